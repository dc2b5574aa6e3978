/*
 * Fills the catalog with one template per particle effect. Register runs four groups, and nearly
 * all their entries go through the private Add, which takes a name, a position and a delegate that
 * makes the particle systems. When a template is built, Add calls that delegate, puts the first
 * system on the root and hangs the others below it as children. Entries with a speed range also
 * get a behaviour holding their speed and burst limits. The jaws skip Add, because they need
 * models and an animator as well as dust.
 */
using static Deadstop.Content.Figures.Carving;
using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Figures;

/// <summary>The particle effects under "Particles/". Each plays once when it is enabled.</summary>
/// <remarks>An effect stands where it plays on an actor who faces +z.</remarks>
public static partial class Effects
{
    /// <summary>
    /// These are bare names. Add puts ActorEffects.Folder in front of them when it registers an
    /// effect, so a caller that looks one up by path needs the folder too.
    /// </summary>
    public const string Sawdust = "Sawdust";
    public const string Stars = "Stars";
    public const string Flames = "Flames";
    public const string Smoke = "Smoke";
    public const string Splash = "Splash";
    public const string Explosion = "Explosion";
    public const string Sparks = "Sparks";
    public const string Jaws = "Jaws";
    public const string Twinkle = "Twinkle";
    public const string MuzzleFlash = "MuzzleFlash";

    /// <summary>
    /// The groups share these colours, so a change reaches further than one effect: _flame tints
    /// the stars, the smash, the muzzle flash, the fire, the explosion and the spawn sparks.
    /// </summary>
    private static readonly Color _dust = Hex(0xEADBC0);
    private static readonly Color _flame = Hex(0xFFC93C);
    private static readonly Color _ember = Hex(0xEE4A1F);
    private static readonly Color _soot = Hex(0x4A4248);
    private static readonly Color _water = Hex(0x9ADCF7);

    internal static void Register(Catalog catalog)
    {
        RegisterGore(catalog);
        RegisterBlows(catalog);
        RegisterTraps(catalog);
        RegisterEntrances(catalog);
    }

    private static void RegisterGore(Catalog catalog)
    {
        // Because a speed is given, the first system must carry a burst: Add reads Bursts[0] from
        // it to work out the limits.
        catalog.Add(ActorEffects.DeathBlood, Above(0.6f), () => [Bits(_drop, RedPaint, 26, (0.06f, 0.14f), cone: 50)],
            speed: (2.4f, 3));
        // With the actor facing +z, a z of 0.9 puts this in front of the actor, while Above keeps
        // the death effects on the actor's own axis.
        catalog.Add(ActorEffects.KillBlood, V(0, 0.6f, 0.9f),
            () => [Forwards(Bits(_drop, RedPaint, 12, (0.05f, 0.1f), cone: 35))], speed: (2, 2.6f));
        catalog.Add(ActorEffects.DeathBloodSplats, Above(0.02f), () => [Splats(8)], speed: (2.4f, 3));
        // This lies at 0.025 and the death splats at 0.02, so the two sets do not share a plane
        // when they overlap.
        catalog.Add(ActorEffects.KillBloodSplats, V(0, 0.025f, 1.1f), () => [Splats(4)], speed: (1.2f, 1.8f));
        catalog.Add(ActorEffects.DeathChunks, Above(0.5f), () => [Bits(_chip, Pine, 10, (0.1f, 0.19f), cone: 60)],
            speed: (2, 2.6f));
        catalog.Add(ActorEffects.DeathBones, Above(0.2f), () => [Bits(_peg, Chalk, 4, (0.2f, 0.26f), cone: 40)],
            speed: (1.8f, 2.2f));
        catalog.Add(ActorEffects.DeathGibs, Above(0.4f),
            () => [Bits(_chip, Pine, 14, (0.1f, 0.2f), cone: 65), Puffs(_dust, 8, 0.45f)]);
        catalog.Add(Sawdust, Above(0.2f),
            () => [Bits(_chip, Pine, 12, (0.05f, 0.09f), cone: 70), Puffs(_dust, 10, 0.42f)]);
        catalog.Add(Stars, Above(0.8f),
            () => [Glints(_star, _flame, 9, 0.28f), Bits(_chip, Pine, 16, (0.05f, 0.09f), cone: 70)]);
    }

    private static void RegisterBlows(Catalog catalog)
    {
        catalog.Add(ActorEffects.Slice, V(0, 0.65f, 0.85f), () => [Flash(_slash, Chalk, 1.3f)]);
        catalog.Add(ActorEffects.WhiteSlice, V(0, 0.6f, 0.85f), () => [Flash(_glint, Chalk, 1.1f)]);
        catalog.Add(ActorEffects.Smash, V(0, 0.7f, 0.85f), () => [Flash(_burst, _flame.Lighter(0.4f), 1)]);
        catalog.Add(MuzzleFlash, V(0.1f, 0.55f, 0.75f), () => [Puffs(_dust, 5, 0.25f), Flash(_burst, _flame, 0.7f)]);
        // The negative z puts the dust behind the heels, while Dustcloud below uses a positive z
        // and so lands in front.
        catalog.Add(ActorEffects.Kickdust, V(0, 0.08f, -0.15f), () => [Puffs(_dust.WithAlpha(0.7f), 5, 0.24f)]);
        catalog.Add(ActorEffects.Dustcloud, V(0, 0.1f, 0.35f), () => [Puffs(_dust.WithAlpha(0.8f), 6, 0.24f)]);
        catalog.Add(ActorEffects.Sweat, Above(0.95f),
            () => [Bits(_drop, _water, 6, (0.06f, 0.09f), cone: 70, seconds: 0.45f)]);
        catalog.Add(ActorEffects.CopTarget, Above(0.55f),
            () => [Flash(_alarm, Color.White, 0.55f, seconds: 0.55f, tilt: 0)]);
    }

    private static void RegisterTraps(Catalog catalog)
    {
        // Rising emits at a rate instead of in one burst, so Add has to count the time spent
        // emitting on top of the particle lifetime.
        catalog.Add(Flames, Above(0.2f), () => [Rising(_flame, _ember, rate: 55, size: 0.42f, seconds: 0.8f)]);
        catalog.Add(Smoke, Above(0.1f),
            () => [Rising(_soot, _soot.Lighter(0.4f), rate: 16, size: 0.36f, seconds: 0.5f)]);
        catalog.Add(Splash, Above(0.05f),
            () => [Bits(_drop, _water, 24, (0.07f, 0.14f), cone: 30, seconds: 0.7f), Ripple(Chalk, 1.1f)]);
        // The order matters only for the first entry, which becomes the root's system and receives
        // the overall duration; the puffs and the flash become children.
        catalog.Add(Explosion, Above(0.25f), () =>
            [Bits(_chip, _soot, 14, (0.07f, 0.14f), cone: 65), Puffs(_soot, 9, 0.7f), Puffs(_ember, 8, 0.55f),
                Flash(_burst, _flame, 2)]);
        catalog.Add(ActorEffects.Rubble, Above(0.3f), () =>
            [Bits(_chip, _soot.Lighter(0.35f), 16, (0.08f, 0.17f), cone: 75), Puffs(_dust, 12, 0.62f),
                Bits(_chip, Pine, 8, (0.05f, 0.1f), cone: 60)]);
        catalog.Add(Sparks, Above(0.55f), () => [Crackle(), Flash(_burst, _water.Lighter(0.5f), 1.3f)]);
        // This calls AddTemplate directly, so it must add the folder itself, and SnappingJaws must
        // set its own duration.
        catalog.AddTemplate(ActorEffects.Folder + Jaws, SnappingJaws);
    }

    private static void RegisterEntrances(Catalog catalog)
    {
        catalog.Add(ActorEffects.SpawnSparks, Above(0.5f), () => [Glints(_glint, _flame, 10, 0.28f)]);
        catalog.Add(ActorEffects.SpawnCircle, Above(0.03f), () => [Ripple(RedPaint, 1.7f)]);
        catalog.Add(ActorEffects.SpawnSmoke, Above(0.2f), () => [Puffs(Hex(0x8E7FA8), 12, 0.55f)]);
        catalog.Add(Twinkle, Above(0.5f), () => [Glints(_glint, Chalk, 10, 0.28f)]);
    }

    /// <param name="systems">The effect's own system, then its sub-emitters.</param>
    /// <param name="speed">For gore: the speeds that the setting scales, along with half the authored burst.</param>
    private static void Add(
        this Catalog catalog, string name, Vector3 position, Func<ParticleSystem[]> systems,
        (float, float)? speed = null) =>
        catalog.AddTemplate(ActorEffects.Folder + name, root =>
        {
            // The delegate is called inside the builder, so each build gets new systems and none
            // is shared between templates. It must return at least one, since all[0] is read
            // without a check.
            var all = systems();
            root.LocalPosition = position;
            // The root must last as long as its slowest part. A burst with a 0.7 second lifetime
            // counts as 0.7, while a system that emits for 0.8 seconds with a lifetime of 0.5
            // counts as 1.3. The maximum is worked out before the assignment, so the first system
            // still counts with its authored duration.
            root.Add(all[0]).Duration = all.Max(each => each.Lifetime.Max + (each.Rate > 0 ? each.Duration : 0));
            foreach (var part in all.Skip(1))
                root.AddChild("part").Add(part);

            // A null speed does not match this pattern, so effects without a range get no
            // behaviour.
            if (speed is var (slowest, fastest))
            {
                // Dividing by 2f keeps the fraction: a MinCount of 26 gives limits of 13 and 14,
                // and one of 5 gives 2.5 and 3.5.
                var half = all[0].Bursts[0].MinCount / 2f;
                root.Add(new ParticleDefaultsBehaviour
                {
                    SpeedMin = slowest,
                    SpeedMax = fastest,
                    BurstMin = half,
                    BurstMax = half + 1,
                });
            }
        });

    // The trap itself is gone the moment that it springs, so its jaws close as an effect.
    private static void SnappingJaws(SceneObject root)
    {
        // The dust sits on the root and its duration is set by hand, as Add is not there to derive
        // it.
        root.Add(Puffs(_dust, 6, 0.25f)).Duration = 0.7f;
        // Both sides use the same mesh; half a turn about the y axis makes the second jaw face the
        // first.
        root.AddModel("left", _jaw).LocalEuler = V(0, 180, 0);
        root.AddModel("right", _jaw);
        root.AddAnimator(_snapping);
    }
}
