namespace Deadstop.Game.Level;

/// <summary>Switches each of its children over, on to off and off to on, twice a second.</summary>
public sealed class FlashChildren : Component
{
    private const float Interval = 0.5f;

    protected override void OnEnable()
    {
        StopRoutines();
        StartRoutine(Flash());
    }

    private IEnumerator<Wait> Flash()
    {
        while (true)
        {
            yield return Wait.Seconds(Interval);
            for (var i = 0; i < Object.Children.Count; i++)
                Object.Children[i].SetActive(!Object.Children[i].ActiveSelf);
        }
    }
}
