using System.Text;

namespace Deadstop.Tools.Play;

/// <summary>
/// Names the whole state of a board at rest: everything that an undo puts back, and so everything that decides a
/// later move. Two boards with one key play alike from there on. Marks that only matter within the turn that set
/// them (a teleport used, a sticky pad stepped on) are kept as whether they were set in the turn that stands; the
/// turn itself is in the key only where a countdown runs.
/// </summary>
public static class BoardKey
{
    public static string Of(MapBehaviour map)
    {
        var key = new StringBuilder();
        var turn = map.CurrTurn;
        key.Append(map.IsCountdownLevel ? map.TurnsLeft : -1).Append(map.Power ? 'P' : 'p')
            .Append(map.KillsNeeded).Append('|');
        foreach (var actor in map.Actors)
            Actor(key, actor, turn);
        foreach (var trap in map.Traps)
        {
            key.Append(trap.Object.Name).Append(trap.IsDead ? 'x' : '.').Append(trap.On ? 'o' : '.')
                .Append(trap.VisibleGridX).Append(',').Append(trap.VisibleGridZ)
                .Append(trap.MostRecentTriggerTurn == turn ? 't' : '.')
                .Append(trap.TeleportedAt.Turn == turn ? trap.TeleportedAt.Actor.OrNull()?.Object.Name ?? "?" : "")
                .Append(';');
        }

        key.Append('|');
        foreach (var tile in map.Tiles)
            key.Append((char)('A' + (int)tile.Type));
        key.Append('|');
        foreach (var wall in map.DirectionalWalls.OrderBy(wall => wall.Edge.X).ThenBy(wall => wall.Edge.Y)
                     .ThenBy(wall => wall.Edge.Side))
        {
            key.Append(wall.Edge.X).Append(',').Append(wall.Edge.Y).Append(wall.Edge.Side).Append(wall.Allows)
                .Append(wall.IsBlockingSight ? 's' : '.').Append(';');
        }

        return key.ToString();
    }

    private static void Actor(StringBuilder key, ActorBehaviour actor, int turn)
    {
        key.Append(actor.Object.Name).Append(':').Append(actor.LogicalGridX).Append(',').Append(actor.LogicalGridY)
            .Append(actor.IsDead ? 'x' : '.').Append(actor.Health).Append('k').Append(actor.Kills)
            .Append(actor.IsEscaped ? 'e' : '.')
            .Append(actor.IsScared ? 's' : '.').Append(actor.CanGoToNextLevel ? 'g' : '.')
            .Append(actor.Stunned).Append(actor.QuickStep).Append(actor.Stealth).Append(actor.WerewolfForm)
            .Append(actor.JustStickied == turn ? 'j' : '.')
            .Append(actor.TriggerOrLever.OrNull()?.Object.Name).Append('/')
            .Append(actor.PickingUpPhone.OrNull()?.Object.Name).Append('/')
            .Append(actor.StopedHereLast.OrNull() is { } last ? $"{last.VisibleGridX},{last.VisibleGridZ}" : "");

        // The killer's heading is his last swipe's, and the next swipe sets it afresh.
        if (!actor.IsPlayer)
        {
            key.Append(actor.FacingVector.X).Append(actor.FacingVector.Y)
                .Append(actor.MovementVector.X).Append(actor.MovementVector.Y);
        }

        foreach (var item in actor.Items)
            key.Append('[').Append(item.Type).Append(item.Charge).Append(']');
        key.Append(';');
    }
}
