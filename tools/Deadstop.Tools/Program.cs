/*
 * Builds the tree of developer commands, parses the arguments and invokes the chosen command.
 * Parse errors and a BadInputException thrown by a command both go through ExitCode.Refuse, so a
 * command can refuse its input from any depth by throwing.
 */
using System.CommandLine;
using Deadstop.Desktop;

namespace Deadstop.Tools;

public static class Program
{
    /// <summary>Runs a command as the command line gives it; a refusal is one line on <paramref name="refusals"/>.
    /// </summary>
    public static int Run(string[] args, TextWriter refusals)
    {
        var root = new RootCommand("Developer tools for Deadstop.");
        root.Add(Play.ReplayCommand.Create());
        root.Add(Tour.TourCommand.Create());
        root.Add(Bench.BenchCommand.Create());
        root.Add(Levels.LevelsCommand.Create());
        root.Add(Check.CheckCommand.Create());
        root.Add(Check.CompareCommand.Create());
        root.Add(Phrases.PhrasesCommand.Create());

        var parsed = Desktop.Arguments.Parse(root, args);
        // Only the first error is passed on, which keeps a refusal to one message.
        if (parsed.Errors.Count > 0)
            return ExitCode.Refuse(parsed.Errors[0].Message, refusals);

        try
        {
            // With the library's default handler on, a BadInputException would be dealt with there
            // and not reach the catch below.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (BadInputException refusal)
        {
            return ExitCode.Refuse(refusal.Message, refusals);
        }
    }

    private static int Main(string[] args) => Run(args, Console.Error);
}
