/*
 * Registers a template for each kind of actor on the board, and holds the small meshes that some
 * of them wear or consist of. Register asks RecipeFor for a recipe per type, and the catalog runs
 * that recipe on a root object. Recipes are layered: AddActor gives the common base, Victim and
 * Prop build on it, and DressedVictim and ColorBlock build on those in turn. A change to a lower
 * layer therefore reaches everything above it.
 */
using static Deadstop.Content.Figures.Carving;
using static Deadstop.Content.Shorthand;

namespace Deadstop.Content.Figures;

/// <summary>The templates of the board's actors, one for each kind.</summary>
internal static class Actors
{
    /// <summary>
    /// One template shared by all actors, handed over in AddActor. It lies 0.012 above the floor so
    /// that the two surfaces don't flicker through each other.
    /// </summary>
    private static readonly Template _shadow = new(ActorTemplates.Shadow, root =>
    {
        (root.LocalPosition, root.LocalEuler, root.LocalScale) = (Above(0.012f), FaceOn, new Vector3(0.85f));
        root.Add(new SpriteRenderer { Sprite = Sprite.SoftSpot, Color = Color.Black.WithAlpha(0.4f) });
    });

    private static readonly Mesh _spectre = Mesh.Build(m => m.Glowing(glow =>
    {
        var mist = Hex(0xBFE8F0);
        glow.Ball(Above(0.68f), Rig.HeadRadius, mist).Cone(Above(0.38f), 0.04f, 0.55f, mist, 0.24f)
            .At(Above(0.68f), head => Brushwork.OnHead(head)
                .Pair(side => side.Oval(0.09f, 0.04f, 0.04f, 0.06f, Ink)).Oval(0, -0.1f, 0.035f, 0.05f, Ink));
    }, glow: 0.5f));

    private static readonly Mesh _firework = Mesh.Build(m => m
        .Cylinder(Above(0.22f), 0.17f, 0.44f, RedPaint).Hoop(0.22f, 0.12f, 0.176f, Cream)
        .Tube([Above(0.43f), V(0.02f, 0.55f, 0), V(0.1f, 0.6f, 0)], 0.014f, Ink)
        .Glowing(spark => spark.Ball(V(0.11f, 0.6f, 0), 0.04f, Brass)));

    private static readonly Color LampLight = Hex(0xFFE98A);

    /// <summary>
    /// White, because the renderer in Potholer supplies the tint and the transparency.
    /// </summary>
    private static readonly Mesh _beam = Mesh.Build(m =>
        m.Cone(V(0, 0, 0.5f), 0.26f, 0.9f, Color.White, 0.04f, 16, V(-90, 0, 0)));

    // A caver's pack with a coil of rope on it, and the lamp's housing on her helmet: a shape of her own in any light.
    private static readonly Mesh _caversPack = Mesh.Build(m => m
        .Block(V(0, 0.08f, -0.2f), V(0.34f, 0.36f, 0.17f), Hex(0xC4582A), 0.05f)
        .Box(V(0, 0.2f, -0.29f), V(0.22f, 0.14f, 0.05f), Hex(0xA4441D), 0.02f)
        .Torus(V(0, 0.5f, -0.2f), 0.13f, 0.045f, Cream, 12, V(90, 0, 0))
        .Torus(V(0, 0.53f, -0.2f), 0.1f, 0.04f, Cream.Darker(0.1f), 12, V(90, 0, 0))
        .Torus(V(0, 0.26f, 0), 0.25f, 0.04f, Cream, 16, V(0, 0, 48)));

    private static readonly Mesh _lampHousing = Mesh.Build(m => m
        .Cylinder(V(0, 0, -0.05f), 0.13f, 0.16f, Brass, 0.02f, 12, V(90, 0, 0))
        .Glowing(glass =>
            glass.Dome(V(0, 0, 0.03f), V(0.11f, 0.11f, 0.06f), LampLight, sides: 12, turn: V(90, 0, 0))));

    /// <summary>
    /// Its top is at y = 0.5; ColorBlock places the lid and the motes by that height, so change
    /// them together.
    /// </summary>
    private static readonly Mesh _block = Mesh.Build(m => m.Block(default, V(0.8f, 0.5f, 0.8f), Pine, bevel: 0.07f));

    private static readonly Mesh _peg =
        Mesh.Build(m => m.Trunk(0.5f, 0.15f, 0.2f, Pine, drop: 0).Ball(Above(0.68f), 0.22f, Pine));

    /// <summary>
    /// Built when the first prop is made, and then shared by every prop, coloured blocks included.
    /// </summary>
    private static readonly Lazy<AnimatorController> _propController = new(() => BoardStates.Idling(Moves.Breathe())
        .Fleeing(Moves.PerkUp(), Moves.PerkUp(), Moves.Run()).Bumping().Mortal().Trappable().WithOverlays());

    public static void Register(Catalog catalog)
    {
        // Types with a block colour get no template of their own; the single "ColorBlock" below
        // serves them.
        foreach (var type in Enum.GetValues<ActorType>().Where(type => type.BlockColor() is null))
            catalog.AddTemplate(ActorTemplates.Folder + type, RecipeFor(type));

        catalog.AddTemplate(ActorTemplates.Folder + "ColorBlock", ColorBlock);
        // The victim is drawn inside the recipe, so each run draws again rather than repeating one
        // choice made at registration.
        catalog.AddTemplate(ActorTemplates.Folder + ActorType.Victim1 + "_LevelDecorator", root =>
            DressedVictim(root, VictimCast.Random(episode: 1)[0]));
    }

    /// <summary>What every actor has: one hit point, one move a turn, a voice, and a box to be tapped by.</summary>
    public static ActorBehaviour AddActor(SceneObject root, bool takesFright = true)
    {
        // The box is centred at 0.45 and 0.9 high, so it reaches from the floor to 0.9. The
        // behaviour is returned so that callers can adjust these defaults, as Killer does with its
        // starting items. Note that takesFright sets nothing but IsMoving.
        root.Layer = GameLayers.Actor;
        root.Add(new BoxCollider { Center = Above(0.45f), Size = V(0.6f, 0.9f, 0.6f) });
        root.Add(new AudioSource { Group = MixerGroups.Effects });
        return root.Add(new ActorBehaviour
        {
            StepsPerTurn = 1,
            MaxHealth = 1,
            IsMoving = takesFright,
            ActorShadowPrefab = _shadow,
        });
    }

    /// <summary>
    /// Makes the animated child on which a caller hangs the visible parts, and returns that child,
    /// not the root.
    /// </summary>
    public static SceneObject AddModel(SceneObject root, AnimatorController controller)
    {
        var model = root.AddChild(ActorTemplates.Model);
        model.AddAnimator(controller);
        model.Add<AnimationBehaviour>();
        return model;
    }

    /// <summary>
    /// A type without an arm here becomes a plain peg, so a new kind of actor still gets a template
    /// that can be built. Some arms wrap the call in a lambda only to drop its return value, since
    /// a recipe returns nothing.
    /// </summary>
    private static Action<SceneObject> RecipeFor(ActorType type) => type switch
    {
        ActorType.Crewman => Killer,
        ActorType.Victim1 => root => Victim(root),
        ActorType.Victim2 => Potholer,
        ActorType.Cat => HouseCat,
        ActorType.DumbCop => PoliceTemplates.Watchman,
        ActorType.SwatCop => PoliceTemplates.Armed,
        ActorType.Ghost => root => Prop(root, _spectre).IsFlying = true,
        ActorType.Blast => root => Prop(root, _firework),
        _ => root => Prop(root, _peg),
    };

    // The chosen character is put under "Body" when the board makes him.
    private static void Killer(SceneObject root)
    {
        AddActor(root, takesFright: false).StartingItems = [ItemType.Slash];
        root.AddChild(ActorTemplates.Model).AddChild(ActorTemplates.Body);
        root.Add<HandleInputBehaviour>();
    }

    // An ordinary victim gets its body from the design that the level draws for it.
    private static ActorBehaviour Victim(SceneObject root)
    {
        // No model is added here. DressedVictim relies on that, as it builds one itself under the
        // name ActorTemplates.Model.
        var actor = AddActor(root);
        actor.BalloonControl = Balloons.AddTo(root);
        root.Add<RandomizeVictim>();
        root.Add(new BreathBehaviour { BreathAmount = 2.5f, BreathInterval = 2.5f });
        // The marker's renderer starts without a sprite, so it shows nothing until one is
        // assigned.
        var marker = root.AddChild(BoardTemplates.RequiredWeapon, Above(1.45f));
        marker.LocalScale = new Vector3(0.62f);
        marker.Add(new SpriteRenderer { FacesCamera = true });
        return actor;
    }

    private static VictimSetupBehaviour DressedVictim(SceneObject root, VictimConfig config)
    {
        var actor = Victim(root);
        // The finished body's design, face and moustache are handed to the actor, because Victim
        // leaves all three unset.
        var body = VictimBuilder.BuildFromConfig(config, ActorTemplates.Model, root);
        (actor.VictimDesign, actor.FaceControl, actor.VictimStache) =
            (body.Design, body.Head.FaceControl, body.Head.Stache);
        return body;
    }

    // Her lamp is always lit, so she is told apart at a glance, and it is why the dark can't hide the killer from her.
    private static void Potholer(SceneObject root)
    {
        var body = DressedVictim(root, VictimCast.Potholer());
        // Hung below the hair, so that hat, lamp, halo and beam follow it when it moves; the pack
        // hangs on the body instead.
        var hat = body.Hair.Object.AddChild("hat");
        hat.LocalEuler = TippedBack(24);
        var lamp = hat.AddChild("lamp", V(0, 0.27f, 0.25f));
        lamp.AddModel("housing", _lampHousing);
        lamp.AddHalo("halo", default, 0.55f, LampLight.WithAlpha(0.9f));
        body.Body.Object.AddModel("pack", _caversPack);
        var beam = lamp.AddChild("beam");
        // Tilts the beam 34 degrees from the lamp's own direction. It adds light to what is behind
        // it and casts no shadow, as a solid cone would.
        beam.LocalEuler = V(34, 0, 0);
        beam.Add(new MeshRenderer
        {
            Mesh = _beam,
            Material = Material.Additive,
            Color = LampLight.WithAlpha(0.3f),
            CastsShadows = false,
        });
    }

    private static void HouseCat(SceneObject root)
    {
        AddActor(root).BalloonControl = Balloons.AddTo(root);
        Cat.Build(AddModel(root, VictimControllers.Cat));
    }

    private static ActorBehaviour Prop(SceneObject root, Mesh mesh)
    {
        // This renderer is left empty, but it must keep its name: ColorBlock looks it up as
        // "sprite" and takes for granted that it exists.
        root.AddChild("sprite").Add<SpriteRenderer>();
        AddModel(root, _propController.Value).AddChild(Rig.ScalePart).AddModel(Rig.FigurePart, mesh);
        return AddActor(root, takesFright: false);
    }

    private static void ColorBlock(SceneObject root)
    {
        Prop(root, _block);
        var lid = root.Find("sprite")!;
        (lid.LocalPosition, lid.LocalEuler, lid.LocalScale) = (Above(0.505f), FaceOn, new Vector3(0.66f));
        // The area has no height and sits at the block's top, so motes start from a flat square of
        // 0.6 by 0.6.
        root.AddChild("motes", Above(0.5f)).Add(new ParticleSystem
        {
            IsLooping = true,
            Rate = 5,
            Area = V(0.6f, 0, 0.6f),
            StartSpeed = 0.3f,
            StartSize = 0.12f,
        });
    }
}
