namespace Deadstop.Content.Scenery;

/// <summary>One piece of scenery, and the width that it needs in a row.</summary>
internal sealed record Prop(float Width, Mesh Mesh)
{
    public Prop(float width, Action<MeshBuilder> carve)
        : this(width, Mesh.Build(carve))
    {
    }

    /// <summary>The place and colour of its lamp, if it has one.</summary>
    public (Vector3 Place, Color Color)? Lamp { get; init; }

    public MovingPart[] MovingParts { get; init; } = [];

    /// <summary>Something that fills a wall cell.</summary>
    public static Prop Obstacle(Action<MeshBuilder> carve) => new(1, carve);
}

/// <summary>A part of a prop that turns about a pivot for ever.</summary>
internal sealed record MovingPart(Vector3 Pivot, Mesh Mesh, AnimatorController Motion)
{
    /// <summary>Goes round once in so many seconds; the axis's sign gives the direction.</summary>
    public static MovingPart Spinning(Vector3 pivot, Vector3 axis, float seconds, Action<MeshBuilder> carve) =>
        Playing(pivot, carve, new Clip(seconds).Turn("", (0f, Vector3.Zero), (seconds, axis * 360, Ease.Linear)));

    /// <summary>Swings to either side by some degrees, there and back in so many seconds.</summary>
    public static MovingPart Swinging(Vector3 pivot, Vector3 degrees, float seconds, Action<MeshBuilder> carve) =>
        Playing(pivot, carve, new Clip(seconds)
            .Turn("", (0f, -degrees), (seconds / 2, degrees, Ease.InOutSine), (seconds, -degrees, Ease.InOutSine)));

    private static MovingPart Playing(Vector3 pivot, Action<MeshBuilder> carve, Clip clip) =>
        new(pivot, Mesh.Build(carve), Authoring.Playing(clip.Looped()));
}
