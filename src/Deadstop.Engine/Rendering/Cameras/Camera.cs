namespace Deadstop.Engine.Rendering;

public enum ClearMode
{
    /// <summary>Covers what earlier cameras drew with a background.</summary>
    Background,

    /// <summary>Draws over what earlier cameras drew.</summary>
    DepthOnly,

    /// <summary>Draws over what earlier cameras drew; cameras never share their depth.</summary>
    Nothing,
}

/// <summary>Looks along its object's forward direction. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly Comparison<Camera> _byDepth = (a, b) => a.Depth.CompareTo(b.Depth);

    /// <summary>The enabled camera whose object has the <see cref="MainTag"/>.</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Live<Camera>.All)
            {
                if (camera.Object.Tag == MainTag)
                    return camera;
            }
            return null;
        }
    }

    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height that an orthographic camera sees.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The height that a perspective camera sees, in degrees.</summary>
    public float FieldOfView { get; set; } = 35;

    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 200;

    /// <summary>Cameras draw from the lowest depth to the highest.</summary>
    public float Depth { get; set; }

    public int LayerMask { get; set; } = Layers.Everything;

    /// <summary>The part of the screen that it fills, 0 to 1 from the bottom left.</summary>
    public Rect Viewport { get; set; } = new(0, 0, 1, 1);

    public ClearMode Clear { get; set; }

    /// <summary>The background, unless a <see cref="Backdrop"/> hangs on the camera's stage.</summary>
    public Color Background { get; set; } = Color.Hex(0x120E1A);

    /// <summary>When set, the background shades to this at the bottom.</summary>
    public Color? BackgroundBottom { get; set; }

    public Rect PixelRect => new(Viewport.Min * App.ScreenSize, Viewport.Size * App.ScreenSize);

    public bool HidesScreen => Clear == ClearMode.Background && Viewport == new Rect(0, 0, 1, 1);

    public float Aspect => PixelRect.Width / MathF.Max(PixelRect.Height, 1);

    public Viewpoint Viewpoint
    {
        get
        {
            var rotation = Object.Rotation;
            var toView = Matrix4x4.CreateTranslation(-Object.Position)
                * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));
            var half = new Vector2(OrthographicSize * Aspect, OrthographicSize);
            var projection = IsOrthographic
                ? Viewpoint.Orthographic(new Bounds(new Vector3(-half, Near), new Vector3(half, Far)))
                : Viewpoint.Perspective(FieldOfView, Aspect, Near, Far);
            return new Viewpoint(Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation),
                Vector3.Transform(Vector3.UnitZ, rotation), toView * projection);
        }
    }

    /// <summary>Fills a list with the enabled cameras in the order that they draw.</summary>
    public static void CollectAll(List<Camera> cameras)
    {
        cameras.Clear();
        foreach (var camera in Live<Camera>.All)
            cameras.Add(camera);
        cameras.Sort(_byDepth);
    }

    public Vector2 WorldToScreen(Vector3 point)
    {
        var clip = Viewpoint.Project(point, Viewpoint.WorldToClip);
        return PixelRect.Center + new Vector2(clip.X, clip.Y) * PixelRect.Size / 2;
    }

    /// <summary>The point under a screen point that lies a given distance ahead of the camera.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float distance)
    {
        var halfHeight = IsOrthographic
            ? OrthographicSize
            : distance * MathF.Tan(float.DegreesToRadians(FieldOfView / 2));
        var offset = (point - PixelRect.Center) * (2 * halfHeight / PixelRect.Height);
        return Object.Position + Vector3.Transform(new Vector3(offset, distance), Object.Rotation);
    }

    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(screenPoint, Near);
        return new Ray(origin, IsOrthographic ? Object.Forward : (origin - Object.Position).Unit());
    }

    /// <summary>Fills a list with what the camera sees of those of its layers that are in a mask.</summary>
    public void Draw(DrawList list, int layerMask = Layers.Everything)
    {
        var stage = ModelStage.Of(this);
        list.Begin(Viewpoint);
        foreach (var renderer in Live<Renderer>.All)
        {
            if (Layers.Includes(LayerMask & layerMask, renderer.Object.Layer) && ModelStage.Of(renderer) == stage)
                list.Add(renderer);
        }
        list.Finish();
    }

    /// <summary>The effect of a kind on the camera's object, if it is switched on.</summary>
    public T? Effect<T>() where T : ImageEffect => Object.Get<T>() is { Enabled: true } effect ? effect : null;

    protected override void OnEnable() => Live<Camera>.All.Add(this);

    protected override void OnDisable() => Live<Camera>.All.Remove(this);
}
