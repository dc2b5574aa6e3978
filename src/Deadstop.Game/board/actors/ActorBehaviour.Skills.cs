using System.Diagnostics.CodeAnalysis;

namespace Deadstop.Game.Board;

public sealed partial class ActorBehaviour
{
    public const string ItemContainerName = "ItemContainer";

    // Each skill is looked up once: an item that had a charge when first asked for counts from then on.
    private readonly Dictionary<ItemType, ItemBehaviour?> _skills = [];

    /// <summary>Authored; the killer's are replaced by the level's gear.</summary>
    public List<ItemType> StartingItems { get; set; } = [];

    public List<ItemBehaviour> Items { get; } = [];

    public bool IsWerewolf => Skill(ItemType.Werewolf) is not null;

    /// <summary>A werewolf outside its wolf form.</summary>
    public bool IsHarmless => IsWerewolf && WerewolfForm <= 0;

    /// <summary>Neither in stealth nor harmless: others notice it and traps hurt it.</summary>
    public bool IsNoticeable => Stealth <= 0 && !IsHarmless;

    /// <summary>The badge has a charge left. Each officer that its holder hurts spends one.</summary>
    public bool CanKillCop => HasSkill(ItemType.CopKiller, out _);

    public bool CanSlash =>
        HasSkill(ItemType.Slash, out _) || HasSkill(ItemType.Machete, out _) || HasSkill(ItemType.SpikedBat, out _);

    /// <summary>Finds a carried item of that kind that can be used now.</summary>
    public bool HasSkill(ItemType skill, [NotNullWhen(true)] out ItemBehaviour? theSkill)
    {
        theSkill = Items.Find(
            item => item.Type == skill && (item.Sort == ItemSort.PassiveAlwaysOn || item.Charge >= 1));
        return theSkill is not null;
    }

    public ItemBehaviour? GetItem(ItemType skill) => Items.Find(item => item.Type == skill);

    public void Equip(ItemBehaviour item) => Items.Add(item);

    public void EquipNewItem(ItemType type) => Equip(ItemBehaviour.NewItem(type, this));

    public void Unquip(ItemBehaviour item)
    {
        Items.Remove(item);
        item.Object.Destroy();
    }

    public void CopKillUsed()
    {
        if (GetItem(ItemType.CopKiller) is { } item)
            item.Charge = Math.Max(0, item.Charge - 1);
    }

    private void EquipStartingItems(IEnumerable<ItemType>? gear)
    {
        Object.AddChild(ItemContainerName);
        StartingItems = [.. gear ?? StartingItems];
        StartingItems.ForEach(EquipNewItem);
    }

    private ItemBehaviour? Skill(ItemType kind)
    {
        if (!_skills.TryGetValue(kind, out var item))
            _skills[kind] = item = HasSkill(kind, out var found) ? found : null;
        return item;
    }

    /// <summary>
    /// Strikes beside the actor's cell, across the way that it moves. A dead killer strikes no one, nor one whose
    /// steps take him into a hole.
    /// </summary>
    /// <param name="heading">The way that he slides; without one, the blade strikes across his facing.</param>
    /// <param name="steps">The steps of the movement, as far as it is decided.</param>
    private void SideSlashIfYouCan(Direction? heading, IEnumerable<Step> steps)
    {
        if (IsAlive && !FallsOnTheWay(steps) && Skill(ItemType.SideSlash) is { } blade)
            StrikeFromLogicalCell(() => blade.SlashAcross(heading?.ToDelta() ?? FacingVector));
    }
}
