using Deadstop.Tools.Levels;

namespace Deadstop.Tests.Tools;

/// <summary>Feeds a sketch's moves into the fast model, as the solver would, one after the other.</summary>
internal static class ModelMoves
{
    /// <summary>The last turn of the moves, with everything that happened on the way to it.</summary>
    public static Turn PlayMoves(this RuleModel rules, string moves) => moves.Aggregate(
        new Turn(default, rules.Start, Outcome.Playing, Happenings.None),
        (before, move) => rules.Play(before.After, MoveLetters.ToSwipe(move)) is var next
            ? next with { Happenings = next.Happenings | before.Happenings }
            : next);

    /// <summary>Where the living stand after the turn, as in "(1, 0) (3, 2)", or "Lost".</summary>
    public static string Living(this RuleModel rules, Turn turn) => turn.Outcome == Outcome.Lost
        ? "Lost"
        : string.Join(' ', Enumerable.Range(0, rules.Actors.Count).Select(turn.After.CellOf).Where(cell => cell != 0)
            .Select(cell => $"{Terrain.Place(cell)}"));
}
