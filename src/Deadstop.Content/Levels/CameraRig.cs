/*
 * Builds the camera rig as a chain of nested objects, Swing, Lift, Shaker and Boom, with three
 * cameras side by side on the boom. Each link carries its own part of the movement, so a shake
 * adds to a swing instead of overwriting it. The animator on Swing waits in the wings for the
 * intro trigger, then settles in the normal or overhead idle state and swings between them as one
 * boolean parameter changes. Build() wires the parts into the CameraBehaviour it returns, through
 * which callers reach the cameras.
 */
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Levels;

/// <summary>The level's cameras, their moves and their colour looks.</summary>
internal static class CameraRig
{
    /// <summary>
    /// Sets how far back the cameras sit and also their far plane, 2.5 × 40 = 100, so a longer boom
    /// does not push the board out of range.
    /// </summary>
    private const float BoomLength = 40;
    /// <summary>
    /// Also given to CameraBehaviour as its transition time, so the two must stay one value.
    /// </summary>
    private const float SwingSeconds = 0.45f;
    private const float IntroSeconds = 0.7f;

    /// <summary>
    /// Shifts bind tighter than |, so each term is the bit of one layer. The board mask includes
    /// these layers too, so the level camera also draws the player and victims.
    /// </summary>
    private const int FigureLayers = 1 << GameLayers.Player | 1 << GameLayers.Victim;
    private const int OverlayLayers = 1 << GameLayers.UI3D;
    private const int BoardLayers = 1 << Layers.Default | FigureLayers | 1 << GameLayers.Actor
        | 1 << GameLayers.Corpse | 1 << GameLayers.Floor | 1 << GameLayers.Wall;

    /// <summary>
    /// Added to the resting angles in the wings and at the start of the intro. As both use the same
    /// sum, and the intro ends on the angles that the idle state holds, no state change makes the
    /// view jump.
    /// </summary>
    private static readonly Vector3 _introOffset = new(-12, -16, 0);

    private static readonly ColorGrade _exitOpen = new()
    {
        Saturation = 0.9f,
        Contrast = 1.12f,
        Tint = Color.Hex(0xFFCDB8),
        Lift = Color.Hex(0x2A040A),
    };

    // The board is first seen from the wings, and swings round to face the house as the killer comes on.
    private static readonly AnimatorController _controller = new AnimatorController()
        .State("NormalWings", Hold(CameraBehaviour.NormalAngles + _introOffset))
        .To("OverheadWings", Condition.Is(CameraBehaviour.IsOverheadView))
        .To("NormalIntro", CameraBehaviour.DoIntro)
        .State("OverheadWings", Hold(CameraBehaviour.OverheadAngles + _introOffset))
        .To("OverheadIntro", CameraBehaviour.DoIntro)
        .State("NormalIntro", Intro(CameraBehaviour.NormalAngles))
        .Then(CameraBehaviour.NormalIdle)
        .State("OverheadIntro", Intro(CameraBehaviour.OverheadAngles))
        .Then(CameraBehaviour.OverheadIdle)
        .State(CameraBehaviour.NormalIdle, Hold(CameraBehaviour.NormalAngles))
        .To("ToOverhead", Condition.Is(CameraBehaviour.IsOverheadView))
        .State(CameraBehaviour.OverheadIdle, Hold(CameraBehaviour.OverheadAngles))
        .To("ToNormal", Condition.IsNot(CameraBehaviour.IsOverheadView))
        .State("ToOverhead", Swing(CameraBehaviour.NormalAngles, CameraBehaviour.OverheadAngles, SwingSeconds))
        .Then(CameraBehaviour.OverheadIdle)
        .State("ToNormal", Swing(CameraBehaviour.OverheadAngles, CameraBehaviour.NormalAngles, SwingSeconds))
        .Then(CameraBehaviour.NormalIdle);

    public static CameraBehaviour Build(SceneObject root)
    {
        var swing = root.AddChild("Swing");
        var lift = swing.AddChild("Lift");
        var shaker = lift.AddChild("Shaker");
        shaker.Add(new ScreenShake { Strength = 0.2f });
        var boom = shaker.AddChild("Boom", Back(BoomLength));

        var level = AddCamera(boom, "LevelCamera", CameraInstance.Type.Level, BoardLayers);
        level.Object.Tag = Camera.MainTag;
        level.Object.Add<Vignette>();
        // Starts switched off. The main scene requires this component on the level camera and
        // hands it to the solution player, so it has to be added here.
        level.Object.Add(new OldTelevision { Enabled = false });
        var figures = AddCamera(boom, "CharacterCamera", CameraInstance.Type.Characters, FigureLayers);
        figures.Object.Add<Antialiasing>();

        // The initialiser runs before Add, so the animator, the third camera and the colour
        // components are in place when the behaviour joins the object.
        return swing.Add(new CameraBehaviour
        {
            CameraRoot = root,
            Lift = lift,
            Boom = boom,
            Animator = swing.AddAnimator(_controller),
            LevelCamera = level,
            LevelCamera_UI3D = AddCamera(boom, "LevelCamera_UI3D", CameraInstance.Type.Level_UI3D, OverlayLayers),
            CharacterCamera = figures,
            Antialiasing = level.Object.Add<Antialiasing>(),
            ColorSetting = level.Object.Add<ColorGrading>(),
            CharacterCamColorSetting = figures.Object.Add<ColorGrading>(),
            FinishedColorSetting = _exitOpen,
            BwColorSetting = new ColorGrade { Saturation = 0, Contrast = 1.2f },
            RedColorSetting = new ColorGrade { Saturation = 0, Contrast = 1.2f, Tint = Color.Hex(0xFF3A2A) },
            FinalKillSettings = new CameraSetting { KillZoom = 1.5f },
            CameraModeTransitionTime = SwingSeconds,
            NormalViewPositionSettings = Framings(1),
            OverheadViewPositionSettings = Framings(1),
            NormalViewPositionSettings43 = Framings(1.2f),
            OverheadViewPositionSettings43 = Framings(1.2f),
        });
    }

    /// <summary>The rig widens these until the board fits; they keep a small board from looming.</summary>
    private static List<CameraBehaviour.PositionSetting> Framings(float scale) =>
        [new(0, 0, 0, 2.7f * scale), new(6, 0, 0, 3 * scale), new(8, 0, 0, 3.3f * scale), new(10, 0, 0, 3.8f * scale)];

    /// <summary>
    /// The kind is stored beside the camera on the same object, and the camera is returned so that
    /// the caller can add effects through its Object.
    /// </summary>
    private static Camera AddCamera(SceneObject boom, string name, CameraInstance.Type kind, int layers)
    {
        var eye = boom.AddChild(name);
        var camera = eye.Add(new Camera { LayerMask = layers, Far = 2.5f * BoomLength });
        eye.Add(new CameraInstance { Kind = kind });
        return camera;
    }

    /// <summary>
    /// A single key in a clip of no length gives nothing to move, so the angles stand for as long
    /// as the state lasts.
    /// </summary>
    private static Clip Hold(Vector3 angles) => new Clip(0).Turn("", (0, angles));

    private static Clip Intro(Vector3 angles) => Swing(angles + _introOffset, angles, IntroSeconds);

    /// <summary>
    /// The ease belongs to the second key and shapes the way towards it: slow at both ends, fastest
    /// in the middle.
    /// </summary>
    private static Clip Swing(Vector3 from, Vector3 to, float seconds) =>
        new Clip(seconds).Turn("", (0, from), (seconds, to, Ease.InOutQuad));
}
