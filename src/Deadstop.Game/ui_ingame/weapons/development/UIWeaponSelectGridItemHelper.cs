/*
 * Puts any weapon into the grid item on the same object so that its pose can be edited live.
 * SwitchWeapon reads the pose from the weapon's assets, Update writes it to the model every frame,
 * and ReportPose passes on the edited values.
 */
namespace Deadstop.Game.UI;

/// <summary>A developer's aid on a grid item: shows any weapon there, to try out its pose for menus.</summary>
public sealed class UIWeaponSelectGridItemHelper : Component
{
    public bool AutoRotate { get; set; }

    public float RotationSpeed { get; set; } = 30;

    public Vector3 Position { get; set; }

    public Vector3 Rotation { get; set; }

    /// <summary>
    /// One figure serves all three axes. SwitchWeapon takes only X from the assets, so an uneven
    /// scale of (2, 1, 1) would show as (2, 2, 2).
    /// </summary>
    public float Scale { get; set; } = 1;

    private UIWeaponSelectGridItem Item => Object.Require<UIWeaponSelectGridItem>();

    public void SwitchWeapon(int index)
    {
        var weapon = GameStateBehaviour.Current.UIGameModel.Weapons[index];
        var assets = GameStateBehaviour.Current.GetAssetsForWeapon(weapon.ID);
        Item.Initialize(weapon, Item.Page);
        Item.ItemCountValue.Text = weapon.ID;
        (Position, Rotation, Scale) =
            (assets.UIPresentationPosition, assets.UIPresentationRotation, assets.UIPresentationScale.X);
    }

    /// <summary>Hands the pose, as it has been edited, to the development commands.</summary>
    public void ReportPose() =>
        GameStateBehaviour.Development?.RefreshWeaponFromConfig(Item.Weapon, Position, Rotation, new Vector3(Scale));

    protected override void OnFirstFrame() =>
        SwitchWeapon(Array.IndexOf(GameStateBehaviour.Current.UIGameModel.Weapons, Item.Weapon));

    protected override void Update()
    {
        foreach (var model in Item.WeaponMeshRoot.Children)
            (model.LocalPosition, model.LocalEuler, model.LocalScale) = (Position, Rotation, new Vector3(Scale));
        // At 30 degrees a second, 13 seconds give 390 % 360 = 30 degrees. Without AutoRotate the
        // angle goes back to 0.
        Item.WeaponMeshRotator.LocalEuler =
            new Vector3(0, AutoRotate ? (float)(Time.Real * RotationSpeed % 360) : 0, 0);
    }
}
