namespace Deadstop.Game.Level;

/// <summary>Splashes, with a sound, when something enters its trigger volume.</summary>
public sealed class EmitOnCollision : Component, ITriggerTarget
{
    public int ParticleCount { get; set; } = 10;

    public void OnTriggerEntered(BoxCollider other) => CauseSplash();

    public void CauseSplash()
    {
        Object.Require<AudioSource>().Play();
        Object.Require<ParticleSystem>().Emit(ParticleCount);
    }
}
