using System.Text.RegularExpressions;

namespace Deadstop.Game.GameState;

/// <summary>
/// The phrases of a language's texts, one "key = phrase|phrase|phrase" a line, written by the authoring tools beside
/// the language's table. A line break is written \n, as in the table.
/// </summary>
public static partial class PhraseFile
{
    public const char Separator = '|';

    public const string Extension = ".phrases";

    /// <summary>Far more than the phrases of every text of a language take.</summary>
    public const int MaxBytes = 1 << 20;

    public static Dictionary<string, string[]> Read(IEnumerable<string> lines)
    {
        var phrases = new Dictionary<string, string[]>();
        foreach (var (key, text) in TextTable.Entries(lines))
            phrases[key] = text.Split(Separator);
        return phrases;
    }

    public static string LineOf(string key, IEnumerable<string> phrases) =>
        $"{key} = {string.Join(Separator, phrases).Replace("\n", "\\n")}";

    /// <summary>Whether these phrases, put together, still spell the text as it stands.</summary>
    public static bool Spell(IEnumerable<string> phrases, string text) => string.Concat(phrases) == text;

    /// <summary>
    /// What is wrong with these phrases of a text, or null: they must spell it, and never part a placeholder that the
    /// game fills, nor a markup tag.
    /// </summary>
    public static string? FaultOf(IReadOnlyList<string> phrases, string text)
    {
        if (!Spell(phrases, text))
            return "don't spell its text";

        var at = 0;
        var ends = new HashSet<int>();
        foreach (var phrase in phrases.SkipLast(1))
            ends.Add(at += phrase.Length);
        var cut = Placeholders(text).FirstOrDefault(each => ends.Any(end => end > each.Index && end < EndOf(each)));
        return cut is null ? null : $"cut {cut.Value}";
    }

    /// <summary>
    /// The placeholders and tags of a text, which no line may end inside: {0}, [name], &lt;Name&gt;,
    /// &lt;&lt;Name&gt;&gt;, &lt;size=70%&gt; and &lt;/size&gt;.
    /// </summary>
    public static IEnumerable<Match> Placeholders(string text) => Unbroken().Matches(text);

    private static int EndOf(Match match) => match.Index + match.Length;

    [GeneratedRegex(@"\{\d+\}|\[\w+\]|<<\w+>>|</?\w+(=[^<>]*)?>")]
    private static partial Regex Unbroken();
}
