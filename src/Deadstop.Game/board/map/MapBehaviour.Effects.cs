namespace Deadstop.Game.Board;

public sealed partial class MapBehaviour
{
    private const float DefaultShakeIntensity = 0.5f;
    private const float DefaultShakeSeconds = 0.1f;

    /// <summary>Holds the level's particle effects, and those that actors have let go of.</summary>
    public SceneObject? Particles { get; set; }

    public ScreenShake? ScreenShaker { get; set; }

    /// <summary>
    /// What a side slash strikes is shown as the killer is seen passing it; off, as soon as the slide is decided.
    /// The rules are the same either way.
    /// </summary>
    public bool ShowsStrikesAsPassed { get; set; } = true;

    /// <summary>Scales the level's gory particle effects to the player's settings.</summary>
    public void UpdatePgMode()
    {
        foreach (var effect in Particles?.Children ?? [])
        {
            if (Gore.AmountFor(effect.Name) is { } amount && effect.GetBelow<ParticleSystem>(true) is { } particles)
                ActorBehaviour.ModifyParticles(particles, amount);
        }
    }

    /// <summary>Shakes the camera, unless time is slowed. Either value may be 0 for its default.</summary>
    public void ShakeScreen(float intensity, float duration)
    {
        if (Time.Scale == 1)
        {
            ScreenShaker?.DoShake(
                intensity == 0 ? DefaultShakeIntensity : intensity, duration == 0 ? DefaultShakeSeconds : duration);
        }
    }

    public void OnWeaponCinematicComplete() => DeviceLightingManager.OnGameplayIdle();

    // The operations from here on are for authored events; the rules never call them.
    public void FinishPlayingChunks()
    {
        foreach (var effect in Particles?.Children.Where(child => child.Name.Contains("Chunks")) ?? [])
            effect.Get<ParticleSystem>()?.Play();
    }

    /// <summary>Unloads a kind of death effect, so that its next use takes the current gore settings.</summary>
    public void RedoDeathParticles(string subname)
    {
        DevLog.Info($"redoing particles: {subname}");
        string[] blood = [ActorEffects.DeathBlood, ActorEffects.DeathBloodSplats];
        string[] effects = subname switch
        {
            _ when subname.Contains("blood") => blood,
            _ when subname.Contains("Gor") => [.. blood, ActorEffects.DeathChunks, ActorEffects.DeathBones],
            _ when subname.Contains("Bon") => [ActorEffects.DeathBones],
            _ => [],
        };

        foreach (var actor in Actors)
            Array.ForEach(effects, actor.UnLoadParticleEffect);
    }

    public void DestroyDetachedParticles()
    {
        if (Particles is not null)
            Particles.DestroyChildren();
    }

    public void RemoveEntryEffects()
    {
        foreach (var effect in (string[])[ActorEffects.SpawnSparks, ActorEffects.SpawnCircle, ActorEffects.SpawnSmoke])
            Particles?.Find(effect)?.SetActive(false);
    }

    public void AddCutScene() => GameCam?.Enabled = false;
}
