/*
 * Declares the records that make up the JSON of a saved game, with PersistGameState at the root.
 * Mapper fills it by asking each model for its record. PersistableObjectBase gives a record its
 * ID, and PersistStructureBase adds the progress shared by the game, series, episodes and levels.
 * SavedRange states the bounds of a number beside its property, so a change to what a model may
 * hold has to be matched here.
 */
using System.Text.Json.Serialization;

namespace Deadstop.Game.GameState.Persistence;

// The names and order of these properties are the keys of the save file.

/// <summary>The whole saved game.</summary>
public sealed class PersistGameState
{
    public PersistGame? Game { get; set; }
    public PersistLoot? Loot { get; set; }
    public PersistDaily? Daily { get; set; }
    /// <summary>
    /// May hold more than the models' own records: Mapper adds those that no model took at reading,
    /// so that they survive the next save. The same goes for the four lists below.
    /// </summary>
    public List<PersistSeries>? Series { get; set; }
    public List<PersistEpisode>? Episodes { get; set; }
    public List<PersistLevel>? Levels { get; set; }
    public List<PersistWeapon>? Weapons { get; set; }
    public List<PersistCharacter>? Characters { get; set; }
}

public abstract class PersistableObjectBase
{
    /// <summary>
    /// Lower orders are written first, and a property without one counts as 0. A PersistGame thus
    /// begins with ID, goes on with Locked and the others at -1, and only then reaches
    /// GameConfigVersion.
    /// </summary>
    [JsonPropertyOrder(-2)]
    public string? ID { get; set; }

    /// <summary>For a record that has to prepare itself for writing. None does.</summary>
    public virtual void CustomSerialization() { }
}

public abstract class PersistStructureBase : PersistableObjectBase
{
    [JsonPropertyOrder(-1)]
    public bool Locked { get; set; }

    [JsonPropertyOrder(-1)]
    public bool Started { get; set; }

    [JsonPropertyOrder(-1)]
    public bool Completed { get; set; }

    /// <summary>
    /// Needs no nullable type, since the default value 0 already means no date.
    /// </summary>
    [JsonPropertyOrder(-1)]
    public JsonDateTime StartDate { get; set; }

    [JsonPropertyOrder(-1)]
    public JsonDateTime CompleteDate { get; set; }
}

public sealed class PersistGame : PersistStructureBase
{
    public int GameConfigVersion { get; set; }
    public string? CurrentCharacterID { get; set; }
    public string? CurrentWeaponID { get; set; }
    public string? LastPlayedEpisodeID { get; set; }

    [SavedRange(0, int.MaxValue)]
    public int TotalSecondsPlayed { get; set; }

    public int AppRatingChoice { get; set; }
    public List<PersistBool>? Flags { get; set; }
    public List<PersistInt>? Ints { get; set; }

    [SavedRange(0, SavedRangeAttribute.MaxCount)]
    public int TotalMotherHelpClicks { get; set; }

    public JsonDateTime EndlessModeLastPlayedDate { get; set; }
}

/// <summary>
/// Kept in a list and not as JSON keys, so the type itself doesn't stop a name from coming twice.
/// </summary>
public sealed record PersistBool(string Name, bool Value);

public sealed record PersistInt(string Name, int Value);

public sealed class PersistLoot : PersistableObjectBase
{
    /// <summary>
    /// The bound is the model's own constant, so changing LootModel.MaxCurrency also changes what
    /// range is declared for the save.
    /// </summary>
    [SavedRange(0, LootModel.MaxCurrency)]
    public int Currency { get; set; }

    [SavedRange(0, SavedRangeAttribute.MaxCount)]
    public int LootDropCount { get; set; }

    [SavedRange(0, int.MaxValue)]
    public int GrindTimesPlayed { get; set; }

    [SavedRange(0, int.MaxValue)]
    public int GrindTotalKills { get; set; }

    [SavedRange(0, int.MaxValue)]
    public int GrindHighScore { get; set; }
}

public sealed class PersistDaily : PersistableObjectBase
{
    /// <summary>No place on earth is further from UTC, in hours.</summary>
    public const int MaxZoneHours = 14;

    [SavedRange(0, SavedRangeAttribute.MaxCount)]
    public int StreakCounter { get; set; }

    public bool EverPlayed { get; set; }
    public bool EverWon { get; set; }
    public JsonDateTime LastWin { get; set; }

    /// <summary>
    /// Signed, since zones lie on both sides of UTC: the bounds are -14 and 14.
    /// </summary>
    [SavedRange(-MaxZoneHours, MaxZoneHours)]
    public int LastWinTimeZoneOffset { get; set; }
}

/// <summary>
/// Adds no property of its own, but Mapper casts the records of each list to one type, and this is
/// the one for series.
/// </summary>
public sealed class PersistSeries : PersistStructureBase;

public sealed class PersistEpisode : PersistStructureBase
{
    public bool ViewedUnlock { get; set; }
    public bool ViewedCompleted { get; set; }
    public string? CurrentLevelID { get; set; }
}

public sealed class PersistLevel : PersistStructureBase
{
    [SavedRange(0, int.MaxValue)]
    public int NumTimesPlayed { get; set; }

    [SavedRange(0, int.MaxValue)]
    public int NumTimesFailed { get; set; }

    [SavedRange(0, SavedRangeAttribute.MaxCount)]
    public int NumTimesWon { get; set; }

    [SavedRange(0, int.MaxValue)]
    public int NumTimesSkipped { get; set; }

    public JsonDateTime LastPlayDate { get; set; }

    /// <summary>-1 for none.</summary>
    [SavedRange(-1, int.MaxValue)]
    public int TotalSecondsPlayed { get; set; }

    /// <summary>-1 for none.</summary>
    [SavedRange(-1, int.MaxValue)]
    public int SolveTime { get; set; }

    /// <summary>
    /// Nested in the level's record and not listed at the root, so events are saved and read
    /// together with their level.
    /// </summary>
    public List<PersistGameEvent>? LevelGameEvents { get; set; }
}

public sealed class PersistGameEvent : PersistableObjectBase
{
    public bool Fired { get; set; }
}

/// <summary>
/// Derives from the plain base, so it has no Started, Completed or dates. That is why Locked is
/// declared again here, as it is for characters.
/// </summary>
public sealed class PersistWeapon : PersistableObjectBase
{
    public bool Locked { get; set; }

    [SavedRange(0, SavedRangeAttribute.MaxCount)]
    public int Quantity { get; set; }

    [SavedRange(0, int.MaxValue)]
    public int NumTimesEquipped { get; set; }
}

public sealed class PersistCharacter : PersistableObjectBase
{
    public bool Locked { get; set; }

    [SavedRange(0, SavedRangeAttribute.MaxCount)]
    public int BodyCount { get; set; }

    public bool ViewedUnlock { get; set; }

    /// <summary>True when the mask is on, whatever the name says.</summary>
    public bool IsMaskless { get; set; }
}
