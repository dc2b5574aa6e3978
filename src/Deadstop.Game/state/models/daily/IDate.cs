namespace Deadstop.Game.GameState.Models;

/// <summary>The date by which the daily mode goes.</summary>
public interface IDate
{
    int Year => AsDateTime.Year;
    int Month => AsDateTime.Month;
    int Day => AsDateTime.Day;

    /// <summary>The date at midnight.</summary>
    DateTime AsDateTime { get; }
}
