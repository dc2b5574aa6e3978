namespace Deadstop.Game.Level;

/// <summary>Plays one of its clips, at a varied pitch, on its object's audio source when it starts.</summary>
public sealed class RandomSoundEffectBehaviour : Component
{
    public float PitchMin { get; set; } = 1;

    public float PitchMax { get; set; } = 1;

    public AudioClip[] Sounds { get; set; } = [];

    protected override void OnFirstFrame()
    {
        if (Sounds.Length == 0)
        {
            Log.Info("Random Sound Effect Behaviour has no sounds");
            return;
        }

        var source = Object.Require<AudioSource>();
        source.Pitch = Rng.Shared.Range(PitchMin, PitchMax);
        source.Clip = Rng.Shared.Pick(Sounds);
        source.Play();
    }
}
