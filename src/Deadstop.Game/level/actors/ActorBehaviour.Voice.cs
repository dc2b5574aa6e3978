/*
 * Gives an actor its voice, its balloon and its sound words. Voice lines go through PlaySound on
 * the actor's own source and stay silent when the source or the clip is missing. RandomizeVoices
 * has to run before PlayScream or PlayScared can sound a victim's voice; until then they only log.
 */
namespace Deadstop.Game.Board;

// What an actor says: aloud, in its balloon, and as sound words.
public sealed partial class ActorBehaviour
{
    private const float SoundWordHeight = 1.2f;

    private string? _screamFile;
    private string? _scaredFile;

    public AudioSource? AudioSource { get; private set; }

    public SceneObject? BalloonControl { get; set; }

    /// <summary>The script that the actor's balloon plays while it stands undisturbed.</summary>
    public string DefaultBubble { get; set; } = "";

    public string ScaredBubble { get; set; } = "";

    public Routine? ActiveBubble { get; private set; }

    /// <summary>
    /// Looked up at each use, so a BalloonControl assigned later takes effect; without one, no
    /// script is started.
    /// </summary>
    private BubbleBehaviour? Bubble => BalloonControl?.Get<BubbleBehaviour>();

    public void PlaySound(string soundFile)
    {
        if (AudioSource is null || AudioManagerBehaviour.Instance?.GetClip(soundFile) is not { } clip)
            return;

        // A slightly lowered pitch, drawn anew for each play, keeps repeats of one clip from
        // sounding identical.
        AudioSource.Pitch = Rng.Shared.Range(0.9f, 1f);
        AudioSource.PlayOneShot(clip);
    }

    public void PlayScream()
    {
        if (!IsVictim)
            return;

        if (_screamFile is null)
            Log.Info("Missing scream sound");
        else
            PlaySound(_screamFile);
    }

    public void PlayScared()
    {
        // The screech does not end the method: a cat that also counts as a victim goes on to its
        // scared sound.
        if (Type == ActorType.Cat)
            PlaySound(Sounds.CatScreech);

        if (_scaredFile is null)
            Log.Info("Missing scared sound");
        else if (IsVictim)
            PlaySound(_scaredFile);
    }

    public void PlayCop() => PlaySound(Sounds.CopShouts.Any());

    public void RandomizeVoices(bool male)
    {
        // Picked here and kept, so the actor screams and gasps alike until the next call; PlayCop
        // picks a shout each time.
        _screamFile = (male ? Sounds.MaleScreams : Sounds.FemaleScreams).Any();
        _scaredFile = (male ? Sounds.MaleGasps : Sounds.FemaleGasps).Any();
    }

    public void DisplayBubble(string bubbleText)
    {
        // The running script is stopped first, so two never write to one balloon, and an empty
        // text just clears it.
        RemoveBubble();
        if (Bubble is { } bubble && bubbleText.Length > 0)
            ActiveBubble = StartRoutine(bubble.DisplayBubble(bubbleText));
    }

    public void RemoveBubble()
    {
        if (ActiveBubble is null)
            return;

        ActiveBubble.Stop();
        Bubble?.HideBubble();
    }

    /// <summary>Pops a sound word over the actor. The police never scream.</summary>
    public void PlaySFXText(string text)
    {
        if (!IsCop || !SFXTextBehaviour.IsScream(text))
            SFXTextBehaviour.Spawn(text, Object.Parent, Object.Position + Vector3.UnitY * SoundWordHeight);
    }
}
