namespace Deadstop.Content.Interface;

/// <summary>The colours of the interface: cream paper, ink black and one blood red.</summary>
public static class Playbill
{
    public static readonly Color Cream = Color.Hex(0xF6EAD0);
    public static readonly Color Ink = Color.Hex(0x1B1318);
    public static readonly Color Blood = Color.Hex(0xB8171F);

    /// <summary>Paper in shadow: wells, tracks and whatever is switched off.</summary>
    public static readonly Color Parchment = Color.Hex(0xDCC8A0);

    /// <summary>Thin ink, for small print on paper.</summary>
    public static readonly Color FadedInk = Color.Hex(0x6B5A52);

    public static readonly Color Clot = Color.Hex(0x6A0A13);
    public static readonly Color Night = Color.Hex(0x120B14);

    /// <summary>Frames, footlights and prizes only.</summary>
    public static readonly Color Gilt = Color.Hex(0xE0AC45);

    /// <summary>For light letters over a picture or the board.</summary>
    public static readonly TextEffects Inked = TextEffects.Outlined(Ink, 0.07f).WithShadow(Ink, 0.07f);
}

/// <summary>The stock that a button is printed on, and the ink that suits it.</summary>
public enum Tone
{
    Paper,
    Red,
    Black,
}
