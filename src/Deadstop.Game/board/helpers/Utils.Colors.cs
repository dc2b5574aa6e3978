namespace Deadstop.Game.Board;

public static partial class Utils
{
    /// <summary>The tint of a piece that can't act this turn.</summary>
    public static Color Inactive => new(1, 1, 1, 0.25f);

    public static Color Active => Color.White;

    /// <summary>The tint of a targeted piece.</summary>
    public static Color Danger => new(0.1f, 0.9f, 0.1f);

    public static Color Warning => new(0.9f, 0.9f, 0.1f);

    public static Color Confused => new(0.9f, 0.1f, 0.9f);

    public static Color Normal => Color.White;

    /// <summary>The tint of an actor under a spell of speed or in wolf form.</summary>
    public static Color Cyan => new(0, 1, 1);

    /// <summary>Reads six or eight hexadecimal digits, with or without "#" or "0x".</summary>
    public static Color ConvertHexToColor(string hex)
    {
        var digits = hex.Replace("0x", "").Replace("#", "");
        return new Color(Channel(0), Channel(2), Channel(4), digits.Length == 8 ? Channel(6) : 1);

        float Channel(int position) => Convert.FromHexString(digits.AsSpan(position, 2))[0] / 255f;
    }
}
