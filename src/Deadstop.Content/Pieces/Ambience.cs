using Deadstop.Content.Audio;

namespace Deadstop.Content.Pieces;

/// <summary>The quiet loop of a kind of trap, heard only in play: the board lingers behind other screens.</summary>
internal sealed class Ambience(AudioSource source) : Component
{
    private const float Volume = 0.6f;

    /// <summary>Gives the loop to the first trap of its kind alone: copies in step would only be louder.</summary>
    public static void AddOnce(SceneObject trap, SceneObject holder, string sound)
    {
        var clip = SoundLibrary.Clip(sound);
        var given = trap.Parent?.GetOrAdd<LoopsGiven>().Sources;
        if (given?.GetValueOrDefault(clip).Exists() == true)
            return;

        var source = holder.Add(new AudioSource
        {
            Clip = clip,
            Group = MixerGroups.Effects,
            Loop = true,
            PlayOnEnable = true,
            Volume = 0,
        });
        holder.Add(new Ambience(source));
        given?[clip] = source;
    }

    protected override void Update() =>
        source.Volume = MapBehaviour.Instance?.q47LevelRunner is { IsPaused: false } ? Volume : 0;
}

/// <summary>The loops handed out among one parent's traps, so that each new trap asks without a search.</summary>
internal sealed class LoopsGiven : Component
{
    public Dictionary<AudioClip, AudioSource> Sources { get; } = [];
}
