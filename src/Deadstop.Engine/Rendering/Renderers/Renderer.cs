namespace Deadstop.Engine.Rendering;

/// <summary>A component that cameras draw while it is enabled.</summary>
public abstract class Renderer : Component, ITintable
{
    /// <summary>Multiplies this renderer's colours, leaving its shared materials alone. Alpha fades it.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Among see-through things, a higher order draws later.</summary>
    public int SortingOrder { get; set; }

    public bool CastsShadows { get; set; } = true;
    public bool ReceivesShadows { get; set; } = true;

    /// <summary>Adds the renderer's triangles to the list, in world space.</summary>
    public abstract void Draw(DrawList list);

    protected override void OnEnable() => Live<Renderer>.All.Add(this);

    protected override void OnDisable() => Live<Renderer>.All.Remove(this);
}
