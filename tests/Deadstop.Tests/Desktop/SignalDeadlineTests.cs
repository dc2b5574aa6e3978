using System.Diagnostics;
using Deadstop.Desktop;

namespace Deadstop.Tests.Desktop;

public sealed class SignalDeadlineTests
{
    private static readonly TimeSpan _grace = TimeSpan.FromMilliseconds(200);

    /// <summary>
    /// The signal comes in the second frame. A frame that then holds the loop past the grace is not waited for; once
    /// the loop has left its frames, however it left them, the quit after them may take as long as it needs.
    /// </summary>
    [Theory]
    [InlineData("the frame holds on", true)]
    [InlineData("the loop leaves", false)]
    [InlineData("the frame fails", false)]
    public void OnlyAFrameThatHoldsTheLoopPastTheGraceIsCutShort(string afterTheSignal, bool isEnded)
    {
        using var ended = new ManualResetEventSlim();
        using var deadline = new SignalDeadline(_grace, ended.Set);
        var (frames, clock) = (0, new Stopwatch());

        var run = () => deadline.RunFrames(() =>
        {
            if (++frames < 2)
                return true;

            deadline.Raise();
            clock.Start();
            if (afterTheSignal == "the frame fails")
                throw new InvalidOperationException(afterTheSignal);
            if (afterTheSignal == "the frame holds on")
                ended.Wait(_grace * 5);
            return true;
        });
        if (afterTheSignal == "the frame fails")
            Assert.Throws<InvalidOperationException>(run);
        else
            run();

        Assert.Equal((2, true), (frames, deadline.WasSignalled));
        Assert.Equal(isEnded, ended.Wait(_grace * 3));
        if (isEnded)
            Assert.InRange(clock.Elapsed, _grace / 2, _grace * 5);
    }
}
