namespace Deadstop.Content.Scenery;

/// <summary>
/// The box of parts from which an episode's dioramas are put together. Every part is modelled round its own origin,
/// standing on y = 0 and facing −z.
/// </summary>
internal abstract class SceneryKit
{
    public const float BackWallHeight = 1.15f;
    public const float BackWallDepth = 0.2f;
    public const float PartitionHeight = 0.4f;

    public abstract SceneryPalette Palette { get; }
    public abstract Atmosphere Atmosphere { get; }

    /// <summary>
    /// What fills a wall cell. Each is squat, and at most 0.7 high at its back, so as to hide no cell.
    /// </summary>
    public virtual Prop[] Obstacles => [];

    /// <summary>Tall things for behind the north wall. The first is in every diorama, if there is room.</summary>
    public abstract Prop[] Landmarks { get; }

    /// <summary>Things for either side of the board: at most 1.8 high, and 1.3 across.</summary>
    public abstract Prop[] Wings { get; }

    /// <summary>Whether children peep over the back wall.</summary>
    public virtual bool HasOnlookers => false;

    /// <summary>Paints the markings of one floor cell, quietly: the pieces must stand out from them.</summary>
    public virtual void MarkCell(MeshBuilder m, Color color, Rng rng)
    {
    }

    /// <summary>A trifle scattered on the slab round the board, no higher than an ankle.</summary>
    public abstract void Litter(MeshBuilder m, Rng rng);

    /// <summary>Dresses one cell's length of back wall, whose face is at z = 0. Panels count along the wall.</summary>
    public abstract void DressBackWall(MeshBuilder m, int panel, Rng rng);

    /// <summary>A wall between two cells, one unit along x. It must look solid, since nobody sees through it.</summary>
    public virtual void Partition(MeshBuilder m) => m
        .Block(default, new(1, PartitionHeight - 0.06f, 0.13f), Palette.Wall, 0)
        .Block(new(0, PartitionHeight - 0.07f, 0), new(1, 0.07f, 0.18f), Palette.Rails, 0.02f);

    /// <summary>
    /// Whatever falls, drifts or flashes over the slab, which is a box of a given size round the object.
    /// </summary>
    public abstract void AddWeather(SceneObject sky, Vector3 size);
}

/// <summary>The paints of the parts that every diorama has.</summary>
internal sealed record SceneryPalette(Color LightCell, Color DarkCell, Color Apron, Color Slab, Color Wall, Color Trim)
{
    public Color Terrace { get; init; } = Apron;

    /// <summary>The posts, caps and rails of the walls between cells, which must stand out from the floor.</summary>
    public Color Rails { get; init; } = Trim;
}

/// <summary>The backdrop and the colours of the lights.</summary>
internal sealed record Atmosphere(Color SkyTop, Color SkyBottom, Color SkyGlow)
{
    public Color Key { get; init; } = Color.Hex(0xFFE3BA);
    public Color Fill { get; init; } = Color.Hex(0x7C9CFF);
    public Color Ambient { get; init; } = Color.Hex(0xD6D2F5);
}
