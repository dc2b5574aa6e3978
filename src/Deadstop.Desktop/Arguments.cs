using System.CommandLine;
using System.CommandLine.Parsing;

namespace Deadstop.Desktop;

/// <summary>How the game's command line and the tools' read their arguments.</summary>
public static class Arguments
{
    /// <summary>Every argument means only itself: one that begins with "@" names no file to read more from.</summary>
    public static ParseResult Parse(Command command, IReadOnlyList<string> arguments) =>
        command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });

    /// <summary>A folder given as nothing would be wherever the shell happens to stand.</summary>
    public static void RequireFolder(OptionResult option)
    {
        if (option.Tokens is [{ Value: var folder }] && string.IsNullOrWhiteSpace(folder))
            option.AddError($"{option.Option.Name} needs a folder, not an empty path.");
    }
}
