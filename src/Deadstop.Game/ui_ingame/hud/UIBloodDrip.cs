/*
 * Plays a drip animation on request, or by itself at random intervals while RandomDrip is on. A
 * due drip first draws its speed and then the wait until the next from the component's own
 * generator.
 */
namespace Deadstop.Game.UI;

/// <summary>An ornament that drips now and then.</summary>
public sealed class UIBloodDrip : Component
{
    public const string DripTrigger = "Drip";
    public const string CompleteTrigger = "Complete";
    public const string SpeedMultiplier = "SpeedMultiplier";

    // Ornaments keep their hands off the shared generator, whose sequence the rules rely on.
    private Rng _chance = null!;
    private double _nextDripTime;

    public required Animator Animator { get; set; }
    public bool RandomDrip { get; set; }
    /// <summary>
    /// Despite the name, a wait and not a rate: a draw of 4.5 at time 10 puts the next drip at
    /// 14.5.
    /// </summary>
    public float RandomDripMinFrequency { get; set; } = 3;
    public float RandomDripMaxFrequency { get; set; } = 7;
    public float SpeedMultiplierMin { get; set; } = 0.7f;
    public float SpeedMultiplierMax { get; set; } = 1.2f;

    public void Drip() => Animator.SetTrigger(DripTrigger);

    public void Complete() => Animator.SetTrigger(CompleteTrigger);

    /// <summary>
    /// The seed comes from the object's name, so two ornaments of the same name draw the same
    /// sequence.
    /// </summary>
    protected override void OnCreate() => _chance = new Rng(Animator.NameHash(Object.Name));

    protected override void Update()
    {
        if (!RandomDrip || Time.Real < _nextDripTime)
            return;
        Animator.SetFloat(SpeedMultiplier, _chance.Range(SpeedMultiplierMin, SpeedMultiplierMax));
        Drip();
        _nextDripTime = Time.Real + _chance.Range(RandomDripMinFrequency, RandomDripMaxFrequency);
    }
}
