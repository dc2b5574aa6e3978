namespace Deadstop.Engine.Rendering;

/// <summary>A component that hears when another collider comes into a trigger on its object.</summary>
public interface ITriggerTarget
{
    void OnTriggerEntered(BoxCollider other);
}

/// <summary>A box on an object for rays to hit. It stops nothing from moving.</summary>
public sealed class BoxCollider : Component
{
    private Bounds _bounds;
    private int? _boundsVersion;

    public Vector3 Center
    {
        get;
        set => (field, _boundsVersion) = (value, null);
    }

    public Vector3 Size
    {
        get;
        set => (field, _boundsVersion) = (value, null);
    } = Vector3.One;

    /// <summary>Tells the object's <see cref="ITriggerTarget"/> of colliders that come into the box.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Kept until the box or its object's pose changes, as triggers ask for every box every step.</summary>
    public Bounds Bounds
    {
        get
        {
            ref readonly var matrix = ref Object.WorldMatrix;
            var version = Object.WorldMatrixVersion;
            if (_boundsVersion != version)
                (_bounds, _boundsVersion) = (Bounds.Around(Center, Size).Transformed(matrix), version);
            return _bounds;
        }
    }

    /// <summary>The colliders that were inside this trigger at the last fixed step.</summary>
    internal List<BoxCollider> Visitors => field ??= [];

    /// <summary>The nearest collider along a ray, among those on the layers of a mask.</summary>
    public static RayHit? Cast(Ray ray, float maxDistance = float.MaxValue, int layerMask = Layers.Everything)
    {
        RayHit? nearest = null;
        foreach (var collider in Live<BoxCollider>.All)
        {
            if (Layers.Includes(layerMask, collider.Object.Layer) && collider.DistanceAlong(ray) is { } distance
                && distance <= (nearest?.Distance ?? maxDistance))
                nearest = new RayHit(collider, ray.At(distance), distance);
        }
        return nearest;
    }

    public float? DistanceAlong(Ray ray) => Matrix4x4.Invert(Object.WorldMatrix, out var toLocal)
        ? new Ray(Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal))
            .Enters(Bounds.Around(Center, Size))
        : null;

    protected override void OnEnable()
    {
        Live<BoxCollider>.All.Add(this);
        World.System<TapSystem>();
        if (IsTrigger)
            World.System<TriggerSystem>().Watch(this);
    }

    protected override void OnDisable() => Live<BoxCollider>.All.Remove(this);
}

public readonly record struct RayHit(BoxCollider Collider, Vector3 Point, float Distance);
