using System.Text;

namespace Deadstop.Tools.Phrases;

/// <summary>
/// Cuts texts into phrases with a segmenter, a paragraph at a time. The value that code puts in place of a
/// placeholder is a number as far as the segmenter can tell, and no phrase ends inside it, nor inside a number.
/// </summary>
public static class PhraseCutter
{
    private const string StandIn = "13";

    /// <param name="texts">Texts of one language.</param>
    /// <param name="segment">Cuts each of many paragraphs into phrases.</param>
    public static List<string[]> Cut(
        IReadOnlyList<string> texts, Func<IReadOnlyList<string>, IReadOnlyList<string[]>> segment)
    {
        var paragraphs = texts.Select(text => text.Split('\n')).ToList();
        var written = paragraphs.SelectMany(each => each).Select(StandInFor).ToList();
        var cut = segment([.. written.Select(each => each.Text)]);
        if (cut.Count != written.Count)
            throw new InvalidOperationException($"The segmenter cut {cut.Count} of {written.Count} paragraphs");

        var next = 0;
        var phrases = new List<string[]>();
        foreach (var text in paragraphs)
        {
            var ofText = new List<string>();
            for (var i = 0; i < text.Length; i++, next++)
            {
                ofText.AddRange(PhrasesOf(text[i], written[next], cut[next]));
                if (i < text.Length - 1)
                    ofText[^1] += "\n";
            }

            phrases.Add([.. ofText]);
        }

        return phrases;
    }

    // The paragraph as the segmenter reads it, and for each of its letters, where in the paragraph that comes from;
    // -1 after the first letter of a stand-in.
    private static (string Text, int[] Origins) StandInFor(string paragraph)
    {
        var (text, origins) = (new StringBuilder(), new List<int>());
        for (var at = 0; at < paragraph.Length;)
        {
            if (PhraseFile.Placeholders(paragraph).FirstOrDefault(each => each.Index == at) is { } placeholder)
            {
                text.Append(StandIn);
                origins.Add(at);
                origins.AddRange(Enumerable.Repeat(-1, StandIn.Length - 1));
                at += placeholder.Length;
            }
            else
            {
                text.Append(paragraph[at]);
                origins.Add(at++);
            }
        }

        return (text.ToString(), [.. origins]);
    }

    private static List<string> PhrasesOf(string paragraph, (string Text, int[] Origins) written, string[] phrases)
    {
        if (string.Concat(phrases) != written.Text)
            throw new InvalidOperationException($"The segmenter changed \"{written.Text}\"");

        var starts = new SortedSet<int> { 0, paragraph.Length };
        var at = 0;
        foreach (var phrase in phrases.SkipLast(1))
        {
            at += phrase.Length;
            var (before, after) = (written.Text[at - 1], written.Text[at]);
            if (written.Origins[at] >= 0 && !(char.IsAsciiDigit(before) && char.IsAsciiDigit(after)))
                starts.Add(written.Origins[at]);
        }

        // A tag goes with the letters it marks: an end tag with those before it, and an opening one with those after.
        foreach (var tag in PhraseFile.Placeholders(paragraph))
        {
            if (tag.Value.StartsWith("</", StringComparison.Ordinal))
                starts.Remove(tag.Index);
            else if (tag.Value.Contains('=') && tag.Index + tag.Length < paragraph.Length)
                starts.Remove(tag.Index + tag.Length);
        }

        var ends = starts.ToList();
        var cut = ends.Zip(ends.Skip(1), (from, to) => paragraph[from..to]).ToList();
        return cut.Count == 0 ? [""] : cut;
    }
}
