/*
 * Sends a group of children off once: the first call to Flee queues a single scream and starts
 * every listed child, and later calls do nothing.
 */
namespace Deadstop.Game.Level;

/// <summary>A group of children in the scenery, who run off screaming together.</summary>
public sealed class DecoTriggerKidsFlee : Component
{
    private static readonly StaticInstance<DecoTriggerKidsFlee> _instance = new();

    public static DecoTriggerKidsFlee? Instance => _instance.Value;

    public List<LilKidBehaviour> Kids { get; set; } = [];

    public bool DidFlee { get; private set; }

    public void Flee()
    {
        if (DidFlee)
            return;

        DidFlee = true;
        // Matches the 2 seconds that each child waits in RunOff before it turns.
        Tween.Delay(Object, 2, () => AudioManagerBehaviour.Instance?.PlaySound(Sounds.KidScream));
        Kids.ForEach(kid => kid.Flee());
    }

    protected override void OnCreate() => _instance.Value = this;
}
