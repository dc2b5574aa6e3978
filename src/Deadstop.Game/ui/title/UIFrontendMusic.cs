/*
 * Plays its sources at full volume when shown, and when hidden lowers them over several frames
 * before it really closes.
 */
namespace Deadstop.Game.UI;

/// <summary>The menu music, as a popup with nothing to see. It stays active until it has faded.</summary>
public sealed class UIFrontendMusic : UIPopup
{
    private float _volume;
    private bool _fadeOut;

    public List<AudioSource> AudioSources { get; set; } = [];
    public float SecondsToFadeOut { get; set; } = 0.5f;

    public override void OnShow()
    {
        if (IsEnabled())
            return;

        base.OnShow();
        (_volume, _fadeOut) = (1, false);
        foreach (var source in AudioSources)
        {
            source.Volume = 1;
            if (source.IsLive)
                source.Play();
        }
    }

    /// <summary>
    /// Only starts the fade. The base hide waits until Update has brought the volume to 0.
    /// </summary>
    public override void OnHide() => _fadeOut = true;

    protected override void Update()
    {
        if (!_fadeOut)
            return;

        // Uses unscaled time, so a slowed or stopped game clock does not hold up the fade. At 0.5
        // seconds, a 0.1 second frame takes off 0.2.
        _volume = Maths.Clamp01(_volume - Time.UnscaledDelta / SecondsToFadeOut);
        foreach (var source in AudioSources)
            source.Volume = _volume;
        if (_volume > 0)
            return;

        _fadeOut = false;
        AudioSources.ForEach(source => source.Stop());
        base.OnHide();
    }
}
