/*
 * Cuts, tests and formats short texts: names of levels and enum values, positions, durations and,
 * for reading by eye, whole arrays. Only Prefixize changes what it is given.
 */
using System.Globalization;
using System.Text;

namespace Deadstop.Game.Board;

public static partial class Utils
{
    /// <summary>The text before the first space.</summary>
    public static string Prefix(this string str) => str.Split(' ', 2)[0];

    public static void Prefixize(this IList<string> ll)
    {
        for (var i = 0; i < ll.Count; i++)
            ll[i] = ll[i].Prefix();
    }

    /// <summary>
    /// Ordinal, so case counts: "del_1" passes and "Del_1" doesn't.
    /// </summary>
    public static bool IsDel(string lvl) => lvl.StartsWith("del_", StringComparison.Ordinal);

    public static bool IsChal(string lvl) => lvl.StartsWith("chal_", StringComparison.Ordinal);

    public static bool IsChalOrDel(string lvl) => IsChal(lvl) || IsDel(lvl);

    public static string Vec3ToString(Vector3 pos) => $"{pos.X},{pos.Y},{pos.Z}";

    /// <summary>RED_SPIKES gives RedSpikes.</summary>
    public static string EnumNameToCamelCase(string str) =>
        CultureInfo.InvariantCulture.TextInfo.ToTitleCase(str.ToLowerInvariant().Replace('_', ' ')).Replace(" ", "");

    /// <summary>90061 seconds read "1days 1h. 1min. 1sec."; units with nothing in them are left out.</summary>
    public static string FormatAsDuration(int duration)
    {
        // Days take whatever is over 24 hours, so 90061 splits into 86400 + 3600 + 60 + 1. Zero or
        // a negative duration leaves no count above 0 and gives an empty text.
        var span = TimeSpan.FromSeconds(duration);
        (int Count, string Unit)[] units =
            [(span.Days, "days "), (span.Hours, "h. "), (span.Minutes, "min. "), (span.Seconds, "sec.")];

        return string.Concat(units.Where(unit => unit.Count > 0).Select(unit => $"{unit.Count}{unit.Unit}"));
    }

    /// <summary>
    /// One line for each first index. A matrix from ToMatrix is indexed by column first, so each
    /// printed line is one of its columns.
    /// </summary>
    public static string PrintArray<T>(T[,] arr)
    {
        var text = new StringBuilder();
        for (var i = 0; i < arr.GetLength(0); i++)
        {
            for (var j = 0; j < arr.GetLength(1); j++)
                text.Append(arr[i, j]).Append(' ');

            text.Append('\n');
        }

        return text.ToString();
    }
}
