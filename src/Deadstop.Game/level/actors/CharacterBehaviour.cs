/*
 * Swaps the model under WeaponParent, tells the animator which weapon type to strike as, and
 * switches between two sets of mesh parts as the mask goes on or off. ChangeWeapon does the full
 * change: model, interface notice, then animator parameters. LendGear replaces the model and the
 * type flags but leaves the animator's WeaponID untouched.
 */
namespace Deadstop.Game.Level;

/// <summary>The root of a killer's outfit: it knows where the weapon hangs and how the mask comes off.</summary>
public sealed class CharacterBehaviour : Component
{
    public List<SceneObject> MaskedMeshList { get; set; } = [];

    public List<SceneObject> UnmaskedMeshList { get; set; } = [];

    public required Animator CharacterAnimator { get; set; }

    public required SceneObject Scale { get; set; }

    public required SceneObject WeaponParent { get; set; }

    public void ChangeWeapon(q47WeaponAssets weaponAssets)
    {
        var game = GameStateBehaviour.Current.UIGameModel;
        // The unarmed weapon passes null, so the old model goes and nothing takes its place.
        Hold(weaponAssets.WeaponID == game.UnarmedWeapon.ID ? null : weaponAssets.Prefab);

        if (game.FindWeapon(weaponAssets.WeaponID) is { } weapon)
            UIManager.Instance?.OnWeaponChanged(weapon);
        RefreshWeaponParams(weaponAssets);
    }

    public void RefreshWeaponParams(q47WeaponAssets weaponAssets)
    {
        // A disabled animator is skipped, so it learns of the weapon only if this is called again
        // once it is enabled.
        if (!CharacterAnimator.Enabled)
            return;

        FightAs(weaponAssets.WeaponType);
        CharacterAnimator.SetInteger(ActorAnimation.WeaponID, weaponAssets.NameHashID);
    }

    /// <summary>Takes a blade of the gear in hand for a kill that needs it, and strikes as that weapon.</summary>
    public void LendGear(GearWeaponAssetsConfig gear)
    {
        Hold(gear.WeaponPrefab);
        if (CharacterAnimator.Enabled)
            FightAs(gear.Type);
    }

    private void Hold(Template? model)
    {
        foreach (var held in WeaponParent.Children.ToArray())
            held.DestroyNow();
        model?.Instantiate(WeaponParent).SetLayerRecursively(GameLayers.Player);
    }

    private void FightAs(WeaponType weaponType)
    {
        // Writes a flag for each type, so that of the previous weapon cannot stay on beside the
        // new one.
        foreach (var type in Enum.GetValues<WeaponType>())
            CharacterAnimator.SetBool(ActorAnimation.WeaponIs(type), type == weaponType);
    }

    public void SetMaskVisibility(bool visible)
    {
        MaskedMeshList.ForEach(part => part.SetActive(visible));
        UnmaskedMeshList.ForEach(part => part.SetActive(!visible));
    }
}
