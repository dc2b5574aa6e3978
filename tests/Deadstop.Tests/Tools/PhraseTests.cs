using Deadstop.Tools.Check;
using Deadstop.Tools.Phrases;

namespace Deadstop.Tests.Tools;

public sealed class PhraseTests
{
    // The segmenter is played by one that cuts after every letter, so that only what the cutter keeps is left.
    [Theory]
    [InlineData("犠牲者<BodyCount>人で開演", "犠|牲|者|<BodyCount>|人|で|開|演")]
    [InlineData("{0}人を", "{0}|人|を")]
    [InlineData("解决13人", "解|决|13|人")]
    [InlineData("赤い。\n青い", "赤|い|。\n|青|い")]
    [InlineData("あ\n\nい", "あ\n|\n|い")]
    public void PhrasesNeverEndInsideAPlaceholderOrANumber(string text, string phrases)
    {
        string[]? read = null;
        var cut = PhraseCutter.Cut([text], paragraphs =>
        {
            read = [.. paragraphs];
            return [.. paragraphs.Select(paragraph => paragraph.Select(letter => $"{letter}").ToArray())];
        });

        Assert.Equal(phrases, string.Join('|', cut.Single()));
        Assert.DoesNotContain(read!, paragraph => paragraph.Contains('{') || paragraph.Contains('<'));
    }

    [Fact]
    public void ATextShowsWithItsPhrasesMarkedOnlyWhileTheyStillSpellIt()
    {
        var table = new TextTable(
            ["fresh = 母は「まだよ」と言った", "stale = 母は言った", "bare = 母", "level = {0}人"],
            ["fresh = 母は|「まだよ」と|言った", "stale = 母は|まだ", "gone = 母", "level = {0}人"]);

        Assert.Equal(["母は", "「まだよ」と", "言った"], table.Find("fresh")!.Split(Phrasing.Mark));
        Assert.Equal("母は言った", table.Find("stale"));
        Assert.Equal(
            ["the phrases of stale no longer spell its text", "bare has no phrases", "gone has phrases but no text"],
            PhraseCheck.StaleFaults(table).Select(fault => fault[..fault.IndexOf(':')]));
    }
}
