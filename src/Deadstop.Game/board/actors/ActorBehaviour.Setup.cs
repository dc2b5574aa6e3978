namespace Deadstop.Game.Board;

public sealed partial class ActorBehaviour
{
    private const string StaticCopySuffix = "_LevelDecorator";

    private bool _isInited;

    /// <summary>Makes an actor from its template. Unless it is given a facing, it starts facing down.</summary>
    public static ActorBehaviour NewActor(
        IMapBehaviour map,
        int gridX,
        int gridY,
        ActorType type,
        bool isPlayer,
        IEnumerable<ItemType>? overrideStartingGear = null,
        Direction? facing = null,
        int? startingHp = null,
        int victimID = 0)
    {
        var isStaticCopy = map is not MapBehaviour;
        var template = BoardTemplates.Actor(type) + (isStaticCopy && type == ActorType.Victim1 ? StaticCopySuffix : "");
        var gear = overrideStartingGear?.Cast<object?>().ToList();
        var actor = NewObject<ActorBehaviour>(map, gridX, gridY, template, Containers.Actors, type, gear);
        actor.VictimID = victimID;
        if (isStaticCopy)
            return actor;

        actor.IsPlayer = isPlayer;
        actor.Dress();
        actor.SetUpModel();
        actor.Face(facing?.ToDelta() ?? Direction.Down.ToDelta(), rotateInstantly: true);
        actor.SetAim(false);
        if (startingHp is { } health)
            actor.Health = actor.MaxHealth = health;
        if (actor.IsBlock)
            actor.ShowBlockColor();
        return actor;
    }

    public override void Init(IMapBehaviour map, Enum type, List<object?>? overrides)
    {
        if (map is not MapBehaviour board)
            return;

        Map = board;
        Type = (ActorType)type;
        Object.Name += $" {Id++}";
        (LogicalGridX, LogicalGridY) = (VisibleGridX, VisibleGridZ);
        Health = MaxHealth;
        StepsRemaining = MathF.Ceiling(StepsPerTurn);
        EquipStartingItems(overrides?.Cast<ItemType>());

        if (IsBlock)
            InitRailGroup();

        // Whoever starts on a plate or lever holds it from the start.
        TriggerOrLever = Tile.Traps.FindLast(trap => trap.IsTrigger || trap.IsLever);
        TriggerOrLever?.Trigger(this);
        _isInited = true;
    }

    /// <summary>
    /// Shows the weapon that this victim must be killed with, if its template has a place for it. The sign stands
    /// where speech bubbles come, so they rise above it.
    /// </summary>
    public void ShowRequiredWeapon()
    {
        if (RequiredWeapon is not { } weapon || Object.Find(BoardTemplates.RequiredWeapon) is not { } marker)
            return;

        marker.Get<SpriteRenderer>()?.Sprite = SpritesBehaviour.GetSprite($"{weapon}");
        BalloonControl?.LocalPosition = marker.LocalPosition + Vector3.UnitY * marker.LocalScale.Y * 0.75f;
    }

    private void ShowBlockColor()
    {
        Object.Find(BoardTemplates.Sprite)?.Get<SpriteRenderer>()?.Sprite = SpritesBehaviour.GetSprite($"{Type}");
        Object.GetBelow<ParticleSystem>()?.StartColor = GetColor() switch
        {
            ColorType.Green => new Color(0.25f, 0.8f, 0.25f),
            ColorType.Blue => new Color(0.25f, 0.25f, 0.8f),
            _ => new Color(0.8f, 0.25f, 0.25f),
        };
    }
}
