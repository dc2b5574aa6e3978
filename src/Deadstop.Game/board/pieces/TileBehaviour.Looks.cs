namespace Deadstop.Game.Board;

public sealed partial class TileBehaviour
{
    private static readonly PerWorld<WallTileset> _wallTileset = new();

    /// <summary>The look of the walls of the level being built.</summary>
    public static WallTileset WallTileset
    {
        get => _wallTileset.Value;
        set => _wallTileset.Value = value;
    }

    public static Material? GetWallMaterial(string append) =>
        Resources.Find<Material>($"Models/Walls/Materials/Wall-{WallTileset}{append}");

    public static Mesh? GetWallMesh(string append) => Resources.Find<Mesh>($"Models/Walls/Wall-{WallTileset}{append}");

    public static Texture? GetFloorTexture(bool isDark) =>
        Resources.Find<Texture>($"Textures/Floor-Carpet-{(isDark ? "Dark" : "Light")}");

    /// <summary>Picks the tile's light or dark face, as on a chessboard, and gives it a material of its own.</summary>
    public MeshRenderer? SetTexture()
    {
        var isDark = Type != TileType.Hole && (VisibleGridX + VisibleGridZ) % 2 == 0;
        if (isDark && MapBehaviour.Instance is not null)
        {
            foreach (var face in Object.Children.Take(2))
                face.SetActive(false);
        }

        var renderer = Object.Children.ElementAtOrDefault(isDark ? 1 : 0)?.Get<MeshRenderer>();
        renderer?.Material = renderer.Material.Copy();
        return renderer;
    }
}
