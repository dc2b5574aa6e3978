/*
 * Starts the game from its command line and turns the outcome into an exit code. Main parses the
 * arguments and either refuses them or invokes Play. Play checks the level file, claims the data
 * folder, then opens the window, builds the world and runs it until the host returns. Each step
 * relies on the one before, and foreseen failures end in ExitCode.Refuse with a message for the
 * player.
 */
using System.CommandLine;
using Deadstop.Content;
using Deadstop.Game;
using Deadstop.Game.Board;

namespace Deadstop.Desktop;

internal static class Program
{
    private static readonly Option<string> _dataFolder = new("--data-dir")
    {
        Description = "Where saves, settings and logs go; by default, the user's application-data folder.",
        HelpName = "DIR",
        Validators = { Arguments.RequireFolder },
    };

    private static readonly Option<string> _level = new("--level")
    {
        Description = "Play one level document, without the menus.",
        HelpName = "FILE",
    };

    private static readonly Option<bool> _development = new("--dev") { Description = "Development mode." };

    private static readonly Option<string> _notification = new("--notification")
    {
        Description = "Start as if a notification with this user data had been clicked.",
        HelpName = "DATA",
    };

    private const string Summary = """
        Deadstop, a sliding-puzzle horror comedy.

        Language: the first start takes the system's, the one that LC_ALL, LC_MESSAGES or LANG names (as in
        LANG=ja_JP.UTF-8), or on Windows the user's own. The game keeps it from then on; Settings change it.
        """;

    private static int Main(string[] args)
    {
        var command = new RootCommand(Summary)
        {
            _dataFolder, _level, _development, _notification,
        };
        command.SetAction(Play);

        var parsed = Arguments.Parse(command, args);
        // Only the first parsing error is reported, and Play doesn't run after one.
        return parsed.Errors.Count > 0 ? ExitCode.Refuse(parsed.Errors[0].Message) : parsed.Invoke();
    }

    private static int Play(ParseResult arguments)
    {
        var launch = new LaunchOptions
        {
            LevelFile = arguments.GetValue(_level),
            DevelopmentMode = arguments.GetValue(_development),
            NotificationData = arguments.GetValue(_notification),
        };
        // A faulty level file is refused before the data folder is claimed or a window opens.
        if (launch.LevelFile is { } file && LevelDocument.FaultOfFile(file) is { } fault)
            return ExitCode.Refuse(fault);

        // The claim is held until Play returns. It is declared first, so it is released after the
        // world and the window.
        using var claim = DataFolderClaim.Take(arguments.GetValue(_dataFolder) ?? Machine.DataFolder);
        // The claim's own refusal comes first. The folder is probed for writing only when the game
        // isn't already running elsewhere.
        if ((claim.Refusal ?? (claim.IsRunningElsewhere ? null : Unwritable(claim.Folder))) is { } unusable)
            return ExitCode.Refuse(unusable);

        // The claim may change the launch options, so this has to come before they are published
        // and the first scene is chosen.
        launch = claim.Adjust(launch);
        var options = new WorldOptions
        {
            DataFolder = claim.Folder,
            Language = Machine.Language,
            Seed = Random.Shared.Next(),
        };
        try
        {
            GameContent.Prepare();
            using var window = new GameWindow(options.ScreenSize, forPlay: true);
            // The machine's facts include the window's graphics, so they can be added only once it
            // is open, and must be there before the world receives the options.
            options = options with { Machine = Hardware.Describe(window) };

            // Broken configuration is refused here, and not by a loading screen that never ends.
            _ = GameContent.Config;
            using var world = new World(GameContent.Catalog, options);
            LaunchOptions.Current = launch;
            UrlOpener.Browser = Machine.Browse;
            Scenes.Load(launch.FirstScene);
            new WindowHost(world, window).Run();
            return claim.IsRunningElsewhere ? ExitCode.AlreadyRunning : ExitCode.Ok;
        }
        catch (Exception refusal) when (refusal is NoDisplayException or InvalidDataException)
        {
            // Just these two kinds of exception become a refusal; others leave Play unhandled by
            // this block.
            return ExitCode.Refuse(refusal.Message);
        }
    }

    /// <summary>
    /// Why the game could keep nothing in the folder, such as one of the system's own; none when it can. A full disk
    /// is no reason: the game tells the player when a save fails, and tries again.
    /// </summary>
    private static string? Unwritable(string folder)
    {
        // The process ID keeps the probes of two processes in one folder from colliding.
        var probe = Path.Combine(folder, $".deadstop-{Environment.ProcessId}.probe");
        try
        {
            // Creating the file is the whole test: nothing is written, and closing it deletes it.
            new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)
                .Dispose();
            return null;
        }
        catch (Exception error) when (error.IsDiskError())
        {
            // A full disk counts as usable, so null is returned for it; other disk errors give the
            // message.
            return DiskFaults.Of(error, probe) == DiskFault.Full
                ? null
                : $"The data folder {folder} can't be used: the game can't write in it.";
        }
    }
}
