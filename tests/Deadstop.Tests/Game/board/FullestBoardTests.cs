using System.Diagnostics;
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Game.Board;

public sealed class FullestBoardTests
{
    private const int Size = LevelDocument.MaxSize;

    /// <summary>
    /// Each fire used to look through all the others for its sound: with eight times the fires, the largest board
    /// took twenty times as long to build, half a minute in all.
    /// </summary>
    [Fact]
    public void TheLargestBoardIsBuiltInTimeLinearInItsPiecesAndPlaysOneFireLoop()
    {
        using var player = new LevelPlayer();
        var once = TimeToBuild(player, firesOnACell: 1);
        var full = TimeToBuild(player, LevelDocument.MaxPiecesOnACell);

        Assert.InRange(full / once, 0, 10);
        var loops = player.Map.Object.GetAllBelow<AudioSource>(includeInactive: true);
        Assert.Single(loops, source => source.Clip?.Name == Sounds.FireLoop);
    }

    private static TimeSpan TimeToBuild(LevelPlayer player, int firesOnACell)
    {
        var tiles = new TileType[Size, Size];
        tiles[Size - 1, Size - 1] = TileType.Stairs;
        var fires =
            from y in Enumerable.Range(0, Size)
            from x in Enumerable.Range(0, Size)
            where (x, y) != (0, 0) && tiles[x, y] == TileType.Floor
            from _ in Enumerable.Range(0, firesOnACell)
            select new TrapPlacement(x, y, TrapType.Fire);
        var document = new LevelDocument
        {
            Name = $"fires{firesOnACell}",
            Tiles = tiles,
            Actors = [new ActorPlacement(0, 0, ActorType.Crewman)],
            Traps = [.. fires],
        };

        var clock = Stopwatch.StartNew();
        player.StartDocument(document);
        return clock.Elapsed;
    }
}
