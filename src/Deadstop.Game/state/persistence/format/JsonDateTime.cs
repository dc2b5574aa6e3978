namespace Deadstop.Game.GameState.Persistence;

/// <summary>A saved date: 100-nanosecond ticks since 1601-01-01 UTC, and 0 for none.</summary>
public readonly record struct JsonDateTime([property: SavedRange(0, JsonDateTime.MaxValue)] long Value)
{
    /// <summary>The last day of the calendar, less one so that no time zone takes it past the end.</summary>
    public const long MaxValue = 2_650_466_879_999_999_999;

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
