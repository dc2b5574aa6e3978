namespace Deadstop.Game.GameState;

/// <summary>The texts of one language, by key.</summary>
public sealed class TextTable
{
    private readonly Dictionary<string, string> _texts = [];

    /// <summary>Reads lines of "key = text". A line break is written \n, and # begins a comment line.</summary>
    public TextTable(IEnumerable<string> lines)
    {
        foreach (var line in lines.Where(line => !line.StartsWith('#')))
        {
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, { Length: > 0 } text])
                _texts[key] = text.Replace("\\n", "\n");
        }
    }

    public IReadOnlyDictionary<string, string> Texts => _texts;

    public static string PathOf(string language) => $"Text/{language}";
}
