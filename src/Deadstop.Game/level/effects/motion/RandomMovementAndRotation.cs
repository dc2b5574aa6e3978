namespace Deadstop.Game.Level;

/// <summary>Lifts and rolls its object by chance, once, so that copies don't line up.</summary>
public sealed class RandomMovementAndRotation : Component
{
    public int RotMultiplier { get; set; } = 30;

    public int VertMultiplier { get; set; } = 2;

    protected override void OnFirstFrame()
    {
        Object.LocalPosition += Vector3.UnitY * Rng.Shared.Fraction() * VertMultiplier;
        Object.Euler += Vector3.UnitZ * Rng.Shared.Fraction() * RotMultiplier;
    }
}
