namespace Deadstop.Game.Services;

/// <summary>The card that shows in place of an ad. It closes by itself, or early at the player's wish.</summary>
public sealed class UIIntermissionCard : Component
{
    private Action<bool>? _onClosed;
    private float _secondsShown;

    public required Button CloseButton { get; set; }
    public required Image Progress { get; set; }
    public required Label Notice { get; set; }
    public float Seconds { get; set; } = 3;

    /// <summary>Its clock stands still.</summary>
    public bool IsHeld { get; set; }

    private int TimesShown { get; set; }

    /// <param name="onClosed">Hears whether the player sat through it.</param>
    public void Show(Action<bool> onClosed)
    {
        (_onClosed, _secondsShown, Progress.FillAmount) = (onClosed, 0, 0);
        Object.SetActive(true);
        Notice.Text = LocalizationManager.Translate(AdTexts.Notices[TimesShown++ % AdTexts.Notices.Count]);
    }

    protected override void OnCreate() => CloseButton.Clicked += () => Close(satThrough: false);

    protected override void Update()
    {
        _secondsShown += IsHeld ? 0 : Time.UnscaledDelta;
        Progress.FillAmount = _secondsShown / Seconds;
        if (_secondsShown >= Seconds)
            Close(satThrough: true);
        else if (InputManager.GetActionDown(InputManager.Action.Cancel))
            Close(satThrough: false);
    }

    private void Close(bool satThrough)
    {
        Object.SetActive(false);
        _onClosed?.Invoke(satThrough);
    }
}
