namespace Deadstop.Game.Level;

/// <summary>Shows the kind of armed police that the episode has.</summary>
public sealed class SmartCopBehaviour : Component
{
    public required SceneObject SwatCopModel { get; set; }

    public required SceneObject TimeCopModel { get; set; }

    public void SetCopType(SmartCopType copType)
    {
        TimeCopModel.SetActive(copType == SmartCopType.TimeCop);
        SwatCopModel.SetActive(copType != SmartCopType.TimeCop);
    }
}
