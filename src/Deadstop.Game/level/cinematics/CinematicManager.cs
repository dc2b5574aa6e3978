namespace Deadstop.Game.Level;

/// <summary>Plays the staged scenes of kills and levels, one at a time.</summary>
public sealed class CinematicManager : Component
{
    private static readonly StaticInstance<CinematicManager> _instance = new();

    private SceneObject? _cinematic;

    public enum CinematicType
    {
        None,
        PreCinematic,
        PostCinematic,
        KillScene,
    }

    public static CinematicManager? Instance => _instance.Value;

    public bool IsPlayingCinematic => IsCutsceneRunning();

    public bool IsCutsceneRunning() => _cinematic.Exists();

    public void PlayCinematic(
        CinematicType cinematicType,
        Template template,
        Action? callbackWhenDone,
        VictimDesign? victimDesign,
        WeaponUIModel? weapon,
        bool stopMusic)
    {
        _cinematic = template.Instantiate(Object);
        StartRoutine(Play(_cinematic.Require<TimelineDirector>(), callbackWhenDone));
    }

    public void PlayWeaponCinematic(Action callbackWhenDone, VictimDesign? victimDesign)
    {
        var game = GameStateBehaviour.Current.UIGameModel;
        if (game.GetRandomLevelKillCinematic() is { } scene)
            PlayCinematic(CinematicType.KillScene, scene, callbackWhenDone, victimDesign, game.CurrentWeapon, false);
    }

    public void StopCinematic() => SkipCinematic();

    public void AbortCinematic()
    {
        StopRoutines();
        _cinematic.OrNull()?.DestroyNow();
    }

    public void SkipCinematic() => _cinematic.OrNull()?.Require<TimelineDirector>().Stop();

    protected override void OnCreate() => _instance.Value = this;

    private static IEnumerator<Wait> Play(TimelineDirector director, Action? callbackWhenDone)
    {
        director.Play();
        yield return Wait.Until(() => director.IsStopped);
        director.Object.DestroyNow();
        callbackWhenDone?.Invoke();
    }
}
