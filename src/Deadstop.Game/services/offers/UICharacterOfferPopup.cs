/*
 * Fills the popup with the character's translated name and a fresh animated figure, after Arrive
 * has shown it and begun its way in. The button and a confirm press both end in Accept, which
 * merely dismisses the popup, and only at rest.
 */
namespace Deadstop.Game.Services;

/// <summary>Announces a killer that the player can win.</summary>
public sealed class UICharacterOfferPopup : UIOfferPopupBase
{
    public required Button OkButton { get; set; }
    public required Label CharacterName { get; set; }

    /// <summary>Where the figure stands.</summary>
    public required SceneObject CharacterRoot { get; set; }

    public override void Initialize()
    {
        base.Initialize();
        OkButton.Clicked += Accept;
    }

    public void Show(CharacterUIModel character, Action? onOfferTweenedInCallback)
    {
        Arrive(onOfferTweenedInCallback);
        CharacterName.Text = LocalizationManager.Translate(character.Name_BabelID);
        // The popup is reused, so the last figure must go before the new one is placed under the
        // same root.
        CharacterRoot.DestroyChildren();
        var animator = character.Prefab.Instantiate(CharacterRoot).GetBelow<Animator>()!;
        (animator.Controller, animator.Clock) = (character.AnimatorOverrideController, AnimationClock.Unscaled);
        animator.SetBool(UICharacterSelectAlbumCoverItem.MaskParameter, true);
    }

    public override bool HasFocus() => IsEnabled() && !IsCoveredByMessage;

    protected override void Accept() => TryDismiss();
}
