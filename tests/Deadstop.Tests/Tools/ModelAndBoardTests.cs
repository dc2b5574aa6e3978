using Deadstop.Tools.Check;
using Deadstop.Tools.Levels;
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Tools;

/// <summary>Turns off the stored solutions' lines, where the fast model must still play as the board does.</summary>
public sealed class ModelAndBoardTests
{
    [Theory]
    // A killer set up on a plate never presses it.
    [InlineData("|rK .  Hr .  E\n|.  .  .  .  v", "r")]
    [InlineData("|.  .  AR .  .\n|rK .  .  .  E\n|.  .  .  .  v", "ur")]
    // The holder of a plate slides over its raised spikes, but is taken where his slide ends on them.
    [InlineData("|K  .  .  .  .  .\n|.  rv Ar .  .  .\n|#  .  .  .  .  E", "d")]
    [InlineData("|K  .  .  .  .  .\n|.  rv Ar|.  .  .\n|#  .  .  .  .  E", "d")]
    // The blade beside a slide, or beside where it stops, is stopped by the short wall that a fence brings.
    [InlineData("|.  v  .  .\n+   !!\n|K  .  .  E\n= Slash SideSlash", "r")]
    [InlineData("|.  v  E\n+   !!\n|K  .| .\n= Slash SideSlash", "r")]
    // A plate's holder cut down on the way lets it go only once the slide is decided, over her raised spikes.
    [InlineData("|.  rv .  .  .  .\n|K  .  .  Ar .  E\n= Slash SideSlash", "r")]
    // A bump that leaves the killer where he was strikes both sides all the same: a cat there, or a victim.
    [InlineData("|c  .  .  .\n|K  .  .  E\n|.  .  .  v\n= Slash SideSlash", "l")]
    [InlineData("|v  .  .  E\n|K  .  .  .\n|.  .  .  v\n= Slash SideSlash", "l")]
    [InlineData("|v  .  .  .\n|K |.  .  E\n|.  .  .  v\n= Slash SideSlash", "r")]
    // The last victim slashed as the killer stops on the exit lets him out at once.
    [InlineData("|.  .  .  v\n|K  .  .  E\n= Slash SideSlash", "r")]
    [InlineData("|K  .  E  v", "r")]
    // A switch is thrown by a slide across it its way; a pad against a live fence shocks whoever comes onto it, and
    // one who comes in by a closed side, through a one-way wall there, stays on it.
    [InlineData("|.  .  .\n|L^ .  v\n|K  .  E", "u")]
    [InlineData("|.  .  E\n+   !!\n|.  Y7 .\n|v  K  .", "u")]
    [InlineData("|.  K  E\n+   vv\n|v  Y7 .", "d")]
    // The boss slain in a turn that has lost already does not win it.
    [InlineData("|.  .  vm .  .\n|K  .  .  B  E\n= Slash SideSlash Machete", "r")]
    public void TheModelEndsTheTurnWhereTheBoardDoes(string sketch, string moves)
    {
        var rules = new RuleModel(LevelSketch.Read(sketch));
        using var player = new LevelPlayer(framesPerSecond: 30);

        var turn = rules.PlayMoves(moves);
        var board = new BoardStanding(player.StartSketch(sketch).Map);
        player.Play(moves);

        Assert.Null(ModelComparison.Difference(rules, turn, player, board));
    }
}
