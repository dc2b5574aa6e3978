using Deadstop.Tests.Game.Board;
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Tools;

/// <summary>
/// Small boards on which the level tools' old rule model parted from the board, one or two for each cause: what the
/// board does after a few moves, and the shortest wins that a search of the board finds, with how many there are.
/// </summary>
public sealed class BoardSearchTests
{
    private const int Within = 8;

    public static TheoryData<string, int, string, string, string, int> Causes => new()
    {
        // A kill while he stands on the exit wins at once: a straight bump into the last victim from the exit, or any
        // bump once the exit has opened under him.
        { "|K  E  v", 0, "r", "won: K1,0 v2,0x", "r", 1 },
        { "|.  .  . /+   :: /|K >E |. /+   :: /|.  v  . /|.  F  .", 0, "r", "turn 1 open: K1,2 v1,0x", "ru", 4 },

        // A straight swipe into a victim ends no slide, so the marksman is not warned.
        { "|K  v  . /|.  .  s^ /|E", 0, "r", "turn 1 open: K0,2 v1,2x s2,1", "rd", 1 },

        // A victim frightened into fire warns the marksman who sees the fire, and he looks up the column at once;
        // where she only runs, he doesn't.
        { "|K  . |. /|.  v  . /|.  F  . /|.  s^ . /|E  .  .", 0, "r", "turn 1 SwatCop: K1,4x v1,2x s1,1", "", 0 },
        { "|K  . |. /|.  v  . /|.  .  . /|.  s^ . /|E  .  .", 0, "r", "turn 1: K1,4 v1,2 s1,1", "", 0 },

        // A switch passed on a slide that ends stuck on a sticky pad is skipped, as the pad skips every arrival.
        { "|K  L^ @  . /|E  .  .  v", 0, "r", "turn 1: K2,1 v3,0", "drl", 1 },

        // On a switch cell with a fence on its wall: sliding onto it, the switch listed first is set off and, as he
        // doesn't face it, throws nothing, which spares him the fence; a bump into the live fence kills him before
        // the switch acts, and once the switch has put the power out, the fence is harmless.
        { "|K  L^!. /|E  .", 0, "r", "turn 1: K1,1", "d", 1 },
        { "|K  L^!. /|E  .", 0, "rr", "turn 2 Fence: K1,1x", "d", 1 },
        { "|L^!.  . /|K  .  E", 0, "ur", "turn 1 dark: K0,1", "r", 1 },

        // A phone just beyond furniture, or a teleport, that stopped him rings, and its twin lures the victim.
        { "|K  .  T| Pr /|Pr .  .  v /|E", 0, "r", "turn 1: K1,2 v1,1", "rddl", 1 },
        { "|K  Xr Pr . /|Pr .  .  v /|E  .  Xr .", 0, "r", "turn 1: K3,0 v1,1", "", 0 },

        // A win past the countdown is no win, and a dig from a standstill is a turn.
        { "|K  .  v /|.  E", 1, "rd", "turn 1 NoMoreTurns: K1,1 v2,1x", "", 0 },
        { "|K |v  . /|.  E\n= Slash Dig", 2, "r", "turn 1: K0,1 v1,1", "", 0 },
        { "|K |v  . /|.  E\n= Slash Dig", 4, "rr", "turn 2 open: K0,1 v1,1x", "rurd", 3 },

        // After a red teleport, the teleport is his held trigger, so the red spikes spare him; a blue one doesn't.
        { "|K  Xr .  . /|.  .  .  . /|Xr AR .  E", 0, "r", "won: K3,0", "r", 1 },
        { "|K  Xb .  . /|.  .  .  . /|Xb AR .  E", 0, "r", "turn 1 Spikes: K1,0x", "", 0 },

        // A dig towards a wall cell, or a phone, digs the cell beyond it first.
        { "|K  #  .  .  E /|v  .  .  .  .\n= Slash Dig", 0, "r", "turn 1: K0,1 v0,0", "ddru", 1 },
        { "|K  .  Pr .  E /|Pr .  .  .  . /|v  .  .  .  .\n= Slash Dig", 0, "rr", "turn 2: K1,2 v0,0", "rdlru", 1 },

        // On a countdown the turns left are part of a position: a swipe that spends a turn and changes nothing else
        // leads somewhere else, and taken for no move at all, it would leave the search a turn short of the win that
        // it needs, or of the shortest one.
        { "|.  T- E  /|.  K  .  /|v  .  .  ", 4, "dl", "turn 2 open: K1,0 v0,0x", "dlru", 2 },
        { "|E !T| K  /|v  L< v  ", 5, "dd", "turn 2: K2,0 v0,0 v2,0x", "ddllu", 1 },
    };

    [Theory]
    [MemberData(nameof(Causes))]
    public void TheSearchFindsTheShortestWinsOfWhatTheBoardDoes(
        string sketch, int turns, string moves, string after, string shortest, int wins)
    {
        var document = TestBoard.Sketch(sketch, turns: turns);
        using (var board = new TestBoard(document))
            board.Expect(moves, after);

        var found = BoardSearch.Of(document, Within);

        Assert.Equal((shortest, wins), (found.Moves, (int)found.Wins));
    }
}
