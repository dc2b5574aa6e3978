namespace Deadstop.Game.UI;

/// <summary>A card that shows for a moment and then gives way to the title screen.</summary>
public sealed class UISplashScreen : UIScreen
{
    private float _secondsShown;

    public float SecondsToShow { get; set; } = 2;
    public required UITweenTransformInOutSettings TweenPanelSettings { get; set; }

    protected override void OnFirstFrame() => TweenPanelSettings.TweenIn();

    protected override void Update()
    {
        var wasDue = _secondsShown >= SecondsToShow;
        _secondsShown += Time.UnscaledDelta;
        if (!wasDue && _secondsShown >= SecondsToShow)
            TweenPanelSettings.TweenOut(_ => Manager.TitleScreen.Show());
    }
}
