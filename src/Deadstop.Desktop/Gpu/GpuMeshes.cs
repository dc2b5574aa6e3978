/*
 * Fills a mesh from a geometry on first use and refills that same mesh when the geometry's Version
 * differs; a change that leaves Version alone isn't uploaded.
 */
namespace Deadstop.Desktop;

/// <summary>The big geometries that stay on the graphics card between frames.</summary>
internal sealed class GpuMeshes : GpuCache<Geometry, GpuMesh>
{
    protected override int VersionOf(Geometry geometry) => geometry.Version;

    protected override GpuMesh Upload(Geometry geometry)
    {
        var mesh = new GpuMesh(changesOften: false);
        Update(geometry, mesh);
        return mesh;
    }

    protected override void Update(Geometry geometry, GpuMesh mesh) => mesh.Fill(geometry.Vertices, geometry.Indices);

    protected override void Free(GpuMesh mesh) => mesh.Dispose();
}
