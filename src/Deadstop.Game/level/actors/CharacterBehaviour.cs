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
        foreach (var held in WeaponParent.Children.ToArray())
            held.DestroyNow();

        var game = GameStateBehaviour.Current.UIGameModel;
        if (weaponAssets.WeaponID != game.UnarmedWeapon.ID)
            weaponAssets.Prefab?.Instantiate(WeaponParent).SetLayerRecursively(GameLayers.Player);

        if (game.FindWeapon(weaponAssets.WeaponID) is { } weapon)
            UIManager.Instance?.OnWeaponChanged(weapon);
        RefreshWeaponParams(weaponAssets);
    }

    public void RefreshWeaponParams(q47WeaponAssets weaponAssets)
    {
        if (!CharacterAnimator.Enabled)
            return;

        foreach (var type in Enum.GetValues<WeaponType>())
            CharacterAnimator.SetBool(ActorAnimation.WeaponIs(type), type == weaponAssets.WeaponType);
        CharacterAnimator.SetInteger(ActorAnimation.WeaponID, weaponAssets.NameHashID);
    }

    public void SetMaskVisibility(bool visible)
    {
        MaskedMeshList.ForEach(part => part.SetActive(visible));
        UnmaskedMeshList.ForEach(part => part.SetActive(!visible));
    }
}
