using System.Runtime.ExceptionServices;

namespace Deadstop.Engine;

/// <summary>
/// Runs a world on a hand-driven clock with scripted input, and draws nothing. An exception in a call-back, which
/// the window would log and survive, is thrown from here when its frame ends.
/// </summary>
public class HeadlessHost : IDisposable
{
    private const int DragFrames = 4;

    private readonly Queue<Exception> _failures = new();

    public HeadlessHost(Catalog? catalog = null, WorldOptions? options = null)
    {
        World = new World(catalog ?? new Catalog(), options ?? new WorldOptions());
        World.CallbackFailed += _failures.Enqueue;
        Input = new InputSnapshot { ScreenSize = World.Options.ScreenSize };
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                Errors.Add(entry.Message);
        };
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public World World { get; }

    /// <summary>What the next frame will see.</summary>
    public InputSnapshot Input { get; }

    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>Every error logged so far.</summary>
    public List<string> Errors { get; } = [];

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            World.Step(FrameSeconds, Input);
            Input.ClearMomentary();
            if (World.QuitRequested)
                World.Quit();
            ThrowFailure();
            Stepped?.Invoke();
        }
    }

    public void Run(float seconds) => Step(FramesIn(seconds));

    /// <summary>Steps until the condition holds, and answers false if it hasn't after that much real time.</summary>
    public bool TryRunUntil(Func<bool> condition, float seconds = 60)
    {
        World.MakeCurrent();
        for (var frames = FramesIn(seconds); !condition(); frames--)
        {
            if (frames == 0)
                return false;
            Step();
        }

        return true;
    }

    public void RunUntil(
        Func<bool> condition,
        float seconds = 60,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryRunUntil(condition, seconds))
            throw new TimeoutException($"Waited {seconds} s in vain for {what}");
    }

    public void MovePointer(Vector2 point)
    {
        Input.Pointer = point;
        Step();
    }

    public void SetButton(bool down)
    {
        Input.LeftButton = down;
        Step();
    }

    public void Click(Vector2 point)
    {
        MovePointer(point);
        SetButton(true);
        SetButton(false);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = DragFrames)
    {
        MovePointer(from);
        SetButton(true);
        for (var i = 1; i <= frames; i++)
            MovePointer(Vector2.Lerp(from, to, (float)i / frames));
        SetButton(false);
    }

    public void Press(Key key)
    {
        Input.SetKey(key, true);
        Step();
        Input.SetKey(key, false);
        Step();
    }

    public void Type(string text)
    {
        Input.TypedText = text;
        Step();
    }

    public void Scroll(float notches)
    {
        Input.Wheel = notches;
        Step();
    }

    public void SetFocus(bool focused)
    {
        Input.HasFocus = focused;
        Step();
    }

    public void Resize(int width, int height)
    {
        Input.ScreenSize = new Vector2(width, height);
        Step();
    }

    /// <summary>Closes the application as its window's close button would.</summary>
    public void Quit()
    {
        World.Quit();
        ThrowFailure();
    }

    public virtual void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }

    private int FramesIn(float seconds) => (int)MathF.Ceiling(seconds / FrameSeconds - 1e-3f);

    private void ThrowFailure()
    {
        if (!_failures.TryDequeue(out var first))
            return;
        _failures.Clear();
        ExceptionDispatchInfo.Throw(first);
    }
}
