namespace Deadstop.Game.Level;

/// <summary>Deactivates its object as soon as that is created.</summary>
public sealed class DisableAtStart : Component
{
    protected override void OnCreate() => Object.SetActive(false);
}
