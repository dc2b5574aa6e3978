namespace Deadstop.Game.UI;

/// <summary>A dot whose animator shows whether its cover is selected, locked, open or completed.</summary>
public sealed class UILockedAlbumCoverGridDot : UIAlbumCoverGridDotBase
{
    public const string SelectedParameter = "Selected";

    private static readonly CoverState[] _states = Enum.GetValues<CoverState>();

    private CoverState _state;
    private bool _selected;

    public Animator Animator { get; set; } = null!;

    public override void Select(bool select, int index, int previousIndex, bool immediate)
    {
        _selected = select;
        Show();
    }

    public void SetState(CoverState state)
    {
        _state = state;
        Show();
    }

    // An animator forgets its parameters whenever the row of dots is hidden.
    protected override void OnEnable() => Show();

    private void Show()
    {
        Animator.SetBool(SelectedParameter, _selected);
        foreach (var state in _states)
            Animator.SetBool(state.ToString(), state == _state);
    }
}
