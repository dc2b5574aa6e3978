using Deadstop.Content.Scenery;

namespace Deadstop.Content.Cinematics;

/// <summary>
/// The toy theatre in which every cinematic plays: a world of its own, with camera, lights and speakers.
/// </summary>
/// <remarks>Figures act along z = 0, between x = -3 and 3. The house is towards -z.</remarks>
internal static class Theatre
{
    public const string Dolly = "Dolly";
    public const string Lens = "Lens";
    public const string Eye = "Eye";
    public const string LeftCurtain = "Left curtain";
    public const string RightCurtain = "Right curtain";

    /// <summary>Far enough to the side, or high enough, to be out of every shot.</summary>
    public const float Wings = 6, Flies = 4.6f;

    private const string SkyLight = "Sky light";
    private const string KeyLight = "Key light";
    private const string FillLight = "Fill light";

    private static readonly string[] _speakers =
        [MixerGroups.Effects, MixerGroups.Music, MixerGroups.MaleVoice, MixerGroups.FemaleVoice];

    /// <summary>The lights that a script can dim, with their full strengths.</summary>
    public static (string Name, float Strength)[] HouseLights { get; } =
        [(SkyLight, 0.5f), (KeyLight, 0.46f), (FillLight, 0.24f)];

    /// <summary>The scale at which a curtain reaches the middle.</summary>
    public static Vector3 CurtainClosed => new((Proscenium.HalfWidth + 0.15f) / Proscenium.CurtainWidth, 1, 1);

    /// <summary>The scenery of the episode being played, or else the bare backstage.</summary>
    public static SceneryKit KitInPlay => GameStateBehaviour.Instance?.UIGameModel.PlayingLevel?.Episode is { } episode
        ? Decorations.KitOf(episode.Number)
        : Decorations.Backstage;

    public static string Speaker(string mixerGroup) => $"{mixerGroup} speaker";

    /// <summary>Builds the empty theatre, and answers its camera.</summary>
    public static Camera Build(SceneObject root, SceneryKit kit)
    {
        root.Layer = GameLayers.CutsceneActor;
        root.Add<ModelStage>();
        Proscenium.BuildUnder(root);
        StageSet.BuildUnder(root, kit);
        HangLights(root, kit.Atmosphere);
        foreach (var group in _speakers)
            root.AddChild(Speaker(group)).Add(new AudioSource { Group = group });

        var eye = root.AddChild(Dolly).AddChild(Lens).AddChild(Eye);
        var camera = eye.Add(new Camera { IsOrthographic = false, FieldOfView = 30, Near = 1, Far = 20 });
        eye.Add(new CameraInstance { Kind = CameraInstance.Type.Cutscene });
        eye.Add<Antialiasing>();
        eye.Add(new Vignette { Strength = 0.55f });
        return camera;
    }

    private static void HangLights(SceneObject root, Atmosphere atmosphere)
    {
        Hang(SkyLight, default, new Light
        {
            Kind = LightKind.Ambient,
            Color = atmosphere.Ambient,
            GroundColor = Color.Hex(0xF0B890),
        });
        Hang(KeyLight, new(36, 24, 0),
            new Light { Kind = LightKind.Directional, Color = atmosphere.Key, CastsShadows = true });
        Hang(FillLight, new(10, -70, 0), new Light { Kind = LightKind.Directional, Color = atmosphere.Fill });
        Hang("Spotlight", new(42, 0, 0), new Light
        {
            Kind = LightKind.Spot,
            Color = Color.Hex(0xFFE9C4),
            Intensity = 0.75f,
            Range = 14,
            SpotAngle = 58,
        }).LocalPosition = new Vector3(0, 3.8f, -3.9f);

        SceneObject Hang(string name, Vector3 aim, Light light)
        {
            var lamp = root.AddChild(name);
            lamp.LocalEuler = aim;
            lamp.Add(light);
            return lamp;
        }
    }
}
