/*
 * Lays out traps, walls and exits on boards and photographs them, at rest and in use. Traps takes
 * a sketch as it is, while Mechanisms adds placements in code to a nearly empty one, for models
 * and activated states; both end in BothViews. Play instead works a small board by pointer, moves
 * and undo, and takes pictures while things are happening.
 */
using Deadstop.Tools.Levels;
using Deadstop.Tools.Play;

namespace Deadstop.Tools.Tour;

/// <summary>Every trap, wall and exit, on boards in play.</summary>
internal sealed class PieceStops : ITourLeg
{
    /// <summary>
    /// Lines that open with + lie between the rows of cells, and their marks line up with the
    /// columns.
    /// </summary>
    private const string Everything = """
        +      DD          WW
        |F  ~  .  O  0  L^ .  #
        +         ^^    !! :: --
        D*  x  @  .  Pr Pb Pg .
        +         vv
        W.  Pr Pb . >. <. !. :.
        |L< Pg Xr Xb Xg T| . |T-
        |K  .  Xr Xb Xg .  v  E
        """;

    private const string Mishaps = """
        |.  .  .  Pb .  E
        |K  .  T- v  .  .
        |.  .  . !.  F  .
        |L< .  .  Pb .  .
        """;

    public IEnumerable<TourStop> Stops =>
    [
        new("pieces-traps", Traps),
        new("pieces-mechanisms", Mechanisms),
        new("pieces-play", Play),
    ];

    private static void Traps(TourHost host)
    {
        using var player = new LevelPlayer(host).StartSketch(Everything);
        BothViews(host);
    }

    private static void Mechanisms(TourHost host)
    {
        // A type's place in its row is its column. The first row goes to y 1; the second goes to y
        // 2 and again, already activated, to y 3, so that both states stand one above the other.
        TrapType[][] rows =
        [
            [TrapType.BounceN2E, TrapType.BounceN2W, TrapType.BounceS2E, TrapType.BounceS2W, TrapType.RedTrigger,
                TrapType.BlueLever],
            [TrapType.RedSpikes, TrapType.GreenDoors, TrapType.BlueDoorN, TrapType.RedDoorE, TrapType.GreenAlarm,
                TrapType.GreenLever],
        ];
        // A kind's number serves as its model and its place: kind 4 stands at (4, 5) and at (6,
        // 5). That is the top of the board, so a higher number would leave the side column.
        var furniture = Enum.GetValues<TrapTippableType>().Select(kind => (int)kind).ToList();
        var floor = string.Concat(Enumerable.Repeat("|.  .  .  .  .  .  .\n", 5));

        using var player = new LevelPlayer(host);
        player.StartDocument(LevelSketch.ToDocument($"{floor}|K  .  .  .  v  .  E") with
        {
            Traps =
            [
                .. furniture.Select(model => new TrapPlacement(model, 5, TrapType.TippableVertical) { Model = model }),
                .. furniture.Select(model =>
                    new TrapPlacement(6, model + 1, TrapType.TippableHorizontal) { Model = model }),
                .. rows[0].Select((type, x) => new TrapPlacement(x, 1, type)),
                .. rows[1].Select((type, x) => new TrapPlacement(x, 2, type)),
                .. rows[1].Select((type, x) => new TrapPlacement(x, 3, type) { AlreadyActivated = true }),
            ],
        });
        BothViews(host);
    }

    private static void Play(TourHost host)
    {
        using var player = new LevelPlayer(host).StartSketch(Mishaps);
        host.MovePointer(App.ScreenSize / 2);
        host.SetButton(true);
        // The board's right is not the screen's, so the direction is converted first. The button
        // is held for the first picture and let go for the next.
        host.MovePointer(App.ScreenSize / 2 + LevelPlayer.OnScreen(Direction.Right) * 100);
        host.Run(0.3f);
        host.Photograph("drag");

        host.SetButton(false);
        host.Run(0.3f);
        host.Photograph("tipping");
        player.Settle();
        host.Photograph("exit-open");

        // Takes back the run right, goes down the left column and works the lever in the corner.
        // The second "l" works it again before the run along the bottom row to Pb.
        player.Play("zdl");
        host.Photograph("dark");
        player.Play("l").Swipe(Direction.Right);
        host.Run(0.5f);
        host.Photograph("phone");
    }

    private static void BothViews(TourHost host)
    {
        host.Run(0.6f);
        host.Photograph("normal");
        host.Scroll(1);
        host.Run(1);
        host.Photograph("overhead");
    }
}
