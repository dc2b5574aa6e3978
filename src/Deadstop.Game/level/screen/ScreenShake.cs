namespace Deadstop.Game.Level;

/// <summary>Jolts the camera that carries it, more weakly every frame.</summary>
public sealed class ScreenShake : Component
{
    private const float TurnPerIntensity = 0.1f;

    private static readonly StaticInstance<ScreenShake> _instance = new();

    public static ScreenShake? Instance => _instance.Value;

    /// <summary>Scales the jolts to what the camera sees.</summary>
    public float Strength { get; set; } = 1;

    /// <summary>Local, so that a shake during a move of the rig leaves the camera where it belongs.</summary>
    public Vector3 OriginalPos { get; private set; }

    public Quaternion OriginalRot { get; private set; }

    /// <summary>The intensity lost each frame, however long the frame is.</summary>
    public float ShakeDecay { get; private set; }

    public float ShakeIntensity { get; private set; }

    public bool Shaking { get; private set; }

    public void DoShake(float intensity, float decay)
    {
        if (Time.Scale < AnimationBehaviour.SpeedFactor)
            return;

        // In the middle of a shake the pose is a jolted one, and must not become the one to return to.
        if (!Shaking)
            (OriginalPos, OriginalRot) = (Object.LocalPosition, Object.LocalRotation);
        (ShakeIntensity, ShakeDecay, Shaking) = (intensity, decay, true);
    }

    protected override void OnFirstFrame() => _instance.Value = this;

    protected override void Update()
    {
        if (ShakeIntensity > 0)
        {
            Object.LocalPosition = OriginalPos + Rng.Shared.InBall() * ShakeIntensity * Strength;
            Object.LocalRotation =
                Quaternion.Normalize(OriginalRot + new Quaternion(Twist(), Twist(), Twist(), Twist()));
            ShakeIntensity -= ShakeDecay;
        }
        else if (Shaking)
        {
            Shaking = false;
            (Object.LocalPosition, Object.LocalRotation) = (OriginalPos, OriginalRot);
        }
    }

    private float Twist() => Strength * TurnPerIntensity * Rng.Shared.Range(-ShakeIntensity, ShakeIntensity);
}
