/*
 * Drives ReplayCommand.Run directly on a level document in a scratch folder. A test puts a
 * document, an odd file or nothing at that path, passes a string of one-letter moves, then reads
 * the printed JSON lines or the message of the refusal. xUnit builds a new instance for each test
 * case and disposes it afterwards, so the cases share no files.
 */
using Deadstop.Desktop;
using Deadstop.Tests.Engine;
using Deadstop.Tools;
using Deadstop.Tools.Levels;
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Tools;

public sealed class ReplayCommandTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    private string Document => Path.Combine(_folder.Path, "level.tmx");

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void PrintsALineForEachMoveOfALossAnUndoAndAWin()
    {
        File.WriteAllText(Document, LevelSketch.ToXml("|K  .  v\n|F  E  ."));
        var output = new StringWriter();

        // The first d runs into the fire below and loses, z takes that back, r slides up to the
        // victim and kills him, and the last d reaches the exit.
        Assert.Equal(ExitCode.Ok, ReplayCommand.Run(Document, "dzrd", output));

        var lines = output.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(4, lines.Length);
        Assert.Contains("\"outcome\":\"lost\",\"cause\":\"Fire\"", lines[0]);
        Assert.Contains("\"turn\":0,\"outcome\":\"playing\",\"cause\":null", lines[1]);
        // Rows count up from the bottom, so the sketch's top row is y 1. The line is compared
        // whole, which holds the names and the order of its fields.
        Assert.Equal(
            """{"move":"r","turn":1,"outcome":"playing","cause":null,"exitOpen":true,"power":true,"actors":"""
            + """[{"type":"Crewman","x":1,"y":1,"dead":false},{"type":"Victim1","x":2,"y":1,"dead":true}]}""",
            lines[2]);
        Assert.Contains("\"outcome\":\"won\"", lines[3]);
    }

    [Theory]
    [InlineData(null, "r", "no level document")]
    [InlineData("not a map", "r", "level.tmx")]
    [InlineData("", "rx", "moves")]
    public void RefusesBadInputInOneLine(string? text, string moves, string reason)
    {
        if (text is not null)
            File.WriteAllText(Document, text);

        var refusal = Assert.Throws<BadInputException>(() => ReplayCommand.Run(Document, moves, TextWriter.Null));

        Assert.Contains(reason, refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    [Theory]
    [MemberData(nameof(OddFiles.Kinds), MemberType = typeof(OddFiles))]
    public void RefusesAnythingButARegularFileAtOnce(string kind)
    {
        OddFiles.Make(kind, Document);

        var refusal = OddFiles.WithOtherEnd(kind, Document, reads: true,
            () => Assert.Throws<BadInputException>(() => ReplayCommand.Run(Document, "u", TextWriter.Null)));

        Assert.Equal($"{Document} is not a regular file", refusal.Message);
    }
}
