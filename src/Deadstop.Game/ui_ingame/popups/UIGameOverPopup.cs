/*
 * Shows the cause of death and, after a delay in real time, queues a line from the mother. OnDeath
 * stores the text key and shows the popup; OnEnable clears the flags and sets the time for the
 * line, and Update waits for it. A hide that is under way silences the line until the popup is
 * next enabled, whereas an undo only holds it back while it lasts.
 */
namespace Deadstop.Game.UI;

/// <summary>Says why the level was lost. A little later the mother has her say too.</summary>
public sealed class UIGameOverPopup : UIPopup, ILocalizable
{
    private string? _deathTypeLocString;
    private double _motherPopupTime;
    private bool _motherShown;
    private bool _hideOutstanding;

    public required Label DeathText { get; set; }
    public required MotherLine MotherMessage { get; set; }

    /// <summary>Her face at the moment of the loss.</summary>
    public UIMotherMessagePopup.Emote MotherEmote { get; set; }
    public float SecondsBeforeMotherPopup { get; set; } = 3;

    /// <summary>
    /// Without a RewindBehaviour instance neither pattern matches, and the answer is false.
    /// </summary>
    private static bool IsUndoUnderWay => RewindBehaviour.Instance is { RewindPressed: true } or { DelayedUndo: true };

    public void OnDeath(MapBehaviour.DeathType deathType)
    {
        _deathTypeLocString = DeathTexts.For(deathType);
        // An unmapped type is only logged; the popup is shown all the same.
        if (_deathTypeLocString is null)
            Log.Error("Bad death type");
        Manager.Show(this);
        DoLocalization();
    }

    /// <summary>A restart or a rewind is under way, so the mother holds her tongue.</summary>
    public void SetHideOutstanding() => _hideOutstanding = true;

    public void DoLocalization() => DeathText.Text = LocalizationManager.Translate(_deathTypeLocString);

    public void ShowMotherMessage()
    {
        // Set before queueing, and it stops Update from queueing the line again on the next frame.
        _motherShown = true;
        Manager.MotherMessagePopup.QueueMessage(MotherMessage.LocId, MotherMessage.Emote, showBackground: false, null);
    }

    public override void OnHide()
    {
        base.OnHide();
        // Dismisses only if this popup has queued its line, so that leaving early does not close a
        // message from elsewhere.
        if (_motherShown && Manager.MotherMessagePopup.IsShowingMessage)
            Manager.MotherMessagePopup.DismissMessage(UIMotherMessagePopup.Message.DismissState.Dismissed);
        _motherShown = false;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Both flags are cleared here, so SetHideOutstanding has an effect only when it is called
        // after the popup is enabled.
        _hideOutstanding = _motherShown = false;
        _motherPopupTime = Time.Real + SecondsBeforeMotherPopup;
        Manager.MotherMessagePopup.SetEmote(MotherEmote);
        Manager.HudScreen.EnableRestartButton(true, true);
    }

    protected override void Update()
    {
        if (!_motherShown && !_hideOutstanding && Time.Real >= _motherPopupTime && !IsUndoUnderWay)
            ShowMotherMessage();
    }
}
