using System.Text.Json.Serialization;

namespace Deadstop.Game.GameState.Persistence;

// The names and order of these properties are the keys of the save file.

/// <summary>The whole saved game.</summary>
public sealed class PersistGameState
{
    public PersistGame? Game { get; set; }
    public PersistLoot? Loot { get; set; }
    public PersistDaily? Daily { get; set; }
    public List<PersistSeries>? Series { get; set; }
    public List<PersistEpisode>? Episodes { get; set; }
    public List<PersistLevel>? Levels { get; set; }
    public List<PersistWeapon>? Weapons { get; set; }
    public List<PersistCharacter>? Characters { get; set; }
}

public abstract class PersistableObjectBase
{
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
    public int TotalSecondsPlayed { get; set; }
    public int AppRatingChoice { get; set; }
    public List<PersistBool>? Flags { get; set; }
    public List<PersistInt>? Ints { get; set; }
    public int TotalMotherHelpClicks { get; set; }
    public JsonDateTime EndlessModeLastPlayedDate { get; set; }
}

public sealed record PersistBool(string Name, bool Value);

public sealed record PersistInt(string Name, int Value);

public sealed class PersistLoot : PersistableObjectBase
{
    public int Currency { get; set; }
    public int LootDropCount { get; set; }
    public int GrindTimesPlayed { get; set; }
    public int GrindTotalKills { get; set; }
    public int GrindHighScore { get; set; }
}

public sealed class PersistDaily : PersistableObjectBase
{
    public int StreakCounter { get; set; }
    public bool EverPlayed { get; set; }
    public bool EverWon { get; set; }
    public JsonDateTime LastWin { get; set; }
    public int LastWinTimeZoneOffset { get; set; }
}

public sealed class PersistSeries : PersistStructureBase;

public sealed class PersistEpisode : PersistStructureBase
{
    public bool ViewedUnlock { get; set; }
    public bool ViewedCompleted { get; set; }
    public string? CurrentLevelID { get; set; }
}

public sealed class PersistLevel : PersistStructureBase
{
    public int NumTimesPlayed { get; set; }
    public int NumTimesFailed { get; set; }
    public int NumTimesWon { get; set; }
    public int NumTimesSkipped { get; set; }
    public JsonDateTime LastPlayDate { get; set; }

    /// <summary>-1 for none.</summary>
    public int TotalSecondsPlayed { get; set; }

    /// <summary>-1 for none.</summary>
    public int SolveTime { get; set; }

    public List<PersistGameEvent>? LevelGameEvents { get; set; }
}

public sealed class PersistGameEvent : PersistableObjectBase
{
    public bool Fired { get; set; }
}

public sealed class PersistWeapon : PersistableObjectBase
{
    public bool Locked { get; set; }
    public int Quantity { get; set; }
    public int NumTimesEquipped { get; set; }
}

public sealed class PersistCharacter : PersistableObjectBase
{
    public bool Locked { get; set; }
    public int BodyCount { get; set; }
    public bool ViewedUnlock { get; set; }

    /// <summary>True when the mask is on, whatever the name says.</summary>
    public bool IsMaskless { get; set; }
}
