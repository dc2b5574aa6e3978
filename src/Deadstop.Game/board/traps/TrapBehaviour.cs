namespace Deadstop.Game.Board;

/// <summary>Anything on a cell that reacts and is not an actor: hazards, furniture, doors, switches, phones.</summary>
public sealed partial class TrapBehaviour : InMapBehaviour, IAnimated
{
    private const string Tileset = "traps";

    private static readonly PerWorld<int> _id = new();

    /// <summary>Numbers the traps of a level, whose names must differ.</summary>
    public static int Id
    {
        get => _id.Value;
        set => _id.Value = value;
    }

    public TrapType Type { get; private set; }

    public int Damage { get; set; }

    public Direction? TrapDirection { get; private set; }

    /// <summary>While an actor stands here and the board plays a cut-scene, the next move is held back.</summary>
    public bool HasCutscene { get; set; }

    /// <summary>An actor that stops here shows no reaction.</summary>
    public bool IsInvisible { get; set; }

    /// <summary>Its victims leave no skull.</summary>
    public bool NoSkull { get; private set; }

    /// <summary>Plate pressed, lever thrown, door open, spikes up, alarm sounding, switch as it started.</summary>
    public bool On { get; set; }

    public string SpecialTriggerId { get; set; } = "";

    public bool IsSpikes => Type <= TrapType.GreenSpikes;

    public bool IsDoors => IsDoorsN || IsDoorsE || Type is >= TrapType.RedDoors and <= TrapType.GreenDoors;

    public bool IsDoorsN => Type is TrapType.RedDoorN or TrapType.BlueDoorN or TrapType.GreenDoorN;

    public bool IsDoorsE => Type is TrapType.RedDoorE or TrapType.BlueDoorE or TrapType.GreenDoorE;

    public bool IsBounce => Type is >= TrapType.BounceN2E and <= TrapType.BounceS2W;

    public bool IsTeleport => Type.IsTeleport();

    public bool IsPhone => Type.IsPhone();

    /// <summary>Fire, water or a hole: a hazard that is never used up.</summary>
    public bool IsFire => Type is TrapType.Fire or TrapType.Water or TrapType.TrapHole;

    public bool IsMine => Type == TrapType.Mine;

    public bool IsBearTrap => Type == TrapType.BearTrap;

    public bool IsTippable => Type.IsTippable();

    public bool IsSwitch => Type is TrapType.SwitchN or TrapType.SwitchW;

    public bool IsFence => Type is TrapType.FenceN or TrapType.FenceE;

    public bool IsSticky => Type == TrapType.Sticky;

    public bool IsSpecialTrigger => Type == TrapType.SpecialTrigger;

    public double LastTriggerCalled { get; set; }

    public string? LastTriggerName { get; set; }

    public Animator? Animate { get; set; }

    private bool IsAlarm => Type is >= TrapType.RedAlarm and <= TrapType.GreenAlarm;

    private TileBehaviour Tile => Map.Tiles[VisibleGridX, VisibleGridZ];

    public static TrapBehaviour NewTrap(IMapBehaviour map, int gridX, int gridY, TrapType type, Direction? dir)
    {
        var trap = NewObject<TrapBehaviour>(map, gridX, gridY, type.TemplatePath(), Containers.Traps, type,
            dir is null ? [] : [dir]);
        foreach (var property in XmlReaderBehaviour.ReadTileSetItem((int)type, Tileset) ?? [])
        {
            if (property.Name == "noSkull")
                trap.NoSkull = property.AsBool();
            else
                DevLog.Warning($"{property.Name}: {property.Value}");
        }

        return trap;
    }

    public override void Init(IMapBehaviour map, Enum type, List<object?>? overrides)
    {
        if (map is not MapBehaviour board)
            return;

        Map = board;
        Type = (TrapType)type;
        Color = Type.ColorGroup();
        TrapDirection = overrides?.FirstOrDefault() as Direction?;
        Object.Name = $"{Object.Name} {Id++}";
        On = IsSwitch;

        SetUpLooks();
        JoinColorGroup();
        RaiseWalls();
    }

    /// <summary>Takes back what the trap did to the board, when an undo revives it or finds a switch thrown.</summary>
    public void ResetTrap()
    {
        if (IsTippable)
            StandUp();
        else if (IsSwitch)
            Map.TogglePower(this);
        else if (IsDoors)
            ChangeDoorState(closed: !On);
    }

    /// <summary>Puts the trap as it was in an earlier turn, with its wall and its look, and hurts nobody.</summary>
    public void RestoreState(bool on)
    {
        ForgetTeleports();
        if (On == on)
            return;

        On = on;
        ShowState();
        if (IsDoors)
            ChangeDoorState(closed: !on);
    }

    protected override void OnFirstFrame() => this.SetTrigger(TrapAnimation.IsTrapIdle);

    private static void PlaySound(string sound) => AudioManagerBehaviour.Instance?.PlaySound(sound);

    /// <summary>
    /// Notes that this kind was used, and awards the achievement once every kind of the set has been.
    /// </summary>
    private void NoteUse(TrapType[] set, AchievementType achievement)
    {
        if (GameStateBehaviour.Instance is not { UIGameModel: { } game })
            return;

        game.SetFlag(Type.ToString(), true);
        if (set.All(kind => game.GetFlag(kind.ToString()) == true))
            BoardAchievements.Report(achievement);
    }
}
