namespace Deadstop.Content.Figures;

/// <summary>The jointed wooden toy that every figure is: any clip of <see cref="Moves"/> poses any of them.</summary>
/// <remarks>
/// A figure stands on its origin and faces +z; a victim is 1 unit tall and a killer 1.25. Its parts, each with its
/// pivot at its joint, are
/// <code>
/// Scale > figure > legL, legR
///                > body > armL
///                       > armR > hand
///                       > neck > head
/// </code>
/// "hand" is the weapon's socket: a weapon has its grip at the origin, its length along +y and its edge towards +z.
/// </remarks>
public sealed class Rig
{
    public const string ScalePart = "Scale";
    public const string FigurePart = "figure";
    public const string BodyPart = "body";
    public const string NeckPart = "neck";
    public const string HeadPart = "head";
    public const string LeftArmPart = "armL";
    public const string RightArmPart = "armR";
    public const string HandPart = "hand";
    public const string LeftLegPart = "legL";
    public const string RightLegPart = "legR";

    /// <summary>Heads, hats and masks are modelled round the middle of a ball of this radius.</summary>
    public const float HeadRadius = 0.25f;

    private const float ArmSplay = 14;

    /// <param name="arm">The right arm, hanging from the origin; the left is the same mesh.</param>
    public Rig(SceneObject root, Build build, Mesh trunk, Mesh arm, Mesh leg)
    {
        Scale = root.AddChild(ScalePart);
        var figure = Scale.AddChild(FigurePart);
        LeftLeg = figure.AddModel(LeftLegPart, leg, new Vector3(-build.Hips, build.Legs, 0));
        RightLeg = figure.AddModel(RightLegPart, leg, new Vector3(build.Hips, build.Legs, 0));
        Body = figure.AddModel(BodyPart, trunk, new Vector3(0, build.Legs, 0));

        var shoulder = new Vector3(build.Shoulders, build.Trunk - 0.07f, 0);
        LeftArm = Body.AddModel(LeftArmPart, arm, shoulder with { X = -shoulder.X });
        RightArm = Body.AddModel(RightArmPart, arm, shoulder);
        LeftArm.LocalEuler = new Vector3(0, 0, -ArmSplay);
        RightArm.LocalEuler = new Vector3(0, 0, ArmSplay);

        Hand = RightArm.AddChild(HandPart, new Vector3(0, -build.Arms, 0));
        Hand.LocalEuler = new Vector3(75, 0, 0);
        Head = Body.AddChild(NeckPart, new Vector3(0, build.Trunk, 0)).AddChild(HeadPart, new Vector3(0, 0.21f, 0));
    }

    public SceneObject Scale { get; }
    public SceneObject Body { get; }
    public SceneObject Head { get; }
    public SceneObject LeftArm { get; }
    public SceneObject RightArm { get; }
    public SceneObject Hand { get; }
    public SceneObject LeftLeg { get; }
    public SceneObject RightLeg { get; }
}
