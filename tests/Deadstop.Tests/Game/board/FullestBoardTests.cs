using System.Diagnostics;
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Game.Board;

public sealed class FullestBoardTests
{
    /// <summary>Each fire used to look through all the others for its sound, which took half a minute here.</summary>
    [Fact]
    public void TheFullestBoardThatADocumentMayDescribeIsBuiltInSecondsAndPlaysOneFireLoop()
    {
        const int Size = LevelDocument.MaxSize;
        var tiles = new TileType[Size, Size];
        tiles[Size - 1, Size - 1] = TileType.Stairs;
        var fires =
            from y in Enumerable.Range(0, Size)
            from x in Enumerable.Range(0, Size)
            where (x, y) != (0, 0) && tiles[x, y] == TileType.Floor
            from _ in Enumerable.Range(0, LevelDocument.MaxPiecesOnACell)
            select new TrapPlacement(x, y, TrapType.Fire);
        var document = new LevelDocument
        {
            Name = "fullest",
            Tiles = tiles,
            Actors = [new ActorPlacement(0, 0, ActorType.Crewman)],
            Traps = [.. fires],
        };
        using var player = new LevelPlayer();
        var clock = Stopwatch.StartNew();

        player.StartDocument(document);

        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 10);
        var loops = player.Map.Object.GetAllBelow<AudioSource>(includeInactive: true);
        Assert.Single(loops, source => source.Clip?.Name == Sounds.FireLoop);
    }
}
