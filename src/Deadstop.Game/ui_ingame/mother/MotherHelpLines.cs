/*
 * Holds the lines that UIMotherMessageSkipLevelController speaks, mostly as pairs of a text key
 * and a face, so that the wording of the flow is set from outside its code. All of them are
 * required and init-only, so a set is complete once built and keeps its lines.
 */
namespace Deadstop.Game.UI;

/// <summary>The script of the help flow.</summary>
public sealed record MotherHelpLines
{
    public required MotherLine NeedHelp { get; init; }
    public required MotherLine NeedHelpOk { get; init; }
    public required MotherLine NeedHelpCancel { get; init; }
    public required MotherLine SkippedAd { get; init; }
    public required MotherLine AdComplete { get; init; }
    public required MotherLine ShowFreeChoices { get; init; }
    public required MotherLine SkipLevelResponse { get; init; }
    public required MotherLine GetSolutionResponse { get; init; }
    /// <summary>
    /// Only a face: the hint's text key comes from the playing level's Hint_BabelID.
    /// </summary>
    public required UIMotherMessagePopup.Emote GetHintResponseEmote { get; init; }
    public required MotherLine ThanksMom { get; init; }
    public required MotherLine DailyPuzzleMessage { get; init; }
    public required MotherLine DailyPuzzleMessageOk { get; init; }
    public required MotherLine WeaponSelectSwitchWeapons { get; init; }
    public required MotherLine WeaponSelectSwitchAndTrade { get; init; }
    public required MotherLine WeaponSelectTier3 { get; init; }
    public required MotherLine WeaponSelectOk { get; init; }
}
