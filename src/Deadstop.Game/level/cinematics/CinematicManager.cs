namespace Deadstop.Game.Level;

/// <summary>Plays the staged scenes of kills and levels, one at a time, and calls back when each is over.</summary>
public sealed partial class CinematicManager : Component
{
    private const float FadeOutMusicSeconds = 0.2f;

    private static readonly StaticInstance<CinematicManager> _instance = new();

    private Cinematic? _cinematic;
    private CinematicType _playingCinematicType;
    private Action? _callbackWhenDone;

    public enum CinematicType
    {
        /// <summary>A preview in a menu.</summary>
        None,
        PreCinematic,
        PostCinematic,
        KillScene,
    }

    public enum State
    {
        Idle,
        Playing,
        WaitingForRatingChoice,
        Paused,
    }

    public static CinematicManager? Instance => _instance.Value;

    public State CurrentState { get; private set; }

    public bool IsPlayingCinematic => Director is { } director && (CurrentState == State.Paused || director.IsPlaying);

    private TimelineDirector? Director => _cinematic.OrNull()?.PlayableDirector;

    /// <summary>True from the start of a cinematic until its clean-up, even while it stands still.</summary>
    public bool IsCutsceneRunning() => _cinematic.Exists();

    public void SetState(State state) => CurrentState = state;

    /// <summary>A cinematic that can't start calls back at once, so that nobody waits for it.</summary>
    public void PlayCinematic(
        CinematicType cinematicType,
        Template? template,
        Action? callbackWhenDone,
        VictimDesign? victimDesign,
        WeaponUIModel? weapon,
        bool stopMusic) =>
        PlayCinematicHolding(
            cinematicType, template, callbackWhenDone, victimDesign, Casting.ModelOf(weapon), stopMusic);

    /// <param name="weaponModel">What the killer holds; none for bare hands.</param>
    public void PlayCinematicHolding(
        CinematicType cinematicType,
        Template? template,
        Action? callbackWhenDone,
        VictimDesign? victimDesign,
        Template? weaponModel,
        bool stopMusic)
    {
        DeviceLightingManager.OnCinematic();
        (_playingCinematicType, _transitionHandled) = (cinematicType, false);
        CleanupCinematic();
        if (stopMusic)
            AudioManagerBehaviour.Instance?.FadeOutMusic(FadeOutMusicSeconds);

        var scene = template?.Instantiate(Object);
        if (scene?.Get<Cinematic>() is not { } cinematic)
        {
            scene?.DestroyNow();
            GiveUp("Cinematic failed to instance prefab", callbackWhenDone);
            return;
        }

        (_cinematic, _callbackWhenDone) = (cinematic, callbackWhenDone);
        Dress(cinematic, victimDesign, weaponModel);
        Begin(cinematic);
    }

    /// <param name="gear">The blade of the killer's gear that the victim had to die by, if any.</param>
    public void PlayWeaponCinematic(Action? callbackWhenDone, VictimDesign? victimDesign, ItemType? gear = null)
    {
        var state = GameStateBehaviour.Current;
        if (state.GearWeapons.FirstOrDefault(each => each.Item == gear) is { AnimationPrefabs.Count: > 0 } blade)
        {
            var sketch = state.UIGameModel.GetLeastPlayedRandomBonusKillCinematic(blade.AnimationPrefabs);
            PlayCinematicHolding(
                CinematicType.KillScene, sketch, callbackWhenDone, victimDesign, blade.WeaponPrefab, false);
            return;
        }

        var game = state.UIGameModel;
        if (game.GetRandomLevelKillCinematic() is { } scene)
            PlayCinematic(CinematicType.KillScene, scene, callbackWhenDone, victimDesign, game.CurrentWeapon, false);
        else
            GiveUp($"Weapon [{game.CurrentWeapon.Name_BabelID}] does not have any kill animations", callbackWhenDone);
    }

    /// <summary>Clean-up and the call-back follow on the next frame.</summary>
    public void StopCinematic() => Director?.Stop();

    /// <summary>Ends the cinematic at once, and never calls back.</summary>
    public void AbortCinematic()
    {
        StopCinematic();
        CleanupCinematic();
        _callbackWhenDone = null;
    }

    public void CleanupCinematic()
    {
        Log.Info("CleanupCinematic");
        _cinematic.OrNull()?.Object.DestroyNow();
        _cinematic = null;
        UIManager.Instance?.HideCinematicOverlay();
    }

    protected override void OnCreate() => _instance.Value = this;

    protected override void Update()
    {
        if (!App.HasFocus)
            Pause();
        else if (CurrentState != State.Paused && Director is { IsStopped: true })
            Finish();
    }

    private static void GiveUp(string reason, Action? callbackWhenDone)
    {
        Log.Error(reason);
        callbackWhenDone?.Invoke();
    }

    private void Begin(Cinematic cinematic)
    {
        // A kill scene plays over a level that is paused or slowed, and must hand it back as it was.
        var ownsTime = _playingCinematicType is CinematicType.PreCinematic or CinematicType.PostCinematic;
        if (ownsTime)
            Time.Scale = 1;
        if (_playingCinematicType != CinematicType.None)
            UIManager.Instance?.CloseLevelMenus();

        var director = cinematic.PlayableDirector;
        director.Clock = ownsTime ? AnimationClock.Scaled : AnimationClock.Unscaled;
        director.Stop();
        director.Play();
        CurrentState = State.Playing;
        UIManager.Instance?.ShowCinematicOverlay(cinematic.Skippable);
    }

    private void Finish()
    {
        CleanupCinematic();
        if (_playingCinematicType == CinematicType.PostCinematic && !_transitionHandled)
            UIManager.Instance?.StartBloodTransition_Blank(TransitionWork_EpisodeEndCinematic_To_UI, null);

        var callback = _callbackWhenDone;
        _callbackWhenDone = null;
        callback?.Invoke();
    }

    /// <summary>One cinematic's template.</summary>
    public sealed record CinematicInfo(Template Prefab);

    /// <summary>Cinematics by name.</summary>
    public sealed class CinematicsDictionary : SerializableDictionary<string, CinematicInfo>;
}
