/*
 * Plays one level twice with the same seed and expects equal frames, then with another seed and
 * expects different ones. A frame is reduced to a hash of its active objects' names and places.
 */
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Game;

public sealed class DeterminismTests
{
    [Fact]
    public void TheSameSeedAndInputGiveTheSameFrames()
    {
        var frames = FramesOfPlay(seed: 5);

        Assert.Equal(frames, FramesOfPlay(seed: 5));
        Assert.NotEqual(frames, FramesOfPlay(seed: 6));
    }

    private static List<int> FramesOfPlay(int seed)
    {
        using var player = new LevelPlayer(seed: seed);
        var frames = new List<int>();
        // HashCode is seeded per process, so these numbers may be compared within a run but not
        // stored.
        player.Host.Stepped += () => frames.Add(
            Scenes.Roots.SelectMany(root => root.SelfAndDescendants()).Where(thing => thing.IsActive)
                .Aggregate(0, (hash, thing) => HashCode.Combine(hash, thing.Name, thing.WorldMatrix)));
        player.StartLevel("e01_l04").Play("dlzlu");
        return frames;
    }
}
