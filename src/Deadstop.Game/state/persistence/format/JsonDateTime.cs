namespace Deadstop.Game.GameState.Persistence;

/// <summary>A saved date: 100-nanosecond ticks since 1601-01-01 UTC, and 0 for none.</summary>
public readonly record struct JsonDateTime(long Value)
{
    /// <summary>A date that isn't marked as UTC is local to the game's time zone.</summary>
    public static JsonDateTime From(DateTime? date) => date switch
    {
        null => default,
        { Kind: DateTimeKind.Utc } utc => new(utc.ToFileTimeUtc()),
        { } local => new(new DateTimeOffset(local.Ticks, Time.Zone.GetUtcOffset(local)).ToFileTime()),
    };

    public DateTime ToUtc() => DateTime.FromFileTimeUtc(Value);

    public DateTime ToLocal() => TimeZoneInfo.ConvertTimeFromUtc(ToUtc(), Time.Zone);
}
