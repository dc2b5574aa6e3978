namespace Deadstop.Game.Level;

/// <summary>Measures how far an actor sees, among the pieces as they are drawn.</summary>
/// <remarks>It only reads the board. The rules' own queries tidy the cells, so a frame must not call them.</remarks>
public sealed class SightCaster : Component
{
    private const int FurthestCell = 11;
    private const float BodyRadius = 0.2f;

    /// <summary>The distance from the actor's middle to what stops its sight; 0 while it is dead or turning.</summary>
    public float Cast()
    {
        if (Object.Get<ActorBehaviour>() is not { Health: > 0, FacingVector.IsZero: false } actor
            || MapBehaviour.Instance is not { } map
            || Vector3.Dot(Object.Forward, actor.FacingVector.ToWorldVector3()) < 0.99f)
        {
            return 0;
        }

        var distance = DistanceToScenery(map, actor);
        foreach (var other in map.Actors)
        {
            var place = Object.ToLocal(other.Object.Position);
            if (other is { Object.IsActive: true, IsEscaped: false } && place.Z > 0 && MathF.Abs(place.X) < 0.4f)
                distance = Math.Min(distance, place.Z - BodyRadius);
        }

        return distance;
    }

    private static float DistanceToScenery(MapBehaviour map, ActorBehaviour actor)
    {
        var direction = actor.FacingVector.ToDirection();
        var (x, y) = (actor.VisibleGridX, actor.VisibleGridZ);
        var cells = 0;
        for (; cells < FurthestCell; cells++)
        {
            var (nextX, nextY) = direction.From(x, y);
            if (!map.InBounds(nextX, nextY) || map.HasWallInTheWay(x, y, direction, ignoreHalfWall: true)
                || map.GetTile(nextX, nextY) is { Type: TileType.Wall } or { HasStandingTippable: true })
            {
                break;
            }

            (x, y) = (nextX, nextY);
        }

        return cells + 0.5f;
    }
}
