using Deadstop.Content;
using Deadstop.Tools;
using Deadstop.Tools.Levels;
using Deadstop.Tools.Play;
using static Deadstop.Game.Board.ItemType;
using static Deadstop.Tests.Game.Board.TestBoard;

namespace Deadstop.Tests.Game.Board;

/// <summary>
/// A side slash is decided with the slide, and what it strikes is shown only as the killer is seen passing it. Only
/// the showing waits: every rule is decided as it would be if the strike were shown at once.
/// </summary>
public sealed class LateStrikeTests : IDisposable
{
    private const int RandomBoardCount = 60;
    private const int RandomMoves = 8;

    // The nervy victim stands beside the new corpse and beside the killer's stop, across a short wall that the blade
    // can't reach over; she runs from the corpse, into the hole, before the killer has stopped to frighten her.
    private const string NervyBesideBoth = "|.  .  .  .  . /|.  v  w  O  . /+      :: /|K  .  . |.  . /|.  .  E  .  .";

    // Boards of the tests where a side slash strikes, with moves that play them out.
    private static readonly (string Sketch, string Moves)[] _slashBoards =
    [
        (NervyBesideBoth, "rd"),
        ("|K  .  .  . /|E  v  d", "rlr"),
        ("|K  .  .  E /|#  c", "r"),
        ("|#  v /|K  .  .  E /|#  c", "r"),
        ("|K  .  .  . /|E  v  .  v", "rdl"),
        ("|K  .  .  .  .  .  .  .  .  . /|E  v  .  .  .  .  .  .  .  .", "rl"),
        ("|K  0  .  . /|E  .  v  .", "r"),
        ("|K  .  .  s^ /|E  dv .  .", "r"),
        ("|.  .  .  . /|K  .  w  . /|.  .  v  . /|E  .  .  .", "rdlu"),
        ("|.  v  .  . /|K  .  .  F /|.  w  .  . /|E  .  .  .", "rud"),

        // The last victim falls as the killer leaves by the exit, and the level's last turn ends later when it is shown
        // later; moves after the win find the same board.
        ("|.  d^ .  .  .  Hr /|.  L< #  .  .  T- /+               ^^ /D. >.  .  .  0  w /|.  K  .  .  .  E",
            "druduudluurr"),

        // The witness of two kills runs from the later one, out by the door. How that kill is played, and so when it
        // frightens her, must not hang on when the first is shown.
        ("|T| #  .  .  . /DE  .  .  v  v /+      :: /|Xb .  sv v  . /|.  .  #  .  . /+      -- /|Xb .  .  K  . "
            + "/|d^ L< .  .  .", "drrddrdu"),
    ];

    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ANervyVictimBesideANewCorpseAndTheKillersStopRunsFromTheCorpse(bool shownAsPassed)
    {
        using var board = new TestBoard(Sketch(NervyBesideBoth) with { StartingGear = [SideSlash] });
        board.Map.ShowsStrikesAsPassed = shownAsPassed;

        board.Expect("r", "turn 1 open: K2,1 v1,2x w3,2x");
        Assert.Equal("won: K2,1 v1,2x w3,2x", board.Play("d").ToString());
    }

    /// <summary>
    /// Every shipped level whose killer carries the side slash, whose strikes are the only ones shown late, plays its
    /// stored solution, and the tests' boards and random ones play their moves: once with strikes shown as the killer
    /// passes them, and once with them shown at once.
    /// </summary>
    [Fact]
    public void ReplaysPrintTheSameLinesWhetherStrikesAreShownLateOrAtOnce()
    {
        var random = new Rng(30);
        var shipped = LevelSlot.All
            .Select(slot => (Slot: slot, Level: slot.Load(GameContent.Folder)))
            .Where(level => level.Level.StartingGear.Contains(SideSlash))
            .Select(level => (Name: level.Slot.Id, File: level.Slot.PathIn(GameContent.Folder),
                Moves: level.Level.Settings.Solution ?? ""));
        var sketched = _slashBoards.SelectMany((board, i) => new[] { false, true }.Select(closeUps => (
            Name: closeUps ? $"{board.Sketch} with close-ups" : board.Sketch,
            File: Write($"sketch{i}{closeUps}", Slashing(board.Sketch, closeUps)),
            board.Moves)));
        var randomBoards = Enumerable.Range(0, RandomBoardCount).Select(i => (Name: $"random board {i}",
            File: Write($"random{i}", RandomBoards.Make(random) with { StartingGear = [Slash, SideSlash] }),
            Moves: string.Concat(Enumerable.Range(0, RandomMoves).Select(_ => "urdl"[random.Range(0, 4)]))));
        List<(string Name, string File, string Moves)> replays = [.. shipped, .. sketched, .. randomBoards];

        var differences = replays.AsParallel()
            .Select(replay => (replay.Name, Late: Replay(replay.File, replay.Moves, asPassed: true),
                AtOnce: Replay(replay.File, replay.Moves, asPassed: false)))
            .Where(replay => replay.Late != replay.AtOnce)
            .Select(replay => $"{replay.Name}\nshown late:\n{replay.Late}\nshown at once:\n{replay.AtOnce}")
            .ToList();

        Assert.True(shipped.Any(), "no shipped level has the side slash");
        Assert.True(differences.Count == 0, string.Join("\n\n", differences));
    }

    // A victim's close-up is shown as the killer passes him, as his fall is.
    private static LevelDocument Slashing(string sketch, bool closeUps)
    {
        var level = Sketch(sketch);
        return level with
        {
            Actors = [.. level.Actors.Select(actor => closeUps && actor.Type == ActorType.Victim1
                ? actor with { SpecialKillId = 1 }
                : actor)],
            StartingGear = [.. level.StartingGear.Union([SideSlash])],
        };
    }

    private static string Replay(string file, string moves, bool asPassed)
    {
        var lines = new StringWriter();
        var code = ReplayCommand.Run(file, moves, lines, asPassed);
        return $"{lines}exit {code}";
    }

    private string Write(string name, LevelDocument level)
    {
        var path = Path.Combine(_folder.Path, $"{name}.tmx");
        File.WriteAllText(path, LevelDocumentWriter.Write(level));
        return path;
    }
}
