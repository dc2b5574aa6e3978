using System.Globalization;

namespace Deadstop.Engine.Text;

/// <summary>The tags that a text may hold: <c>&lt;size=N&gt;</c>, <c>&lt;size=N%&gt;</c> and their end tag.</summary>
internal static class Markup
{
    private const string Open = "<size=";
    private const string Close = "</size>";

    /// <summary>
    /// The length of the tag that <paramref name="text"/> starts with, or 0. <paramref name="scale"/> becomes the
    /// size of what follows, relative to the text's own.
    /// </summary>
    public static int ReadTag(ReadOnlySpan<char> text, float ownSize, ref float scale)
    {
        if (text.StartsWith(Close))
        {
            scale = 1;
            return Close.Length;
        }

        if (!text.StartsWith(Open) || text.IndexOf('>') is not (> 0 and var end))
            return 0;

        var value = text[Open.Length..end];
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) || !(size > 0))
            return 0;

        scale = size / (value.EndsWith('%') ? 100 : ownSize);
        return end + 1;
    }
}
