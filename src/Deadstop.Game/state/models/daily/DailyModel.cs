/*
 * Ties a date to one daily level and one map, counts wins toward a streak, and exchanges a full
 * streak for loot. Configure creates the level model and dates it; UseDate can later swap in
 * another date. The level calls StartedPlayingLevel and, once its result is set,
 * FinishedPlayingLevel, where a win raises the streak and closes the level for that date.
 * FinishStreak then empties the counter and hands out the reward. The streak, the flags and the
 * last win are saved, while the date and the level are built anew by Configure.
 */
namespace Deadstop.Game.GameState.Models;

/// <summary>The daily mode: today's level, the streak and its reward.</summary>
public sealed class DailyModel : ModelBase
{
    private DailyConfig _dailyConfig = null!;

    public GameModel Game => (GameModel)Parent!;
    public DailyLevelModel DailyLevel { get; private set; } = null!;
    public IDate Date { get; private set; } = null!;

    /// <summary>Daily wins since the last reward. A missed day doesn't reset it.</summary>
    public int StreakCounter { get; private set; }

    public bool EverWon { get; private set; }
    public bool EverPlayed { get; private set; }

    /// <summary>The local date of the last win.</summary>
    public DateTime? LastWin { get; private set; }

    public int LastWinTimeZoneOffsetHours { get; private set; }
    public CharacterModel[] UnlockableCharacters { get; private set; } = [];

    public string DailyAssetsLocation => _dailyConfig.DailyAssetsLocation;
    public int StreakLength => _dailyConfig.StreakLength;
    public bool IsStreakFull => StreakCounter >= StreakLength;
    /// <summary>
    /// Only a win closes the level: a loss leaves LastWin alone, so the player can try again. With
    /// no win yet, LastWin is null, which differs from any date, so the level is open.
    /// </summary>
    public bool IsLevelAvailable => LastWin?.Date != Date.AsDateTime;

    /// <summary>
    /// The order of the array decides who comes next. Null means that no character is both locked
    /// and available, and the streak then pays weapons only.
    /// </summary>
    public CharacterModel? NextUnlockableDailyPuzzleCharacter =>
        Array.Find(UnlockableCharacters, character => character is { Locked: true, IsAvailable: true });

    public bool IsStreakRewardIncludeCharacter => Array.Exists(
        UnlockableCharacters,
        character => character is { Locked: true, AvailabilityDate: not null, IsAvailable: true });

    public void UseDate(IDate date)
    {
        Date = date ?? throw new ArgumentNullException(nameof(date), "Date object is null");
        UpdateCurrentLevelModel();
    }

    /// <summary>
    /// The level holds its own copy of the date in its ID, name and numbers, so call this after a
    /// date object changes in place, as MockDate.AddDay does. It also clears the level's Completed
    /// flag.
    /// </summary>
    public void UpdateCurrentLevelModel() => DailyLevel.SetDate(Date);

    public ContentFile PickTodaysMap(IEnumerable<ContentFile> xmlFiles)
    {
        // The map is chosen by its position, so the order must not depend on how the files were
        // listed or on the device's culture.
        var maps = xmlFiles.OrderBy(file => file.Name, StringComparer.Ordinal).ToList();
        if (maps.Count < DailyMapSequence.MinMapCount)
        {
            // The opening maps are fixed positions up to 249, so a shorter list could be indexed
            // past its end.
            throw new InvalidDataException(
                $"{DailyAssetsLocation} holds {maps.Count} daily levels, and needs {DailyMapSequence.MinMapCount}");
        }
        return maps[DailyMapSequence.IndexFor(Date.AsDateTime, maps.Count)];
    }

    public void StartedPlayingLevel(DailyLevelModel level)
    {
        EverPlayed = true;
        GameStateBehaviour.Instance?.Notifications?.ScheduleNotifications();
    }

    public void FinishedPlayingLevel(DailyLevelModel level)
    {
        if (level is null)
            throw new ArgumentNullException(nameof(level), "Daily Level Model is null");

        // Relies on the level having set Completed before it calls, as LevelEnded does.
        if (level.Completed)
        {
            EverWon = true;
            // The count can pass StreakLength if the reward isn't collected; FinishStreak sets it
            // to 0, so the extra wins don't carry over.
            StreakCounter = AddWithoutWrapping(StreakCounter, 1);
            // Takes the puzzle's date and not the clock's, so a level won just after midnight
            // still counts for the date it belongs to.
            LastWin = Date.AsDateTime;
            LastWinTimeZoneOffsetHours = Time.Zone.GetUtcOffset(Time.UtcNow).Hours;
        }
        Game.SetSaveFlag();
    }

    /// <summary>Exchanges a full streak for the next streak character, if there is one, and weapons.</summary>
    public List<ILootItem> FinishStreak()
    {
        if (!IsStreakFull)
            throw new InvalidOperationException("No loot drop is available");

        StreakCounter = 0;

        // Made before the character is unlocked, so that its own weapon is not a candidate.
        var drop = new DailyPuzzleLootDrop(Game);
        var items = new List<ILootItem>();
        if (NextUnlockableDailyPuzzleCharacter is { } character)
        {
            character.Unlock();
            items.Add(character);
        }
        items.AddRange(drop.UnwrapItems());
        Game.SetSaveFlag();
        return items;
    }

    public override PersistDaily ToPersistableObject() => new()
    {
        ID = ID,
        StreakCounter = StreakCounter,
        EverPlayed = EverPlayed,
        EverWon = EverWon,
        LastWin = JsonDateTime.From(LastWin),
        LastWinTimeZoneOffset = LastWinTimeZoneOffsetHours,
    };

    protected override void FromPersistableObjectImplementation(PersistableObjectBase persistableObject)
    {
        var record = (PersistDaily)persistableObject;
        StreakCounter = record.StreakCounter;
        EverWon = record.EverWon;
        EverPlayed = record.EverPlayed;
        // A stored value of zero or less stands for no win, and the offset is then 0 whatever the
        // record holds.
        LastWin = record.LastWin.Value > 0 ? record.LastWin.ToLocal() : null;
        LastWinTimeZoneOffsetHours =
            LastWin is null ? 0 : record.LastWinTimeZoneOffset;
    }

    protected override void Configure(ConfigBase config, ModelBase? parent, int? setIndex)
    {
        base.Configure(config, parent, setIndex);
        _dailyConfig = (DailyConfig)config;
        var level = new LevelConfig
        {
            InternalID = "daily_puzzle",
            Name_BabelID = "daily_title",
            KeepDirectionalWalls = true,
        };
        DailyLevel = CreateChildModels<DailyLevelModel>([level])[0];
        // Needs DailyLevel to exist, since it passes the date on to it. This replaces the
        // placeholder ID and name given above with dated ones.
        UseDate(new DailyDate());
        // Picked out once, so the game's characters must be in place before the daily mode is
        // configured.
        UnlockableCharacters = Array.FindAll(
            Game.AllCharacters, character => character.UnlockType == CharacterUnlockType.DailyPuzzleStreak);
    }
}
