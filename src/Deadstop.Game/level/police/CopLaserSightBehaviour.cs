namespace Deadstop.Game.Level;

/// <summary>Stretches a beam, one unit long as authored, to the first thing in an armed officer's sight.</summary>
public sealed class CopLaserSightBehaviour : Component
{
    public required SightCaster Eyes { get; set; }

    public required Renderer Beam { get; set; }

    protected override void LateUpdate()
    {
        var length = Eyes.Cast() - Object.LocalPosition.Z;
        Beam.Enabled = length > 0;
        if (Beam.Enabled && length != Object.LocalScale.Z)
            Object.LocalScale = new Vector3(1, 1, length);
    }
}
