/*
 * Moves one child by timed routines. OnEnable starts the hop on the spot; Flee starts another
 * routine that ends it, turns the child, slides it aside with quicker hops and destroys it.
 * IsJumping and IsRunning keep the two hop loops going.
 */
namespace Deadstop.Game.Level;

/// <summary>A child in the scenery who jumps on the spot, until told to run off.</summary>
public sealed class LilKidBehaviour : Component
{
    private const float RunningHop = 0.2f;
    private const float OffStageX = 7;

    public float FleeTime { get; set; } = 1;
    public bool IsJumping { get; set; } = true;
    public bool IsRunning { get; set; }
    public float JumpHeight { get; set; } = 1;
    public float JumpTime { get; set; } = 0.25f;
    public required SceneObject Model { get; set; }
    public float RunSpeed { get; set; } = 0.05f;

    public void Flee() => StartRoutine(RunOff());

    protected override void OnEnable() => StartRoutine(Hop(JumpHeight, JumpTime, () => IsJumping));

    private IEnumerator<Wait> Hop(float height, float seconds, Func<bool> goesOn)
    {
        while (goesOn())
        {
            var z = Model.Position.Z;
            Tween.Value(Model, z, z - height, seconds, SetDepth).Eased(Ease.OutQuad);
            yield return Wait.Seconds(seconds);
            Tween.Value(Model, z - height, z, seconds, SetDepth).Eased(Ease.InQuad);
            yield return Wait.Seconds(seconds);
            // The next hop reads its ground level from the current depth, so ending exactly on z
            // keeps the hops from drifting.
            SetDepth(z);
        }
    }

    private IEnumerator<Wait> RunOff()
    {
        // The flag is read only between hops. At a JumpTime of 0.25 the last hop needs at most 0.5
        // seconds, so it is over before the running hop drives the same depth.
        IsJumping = false;
        yield return Wait.Seconds(2);
        Tween.Rotate(Object, Object.Euler with { Z = 90 }, 0.2f).Eased(Ease.InOutQuad);
        yield return Wait.Seconds(JumpTime);

        IsRunning = true;
        StartRoutine(Hop(RunningHop, RunSpeed, () => IsRunning));
        Tween.Move(Object, Object.Position with { X = OffStageX }, FleeTime).Eased(Ease.InBack);
        yield return Wait.Seconds(FleeTime);
        Object.Destroy();
    }

    private void SetDepth(float z) => Model.Position = Model.Position with { Z = z };
}
