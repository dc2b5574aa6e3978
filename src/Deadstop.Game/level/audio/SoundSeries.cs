using System.Globalization;

namespace Deadstop.Game.Level;

/// <summary>Clip names that differ only in a number, from <c>First</c> to <c>Last</c> inclusive.</summary>
public sealed record SoundSeries(string Format, int First, int Last)
{
    public string this[int number] => string.Format(CultureInfo.InvariantCulture, Format, number);

    public string Any() => this[Rng.Shared.Range(First, Last + 1)];

    public IEnumerable<int> Numbers => Enumerable.Range(First, Last - First + 1);

    public IEnumerable<string> Names => Numbers.Select(number => this[number]);
}
