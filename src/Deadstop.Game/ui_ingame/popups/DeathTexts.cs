/*
 * Maps a MapBehaviour.DeathType to the text key of the line that explains the loss. The constants
 * hold the keys and For chooses between them; the result is a key, so it still has to be
 * translated before it is shown.
 */
namespace Deadstop.Game.UI;

/// <summary>Keys of the lines that say why a level was lost.</summary>
public static class DeathTexts
{
    public const string Unknown = "ui_death_unknown";
    public const string WrongWeapon = "ui_death_wrong_weapon";
    public const string Hole = "ui_death_hole";
    public const string Water = "ui_death_water";
    public const string Fire = "ui_death_fire";
    public const string Mine = "ui_death_mine";
    public const string Fridge = "ui_death_fridge";
    public const string Fence = "ui_death_fence";
    public const string DumbCop = "ui_death_dumb_cop";
    public const string SwatCop = "ui_death_swat_cop";
    public const string EscapedVictim = "ui_death_escaped_victim";
    public const string NoMoreTurns = "ui_death_no_more_turns";
    public const string CatDeath = "ui_death_cat_death";
    public const string EscapedCat = "ui_death_escaped_cat";
    public const string BearTrap = "ui_death_bear_trap";
    public const string Spikes = "ui_death_spikes";

    /// <summary>
    /// Null means that the type has no line here, which is not the same as Unknown, a type with a
    /// key of its own. For example, Water gives ui_death_water. Because of the discard arm, a newly
    /// added DeathType compiles without an arm and yields null, so add a constant and an arm along
    /// with it.
    /// </summary>
    public static string? For(MapBehaviour.DeathType deathType) => deathType switch
    {
        MapBehaviour.DeathType.Unknown => Unknown,
        MapBehaviour.DeathType.WrongWeapon => WrongWeapon,
        MapBehaviour.DeathType.Hole => Hole,
        MapBehaviour.DeathType.Water => Water,
        MapBehaviour.DeathType.Fire => Fire,
        MapBehaviour.DeathType.Mine => Mine,
        MapBehaviour.DeathType.Fridge => Fridge,
        MapBehaviour.DeathType.Fence => Fence,
        MapBehaviour.DeathType.DumbCop => DumbCop,
        MapBehaviour.DeathType.SwatCop => SwatCop,
        MapBehaviour.DeathType.EscapedVictim => EscapedVictim,
        MapBehaviour.DeathType.NoMoreTurns => NoMoreTurns,
        MapBehaviour.DeathType.CatDeath => CatDeath,
        MapBehaviour.DeathType.EscapedCat => EscapedCat,
        MapBehaviour.DeathType.BearTrap => BearTrap,
        MapBehaviour.DeathType.Spikes => Spikes,
        _ => null,
    };
}
