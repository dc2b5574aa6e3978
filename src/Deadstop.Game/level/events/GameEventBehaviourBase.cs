/*
 * Setup must supply the model before DoGameEvent is called; DoGameEvent then fires the model and
 * hands over to the subclass's Run.
 */
namespace Deadstop.Game.Level;

/// <summary>A scripted level event, created under the board when its trigger fires.</summary>
public abstract class GameEventBehaviourBase : Component
{
    public bool IsSetup => GameEventModel is not null;

    protected GameEventModel? GameEventModel { get; private set; }

    /// <summary>
    /// A null model throws, so IsSetup is true once Setup has returned.
    /// </summary>
    public void Setup(GameEventModel gameEventModel) => GameEventModel =
        gameEventModel ?? throw new ArgumentNullException(nameof(gameEventModel), "Game Event Model is null");

    public void DoGameEvent()
    {
        if (!IsSetup)
        {
            Log.Error("Cannot run game event because it has not been setup yet");
            return;
        }
        // The model is fired first, so Run acts on an event that has already fired.
        GameEventModel!.Fire();
        Run();
    }

    protected abstract void Run();
}
