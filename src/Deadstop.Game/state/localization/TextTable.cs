namespace Deadstop.Game.GameState;

/// <summary>The texts of one language, by key, and for a language written without spaces, their phrases.</summary>
public sealed class TextTable
{
    private const int MaxNamed = 5;

    private readonly Dictionary<string, string> _texts = [];
    private readonly Dictionary<string, string[]> _phrases;
    private readonly Dictionary<string, string> _shown = [];
    private readonly List<string> _dropped = [];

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
            // Phrases that no longer spell their text, or that part a placeholder, are of no use until the tools mark
            // them again: the text then breaks as it would with no phrases, and the game still fills it.
            if (!_texts.TryGetValue(key, out var text))
                continue;
            if (PhraseFile.FaultOf(parts, text) is { } fault)
                _dropped.Add($"{key}, whose phrases {fault}");
            else
                _shown[key] = Phrasing.Join(parts);
        }
    }

    /// <summary>As they are written.</summary>
    public IReadOnlyDictionary<string, string> Texts => _texts;

    /// <summary>As the phrase file has them, whether or not they still spell their text.</summary>
    public IReadOnlyDictionary<string, string[]> Phrases => _phrases;

    /// <summary>The keys whose phrases are not shown, each with what is wrong with them.</summary>
    public IReadOnlyList<string> Dropped => _dropped;

    /// <summary>
    /// Reads a language's table, and the phrase file beside it if there is one. A phrase file that is no regular file
    /// or is too long is not read, and phrases that can't be shown are dropped: either is logged, once.
    /// </summary>
    public static TextTable Load(string file)
    {
        var phraseFile = Path.ChangeExtension(file, PhraseFile.Extension);
        string[]? phrases = null;
        try
        {
            if (File.Exists(phraseFile) || !OutsideFile.IsRegular(phraseFile))
                phrases = OutsideFile.ReadText(phraseFile, PhraseFile.MaxBytes).Split('\n');
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Log.Warning($"{error.Message.TrimEnd('.')}, so the texts beside it break as with no phrases");
        }

        var table = new TextTable(File.ReadLines(file), phrases);
        if (table.Dropped is { Count: > 0 } dropped)
        {
            var named = string.Join("; ", dropped.Take(MaxNamed));
            var more = dropped.Count > MaxNamed ? $"; and {dropped.Count - MaxNamed} more" : "";
            Log.Warning($"{phraseFile}: phrases dropped, so these texts break as with none: {named}{more}");
        }

        return table;
    }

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
