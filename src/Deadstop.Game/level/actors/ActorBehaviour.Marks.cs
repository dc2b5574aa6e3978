namespace Deadstop.Game.Board;

// The marks that show where the police look, and who can be aimed at.
public sealed partial class ActorBehaviour
{
    private readonly List<SceneObject> _highlightBox = [];

    /// <summary>The mark on the cell in front of a police officer.</summary>
    public SceneObject? Aim { get; set; }

    public MeshRenderer? FlashLight { get; set; }

    /// <summary>Where the aim mark lies, seen from the officer.</summary>
    public static Vector3 AimPosition => new(0, -0.02f, 1);

    public void SetAim(bool rewind = false)
    {
        if (Aim is null)
            return;

        Aim.SetActive(Map.Power && Health > 0 && !FacingVector.IsZero
            && CanStep(LogicalGridX, LogicalGridY, FacingVector.ToDirection()));
        if (rewind && Aim.ActiveSelf)
            Aim.LocalPosition = AimPosition;
    }

    public void SetFlashlight(bool enable) => FlashLight?.Enabled = enable;

    public void HighlightTarget() => _highlightBox.Add(Resources.Get<Template>(ActorTemplates.Highlight)
        .Instantiate(Object.Position + Vector3.UnitY * 0.5f, Quaternion.Identity, Object.Parent));
}
