namespace Deadstop.Game.Board;

public sealed partial class ActorBehaviour
{
    /// <summary>The joined rails of a block's colour: higher rows first, then from the left.</summary>
    public List<RailBehaviour> RailGroup { get; private set; } = [];

    public void InitRailGroup()
    {
        if (!Map.HasRail(LogicalGridX, LogicalGridY, GetColor()))
            throw new InvalidOperationException($"invalid position {Object.Name}");

        GetRails(LogicalGridX, LogicalGridY);
        RailGroup = [.. RailGroup.OrderByDescending(rail => rail.VisibleGridZ).ThenBy(rail => rail.VisibleGridX)];
    }

    public RailBehaviour GetNextRail(int x, int y) =>
        RailGroup[(RailGroup.IndexOf(Map.GetRail(x, y)) + 1) % RailGroup.Count];

    /// <summary>Moves a block to the next rail of its group or, if that is taken, to the one after.</summary>
    public void GoToNextRail()
    {
        var (x, y) = (LogicalGridX, LogicalGridY);
        for (var tries = 0; tries < 2; tries++)
        {
            var rail = GetNextRail(x, y);
            (x, y) = (rail.VisibleGridX, rail.VisibleGridZ);
            if (Map.Tiles[x, y].CanWalkInto(true, false))
            {
                MoveTo(x, y, pushed: false, ignoreHoles: true);
                return;
            }
        }
    }

    private void GetRails(int x, int y)
    {
        if (!Map.HasRail(x, y, GetColor()) || RailGroup.Contains(Map.GetRail(x, y)))
            return;

        RailGroup.Add(Map.GetRail(x, y));
        foreach (var (nextX, nextY) in Enum.GetValues<Direction>().Select(dir => dir.From(x, y)))
            GetRails(nextX, nextY);
    }
}
