namespace Deadstop.Game.GameState.Models;

/// <summary>The local date at creation. It doesn't move on at midnight.</summary>
public sealed class DailyDate : IDate
{
    public DateTime AsDateTime { get; } = Time.LocalNow.Date;
}
