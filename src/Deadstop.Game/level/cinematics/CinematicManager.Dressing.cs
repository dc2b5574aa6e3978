namespace Deadstop.Game.Level;

// Fits a cinematic to the player's character, weapon and settings.
public sealed partial class CinematicManager
{
    private const string KillerName = "Rusko";
    private const string VictimName = "Victim";

    private static void Dress(Cinematic cinematic, VictimDesign? victimDesign, Template? weapon)
    {
        var scene = cinematic.Object;
        if (cinematic.RuskoRoot is not null)
        {
            SpawnRusko(cinematic);
            SpawnWeapon(cinematic, weapon);
        }

        cinematic.VictimInstance?.DestroyNow();
        if (victimDesign is not null)
            Casting.TakeAfter(scene, Casting.SpawnVictim(victimDesign, VictimName, cinematic.VictimRoot ?? scene));

        UIManager.FindObjectsWithTagRecursively(scene, Gore.IsOn ? Cinematic.NoGoreTag : Cinematic.GoreTag)
            .ForEach(Hide);
        Casting.UseUnscaledTime(scene);
    }

    private static void SpawnRusko(Cinematic cinematic)
    {
        cinematic.RuskoInstance?.DestroyNow();
        Casting.SpawnKiller(KillerName, cinematic.RuskoRoot);
    }

    private static void SpawnWeapon(Cinematic cinematic, Template? weapon)
    {
        if (cinematic.RemoveExistingWeapons)
            Casting.EmptyWeaponSlots(cinematic.Object);
        if (cinematic.SpawnCurrentWeapon)
            Casting.FillWeaponSlots(cinematic.Object, weapon);
    }

    /// <summary>Deactivating it would not do: the timeline switches it on and off.</summary>
    private static void Hide(SceneObject thing)
    {
        thing.Get<SpriteRenderer>()?.Enabled = false;
        if (thing.Get<ParticleSystem>() is { } particles)
            (particles.Rate, particles.Bursts) = (0, []);
    }
}
