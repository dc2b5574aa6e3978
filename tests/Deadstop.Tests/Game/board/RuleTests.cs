/*
 * Pins down the rules of play, from sliding and winning to hazards, fear, police, phones and
 * teleports. The rows go through Check, which sketches a board and has TestBoard play the moves
 * and compare the text; two tests build their own board, to add a special victim or to read the
 * map afterwards. In the expected text an x marks the dead, and a word after the turn number names
 * the cause of a loss, an open exit or the dark.
 */
namespace Deadstop.Tests.Game.Board;

/// <summary>
/// Each row is a sketch, with "/" between its lines, the moves, and the board afterwards as
/// <see cref="TestBoard.ToString"/> tells it. Every row is then undone turn by turn, and played a second time.
/// </summary>
public static class RuleTests
{
    /// <summary>
    /// A sketched cell is three characters: what stands on its left edge, the piece, and the
    /// piece's facing, axis or colour. Columns count from the left and rows from the bottom, so K
    /// on the upper of two lines starts at 0,1. A line shorter than the widest is filled up with
    /// floor. With turns at 0 there is no countdown.
    /// </summary>
    private static void Check(string sketch, string moves, string expected, int turns = 0)
    {
        using var board = new TestBoard(TestBoard.Sketch(sketch, turns: turns));
        board.Expect(moves, expected);
    }

    public sealed class Sliding
    {
        /// <summary>
        /// A move that gets nowhere costs no turn, so sliding into the near wall stays at turn 0.
        /// The one-way edge lets him through to 3,1, then stops him at 2,1 on the way back. Stairs
        /// do not hold him while a victim lives.
        /// </summary>
        [Theory]
        [InlineData("|K  .  . /|E", "r", "turn 1: K2,1")]
        [InlineData("|K  .  . /|E", "l", "turn 0: K0,1")]
        [InlineData("|K  .  #  . /|E", "r", "turn 1: K1,1")]
        [InlineData("|K  . |.  . /|E", "r", "turn 1: K1,1")]
        [InlineData("|K  . :.  . /|E", "r", "turn 1: K1,1")]
        [InlineData("|K  . >.  . /|E", "rl", "turn 2: K2,1")]
        [InlineData("|K  E  .  . /|v  #", "r", "turn 1: K3,1 v0,0")]
        [InlineData("|K  @  .  . /|E", "r", "turn 1: K1,1")]
        [InlineData("|K  @  .  . /|E", "rr", "turn 2: K3,1")]
        [InlineData("|K  ?  .  . /|E", "r", "turn 1: K3,1")]
        [InlineData("|K |F  . /|E", "r", "turn 0: K0,1")]
        public void TheKillerSlidesUntilSomethingStopsHim(string sketch, string moves, string expected) =>
            Check(sketch, moves, expected);

        /// <summary>
        /// A win may be told with the killer on the stairs, as at 2,0, or on the cell before them,
        /// as at 1,1 with the stairs at 1,0. A board without victims has its exit open from the
        /// start.
        /// </summary>
        [Theory]
        [InlineData("|K  .  v  . /|.  E", "r", "turn 1 open: K1,1 v2,1x")]
        [InlineData("|K  w  . /|.  E", "r", "turn 1 open: K0,1 w1,1x")]
        [InlineData("|K  .  v  . /|.  E", "rd", "won: K1,1 v2,1x")]
        [InlineData("|K  .  v /|.  . /|.  E /|.  .", "rd", "won: K1,2 v2,3x")]
        [InlineData("|K  E  v", "r", "won: K1,0 v2,0x")]
        [InlineData("|K  .  E  .", "r", "won: K2,0")]
        public void KillingEveryVictimOpensTheExit(string sketch, string moves, string expected) =>
            Check(sketch, moves, expected);

        /// <summary>Her bump comes a moment late, after his stop has looked for the way out.</summary>
        [Theory]
        [InlineData(0)]
        [InlineData(1)]
        public void KillingAVictimWithASpecialKillFromTheExitWinsToo(int turns)
        {
            var victim = new ActorPlacement(2, 0, ActorType.Victim1, Direction.Right)
            {
                IsSpecial = true,
                IsSlow = true,
                SpecialKillId = 1,
            };
            // With turns at 1 this move also uses up the countdown, so the late kill must still
            // count as a win and not as running out of turns.
            using var board = new TestBoard(TestBoard.Sketch("|K  E  .", turns: turns, extras: victim));
            board.Expect("r", "won: K1,0 v2,0x");
        }

        /// <summary>
        /// The third of three turns loses only if nothing else has ended the level: a win on the
        /// last turn stands, and a death by fire keeps its own cause. Blocked moves use nothing up,
        /// so three pushes at furniture that will not tip leave turn 0.
        /// </summary>
        [Theory]
        [InlineData("|K  .  . /|E  #  #  v", "rl", 3, "turn 2: K0,1 v3,0")]
        [InlineData("|K  .  . /|E  #  #  v", "rlr", 3, "turn 3 NoMoreTurns: K3,1 v3,0")]
        [InlineData("|K  .  v /|.  E", "rd", 2, "won: K1,1 v2,1x")]
        [InlineData("|K  .  F /|E", "r", 1, "turn 1 Fire: K2,1x")]
        [InlineData("|K  T| . /|E", "rrr", 1, "turn 0: K0,1")]
        public void TheCountdownRunsOutAwayFromTheExit(string sketch, string moves, int turns, string expected) =>
            Check(sketch, moves, expected, turns);
    }

    public sealed class Hazards
    {
        /// <summary>
        /// A fence kills him on the cell he is leaving, the other hazards on their own cell. An
        /// open exit does not save him from a hole on the way to it.
        /// </summary>
        [Theory]
        [InlineData("|K  .  F  . /|E", "r", "turn 1 Fire: K2,1x")]
        [InlineData("|K  .  ~  . /|E", "r", "turn 1 Water: K2,1x")]
        [InlineData("|K  .  O  . /|E", "r", "turn 1 Hole: K2,1x")]
        [InlineData("|K  .  *  . /|E", "r", "turn 1 Mine: K2,1x")]
        [InlineData("|K  .  x  . /|E", "r", "turn 1 BearTrap: K2,1x")]
        [InlineData("|K  .  . !. /|E", "r", "turn 1 Fence: K2,1x")]
        [InlineData("|. !K /|E", "l", "turn 1 Fence: K1,1x")]
        [InlineData("|K  0  .  v /|E", "r", "turn 1 Hole: K1,1x v3,1")]
        [InlineData("|K  0  .  E", "r", "turn 1 Hole: K1,0x")]
        [InlineData("|K  .  v /|.  0 /|.  E", "rd", "turn 2 Hole open: K1,1x v2,2x")]
        [InlineData("|K  0  Xr /|E  .  Xr", "r", "turn 1 Hole: K1,1x")]
        // The cat runs from the ringing phone and tips the furniture onto him.
        [InlineData("|E  .  .  Pr/|Pr c  T- K ", "u", "turn 1 Fridge: K3,0x c1,0")]
        public void HazardsKillTheKiller(string sketch, string moves, string expected) =>
            Check(sketch, moves, expected);

        /// <summary>
        /// The mine and the bear trap are spent by their first victim: she dies at 2,0, and his
        /// next slide passes over that cell to 3,0.
        /// </summary>
        [Theory]
        [InlineData("|K /|.  v  F  E", "d", "turn 1 open: K0,0 v2,0x")]
        [InlineData("|K /|.  v  ~  E", "d", "turn 1 open: K0,0 v2,0x")]
        [InlineData("|K /|.  w  O  E", "d", "turn 1 open: K0,0 w2,0x")]
        [InlineData("|K /|.  v  0  .  E", "d", "turn 1 open: K0,0 v2,0x")]
        [InlineData("|K /|.  v  . !E", "d", "turn 1 open: K0,0 v2,0x")]
        [InlineData("|K  E /|.  v  *  .", "dr", "turn 2 open: K3,0 v2,0x")]
        [InlineData("|K  E /|.  v  x  .", "dr", "turn 2 open: K3,0 v2,0x")]
        [InlineData("|K /|.  c  F  E", "d", "turn 1 CatDeath: K0,0 c2,0x")]
        public void HazardsKillThoseWhoFlee(string sketch, string moves, string expected) =>
            Check(sketch, moves, expected);

        /// <summary>
        /// Tipped furniture moves one cell and still blocks: from 2,1 it falls to 3,1, so the
        /// second slide ends at 2,1. Whoever is on the landing cell dies, while a wall there keeps
        /// it upright. Victims and cats tip it too as they flee, and stay where they were.
        /// </summary>
        [Theory]
        [InlineData("|K  .  T- .  . /|E", "rr", "turn 2: K2,1")]
        [InlineData("|K  .  T- v /|E", "r", "turn 1 open: K1,1 v3,1x")]
        [InlineData("|K  .  T| v /|E", "r", "turn 1: K1,1 v3,1")]
        [InlineData("|K  .  T- # /|E", "r", "turn 1: K1,1")]
        [InlineData("|K  T- s> /|E", "r", "turn 1: K0,1 s2,1x")]
        [InlineData("|K /|.  c  T- v  E", "d", "turn 1 open: K0,0 c1,0 v3,0x")]
        [InlineData("|K /|.  v  T- c  E", "d", "turn 1 CatDeath: K0,0 v1,0 c3,0x")]
        public void FurnitureTipsAlongItsAxis(string sketch, string moves, string expected) =>
            Check(sketch, moves, expected);
    }

    public sealed class Fear
    {
        /// <summary>
        /// Fear passes a low wall but not a full one. Those who flee run straight away until
        /// something stops them, be it a sticky cell or another actor. In the last row the corpse
        /// at 2,2 drives w right to 5,2 and the cat down to 2,0.
        /// </summary>
        [Theory]
        [InlineData("|K /|.  v  .  . /|#  E", "d", "turn 1: K0,1 v3,1")]
        [InlineData("|K /|. :v  .  . /|#  E", "d", "turn 1: K0,1 v3,1")]
        [InlineData("|K /|. |v  .  . /|#  E", "d", "turn 1: K0,1 v1,1")]
        [InlineData("|K  . :v  .  . /|E", "r", "turn 1: K1,1 v4,1")]
        [InlineData("|K  @  v  .  . /|E", "r", "turn 1: K1,1 v4,1")]
        [InlineData("|K  v  . /|E", "u", "turn 1: K0,1 v2,1")]
        [InlineData("|K  E /|.  v  .  w", "d", "turn 1: K0,0 v2,0 w3,0")]
        [InlineData("|K  E /|.  v  @  .", "d", "turn 1: K0,0 v2,0")]
        [InlineData("|K  .  v  w  .  . /|E  .  c /|.  .  .", "r", "turn 1: K1,2 v2,2x w5,2 c2,0")]
        public void VictimsFleeFromTheKillerAndFromCorpses(string sketch, string moves, string expected) =>
            Check(sketch, moves, expected);

        /// <summary>
        /// Doors and windows let out only those who flee; the killer just stops at the door. In the
        /// last row the cat dies in the fire with no turn counted.
        /// </summary>
        [Theory]
        [InlineData("|E  .  .  K /D.  .  v  .", "d", "turn 1 EscapedVictim: K3,0 v0,0")]
        [InlineData("+   WW/|E  c /|K  .", "r", "turn 1 EscapedCat: K1,0 c1,1")]
        [InlineData("|E  . /D.  K", "l", "turn 1: K0,0")]
        [InlineData("|K  .  c /|E", "r", "turn 1 CatDeath: K1,1 c2,1x")]
        [InlineData("|K  T| /|c  E /|F", "r", "turn 0 CatDeath: K0,2 c0,0x")]
        public void AnEscapeOrADeadCatLosesTheLevel(string sketch, string moves, string expected) =>
            Check(sketch, moves, expected);

        /// <summary>
        /// The switch works only when he pushes towards its side: arriving upwards leaves a
        /// left-hand switch alone. A second push brings the light back, and the victim beside him
        /// flees at once. Cats flee even in the dark, and a dead fence still stops him.
        /// </summary>
        [Theory]
        [InlineData("|L^ v  .  . /|K  E", "u", "turn 1 dark: K0,1 v1,1")]
        [InlineData("|L^ c  .  . /|K  E", "u", "turn 1 dark: K0,1 c3,1")]
        [InlineData("|L^ v  .  . /|K  E", "uu", "turn 2: K0,1 v3,1")]
        [InlineData("|L< . /|K  E", "u", "turn 1: K0,1")]
        [InlineData("|L< . !. /|K  E", "ulr", "turn 3 dark: K1,1")]
        public void TheDarkKeepsVictimsStillAndFencesDead(string sketch, string moves, string expected) =>
            Check(sketch, moves, expected);
    }

    public sealed class Police
    {
        /// <summary>
        /// Being next to the watchman matters only on the side he faces, and even a low wall
        /// between them protects the killer. In the dark he can be killed from the front.
        /// </summary>
        [Theory]
        [InlineData("|K  .  d< /|E", "r", "turn 1 DumbCop: K1,1x d2,1")]
        [InlineData("|K  .  d> /|E", "r", "turn 1: K1,1 d2,1x")]
        [InlineData("|K  E /|.  d<", "d", "turn 1 DumbCop: K0,0x d1,0")]
        [InlineData("|K  E /|.  .  d<", "d", "turn 1: K0,0 d2,0")]
        [InlineData("|K  E /|. :d<", "d", "turn 1: K0,0 d1,0")]
        [InlineData("|s^ /|K  E /|. :d<", "d", "turn 1: K0,0 s0,2 d1,0")]
        [InlineData("|L^ d< /|K  E", "u", "turn 1 dark: K0,1 d1,1")]
        [InlineData("|L^ .  d< /|K  E", "ur", "turn 2 dark: K1,1 d2,1x")]
        public void AWatchmanSeesOneCellInTheLight(string sketch, string moves, string expected) =>
            Check(sketch, moves, expected);

        /// <summary>
        /// His reach is 11 cells: he hits from 11,0 but not from 12,0. He shoots over a low wall,
        /// while a full wall, furniture or a living victim blocks the line; once she is dead it is
        /// clear. Unlike a watchman, he cannot be taken from behind in the light.
        /// </summary>
        [Theory]
        [InlineData("|K  E /|.  .  .  s<", "d", "turn 1 SwatCop: K0,0x s3,0")]
        [InlineData("|K  E /|.  . :.  s<", "d", "turn 1 SwatCop: K0,0x s3,0")]
        [InlineData("|K  E /|.  . |.  s<", "d", "turn 1: K0,0 s3,0")]
        [InlineData("|K  E /|.  T| .  s<", "d", "turn 1: K0,0 s3,0")]
        [InlineData("|K  E /|.  .  v  s<", "d", "turn 1: K0,0 v2,0 s3,0")]
        [InlineData("|K  .  v  s< /|E", "r", "turn 1 SwatCop: K1,1x v2,1x s3,1")]
        [InlineData("|K  .  s> /|E", "r", "turn 1 SwatCop: K1,1x s2,1")]
        [InlineData("|K  .  s< /|E", "l", "turn 0 SwatCop: K0,1x s2,1")]
        [InlineData("|L^ .  s> /|K  E", "ur", "turn 2 dark: K1,1 s2,1x")]
        [InlineData("|K  E /|.  .  .  .  .  .  .  .  .  .  .  s<", "d", "turn 1 SwatCop: K0,0x s11,0")]
        [InlineData("|K  E /|.  .  .  .  .  .  .  .  .  .  .  .  s<", "d", "turn 1: K0,0 s12,0")]
        public void AMarksmanShootsAlongHisLine(string sketch, string moves, string expected) =>
            Check(sketch, moves, expected);
        [Fact]
        public void AFenceThatKillsTheKillerIsNotCountedAsHisLastKill()
        {
            using var board = new TestBoard(TestBoard.Sketch("|K  .  . !. /|E"));
            board.Expect("r", "turn 1 Fence: K2,1x");
            Assert.Null(board.Map.Player.LastKill);
        }
    }

    public sealed class PhonesAndTeleports
    {
        /// <summary>
        /// The killer answers from where he stands, which costs a turn, and the twin rings. A
        /// victim comes to the cell beside it, through any fire on the way, but a cat runs from it.
        /// Only the twin of the same colour rings.
        /// </summary>
        [Theory]
        [InlineData("|K  Pr #  E /|Pr .  .  v", "r", "turn 1: K0,1 v1,0")]
        [InlineData("|K  Pr #  E /|Pr .  c  .", "r", "turn 1: K0,1 c3,0")]
        [InlineData("|K  Pb #  E /|Pb .  v  d>", "r", "turn 1: K0,1 v1,0 d3,0")]
        [InlineData("|K  Pg #  E /|Pg F  .  s>", "r", "turn 1: K0,1 s1,0x")]
        [InlineData("|K  Pr #  E  Pr /|Pb .  .  v  Pb", "r", "turn 1: K0,1 v3,0")]
        public void APhoneDrawsThoseInLineWithItsTwin(string sketch, string moves, string expected) =>
            Check(sketch, moves, expected);

        /// <summary>
        /// He comes out still moving the same way, so one turn can chain two pairs. With a wall
        /// ahead he stays on the far teleport and is not sent back; he must step off and enter
        /// again, as the three-move row does.
        /// </summary>
        [Theory]
        [InlineData("|K  Xr .  E /|Xr .  .  .", "r", "turn 1: K3,0")]
        [InlineData("|K  Xb .  E /|Xb v  .  .", "r", "turn 1 open: K0,0 v1,0x")]
        [InlineData("|K  Xg #  E /|.  .  .  Xg", "r", "turn 1: K3,0")]
        [InlineData("|K  Xr .  E /|Xr Xb #  . /|Xb .  .  .", "r", "turn 1: K3,0")]
        [InlineData("|K  #  #  E /|.  v  Xr # /|#  #  #  # /|Xr .  .  .", "d", "turn 1: K0,2 v3,0")]
        [InlineData("|K  Xr .  E /|Xr!.  .  .", "r", "turn 1 Fence: K0,0x")]
        [InlineData("|K  Xr #  E /|Xr #  .  .", "r", "turn 1: K0,0")]
        [InlineData("|K  Xr #  E /|Xr #  .  .", "rur", "turn 3: K0,0")]
        public void ATeleportSendsAnActorOnOnce(string sketch, string moves, string expected) =>
            Check(sketch, moves, expected);
    }
}
