namespace Deadstop.Engine;

/// <summary>Tweens, pauses and calls, one after another. Cancelling a step ends the sequence there.</summary>
public sealed class TweenSequence
{
    private readonly SceneObject _owner;
    private readonly List<Tween> _steps = [];
    private bool _unscaled;

    internal TweenSequence(SceneObject owner) => _owner = owner;

    /// <summary>Makes the steps appended from here on run whatever the time scale.</summary>
    public TweenSequence Unscaled()
    {
        _unscaled = true;
        return this;
    }

    public TweenSequence Append(Tween step)
    {
        if (_unscaled)
            step.Unscaled();

        if (_steps is [.., { IsRunning: true } last])
        {
            _owner.World.Tweens.Hold(step, last);
            last.Then(() =>
            {
                step.IsHeld = false;
                step.StartClock();
            });
        }

        _steps.Add(step);
        return this;
    }

    public TweenSequence Pause(float seconds) => Append(Tween.Delay(_owner, seconds, null));

    /// <summary>Calls back as the step before it completes.</summary>
    public TweenSequence Call(Action call)
    {
        if (_steps is not [.., { IsRunning: true } last])
            return Append(Tween.Delay(_owner, 0, call));
        last.Then(call);
        return this;
    }

    public void Cancel(bool complete = false) => _steps.ForEach(step => step.Cancel(complete));
}
