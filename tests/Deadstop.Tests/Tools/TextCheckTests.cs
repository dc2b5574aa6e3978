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

        Assert.Equal(fault is not null, faults.Any(found => found.Contains(fault ?? "")));
    }
}
