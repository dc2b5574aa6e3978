/*
 * Shows one character of the costume carousel. Assigning CharacterModel fills the cover: texts,
 * figure, locked panel, then mask. RefreshState turns the model's unlock state into a cover state,
 * and SetState reports back to the model once the unlocking has been seen. Mask changes pass
 * through EnableMask, which keeps the model, the figure and the buttons in step, while the screen
 * triggers the figure's entrances and exits through SetAnimatorState.
 */
namespace Deadstop.Game.UI;

/// <summary>A character's cover: the animated figure, its name, and the buttons for its mask.</summary>
public sealed class UICharacterSelectAlbumCoverItem : UIProgressCoverItem
{
    public const string MaskParameter = "MaskEnabled";

    private static readonly AnimatorState[] _entrancesAndExits = Enum.GetValues<AnimatorState>();

    /// <summary>
    /// Filled from the figure's meshes in BuildFigure, and tinted by UpdateSepiatone.
    /// </summary>
    private readonly List<Material> _meshMaterials = [];
    /// <summary>
    /// Null between instantiation and the first assignment of CharacterModel. DoLocalization and
    /// RefreshMask allow for that, as OnEnable can run in between; Locked and IsVisible need the
    /// model.
    /// </summary>
    private CharacterUIModel? _character;
    private Animator? _figureAnimator;

    /// <summary>The names are triggers of the figure's animator.</summary>
    public enum AnimatorState
    {
        TweenInLeft,
        TweenInRight,
        TweenOutLeft,
        TweenOutRight,
    }

    public Label Description { get; set; } = null!;
    public SceneObject CharacterRoot { get; set; } = null!;

    /// <summary>Lies over the figure, for a tap on it.</summary>
    public Button FigureButton { get; set; } = null!;

    public UICharacterSelectUnmaskButton UnmaskButton { get; set; } = null!;

    public CharacterUIModel CharacterModel
    {
        get => _character!;
        set
        {
            _character = value;
            DoLocalization();
            // Must come before RefreshMask, which sets a parameter on the animator found here.
            BuildFigure();
            FillLockedPanel(MakeLockedPanel(), UIManager.Current.CharacterSelectScreen);
            RefreshMask();
        }
    }

    public override bool Locked => CharacterModel.Locked;

    /// <summary>
    /// The carousel gives no room to an invisible cover, so a hidden character leaves no gap.
    /// </summary>
    public override bool IsVisible => base.IsVisible && !CharacterModel.IsHidden;

    public bool CanUnmask() => CharacterModel.CanUnmask && !Locked;

    public override void DoLocalization()
    {
        if (_character is null)
            return;
        Title.Text = LocalizationManager.Translate(_character.Name_BabelID);
        Description.Text = LocalizationManager.Translate(_character.Description_BabelID);
    }

    public void EnableMask(bool enabled)
    {
        // The model keeps the choice, from which RefreshMask can restore the other two. The
        // animator is missing if the character has no prefab.
        CharacterModel.SetMask(enabled);
        _figureAnimator?.SetBool(MaskParameter, enabled);
        UnmaskButton.ShowFor(enabled);
    }

    public void RefreshMask()
    {
        if (_character is not null)
            EnableMask(_character.IsMaskOn);
    }

    public void SetAnimatorState(AnimatorState state)
    {
        // A trigger stays set until a transition uses it. Without the reset, a TweenInLeft left
        // over from quick paging could play after a later TweenOutRight.
        foreach (var other in _entrancesAndExits)
            _figureAnimator?.ResetTrigger(other.ToString());
        _figureAnimator?.SetTrigger(state.ToString());
    }

    public override void RefreshState()
    {
        // The dot is hidden with its cover, so the row shows no dot for a hidden character.
        Object.SetActive(!CharacterModel.IsHidden);
        GridDot?.Object.SetActive(!CharacterModel.IsHidden);
        // Any unlock state but these two counts as unlocked.
        var state = CharacterModel.UnlockViewState switch
        {
            UnlockViewState.Locked => CoverState.Locked,
            UnlockViewState.PendingUnlock => CoverState.Unlocking,
            _ => CoverState.Unlocked,
        };
        SetState(state, canPend: true);
    }

    public override void SetState(CoverState state, bool canPend)
    {
        // Reaching Unlocked while the model is still pending means that the unlocking is over.
        // Telling the model keeps the next RefreshState from choosing Unlocking again.
        if (state == CoverState.Unlocked && CharacterModel.UnlockViewState == UnlockViewState.PendingUnlock)
            CharacterModel.UnlockSequenceViewed();
        Show(state, canPend);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RefreshMask();
    }

    // The buttons act on the selected character, so a neighbour must not show any.
    protected override void Update() => UnmaskButton.Object.SetActive(IsSelected && CanUnmask());

    protected override void UpdateSepiatone()
    {
        foreach (var material in _meshMaterials)
            (material.Sepia, material.SepiaColor) = (SepiatoneIntensity, EpisodeScreen.SepiaColor);
        foreach (var label in (ReadOnlySpan<Label>)[Title, Description])
            (label.Sepia, label.SepiaColor) = (SepiatoneIntensity, EpisodeScreen.SepiaColor);
    }

    private void BuildFigure()
    {
        // A character without a prefab is logged and keeps a cover without a figure, hence the
        // null checks on the animator elsewhere.
        if (CharacterModel.Prefab is not { } template)
        {
            Log.Error($"Character prefab is null: {CharacterModel.Name_BabelID}");
            return;
        }

        var figure = template.Instantiate(CharacterRoot);
        figure.SetLayerRecursively(UILayers.UICharacter);
        _figureAnimator = figure.GetBelow<Animator>();
        _figureAnimator?.Controller = CharacterModel.AnimatorOverrideController;
        // The figure keeps moving when game time is slowed or stopped.
        _figureAnimator?.Clock = AnimationClock.Unscaled;
        // Inactive meshes are included, so that parts which show later carry the sepia too.
        foreach (var mesh in figure.GetAllBelow<MeshRenderer>(includeInactive: true))
            _meshMaterials.AddRange(mesh.CopyMaterials());
    }

    private void FillLockedPanel(UILockedEpisodePanel panel, UICharacterSelectScreen screen)
    {
        // The message stays off only for an unlocked character that is no episode's default.
        var hasEpisode =
            GameStateBehaviour.Current.UIGameModel.GetDefaultEpisodeForCharacter(CharacterModel) is not null;
        panel.LockedMessageCodeEnabler.SetActive(hasEpisode || Locked);
        panel.BodyCountRequired = CharacterModel.KillsToUnlock;
        panel.EndlessModeRequired = CharacterModel.EndlessModeHitsToUnlock;
        // Null for an unlock type that has no message.
        panel.LockedMessageLocId = screen.LockedMessageFor(CharacterModel.UnlockType);
        panel.DoLocalization();
    }
}
