namespace Deadstop.Game.GameState;

public sealed partial class LocalizationManager
{
    /// <summary>The face for Chinese, Japanese and Korean.</summary>
    public Typeface AsianFont { get; set; } = Typeface.Body;

    public float AsianCharacterSpacing { get; set; }

    public float AsianLineSpacing { get; set; }

    /// <summary>Texts authored in one of these faces keep their look in every language.</summary>
    public IReadOnlyList<Typeface> IgnoreAsianFontSwapFonts { get; set; } = [];

    private static bool IsAsianLocale =>
        GetLanguage() is nameof(Languages.chinese) or nameof(Languages.korean) or nameof(Languages.japanese);

    private (Typeface Face, float Letters, float Lines) AsianLook =>
        (AsianFont, AsianCharacterSpacing, AsianLineSpacing);

    /// <summary>For a short-lived text that code fills: its own look is never restored.</summary>
    public static void MaybeSetChineseFontSettings(Label text)
    {
        if (IsAsianLocale && Instance is { } manager)
            (text.Face, text.LetterSpacing, text.LineSpacing) = manager.AsianLook;
    }

    /// <inheritdoc cref="MaybeSetChineseFontSettings"/>
    public static void MaybeSetChineseFontSettingsGame(WorldText text)
    {
        if (IsAsianLocale && Instance is { } manager)
            (text.Face, text.LetterSpacing, text.LineSpacing) = manager.AsianLook;
    }

    public static void UpdateRichText(LocalizeRecursivelyBehaviour.TranslatedObject item)
    {
        var text = item.TextObject;
        (text.Face, text.LetterSpacing, text.LineSpacing) = (item.Font, item.CharacterSpacing, item.LineSpacing);
        if (Instance?.IgnoreFontSwap(item) == false)
            MaybeSetChineseFontSettings(text);

        // A label authored without a text is filled by code, and a change of language must not blank it.
        if (item.LocID.Length > 0)
            text.Text = Translate(item.LocID);
    }

    public bool IgnoreFontSwap(LocalizeRecursivelyBehaviour.TranslatedObject item) =>
        IgnoreAsianFontSwapFonts.Contains(item.Font);
}
