/*
 * Run wins the level, triggers a save and then plays the closing cinematic; without a game state
 * it does none of these.
 */
namespace Deadstop.Game.Level;

/// <summary>Wins a boss level and plays its closing cinematic, whose end finishes the episode.</summary>
public sealed class KillBossCinematicGameEventBehaviour : GameEventBehaviourBase
{
    protected override void Run()
    {
        if (GameStateBehaviour.Instance is not { } game)
            return;

        // Null if the level's assets are of another type; the level is still won and the cinematic
        // call still made.
        var closing = (game.LevelRunner.LevelAssets as q47LevelAssets)?.PostCinematic;
        game.LevelRunner.WinLevel();
        // The model can't be null here, because DoGameEvent checks IsSetup before it calls Run.
        GameEventModel!.Level.Game.TriggerSaveGame();

        var boss = MapBehaviour.Current.Actors.Find(actor => actor.IsBoss);
        CinematicManager.Instance?.PlayCinematic(
            CinematicManager.CinematicType.PostCinematic, closing, null, boss?.VictimDesign,
            game.UIGameModel.CurrentWeapon, stopMusic: true);
    }
}
