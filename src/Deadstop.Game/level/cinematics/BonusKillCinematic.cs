namespace Deadstop.Game.Level;

/// <summary>The root of a final-kill scene: the killer waits before his victim, and then hits or misses.</summary>
public sealed class BonusKillCinematic : Component
{
    /// <summary>
    /// Empty until Initialize collects the gradings, so an earlier colour blend does nothing.
    /// </summary>
    private List<ColorGrading> _colorEffects = [];
    private SceneObject? _ruskoInstance;

    public required TimelineDirector Idle { get; set; }
    public required TimelineDirector Hit { get; set; }
    public required TimelineDirector Miss { get; set; }

    /// <summary>The parent of the victim.</summary>
    public required SceneObject Animate { get; set; }

    public required SceneObject DefaultRusko { get; set; }
    public required SceneObject DefaultVictim { get; set; }

    /// <summary>Leaves the timelines running as they were authored.</summary>
    public bool EditorPreview { get; set; }

    /// <summary>
    /// Built on first use and then kept, so a timeline assigned later would not be picked up.
    /// </summary>
    private TimelineDirector[] Directors => field ??= [Idle, Hit, Miss];

    /// <summary>Replaces the stand-ins. Without a design the stand-in victim stays.</summary>
    public void Initialize(VictimDesign? victimDesign, WeaponUIModel? weapon)
    {
        foreach (var director in Directors)
            director.Clock = AnimationClock.Unscaled;
        if (GameStateBehaviour.Instance is not null)
            ReplaceKiller(weapon);
        if (victimDesign is not null)
            ReplaceVictim(victimDesign);

        // Has to follow the replacements: it and the search below visit the objects present now,
        // and would miss figures spawned later.
        Casting.UseUnscaledTime(Object);
        _colorEffects = Object.GetAllBelow<ColorGrading>();
    }

    public void PlayIdle() => Play(Idle);

    public void PlayHit() => Play(Hit);

    public void PlayMiss() => Play(Miss);

    public void Stop()
    {
        foreach (var director in Directors)
        {
            director.Stop();
            director.Object.SetActive(false);
        }
    }

    public bool IsPlaying() => Idle.IsPlaying || Hit.IsPlaying || Miss.IsPlaying;

    /// <summary>Destroys the killer. The scene itself is the caller's to destroy.</summary>
    public void Cleanup()
    {
        _ruskoInstance?.Destroy();
        // Forgetting the killer makes a second call harmless.
        _ruskoInstance = null;
    }

    public void BlendColorModeToNormal(ColorGrade? normal, float blendTime)
    {
        foreach (var effect in _colorEffects)
            effect.BlendTo(normal, blendTime);
    }

    protected override void OnCreate()
    {
        if (!EditorPreview)
            Stop();
    }

    private void Play(TimelineDirector director)
    {
        // Stops and hides the other timelines first, so that two never pose the figures together.
        Stop();
        director.Object.SetActive(true);
        director.Play();
    }

    private void ReplaceKiller(WeaponUIModel? weapon)
    {
        var killer = _ruskoInstance = Casting.SpawnKiller(DefaultRusko.Name, DefaultRusko.Parent);
        (killer.LocalPosition, killer.LocalRotation, killer.LocalScale) =
            (DefaultRusko.LocalPosition, DefaultRusko.LocalRotation, DefaultRusko.LocalScale);
        DefaultRusko.DestroyNow();
        // Emptying comes first, or it would destroy the new weapon. With bare hands the slots stay
        // empty.
        Casting.EmptyWeaponSlots(Object);
        Casting.FillWeaponSlots(Object, weapon);
    }

    private void ReplaceVictim(VictimDesign design)
    {
        DefaultVictim.DestroyNow();
        var victim = Casting.SpawnVictim(design, DefaultVictim.Name, Animate);
        victim.Object.GetBelow<AnimationBehaviour>()?.Enabled = false;
        victim.Object.GetBelow<ShakeObject>()?.Enabled = false;
        victim.Scale.LocalScale = Vector3.One;
        // Needs the finished victim, whose looks go to the loose limbs and whose design selects
        // the voice track.
        Casting.TakeAfter(Object, victim);
    }
}
