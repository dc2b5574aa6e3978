namespace Deadstop.Tools.Levels;

// A bounce pad stops a slide and sends the actor on through its other open side, in the same turn.
public sealed partial class RuleModel
{
    // Pads that pass an actor round and round would bounce it for ever.
    private const int MostBounces = 8;

    /// <summary>Slides an actor as far as it goes, through any bounce pads, and lets go of the plate it held.</summary>
    private Stop Slide(int actor, Direction direction)
    {
        var stop = SlideOn(actor, direction);
        for (var bounces = 0; stop.IsOnPad && _outcome != Outcome.Lost; bounces++)
        {
            var cell = _now.CellOf(actor);
            var (upright, across) = new Piece(PieceKind.Pad, 0, 0, Variant: _terrain.VariantAt(cell)).PadSides;
            var from = stop.Heading.Opposite();
            Note(actor == Killer ? Happenings.KillerBounces : Happenings.VictimBounces);
            if (actor == Killer)
                PauseOnPad(cell);
            if (bounces == MostBounces)
            {
                Note(Happenings.Race);
                break;
            }

            var onward = SlideOn(actor, from == upright ? across : upright);
            Note(onward.HasMoved ? Happenings.None : Happenings.Race);
            stop = onward with { HasMoved = true, HasTeleported = stop.HasTeleported || onward.HasTeleported };
        }

        // Run into something, he would be bounced from where he stands, by whichever way he faces.
        if (!stop.HasMoved && actor != Killer && _terrain.KindAt(_now.CellOf(actor)) == PieceKind.Pad)
            Note(Happenings.Race);

        NoteFacing(actor, _now.CellOf(actor), stop.Heading);
        LetGoAfterSlide(actor, stop);
        return stop;
    }

    // Whether the killer frightens those beside the pad, or is seen there, hangs on when the bounce starts.
    private void PauseOnPad(int cell)
    {
        for (var side = Direction.Up; side <= Direction.Left; side++)
        {
            var neighbour = CanSeePast(cell, side) ? ActorAt(Terrain.Next(cell, side)) : Nobody;
            Note(neighbour > Killer ? Happenings.Race : Happenings.None);
        }

        Note(IsKillerSeen() ? Happenings.Race : Happenings.None);
    }
}
