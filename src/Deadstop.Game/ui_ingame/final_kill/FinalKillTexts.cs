/*
 * Holds keys for looking up translations, not wording to show, so that code refers to each by one
 * checked name. A value has to match its entry in the translations exactly; renaming a constant
 * leaves the key as it is. Because these are constants, another assembly that uses one keeps the
 * old value until it is rebuilt.
 */
namespace Deadstop.Game.UI;

/// <summary>Keys of the final-kill screen, the endless run and the bloodlust meter.</summary>
public static class FinalKillTexts
{
    public const string Prompt = "ui_final_kill_prompt";
    public const string Hit = "ui_final_kill_hit";
    public const string Miss = "ui_final_kill_miss";
    public const string Continue = "ui_final_kill_continue";
    public const string Bloodlust = "ui_bloodlust_heading";
    public const string Rank = "ui_bloodlust_rank";

    /// <summary>
    /// The offer of a second helping and the two answers to it, whose keys add _yes and _no to the
    /// offer's key.
    /// </summary>
    public const string SecondHelping = "ui_mother_second_helping";
    public const string Accept = "ui_mother_second_helping_yes";
    public const string Decline = "ui_mother_second_helping_no";

    public const string Kills = "ui_endless_kills";
    public const string Verdict = "ui_endless_verdict";
    public const string SecondChance = "ui_endless_second_chance";
    public const string ChanceOfferFuss = "ui_endless_chance_offer_fuss";
    public const string ChanceOfferSun = "ui_endless_chance_offer_sun";
    public const string ChanceOfferManager = "ui_endless_chance_offer_manager";
    public const string ChanceIntroPosture = "ui_endless_chance_intro_posture";
    public const string ChanceIntroWatching = "ui_endless_chance_intro_watching";
    public const string ChanceIntroNothing = "ui_endless_chance_intro_nothing";

    /// <summary>
    /// Six grades, listed from none up to best; Verdict above is a key of its own and not one of
    /// them.
    /// </summary>
    public const string VerdictNone = "ui_endless_verdict_none";
    public const string VerdictPoor = "ui_endless_verdict_poor";
    public const string VerdictFair = "ui_endless_verdict_fair";
    public const string VerdictGood = "ui_endless_verdict_good";
    public const string VerdictGreat = "ui_endless_verdict_great";
    public const string VerdictBest = "ui_endless_verdict_best";
}
