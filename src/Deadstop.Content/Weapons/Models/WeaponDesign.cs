namespace Deadstop.Content.Weapons;

/// <summary>
/// A weapon as it is drawn: in centimetres, from the side, with its grip at the origin and its edge to the right.
/// </summary>
/// <param name="Foot">Its lowest point.</param>
/// <param name="Tip">Its highest point.</param>
internal sealed record WeaponDesign(string ID, float Foot, float Tip, Action<MeshBuilder> Carve)
{
    private const float Centimetre = 0.01f;
    private const float ShownYaw = 72;

    /// <summary>How far menus lean it to the right. A long weapon is shown along the diagonal of its place.</summary>
    public float Lean { get; init; } = 40;

    /// <summary>How far its bulk lies to the right of the grip.</summary>
    public float Bulk { get; init; }

    /// <summary>Its length in menus, where it has a place one unit square.</summary>
    public float ShownLength { get; init; } = 1.15f;

    public Vector3 ShownRotation => new(Lean, ShownYaw, 0);

    public Vector3 ShownScale => new(ShownLength / ((Tip - Foot) * Centimetre));

    public Vector3 ShownPosition => -Vector3.Transform(
        new Vector3(0, (Foot + Tip) / 2, Bulk) * Centimetre * ShownScale,
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(ShownYaw), float.DegreesToRadians(Lean), 0));

    /// <summary>For a squat weapon, which menus show nearly upright.</summary>
    public WeaponDesign Upright(float length = 0.88f) => this with { Lean = 10, ShownLength = length };

    /// <summary>The model as a hand holds it, with its edge towards +z.</summary>
    public Template ToTemplate()
    {
        var mesh = Mesh.Build(ID, m => m.At(default, new Vector3(0, -90, 0), Centimetre, Carve));
        return new Template(ID, root => root.Add(new MeshRenderer { Mesh = mesh }));
    }
}
