/*
 * Starts a sketch that the rules refuse, then a sound one on the same player, to show that a
 * refusal is quick, gives its reason and leaves the player usable.
 */
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Tools;

public sealed class LevelPlayerTests : IDisposable
{
    private readonly LevelPlayer _player = new();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void ALevelThatTheRulesRefuseFailsAtOnceWithItsReason()
    {
        var frames = 0;
        _player.Host.Stepped += () => frames++;

        var refusal = Assert.Throws<LevelNotStartedException>(() => _player.StartSketch("|K  Pr v  E"));

        Assert.Contains("the red phone (PhoneRed) at cell 1,0 has no twin to ring", refusal.Message);
        // At least one frame must run, but no long wait.
        Assert.InRange(frames, 1, 30);

        Assert.True(_player.StartSketch("|K  Pr v  Pr E").Map.IsBuilt);
    }
}
