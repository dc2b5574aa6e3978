/*
 * Keeps the clips in a table by name and plays them through separate sources for effects and
 * interface sounds; music uses the same table. OnCreate registers the instance and fills the
 * table, so names find nothing before it has run. The volume settings follow on the first frame,
 * and Update then counts down the interface-sound gap, chains endless-mode tracks and mutes the
 * game during ads.
 */
namespace Deadstop.Game.Level;

/// <summary>The one component through which the game plays sounds and music, by clip name.</summary>
public sealed partial class AudioManagerBehaviour : Component
{
    private const float UiSoundSpacing = 0.05f;

    private static readonly StaticInstance<AudioManagerBehaviour> _instance = new();

    /// <summary>
    /// Starts above zero, so interface sounds are dropped for about the first tenth of a second.
    /// </summary>
    private float _uiSoundCooldown = 0.1f;

    public static AudioManagerBehaviour? Instance => _instance.Value;

    public Dictionary<string, AudioClip> Clips { get; } = [];

    public required AudioSource EffectsAudioSource { get; set; }

    public required AudioSource UiAudioSource { get; set; }

    public required AudioSource UISoundEffectBankAudioSource { get; set; }

    public AudioClip? GetClip(string? filename)
    {
        var clip = Find(filename);
        if (clip is null)
            Log.Warning(filename is null ? "cant play empty filename" : $"{filename} doesn't exist!");
        return clip;
    }

    public void PlaySound(string filename)
    {
        if (Find(filename) is { } clip)
            EffectsAudioSource.PlayOneShot(clip);
        else
            DevLog.Error($"No such audio file ({filename}) in dictionary");
    }

    public void PlayUiSound(string? filename)
    {
        if (string.IsNullOrEmpty(filename))
            DevLog.Warning("empty sound! are you missing something?");
        else if (Find(filename) is { } clip)
            PlayUiSound(clip);
        else
            DevLog.Warning($"No such audio file ({filename}) in dictionary");
    }

    /// <summary>Drops a sound that comes on the heels of another, as when one click reaches two handlers.</summary>
    public void PlayUiSound(AudioClip? clip)
    {
        // After a sound sets 0.05, updates of 0.016 seconds leave 0.034, 0.018, 0.002 and then
        // less than zero, so the fourth lets sounds through again. A dropped sound does not
        // lengthen the wait.
        if (_uiSoundCooldown > 0)
            return;
        UiAudioSource.PlayOneShot(clip);
        _uiSoundCooldown = UiSoundSpacing;
    }

    public void StopUiSound() => UiAudioSource.Stop();

    /// <summary>
    /// The entry stays in Clips, so the name can still be looked up afterwards.
    /// </summary>
    public void UnloadAudio(string filename)
    {
        if (Find(filename) is { } clip)
            Soundstage.Current.Unload(clip);
        else
            DevLog.Warning($"No such audio file ({filename})");
    }

    protected override void OnCreate()
    {
        _instance.Value = this;
        Soundstage.Current.Mixer = Mixer;
        // Keyed by the clip's own name and not its path, so of two clips with one name the later
        // replaces the earlier.
        foreach (var clip in Resources.Paths<AudioClip>($"{Sounds.Folder}/").Select(Resources.Get<AudioClip>))
            Clips[clip.Name] = clip;
    }

    protected override void OnFirstFrame() => ApplyVolumeSettings();

    protected override void Update()
    {
        if (_uiSoundCooldown > 0)
            _uiSoundCooldown -= Time.UnscaledDelta;
        ChainEndlessModeMusic();
        MuteDuringAds();
    }

    private AudioClip? Find(string? filename) => filename is null ? null : Clips.GetValueOrDefault(filename);
}
