namespace Deadstop.Game.UI;

public sealed partial class UIHUDScreen
{
    private const int DeathMarkerFrameDelay = 30;

    /// <summary>How far above a body on the exit its number starts: over the head of the exit's figure.</summary>
    private const float OverTheExitsFigure = 1.35f;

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
            marker.Position += Vector3.UnitY * OverTheExitsFigure;
        var tally = marker.Require<UIDeathMarker>();
        tally.Body = corpse.DeadActor;
        tally.Text.Text = $"{corpse.CurrentBodyCount}";
    }

    private readonly record struct QueuedDeathMarker(CorpsePlacedInfo Corpse, int FrameSpawned);
}
