namespace Deadstop.Game.Level;

// A cinematic waits while the window is out of use, and then goes on exactly as it was.
public sealed partial class CinematicManager
{
    private State _beforePauseState;

    /// <summary>False for a director that a skip or the rating question had already halted.</summary>
    private bool _wasPlayingBeforePause;

    protected override void OnFocusChanged(bool focused) => SetPaused(!focused || App.IsPaused);

    protected override void OnPauseChanged(bool paused) => SetPaused(paused || !App.HasFocus);

    private void SetPaused(bool paused)
    {
        if (paused)
            Pause();
        else
            Resume();
    }

    private void Pause()
    {
        if (Director is not { } director || CurrentState == State.Paused)
            return;

        Log.Info($"Pause time: {director.Position}");
        (_beforePauseState, _wasPlayingBeforePause) = (CurrentState, director.IsPlaying);
        CurrentState = State.Paused;
        director.Pause();
        _cinematic!.Object.GetAllBelow<AudioSource>().ForEach(source => source.Pause());
    }

    private void Resume()
    {
        if (Director is not { } director || CurrentState != State.Paused)
            return;

        Log.Info($"Resume: {director.Position}");
        Log.Info($"Resuming with state: {_beforePauseState}");
        CurrentState = _beforePauseState;
        _cinematic!.Object.GetAllBelow<AudioSource>().ForEach(source => source.Resume());
        if (_wasPlayingBeforePause)
            director.Resume();
    }
}
