using System.Text.RegularExpressions;

namespace Deadstop.Content.Audio;

/// <summary>
/// A final victim's line is heard through the clip named after its text key. Each is babbled from the vowels of the
/// English text, so a new line needs no new recipe.
/// </summary>
internal static partial class LastWords
{
    private const string KeyPrefix = "final_";
    private const int MostSyllables = 10;
    private const float SyllableSeconds = 0.13f;

    public static void AddTo(Shelf shelf)
    {
        var lines = File.ReadLines(Path.Combine(GameContent.Folder, "text", "english.txt"));
        foreach (var (key, text) in new TextTable(lines.Where(IsLastWords)).Texts)
            shelf.Soft(key, Babble(key.Contains("female") ? Kazoo.Woman : Kazoo.Man, text));
    }

    private static bool IsLastWords(string line) => line.StartsWith(KeyPrefix, StringComparison.Ordinal);

    private static Sound Babble(Kazoo voice, string text)
    {
        var syllables = Vowels().Matches(text.ToLowerInvariant().Replace('y', 'i')).Select(match => $"m{match.Value}");
        return voice.Say(string.Join(' ', syllables.Take(MostSyllables).DefaultIfEmpty("m")), SyllableSeconds,
            1.2f, 1.5f, 1.25f, 1.4f, 1.2f, 1.6f, text.EndsWith('?') ? 2 : 1.05f);
    }

    [GeneratedRegex("[aeiou]+")]
    private static partial Regex Vowels();
}
