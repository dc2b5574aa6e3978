namespace Deadstop.Game.Level;

/// <summary>
/// Enables the components of its object that were authored switched off. Hidden renderers stay hidden.
/// </summary>
public sealed class WakeAtStartBehaviour : Component
{
    protected override void OnCreate()
    {
        foreach (var component in Object.Components.Where(component => component is not Renderer).ToList())
            component.Enabled = true;
    }
}
