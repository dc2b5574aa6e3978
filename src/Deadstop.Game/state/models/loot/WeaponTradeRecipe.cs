/*
 * Holds a trade's three ingredients and its prize, none of them null, and compares an offer with
 * the ingredients by sorted weapon IDs.
 */
namespace Deadstop.Game.GameState.Models;

/// <summary>Three weapons that, in any order, always trade for the same prize.</summary>
public sealed class WeaponTradeRecipe(WeaponModel weapon1, WeaponModel weapon2, WeaponModel weapon3, WeaponModel prize)
{
    public WeaponModel Weapon1 { get; } = Given(weapon1, "Weapon 1");
    public WeaponModel Weapon2 { get; } = Given(weapon2, "Weapon 2");
    public WeaponModel Weapon3 { get; } = Given(weapon3, "Weapon 3");
    public WeaponModel Prize { get; } = Given(prize, "Prize weapon");

    public WeaponModel[] IngredientWeapons => [Weapon1, Weapon2, Weapon3];

    /// <summary>
    /// Repeats count: A, A, B matches B, A, A but not A, B, B, and an offer of any other size never
    /// matches.
    /// </summary>
    public bool Matches(IEnumerable<WeaponModel> weapons) =>
        SortedIDs(weapons).SequenceEqual(SortedIDs(IngredientWeapons));

    private static IEnumerable<string> SortedIDs(IEnumerable<WeaponModel> weapons) =>
        weapons.Select(weapon => weapon.ID).Order(StringComparer.Ordinal);

    /// <summary>
    /// The exception's parameter name is the same for all four weapons, so the role in the message
    /// tells which one was null.
    /// </summary>
    private static WeaponModel Given(WeaponModel weapon, string role) =>
        weapon ?? throw new ArgumentNullException(nameof(weapon), $"{role} in trade recipe is null");
}
