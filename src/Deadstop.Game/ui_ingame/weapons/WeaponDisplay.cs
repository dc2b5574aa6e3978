namespace Deadstop.Game.UI;

/// <summary>Shows weapons inside the interface.</summary>
public static class WeaponDisplay
{
    /// <summary>
    /// Builds the weapon in its pose for menus, which fills about one unit round the parent's origin.
    /// </summary>
    public static SceneObject? Show(WeaponUIModel weapon, SceneObject parent)
    {
        var assets = GameStateBehaviour.Current.GetAssetsForWeapon(weapon.ID);
        return assets.Prefab?.Instantiate(parent, model =>
        {
            model.LocalPosition = assets.UIPresentationPosition;
            model.LocalEuler = assets.UIPresentationRotation;
            model.LocalScale = assets.UIPresentationScale;
            FitForInterface(model, UILayers.UIWeapon);
        });
    }

    /// <summary>
    /// Moves a model to a layer of the interface, where its particles run on while the game is paused.
    /// </summary>
    public static void FitForInterface(SceneObject model, int layer)
    {
        model.SetLayerRecursively(layer);
        foreach (var particles in model.GetAllBelow<ParticleSystem>(includeInactive: true))
            particles.UsesUnscaledTime = true;
    }
}
