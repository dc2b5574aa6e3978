/*
 * Constant translation keys for the crate's texts; in the translation of ItemNumber the reveal
 * popup replaces [current] and [max].
 */
namespace Deadstop.Game.UI;

/// <summary>Keys of the reward crate.</summary>
public static class RewardTexts
{
    public const string Heading = "ui_crate_heading";
    public const string Prompt = "ui_crate_prompt";
    public const string ItemNumber = "ui_crate_item_number";
    public const string Equip = "ui_crate_equip";
    public const string Ok = "ui_crate_ok";
    public const string OkAll = "ui_crate_ok_all";
}
