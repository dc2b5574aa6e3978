namespace Deadstop.Game.Level;

/// <summary>Shows one of four objects, picked by chance when it starts.</summary>
public sealed class RandomObjectSelect : Component
{
    public SceneObject? Object0 { get; set; }

    public SceneObject? Object1 { get; set; }

    public SceneObject? Object2 { get; set; }

    public SceneObject? Object3 { get; set; }

    public int RandomNumber { get; private set; }

    protected override void OnFirstFrame()
    {
        SceneObject?[] choices = [Object0, Object1, Object2, Object3];
        RandomNumber = Rng.Shared.Range(0, choices.Length);
        foreach (var (index, choice) in choices.Index())
            choice?.SetActive(index == RandomNumber);
    }
}
