namespace Deadstop.Game.UI;

public sealed partial class UIHUDScreen
{
    private const int DeathMarkerFrameDelay = 30;

    /// <summary>How far above a body on the exit its number starts: level with the head of the exit's figure.</summary>
    private const float AtTheExitsFigure = 0.75f;

    /// <summary>How far aside from a body on the exit its number stands, clear of the exit's figure.</summary>
    private const float BesideTheExitsFigure = 0.95f;

    /// <summary>The height of the killer's head, which the number of a body on the exit must not hide.</summary>
    private const float KillersHead = 1.2f;

    private readonly List<QueuedDeathMarker> _queuedDeathMarkers = [];

    public required Template DeathMarkerTemplate { get; set; }

    private void SpawnDueDeathMarkers()
    {
        if (SFXTextBehaviour.Instances.Count > 0 || CinematicManager.Instance is { IsPlayingCinematic: true })
            return;

        while (_queuedDeathMarkers is [var due, ..] && Time.Frame - due.FrameSpawned > DeathMarkerFrameDelay)
        {
            _queuedDeathMarkers.RemoveAt(0);
            SpawnDeathMarker(due.Corpse);
        }
    }

    private void SpawnDeathMarker(CorpsePlacedInfo corpse)
    {
        if (MapBehaviour.Instance is not { } map || !UIDeathMarker.StillCounts(corpse.DeadActor))
            return;
        var marker = DeathMarkerTemplate.Instantiate(map.Object);
        marker.Position = corpse.DeadActor.Object.Position;
        if (corpse.DeadActor.Tile == map.Stairs && map.Stairs.FinalVictim is not null)
            marker.Position += AsideFromTheExitsFigure(map, marker.Position);
        var tally = marker.Require<UIDeathMarker>();
        tally.Body = corpse.DeadActor;
        tally.Text.Text = $"{corpse.CurrentBodyCount}";
    }

    // Over the figure's head, the number would hide the killer on the cell behind it. It stands beside the head,
    // across the screen, on whichever side is the farther from his.
    private static Vector3 AsideFromTheExitsFigure(MapBehaviour map, Vector3 exit)
    {
        var up = Vector3.UnitY * AtTheExitsFigure;
        if (CameraBehaviour.Instance?.LevelCamera is not { } camera || camera.Object.Right with { Y = 0 } is var across
            && across.LengthSquared() < 1e-6f)
        {
            return up;
        }

        across = Vector3.Normalize(across) * BesideTheExitsFigure;
        var head = camera.WorldToScreen(map.Player.Object.Position + Vector3.UnitY * KillersHead);
        float Gap(Vector3 offset) => Vector2.DistanceSquared(camera.WorldToScreen(exit + offset), head);
        return up + (Gap(up + across) >= Gap(up - across) ? across : -across);
    }

    private readonly record struct QueuedDeathMarker(CorpsePlacedInfo Corpse, int FrameSpawned);
}
