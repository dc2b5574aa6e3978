namespace Deadstop.Engine.Audio;

/// <summary>A named sound. It knows its length; its samples are only made when speakers ask for them.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 32000;

    public string Name { get; } = name;

    /// <summary>Seconds, at pitch 1.</summary>
    public float Length { get; } = length;

    /// <summary>Makes the samples afresh: one channel, within ±1. Slow, and safe on any thread.</summary>
    public float[] Render() => render();

    public override string ToString() => Name;
}
