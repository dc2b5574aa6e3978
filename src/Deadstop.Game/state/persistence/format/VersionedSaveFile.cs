using System.Text.Json.Serialization;

namespace Deadstop.Game.GameState.Persistence;

/// <summary>The envelope of a save: the version that wrote it, the packed record, and two totals for show.</summary>
public class VersionedSaveFile
{
    public int Version { get; init; }
    public string? Data { get; init; }
    public int TotalTime { get; init; }
    public int BodyCount { get; init; }
}

/// <summary>The envelope of the plain form. Every envelope is read as one, so one reader serves both forms.</summary>
public sealed class RawVersionedSaveFile : VersionedSaveFile
{
    [JsonPropertyOrder(1)]
    public PersistGameState? Raw { get; init; }
}
