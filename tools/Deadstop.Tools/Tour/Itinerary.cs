namespace Deadstop.Tools.Tour;

/// <summary>One visit, which starts in an empty world with an empty data folder and takes its own pictures.</summary>
internal sealed record TourStop(string Name, Action<TourHost> Visit);

/// <summary>The stops of one area of the game. Every class that implements this is on the tour.</summary>
internal interface ITourLeg
{
    IEnumerable<TourStop> Stops { get; }
}

/// <summary>All of the tour's stops.</summary>
internal static class Itinerary
{
    public static IEnumerable<TourStop> Stops => typeof(Itinerary).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(ITourLeg)))
        .OrderBy(type => type.Name, StringComparer.Ordinal)
        .SelectMany(type => ((ITourLeg)Activator.CreateInstance(type)!).Stops);
}
