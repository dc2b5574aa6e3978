/*
 * Launches the game over a hand-written settings file and checks which values it takes, each being
 * judged alone. A null capacity in a row stands for the configured default.
 */
using Deadstop.Content;

namespace Deadstop.Tests.Game.Services;

public sealed class RemoteSettingsTests
{
    /// <summary>
    /// Minutes become seconds, so 15 gives 900. The text "lots" is refused while the 15 beside it
    /// is kept, but the file with no closing brace loses even its valid 10.
    /// </summary>
    [Theory]
    [InlineData("""{"LootUnlockAmount":10,"PopupOfferMinutesBetweenMin":15}""", 10, 900)]
    [InlineData("""{"LootUnlockAmount":1000}""", 1000, 1200)]
    [InlineData("""{"LootUnlockAmount":1001,"PopupOfferMinutesBetweenMin":9}""", null, 1200)]
    [InlineData("""{"LootUnlockAmount":"lots","PopupOfferMinutesBetweenMin":15}""", null, 900)]
    [InlineData("""{"LootUnlockAmount":10""", null, 1200)]
    public void OnlyValuesOfTheRightTypeAndRangeReplaceTheDefaults(string file, int? capacity, int offerSeconds)
    {
        using var installation = new Installation();
        File.WriteAllText(installation.PathOf("remote-settings.json"), file);

        var game = installation.Launch().Model;

        Assert.Equal(capacity ?? GameContent.Config.Loot.LootUnlockAmount, game.Loot.LootUnlockAmount);
        Assert.Equal(offerSeconds, RemoteSettingsService.Instance.PopupOfferSecondsBetweenMin);
        Assert.All(typeof(RemoteSettingsService).GetProperties(), p => Assert.NotNull(p.GetValue(game.RemoteValues)));
    }
}
