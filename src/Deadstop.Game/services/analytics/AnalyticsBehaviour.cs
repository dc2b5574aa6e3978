namespace Deadstop.Game.Services;

/// <summary>The counters of the level in play. It sends nothing; the runner reports them at the level's end.</summary>
public sealed class AnalyticsBehaviour : Component
{
    private static readonly StaticInstance<AnalyticsBehaviour> _instance = new();

    public static AnalyticsBehaviour? Instance => _instance.Value;

    public string PlatformVersion { get; set; } = "";
    public string BuildVersion { get; private set; } = "";
    public float LevelTimer { get; private set; }
    public bool PlayerDied { get; set; }
    public int RestartCount { get; set; }
    public int RewindCount { get; set; }
    public float TimeAtDeath { get; set; }
    public float TimeAtRevival { get; set; }
    public bool UsedPinch { get; set; }

    public void Init()
    {
        LevelTimer = TimeAtDeath = TimeAtRevival = 0;
        RestartCount = RewindCount = 0;
        PlayerDied = UsedPinch = false;
    }

    // These events are no longer sent from here: the analytics hub has those that are wanted.
    public void UpdateLevelFunnel() { }

    public void CanWatchAd() { }

    public void ChosePgMode() { }

    public void CustomEventButtonPress() { }

    public void SelectedKiller() { }

    public void CreditsDurationEvent() { }

    public void SkippedLevel() { }

    public void SetLevelNumber() { }

    public void BonusKillGrindScene() { }

    public void SubmitWebGLEvent(string name, string? value = null) { }

    protected override void OnCreate() => _instance.Value = this;

    protected override void OnFirstFrame() => BuildVersion = PlatformVersion;

    protected override void Update() => LevelTimer += Time.Delta;
}
