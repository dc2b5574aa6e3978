/*
 * Pours a given amount of blood into the glass over time and, when told to, follows it with a
 * level-up. AddValue starts the chain; Update then carries it from Pouring to StopPourAudio, and
 * on to Idle, by way of LevelUp if one is due. Each change goes through SetState, which ends the
 * old state's effects, fires the animator's trigger and starts the new ones. The caller sets Value
 * and Level beforehand and polls IsComplete for the end.
 */
namespace Deadstop.Game.UI;

/// <summary>The glass that kills fill with blood. A full one raises the rank.</summary>
public sealed partial class UIBloodLustMeter : Component
{
    public const string RankToken = "[rank]";

    /// <summary>
    /// What is still to be poured. The last step takes it to zero or below, which ends the pour.
    /// </summary>
    private float _valueToAdd;
    private bool _shouldEmpty;
    private float _secondsRemainingBeforeStoppingPourAudio;
    private State _state;

    /// <summary>Also the triggers of the animator.</summary>
    public enum State
    {
        Idle,
        Pouring,
        StopPourAudio,
        LevelUp,
    }

    public required Animator Animator { get; set; }

    public required SceneObject PendingReward { get; set; }

    public required ParticleSystem BloodPour { get; set; }

    public required AudioSource PouringAudioSource { get; set; }

    public required AudioClip PouringSound { get; set; }

    public required AudioClip LevelUpSound { get; set; }

    public float MaxValue { get; set; } = 1;

    /// <summary>How long it takes to pour a whole glass.</summary>
    public required float SecondsToFill { get; set; }

    public float PourSoundPlayDelay { get; set; } = 0.5f;

    public float SecondsToStopPourAudio { get; set; } = 1;

    /// <summary>A level-up does not empty it: the screen sets this and the rank before each pour.</summary>
    public float Value { get; set; }

    public int Level { get; set; } = 1;

    /// <summary>
    /// Turns true as the level-up starts, before its animation has ended, and stays so until the
    /// meter is next enabled.
    /// </summary>
    public bool DidLevelUp { get; private set; }

    public float ValueNormalized => Value / MaxValue;

    /// <param name="shouldEmpty">Whether a level-up follows the pour.</param>
    public void AddValue(float value, bool shouldEmpty)
    {
        Log.Info($"Bloodlust value: {Value}, To Add: {value}, Should empty: {shouldEmpty}");
        (_valueToAdd, _shouldEmpty) = (value, shouldEmpty);
        SetState(State.Pouring);
    }

    public bool IsAddingValue() => _valueToAdd > 0;

    /// <summary>
    /// Also true before AddValue is called, so a caller has to know for itself that the pour has
    /// begun.
    /// </summary>
    public bool IsComplete() => !IsAddingValue() && !_shouldEmpty && _state == State.Idle;

    public bool IsIdle() => Animator.IsInState(nameof(State.Idle));

    protected override void OnCreate() => PendingReward.SetActive(false);

    // A pour that was cut short must not go on at the next showing.
    protected override void OnEnable()
    {
        (_valueToAdd, _shouldEmpty, DidLevelUp, _shownLevel) = (0, false, false, null);
        SetState(State.Idle);
    }

    protected override void Update()
    {
        if (_state == State.Pouring)
            Pour();
        else if (_state == State.StopPourAudio && (_secondsRemainingBeforeStoppingPourAudio -= Time.UnscaledDelta) <= 0)
            SetState(_shouldEmpty ? State.LevelUp : State.Idle);
        else if (_state == State.LevelUp && IsIdle())
            FinishLevelUp();
    }

    private void Pour()
    {
        // With MaxValue 1, SecondsToFill 2 and a frame of 0.5 seconds, the step is 0.25. An amount
        // of 0.3 then adds 0.25 and 0.05: the clamp keeps the last frame from adding a whole step.
        var step = MaxValue * Time.UnscaledDelta / SecondsToFill;
        Value = MathF.Min(Value + Math.Clamp(_valueToAdd, 0, step), MaxValue);
        _valueToAdd -= step;
        if (!IsAddingValue())
            SetState(State.StopPourAudio);
    }

    private void FinishLevelUp()
    {
        GameStateBehaviour.Instance?.SocialLiaison.ReportAnyWonAchievements();
        _shouldEmpty = false;
        SetState(State.Idle);
    }

    private void SetState(State state)
    {
        // Has to come before _state changes, as it ends the state being left. The sound stops on
        // leaving StopPourAudio, so it outlasts the stream by SecondsToStopPourAudio.
        if (_state == State.StopPourAudio)
            PouringAudioSource.Stop();
        else if (_state == State.Pouring)
            BloodPour.Stop();

        _state = state;
        Animator.SetTrigger(state.ToString());
        switch (state)
        {
            case State.Idle:
                BloodPour.Object.SetActive(false);
                break;
            case State.Pouring:
                StartStream();
                break;
            case State.StopPourAudio:
                _secondsRemainingBeforeStoppingPourAudio = SecondsToStopPourAudio;
                break;
            case State.LevelUp:
                DidLevelUp = true;
                Level++;
                UIManager.PlaySound(LevelUpSound);
                break;
        }
    }

    private void StartStream()
    {
        // Switching off first makes the object enable afresh, even if a pour has left it active.
        BloodPour.Object.SetActive(false);
        BloodPour.Object.SetActive(true);
        PouringAudioSource.Clip = PouringSound;
        PouringAudioSource.Play(PourSoundPlayDelay);
    }
}
