namespace Deadstop.Game.GameState;

/// <summary>The texts of one language, by key, and for a language written without spaces, their phrases.</summary>
public sealed class TextTable
{
    private readonly Dictionary<string, string> _texts = [];
    private readonly Dictionary<string, string[]> _phrases;
    private readonly Dictionary<string, string> _shown = [];

    /// <summary>
    /// Reads lines of "key = text". A line break is written \n, and # begins a comment line. The phrases, when given,
    /// are those of <see cref="PhraseFile"/>.
    /// </summary>
    public TextTable(IEnumerable<string> lines, IEnumerable<string>? phrases = null)
    {
        foreach (var (key, text) in Entries(lines))
            _texts[key] = text;

        _phrases = phrases is null ? [] : PhraseFile.Read(phrases);
        foreach (var (key, parts) in _phrases)
        {
            // Phrases that no longer spell their text are of no use until the tools mark them again.
            if (_texts.TryGetValue(key, out var text) && PhraseFile.Spell(parts, text))
                _shown[key] = Phrasing.Join(parts);
        }
    }

    /// <summary>As they are written.</summary>
    public IReadOnlyDictionary<string, string> Texts => _texts;

    /// <summary>As the phrase file has them, whether or not they still spell their text.</summary>
    public IReadOnlyDictionary<string, string[]> Phrases => _phrases;

    public static string PathOf(string language) => $"Text/{language}";

    /// <summary>The text of a key as it is shown, its phrases marked for the layout where they are known.</summary>
    public string? Find(string key) => _shown.GetValueOrDefault(key) ?? _texts.GetValueOrDefault(key);

    /// <summary>The keys and texts of lines of "key = text", with their line breaks.</summary>
    internal static IEnumerable<(string Key, string Text)> Entries(IEnumerable<string> lines)
    {
        foreach (var line in lines.Where(line => !line.StartsWith('#')))
        {
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, { Length: > 0 } text])
                yield return (key, text.Replace("\\n", "\n"));
        }
    }
}
