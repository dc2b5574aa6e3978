/*
 * Holds an item's settings and charge, and deals damage for its owner. NewItem builds the piece
 * from its template, lays the tileset's settings over it and then calls Init, which ties it to the
 * actor and fills the charge. HurtByItem is static, so traps can use it too: it hurts each living
 * target, credits the actor with the deaths and has them shown.
 */
namespace Deadstop.Game.Board;

/// <summary>A weapon or ability that an actor carries.</summary>
public sealed partial class ItemBehaviour : Component
{
    public const string Folder = "Items/";
    public const string ProjectileChild = "projectile";
    private const string Tileset = "items";

    private ActorBehaviour _actor = null!;

    public ItemType Type { get; set; }

    public ItemSort Sort { get; set; }

    public int Charge { get; set; }

    /// <summary>What the killer needs for one use, and what one kill gives back.</summary>
    public int ChargeRequired { get; set; }

    public int MaxShots { get; set; } = 1;

    public int Damage { get; set; }

    public bool DoesPushback { get; set; }

    /// <summary>Turns, or repetitions, of the effect.</summary>
    public int Duration { get; set; }

    public int Range { get; set; }

    public int Angle { get; set; }

    /// <summary>
    /// Reached through the owner, so nothing that touches the board may run before Init.
    /// </summary>
    private MapBehaviour Map => _actor.Map;

    public static ItemBehaviour NewItem(ItemType type, ActorBehaviour actor)
    {
        var container = actor.Object.Find(ActorBehaviour.ItemContainerName);
        var item = Resources.Instantiate(Folder + type, container).Require<ItemBehaviour>();
        // The settings come before Init because the starting charge is worked out from them. When
        // the tileset has no entry, the template's own values stay.
        foreach (var property in XmlReaderBehaviour.ReadTileSetItem((int)type, Tileset) ?? [])
            item.Apply(property.Name, property.AsInt());
        item.Init(actor);
        return item;
    }

    /// <summary>Hurts the targets on an actor's behalf; their deaths are his kills.</summary>
    public static void HurtByItem(
        ActorBehaviour actor, int damage, IEnumerable<ActorBehaviour> targets, bool playDeathAnim, TrapBehaviour? trap)
    {
        // The copy lets a death change the caller's collection. Health is checked as each target's
        // turn comes, so one that died earlier in the loop is skipped.
        foreach (var target in targets.ToList().Where(target => target.Health > 0))
        {
            // The officer's price is paid before the blow, whether or not it kills.
            if (target.IsCop)
                actor.CopKillUsed();
            if (!target.GetHurt(trap ?? (InMapBehaviour)actor, damage))
                continue;

            actor.LastKill = target;
            actor.OnKill(target.IsVictim, target.Type == ActorType.Cat, recharges: true);
            if (playDeathAnim)
                ShowDeath(actor, target, trap);
        }
    }

    public void Init(ActorBehaviour currentOwner)
    {
        _actor = currentOwner;
        _projectile = Object.Find(ProjectileChild);
        // Replaces any charge that Apply set. With ChargeRequired 3 and MaxShots 1 the item starts
        // at 3.
        Charge = Math.Max(ChargeRequired, MaxShots);
        Object.Rotation = Quaternion.Identity;
    }

    public void ChargeItem(int charge) => Charge = Math.Min(Charge + charge, MaxShots);

    /// <summary>Only the killer ever runs out.</summary>
    public bool IsCharged() => !_actor.IsPlayer || Charge >= ChargeRequired;

    private static void ShowDeath(ActorBehaviour actor, ActorBehaviour target, TrapBehaviour? trap)
    {
        if (trap is null)
        {
            ShowFall(actor, target);
            return;
        }

        target.LastTrapStoppedOn = trap;
        target.OnStopOnTrap(trap);
    }

    /// <summary>
    /// The fall is handed to the actor as a callback; the target is held only when ShowWhenPassed
    /// answers true.
    /// </summary>
    private static void ShowFall(ActorBehaviour actor, ActorBehaviour target)
    {
        if (actor.ShowWhenPassed(target.DrawFall))
            target.HoldAsIfFalling();
    }

    private void Apply(string setting, int value)
    {
        switch (setting)
        {
            case "sort": Sort = (ItemSort)value; break;
            // A cooldown of 0 still requires a charge of 1, and a cooldown of 2 requires 3.
            case "cooldown": ChargeRequired = value + 1; break;
            case "duration": Duration = value; break;
            case "range": Range = value; break;
            case "angle": Angle = value; break;
            case "shots": Charge = MaxShots = value; break;
            // An unknown setting is only logged, so the remaining ones still apply.
            default: DevLog.Warning($"{setting}: {value}"); break;
        }
    }
}
