/*
 * Checks when a timeline enters and leaves its clips, fires its events, and holds or restores
 * poses. Direct puts a director on a new scene object, and a test then moves it on through the
 * host's frames or with Advance, which can take one long step. Noted clips create Noting
 * behaviours that write to the shared _heard list, + for played, - for stopped and ~ for
 * destroyed, so that order is checked by comparing one list.
 */
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Tests.Engine;

public sealed class TimelineTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _heard = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AnEndedTimelineHoldsItsLastPoseAndAStoppedOneIsPutBack()
    {
        // The keys add to where the star rests: (1, 0, 0) raised by 4 gives (1, 4, 0). The clip
        // runs from 0.5 to 1.5, so its last pose must also be held until the timeline ends at 2.
        var rise = new Clip(1).Move("", (0, Rest), (1, Up(4)));
        var director = Direct(new Timeline(2).Track("star", (0.5f, rise)).Show("moon", 1));
        var (star, moon) = (director.Object.AddChild("star", Right(1)), director.Object.AddChild("moon"));

        director.Play();
        Assert.False(moon.ActiveSelf);

        _host.Run(2.1f);
        Assert.Equal((true, new Vector3(1, 4, 0), true), (director.IsStopped, star.LocalPosition, moon.ActiveSelf));

        director.Stop();
        Assert.Equal(Right(1), star.LocalPosition);
    }

    [Fact]
    public void AClipThatPausesItsDirectorHoldsBackTheRestOfALongFrame()
    {
        var director = Direct(new Timeline(9)
            .Add(0, 3, new Noted("title", _heard))
            .Add(1, 1, new Noted("ask", _heard, pausesOnce: true))
            .At<TimelineDirector>(4, "", _ => _heard.Add("event")));

        director.Play();
        director.Advance(20);
        Assert.Equal((true, 1), (director.IsPaused, director.Position));
        // The step of 20 would pass the whole timeline, but "ask" pauses it at 1 and the rest of
        // the step is dropped. Pausing also stops the clips under way.
        Assert.Equal(["+title", "+ask", "-title", "-ask"], _heard);

        _heard.Clear();
        director.Resume();
        director.Advance(20);
        // Resuming plays both clips again. Then "ask" ends at 1 + 1 = 2, "title" at 3, and the
        // event follows at 4.
        Assert.Equal(["+title", "+ask", "-ask", "-title", "event", "~title", "~ask"], _heard);
    }

    [Fact]
    public void StartingPartWayEntersTheClipsThereAndFiresNothingEarlier()
    {
        var director = Direct(new Timeline(4)
            .At<TimelineDirector>(1, "", _ => _heard.Add("early"))
            .Add(1, 2, new Noted("line", _heard)));

        director.Position = 2;
        director.Play();
        _host.Step();
        director.Stop();

        Assert.Equal(["+line", "-line", "~line"], _heard);
    }

    [Fact]
    public void ALoopFiresItsClipsEventsInEveryPass()
    {
        var beat = new Clip(0.5f).Looped().At<TimelineDirector>(0.25f, _ => _heard.Add("beat"));
        var director = Direct(new Timeline(1).Looped().Track("", (0, beat)));

        director.Play();
        director.Advance(2.5f);

        // Two and a half passes, with beats at 0.25 and 0.75 of each because the half-second clip
        // loops too: 2 + 2 + 1 = 5.
        Assert.Equal((5, true), (_heard.Count, director.IsPlaying));
    }

    private static TimelineDirector Direct(Timeline timeline) =>
        new SceneObject("stage").Add(new TimelineDirector { Timeline = timeline });

    private sealed class Noted(string name, List<string> heard, bool pausesOnce = false) : TimelineClip
    {
        public override TimelineBehaviour CreateBehaviour(TimelineDirector director) =>
            new Noting(name, heard, pausesOnce ? director : null);
    }

    private sealed class Noting(string name, List<string> heard, TimelineDirector? toPause) : TimelineBehaviour
    {
        public override void OnPlay()
        {
            heard.Add("+" + name);
            toPause?.Pause();
            // Lets only the first play pause; otherwise the play that follows Resume would pause
            // again.
            toPause = null;
        }

        public override void OnStop() => heard.Add("-" + name);

        public override void OnDestroy() => heard.Add("~" + name);
    }
}
