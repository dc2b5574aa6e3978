/*
 * Runs the game or the tools as a separate process and compares its exit code and its whole error
 * output with the expected refusal. The constructor fills a scratch folder with a pipe, a file of
 * arguments and a level with a repeated object group. The folder's path is known only at run time,
 * so the cases write it as {} and Placed puts it into both the arguments and the refusal.
 */
using System.Diagnostics;
using Deadstop.Desktop;
using Deadstop.Tests.Engine;
using Deadstop.Tools;
using Deadstop.Tools.Levels;

namespace Deadstop.Tests.Desktop;

/// <summary>The real programs, given arguments that they must refuse in one line before they open anything.</summary>
public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// Stands in the file that the @ arguments point to. A program that took that file for a list
    /// of arguments would quote this line, and the comparison would fail.
    /// </summary>
    private const string Secret = "a line that nobody should print";
    /// <summary>
    /// Takes the place of the closing tag and brings its own, so the document stays well formed and
    /// only the repeated group is wrong.
    /// </summary>
    private const string Second = """<objectgroup name="actors"/></map>""";

    private static readonly string _game = typeof(GameWindow).Assembly.Location;
    private static readonly string _tools = typeof(BadInputException).Assembly.Location;

    private readonly ScratchFolder _folder = new();

    public CommandLineTests()
    {
        OddFiles.Make(OddFiles.Pipe, PathOf("pipe.tmx"));
        File.WriteAllText(PathOf("arguments"), $"{Secret}\n");
        File.WriteAllText(PathOf("second.tmx"), LevelSketch.ToXml("|K  E").Replace("</map>", Second));
    }

    /// <summary>
    /// Reading /dev/zero never comes to an end, so those cases finish only if the kind of file is
    /// checked before its content is read.
    /// </summary>
    public static TheoryData<string, string[], string> Refusals => new()
    {
        { "game", ["--level", "{}/pipe.tmx"], "{}/pipe.tmx is not a regular file" },
        { "game", ["--level", "/dev/zero"], "/dev/zero is not a regular file" },
        { "game", ["--level", "{}"], "{} is not a regular file" },
        {
            "game", ["--level", "{}/second.tmx"],
            "{}/second.tmx: there is a second object group \"actors\": a level has one of each, as it has one tile "
                + "layer"
        },
        { "game", ["--data-dir", ""], "--data-dir needs a folder, not an empty path." },
        { "game", ["--data-dir", " "], "--data-dir needs a folder, not an empty path." },
        { "game", ["--data-dir", "/proc/1"], "The data folder /proc/1 can't be used: the game can't write in it." },
        { "game", ["@{}/arguments"], "Unrecognized command or argument '@{}/arguments'." },
        { "tools", ["replay", "/dev/zero", "u"], "/dev/zero is not a regular file" },
        { "tools", ["replay", "@{}/arguments", "u"], "There is no level document at @{}/arguments." },
    };

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(Refusals))]
    public void OddArgumentsAreRefusedInOneLine(string program, string[] arguments, string refusal)
    {
        // Arguments go as a list, not as one string, so the empty and the blank path arrive
        // unchanged.
        var start = new ProcessStartInfo("dotnet", [program == "game" ? _game : _tools, .. arguments.Select(Placed)])
        {
            // Were the arguments taken, the game would stop for want of a display, with another message.
            Environment = { ["DISPLAY"] = "" },
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        using var run = Process.Start(start)!;
        try
        {
            // Reading to the end comes before the wait: a program blocked on a full error pipe
            // would never exit.
            var said =
                OddFiles.WithOtherEnd(OddFiles.Pipe, PathOf("pipe.tmx"), reads: true, run.StandardError.ReadToEnd);
            run.WaitForExit();

            // Only white space at the end is trimmed, so a second line or a stack trace fails the
            // test.
            Assert.Equal((ExitCode.BadInput, Placed(refusal)), (run.ExitCode, said.TrimEnd()));
        }
        finally
        {
            // Ends a program that is still running when a step above throws; after a normal exit
            // it does nothing.
            run.Kill();
        }
    }

    private string PathOf(string name) => Path.Combine(_folder.Path, name);

    private string Placed(string text) => text.Replace("{}", _folder.Path);
}
