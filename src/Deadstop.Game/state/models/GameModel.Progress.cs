/*
 * Changes the player's choices and the level being played as the game goes on, and keeps the
 * counters of play time and help clicks. A level runs from LevelStarted to LevelEnded, which share
 * PlayingLevel. Changes that call SetSaveFlag are only marked for saving; TriggerSaveGame asks for
 * the write later.
 */
namespace Deadstop.Game.GameState.Models;

public sealed partial class GameModel
{
    public void ChangeCurrentCharacter(CharacterModel character)
    {
        if (character is null)
            throw new ArgumentNullException(nameof(character), "Character Model is null");
        if (character.Locked)
            throw new InvalidOperationException("Cannot use a Locked character");

        CurrentCharacter = character;
    }

    public void ChangeCurrentWeapon(WeaponModel weapon)
    {
        CurrentWeapon = weapon ?? throw new ArgumentNullException(nameof(weapon), "Weapon Model is null");
        weapon.Equip();
    }

    public void SetPlayingLevel(LevelModel? level)
    {
        if (level is null)
            return;

        PlayingLevel = level;
        // A level without an episode leaves the last episode as it was.
        LastPlayedEpisode = level.Episode ?? LastPlayedEpisode;
    }

    public void SelectFirstEpisode() => LastPlayedEpisode = AllEpisodes[0];

    public void LevelStarted(LevelModel levelModel)
    {
        // PlayingLevel is null after an episode's last level, and this comparison then also sets
        // it.
        if (PlayingLevel?.ID != levelModel.ID)
            SetPlayingLevel(levelModel);
        SetSaveFlag();
    }

    /// <summary>Moves the playing level on, after the level, its episode and its series have been updated.</summary>
    public void LevelEnded(bool levelWon, bool levelSkipped, LevelModel levelModel)
    {
        // The last level of an episode clears the playing level even when it was lost. Any other
        // level moves on only when won or skipped, so a loss leaves the same level to be played
        // again.
        var level = PlayingLevel ?? throw new InvalidOperationException("Current Level is null");
        if (level.IsLastInEpisode)
        {
            PlayingLevel = null;
        }
        else if (levelWon || levelSkipped)
        {
            PlayingLevel = level.Episode?.GetNextLevel(level);
            // The next level must be open before it is played, or restoring a save would move
            // PlayingLevel back to the first level.
            PlayingLevel?.UnlockIfLocked();
        }
        SetSaveFlag();
        ReportAnyWonAchievements();
    }

    public void PlayedEndlessMode()
    {
        EndlessModeLastPlayedDate = Time.LocalNow;
        GameStateBehaviour.Instance?.Notifications?.ScheduleNotifications();
    }

    public void UpdateRatingChoice(AppRatingChoice choice)
    {
        if (choice == AppRatingChoice)
            return;

        AppRatingChoice = choice;
        SetSaveFlag();
    }

    public void IncrementMotherHelpClicks()
    {
        TotalMotherHelpClicks = AddWithoutWrapping(TotalMotherHelpClicks, 1);
        SetSaveFlag();
    }

    public void AddPlayTime(float deltaTime)
    {
        // Time that passes while the app is out of focus is not counted.
        if (App.HasFocus)
            _playTimer.AddTime(deltaTime);
    }

    /// <summary>Counts whole seconds, and carries the fraction from frame to frame.</summary>
    private sealed class TimeTracker(int totalSeconds)
    {
        private float _secondTimer;

        public int TotalSeconds { get; private set; } = totalSeconds;

        public void AddTime(float deltaTime)
        {
            _secondTimer += deltaTime;
            // With 0.9 seconds carried over and a frame of 0.4, the timer reaches 1.3: one second
            // is counted and 0.3 stays for the next frame.
            var whole = (int)_secondTimer;
            TotalSeconds = AddWithoutWrapping(TotalSeconds, whole);
            _secondTimer -= whole;
        }
    }
}
