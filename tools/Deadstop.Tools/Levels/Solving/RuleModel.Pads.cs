namespace Deadstop.Tools.Levels;

// A bounce pad turns whoever slides onto it by an open side, and sends them on out of its other one in the same turn.
// The pad is no stop: nobody there is frightened, and police see only where the slide ends.
public sealed partial class RuleModel
{
    // Pads that pass an actor round and round would bounce it for ever.
    private const int MostBounces = 8;

    /// <summary>Slides an actor as far as it goes, through any bounce pads, and lets go of the plate it held.</summary>
    private Stop Slide(int actor, Direction direction)
    {
        var stop = SlideOn(actor, direction);
        for (var bounces = 0; stop.IsOnPad && _turn.Outcome != Outcome.Lost; bounces++)
        {
            var cell = _now.CellOf(actor);
            var (upright, across) = new Piece(PieceKind.Pad, 0, 0, Variant: _terrain.VariantAt(cell)).PadSides;
            var from = stop.Heading.Opposite();

            // One who comes in by a closed side, through a one-way wall or a door there, stays on the pad.
            if (from != upright && from != across)
            {
                stop = stop with { IsOnPad = false };
                break;
            }

            Note(actor == Killer ? Happenings.KillerBounces : Happenings.VictimBounces);
            if (bounces == MostBounces)
            {
                Note(Happenings.Race);
                break;
            }

            // Turned straight into something, the actor may or may not bump it.
            var onward = SlideOn(actor, from == upright ? across : upright);
            Note(onward.HasMoved ? Happenings.None : Happenings.Race);
            stop = onward with { HasMoved = true, HasTeleported = stop.HasTeleported || onward.HasTeleported };
        }

        NoteFacing(actor, _now.CellOf(actor), stop.Heading);
        LetGoAfterSlide(actor, stop);
        return stop;
    }
}
