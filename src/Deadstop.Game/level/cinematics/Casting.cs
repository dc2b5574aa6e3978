namespace Deadstop.Game.Level;

/// <summary>Puts the player's killer, a weapon and a victim into a staged scene, for a timeline to pose.</summary>
public static class Casting
{
    public const string WeaponTag = "weapon";

    public static SceneObject SpawnKiller(string name, SceneObject? parent)
    {
        var character = GameStateBehaviour.Current.UIGameModel.CurrentCharacter;
        var killer = character.Prefab.Instantiate(parent);
        killer.Name = name;
        killer.GetBelow<CharacterBehaviour>(includeInactive: true)?.SetMaskVisibility(character.IsMaskOn);
        HandToTimeline(killer);
        return killer;
    }

    public static VictimSetupBehaviour SpawnVictim(VictimDesign design, string name, SceneObject? parent)
    {
        var victim = VictimBuilder.BuildFromDesign(design, name, parent);
        HandToTimeline(victim.Object);
        return victim;
    }

    public static void EmptyWeaponSlots(SceneObject scene)
    {
        foreach (var held in WeaponSlots(scene).SelectMany(slot => slot.Children).ToArray())
            held.DestroyNow();
    }

    public static void FillWeaponSlots(SceneObject scene, WeaponUIModel? weapon) =>
        FillWeaponSlots(scene, ModelOf(weapon));

    public static void FillWeaponSlots(SceneObject scene, Template? model)
    {
        if (model is null)
            return;

        foreach (var slot in WeaponSlots(scene))
            model.Instantiate(slot).SetLayerRecursively(GameLayers.CutsceneActor);
    }

    /// <summary>The model of a weapon of the player's collection; none for bare hands.</summary>
    public static Template? ModelOf(WeaponUIModel? weapon)
    {
        var game = GameStateBehaviour.Current;
        return weapon is null || weapon.ID == game.UIGameModel.UnarmedWeapon.ID
            ? null
            : game.GetAssetsForWeapon(weapon.ID).Prefab;
    }

    /// <summary>Gives the scene's loose limbs the victim's looks, and its voice tracks the victim's sex.</summary>
    public static void TakeAfter(SceneObject scene, VictimSetupBehaviour victim)
    {
        foreach (var limb in scene.GetAllBelow<CopyMaterial>(includeInactive: true))
            limb.Copy(victim);
        AudioManagerBehaviour.Instance?.SelectVoiceTrack(victim.Design!.Gender);
    }

    /// <summary>Keeps the scene's particles and faces moving while game time is slowed or stopped.</summary>
    public static void UseUnscaledTime(SceneObject scene)
    {
        foreach (var particles in scene.GetAllBelow<ParticleSystem>(includeInactive: true))
            particles.UsesUnscaledTime = true;
        foreach (var animator in scene.GetAllBelow<Animator>(includeInactive: true))
            animator.Clock = AnimationClock.Unscaled;
    }

    private static List<SceneObject> WeaponSlots(SceneObject scene) =>
        UIManager.FindObjectsWithTagRecursively(scene, WeaponTag);

    private static void HandToTimeline(SceneObject figure)
    {
        figure.SetLayerRecursively(GameLayers.CutsceneActor);
        figure.GetBelow<Animator>(includeInactive: true)?.Enabled = false;
    }
}
