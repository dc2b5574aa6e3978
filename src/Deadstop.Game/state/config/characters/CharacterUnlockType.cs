namespace Deadstop.Game.Config;

/// <summary>The rule by which a character is won.</summary>
public enum CharacterUnlockType
{
    WithEpisode,
    BodyCount,
    EndlessMode,
    DailyPuzzleStreak,
    AllLevelsComplete,
    HiddenCode,
}
