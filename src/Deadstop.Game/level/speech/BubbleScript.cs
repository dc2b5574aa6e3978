using System.Globalization;

namespace Deadstop.Game.Level;

/// <summary>What a balloon shows, written "kind:delay:repeat-picture:seconds|picture:seconds".</summary>
/// <param name="Delay">Seconds before every showing.</param>
/// <param name="Repeat">Seconds after a showing until the next; without any it shows once.</param>
public sealed record BubbleScript(bool IsThought, int Delay, int Repeat, (int Picture, float Seconds)[] Frames)
{
    /// <summary>The picture number that keeps the picture before it.</summary>
    public const int KeepPicture = 666;

    /// <summary>None for a malformed script.</summary>
    public static BubbleScript? Parse(string text)
    {
        if (text.Split('-') is not [var header, var body, ..]
            || header.Split(':').Select(Whole).ToArray() is not [{ } kind, { } delay, { } repeat, ..])
        {
            return null;
        }

        var frames = new List<(int, float)>();
        foreach (var frame in body.Split('|'))
        {
            if (frame.Split(':') is not [var first, var second, ..] || Whole(first) is not { } picture
                || !float.TryParse(second, CultureInfo.InvariantCulture, out var seconds) || !float.IsFinite(seconds))
            {
                return null;
            }

            frames.Add((picture, seconds));
        }

        return new BubbleScript(kind == 1, delay, repeat, [.. frames]);
    }

    private static int? Whole(string text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;
}
