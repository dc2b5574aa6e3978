using Deadstop.Engine;

namespace Deadstop.Tools.Levels;

/// <summary>Where a level's layout comes from, and what is decided about it beforehand.</summary>
public sealed record LevelPlan
{
    /// <summary>Drawn by hand.</summary>
    public string? Sketch { get; init; }

    public Recipe? Recipe { get; init; }

    /// <summary>The key of a hint chosen by hand.</summary>
    public string? Hint { get; init; }

    /// <summary>Makes it a countdown level, with this many turns to spare.</summary>
    public int? SpareTurns { get; init; }

    public Ending Ending => Recipe?.Ending ?? Ending.Ordinary;
}

/// <summary>An episode's levels, and how its furniture and walls look.</summary>
public sealed record EpisodePlan(TrapTippableType Furniture, WallTileset Walls, LevelPlan[] Levels);

/// <summary>One of the game's levels. Episode 0 holds the dailies.</summary>
public sealed record LevelSlot(int Episode, int Number)
{
    public const int DailyCount = 250;

    public static IEnumerable<LevelSlot> InCampaign =>
        Campaign.Episodes.SelectMany((episode, e) => episode.Levels.Select((_, l) => new LevelSlot(e + 1, l + 1)));

    public static IEnumerable<LevelSlot> All =>
        InCampaign.Concat(Enumerable.Range(1, DailyCount).Select(number => new LevelSlot(0, number)));

    public bool IsDaily => Episode == 0;

    public string Id => IsDaily ? $"daily_{Number:000}" : $"e{Episode:00}_l{Number:00}";

    public LevelPlan Plan => IsDaily ? Dailies.Plan(Number) : Campaign.Episodes[Episode - 1].Levels[Number - 1];

    public int Seed => (Episode * 1000 + Number) * 1000;

    public string PathIn(string contentFolder) => IsDaily
        ? Path.Combine(contentFolder, "levels", "daily", $"{Number:000}.tmx")
        : Path.Combine(contentFolder, "levels", $"episode{Episode:00}", $"{Number:00}.tmx");

    /// <exception cref="LevelDocumentException">No board can be built from the document.</exception>
    public LevelDocument Load(string contentFolder) => LevelDocument.Read(PathIn(contentFolder), Id);

    public override string ToString() => Id;
}
