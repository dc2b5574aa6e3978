namespace Deadstop.Game.Level;

/// <summary>Hides or destroys named descendants as soon as its object is created.</summary>
public sealed class RemoveDuringPlayBehaviour : Component
{
    public string[] ObjectsToDestroy { get; set; } = [];

    public string[] ObjectsToDisable { get; set; } = [];

    protected override void OnCreate()
    {
        foreach (var name in ObjectsToDisable)
            Object.FindBelow(name)?.SetActive(false);
        foreach (var name in ObjectsToDestroy)
            Object.FindBelow(name)?.Destroy();
    }
}
