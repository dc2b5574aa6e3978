using System.Runtime.InteropServices;

namespace Deadstop.Engine.Particles;

public sealed partial class ParticleSystem
{
    // Not the world's shared generator: what is only seen must not change what happens.
    private static readonly PerWorld<Rng> _chance = new(() => new Rng(World.Current.Options.Seed));

    private readonly List<Particle> _particles = [];

    public Spread Lifetime { get; set; } = 1;
    public Spread StartSpeed { get; set; } = 1;
    public float StartSpeedMultiplier { get; set; } = 1;

    /// <summary>The way particles set off, in the object's space.</summary>
    public Vector3 Direction { get; set; } = Vector3.UnitY;

    /// <summary>How far from <see cref="Direction"/> they may stray, in degrees: 180 is any way at all.</summary>
    public Spread ConeAngle { get; set; } = (0, 25);

    /// <summary>The size of the box, round the object, in which they are born.</summary>
    public Vector3 Area { get; set; }

    /// <summary>How far along their way they are born: with a cone angle of 90, the radius of a ring.</summary>
    public float StartRadius { get; set; }

    /// <summary>Downward pull in units a second, each second.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly the air slows them; 0 is not at all.</summary>
    public float Drag { get; set; }

    /// <summary>How far they wander to and fro, like leaves or fireflies.</summary>
    public float Sway { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>The world height at which they land, if they do.</summary>
    public float? FloorHeight { get; set; }

    /// <summary>The share of its speed that a particle keeps when it lands.</summary>
    public float Bounce { get; set; } = 0.3f;

    /// <summary>Whether particles in the air move with the object, or stay where they were let out.</summary>
    public bool FollowsObject { get; set; }

    public int ParticleCount => _particles.Count;

    private static Rng Chance => _chance.Value;

    /// <summary>Lets out particles at once, as far as there is room.</summary>
    public void Emit(int count)
    {
        if (count <= 0)
            return;

        _particles.EnsureCapacity(Math.Min(MaxParticles, 512));
        for (var i = 0; i < count && _particles.Count < MaxParticles; i++)
            _particles.Add(NewParticle(Chance));
    }

    private Particle NewParticle(Rng rng)
    {
        var (lean, level) = MathF.SinCos(float.DegreesToRadians(ConeAngle.Draw(rng)));
        var (sin, cos) = MathF.SinCos(rng.Range(0, MathF.Tau));
        var way = Vector3.Transform(new Vector3(lean * cos, lean * sin, level), Rotations.Facing(Direction));
        var place = Area * new Vector3(rng.Range(-0.5f, 0.5f), rng.Range(-0.5f, 0.5f), rng.Range(-0.5f, 0.5f));
        var toWorld = FollowsObject ? Matrix4x4.Identity : Object.WorldMatrix;
        return new Particle
        {
            Position = Vector3.Transform(place + way * StartRadius, toWorld),
            Velocity = Vector3.TransformNormal(way * StartSpeed.Draw(rng) * StartSpeedMultiplier, toWorld),
            Lifetime = Lifetime.Draw(rng),
            Size = StartSize.Draw(rng),
            Color = Color.Lerp(StartColor, OtherStartColor ?? StartColor, rng.Fraction()),
            Angle = StartAngle.Draw(rng),
            Spin = Spin.Draw(rng),
            Quirk = rng.InBall(),
        };
    }

    private void MoveParticles(float seconds)
    {
        var fall = new Vector3(0, -Gravity * seconds * (FollowsObject ? 1 : Scale), 0);
        var slowing = MathF.Exp(-Drag * seconds);
        var floor = FloorHeight - (FollowsObject ? Object.Position.Y : 0);
        var particles = CollectionsMarshal.AsSpan(_particles);
        var alive = 0;
        foreach (ref var particle in particles)
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;

            particle.Velocity = (particle.Velocity + fall) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            if (floor is { } height && particle.Position.Y < height && particle.Velocity.Y < 0)
                Land(ref particle, height);
            particles[alive++] = particle;
        }
        CollectionsMarshal.SetCount(_particles, alive);
    }

    private void Land(ref Particle particle, float height)
    {
        particle.Position.Y = height;
        particle.Velocity *= new Vector3(Bounce, -Bounce, Bounce);
        particle.Spin *= Bounce;
    }

    private struct Particle
    {
        public Vector3 Position;
        public Vector3 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
        public Color Color;

        /// <summary>A point in the unit ball that gives it its own axis to tumble on and its own sway.</summary>
        public Vector3 Quirk;
    }
}
