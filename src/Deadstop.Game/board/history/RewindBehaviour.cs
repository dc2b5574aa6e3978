namespace Deadstop.Game.Board;

/// <summary>The undo button's way to the board. Winning the level switches its object off.</summary>
public sealed class RewindBehaviour : Component
{
    private const float EffectSeconds = 0.3f;

    private static readonly StaticInstance<RewindBehaviour> _instance = new();

    private Routine? _effect;

    public static RewindBehaviour? Instance => _instance.Value;

    /// <summary>The button was pressed and its undo has not run yet: no move is taken and no loss is shown.</summary>
    public bool RewindPressed { get; private set; }

    /// <summary>An undo waits on the board's queue. There is never more than one.</summary>
    public bool DelayedUndo { get; private set; }

    /// <summary>Switches on the picture of a worn tape, and answers the effect that shows it.</summary>
    public static OldTelevision? StartRewindEffect()
    {
        var effect = CameraBehaviour.Instance?.LevelCamera.Object.Get<OldTelevision>();
        effect?.Enabled = true;
        return effect;
    }

    public void OnUndoDown()
    {
        // A press that is ignored must not release an undo that already waits.
        if (HandleInputBehaviour.Instance is not { IgnoreInput: false })
            return;

        RewindPressed = true;
        UndoWhenYouCan();
    }

    public void UndoWhenYouCan()
    {
        if (DelayedUndo)
            return;

        DelayedUndo = true;
        MapBehaviour.Current.ExecuteWhenEveryoneDoneMoving(Undo, isUndo: true);
    }

    public void PlayRewindEffect()
    {
        _effect?.Stop();
        _effect = StartRoutine(RewindEffect());
    }

    protected override void OnCreate() => _instance.Value = this;

    private static IEnumerator<Wait> RewindEffect()
    {
        AudioManagerBehaviour.Instance?.EffectsAudioSource.Stop();
        AudioManagerBehaviour.Instance?.PlaySound(Sounds.Rewinds.Any());
        var effect = StartRewindEffect();
        yield return Wait.Seconds(EffectSeconds);
        effect?.Enabled = false;
    }

    private void Undo()
    {
        if (!Object.IsActive)
            return;

        var map = MapBehaviour.Current;
        HandleInputBehaviour.Instance?.CanMove = true;
        RewindPressed = false;
        map.UndoTurn();

        // While the exit stays open its own music plays on, and the level's would sound over it.
        if (map.Stairs?.IsStairsOn() != true)
            AudioManagerBehaviour.Instance?.PlayMusic(map.LevelMusic);


        UIManager.Instance?.GameOverPopup.Hide();
        UIManager.Instance?.MotherMessagePopup.ClearQueueAndDismiss();
        PlayRewindEffect();
        if (map.q47LevelRunner is ILevelRunner { State: LevelState.Failed or LevelState.Paused } runner)
            runner.Resume();
        DelayedUndo = false;
    }
}
