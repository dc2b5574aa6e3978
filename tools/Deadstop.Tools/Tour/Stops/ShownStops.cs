using Deadstop.Tools.Play;

namespace Deadstop.Tools.Tour;

/// <summary>
/// Kills of the campaign as the board shows them, in the tilted view and from above: the blade that a victim must die
/// by, in the killer's hand, and the victims of a side slash falling as he passes them. Each plays its level's stored
/// solution up to the swipe of the kill, and fails when that swipe kills nobody.
/// </summary>
internal sealed class ShownStops : ITourLeg
{
    private static readonly (string Name, string Level, int Swipe)[] _kills =
    [
        ("bat", "e11_l07", 1),
        ("machete", "e03_l07", 5),
        ("machete-close-up", "e03_l05", 2),
        ("side-slash", "e11_l02", 0),
    ];

    public IEnumerable<TourStop> Stops =>
    [
        .. _kills.SelectMany(each => ((bool[])[false, true]).Select(overhead => new TourStop(
            $"shown-{each.Name}{(overhead ? "-overhead" : "")}",
            host => Film(host, each.Level, each.Swipe, overhead)))),
    ];

    private static bool IsCloseUpPlaying => CinematicManager.Instance?.IsCutsceneRunning() == true;

    /// <param name="swipe">Which move of the solution kills, counted from 0.</param>
    private static void Film(TourHost host, string level, int swipe, bool overhead)
    {
        using var player = new LevelPlayer(host);
        GameStateBehaviour.Current.Settings.GoreOn.Value = true;
        player.StartLevel(level);
        var solution = player.Map.Settings.Solution ?? throw new InvalidOperationException($"{level} has no solution");
        player.Play(solution[..swipe]);
        if (overhead)
        {
            CameraBehaviour.Instance!.ToggleView();
            host.Run(1.5f);
        }

        var living = player.Map.Actors.FindAll(actor => actor.IsVictim && actor.Health > 0);
        host.Photograph("0");
        player.Swipe(Utils.DirectionOf(solution[swipe])!.Value);
        var sawCloseUp = false;
        for (var frame = 1; frame <= 10; frame++)
        {
            host.Run(0.08f);
            sawCloseUp |= IsCloseUpPlaying;
            host.Photograph($"{frame}");
        }

        if (IsCloseUpPlaying)
        {
            host.RunUntil(() => !IsCloseUpPlaying);
            host.Photograph("back");
            host.PhotographAfter(0.15f, "back-2");
        }

        player.Settle();
        host.Photograph("settled");
        var killed = living.FindAll(victim => victim.Health < 1);
        if (killed.Count == 0)
            throw new InvalidOperationException($"move {swipe + 1} of {level}'s solution killed nobody");
        var blades = string.Join(", ", killed.Select(victim => victim.RequiredWeapon?.ToString() ?? "none"));
        Console.WriteLine($"{level} move {swipe + 1} killed {killed.Count} (blades: {blades}), close-up: {sawCloseUp}");
    }
}
