using Deadstop.Tools.Levels;
using static Deadstop.Tools.Levels.Happenings;

namespace Deadstop.Tests.Tools;

/// <summary>The fast model's rules for hole tiles, the second kind of victim and the killer's gear.</summary>
public sealed class RuleModelGearTests
{
    private const Happenings Watched =
        ArmedKill | Fall | PitFall | WallDug | SlashedAside | CopBumped | WatchmanDies | Race;

    private const string Pit = "|.  K  .  .  .  E\n|.  .  v  .  0  .\n|.  #  .  .  .  .";
    private const string Column = "|.  .  .\n|v  .  d<\n|.  .  .\n|.  K  E";
    private const string Open = "|.  .  .  .  .\n|.  v  .  .  .\n|.  .  .  .  .\n|K  .  .  .  E";

    public static TheoryData<string, string, string, Outcome, Happenings> Turns => new()
    {
        // A victim who must die by the machete: by it, or not at all, even in the dark or with the badge.
        { "|K  .  .  vm .  E", "", "r", Outcome.Lost, None },
        { "|K  .  .  vm .  E", "= Slash Machete", "rr", Outcome.Won, ArmedKill },
        { Pit.Replace("v ", "vm"), "= Slash Machete", "d", Outcome.Lost, Fall | PitFall },
        { "|K  .  .  vb .  E", "= Slash Machete", "r", Outcome.Lost, None },
        { "|K  .  .  vm .  E", "= Slash CopKiller", "r", Outcome.Lost, None },
        { "|L^ .  vm .  E\n|K  .  .  .  .", "", "ur", Outcome.Lost, None },

        // Hole tiles swallow victims, and tell the solver that it was a hole in the floor.
        { Pit, "", "dur", Outcome.Won, Fall | PitFall },

        // A spade opens the wall he stops against, three times over.
        { "|K  . |v  .  E", "= Slash Dig", "r", Outcome.Playing, WallDug },
        { "|K  . |v  .  E", "= Slash Dig", "rrr", Outcome.Won, WallDug },
        { "|K  . |v  .  E", "", "rrr", Outcome.Playing, None },
        { "|K |. |. |. |v  E", "= Slash Dig", "rrrrrrr", Outcome.Playing, WallDug },

        // It digs through a shut door or a pad's closed side as well, in ways that the model leaves to the board.
        { "|K  . r.  .  E\n|.  .  .  v  .", "= Slash Dig", "r", Outcome.Playing, Race },
        { "|K  .  YL .  E\n|.  .  .  v  .", "= Slash Dig", "r", Outcome.Playing, Race },

        // The side slash strikes beside each cell of a slide, across its way, whichever way he faced before.
        { Open, "= Slash SideSlash", "urd", Outcome.Won, SlashedAside },
        { Open.Replace(".  v  .", ".  .  v"), "= Slash SideSlash", "ur", Outcome.Playing, SlashedAside },
        { "|.  .  .\n|.  .  vm\n|.  .  .\n|.  K  E", "= Slash Machete SideSlash", "u", Outcome.Lost, SlashedAside },
        { "|.  .  .\n|.  .  c\n|.  .  .\n|.  K  E", "= Slash SideSlash", "u", Outcome.Lost, None },

        // Police who would catch him let a killer with the badge be, and his side slash reaches them too.
        { "|K  .  .  s^ v  E", "", "r", Outcome.Lost, None },
        { "|K  .  .  s^ v  E", "= Slash CopKiller", "r", Outcome.Playing, CopBumped },
        { Column, "= Slash SideSlash", "u", Outcome.Playing, SlashedAside },
        { Column, "= Slash SideSlash CopKiller", "u", Outcome.Playing, SlashedAside | WatchmanDies },

        // The badge's one charge pays for the first officer that he hurts, and then the police catch him again.
        {
            Column.Replace("|.  .  .\n|v", "|.  s> .\n|v"),
            "= Slash SideSlash CopKiller", "u", Outcome.Lost, SlashedAside | WatchmanDies
        },
    };

    [Theory]
    [InlineData("|.  .  .  .\n|d> .  d< .\n|.  .  .  .\n|.  K  .  E", "(1, 3) (0, 2)")]
    [InlineData("|.  .  .  .\n|.  .  .  .\n|d> .  d< .\n|.  K  .  E", "(1, 3) (0, 1)")]
    [InlineData("|.  .  .  .\n|.  .  .  .\n|v  .  d< .\n|.  K  .  E", "(1, 3)")]
    public void TheBadgePaysForOneOfficerOnly(string rows, string living)
    {
        var rules = new RuleModel(LevelSketch.Read($"{rows}\n= Slash SideSlash CopKiller"));

        var turn = rules.PlayMoves("u");

        Assert.Equal(living, rules.Living(turn));
        Assert.Equal(living.Count(mark => mark == '(') == 2, turn.Has(Race));
    }

    [Theory]
    [MemberData(nameof(Turns))]
    public void TheGearDecidesTheTurn(string rows, string gear, string moves, Outcome outcome, Happenings shown)
    {
        var turn = new RuleModel(LevelSketch.Read($"{rows}\n{gear}")).PlayMoves(moves);

        Assert.Equal((outcome, shown), (turn.Outcome, turn.Happenings & Watched));
    }

    [Fact]
    public void ASecondVictimRunsInTheDarkWhereTheFirstStandsStill()
    {
        var rules = new RuleModel(LevelSketch.Read("""
            |L^ .  .  .  .
            |.  .  #  .  E
            |.  v  .  w  .
            |K  .  .  #  .
            """));

        var dark = rules.Play(rules.Start, Direction.Up);
        var below = rules.Play(rules.Play(dark.After, Direction.Down).After, Direction.Right);
        var nearBoth = rules.Play(below.After, Direction.Up);

        Assert.True(dark.After.IsDark);
        Assert.True(nearBoth.Has(DarkFlight));
        Assert.Equal(rules.Start.CellOf(1), nearBoth.After.CellOf(1));
        Assert.NotEqual(rules.Start.CellOf(2), nearBoth.After.CellOf(2));
    }

    [Fact]
    public void TheGearAndTheWeaponsSurviveBeingWrittenAsADocument()
    {
        const string Sketch = """
            |K  vm .  vb 0  w  E
            |.  .  .  .  .  .  .
            |.  .  .  .  .  .  .
            = Slash Machete SpikedBat Dig SideSlash CopKiller

            """;

        var document = LevelDocument.Parse(LevelSketch.ToXml(Sketch), "sketch");

        Assert.Equal(Sketch, LevelSketch.Draw(document.ToLayout()));
    }
}
