namespace Deadstop.Game.Board;

/// <summary>Lets a staged scene choose which of a trap model's variants shows.</summary>
public sealed class CutsceneTrapSwap : Component
{
    public required SceneObject Model { get; set; }

    public void SetModel(string childName)
    {
        foreach (var child in Model.Children)
            child.SetActive(child.Name == childName);
    }
}
