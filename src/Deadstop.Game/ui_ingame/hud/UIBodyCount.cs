/*
 * Polls the model late in each frame and rewrites the label only when the count differs from the
 * one last shown.
 */
namespace Deadstop.Game.UI;

/// <summary>Shows the total body count.</summary>
public sealed class UIBodyCount : Component, ILocalizable
{
    private int? _shown;

    public required Label Value { get; set; }

    /// <summary>
    /// Forgetting the count makes the next LateUpdate write it again.
    /// </summary>
    public void DoLocalization() => _shown = null;

    protected override void LateUpdate()
    {
        if (GameStateBehaviour.Instance?.UIGameModel.TotalBodyCount is { } count && count != _shown)
            (Value.Text, _shown) = ($"{count}", count);
    }
}
