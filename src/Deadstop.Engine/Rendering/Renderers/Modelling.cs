namespace Deadstop.Engine.Rendering;

/// <summary>Short ways to hang things that are drawn on an object.</summary>
public static class Modelling
{
    /// <summary>Adds a child that shows a mesh, and returns the child.</summary>
    public static SceneObject AddModel(this SceneObject parent, string name, Mesh mesh, Vector3 position = default,
        Material? material = null)
    {
        var child = parent.AddChild(name, position);
        child.Add(new MeshRenderer { Mesh = mesh, Materials = material is null ? [] : [material] });
        return child;
    }

    /// <summary>Adds a child that is a soft halo of light, facing the camera.</summary>
    public static SceneObject AddHalo(this SceneObject parent, string name, Vector3 position, float size, Color color)
    {
        var child = parent.AddChild(name, position);
        child.LocalScale = new Vector3(size);
        child.Add(new SpriteRenderer
        {
            Sprite = Sprite.SoftSpot,
            Material = Material.Additive,
            Color = color,
            FacesCamera = true,
        });
        return child;
    }
}
