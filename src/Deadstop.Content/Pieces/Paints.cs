/*
 * Holds the fixed colours that the pieces and pictures are built from, and turns a ColorType into
 * its paint, so that a shade changed here changes wherever it is used.
 */
namespace Deadstop.Content.Pieces;

/// <summary>The paint box of the board's pieces, which look the same in every episode.</summary>
internal static class Paints
{
    public static readonly Color Ink = Color.Hex(0x1B1520);
    public static readonly Color Cream = Color.Hex(0xF5EAD2);
    public static readonly Color Wood = Color.Hex(0xC08A52);
    public static readonly Color DarkWood = Color.Hex(0x6E4528);
    public static readonly Color Stone = Color.Hex(0x9A94A0);
    public static readonly Color Iron = Color.Hex(0x454A58);
    public static readonly Color Steel = Color.Hex(0xC9D2DE);
    public static readonly Color Brass = Color.Hex(0xDDAE42);
    public static readonly Color Blood = Color.Hex(0xCE2B2B);
    public static readonly Color Warning = Color.Hex(0xFFCB2E);
    public static readonly Color Lamplight = Color.Hex(0xFFE6A0);
    public static readonly Color Spark = Color.Hex(0x8FF0FF);

    /// <summary>
    /// The last arm takes every colour but red and green, as Emblem does with its square, so a
    /// further ColorType would look like the blue one in both.
    /// </summary>
    public static Color Paint(this ColorType color) => Color.Hex(color switch
    {
        ColorType.Red => 0xEE4438,
        ColorType.Green => 0x3FC55A,
        _ => 0x3A8CF5,
    });
}
