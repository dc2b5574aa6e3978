namespace Deadstop.Game.Level;

/// <summary>Freezes its particle system a while after it is enabled, so that a splash stays as a stain.</summary>
public sealed class PauseParticle : Component
{
    public float PauseTime { get; set; }

    public void PauseParticles() => Object.Get<ParticleSystem>()?.Pause();

    protected override void OnEnable() => Tween.Delay(Object, PauseTime, PauseParticles);
}
