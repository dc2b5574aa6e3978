namespace Deadstop.Engine.Rendering;

/// <summary>A component that hears when another collider comes into a trigger on its object.</summary>
public interface ITriggerTarget
{
    void OnTriggerEntered(BoxCollider other);
}

/// <summary>A box on an object for rays to hit. It stops nothing from moving.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Tells the object's <see cref="ITriggerTarget"/> of colliders that come into the box.</summary>
    public bool IsTrigger { get; set; }

    public Bounds Bounds => Bounds.Around(Center, Size).Transformed(Object.WorldMatrix);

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
