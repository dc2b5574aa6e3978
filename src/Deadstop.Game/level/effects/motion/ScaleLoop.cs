/*
 * Update raises CurrentScale at a steady rate, applies it to all axes and starts over from
 * StartScale once past MaxScale.
 */
namespace Deadstop.Game.Level;

/// <summary>Grows its object over and over, like a ripple.</summary>
public sealed class ScaleLoop : Component
{
    private const float GrowthPerSecond = 2;

    /// <summary>
    /// The authored value sets where the first cycle begins; later ones begin at StartScale. From 0
    /// to 3 takes 1.5 seconds.
    /// </summary>
    public float CurrentScale { get; set; }

    public float MaxScale { get; set; }

    public float StartScale { get; set; }

    protected override void OnFirstFrame() => Object.LocalScale = Vector3.Zero;

    protected override void Update()
    {
        CurrentScale += GrowthPerSecond * Time.Delta;
        Object.LocalScale = new Vector3(CurrentScale);
        if (CurrentScale > MaxScale)
            CurrentScale = StartScale;
    }
}
