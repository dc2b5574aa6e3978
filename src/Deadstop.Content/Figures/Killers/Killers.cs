/*
 * Turns a Costume into a Template. Meshes are built first, then captured by the callback that
 * assembles the rig, the game's behaviours and two heads: the costume's mask, and a bare face that
 * starts hidden. The animators switch the heads by part name, so MaskedPart and UnmaskedPart tie
 * this class to KillerControllers.ShowMask.
 */
using static Deadstop.Content.Figures.Carving;
using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Figures;

/// <summary>The killer's templates: Rusko in each of his costumes, with the same meek face under every mask.</summary>
public static class Killers
{
    public const string Folder = "Killers/";
    public const string MaskedPart = "masked";
    public const string UnmaskedPart = "unmasked";

    /// <summary>
    /// Skin and Hair must stay above _bareHead: static fields are initialised in textual order, and
    /// its mesh reads both.
    /// </summary>
    internal static readonly Color Skin = Hex(0xE9C7A6);
    internal static readonly Color Hair = Hex(0xB4562A);

    private static readonly Mesh _bareHead = Mesh.Build(m =>
    {
        m.Ball(default, Rig.HeadRadius, Skin, sides: 16).Scalp(Hair, tilt: 52)
            .Ball(V(0, -0.04f, 0.25f), V(0.04f, 0.052f, 0.05f), Skin.Darker(0.06f))
            .Rod(V(0, 0.24f, 0), V(0.04f, 0.35f, 0.05f), 0.04f, Hair, endRadius: 0.006f, sides: 6)
            .Mirrored(side => side.Ball(V(0.275f, 0, 0), V(0.065f, 0.08f, 0.03f), Skin));
        Brushwork.OnHead(m).Pair(side => side.Oval(0.155f, -0.065f, 0.036f, 0.026f, Blush));
    });

    /// <summary>Builds the figure that a character's template is.</summary>
    internal static Template Template(string id, Costume costume)
    {
        // Built outside the callback, so that running it again reuses the same meshes.
        var (trunk, mask) = (Luminous(costume.Trunk), Luminous(costume.Mask));
        var hat = costume.Hat is null ? null : Mesh.Build(costume.Hat);
        return new Template(id, root =>
        {
            var rig = new Rig(root, Build.Tall, trunk, costume.Arm, costume.Leg);
            rig.Hand.Tag = Casting.WeaponTag;
            root.Add<AnimationBehaviour>();
            root.Add(new CharacterBehaviour
            {
                CharacterAnimator = root.Add<Animator>(),
                MaskedMeshList = [rig.Head.AddModel(MaskedPart, mask)],
                UnmaskedMeshList = [AddBareHead(rig.Head)],
                Scale = rig.Scale,
                WeaponParent = rig.Hand,
            });
            // The hat is in neither mesh list and has its own part name, so ShowMask leaves it on
            // when the mask comes off.
            if (hat is not null)
                rig.Head.AddModel("hat", hat);
        });
    }

    // The player must be able to find him with the lights out.
    private static Mesh Luminous(Action<MeshBuilder> carve) => Mesh.Build(mesh => mesh.Glowing(carve, glow: 0.2f));

    private static SceneObject AddBareHead(SceneObject head)
    {
        var bare = head.AddModel(UnmaskedPart, _bareHead);
        var (eyes, brows, mouth) = Faces.AddTo(bare, Hair.Darker(0.2f));
        (eyes.Mesh, brows.Mesh, mouth.Mesh) =
            (Features.Of(Eyes.Heavy), Features.Of(Brows.Worried), Features.Of(Mouth.Small));
        // Hidden at first, since the masked head occupies the same place.
        bare.SetActive(false);
        return bare;
    }
}
