/*
 * Shows a character to the interface by reading its CharacterModel at each access, so changes in
 * the model appear without a refresh. The two methods pass what the player saw or chose back to
 * the model.
 */
namespace Deadstop.Game.GameState.UIModels;

/// <summary>The view of a character.</summary>
public sealed class CharacterUIModel : UIModelBase, IViewableUnlock
{
    private readonly CharacterModel _characterModel;

    public CharacterUIModel(CharacterModel character)
        : base(character) => _characterModel = character;

    public bool IsAvailable => _characterModel.IsAvailable;
    /// <summary>
    /// A character that is an episode's default takes that episode's price; any other takes its
    /// own.
    /// </summary>
    public int KillsToUnlock => _characterModel.DefaultForEpisode?.Price ?? Price;
    public int EndlessModeHitsToUnlock => Price;
    public int BodyCount => _characterModel.BodyCount;
    public string Description_BabelID => _characterModel.Description_BabelID;
    public CharacterUnlockType UnlockType => _characterModel.UnlockType;
    public bool IsMaskOn => _characterModel.IsMaskOn;
    /// <summary>
    /// Once unlocked, a character is not hidden, whatever its availability or unlock type.
    /// </summary>
    public bool IsHidden => Locked && (!IsAvailable || UnlockType == CharacterUnlockType.HiddenCode);
    /// <summary>
    /// With no episode to complete, unmasking is allowed from the start.
    /// </summary>
    public bool CanUnmask => _characterModel.DefaultForEpisode?.Completed ?? true;

    public Template Prefab => _characterModel.Prefab;
    public AnimatorController AnimatorOverrideController => _characterModel.AnimatorOverrideController;
    public AnimatorController InGameAnimatorController => _characterModel.InGameAnimatorController;
    public Sprite? DailyPuzzleMask => _characterModel.DailyPuzzleMask;
    public string DailyPuzzleSubtitleLocID => _characterModel.DailyPuzzleSubtitleLocID;

    /// <summary>
    /// Locked is tested first, so it wins even when ViewedUnlock is set.
    /// </summary>
    public UnlockViewState UnlockViewState => _characterModel switch
    {
        { Locked: true } => UnlockViewState.Locked,
        { ViewedUnlock: true } => UnlockViewState.Unlocked,
        _ => UnlockViewState.PendingUnlock,
    };

    public void UnlockSequenceViewed() => _characterModel.UnlockViewed();

    public void SetMask(bool isMaskOn) => _characterModel.SetMasked(isMaskOn);
}
