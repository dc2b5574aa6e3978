namespace Deadstop.Game.Board;

public sealed partial class ActorBehaviour
{
    private const int LongestRay = 10;

    /// <summary>A watchman sees one cell by the light and none in the dark. Nothing limits anyone else.</summary>
    private int SightRange => Type != ActorType.DumbCop ? int.MaxValue : Map.Power ? 1 : 0;

    public List<TileBehaviour> CastRays(bool ignoreHalfWalls) => CastRays(FacingVector, ignoreHalfWalls);

    /// <summary>
    /// The tiles that it sees in a direction, nearest first: the empty ones, then the first occupied.
    /// </summary>
    public List<TileBehaviour> CastRays(IntVector2 delta, bool ignoreHalfWalls)
    {
        var dir = delta.ToDirection();
        var (x, y) = (LogicalGridX, LogicalGridY);
        var seen = new List<TileBehaviour>();
        while (Map.CanShootOver(x, y, dir, ignoreHalfWalls) && seen.Count < Math.Min(LongestRay, SightRange))
        {
            (x, y) = dir.From(x, y);
            seen.Add(Map.Tiles[x, y]);
        }

        if (seen.Count == LongestRay)
            Log.Info("ActorBehaviour.CastRays loops was escaped.");

        if (Map.CanBumpInto(x, y, dir, isFlying: true, ignoreHalfWalls) && seen.Count < SightRange)
        {
            (x, y) = dir.From(x, y);
            seen.Add(Map.Tiles[x, y]);
        }

        return seen;
    }

    /// <summary>Whether this is an officer who sees the target now.</summary>
    public bool AboutToBust(ActorBehaviour target) => Type switch
    {
        ActorType.DumbCop => Faces(target),
        ActorType.SwatCop => CastRays(ignoreHalfWalls: true).Exists(tile => tile.Actors.Contains(target)),
        _ => false,
    };

    /// <summary>An alarm makes an officer look all round; else he looks only where he faces.</summary>
    private bool Sees(int x, int y, bool isAlarmed)
    {
        var directions = isAlarmed ? Utils.GetValues<Direction>() : [FacingVector.ToDirection()];
        return directions.SelectMany(dir => CastRays(dir.ToDelta(), ignoreHalfWalls: true)).Contains(Map.GetTile(x, y));
    }
}
