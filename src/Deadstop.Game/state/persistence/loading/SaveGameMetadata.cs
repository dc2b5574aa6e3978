namespace Deadstop.Game.GameState.Persistence;

/// <summary>Describes one save that a loader found.</summary>
/// <param name="ID">"local", "cloud", or a side of a cloud conflict.</param>
/// <param name="LastModifiedDate">In local time.</param>
/// <param name="Info">The device that wrote a cloud save.</param>
public sealed record SaveGameMetadata(string ID, DateTime LastModifiedDate, string Info = "")
{
    /// <summary>What saves are compared by: local times can repeat when the clocks change.</summary>
    public DateTime LastModifiedUtc { get; private init; } = JsonDateTime.From(LastModifiedDate).ToUtc();

    public static SaveGameMetadata FromUtc(string id, DateTime lastModifiedUtc, string info = "") =>
        new(id, TimeZoneInfo.ConvertTimeFromUtc(lastModifiedUtc, Time.Zone), info)
        {
            LastModifiedUtc = lastModifiedUtc,
        };
}
