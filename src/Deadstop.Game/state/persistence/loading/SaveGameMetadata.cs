namespace Deadstop.Game.GameState.Persistence;

/// <summary>Describes one save that a loader found.</summary>
/// <param name="ID">"local", "cloud", or a side of a cloud conflict.</param>
/// <param name="LastModifiedDate">In local time; none when it is unknown.</param>
/// <param name="Info">The device that wrote a cloud save.</param>
public sealed record SaveGameMetadata(string ID, DateTime? LastModifiedDate, string Info = "")
{
    /// <summary>What saves are compared by: local times can repeat when the clocks change.</summary>
    public DateTime? LastModifiedUtc { get; private init; } = UtcOf(LastModifiedDate);

    /// <summary>A time that no calendar of the game can show, such as a file's of the year 1600, is unknown.</summary>
    public static SaveGameMetadata FromUtc(string id, DateTime? lastModifiedUtc, string info = "") =>
        Known(lastModifiedUtc) is { } utc
            ? new(id, TimeZoneInfo.ConvertTimeFromUtc(utc, Time.Zone), info) { LastModifiedUtc = utc }
            : new(id, null, info);

    private static DateTime? Known(DateTime? utc) =>
        utc is { } time
        && time >= DateTime.FromFileTimeUtc(0) && time <= DateTime.FromFileTimeUtc(JsonDateTime.MaxValue)
            ? DateTime.SpecifyKind(time, DateTimeKind.Utc)
            : null;

    private static DateTime? UtcOf(DateTime? local)
    {
        try
        {
            return local is { } date ? Known(JsonDateTime.From(date).ToUtc()) : null;
        }
        catch (ArgumentOutOfRangeException)
        {
            return null;
        }
    }
}
