/*
 * Defines the tour command and runs it. The arguments are parsed into a list of stops and the
 * options of a world, then Run visits the stops one after another in a single window. Each visit
 * gets a new TourHost and a scratch data folder, so that no saved progress passes between stops.
 * Errors gather in the host, are printed after the visit, and decide the exit code.
 */
using System.CommandLine;
using Deadstop.Desktop;

namespace Deadstop.Tools.Tour;

/// <summary>Walks through the game in a window and saves a picture of everything on the way.</summary>
internal static class TourCommand
{
    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only") { Description = "Only the stops whose names begin with this." };
        var size = new Option<string>("--size")
        {
            Description = "The window's size, as WIDTHxHEIGHT.",
            DefaultValueFactory = _ => "1280x720",
        };
        var language = new Option<string>("--language")
        {
            Description = "The machine's language, as a tag such as de, ja or zh-CN.",
            DefaultValueFactory = _ => "en",
        };

        var command = new Command("tour", "Saves a PNG of every screen, popup and episode.")
        {
            folder, only, size, language,
        };
        // The prefix and the size are checked while Run's arguments are worked out, so bad input
        // throws before a folder is made or a window opened. Without --only the prefix is empty,
        // which matches every stop.
        command.SetAction(arguments => Run(
            arguments.GetRequiredValue(folder),
            StopsNamed(arguments.GetValue(only) ?? ""),
            new WorldOptions
            {
                ScreenSize = ParseSize(arguments.GetRequiredValue(size)),
                Language = arguments.GetRequiredValue(language),
            }));
        return command;
    }

    private static int Run(string folder, List<TourStop> stops, WorldOptions options)
    {
        MakeFolder(folder);
        using var window = ToolWindow.Open(options.ScreenSize);
        // The machine's description is taken from the window, so it can only be added once that is
        // open.
        options = options with { Machine = Hardware.Describe(window) };
        // Counting is what runs the visits: the predicate is called once for each stop, in order,
        // and a failure doesn't end the count.
        var failures = stops.Count(stop => !TryVisit(stop, window, folder, options));
        return failures == 0 ? ExitCode.Ok : ExitCode.Failed;
    }

    /// <summary>A stop that goes wrong leaves a picture of where it got to, and the tour goes on.</summary>
    private static bool TryVisit(TourStop stop, GameWindow window, string folder, WorldOptions options)
    {
        // Declared before the host so that it is disposed after it, when the game has finished
        // with its data.
        using var data = new ScratchFolder();
        using var host = new TourHost(window, Path.Combine(folder, stop.Name), options with { DataFolder = data.Path });
        try
        {
            stop.Visit(host);
        }
        catch (Exception exception)
        {
            host.Errors.Add(exception.ToString());
            host.World.Guard(() => host.Photograph("failed"));
        }

        // A fault that recurs is printed once. The result rests on the host's list, so errors
        // recorded without an exception reaching here fail the stop too.
        foreach (var error in host.Errors.Distinct())
            Console.Error.WriteLine($"{stop.Name}: {error}");
        return host.Errors.Count == 0;
    }

    /// <summary>
    /// Matching is case-sensitive: "services" finds four stops, "Services" none. An empty result is
    /// refused with the list of names, rather than passing as a tour without failures.
    /// </summary>
    private static List<TourStop> StopsNamed(string prefix)
    {
        var stops = Itinerary.Stops.Where(stop => stop.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        if (stops.Count > 0)
            return stops;

        var names = string.Join(", ", Itinerary.Stops.Select(stop => stop.Name));
        throw new BadInputException($"No stop begins with \"{prefix}\". There are: {names}.");
    }

    /// <summary>
    /// Accepts exactly two whole numbers around a small x, 320 to 8192 across and 240 to 8192 down.
    /// "1280x720" passes; "1280X720" isn't split, "1280x720x2" gives three parts, and "200x720" is
    /// too narrow.
    /// </summary>
    private static Vector2 ParseSize(string text) =>
        text.Split('x') is [var across, var down]
        && int.TryParse(across, out var width) && int.TryParse(down, out var height)
        && width is >= 320 and <= 8192 && height is >= 240 and <= 8192
            ? new Vector2(width, height)
            : throw new BadInputException($"\"{text}\" is not a size such as 1280x720.");

    private static void MakeFolder(string folder)
    {
        try
        {
            // A folder that already exists is accepted as it is. Failures of the path or of access
            // become bad input; other exceptions pass through.
            Directory.CreateDirectory(folder);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new BadInputException($"Can't make the folder \"{folder}\": {exception.Message}");
        }
    }
}
