namespace Deadstop.Game.GameState.Models;

/// <summary>The fixed sequence that gives every player the same map on the same date.</summary>
public static class DailyMapSequence
{
    public const int MinDaysToLevelRepeat = 90;

    /// <summary>Enough for every opening map, and for a choice outside the recent ones.</summary>
    public const int MinMapCount = 250;

    private const int DiscardedDraws = 69;
    private const int DaysAhead = 100;

    private static readonly DateTime _firstDay = new(2018, 4, 24);

    private static readonly int[] _openingMaps =
    [
        115, 146, 55, 47, 20, 134, 103, 74, 71, 31, 111, 46, 249, 12, 13, 61, 171, 67, 108, 118, 94, 107, 84, 143,
        123, 183, 195,
    ];

    /// <summary>Leaves the shared generator seeded, so the level's own draws match on every device too.</summary>
    public static int IndexFor(DateTime date, int mapCount)
    {
        Rng.Shared.Reseed(1);
        for (var i = 0; i < DiscardedDraws; i++)
            Rng.Shared.Range(0, mapCount);

        var recent = new Queue<int>();
        var dayCount = (Time.LocalNow - _firstDay).Days + DaysAhead;
        for (var day = 0; day < dayCount; day++)
        {
            var index = day < _openingMaps.Length ? _openingMaps[day] : DrawOutside(recent, mapCount);
            if (_firstDay.AddDays(day) == date)
                return index;

            recent.Enqueue(index);
            if (recent.Count > MinDaysToLevelRepeat)
                recent.Dequeue();
        }

        Log.Error("Failed to get daily puzzle level from random sequence, choosing map at random!");
        return Rng.Shared.Range(0, mapCount);
    }

    private static int DrawOutside(Queue<int> recent, int mapCount)
    {
        while (true)
        {
            var index = Rng.Shared.Range(0, mapCount);
            if (!recent.Contains(index))
                return index;
        }
    }
}
