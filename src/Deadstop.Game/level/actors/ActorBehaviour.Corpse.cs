namespace Deadstop.Game.Board;

// The remains that wait, hidden, for every actor from its first frame.
public sealed partial class ActorBehaviour
{
    private SceneObject? _corpse;
    private SkullBehaviour? _skull;
    private (SceneObject Part, Vector3 Position, Quaternion Rotation)[] _corpsePoses = [];

    /// <summary>Whether the actor's corpse is on show.</summary>
    public bool CorpsePlaced => _corpse is { ActiveSelf: true };

    /// <summary>Whether the actor's corpse is in the board's count.</summary>
    public bool PlacedCorpse { get; set; }

    public void PlaceOwnCorpse()
    {
        if (RewindBehaviour.Instance is { RewindPressed: true } or { DelayedUndo: true } || _corpse is null)
            return;

        // The close-up of his death has laid him out already; a fall that the board still plays unseen ends here too.
        if (DiesInCloseUp && CorpsePlaced)
            return;

        if (Type.CountsAsBody())
            CountCorpse();

        _corpse.SetActive(false);
        Map.MoveCorpse(_corpse, this);
        Object.Layer = GameLayers.Corpse;
        _corpse.SetActive(LastTrap is not { NoSkull: true });
    }

    /// <summary>Where the skull lies, or will once a kick has landed.</summary>
    public Vector3? SkullRest => _skull?.Rest;

    public void LaySkull(Vector3 place) => _skull?.LieAt(place);

    public void PlaceVictimsCorpse() => LastKill?.PlaceOwnCorpse();

    public void UnPlaceCorpse()
    {
        foreach (var (part, position, rotation) in _corpsePoses)
        {
            Tween.CancelAll(part);
            (part.LocalPosition, part.LocalRotation) = (position, rotation);
        }

        _skull?.StayPut();

        Object.Layer = GameLayers.Actor;
        HideParticleEffects();
        _corpse?.SetActive(false);
    }

    // The poses are kept from the start: an undo can come before the corpse was ever placed.
    private void PrepareCorpse()
    {
        _corpse = Map.PlaceCorpse(LogicalGridX, LogicalGridY);
        _corpse.SetParent(Object.Parent);

        var skull = _corpse.Find(ActorTemplates.Skull);
        _skull = skull?.Get<SkullBehaviour>();
        _skull?.Parent = this;
        SceneObject?[] parts = [skull, _corpse.FindBelow(ActorTemplates.Model)];
        _corpsePoses = [.. parts.OfType<SceneObject>().Select(part => (part, part.LocalPosition, part.LocalRotation))];
    }

    private void KickSkullsSince(Vector3 before)
    {
        foreach (var other in Map.Actors)
        {
            if (other._skull is { IsLive: true } skull)
                skull.OnPassed(this, before, Object.Position);
        }
    }

    private void CountCorpse()
    {
        Map.NumCorpsesPlaced++;
        PlacedCorpse = true;
        if (!SolutionPlayerBehaviour.IsPlayingHint && Map.q47LevelRunner is { } runner)
            runner.CorpsePlaced(Map.NumCorpsesPlaced, runner.IsReplayingLevel, this);
    }
}
