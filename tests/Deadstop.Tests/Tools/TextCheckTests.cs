/*
 * Feeds small text tables to TextCheck.Faults, the translation first and the English second, and
 * looks for a telling part of a fault's message rather than its full wording.
 */
using Deadstop.Tools.Check;

namespace Deadstop.Tests.Tools;

public sealed class TextCheckTests
{
    [Theory]
    [InlineData("level = {1} の {0}", null)]
    [InlineData("", "level is missing")]
    [InlineData("level = Level {0}", "placeholders")]
    [InlineData("level = Level {0} von {1", "placeholders")]
    [InlineData("level = {0} \uE123 {1}", "U+E123")]
    public void ATranslationIsHeldToTheEnglish(string line, string? fault)
    {
        var faults = TextCheck.Faults(new TextTable([line]).Texts, new TextTable(["level = Level {0} of {1}"]).Texts);

        // Where no fault is expected, the fallback text matches whatever is found, so a single
        // fault of another kind fails the case too.
        Assert.Equal(fault is not null, faults.Any(found => found.Contains(fault ?? "")));
    }

    [Theory]
    [InlineData("Zurück", "Zurück", true)]
    [InlineData("Zurück", "zurück ", true)]
    [InlineData("Rückgängig", "Zurück", false)]
    public void UndoAndBackMustReadDifferently(string undo, string back, bool isFault)
    {
        // One table serves as both translation and English.
        string[] lines = [$"{HudTexts.Rewind} = {undo}", $"{SettingsPopupTexts.Back} = {back}"];
        var table = new TextTable(lines).Texts;

        Assert.Equal(isFault, TextCheck.Faults(table, table).Any(found => found.Contains("both read")));
    }
}
