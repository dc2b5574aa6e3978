using System.Diagnostics;
using Deadstop.Desktop;

namespace Deadstop.Tests.Desktop;

public sealed class SignalDeadlineTests
{
    private static readonly TimeSpan _grace = TimeSpan.FromMilliseconds(200);

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AFrameThatHoldsTheLoopPastTheGraceIsNotWaitedForButAnOrderlyQuitIs(bool loopQuits, bool isEnded)
    {
        using var ended = new ManualResetEventSlim();
        using var deadline = new SignalDeadline(_grace, ended.Set);
        var clock = Stopwatch.StartNew();

        deadline.Raise();
        if (loopQuits)
            deadline.Quitting();

        Assert.True(deadline.WasSignalled);
        Assert.Equal(isEnded, ended.Wait(_grace * 5));
        if (isEnded)
            Assert.InRange(clock.Elapsed, _grace / 2, _grace * 5);
    }
}
