namespace Deadstop.Game.Board;

/// <summary>Something that a level document puts on a cell.</summary>
public abstract record Placement(int X, int Y);

/// <summary>An actor, or the killer's start, with the settings the document gives it.</summary>
public sealed record ActorPlacement(int X, int Y, ActorType Type, Direction? Facing = null) : Placement(X, Y)
{
    public int VictimId { get; init; }

    public int SpecialKillId { get; init; }

    public bool IsSpecial { get; init; }

    public bool IsTrapCutscene { get; init; }

    public bool IsBoss { get; init; }

    public bool IsSlow { get; init; }

    public string? StacheColor { get; init; }

    public string? Face { get; init; }

    public int? Idle { get; init; }

    public string? Bubble { get; init; }

    public IReadOnlyList<string>? Heads { get; init; }

    public ItemType? RequiredWeapon { get; init; }
}

/// <summary>A trap with the settings the document gives it.</summary>
public sealed record TrapPlacement(int X, int Y, TrapType Type, Direction? Facing = null) : Placement(X, Y)
{
    public bool AlreadyActivated { get; init; }

    public int Model { get; init; }

    public string SpecialTriggerId { get; init; } = "";
}

/// <summary>A wall on a cell's Up or Right edge. A one-way wall allows one direction through.</summary>
public sealed record WallPlacement(int X, int Y, Direction Edge, Direction? Allows = null, bool IsBlockingSight = true)
    : Placement(X, Y)
{
    public string? BumpSound { get; init; }
}

/// <summary>A door or window on a cell's Up or Left side, through which victims escape.</summary>
public sealed record WallExitPlacement(int X, int Y, Direction Side, bool IsWindow) : Placement(X, Y);

/// <summary>One cell of rail.</summary>
public sealed record RailPlacement(int X, int Y, ColorType Color) : Placement(X, Y);

/// <summary>A decorative block.</summary>
public sealed record BlockPlacement(int X, int Y, BlockType Type) : Placement(X, Y);
