/*
 * Compares each live trigger's box with every other live collider's and reports the overlaps that
 * weren't there at the step before. BoxCollider.OnEnable hands triggers to Watch, and Step drops
 * those no longer live.
 */
namespace Deadstop.Engine.Rendering;

/// <summary>Tells triggers, every fixed step, which colliders have come into them.</summary>
internal sealed class TriggerSystem : FrameSystem
{
    private readonly List<BoxCollider> _triggers = [];
    private readonly List<BoxCollider> _inside = [];

    public override FramePhase Phase => FramePhase.FixedStep;

    public void Watch(BoxCollider trigger)
    {
        // Forgetting the visitors makes a trigger that is enabled again report colliders still
        // inside it.
        trigger.Visitors.Clear();
        if (!_triggers.Contains(trigger))
            _triggers.Add(trigger);
    }

    public override void Step()
    {
        _triggers.RemoveAll(static trigger => !trigger.IsLive);
        for (var i = 0; i < _triggers.Count; i++)
        {
            if (_triggers[i].IsTrigger && _triggers[i].Object.Get<ITriggerTarget>() is { } target)
                Check(_triggers[i], target);
        }
    }

    private void Check(BoxCollider trigger, ITriggerTarget target)
    {
        var bounds = trigger.Bounds;
        _inside.Clear();
        foreach (var other in Live<BoxCollider>.All)
        {
            if (other != trigger && other.Bounds.Overlaps(bounds))
                _inside.Add(other);
        }

        // Targets are called only after the search, as they may enable or disable colliders and so
        // change the list it goes through.
        foreach (var other in _inside)
        {
            if (!trigger.Visitors.Contains(other))
                target.OnTriggerEntered(other);
        }
        trigger.Visitors.Clear();
        trigger.Visitors.AddRange(_inside);
    }
}
