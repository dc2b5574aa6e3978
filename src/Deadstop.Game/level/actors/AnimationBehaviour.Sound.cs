namespace Deadstop.Game.Level;

public sealed partial class AnimationBehaviour
{
    public void PlaceSFXText(string text)
    {
        if (!PreventEffects)
            Parent.PlaySFXText(text);
    }

    /// <summary>Plays on the shared source, where a sound outlasts the actor's vanishing.</summary>
    public void PlaySound(string filename)
    {
        if (filename is Scream or Scared or Cop)
            PlaySoundOnActor(filename);
        else if (!PreventEffects)
            AudioManagerBehaviour.Instance?.PlaySound(filename);
    }

    public void PlaySoundOnActor(string filename)
    {
        if (PreventEffects)
            return;

        if (filename == Scream)
            Parent.PlayScream();
        else if (filename == Scared)
            Parent.PlayScared();
        else if (filename == Cop)
            Parent.PlayCop();
        else if (filename.Contains("bloodsquish", StringComparison.Ordinal))
            PlaySound(filename);
        else
            Parent.PlaySound(filename);
    }

    public void PlayMusic(string music) => AudioManagerBehaviour.Instance?.PlayMusic(music);

    public void PauseMusic() => AudioManagerBehaviour.Instance?.PauseMusic();

    public void ResumeLevelMusic()
    {
        // Asking for the track that is already current does nothing, even while it is paused.
        AudioManagerBehaviour.Instance?.PlayMusic(Parent.Map.LevelMusic);
        AudioManagerBehaviour.Instance?.UnPauseMusic();
    }
}
