namespace Deadstop.Engine.Rendering;

/// <summary>A shape in one or more material slots, built the first time something looks at it.</summary>
public sealed class Mesh
{
    private readonly Prepared<Geometry[]> _slots;

    /// <summary>A mesh of given triangles, one geometry a slot.</summary>
    public Mesh(params Geometry[] slots) => _slots = new Prepared<Geometry[]>(() => slots);

    private Mesh(Func<Geometry[]> build) => _slots = new Prepared<Geometry[]>(build);

    public string Name { get; init; } = "";

    public ReadOnlySpan<Geometry> Slots => _slots.Value;

    public Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Empty;
            foreach (var slot in Slots)
                bounds = bounds.Including(slot.Bounds);
            return bounds;
        }
    }

    public static Mesh Build(Action<MeshBuilder> describe) => Build("", describe);

    public static Mesh Build(string name, Action<MeshBuilder> describe) => new(() =>
    {
        var builder = new MeshBuilder();
        describe(builder);
        return builder.Finish();
    })
    { Name = name };

    /// <summary>Starts building it in the background, ahead of the frame that will draw it.</summary>
    public void Prepare() => _slots.Start();
}
