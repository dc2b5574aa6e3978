/*
 * Plays small sketched boards and checks which feat each one wins. One board and one list of won
 * feats serve the whole run, so a feat won by an earlier row cannot count as new for a later one.
 */
using Deadstop.Tests.Game.Board;

namespace Deadstop.Tests.Game.Services;

/// <summary>The feats of the board, won by playing.</summary>
public sealed class FeatTests
{
    private static readonly (string Sketch, string Moves, string Feat)[] _feats =
    [
        ("|K  .  O  . /|E", "r", "death_by_hole"),
        ("|K  .  ~  . /|E", "r", "death_by_water"),
        ("|K  .  F  . /|E", "r", "death_by_fire"),
        ("|K  .  *  . /|E", "r", "death_by_mine"),
        ("|K  .  x  . /|E", "r", "death_by_bear_trap"),
        ("|K  .  . !. /|E", "r", "death_by_electricity"),
        ("|.  .  v  .  O /|.  . /|.  K  E", "u", "killed_by_hole"),
        ("|.  .  v  .  ~ /|.  . /|.  K  E", "u", "killed_by_water"),
        ("|.  .  v  .  F /|.  . /|.  K  E", "u", "killed_by_fire"),
        ("|.  .  v  .  * /|.  . /|.  K  E", "u", "killed_by_mine"),
        ("|.  .  v  .  x /|.  . /|.  K  E", "u", "killed_by_bear_trap"),
        ("|.  .  v  . !. /|.  . /|.  K  E", "u", "killed_by_electricity"),
        ("|K  .  d> /|E  v", "r", "dumb_cop"),
        ("|K  T- s> /|E  v", "r", "swat_cop"),
        ("|K  .  v0 /|E", "r", "rainbow_hoodie"),
    ];

    [Fact]
    public void EachIsWonByItsOwnDeedAndNoOther()
    {
        using var board = new TestBoard();
        var won = GameServicesManager.Current.Services.UnlockedAchievements;
        foreach (var (sketch, moves, feat) in _feats)
        {
            // A copy is needed because `won` grows while the moves are played.
            string[] before = [.. won];
            board.Start(TestBoard.Sketch(sketch));
            board.Play(moves);
            // The difference must be exactly one feat, so a row fails if its moves win nothing new
            // or win a second feat along with its own.
            Assert.Equal([feat], won.Except(before));
        }
    }
}
