/*
 * Holds each language's text table against the English one and yields a line for each difference.
 * The parameterless Faults goes through the languages, English among them, and passes each table
 * with its letters to the overload, which works on plain dictionaries. Placeholders reduces a text
 * to a signature that can be compared.
 */
using System.Text.RegularExpressions;
using Deadstop.Content;

namespace Deadstop.Tools.Check;

/// <summary>
/// Every language has every text, with the same places for values, in letters that the fonts beside the program show
/// in that language's face.
/// </summary>
public static partial class TextCheck
{
    // Buttons that a player must tell apart.
    private static readonly (string, string)[] _distinct = [(HudTexts.Rewind, SettingsPopupTexts.Back)];

    public static IReadOnlyDictionary<string, string> English => TableOf(Languages.english)!.Texts;

    /// <summary>
    /// A language without a table gives one fault in place of a list of missing keys.
    /// </summary>
    public static IEnumerable<string> Faults() => Enum.GetValues<Languages>().SelectMany(language =>
        (TableOf(language) is { } table
            ? Faults(table.Texts, English, LocalizationManager.LettersOf(language.ToString()))
            : ["there is no table"])
        .Select(fault => $"{language}: {fault}"));

    public static IEnumerable<string> Faults(
        IReadOnlyDictionary<string, string> texts, IReadOnlyDictionary<string, string> english,
        AsianLanguage letters = AsianLanguage.Chinese)
    {
        var (title, body) = (Typeface.Title.In(letters), Typeface.Body.In(letters));
        foreach (var key in english.Keys.Except(texts.Keys))
            yield return $"{key} is missing";

        foreach (var (key, text) in texts)
        {
            // A key unknown to English has nothing to compare placeholders with, but its letters
            // are still checked below.
            if (!english.TryGetValue(key, out var original))
                yield return $"{key} is not an English key";
            else if (Placeholders(text) != Placeholders(original))
                yield return $"{key} should have the placeholders [{Placeholders(original)}]";

            // The upper-case form is checked as well, and a letter must be in both the title and
            // the body face.
            foreach (var letter in (text + text.ToUpperInvariant())
                .Where(c => !title.Ships(c) || !body.Ships(c)))
                yield return $"{key} needs a glyph for U+{(int)letter:X4}";
        }

        foreach (var (one, other) in _distinct)
        {
            // Case and outer spaces don't count as a difference. If either key is absent, the pair
            // is passed over.
            if (texts.TryGetValue(one, out var a) && texts.TryGetValue(other, out var b)
                && string.Equals(a.Trim(), b.Trim(), StringComparison.OrdinalIgnoreCase))
                yield return $"{one} and {other} both read \"{a}\"";
        }
    }

    private static TextTable? TableOf(Languages language) =>
        GameContent.Catalog.Find<TextTable>(TextTable.PathOf($"{language}"));

    /// <summary>
    /// Order and repeats don't count: "{1} of {0}, {0}" gives "{0} {1}". The format does, so
    /// "{0:N2}" differs from "{0}".
    /// </summary>
    private static string Placeholders(string text) =>
        string.Join(' ', Placeholder().Matches(text).Select(match => match.Value).Distinct()
            .Order(StringComparer.Ordinal));

    /// <summary>
    /// The second branch takes a brace that is no part of a numbered place, so "{name}" gives "{ }"
    /// and a stray brace shows up as a difference.
    /// </summary>
    [GeneratedRegex(@"\{\d+[^{}]*\}|[{}]")]
    private static partial Regex Placeholder();
}
