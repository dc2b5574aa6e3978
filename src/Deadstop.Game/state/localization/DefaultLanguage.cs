/*
 * Picks the language for a first start from the language tag of the app: the tag is lowercased,
 * split at hyphens and underscores, and matched by its leading parts.
 */
namespace Deadstop.Game.GameState;

/// <summary>The language that a first start is in.</summary>
public static class DefaultLanguage
{
    /// <summary>
    /// The enum's name is the code that settings and text tables use: "fr_CA" gives "french",
    /// "zh-Hans-CN" gives "chinese", while "zh-TW" falls through to "english".
    /// </summary>
    public static string PickLanguage() => ForTag(App.Language).ToString();

    // Only Simplified Chinese is translated.
    private static Languages ForTag(string tag) => tag.ToLowerInvariant().Split('-', '_') switch
    {
        ["de", ..] => Languages.german,
        ["fr", ..] => Languages.french,
        ["es", ..] => Languages.spanish,
        ["ru", ..] => Languages.russian,
        ["it", ..] => Languages.italian,
        ["sv", ..] => Languages.swedish,
        ["ja", ..] => Languages.japanese,
        ["ko", ..] => Languages.korean,
        ["zh", "hans" or "cn" or "sg", ..] => Languages.chinese,
        _ => Languages.english,
    };
}
