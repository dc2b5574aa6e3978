namespace Deadstop.Game.Board;

/// <summary>The small helpers that the whole game shares.</summary>
public static partial class Utils
{
    private const int FloodMark = -1;
    private const int MaxFloorDraws = 999;

    public static Direction Opposite(this Direction dir) => (Direction)(((int)dir + 2) % 4);

    public static IntVector2 ToDelta(this Direction dir)
    {
        var (x, y) = dir.From(0, 0);
        return new IntVector2(x, y);
    }

    /// <summary>The direction that a letter of a solution stands for.</summary>
    public static Direction? DirectionOf(char move) => move switch
    {
        'u' => Direction.Up,
        'r' => Direction.Right,
        'd' => Direction.Down,
        'l' => Direction.Left,
        _ => null,
    };

    /// <summary>The cell next to (x, y) in this direction.</summary>
    public static (int X, int Y) From(this Direction dir, int x, int y) => dir switch
    {
        Direction.Up => (x, y + 1),
        Direction.Right => (x + 1, y),
        Direction.Down => (x, y - 1),
        Direction.Left => (x - 1, y),
        _ => (x, y),
    };

    /// <summary>Reduces each component to its sign, in place.</summary>
    public static void Normalize(this IntVector2 vec2) => vec2.Set(Math.Sign(vec2.X), Math.Sign(vec2.Y));

    public static int Normalize(float i) => i > 0 ? 1 : i < 0 ? -1 : 0;

    /// <summary>Whether no cell on the straight line between two cells blocks, both ends included.</summary>
    public static bool Line(int x0, int y0, int x1, int y1, Func<int, int, bool> isWallBlocking)
    {
        var steep = Math.Abs(y1 - y0) > Math.Abs(x1 - x0);
        if (steep)
        {
            Swap(ref x0, ref y0);
            Swap(ref x1, ref y1);
        }

        if (x1 < x0)
        {
            Swap(ref x0, ref x1);
            Swap(ref y0, ref y1);
        }

        var error = (x1 - x0) / 2;
        for (int major = x0, minor = y0; major <= x1; major++)
        {
            if (steep ? isWallBlocking(minor, major) : isWallBlocking(major, minor))
                return false;

            error -= Math.Abs(y1 - y0);
            if (error < 0)
            {
                minor += Math.Sign(y1 - y0);
                error += x1 - x0;
            }
        }

        return true;
    }

    /// <summary>Refills the four-connected region round (x, y) that holds the old value, by default its own.</summary>
    public static void FloodFill(int[,] mapData, int x, int y, int? oldVal, int newVal)
    {
        oldVal ??= mapData[x, y];
        if (mapData[x, y] != oldVal || oldVal == newVal)
            return;

        mapData[x, y] = newVal;
        foreach (var (nx, ny) in (ReadOnlySpan<(int, int)>)[(x - 1, y), (x, y - 1), (x + 1, y), (x, y + 1)])
        {
            if (nx >= 0 && ny >= 0 && nx < mapData.GetLength(0) && ny < mapData.GetLength(1))
                FloodFill(mapData, nx, ny, oldVal, newVal);
        }
    }

    /// <summary>Whether the floor is one region. When it isn't, one of its regions is left marked with -1.</summary>
    public static bool CheckConnectivity(int[,] mapData, int floorVal)
    {
        var start = RandomCells(mapData).Take(MaxFloorDraws).FirstOrDefault(c => mapData[c.X, c.Y] == floorVal);
        if (start is null)
        {
            DevLog.Warning("can't find an empty tile");
            return false;
        }

        FloodFill(mapData, start.X, start.Y, null, FloodMark);
        if (mapData.Cast<int>().Contains(floorVal))
            return false;

        FloodFill(mapData, start.X, start.Y, null, floorVal);
        return true;
    }

    /// <summary>A random cell that holds the value, which some cell must.</summary>
    public static IntVector2 RandomElement<T>(this T[,] map, T value) => map.Cast<T>().Contains(value)
        ? RandomCells(map).First(cell => Equals(map[cell.X, cell.Y], value))
        : throw new ArgumentException($"No cell holds {value}", nameof(value));

    private static IEnumerable<IntVector2> RandomCells<T>(T[,] map)
    {
        var random = HashRandom.Shared;
        while (true)
            yield return new IntVector2(random.Range(0, map.GetLength(0)), random.Range(0, map.GetLength(1)));
    }
}
