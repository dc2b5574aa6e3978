namespace Deadstop.Game.GameState.Models;

/// <summary>A date set by a developer.</summary>
public sealed class MockDate(int year, int month, int day) : IDate
{
    public DateTime AsDateTime { get; private set; } = new(year, month, day);

    public void AddDay() => AsDateTime = AsDateTime.AddDays(1);
}
