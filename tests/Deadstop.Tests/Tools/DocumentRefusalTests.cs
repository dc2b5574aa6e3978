/*
 * Runs the command-line program on deliberately bad level files and checks its exit status and
 * message. Refusals pairs each kind of bad file with each tool and the expected reason, Make puts
 * that file in the test's scratch folder, and the test runs the tool on it. The marker {} stands
 * for the file's path throughout, since the test data is static and the folder belongs to a test
 * instance.
 */
using Deadstop.Desktop;
using Deadstop.Tests.Engine;
using Deadstop.Tools;
using Deadstop.Tools.Levels;

namespace Deadstop.Tests.Tools;

/// <summary>
/// Every tool that reads a level document refuses a bad one in the same way: with the status of bad input, in one line
/// that says why.
/// </summary>
public sealed class DocumentRefusalTests : IDisposable
{
    private const string Huge = "a file far larger than a level";
    private const string SecondActors = "a second group of actors";
    private const string UnknownTileset = "an unknown tileset";
    private const string NoMoves = "no moves";

    private const string Level = "|K  .  v\n|F  E  .";

    private static readonly string[] _tools = ["replay {} u", "check --ideas {}", "levels show {}"];

    private readonly ScratchFolder _folder = new();

    private string Document => Path.Combine(_folder.Path, "level.tmx");

    public static TheoryData<string, string, string> Refusals
    {
        get
        {
            // Six kinds times three tools give 18 cases, and the missing moves add one for replay
            // alone.
            var refusals = new TheoryData<string, string, string>();
            var kinds = new Dictionary<string, string>
            {
                [OddFiles.Pipe] = "{} is not a regular file",
                [OddFiles.Device] = "{} is not a regular file",
                [OddFiles.Folder] = "{} is not a regular file",
                [Huge] = "{} is larger than 2 MB",
                [SecondActors] = "{}: there is a second object group \"actors\": a level has one of each",
                [UnknownTileset] =
                    "{}: the tileset \"actors\" is not referenced: \"../../tilesets/people.tsx\" names none",
            };
            foreach (var (kind, reason) in kinds)
            {
                foreach (var tool in _tools)
                    refusals.Add(kind, tool, reason);
            }

            // The space at the end matters: splitting on it yields an empty third argument, so
            // replay receives moves that are empty rather than no argument at all.
            refusals.Add(NoMoves, "replay {} ", "No moves are given: give at least one of u, d, l, r and z.");
            return refusals;
        }
    }

    public void Dispose() => _folder.Dispose();

    [Theory]
    [MemberData(nameof(Refusals))]
    public void ABadDocumentIsRefusedAsBadInputInOneLine(string kind, string tool, string reason)
    {
        Make(kind);
        var refusal = new StringWriter();
        // The line is split before the path is put in, so a path with spaces remains one argument.
        var arguments = tool.Split(' ').Select(each => each.Replace("{}", Document)).ToArray();

        var status = OddFiles.WithOtherEnd(kind, Document, reads: true, () => Program.Run(arguments, refusal));

        Assert.Equal(ExitCode.BadInput, status);
        Assert.StartsWith(reason.Replace("{}", Document), refusal.ToString());
        // Empty entries are dropped so that the line break at the end does not count as a second
        // line.
        Assert.Single(refusal.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    private void Make(string kind)
    {
        var xml = LevelSketch.ToXml(Level);
        switch (kind)
        {
            case Huge:
                using (var file = File.Create(Document))
                    file.SetLength(1L << 32);
                break;
            case SecondActors:
                File.WriteAllText(Document, xml.Replace("</map>", """<objectgroup name="actors"/></map>"""));
                break;
            case UnknownTileset:
                // Only the file reference changes; the tileset is still named "actors", which is
                // why the expected reason mentions both names.
                File.WriteAllText(Document, xml.Replace("actors.tsx", "people.tsx"));
                break;
            case NoMoves:
                // The document itself is good here, so the refusal can come only from the moves.
                File.WriteAllText(Document, xml);
                break;
            default:
                OddFiles.Make(kind, Document);
                break;
        }
    }
}
