namespace Deadstop.Engine.Interface;

/// <summary>Toggles of which one is on. The one that goes off reports before the one that comes on.</summary>
public sealed class ToggleGroup : Component
{
    private readonly List<Toggle> _toggles = [];

    public Toggle? Chosen => _toggles.Find(toggle => toggle.IsOn);

    internal void Join(Toggle toggle) => _toggles.Add(toggle);

    internal void Leave(Toggle toggle) => _toggles.Remove(toggle);

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var other in _toggles.FindAll(toggle => toggle != chosen))
            other.IsOn = false;
    }
}
