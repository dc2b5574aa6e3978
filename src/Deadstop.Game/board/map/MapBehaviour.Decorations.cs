namespace Deadstop.Game.Board;

public sealed partial class MapBehaviour
{
    // A switch made during a turn is filed under the turn before, since its own has not been counted yet.
    private readonly Stack<(int Turn, SceneObject Decoration, bool Shown)> _decorationSwitches = new();

    /// <summary>Shows the children of the named decoration, until this turn is undone.</summary>
    public void EnableDecoration(string deconame) => SwitchDecoration(deconame, shown: true);

    public void DisableDecoration(string deconame) => SwitchDecoration(deconame, shown: false);

    /// <summary>Switches back every decoration that was switched after the current turn's snapshot.</summary>
    public void UndoDecorationHideAndShow()
    {
        while (_decorationSwitches.TryPeek(out var last) && last.Turn >= CurrTurn)
            ShowChildren(_decorationSwitches.Pop().Decoration, !last.Shown);
    }

    private static void ShowChildren(SceneObject decoration, bool shown)
    {
        foreach (var child in decoration.Children)
            child.SetActive(shown);
    }

    private void SwitchDecoration(string name, bool shown)
    {
        if (Scenes.FindObject(name) is not { } decoration)
            return;

        _decorationSwitches.Push((CurrTurn, decoration, shown));
        ShowChildren(decoration, shown);
    }
}
