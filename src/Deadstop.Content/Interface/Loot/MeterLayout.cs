/*
 * Builds the template for a meter whose blood is raised, swayed and tilted through
 * UIBloodLustMeter. Build nests a node for each of those motions inside a clip that stands still,
 * lays the painted casing over them and hands the parts to the component. The glass size, the far
 * wave's offset and the sway and tilt limits also feed the lowest and highest blood levels, so
 * changing one moves those ends. The casing is painted to fixed numbers and does not follow them.
 */
using Deadstop.Content.Audio;
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Interface;

/// <summary>
/// The bloodlust meter: a measuring glass under a brass tap. It is 160 by 290, with the rank below that.
/// </summary>
internal static class MeterLayout
{
    /// <summary>
    /// Ties the blood to the painting: the casing's centre is at 145 of 290, 24 lower is 169, and
    /// 98 either way gives the 71 and 267 that Tenth counts between.
    /// </summary>
    private const float GlassY = -24;
    private const float WaveHeight = 24;
    private const float WaveY = -6;
    private const float FarWaveY = -2;
    private const float MaxTilt = 4;
    private const float MaxSway = 22;

    // The wave sprite's crests come this near its top edge.
    private const float CrestInset = 2.5f;

    private static readonly Vector2 _glassSize = new(108, 196);

    // How far the far wave's crests rise above the blood's level, and how much more a wall of the glass adds to that
    // as the surface tilts and sways its most.
    private static float CrestRise => FarWaveY + WaveHeight / 2 - CrestInset;

    /// <summary>
    /// The surface turns about the swayed node, so a wall can be 54 + 22 = 76 from the pivot, and
    /// 76 times the tangent of 4 degrees is about 5.3. With CrestRise at -2 + 12 - 2.5 = 7.5, the
    /// blood runs from -98 - 7.5 - 5.3 = -110.8 up to 98 - 7.5 = 90.5.
    /// </summary>
    private static float TiltRise => (_glassSize.X / 2 + MaxSway) * MathF.Tan(float.DegreesToRadians(MaxTilt));

    /// <summary>
    /// The clips reach Handle, Glass, Rank, Glory and PendingReward by name, so these must match
    /// the names given in Build. Pouring loops until another trigger comes, while LevelUp lasts 1.5
    /// seconds and returns to Idle by itself.
    /// </summary>
    private static readonly AnimatorController _controller = new AnimatorController()
        .Triggered(nameof(UIBloodLustMeter.State.Idle), fade: 0.1f)
        .Triggered(nameof(UIBloodLustMeter.State.Pouring), new Clip(0.2f).Looped()
            .Scale("Handle", (0, new Vector3(0.4f, 1, 1))).Bob("Glass", Down(1.5f)), fade: 0.1f)
        .Triggered(nameof(UIBloodLustMeter.State.StopPourAudio), fade: 0.2f)
        .Triggered(nameof(UIBloodLustMeter.State.LevelUp), new Clip(1.5f)
            .Scale("Glass", (0, Whole), (0.1f, Squash(0.88f)), (0.25f, Squash(1.1f)), (0.6f, Whole, Ease.OutElastic))
            .Stamp("Rank")
            .Activate("Glory", (0, true)).Fade("Glory", (0, 0), (0.2f, 1), (1.2f, 1), (1.5f, 0))
            .Activate("PendingReward", (0, true))
            .Scale("PendingReward", (0.15f, Size(0)), (0.5f, Whole, Ease.OutBack), (1.3f, Whole),
                (1.5f, Size(0), Ease.InBack))
            .Turn("PendingReward", (0.15f, Roll(-40)), (0.9f, Rest, Ease.OutElastic)))
        .Then(nameof(UIBloodLustMeter.State.Idle));

    /// <summary>
    /// Paints 240 by 24 units with y running down. The sine swings 3.5 about 6, so crests come to
    /// 2.5 from the top; a new amplitude must be carried over to CrestInset. Sixty steps of 0.42
    /// radians make about four waves.
    /// </summary>
    private static readonly Sprite _wave = Sprite.Paint("BloodWave", 480, 48, units: 240, paint: p => p.Fill(
        Shape.Polygon([.. Enumerable.Range(0, 61).Select(i => new Vector2(i * 4, 6 + 3.5f * MathF.Sin(i * 0.42f))),
            new(240, 24), new(0, 24)]),
        Color.White));

    /// <summary>
    /// Painted at three pixels to a unit, which gives the 160 by 290 that Build sizes. Marks with
    /// an even index are the longer ones, among them the half mark: i = 4, at 169.
    /// </summary>
    private static readonly Sprite _casing = Sprite.Paint("MeterCasing", 480, 870, units: 160, paint: painter => painter
        .Stroke(Shape.Path("M 38 88 V 196 M 38 210 V 222"), 6, Color.White.WithAlpha(0.3f))
        .Repeat(9, (scale, i) => scale.Stroke(Shape.Line(i % 2 == 0 ? 108 : 118, Tenth(i), 133, Tenth(i)), 2.2f,
            Cream.WithAlpha(0.75f)))
        .Stroke(Shape.Path("M 17 62 L 24 71 V 268 H 136 V 71 L 143 62"), 10, Ink)
        .Stroke(Shape.Path("M 17 62 L 24 71 V 268 H 136 V 71 L 143 62"), 5, Cream)
        .Fill(Shape.Path("M 14 264 H 146 L 154 286 H 6 Z"), Gilt, 3, Ink)
        .Repeat(5, (foot, i) => foot.Fill(Shape.Star(32 + i * 24, 275.5f, 6, 2.6f), Clot))
        .Fill(Shape.Path("M 150 22 H 92 Q 70 22 70 44 V 52 H 90 V 46 Q 90 42 96 42 H 150 Z"), Gilt, 3, Ink)
        .Fill(Shape.Box(66, 48, 28, 8, 2) + Shape.Box(146, 14, 10, 36, 3) + Shape.Box(104, 10, 14, 36, 4),
            Gilt.Lighter(0.25f), 3, Ink));

    public static Template Template { get; } = new("BloodLustMeter", Build);

    // The casing's marks, from nine tenths down, between the brim at 71 and the bottom at 267 of its painting.
    private static float Tenth(int i) => 71 + (i + 1) * 19.6f;

    private static void Build(SceneObject root)
    {
        root.Add(Sized(160, 290));
        var glory = root.Picture("Glory", At(0, GlassY, 480, 480), Stationery.Rays, Gilt).Object.Inactive();
        glory.Animate(new Clip(12).Looped().Spin(""));
        var glass = root.Node("Glass", Sized(160, 290).About(Bottom));
        glass.Wash("Back", At(0, GlassY, _glassSize.X, _glassSize.Y), Color.Hex(0x3B2C3A));
        var stream = AddStream(glass.Node("Fall", Fill(0, 26, 0, 52)).Add<ClipRect>().Object);
        var inside = glass.Node("Inside", At(0, GlassY, _glassSize.X, _glassSize.Y)).Add<ClipRect>().Object;
        // Level, sway and tilt have a node each, so one can be set without disturbing the others.
        // Tilt is innermost and so pivots about the swayed point, as TiltRise assumes.
        var level = inside.Node("Level", Sized(0, 0));
        var sway = level.Node("Sway", Sized(0, 0));
        var tilt = sway.Node("Tilt", Sized(0, 0));
        tilt.Stretch("FarWave", At(30, FarWaveY, 240, WaveHeight), _wave, Clot.Lighter(0.06f));
        tilt.Stretch("Wave", At(0, WaveY, 240, WaveHeight), _wave, Blood);
        // Its top, -136 + 120 = -16, overlaps the near wave's lower edge at -18, so no gap opens
        // between them. At the highest level its foot is at -165.5, still below the glass bottom
        // at -98.
        tilt.Wash("Blood", At(0, -136, 240, 240), Blood);
        glass.Stretch("Casing", Fill(), _casing);
        glass.Card("Handle", At(31, 138, 46, 13), Blood);
        var reward = root.Picture("PendingReward", At(0, GlassY, 150, 150), PrizeArt.Crate).Object;

        root.Add(new UIBloodLustMeter
        {
            Animator = root.Animate(_controller),
            RankText = root.Headline("", At(0, -170, 260, 40), 32).Named("Rank"),
            RankLocString = FinalKillTexts.Rank,
            VerticalPosition = level,
            HorizontalPosition = sway,
            Rotation = tilt,
            // The top of the blood reads the fill: an empty glass shows none, and only a full one reaches the brim.
            BloodMinYValue = -_glassSize.Y / 2 - CrestRise - TiltRise,
            BloodMaxYValue = _glassSize.Y / 2 - CrestRise,
            MaxAngle = MaxTilt,
            SettlingFill = 0.8f,
            MaxHorizontalOffset = MaxSway,
            BloodMovementIdle = new(1.6f, 1.1f),
            BloodMovementAdding = new(11, 7),
            BloodMovementEmptying = new(6, 3.5f),
            MinValueForBloodDrips = 1,
            BloodDrips = [AddDrip(glass, -58, 62), AddDrip(glass, 57, 36), AddDrip(glass, 64, 84)],
            PendingReward = reward,
            BloodPour = stream,
            SecondsToFill = 3,
            PourSoundPlayDelay = 0.05f,
            SecondsToStopPourAudio = 0.45f,
            PouringAudioSource = root.Add(new AudioSource { Group = MixerGroups.Interface }),
            PouringSound = SoundLibrary.Clip(Sounds.MeterPour),
            LevelUpSound = SoundLibrary.Clip(Sounds.MeterLevelUp),
        });
    }

    /// <summary>
    /// The stage's scale of 100 turns particle figures into layout units: drops 9 to 14 wide fall
    /// at 500 to 600 a second for 0.45 seconds, some 225 to 270 units, and the clip on Fall cuts
    /// off the rest. At 90 a second about 40 are alive at once.
    /// </summary>
    private static ParticleSystem AddStream(SceneObject parent)
    {
        var stage = parent.AddChild("Stage", Up(110)).Add<ModelStage>().Object;
        stage.LocalScale = Size(100);
        return stage.AddChild("Stream").Add(new ParticleSystem
        {
            Sprite = Stationery.Disc,
            StartColor = Blood,
            OtherStartColor = Blood.Lighter(0.1f),
            StartSize = (0.09f, 0.14f),
            AlphaOverLife = [1],
            Facing = ParticleFacing.Velocity,
            Direction = -Vector3.UnitY,
            ConeAngle = (0, 1),
            StartSpeed = (5, 6),
            Lifetime = 0.45f,
            Rate = 90,
            IsLooping = true,
            FollowsObject = true,
            UsesUnscaledTime = true,
        });
    }

    /// <summary>
    /// Centring at 82 less half the length keeps the top at 82 for any length: 62 gives a centre of
    /// 51 and a run from 82 to 20. Scaling about that top makes the drip grow downward.
    /// </summary>
    private static SceneObject AddDrip(SceneObject glass, float x, float length)
    {
        var drip = glass.Node("Drip", At(x, 82 - length / 2, 7, length).About(Top));
        drip.Picture("Run", Fill(), Stationery.Rounded, Blood);
        drip.Picture("Bead", At(Bottom, 0, 2, 11, 11), Stationery.Disc, Blood);
        drip.Animate(new Clip(0.6f).Scale("", (0, new Vector3(1, 0, 1)), (0.6f, Whole, Ease.OutCubic)));
        return drip;
    }
}
