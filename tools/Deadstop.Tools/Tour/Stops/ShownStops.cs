using Deadstop.Tools.Levels;
using Deadstop.Tools.Play;

namespace Deadstop.Tools.Tour;

/// <summary>
/// Kills of the campaign as the board shows them, in the tilted view and from above, with gore on and off: the blade
/// that a victim must die by, in a close-up or in the killer's hand, and the victims of a side slash falling as he
/// passes them. Each plays its level's stored solution up to the swipe of the kill, and fails when that swipe kills
/// nobody or the kill is not shown as it should be. And edge doors of every colour, shut and open, in the scenery
/// of every episode, and the number of the last body, lying on the open exit.
/// </summary>
internal sealed class ShownStops : ITourLeg
{
    private static readonly (string Name, string Level, Moment Kill, string? Blade)[] _kills =
    [
        ("bat", "e11_l07", Moment.KillWith(ItemType.SpikedBat), "gear_spiked_bat"),
        ("machete", "e03_l07", Moment.KillWith(ItemType.Machete), "gear_machete"),
        ("side-slash", "e11_l02", Moment.Kill, null),
    ];

    private const string Doorways = """
        |K  .  .  .  .  E
        |.  .  .  .  .  .
        |.  .  .  .  .  .
        |.  .  .  .  .  .
        |.  v  .  .  .  .
        """;

    private static readonly ColorType[] _colors = [ColorType.Red, ColorType.Green, ColorType.Blue];

    public IEnumerable<TourStop> Stops =>
    [
        .. from kill in _kills
            from gore in (bool[])[true, false]
            from overhead in (bool[])[false, true]
            let name = $"shown-{kill.Name}{(gore ? "" : "-mild")}{(overhead ? "-overhead" : "")}"
            select new TourStop(name, host => Film(host, kill.Level, kill.Kill, kill.Blade, gore, overhead)),
        .. Enumerable.Range(1, 12).Select(episode =>
            new TourStop($"shown-edge-doors-episode{episode:00}", host => ShowDoors(host, episode))),
        new("shown-exit-number", host => ShowExitNumber(host, overhead: false)),
        new("shown-exit-number-overhead", host => ShowExitNumber(host, overhead: true)),
    ];

    /// <param name="kill">The kill that is filmed, brought by a swipe of the level's solution.</param>
    /// <param name="blade">The model of the blade that the kill needs, if it needs one.</param>
    private static void Film(TourHost host, string level, Moment kill, string? blade, bool gore, bool overhead)
    {
        var footage = SwipeFilm.Film(host, level, kill, gore, overhead);
        if (footage.Kills == 0)
            throw new InvalidOperationException($"the swipe of {level} that brings {kill.What} killed nobody");
        if (footage.HadCloseUp != gore)
            throw new InvalidOperationException($"the kill {(gore ? "had no" : "had a")} close-up");
        if (blade is not null && !gore && !footage.Held.Contains(blade))
            throw new InvalidOperationException($"the killer never held {blade}");
    }

    // The level's last kill leaves the body on the exit, beside which the killer stops.
    private static void ShowExitNumber(TourHost host, bool overhead)
    {
        using var player = new LevelPlayer(host);
        var swipe = Moment.LastKill.PlayUpToTheSwipe(player, "e07_l09");
        if (overhead)
        {
            CameraBehaviour.Instance!.ToggleView();
            host.Run(1.5f);
        }

        player.Swipe(swipe);
        if (!host.TryRunUntil(() => Scenes.FindAll<UIDeathMarker>().Exists(IsOnTheExit), 5))
            throw new InvalidOperationException("no body's number rose on the exit");
        host.PhotographAfter(0.3f, "rising");
        host.PhotographAfter(0.6f, "risen");

        bool IsOnTheExit(UIDeathMarker marker) => marker.Body?.Tile == player.Map.Stairs;
    }

    private static void ShowDoors(TourHost host, int episode)
    {
        var document = LevelSketch.ToDocument(Doorways);
        using var player = new LevelPlayer(host);
        player.StartDocument(document with { Traps = [.. document.Traps, .. Doors()] }, episode);
        host.Run(1);
        host.Photograph("normal");
        CameraBehaviour.Instance!.ToggleView();
        host.Run(1.5f);
        host.Photograph("overhead");
    }

    // Each colour has a shut door and an open one side by side on top edges, and one above the other on right edges.
    private static IEnumerable<TrapPlacement> Doors()
    {
        foreach (var (color, i) in _colors.Select((color, i) => (color, i)))
        {
            var (top, right) = (Enum.Parse<TrapType>($"{color}DoorN"), Enum.Parse<TrapType>($"{color}DoorE"));
            yield return new(i * 2, 3, top);
            yield return new(i * 2 + 1, 3, top) { AlreadyActivated = true };
            yield return new(i * 2, 1, right);
            yield return new(i * 2, 0, right) { AlreadyActivated = true };
        }
    }
}
