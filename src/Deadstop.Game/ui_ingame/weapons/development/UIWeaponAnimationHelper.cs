/*
 * Plays a chosen animation with a chosen weapon on a randomly picked victim. LoadAssets starts on
 * the first frame, waits for the weapon assets and then requests those of an episode; its callback
 * fills _episodeAssets and so makes IsReady true. Setup needs those assets and must not be called
 * sooner.
 */
namespace Deadstop.Game.UI;

/// <summary>A developer's aid: previews any kill scene with any weapon, on a random victim.</summary>
public sealed class UIWeaponAnimationHelper : Component
{
    private EpisodePlayAssetsConfig? _episodeAssets;
    private SceneObject? _preview;

    public enum Mode
    {
        BonusKill,
        KillScene,
    }

    public Mode PreviewMode { get; set; }

    public required SceneObject AnimationRoot { get; set; }

    public bool IsReady => _episodeAssets is not null;

    public void Setup(WeaponUIModel weapon, Template animation)
    {
        var victim = new VictimDesigner(Rng.Shared.Pick(_episodeAssets!.RandomVictims)).DesignVictim();
        AudioManagerBehaviour.Instance?.SelectVoiceTrack(victim.Gender);
        // Both kinds of preview are cleared whatever the mode, since PreviewMode may have changed
        // since the last call.
        _preview.OrNull()?.DestroyNow();
        CinematicManager.Instance?.AbortCinematic();
        if (PreviewMode == Mode.KillScene)
        {
            CinematicManager.Instance?.PlayCinematic(
                CinematicManager.CinematicType.None, animation, null, victim, weapon, false);
            return;
        }

        _preview = animation.Instantiate(AnimationRoot);
        var cinematic = _preview.Require<BonusKillCinematic>();
        cinematic.Initialize(victim, weapon);
        cinematic.PlayIdle();
    }

    protected override void OnFirstFrame() => StartRoutine(LoadAssets());

    private IEnumerator<Wait> LoadAssets()
    {
        Log.Info("Loading game state....");
        yield return Wait.Until(() => GameStateBehaviour.Instance?.WeaponAssets is not null);
        Log.Info("Game State Loaded");
        Log.Info("Loading assets...");
        var location = UIEndlessModeScreen.GetEpisode().EpisodePlayAssetsLocation;
        // The routine doesn't wait for this load, so its end doesn't mean that the assets are
        // there; IsReady does.
        GameStateBehaviour.Current.AssetsLoader.LoadEpisodeAssets(location, loaded =>
        {
            _episodeAssets = loaded.Container!.Assets;
            Log.Info("ASSETS READY");
        });
    }
}
