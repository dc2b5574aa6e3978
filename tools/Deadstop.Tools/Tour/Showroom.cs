namespace Deadstop.Tools.Tour;

/// <summary>A plain lit floor on which to photograph models by themselves.</summary>
internal static class Showroom
{
    private static readonly Mesh _floor = Mesh.Build(mesh =>
        mesh.Box(new Vector3(0, -0.5f, 0), Vector3.One, Color.Hex(0x8C7B6B), bevel: 0));

    /// <summary>
    /// Stands exhibits in rows from the top left, and frames them. Each builds itself under its stand.
    /// </summary>
    /// <param name="yaw">The way the camera looks: 180 sees the side that faces +z.</param>
    public static Camera Arrange(IReadOnlyList<Action<SceneObject>> exhibits, int columns, float spacing = 1.5f,
        float pitch = 35, float yaw = 0)
    {
        var rows = (exhibits.Count + columns - 1) / columns;
        var rowSpacing = spacing / MathF.Sin(float.DegreesToRadians(pitch));
        var room = new SceneObject("Showroom") { LocalEuler = new Vector3(0, yaw, 0) };
        room.AddModel("Floor", _floor).LocalScale = new Vector3(columns * spacing, 0.3f, rows * rowSpacing);
        for (var i = 0; i < exhibits.Count; i++)
        {
            var stand = room.AddChild($"Stand {i}", new Vector3(
                (i % columns - (columns - 1) / 2f) * spacing, 0, ((rows - 1) / 2f - i / columns) * rowSpacing));
            stand.Rotation = Quaternion.Identity;
            exhibits[i](stand);
        }

        var eye = room.AddChild("Camera");
        eye.LocalEuler = new Vector3(pitch, 0, 0);
        eye.Position = eye.Up * (spacing * 0.2f) - eye.Forward * 60;
        eye.Add<Antialiasing>();
        var camera = eye.Add(new Camera { Background = Color.Hex(0x2A2438), BackgroundBottom = Color.Hex(0x120E1A) });
        camera.OrthographicSize = MathF.Max(rows + 0.5f, (columns + 0.3f) / camera.Aspect) * spacing / 2;
        return camera;
    }
}
