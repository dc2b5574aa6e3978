namespace Deadstop.Game.Level;

/// <summary>Adds to its object's scale every second.</summary>
public sealed class AutoScaleOverTime : Component
{
    public Vector3 Scale { get; set; }

    protected override void Update() => Object.LocalScale += Scale * Time.Delta;
}
