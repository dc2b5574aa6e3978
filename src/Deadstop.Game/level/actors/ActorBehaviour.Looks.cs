/*
 * Dresses an actor, wires up the parts of the resulting figure and gives it its starting look.
 * Dress picks by type: the player gets the chosen character's body, a Victim1 one built from a
 * design, a SwatCop its cop type. SetUpModel searches below the actor for the model, animator and
 * sound source, so a body that Dress builds must be in place before it runs. StartPresentation has
 * to follow both, since it colours the moustache that DressVictim stored and starts the idle.
 */
namespace Deadstop.Game.Board;

// How an actor gets its body, and what it shows on its first frame.
public sealed partial class ActorBehaviour
{
    /// <summary>
    /// StartPresentation loads these switched off for the player, so that the first play finds a
    /// free instance instead of loading one.
    /// </summary>
    private static readonly string[] _killerEffects =
    [
        ActorEffects.SpawnSparks, ActorEffects.SpawnCircle, ActorEffects.SpawnSmoke, ActorEffects.Slice,
        ActorEffects.WhiteSlice, ActorEffects.Kickdust, ActorEffects.Dustcloud, ActorEffects.Smash,
        ActorEffects.KillBloodSplats, ActorEffects.KillBlood,
    ];

    /// <summary>
    /// The last child of the model node, null until SetUpModel has found one; DressUp then has
    /// nothing to empty.
    /// </summary>
    private SceneObject? _model;

    public Template? ActorShadowPrefab { get; set; }

    public SmartCopBehaviour? SmartCopBehaviour { get; set; }

    public AnimationBehaviour? AnimationBehaviour { get; private set; }

    /// <summary>The number of an authored victim; 0 for an ordinary one.</summary>
    public int VictimID { get; set; }

    public VictimDesign? VictimDesign { get; set; }

    /// <summary>From the level document. The design alone decides how a victim looks.</summary>
    public List<string>? Heads { get; set; }

    public Renderer? VictimStache { get; set; }

    public string StacheColor { get; set; } = "";

    /// <summary>The outfit comes from the chosen character, whatever the name; this only frees the input.</summary>
    public void SetSkin(string charName) => HandleInputBehaviour.Instance?.CanMove = true;

    /// <summary>Actors show no statistics, so there is nothing to prepare.</summary>
    public void InitStatDisplay() { }

    /// <summary>Empties the model's attachment points.</summary>
    public void DressUp()
    {
        foreach (var point in (string[])["Hat", "Face", "Weapon"])
        {
            foreach (var accessory in _model?.FindBelow(point)?.Children ?? [])
                accessory.Destroy();
        }
    }

    public static SceneObject InstantiateAccessory(Template accessory, SceneObject parent)
    {
        var instance = accessory.Instantiate(parent);
        // Resetting offset, turn and scale drops whatever the template carries, so the attachment
        // point alone decides where the accessory sits.
        instance.SetActive(true);
        (instance.LocalPosition, instance.LocalEuler, instance.LocalScale) = (Vector3.Zero, Vector3.Zero, Vector3.One);
        return instance;
    }

    /// <summary>
    /// Runs whenever the actor is switched on, so for the player it runs again when the spawn
    /// sequence shows him.
    /// </summary>
    protected override void OnEnable()
    {
        if (DefaultBubble.Length > 0)
            DisplayBubble(DefaultBubble);
        if (!string.IsNullOrEmpty(CurrFace))
            ChangeFace(CurrFace);
        SetVictimIdle();
    }

    private void Dress()
    {
        if (GameStateBehaviour.Instance is not { } game)
            return;

        // Null when the level has another kind of assets; victims and SwatCops then keep the look
        // they were placed with.
        var assets = game.LevelRunner.LevelAssets as q47LevelAssets;
        if (IsPlayer)
            DressKiller(game);
        else if (Type == ActorType.Victim1 && assets is not null)
            DressVictim(assets);
        else if (Type == ActorType.SwatCop && assets is not null)
            SmartCopBehaviour?.SetCopType(assets.CopType);
    }

    private void DressKiller(IGameState game)
    {
        var chosen = game.UIGameModel.CurrentCharacter;
        var body = chosen.Prefab.Instantiate(Object.FindBelow(ActorTemplates.Body));
        body.SetLayerRecursively(GameLayers.Player);

        var character = body.Require<CharacterBehaviour>();
        character.CharacterAnimator.Controller = chosen.InGameAnimatorController;
        (game.LevelRunner as q47LevelRunnerBehaviour)?.SetInGameCharacter(character);
        character.ChangeWeapon(game.GetAssetsForWeapon(game.UIGameModel.CurrentWeapon.ID));
        character.SetMaskVisibility(chosen.IsMaskOn);
    }

    // A design is remembered by its cell, so that a restart shows the same people.
    private void DressVictim(q47LevelAssets assets)
    {
        // The cell is the key, so this must run while the victim still stands on his starting
        // cell. A hit adds nothing to LevelVictims; a miss takes the design for VictimID and
        // records it under this cell.
        VictimDesign = assets.GetVictimDesignFor(LogicalGridX, LogicalGridY)?.Design;
        if (VictimDesign is null)
        {
            VictimDesign = assets.GetVictimDesign(VictimID);
            assets.LevelVictims.Add(new VictimRestartInfo(VictimDesign, LogicalGridX, LogicalGridY));
        }

        var body = VictimBuilder.BuildFromDesign(VictimDesign, ActorTemplates.Model, Object);
        FaceControl = body.Head.FaceControl;
        VictimStache = body.Head.Stache;
        Object.SetLayerRecursively(GameLayers.Victim);
    }

    private void SetUpModel()
    {
        _model = Object.FindBelow(ActorTemplates.Model)?.Children is [.., var last] ? last : null;
        Animate = Object.GetBelow<Animator>();
        SetVictimId();
        SetVictimIdle();
        this.SetInteger(ActorAnimation.ActorType, (int)Type);
        AnimationBehaviour = Object.GetBelow<AnimationBehaviour>();
        AudioSource = Object.GetBelow<AudioSource>();
        // The shadow hangs under the animator's object, so an actor without an animator gets none.
        if (Animate is not null)
            ActorShadowPrefab?.Instantiate(Animate.Object);
    }

    private void StartPresentation()
    {
        if (IsPlayer || IsVictim)
            RotateModel(Direction.Down, force: true);
        if (IsVictim)
            StartVictim();

        PrepareCorpse();
        if (IsPlayer)
        {
            // The board's spawn sequence brings him on.
            Object.SetActive(false);
            PreloadparticleEffect(_killerEffects);
        }

        PlayIdle(resetModelPosition: false, force: false);
    }

    private void StartVictim()
    {
        // A victim authored without a face gets a random one, kept by name in DefaultFace so that
        // later uses agree.
        if (DefaultFace.Length == 0)
            DefaultFace = ((FaceType)Rng.Shared.Range(0, (int)FaceType.Confused + 1)).ToString();
        ChangeVictimFace(DefaultFace);
        SetVictimIdle();
        SetVictimId();
        PreloadparticleEffect(ActorEffects.Sweat);

        // Without a StacheColor the moustache stays as the builder made it, neither switched on
        // nor coloured here.
        if (VictimStache is not null && StacheColor.Length > 0)
        {
            VictimStache.Enabled = true;
            VictimStache.Color = Utils.ConvertHexToColor(StacheColor);
        }

        // OnEnable may have opened this balloon already; DisplayBubble stops that one before it
        // starts another.
        if (DefaultBubble.Length > 0)
            DisplayBubble(DefaultBubble);
    }
}
