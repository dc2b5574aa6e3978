/*
 * Holds the named colours that the scenery models share, so that changing a value here repaints
 * whatever draws on it, such as the eyes and mouths of the onlookers in Ink and the row of
 * footlights in Lamplight.
 */
namespace Deadstop.Content.Scenery;

/// <summary>The tins that every kit dips into.</summary>
internal static class Paints
{
    public static readonly Color Paper = Color.Hex(0xF3E7CC);
    public static readonly Color Ink = Color.Hex(0x25202E);
    public static readonly Color Red = Color.Hex(0xC43B32);
    public static readonly Color Brass = Color.Hex(0xDDAA44);
    public static readonly Color Iron = Color.Hex(0x474B5C);
    public static readonly Color Steel = Color.Hex(0xAEB8C4);
    public static readonly Color Pine = Color.Hex(0xC8955A);
    public static readonly Color Oak = Color.Hex(0x935C34);
    public static readonly Color Walnut = Color.Hex(0x5C3624);
    public static readonly Color Leaf = Color.Hex(0x4C8C48);
    public static readonly Color BulbGlass = Color.Hex(0xFFF0B8);
    public static readonly Color Lamplight = Color.Hex(0xFFB860);
}
