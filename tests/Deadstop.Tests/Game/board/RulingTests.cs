using Deadstop.Tools.Play;
using static Deadstop.Game.Board.ItemType;
using static Deadstop.Game.Board.TrapType;
using static Deadstop.Tests.Game.Board.TestBoard;

namespace Deadstop.Tests.Game.Board;

/// <summary>
/// Corners of the rules that the board settles one way, each on a small board: a swipe that leaves the killer in
/// place, a start inside a cell door, a switch cell with a fence on its wall, and a swipe on an exit that has opened
/// under him.
/// </summary>
public sealed class RulingTests
{
    // The killer in the doorway of the top row's west end, a marksman at its east end who looks his way, and a victim
    // below the marksman, whose cell may hold a plate.
    private const string Doorway = "|.  .  .  . /|K  .  .  s< /|.  .  .  v /|E  .  .  .";

    // The killer stops on the exit, and the victim below him runs from him into the fire: the exit opens under him
    // after he has stopped. Fire is above the exit as well.
    private const string OpensUnderHim = "|.  F  . /|K  E |. /|.  v  . /|.  F  .";

    // As above, with no wall beyond the exit: a sticky pad on it stops him there.
    private const string StuckOnTheExit = "|.  F  .  . /|K  E  .  . /|.  v  .  . /|.  F  .  .";

    private static readonly (string Name, LevelDocument Level, string Moves, string Expected)[] _rulings =
    [
        // The bump's two steps, there and back, are steps of his like any other: the blade strikes beside him and
        // spends its charge, which no rule reads, since the side slash is always at hand.
        ("a bump into the rim spends the side slash and counts no turn",
            Slashing("|K  .  .  . /|#  .  .  E /|.  .  .  v"), "l", "turn 0: K0,2 v3,0, blade 0"),
        ("a bump into the rim strikes beside him, which counts the turn",
            Slashing("|v  .  .  E /|K  .  .  . /|.  .  .  v"), "l", "turn 1: K0,1 v0,2x v3,0, blade 0"),
        ("a bump straight into a victim takes no step, and spends nothing",
            Slashing("|K  v  .  . /|.  .  .  E"), "r", "turn 1 open: K0,1 v1,1x, blade 1"),

        ("a door that set-up shuts would wall him in", InDoor(), "", "refused: the killer (Crewman) at cell 0,1 "
            + "starts in the red cell door (RedDoors), which is shut at the start: a shut cell door is a wall"),
        ("a victim too", InDoor(ActorType.Victim1), "", "refused: the victim (Victim1) at cell 0,1 starts in"),
        ("a door marked open lets the marksman see him", InDoor(open: true), "l", "turn 0 SwatCop: K0,2x s3,2 v3,1"),
        ("a door opened by a held plate", InDoor(plate: true), "l", "turn 0 SwatCop: K0,2x s3,2 v3,1"),
        ("a door marked open that a held plate shuts", InDoor(open: true, plate: true), "",
            "refused: the killer (Crewman) at cell 0,1 starts in the red cell door (RedDoors), which is shut"),

        // Sliding onto a cell, he sets off its first trap that acts on him. A switch that he doesn't face is set off
        // all the same, and throws nothing, so the fence beside it, listed after it, is spared.
        ("sliding onto a switch, the live fence on its wall spares him", Sketch("|K  L^!. /|E  ."), "r",
            "turn 1: K1,1"),
        ("the fence listed before the switch kills him",
            Sketch("|K  . !. /|E  .", extras: new TrapPlacement(1, 1, SwitchN)), "r", "turn 1 Fence: K1,1x"),

        ("the exit opens under him after his stop", Sketch(OpensUnderHim), "r", "turn 1 open: K1,2 v1,0x"),
        ("a swipe then takes it, though it goes into fire", Sketch(OpensUnderHim), "ru", "won: K1,2 v1,0x"),
        ("and on the last turn of a countdown too", Sketch(OpensUnderHim, turns: 1), "ru", "won: K1,2 v1,0x"),
        ("and though the way that he came is open",
            Sketch(StuckOnTheExit, extras: [new TrapPlacement(1, 2, Sticky)]), "rl", "won: K1,2 v1,0x"),
    ];

    public static TheoryData<string> Rulings => [.. _rulings.Select(ruling => ruling.Name)];

    [Theory]
    [MemberData(nameof(Rulings))]
    public void TheBoardRulesAsItsRulesSay(string name)
    {
        var (_, level, moves, expected) = _rulings.Single(ruling => ruling.Name == name);
        using var board = new TestBoard();
        try
        {
            board.Start(level);
        }
        catch (LevelNotStartedException refusal)
        {
            Assert.StartsWith(expected, $"refused: {refusal.Message[(refusal.Message.IndexOf(": ") + 2)..]}");
            return;
        }

        board.Play(moves);
        var blade = board.Killer.GetItem(SideSlash) is { } item ? $", blade {item.Charge}" : "";
        Assert.Equal(expected, $"{board}{blade}");
    }

    private static LevelDocument Slashing(string sketch) => Sketch(sketch) with { StartingGear = [Slash, SideSlash] };

    private static LevelDocument InDoor(ActorType who = ActorType.Crewman, bool open = false, bool plate = false)
    {
        var level = Sketch(
            Doorway,
            extras: [new TrapPlacement(0, 2, RedDoors) { AlreadyActivated = open }, .. Plate(plate)]);
        return who == ActorType.Crewman ? level : level with
        {
            Actors = [new ActorPlacement(1, 0, ActorType.Crewman), .. level.Others, new ActorPlacement(0, 2, who)],
        };

        static IEnumerable<Placement> Plate(bool plate) => plate ? [new TrapPlacement(3, 1, RedTrigger)] : [];
    }
}
