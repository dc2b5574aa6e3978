namespace Deadstop.Tools.Levels;

/// <summary>All that can change in a layout, packed small enough to search by the million.</summary>
/// <param name="Cells">A byte for each actor, the killer first: its cell, or 0 once it is dead.</param>
/// <param name="Traps">
/// Two bits for each mine, bear trap, piece of furniture and plate: 0 while it stands, or while the plate is held.
/// </param>
/// <param name="Facings">Two bits for each actor, kept only for police.</param>
/// <param name="IsDark">The power is off.</param>
/// <param name="Dug">A bit for each edge wall that can be dug through: set once it is gone.</param>
/// <param name="IsBadgeSpent">The killer's badge has paid for an officer, and protects him no longer.</param>
public readonly record struct Position(
    ulong Cells, uint Traps, ushort Facings, bool IsDark, uint Dug = 0, bool IsBadgeSpent = false)
{
    public const int MaxActors = 8;
    public const int MaxSpendableTraps = 16;

    public int CellOf(int actor) => (int)(Cells >> (actor * 8)) & 0xFF;

    public Direction FacingOf(int actor) => (Direction)((Facings >> (actor * 2)) & 3);

    public int TrapState(int trap) => (int)(Traps >> (trap * 2)) & 3;

    public Position WithCell(int actor, int cell) =>
        this with { Cells = (Cells & ~(0xFFUL << (actor * 8))) | ((ulong)cell << (actor * 8)) };

    public Position WithFacing(int actor, Direction facing) =>
        this with { Facings = (ushort)((Facings & ~(3 << (actor * 2))) | ((int)facing << (actor * 2))) };

    public Position WithTrapState(int trap, int state) => this with { Traps = Traps | ((uint)state << (trap * 2)) };

    public override int GetHashCode()
    {
        var bits = Cells ^ ((ulong)Traps << 29) ^ ((ulong)Facings << 47) ^ (IsDark ? 0x55UL << 56 : 0)
            ^ ((ulong)Dug << 13) ^ (IsBadgeSpent ? 0xAAUL << 48 : 0);
        return (int)((bits * 0x9E3779B97F4A7C15) >> 32);
    }
}

public enum Outcome
{
    Playing,
    Won,
    Lost,
}

/// <summary>What a swipe led to.</summary>
public readonly record struct Turn(Direction Swipe, Position After, Outcome Outcome, Happenings Happenings)
{
    public bool Has(Happenings any) => (Happenings & any) != 0;
}

/// <summary>The things that can happen in a turn.</summary>
[Flags]
public enum Happenings : long
{
    None = 0,
    Slash = 1 << 0,
    Kill = 1 << 1,
    Fright = 1 << 2,
    CorpseFright = 1 << 3,
    FrightOverWall = 1 << 4,
    CatRuns = 1 << 5,
    Burning = 1 << 6,
    Drowning = 1 << 7,
    Fall = 1 << 8,
    Blast = 1 << 9,
    Snare = 1 << 10,
    Shock = 1 << 11,
    Tip = 1 << 12,
    VictimTips = 1 << 13,
    Crush = 1 << 14,
    WatchmanDies = 1 << 15,
    MarksmanDies = 1 << 16,
    VictimLured = 1 << 17,
    PoliceLured = 1 << 18,
    KillerSticks = 1 << 19,
    VictimSticks = 1 << 20,
    KillerTeleports = 1 << 21,
    VictimTeleports = 1 << 22,
    LightsOut = 1 << 23,
    LightsOn = 1 << 24,
    OneWayCrossing = 1 << 25,
    Shielded = 1 << 26,

    /// <summary>
    /// The rules allow it, but no player would think of it: a bump on the spot that frightens someone.
    /// </summary>
    Obscure = 1 << 27,

    /// <summary>
    /// The real outcome hangs on animation timing or an odd corner of the rules. The model only guesses.
    /// </summary>
    Race = 1 << 28,

    /// <summary>The boss died before the others, or not by the killer's hand.</summary>
    BossFault = 1 << 29,

    ScriptedEnding = 1 << 30,

    /// <summary>Someone falls into a hole in the floor, as against a trap hole.</summary>
    PitFall = 1L << 31,

    /// <summary>A second kind of victim runs in the dark, where the others would stand still.</summary>
    DarkFlight = 1L << 32,

    /// <summary>A victim who may die only by one weapon dies by it.</summary>
    ArmedKill = 1L << 33,

    /// <summary>The killer digs through an edge wall.</summary>
    WallDug = 1L << 34,

    /// <summary>Someone beside the killer's slide dies by his side slash.</summary>
    SlashedAside = 1L << 35,

    /// <summary>The killer bumps into police who would have caught him, and they let him be.</summary>
    CopBumped = 1L << 36,

    /// <summary>Someone who held a plate down left it or died, and its colour's doors and spikes answered.</summary>
    PlateFreed = 1L << 37,
    DoorOpens = 1L << 38,
    DoorShuts = 1L << 39,
    SpikesDrop = 1L << 40,
    Impaled = 1L << 41,
    KillerBounces = 1L << 42,
    VictimBounces = 1L << 43,

    /// <summary>The holder of a plate slides on over its raised spikes, which spare her in passing.</summary>
    SparedOnSpikes = 1L << 44,

    Unsound = Obscure | Race | BossFault,
}
