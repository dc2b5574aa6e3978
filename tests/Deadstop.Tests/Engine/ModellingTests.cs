/*
 * Checks meshes and painted textures against figures worked out by hand: volumes, bounds, covered
 * areas and single pixel values. The solids stand in a table by name, and the first test looks up
 * the one it is given. No host is needed, as each test builds its mesh or texture and reads the
 * result directly.
 */
namespace Deadstop.Tests.Engine;

public sealed class ModellingTests
{
    private static readonly Color _red = new(1, 0, 0);
    private static readonly Vector2[] _ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// The pyramid's square base has a diagonal of 2 and so an area of 2, times 3 / 3; the capsule
    /// is a cylinder 30 long plus a ball, 30 + 4/3 times pi.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Carve, double Volume)> _solids = new()
    {
        ["box"] = (m => m.Box(default, new(1, 2, 3), _red, 0), 6),
        ["bevelled box"] = (m => m.Box(default, new(1, 2, 3), _red, 0.02f, new(10, 20, 30)), 6),
        ["cylinder"] = (m => m.Cylinder(default, 1, 2, _red, sides: 48), 2 * Math.PI),
        ["pyramid"] = (m => m.Cone(default, 1, 3, _red, sides: 4), 2),
        ["ball"] = (m => m.Ball(default, new Vector3(1, 2, 3), _red, 48), 8 * Math.PI),
        ["capsule"] = (m => m.Capsule(default, new(0, 0, -30), 1, _red, 48), 31.3 * Math.PI),
        ["concave outline"] = (m => m.Extrude(default, _ell, 2, _red, 0.01f), 6),
        ["mirrored copy"] =
            (m => m.Mirrored(side => side.Add(Mesh.Build(b => b.Box(new(3, 0, 0), Vector3.One, _red, 0)))), 2),
    };

    public static TheoryData<string> Solids => [.. _solids.Keys];

    // A gap in the skin, or a triangle wound inside out, makes the sum depend on where the solid stands.
    [Theory]
    [MemberData(nameof(Solids))]
    public void ASolidIsClosedAndFacesOutwards(string name)
    {
        var (carve, expected) = _solids[name];
        var geometry = Mesh.Build(m => m.At(new Vector3(7, -5, 9), carve)).Slots[0];

        // Each triangle spans a signed tetrahedron with the origin; over a closed skin wound
        // outwards these add up to the volume.
        var volume = geometry.Indices.Select(index => geometry.Vertices[index].Position).Chunk(3)
            .Sum(corners => (double)Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        Assert.InRange(volume / expected, 0.98, 1.01);
    }

    [Fact]
    public void PlacementsNestAndEndWithTheirParts()
    {
        var mesh = Mesh.Build(m => m
            .At(new Vector3(10, 0, 0), new Vector3(0, 90, 0), 2, turned => turned.Slot(1)
                .Box(Vector3.UnitZ, Vector3.One, _red))
            .Slot(0).Box(default, Vector3.One, _red));

        // (0, 0, 1) doubles, turns to (2, 0, 0) and moves to x = 12.
        Assert.True(Vector3.Distance(new Vector3(12, 0, 0), mesh.Slots[1].Bounds.Center) < 1e-4f);
        Assert.Equal(Bounds.Around(default, Vector3.One), mesh.Slots[0].Bounds);
    }

    /// <summary>
    /// In the third path the outer square fills all 400 pixels, and the inner one, drawn in the
    /// same direction, still cuts out 100.
    /// </summary>
    [Theory]
    [InlineData("M 2.5 2.5 h 10 v 10 h -10 z", 100)]
    [InlineData("M 0 0 L 20 0 0 20 Z", 200)]
    [InlineData("M -5 -5 H 25 V 25 H -5 Z M 5,5 15,5 15,15 5,15 Z", 300)]
    [InlineData("M 0 20 Q 10 -10 20 20 Z", 200)]
    public void APathCoversItsAreaWithSmoothEdges(string path, double area)
    {
        var pixels = Texture.Paint("Test", 20, 20, p => p.Fill(Shape.Path(path), _red)).Pixels.Chunk(4).ToList();

        Assert.InRange(pixels.Sum(pixel => pixel[3] / 255.0), area - 2, area + 2);
        Assert.All(pixels, pixel => Assert.Equal(255, pixel[0]));
    }

    [Fact]
    public void PaintStaysInsideItsStencilAndLayersOverWhatIsThere()
    {
        var pixels = Texture.Paint("Test", 4, 1, units: 40, paint: p => p
            .Fill(Color.White)
            .Inside(Shape.Box(10, 0, 20, 10),
                inside => inside.Stroke(Shape.Line(0, 5, 40, 5), 20, _red.WithAlpha(0.5f)))
            .Erase(Shape.Box(20, 0, 10, 10))).Pixels;

        // Ten units make a pixel. The stencil spans pixels 1 and 2, and pixel 2 is erased
        // afterwards, so 1 is half red over white, 2 is clear and 3 stays white.
        Assert.Equal([(255, 255), (128, 255)], pixels.Chunk(4).Take(2).Select(pixel => ((int)pixel[1], (int)pixel[3])));
        Assert.Equal((0, 255), (pixels[11], pixels[13]));
    }
}
