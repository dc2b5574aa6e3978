namespace Deadstop.Game.Level;

/// <summary>Puts a watchman into one of two uniforms, both authored inactive.</summary>
public sealed class RandomizeCop : Component
{
    public required SceneObject CopSkin1 { get; set; }

    public required SceneObject CopSkin2 { get; set; }

    protected override void OnCreate() => (Rng.Shared.Chance(0.5f) ? CopSkin1 : CopSkin2).SetActive(true);
}
