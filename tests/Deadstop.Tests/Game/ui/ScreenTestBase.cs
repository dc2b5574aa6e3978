/*
 * Holds one installation per test, and launches the game and the level player only when they are
 * first used. The Await methods run game time until a screen, the title or a line of speech is
 * ready, and the derived tests call them between inputs.
 */
using Deadstop.Tools;
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Game.UI;

/// <summary>A freshly installed game, worked through its screens.</summary>
public abstract class ScreenTestBase : IDisposable
{
    private GameHost? _game;
    private LevelPlayer? _player;

    protected static UIManager Manager => UIManager.Current;

    protected static UIMotherMessagePopup Mother => Manager.MotherMessagePopup;

    protected Installation Installation { get; } = new();

    /// <summary>Launched at its first use, so that a test can prepare the data folder.</summary>
    protected GameHost Game => _game ??= Installation.Launch();

    protected LevelPlayer Player => _player ??= new LevelPlayer(Game);

    public void Dispose()
    {
        // The player works on the game, so it goes before the installation that the game runs
        // from.
        _player?.Dispose();
        Installation.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string Translated(string key) => LocalizationManager.Translate(key);

    /// <summary>
    /// A flag that was never set is null, which the comparison with true counts as not won.
    /// </summary>
    protected bool HasWon(AchievementType feat) => Game.View.GetFlag(q47Achiever.GetFlagKey(feat)) == true;

    /// <summary>
    /// Takes a function because UIManager.Current must be read after Game has launched: a plain
    /// argument would be evaluated before the launch. It also looks the screen up afresh at each
    /// check.
    /// </summary>
    protected void AwaitScreen(Func<UIScreen> screen) =>
        Game.RunUntil(() => Manager.ActiveScreen == screen() && !Manager.IsBloodTransitionActive());

    protected void AwaitTitle()
    {
        AwaitScreen(() => Manager.TitleScreen);
        // Being the active screen is not enough; the title must also have reached its idle state.
        Game.RunUntil(() => Manager.TitleScreen is UITitleScreen { CurrentState: UITitleScreen.State.Idle });
    }

    protected void AwaitSpeech(string key) =>
        Game.RunUntil(() => Mother.IsInRevealIdleState && Mother.MotherMessageText.Text == Translated(key));

    /// <summary>Starts a level, and waits until its display takes input.</summary>
    protected void Enter(string levelID)
    {
        Player.StartLevel(levelID);
        Game.RunUntil(() => Manager.HudScreen.HasFocus());
    }

    protected void Escape(float thenWait = 1)
    {
        Game.Press(Key.Escape);
        Game.Run(thenWait);
    }
}
