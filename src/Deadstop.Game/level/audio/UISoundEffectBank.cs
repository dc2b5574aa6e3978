/*
 * Picks a random take from the list under the given key and plays it through the audio manager's
 * source for banks, staying silent when muted or without a manager.
 */
namespace Deadstop.Game.Level;

/// <summary>Lets an interface animation play, by key, one of several takes of a sound at a varied pitch.</summary>
public sealed class UISoundEffectBank : Component
{
    public AudioClipListDictionary AudioClipDictionary { get; set; } = new();

    public bool Mute { get; set; }

    public void AnimEvent_PlaySFX(string bankKey)
    {
        if (Mute || AudioManagerBehaviour.Instance is not { } audio)
            return;
        // An unknown key yields null and fails the pattern just as an empty list does, so Pick
        // always has a take to choose.
        if (AudioClipDictionary.Dictionary.GetValueOrDefault(bankKey) is not { AudioClips.Count: > 0 } takes)
            return;

        var take = Rng.Shared.Pick(takes.AudioClips);
        // The pitch belongs to the source, not the clip, so it is set anew before playing.
        audio.UISoundEffectBankAudioSource.Pitch = Rng.Shared.Range(take.PitchRangeMin, take.PitchRangeMax);
        audio.UISoundEffectBankAudioSource.PlayOneShot(take.AudioClip);
    }

    public sealed record AudioClipWithParams(AudioClip AudioClip, float PitchRangeMin = 1, float PitchRangeMax = 1);

    public sealed record AudioClipList(params IReadOnlyList<AudioClipWithParams> AudioClips);

    public sealed class AudioClipListDictionary : SerializableDictionary<string, AudioClipList>;
}
