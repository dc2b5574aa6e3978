using Deadstop.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace Deadstop.Tests.Desktop;

public sealed class SignalDeadlineTests
{
    private static readonly TimeSpan _grace = TimeSpan.FromMilliseconds(200);

    /// <summary>
    /// The signal comes in the second frame. A frame that then holds the loop is cut short just as the grace runs out;
    /// once the loop has left its frames, however it left them, the quit after them may take as long as it needs.
    /// </summary>
    [Theory]
    [InlineData("the frame holds on", true)]
    [InlineData("the loop leaves", false)]
    [InlineData("the frame fails", false)]
    public void OnlyAFrameThatHoldsTheLoopPastTheGraceIsCutShort(string afterTheSignal, bool isEnded)
    {
        var (clock, frames, ends, endsWithinTheGrace) = (new FakeTimeProvider(), 0, 0, -1);
        using var deadline = new SignalDeadline(_grace, () => ends++, clock);

        var run = () => deadline.RunFrames(() =>
        {
            if (++frames < 2)
                return true;

            deadline.Raise();
            if (afterTheSignal == "the frame fails")
                throw new InvalidOperationException(afterTheSignal);
            if (afterTheSignal == "the frame holds on")
            {
                clock.Advance(_grace - TimeSpan.FromTicks(1));
                endsWithinTheGrace = ends;
                clock.Advance(TimeSpan.FromTicks(1));
            }
            return true;
        });
        if (afterTheSignal == "the frame fails")
            Assert.Throws<InvalidOperationException>(run);
        else
            run();
        clock.Advance(_grace * 10);

        Assert.Equal((2, true), (frames, deadline.WasSignalled));
        Assert.Equal((isEnded ? 0 : -1, isEnded ? 1 : 0), (endsWithinTheGrace, ends));
    }
}
