/*
 * Converts pieces to trap placements and back by arithmetic on TrapType, so both directions rest
 * on the order of that enum's members: colours in sequence, and for edge doors N then E within
 * each colour. A piece or trap of another kind gives null in either direction.
 */
namespace Deadstop.Tools.Levels;

/// <summary>Plates, spikes, doors and bounce pads as the traps of a level document, and back.</summary>
public static class WorkedTraps
{
    /// <summary>
    /// An edge door takes two types per colour: colour 1 on the right side is RedDoorN + 2 * 1 + 1,
    /// an offset of 3, which ToPiece splits again into 3 % 2 = 1 for the right and 3 / 2 = 1 for
    /// the colour.
    /// </summary>
    public static TrapPlacement? ToTrap(Piece piece) => piece.Kind switch
    {
        PieceKind.Plate => new(piece.X, piece.Y, TrapType.RedTrigger + piece.Color),
        PieceKind.Spikes => Opened(new(piece.X, piece.Y, TrapType.RedSpikes + piece.Color), piece),
        PieceKind.CellDoor => Opened(new(piece.X, piece.Y, TrapType.RedDoors + piece.Color), piece),
        PieceKind.EdgeDoor => Opened(
            new(piece.X, piece.Y, TrapType.RedDoorN + 2 * piece.Color + (piece.Side == Direction.Up ? 0 : 1)), piece),
        PieceKind.Pad => new(piece.X, piece.Y, TrapType.BounceN2E + piece.Variant),
        _ => null,
    };

    public static Piece? ToPiece(TrapPlacement trap)
    {
        // Folds the colour and the open state into one variant; plates and pads bypass it, so
        // their AlreadyActivated is not read.
        int VariantOf(int color) => new ColorGroup(color, trap.AlreadyActivated).Variant;
        return trap.Type switch
        {
            >= TrapType.RedSpikes and <= TrapType.GreenSpikes =>
                new(PieceKind.Spikes, trap.X, trap.Y, Variant: VariantOf(trap.Type - TrapType.RedSpikes)),
            >= TrapType.RedTrigger and <= TrapType.GreenTrigger =>
                new(PieceKind.Plate, trap.X, trap.Y, Variant: trap.Type - TrapType.RedTrigger),
            >= TrapType.RedDoors and <= TrapType.GreenDoors =>
                new(PieceKind.CellDoor, trap.X, trap.Y, Variant: VariantOf(trap.Type - TrapType.RedDoors)),
            >= TrapType.RedDoorN and <= TrapType.GreenDoorE => new(
                PieceKind.EdgeDoor,
                trap.X,
                trap.Y,
                (trap.Type - TrapType.RedDoorN) % 2 == 0 ? Direction.Up : Direction.Right,
                VariantOf((trap.Type - TrapType.RedDoorN) / 2)),
            >= TrapType.BounceN2E and <= TrapType.BounceS2W =>
                new(PieceKind.Pad, trap.X, trap.Y, Variant: trap.Type - TrapType.BounceN2E),
            _ => null,
        };
    }

    private static TrapPlacement Opened(TrapPlacement trap, Piece piece) =>
        trap with { AlreadyActivated = piece.StartsOpen };
}
