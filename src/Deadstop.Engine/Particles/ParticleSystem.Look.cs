using System.Runtime.InteropServices;

namespace Deadstop.Engine.Particles;

public sealed partial class ParticleSystem
{
    /// <summary>What a flat particle shows.</summary>
    public Sprite Sprite { get; set; } = Sprite.SoftSpot;

    /// <summary>When set, particles are tumbling copies of this mesh, and not flat.</summary>
    public Mesh? Mesh { get; set; }

    /// <summary>Unless set, flat particles are translucent and meshes are painted wood.</summary>
    public Material? Material { get; set; }

    public ParticleFacing Facing { get; set; }

    /// <summary>For particles that face their velocity: the seconds of flight that they are drawn out over.</summary>
    public float Stretch { get; set; } = 0.05f;

    public Spread StartSize { get; set; } = 0.2f;
    public Spread StartAngle { get; set; }
    public Color StartColor { get; set; } = Color.White;

    /// <summary>When set, each particle's colour lies somewhere between this and <see cref="StartColor"/>.</summary>
    public Color? OtherStartColor { get; set; }

    /// <summary>Multiplies the size over a particle's life, as evenly spaced values.</summary>
    public float[] SizeOverLife { get; set; } = [1];

    /// <summary>Multiplies the alpha of a flat particle over its life, as evenly spaced values.</summary>
    public float[] AlphaOverLife { get; set; } = [1, 1, 0];

    /// <summary>When set, the colour shades to this by the end of a particle's life.</summary>
    public Color? EndColor { get; set; }

    private float Scale => MathF.Abs(Object.WorldScale.Y);

    public override void Draw(DrawList list)
    {
        if (_particles.Count == 0)
            return;

        var toWorld = FollowsObject ? Object.WorldMatrix : Matrix4x4.Identity;
        var scale = Scale;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var life = particle.Age / particle.Lifetime;
            var size = particle.Size * Sample(SizeOverLife, life) * scale;
            var color = Color.Lerp(particle.Color, EndColor ?? particle.Color, life) * Color;
            var position = Vector3.Transform(particle.Position, toWorld) + Wander(particle) * scale;
            if (Mesh is null)
            {
                var axes = Axes(list.Viewpoint, particle, size, Vector3.TransformNormal(particle.Velocity, toWorld));
                DrawFlat(list, position, axes, color.WithAlpha(color.A * Sample(AlphaOverLife, life)));
            }
            else
            {
                DrawSolid(list, Mesh, particle, position, size, color);
            }
        }
    }

    private static float Sample(float[] values, float life)
    {
        var place = life * (values.Length - 1);
        return float.Lerp(values[(int)place], values[Math.Min((int)place + 1, values.Length - 1)], place % 1);
    }

    private Vector3 Wander(in Particle particle) => Sway == 0
        ? default
        : Vector3.Sin(particle.Quirk * 9 + (Vector3.One + particle.Quirk / 2) * (1.6f * particle.Age))
            * new Vector3(Sway, Sway / 3, Sway);

    private (Vector3 Right, Vector3 Up) Axes(in Viewpoint view, in Particle particle, float size, Vector3 velocity)
    {
        var half = new Vector2(1, Sprite.PixelSize.Y / Sprite.PixelSize.X) * size / 2;
        var side = Facing == ParticleFacing.Velocity ? Vector3.Cross(velocity, view.Forward).Unit() : default;
        if (side != default)
            return (side * half.X, Vector3.Cross(view.Forward, side) * half.Y + velocity * Stretch / 2);

        var (right, up) = Facing == ParticleFacing.Up ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
        return ((right * cos + up * sin) * half.X, (up * cos - right * sin) * half.Y);
    }

    private void DrawFlat(DrawList list, Vector3 at, (Vector3 Right, Vector3 Up) axes, Color color) => list.Quad(
        Material ?? Material.Translucent, at - axes.Right + axes.Up, at + axes.Right + axes.Up,
        at + axes.Right - axes.Up, at - axes.Right - axes.Up, Sprite.Uv, color, Sprite.Texture);

    private void DrawSolid(DrawList list, Mesh mesh, in Particle particle, Vector3 at, float size, Color color)
    {
        var axis = Facing == ParticleFacing.Up ? Vector3.UnitY : particle.Quirk.Unit();
        var placement = Matrix4x4.CreateScale(size)
            * Matrix4x4.CreateFromAxisAngle(axis, float.DegreesToRadians(particle.Angle));
        placement.Translation = at;
        foreach (var slot in mesh.Slots)
            list.Geometry(slot, placement, Material ?? Material.Default, color);
    }
}
