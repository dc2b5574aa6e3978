namespace Deadstop.Game.Level;

/// <summary>Waits for a boss level's actors to reach one particular position, which ends the episode.</summary>
public abstract class ScriptedEndingBehaviour : AmbientGameEventBehaviour
{
    protected static MapBehaviour Map => MapBehaviour.Current;

    /// <summary>The actor on whom the closing cinematic plays.</summary>
    protected abstract ActorBehaviour Boss { get; }

    protected static ActorBehaviour? FindVictim(int victimID) => Map.Actors.Find(actor => actor.VictimID == victimID);

    /// <summary>False when one of them is not on the board.</summary>
    protected abstract bool FindActors();

    protected abstract void WatchBoard();

    protected override void OnFirstFrame()
    {
        if (FindActors())
            return;

        Log.Error($"{GetType().Name} can't find its actors on this board");
        Enabled = false;
    }

    protected override void Update()
    {
        if (!IsRunning || SolutionPlayerBehaviour.IsPlayingHint || Map.IsGameOver)
            return;

        if (IsLevelInPlay && HandleInputBehaviour.IsDeveloperFinishPressed)
            KillBoss();
        else
            WatchBoard();
    }

    /// <summary>Makes the killer's next blow start the closing cinematic.</summary>
    protected void MarkBoss() => Boss.IsBoss = Map.AnimationWillTriggerFinalCutscene = true;

    protected void KillBoss()
    {
        IsRunning = false;
        MarkBoss();
        GameStateBehaviour.Current.UIGameModel.PlayingLevel?.FireGameEvent(TriggerType.BossKill);
    }
}
