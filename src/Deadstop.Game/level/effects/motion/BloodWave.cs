namespace Deadstop.Game.Level;

/// <summary>A sway in local space, which therefore goes on while the parent moves.</summary>
public sealed class BloodWave : SineWave
{
    protected override Vector3 Place
    {
        get => Object.LocalPosition;
        set => Object.LocalPosition = value;
    }

    protected override bool IsCarried => false;
}
