namespace Deadstop.Engine.Audio;

/// <summary>A colouring of the whole mix, each amount from 0 to 1.</summary>
/// <param name="Echo">Added to every group's own echo.</param>
/// <param name="Muffle">How much treble is lost.</param>
/// <param name="Thin">How much bass is lost.</param>
public readonly record struct MixerSnapshot(float Echo = 0, float Muffle = 0, float Thin = 0)
{
    public static MixerSnapshot Lerp(MixerSnapshot from, MixerSnapshot to, float t) => new(
        float.Lerp(from.Echo, to.Echo, t), float.Lerp(from.Muffle, to.Muffle, t), float.Lerp(from.Thin, to.Thin, t));
}
