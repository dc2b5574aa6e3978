/*
 * Sizes one ground mesh to the board and rings it with invisible box colliders, all as children of
 * the floor container. Construct finds the south-east corner, stretches the template from there
 * and tiles its materials through Tiled. It then passes the board's centre to AddColliders, which
 * places each box by an offset from that centre.
 */
namespace Deadstop.Game.Board;

/// <summary>Lays the ground of a daily level, whose decoration serves boards of every size.</summary>
public static class GroundConstructor
{
    /// <summary>A unit cube that reaches west and north from its origin. Slots: bottom edge, right edge, top.</summary>
    public const string GroundTemplate = "Map/Ground";

    /// <summary>
    /// Depth of each outer floor strip, measured away from the board's edge.
    /// </summary>
    private const float SurroundReach = 20;

    public static void Construct(XmlReaderBehaviour xmlReader, FloorConfig floorConfig, SceneObject floorContainer)
    {
        var (width, height) = (xmlReader.Width, xmlReader.Height);
        var southEast = InMapBehaviour.GridToWorld(width - 1, 0) + new Vector3(0.5f, -0.5f, -0.5f);
        var ground = Resources.Get<Template>(GroundTemplate)
            .Instantiate(southEast, Quaternion.Identity, floorContainer);
        ground.LocalScale = new Vector3(width, 1, height);

        // The textures hold two cells each way; a shift by half keeps the chequering in step with the board's.
        ground.Require<MeshRenderer>().Materials =
        [
            Tiled(floorConfig.BottomEdgeMaterial, new Vector2(height / 2f, 1), shifted: false),
            Tiled(floorConfig.RightEdgeMaterial, new Vector2(width / 2f, 1), shifted: height % 2 == 0),
            Tiled(floorConfig.TopMaterial, new Vector2(width, height) / 2, shifted: width % 2 == 1),
        ];
        // Half the board west and north of the corner is its centre, and the 0.5 undoes the
        // corner's drop, so collider offsets count from the grid's own level.
        AddColliders(southEast + new Vector3(-width / 2f, 0.5f, height / 2f), width, height, floorContainer);
    }

    /// <summary>
    /// The layer is left to the caller, which gets the holder back to set it.
    /// </summary>
    public static SceneObject CreateNewBoxCollider(string name, Vector3 position, Vector3 size,
        SceneObject floorContainer)
    {
        var holder = new SceneObject(name, floorContainer) { Position = position };
        holder.Add(new BoxCollider { Size = size });
        return holder;
    }

    private static Material Tiled(Material original, Vector2 scale, bool shifted)
    {
        // Tiling depends on the size of this board, so it is set on a copy and not on the config's
        // material.
        var copy = original.Copy();
        copy.TextureScale = scale;
        if (shifted)
            copy.TextureOffset = new Vector2(0.5f, 0);
        return copy;
    }

    /// <summary>
    /// The sizes arrive as floats so that halving keeps the fraction: a width of 5 gives 2.5, where
    /// whole numbers would give 2.
    /// </summary>
    private static void AddColliders(Vector3 middle, float width, float height, SceneObject container)
    {
        var (east, north) = (width / 2, height / 2);
        const float Out = SurroundReach / 2;
        Add("UnderMapGroundCollider", new(0, -0.75f, 0), new(width + 4, 0.5f, height + 4), GameLayers.Floor);
        // With a width of 10 this strip is centred at -15 and spans -25 to -5, so it starts right
        // at the board's edge. Its top is at 0, half a unit above the top of the under-map box.
        Add("WGroundCollider", new(-east - Out, -0.25f, 0), new(SurroundReach, 0.5f, 2 * height), GameLayers.Floor);
        Add("EGroundCollider", new(east + Out, -0.25f, 0), new(SurroundReach, 0.5f, 2 * height), GameLayers.Floor);
        Add("NGroundCollider", new(0, -0.25f, north + Out), new(2 * width, 0.5f, SurroundReach), GameLayers.Floor);
        Add("SGroundCollider", new(0, -0.25f, -north - Out), new(2 * width, 0.5f, SurroundReach), GameLayers.Floor);
        // Walls are 1 thick and centred half a unit outside the edge, so their inner faces touch
        // the board without covering a cell.
        Add("WWallCollider", new(-east - 0.5f, 0.5f, 0), new(1, 4, height), GameLayers.Wall);
        Add("EWallCollider", new(east + 0.5f, 0.5f, 0), new(1, 4, height), GameLayers.Wall);
        Add("NWallCollider", new(0, 0.5f, north + 0.5f), new(width, 4, 1), GameLayers.Wall);
        Add("SWallCollider", new(0, 0.5f, -north - 0.5f), new(width, 4, 1), GameLayers.Wall);

        void Add(string name, Vector3 offset, Vector3 size, int layer) =>
            CreateNewBoxCollider(name, middle + offset, size, container).Layer = layer;
    }
}
