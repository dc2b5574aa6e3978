namespace Deadstop.Game.GameState;

/// <summary>
/// The phrases of a language's texts, one "key = phrase|phrase|phrase" a line, written by the authoring tools beside
/// the language's table. A line break is written \n, as in the table.
/// </summary>
public static class PhraseFile
{
    public const char Separator = '|';

    public const string Extension = ".phrases";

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
}
