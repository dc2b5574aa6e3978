using Deadstop.Tools.Play;

namespace Deadstop.Tests.Game.Board;

public sealed class FullestBoardTests
{
    private const int Size = LevelDocument.MaxSize;

    /// <summary>
    /// The fullest board that a document may hold builds, and its thousands of fires share one looping sound. (Each
    /// fire used to look through all the others for that sound, which took half a minute here; how long a board
    /// takes to load is measured by the benchmark.)
    /// </summary>
    [Fact]
    public void TheFullestBoardBuildsWithOneFireLoop()
    {
        using var player = new LevelPlayer();
        player.StartDocument(Fires(LevelDocument.MaxPiecesOnACell));

        var loops = player.Map.Object.GetAllBelow<AudioSource>(includeInactive: true);
        Assert.Single(loops, source => source.Clip?.Name == Sounds.FireLoop);
    }

    private static LevelDocument Fires(int firesOnACell)
    {
        var tiles = new TileType[Size, Size];
        tiles[Size - 1, Size - 1] = TileType.Stairs;
        var fires =
            from y in Enumerable.Range(0, Size)
            from x in Enumerable.Range(0, Size)
            where (x, y) != (0, 0) && tiles[x, y] == TileType.Floor
            from _ in Enumerable.Range(0, firesOnACell)
            select new TrapPlacement(x, y, TrapType.Fire);
        return new LevelDocument
        {
            Name = $"fires{firesOnACell}",
            Tiles = tiles,
            Actors = [new ActorPlacement(0, 0, ActorType.Crewman)],
            Traps = [.. fires],
        };
    }
}
