namespace Deadstop.Game.Level;

/// <summary>An object that answers a tap on its collider, once it has been there for a moment.</summary>
public abstract class TappableBehaviour : Component, ITapTarget
{
    private bool _active;

    public float Delay { get; set; } = 0.5f;

    public void OnTapEnded()
    {
        if (_active)
            OnTap();
    }

    protected abstract void OnTap();

    protected override void OnFirstFrame() => Tween.Delay(Object, Delay, () => _active = true);
}
