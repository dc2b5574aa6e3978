namespace Deadstop.Game.UI;

/// <summary>Follows a share of its parent's movement, so that it seems to lie nearer or further off.</summary>
public sealed class UIParalax : Component
{
    public float PositionMultiplier { get; set; } = 1;
    public bool Debug { get; set; }

    protected override void LateUpdate()
    {
        var parent = Object.Parent?.Position ?? Vector3.Zero;
        Object.Position = parent * PositionMultiplier;
        if (Debug)
            Log.Info($"{parent}");
    }
}
