/*
 * Gathers the text keys of the weapon popup as constants and picks the one that names a tier.
 */
namespace Deadstop.Game.UI;

/// <summary>Keys of the weapon popup.</summary>
public static class WeaponTexts
{
    public const string Heading = "ui_weapon_heading";
    public const string Tier1 = "ui_weapon_tier1";
    public const string Tier2 = "ui_weapon_tier2";
    public const string Tier3 = "ui_weapon_tier3";
    public const string Count = "ui_weapon_count";
    public const string New = "ui_weapon_new";
    public const string DragToTrade = "ui_weapon_drag_to_trade";
    public const string Trade = "ui_weapon_trade";
    public const string TradeTip = "ui_weapon_trade_tip";
    public const string TradeTipAnswer = "ui_weapon_trade_tip_answer";

    /// <summary>
    /// The last arm takes Tier3 and any other value, so a tier added later would bear Tier3's name
    /// until it has an arm of its own.
    /// </summary>
    public static string NameOf(WeaponTier tier) => tier switch
    {
        WeaponTier.Tier1 => Tier1,
        WeaponTier.Tier2 => Tier2,
        _ => Tier3,
    };
}
