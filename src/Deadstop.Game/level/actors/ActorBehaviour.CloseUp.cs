namespace Deadstop.Game.Board;

// A victim whose death a close-up shows is not seen to die again on the board: from the close-up's first frame he lies
// dead where he fell, so the board takes up the story where the close-up leaves it. Only what the board shows of his
// death changes. The rules still hold him for as long as his fall, or the killer's attack, would have.
public sealed partial class ActorBehaviour
{
    private bool _hidesWhenHoldEnds;

    /// <summary>A close-up has begun that shows this victim's death.</summary>
    public bool DiesInCloseUp { get; private set; }

    /// <summary>Leaves on the board what the end of his fall would: his remains and his blood.</summary>
    public void OnCloseUpOfDeath()
    {
        DiesInCloseUp = true;
        RemoveBubble();
        PlaceOwnCorpse();
        PlayParticleEffect(ActorEffects.DeathBlood);
        PlayParticleEffect(ActorEffects.DeathGibs);

        // He stays in the scene, unseen, while the rules count his fall, as they count it only on a live object.
        Object.LocalScale = Vector3.Zero;
    }

    /// <summary>In place of a fall on the board, the rules count the fall that would have been drawn.</summary>
    private void CountFallUnseen()
    {
        if (!_isFallDrawnLate)
            HoldAsIfFalling();

        if (_heldFallSeconds is null)
            Object.SetActive(false);
        else
            _hidesWhenHoldEnds = true;
    }

    private void HideIfLyingDeadUnseen()
    {
        if (!_hidesWhenHoldEnds)
            return;

        _hidesWhenHoldEnds = false;
        Object.SetActive(false);
    }

    private void ForgetCloseUp() => DiesInCloseUp = _hidesWhenHoldEnds = false;
}
