/*
 * Names the localization keys that the selection screens and their locked panels share, so that a
 * key is spelled in one place. Only the level list's title is computed, from the episode's own
 * name key.
 */
namespace Deadstop.Game.UI;

/// <summary>The text keys of episode, level and character select.</summary>
public static class SelectionTexts
{
    public const string ChooseEpisode = "select_episode_heading";
    public const string ChooseLevel = "select_level_heading";
    public const string ChooseCharacter = "select_character_heading";
    public const string Levels = "select_levels_button";
    public const string Completed = "select_episode_completed";
    public const string MaskOn = "select_mask_on";
    public const string MaskOff = "select_mask_off";
    /// <summary>
    /// The default of the character screen's LockedMessageLocId, which the episodes' locked panels
    /// show too.
    /// </summary>
    public const string LockedByBodyCount = "locked_bodycount";
    public const string LockedByEndlessMode = "locked_endless";
    public const string LockedByDailyStreak = "locked_daily";
    public const string LockedByAllLevels = "locked_all_levels";
    public const string LockedByHiddenCode = "locked_hidden_code";

    /// <summary>
    /// A name key "ep_one" gives "ep_one_levelselect", which needs a translation of its own.
    /// </summary>
    public static string LevelListTitleOf(EpisodeUIModel episode) => episode.Name_BabelID + "_levelselect";
}
