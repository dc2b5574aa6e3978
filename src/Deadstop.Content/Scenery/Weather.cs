/*
 * Builds each weather effect as a child of the given sky object. Leaves, Scraps and Snow go
 * through Falling, while Motes, Pixels and Bubbles go through Rising; both rest on Drifting, which
 * makes a looping, prewarmed particle system with common settings. Falling then overrides some of
 * those settings, and Motes and Pixels switch the system that Rising returns to an additive
 * material. Rain sets up its own system, and Storm uses a light and a sound instead of particles.
 */
using Deadstop.Content.Audio;

namespace Deadstop.Content.Scenery;

/// <summary>The kinds of weather. All are thin enough for the board to be read through them.</summary>
internal static class Weather
{
    private static readonly Sprite _leaf = Sprite.Paint("Leaf", 32, 32, p =>
        p.Fill(Shape.Path("M 2 16 Q 14 2 30 16 Q 14 30 2 16 Z"), Color.White));

    private static readonly Sprite _ring = Sprite.Paint("Ring", 32, 32, p => p
        .Fill(Shape.Circle(16, 16, 14), Color.White.WithAlpha(0.15f), 2, Color.White)
        .Stroke(Shape.Arc(16, 16, 9, 200, 250), 2, Color.White));

    private static readonly Sprite _square = new(Texture.White);

    /// <summary>Leaves or petals that twirl down.</summary>
    public static void Leaves(SceneObject sky, Vector3 size, Color a, Color b) =>
        Falling(sky, size, _leaf, a, b, 0.17f, 4);

    /// <summary>Confetti, or slips of paper.</summary>
    public static void Scraps(SceneObject sky, Vector3 size, Color a, Color b) =>
        Falling(sky, size, _square, a, b, 0.07f, 3);

    public static void Snow(SceneObject sky, Vector3 size) =>
        Falling(sky, size, Sprite.SoftSpot, Color.White, Color.Hex(0xC8D8FF), 0.11f, 16);

    /// <summary>Specks of light that hang in the air: dust, fireflies, sparks.</summary>
    public static void Motes(SceneObject sky, Vector3 size, Color a, Color b) =>
        Rising(sky, size, Sprite.SoftSpot, a, b, 0.1f, 7).Material = Material.Additive;

    public static void Pixels(SceneObject sky, Vector3 size, Color a, Color b) =>
        Rising(sky, size, _square, a, b, 0.06f, 6).Material = Material.Additive;

    public static void Bubbles(SceneObject sky, Vector3 size, Color a, Color b) =>
        Rising(sky, size, _ring, a, b, 0.2f, 2.5f);

    /// <summary>
    /// Drops start 4.5 up and move at 9 a second for 0.5 seconds, so they travel 4.5 and end near
    /// the floor. Height, speed and lifetime must change together; size.Y plays no part. The 0.6
    /// shift in x roughly makes up for the sideways slant.
    /// </summary>
    public static void Rain(SceneObject sky, Vector3 size) => sky.AddChild("Rain", new Vector3(0.6f, 4.5f, 0)).Add(
        new ParticleSystem
        {
            IsLooping = true,
            IsPrewarmed = true,
            Rate = 150,
            Lifetime = 0.5f,
            Area = size with { Y = 0 },
            Direction = new Vector3(-0.15f, -1, 0),
            ConeAngle = 0,
            StartSpeed = 9,
            Facing = ParticleFacing.Velocity,
            StartSize = 0.03f,
            StartColor = Color.Hex(0xCFE6FF, 0.5f),
            AlphaOverLife = [0, 1, 1, 1],
        });

    /// <summary>A glimmer of lightning now and then, and thunder after it.</summary>
    public static void Storm(SceneObject sky)
    {
        var storm = sky.AddChild("Storm");
        var (flash, clap) = (Color.Hex(0x202A44), SoundLibrary.Clip(Sounds.Thunder));
        // At zero intensity the light adds nothing to the scene until something raises it.
        storm.Add(new Light { Kind = LightKind.Ambient, Color = flash, GroundColor = flash, Intensity = 0 });
        storm.Add(new AudioSource { Clip = clap, Group = MixerGroups.Effects, Volume = 0.5f });
        storm.Add<ThunderBehaviour>();
    }

    /// <summary>
    /// Emits from a flat sheet at the top of the box and sets the lifetime so that particles cross
    /// its full height: with size.Y = 3 they fall at 0.6 a second for 5 seconds. These values must
    /// be set after Drifting, which has its own speed and lifetime.
    /// </summary>
    private static void Falling(SceneObject sky, Vector3 size, Sprite sprite, Color a, Color b, float particleSize,
        float rate)
    {
        var system = Drifting(sky, size with { Y = 0 }, size.Y, sprite, a, b, particleSize, rate);
        (system.Direction, system.StartSpeed, system.Lifetime) = (-Vector3.UnitY, 0.6f, size.Y / 0.6f);
        (system.StartAngle, system.Spin) = ((0, 360), (-140, 140));
    }

    /// <summary>
    /// Emits from a volume half as tall as the box, raised by a third of its height: with size.Y =
    /// 3 the area is 1.5 tall and its object sits at 1. Speed and lifetime stay as Drifting sets
    /// them.
    /// </summary>
    private static ParticleSystem Rising(SceneObject sky, Vector3 size, Sprite sprite, Color a, Color b,
        float particleSize, float rate) =>
        Drifting(sky, size with { Y = size.Y / 2 }, size.Y / 3, sprite, a, b, particleSize, rate);

    /// <summary>
    /// Alpha begins and ends at 0, so particles fade in and out instead of popping. With these
    /// lifetimes, averaging 4 seconds, a rate of 7 keeps about 28 in the air.
    /// </summary>
    private static ParticleSystem Drifting(SceneObject sky, Vector3 area, float height, Sprite sprite, Color a, Color b,
        float size, float rate) => sky.AddChild("Drift", new Vector3(0, height, 0)).Add(new ParticleSystem
        {
            IsLooping = true,
            IsPrewarmed = true,
            Rate = rate,
            Area = area,
            Lifetime = (3, 5),
            StartSpeed = (0.1f, 0.3f),
            ConeAngle = (0, 12),
            Sway = 0.22f,
            Sprite = sprite,
            StartSize = (size * 0.7f, size * 1.2f),
            StartColor = a,
            OtherStartColor = b,
            AlphaOverLife = [0, 0.9f, 0.9f, 0.9f, 0.9f, 0],
        });
}
