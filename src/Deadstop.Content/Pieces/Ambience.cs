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
        if (trap.Parent?.GetAllBelow<AudioSource>().Exists(other => other.Clip == clip) == true)
            return;

        holder.Add(new Ambience(holder.Add(new AudioSource
        {
            Clip = clip,
            Group = MixerGroups.Effects,
            Loop = true,
            PlayOnEnable = true,
            Volume = 0,
        })));
    }

    protected override void Update() =>
        source.Volume = MapBehaviour.Instance?.q47LevelRunner is { IsPaused: false } ? Volume : 0;
}
