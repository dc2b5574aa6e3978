/*
 * Builds the templates for openings, closings, kill scenes and final kills. The static properties
 * create the templates up front, but each holds a lazy script that is written at its first build
 * and reused for later ones. Scene serves everything that plays a single script, while
 * FinalKillScene sets out three: idle, hit and miss. Both build the theatre under the root first,
 * then set out scripts and look up the marks of killer and victim.
 */
using Deadstop.Content.Figures;
using Deadstop.Content.Scenery;

namespace Deadstop.Content.Cinematics;

/// <summary>The templates of all cinematics. A script is written when its scene is first played.</summary>
public static class CinematicContent
{
    /// <summary>The tense look of a final kill, until the blow lands.</summary>
    private static readonly ColorGrade _suspense =
        new() { Saturation = 0.75f, Contrast = 1.12f, Tint = Color.Hex(0xFFE2DC) };

    /// <summary>In the order of the episodes.</summary>
    public static IReadOnlyList<Template> Openings { get; } = [.. Act.All.Select(act =>
        Scene($"Opening {act.Number}", () => act.Kit, () => Opening.Of(act), asksForRating: true))];

    /// <inheritdoc cref="Openings"/>
    public static IReadOnlyList<Template> Closings { get; } = [.. Act.All.Select(act =>
        Scene($"Closing {act.Number}", () => act.Kit, () => Closing.Of(act)))];

    /// <summary>
    /// The kit is passed as a function so that it is read at each build, not when this lookup is
    /// made.
    /// </summary>
    public static ILookup<WeaponType, Template> KillScenes { get; } = Enum.GetValues<WeaponType>()
        .SelectMany(KillSketches.For, (weapon, sketch) => (weapon, sketch))
        .ToLookup(each => each.weapon,
            each => Scene($"{each.sketch.Name} ({each.weapon})", () => Theatre.KitInPlay, each.sketch.Write));

    /// <summary>
    /// Two blows per weapon type, the first attack before the second. This must stay above
    /// SharedFinalKills, whose initialiser reads it: static initialisers run from top to bottom.
    /// </summary>
    public static ILookup<WeaponType, Template> FinalKills { get; } = Enum.GetValues<WeaponType>()
        .SelectMany(weapon => (Blow[])[new(weapon, false), new(weapon, true)])
        .ToLookup(blow => blow.Weapon, FinalKillScene);

    /// <summary>The final kills that the weapons of a type share.</summary>
    public static WeaponBonusKillConfig SharedFinalKills { get; } = new()
    {
        Unarmed = FinalKillsOf(WeaponType.Unarmed),
        Blade = FinalKillsOf(WeaponType.Blade),
        Blunt = FinalKillsOf(WeaponType.Blunt),
        Fist = FinalKillsOf(WeaponType.FistWeapon),
        SmallWeapon = FinalKillsOf(WeaponType.SmallWeapon),
        Spear = FinalKillsOf(WeaponType.Spear),
    };

    /// <summary>
    /// Each call makes a new list with new infos, but the templates inside are shared. A weapon
    /// without scenes gives an empty list.
    /// </summary>
    public static List<BonusKillInfo> FinalKillsOf(WeaponType weapon) =>
        [.. FinalKills[weapon].Select(scene => new BonusKillInfo(scene))];

    private static Template Scene(string name, Func<SceneryKit> kit, Func<Script> write, bool asksForRating = false)
    {
        // One script per template: building the template again sets out the same script under
        // another root.
        var script = new Lazy<Script>(write);
        return new Template(name, root =>
        {
            Theatre.Build(root, kit());
            root.Add(new Cinematic
            {
                PlayableDirector = script.Value.SetOut(root, "Director"),
                RuskoRoot = root.Find(Script.KillerMark),
                VictimRoot = root.Find(Script.VictimMark),
                Skippable = true,
                ShowRatingsSelectOnSkip = asksForRating,
            });
        });
    }

    private static Template FinalKillScene(Blow blow)
    {
        // Idle, hit and miss come from one FinalKill, so they are written together the first time
        // any is needed.
        var scripts = new Lazy<FinalKill>(() => FinalKill.With(blow));
        return new Template($"Final kill {(blow.IsSecond ? 2 : 1)} ({blow.Weapon})", root =>
        {
            // The grade is added to the theatre's own object, so it comes with every build of the
            // scene.
            Theatre.Build(root, Theatre.KitInPlay).Object.Add(new ColorGrading { Grade = _suspense });
            var idle = scripts.Value.Idle.SetOut(root, "Idle");
            var victimMark = root.Find(Script.VictimMark)!;
            var standIn = new VictimDesigner(Act.All[0].Boss).DesignVictim();
            // The default killer and victim are placed under their marks. The victim is designed
            // from the first act's boss, whatever the weapon.
            root.Add(new BonusKillCinematic
            {
                Idle = idle,
                Hit = scripts.Value.Hit.SetOut(root, "Hit"),
                Miss = scripts.Value.Miss.SetOut(root, "Miss"),
                Animate = victimMark,
                DefaultRusko = Resources.Instantiate(Killers.Folder + "rusko", root.Find(Script.KillerMark)),
                DefaultVictim = Casting.SpawnVictim(standIn, "Victim", victimMark).Object,
            });
        });
    }
}
