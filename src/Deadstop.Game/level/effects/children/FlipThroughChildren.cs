using System.Globalization;

namespace Deadstop.Game.Level;

/// <summary>A flip-book whose frames are its children named "1", "2" and so on.</summary>
public sealed class FlipThroughChildren : Component
{
    public int CurrentFrame { get; private set; }

    public float Fps { get; set; }

    public bool Loop { get; set; } = true;

    public int TotalFrames { get; set; }

    protected override void OnEnable()
    {
        StopRoutines();
        StartRoutine(Flip());
    }

    private IEnumerator<Wait> Flip()
    {
        do
        {
            CurrentFrame = 0;
            while (CurrentFrame < TotalFrames)
            {
                Show(++CurrentFrame);
                yield return Wait.Seconds(1 / Fps);
            }
        }
        while (Loop && TotalFrames > 0);
    }

    private void Show(int frame)
    {
        var name = frame.ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < Object.Children.Count; i++)
            Object.Children[i].SetActive(Object.Children[i].Name == name);
    }
}
