namespace Deadstop.Engine.Particles;

/// <summary>A value that each particle draws for itself between two bounds. Write it as 2 or as (1, 3).</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    public float Draw(Rng rng) => rng.Range(Min, Max);
}

/// <summary>A number of particles let out at once, some seconds into the effect.</summary>
public readonly record struct Burst(float Time, int MinCount, int MaxCount)
{
    public Burst(int count)
        : this(0, count, count)
    {
    }
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Flat on the floor: ripples, splats, rings.</summary>
    Up,

    /// <summary>Drawn out along the way it flies: rain, sparks.</summary>
    Velocity,
}
