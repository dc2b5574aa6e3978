namespace Deadstop.Game.Board;

// Cells lie on the world's x-z plane, one unit each, shifted so that the board's middle is near the origin.
public abstract partial class InMapBehaviour
{
    private static readonly PerWorld<(float X, float Z)?> _shift = new();

    public static float? ShiftX => _shift.Value?.X;

    public static float? ShiftZ => _shift.Value?.Z;

    /// <summary>The column that the piece is drawn on.</summary>
    public int VisibleGridX => VisibleCell(Object.Position.X, ShiftX);

    /// <summary>The row that the piece is drawn on.</summary>
    public int VisibleGridZ => VisibleCell(Object.Position.Z, ShiftZ);

    private static (float X, float Z) Shift =>
        _shift.Value ?? throw new InvalidOperationException("No board is set up");

    public static void SetShift(IMapBehaviour map) =>
        _shift.Value = (map.Width * 0.5f + 0.5f, map.Height * 0.5f + 0.5f);

    public static float GridToWorldX(int x) => x - MathF.Floor(Shift.X);

    public static float GridToWorldZ(int y) => y - MathF.Floor(Shift.Z);

    public static Vector3 GridToWorld(int x, int y) => new(GridToWorldX(x), 0, GridToWorldZ(y));

    public static Vector3 GridToWorld(IntVector2 cell) => GridToWorld(cell.X, cell.Y);

    public static IntVector2 WorldToGrid(Vector3 world) =>
        new((int)MathF.Floor(world.X + Shift.X), (int)MathF.Floor(world.Z + Shift.Z));

    public bool IsDrawnOn(int x, int y) => VisibleGridX == x && VisibleGridZ == y;

    private int VisibleCell(float coordinate, float? shift)
    {
        if (shift is { } known)
            return (int)(coordinate + known);

        Log.Error($"{this} was asked for its cell before a board was set up");
        return 0;
    }
}
