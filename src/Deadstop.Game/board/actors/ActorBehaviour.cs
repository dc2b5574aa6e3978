namespace Deadstop.Game.Board;

/// <summary>A piece that moves and reacts: the killer, a victim, a police officer, the cat, a block.</summary>
public sealed partial class ActorBehaviour : InMapBehaviour, IAnimated, ITapTarget
{
    private static readonly PerWorld<int> _id = new();
    private static readonly PerWorld<bool> _finishedLevel = new();

    /// <summary>The number that the next actor's name ends in.</summary>
    public static int Id
    {
        get => _id.Value;
        set => _id.Value = value;
    }

    /// <summary>The killer has left by the exit: from now on no piece takes or runs deferred work.</summary>
    public static bool FinishedLevel
    {
        get => _finishedLevel.Value;
        set => _finishedLevel.Value = value;
    }

    public ActorType Type { get; private set; }

    public bool IsPlayer { get; private set; }

    /// <summary>Authored: it can be frightened, or made to move, by its neighbours.</summary>
    public bool IsMoving { get; set; }

    /// <summary>Authored: hole tiles don't swallow it.</summary>
    public bool IsFlying { get; set; }

    public bool IsBoss { get; set; }

    public bool IsSlow { get; set; }

    public bool IsSpecial { get; set; }

    public bool IsTrapCutscene { get; set; }

    /// <summary>Above 0, it picks a special kill scene.</summary>
    public int SpecialKillId { get; set; }

    /// <summary>The column that the rules have it in. What is drawn lags behind while steps play.</summary>
    public int LogicalGridX { get; private set; }

    public int LogicalGridY { get; private set; }

    /// <summary>The tile of its logical cell.</summary>
    public TileBehaviour Tile => Map.Tiles[LogicalGridX, LogicalGridY];

    public bool OnExit => Tile.Type == TileType.Stairs;

    public bool IsVictim => Type.IsVictim();

    public bool IsCop => Type.IsCop();

    public bool IsBlast => Type == ActorType.Blast;

    public bool IsBlock => Type.BlockColor() is not null;

    public bool IsColor => IsBlock;

    public bool IsTriggerable => IsBlast;

    public bool IsDraggable => IsBlock;

    /// <summary>The player has tapped it.</summary>
    public bool Touched { get; private set; }

    public double LastTriggerCalled { get; set; }

    public string? LastTriggerName { get; set; }

    public Animator? Animate { get; set; }

    public bool IsAt(int x, int y) => LogicalGridX == x && LogicalGridY == y;

    public ColorType GetColor() =>
        Type.BlockColor() ?? throw new InvalidOperationException($"can't return color for {this}");

    /// <summary>Clears an animator trigger that has not been used yet.</summary>
    public void Reset(string name) => Animate?.ResetTrigger(name);

    void ITapTarget.OnTapBegan() => Touched = true;

    protected override void OnFirstFrame()
    {
        if (!_isInited)
            return;

        FinishedLevel = false;
        StartPresentation();
    }

    protected override void Update()
    {
        if (_isInited)
            ProcessQueuedSteps();
    }

    private IntVector2 OffsetTo(int x, int y) => new(x - LogicalGridX, y - LogicalGridY);

    private int DistanceTo(int x, int y) => Math.Abs(x - LogicalGridX) + Math.Abs(y - LogicalGridY);
}
