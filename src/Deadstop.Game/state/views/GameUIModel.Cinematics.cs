/*
 * Picks the cinematic prefab for a kill, starting from the current weapon, a given weapon or the
 * game's default list. The weapon overloads turn a view into its model by ID, then gather
 * candidates from the weapon's assets. Each path ends in GetLeastPlayedRandomBonusKillCinematic,
 * which draws from one shared randomizer or answers null for an empty list.
 */
namespace Deadstop.Game.GameState.UIModels;

public sealed partial class GameUIModel
{
    /// <summary>
    /// Level kills and bonus kills share this one instance, and the candidate list is passed in at
    /// each draw.
    /// </summary>
    private readonly ListRandomizer<Template> _bonusKillAnimationListRandomizer = new();

    public Template? GetRandomLevelKillCinematic() => GetRandomLevelKillCinematic(CurrentWeapon);

    public Template? GetRandomLevelKillCinematic(WeaponUIModel weapon) =>
        GetLeastPlayedRandomBonusKillCinematic(
            GameStateBehaviour.Current.GetAssetsForWeapon(weapon.ID).AnimationPrefabs);

    public Template? GetRandomBonusKillCinematic() =>
        GetLeastPlayedRandomBonusKillCinematic(GameStateBehaviour.Current.DefaultBonusKillCinematics);

    public Template? GetRandomBonusKillCinematicForCurrentWeapon() =>
        GetRandomBonusKillCinematicForWeapon(CurrentWeapon);

    public Template? GetRandomBonusKillCinematicForWeapon(WeaponUIModel weapon) =>
        GetRandomBonusKillCinematicForWeapon(_gameModel.FindWeapon(weapon.ID));

    /// <summary>One of the weapon's own final kills, else one of its type's.</summary>
    public Template? GetRandomBonusKillCinematicForWeapon(WeaponModel weapon)
    {
        var game = GameStateBehaviour.Current;
        var own = game.GetAssetsForWeapon(weapon.ID).BonusKillAnimations;
        IReadOnlyList<BonusKillInfo>? choices =
            own.Count > 0 ? own : game.WeaponTypeBonusKillConfig?.GetList(weapon.Type);
        // The pattern fails for null as well as for an empty list, so a missing type configuration
        // ends in the logged error and a null result.
        if (choices is { Count: > 0 })
            return GetLeastPlayedRandomBonusKillCinematic([.. choices.Select(info => info.Prefab)]);

        Log.Error(weapon.Type == WeaponType.Unique
            ? "No generic animations for Unique weapon types"
            : "No animations to choose from");
        return null;
    }

    /// <summary>None when there is nothing to choose from.</summary>
    public Template? GetLeastPlayedRandomBonusKillCinematic(IReadOnlyList<Template>? items) =>
        items is { Count: > 0 } ? _bonusKillAnimationListRandomizer.RandomValue(items) : null;
}
