/*
 * Puts one painted label for each entry of _tunes in the catalog. Register hands over a function
 * and not a picture, so Paint runs when that function is called. An entry's place in the array
 * gives the number in its key and on its record, so reordering the tunes renumbers them.
 */
using static Deadstop.Content.Interface.Playbill;

namespace Deadstop.Content.Interface;

/// <summary>The sleeves that announce the endless mode's tunes: a record, and the opening bars on a stave.</summary>
internal static class MusicLabels
{
    private static readonly (int Color, int[] Notes)[] _tunes =
    [
        (0xB8171F, [0, 4, 0, 4, 2, 5, 7]),
        (0x2F8F8A, [5, 3, 6, 2, 4, 1, 3]),
        (0x7A4BA8, [7, 6, 5, 7, 4, 2, 0]),
    ];

    public static void Register(Catalog catalog)
    {
        foreach (var (index, (color, notes)) in _tunes.Index())
            catalog.Add($"Music/Endless{index + 1}Label", () => Paint(index + 1, Color.Hex(color), notes));
    }

    /// <summary>
    /// A note step is 4.5, half the gap between stave lines. Seven notes end at 290 on a stave that
    /// stops at 312; an eighth would pass it. Dividing by 2f keeps an even count centred: two
    /// strokes stand at 46 and 54.
    /// </summary>
    private static Sprite Paint(int number, Color color, int[] notes) =>
        Sprite.Paint($"Endless{number}Label", 660, 198, units: 330, paint: painter => painter
            .Fill(Shape.Box(44, 14, 282, 72, 8), Cream, 3, Ink)
            .Repeat(5, (stave, i) => stave.Stroke(Shape.Line(106, 34 + i * 9, 312, 34 + i * 9), 1, FadedInk))
            .Repeat(notes.Length, (bar, i) => bar.At(122 + i * 28, 74 - notes[i] * 4.5f, note => note
                .Fill(Shape.Ellipse(0, 0, 6.4f, 4.4f).Turned(-20, 0, 0), i % 2 == 0 ? color : Ink)
                .Stroke(Shape.Path("M 5.4 -1 V -21 Q 12 -17 12 -11"), 1.8f, i % 2 == 0 ? color : Ink)))
            .Fill(Shape.Circle(50, 50, 46), Ink, 2, Parchment)
            .Repeat(3, (record, i) => record.Stroke(
                Shape.Arc(50, 50, 27 + i * 6, 200, 260) + Shape.Arc(50, 50, 27 + i * 6, 20, 80), 1.2f, FadedInk))
            .Fill(Shape.Circle(50, 50, 20), color)
            .Repeat(number, (numeral, i) =>
                numeral.Stroke(Shape.Line(0, 42, 0, 58).Moved(50 + (i - (number - 1) / 2f) * 8, 0), 4, Cream)));
}
