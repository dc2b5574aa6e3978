using Deadstop.Content.Audio;

namespace Deadstop.Content.Cinematics;

// What is heard, and what is said.
internal sealed partial class Script
{
    public Script Sound(float time, params string[] sounds)
    {
        foreach (var sound in sounds)
            Play(time, MixerGroups.Effects, () => sound);
        return this;
    }

    public Script Music(float time, string tune) => Play(time, MixerGroups.Music, () => tune);

    /// <summary>Both sexes scream, and the mixer lets the victim's through.</summary>
    public Script Scream(float time) =>
        Play(time, MixerGroups.MaleVoice, Sounds.MaleScreams.Any)
            .Play(time, MixerGroups.FemaleVoice, Sounds.FemaleScreams.Any);

    public Script Gasp(float time) =>
        Play(time, MixerGroups.MaleVoice, Sounds.MaleGasps.Any)
            .Play(time, MixerGroups.FemaleVoice, Sounds.FemaleGasps.Any);

    /// <summary>Subtitles a line, under the name of who says it.</summary>
    public Script Say(float from, float until, string speaker, string line)
    {
        Timeline.Add(from, until - from, new TriggerSubtitleClip { SubtitleLocID1 = speaker, SubtitleLocID2 = line });
        return this;
    }

    private Script Play(float time, string group, Func<string> sound)
    {
        Timeline.At<AudioSource>(time, Theatre.Speaker(group),
            speaker => speaker.PlayOneShot(SoundLibrary.Clip(sound())));
        return this;
    }
}
