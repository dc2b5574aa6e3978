/*
 * Runs the measurements one after another in a single process, which makes their order matter. The
 * game first starts in a real window, loads the busiest level from another one, stands idle and
 * plays that level's solution, while one FrameRecorder watches. Only then come the runs on hosts
 * without that window, the thorough check and the damaged start. Wall-clock figures come from
 * stopwatches, except the start-up time, which counts from the start of the process.
 */
using System.Diagnostics;
using Deadstop.Content;
using Deadstop.Content.Levels;
using Deadstop.Desktop;
using Deadstop.Tools.Check;
using Deadstop.Tools.Levels;
using Deadstop.Tools.Play;

namespace Deadstop.Tools.Bench;

/// <summary>Plays the real game in the window, as far as its busiest level, with a stopwatch in hand.</summary>
internal static class Benchmark
{
    private const string FirstLevel = "e01_l01";
    /// <summary>
    /// Serves both as the length of a warm-up and as the number of frames measured.
    /// </summary>
    private const int SteadyFrames = 240;
    private const double HeadlessSeconds = 3;

    public static BenchFigures Run()
    {
        GameContent.Prepare();
        // These are disposed in reverse order, so the folder goes last, after the host that was
        // given it as its data folder.
        using var data = new ScratchFolder();
        var options = new WorldOptions { DataFolder = data.Path };
        using var window = ToolWindow.Open(options.ScreenSize);
        using var host = new GameHost(options);
        var frames = new FrameRecorder(host, window);

        host.RunUntil(() => UIManager.Instance is { TitleScreen: { } title } && title.IsEnabled());
        // Counts from the start of the process, so loading the runtime and preparing the content
        // are included. StartTime is local time, hence Now and not UtcNow.
        var startToTitle = DateTime.Now - Process.GetCurrentProcess().StartTime;

        // Actors are compared before traps, so a level with 9 actors and 2 traps beats one with 8
        // and 7. The sort is stable, so on a full tie the later level is taken.
        var (levelID, solution) = BusiestLevel();
        using var player = new LevelPlayer(host).StartLevel(FirstLevel);
        var levelLoad = TimeLoad(player, levelID);
        var idleBytes = BytesPerIdleFrame(host);

        // Comes after the load and the idle frames, right before the solution, so that the frame
        // figures belong to play.
        frames.Restart();
        player.Play(solution);
        Console.Error.WriteLine($"{levelID}: {frames.Frames} frames of up to {frames.MostTriangles} triangles");
        // The shift turns bytes into units of 1,048,576, so 209,715,200 gives 200. The peak is
        // read before the headless runs and the check, which could raise it.
        var peakMemory = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;

        var headless = Math.Round(HeadlessMovesPerSecond(levelID, solution));
        var search = Math.Round(SearchSwipesPerSecond(levelID, solution));
        var check = Stopwatch.StartNew();
        var faults = CheckCommand.CheckLevels(LevelSlot.All.ToList(), thorough: true)
            .Count(level => level.Won is not null || level.Ideas.Count > 0);
        Console.Error.WriteLine($"check --thorough: {faults} faults in the levels");
        var damaged = DamagedStart.Run();
        return new BenchFigures(Math.Round(startToTitle.TotalMilliseconds), Math.Round(levelLoad.TotalMilliseconds),
            frames.Percentile(0.5), frames.Percentile(0.99), EmptyFrameMs(window), frames.MostDrawCalls, idleBytes,
            peakMemory, headless, search, Math.Round(check.Elapsed.TotalSeconds), damaged.PlainMs,
            damaged.UnknownKeysMs);
    }

    /// <summary>The campaign's level with the most figures, and of those the most traps.</summary>
    private static (string ID, string Solution) BusiestLevel() => GameContent.Config.Series[0].Episodes
        .SelectMany((_, index) => AssetScenes.Episode(index + 1).LevelAssets)
        .Select(assets => (assets.Level!.InternalID,
            Document: LevelDocument.Parse(assets.XmlFile.Text, assets.XmlFile.Name)))
        .OrderBy(level => (level.Document.Actors.Count, level.Document.Traps.Count))
        .Select(level => (level.InternalID, level.Document.Settings.Solution!))
        .Last();

    /// <summary>From asking for a level of another episode until its board has been drawn once.</summary>
    private static TimeSpan TimeLoad(LevelPlayer player, string levelID)
    {
        // The board of the level before is remembered, because it may still be the current
        // instance during the first steps of the new load.
        var earlier = player.Map;
        var stopwatch = Stopwatch.StartNew();
        // The handler stops the watch in the midst of StartLevel, so steps that StartLevel makes
        // after the board is up are not counted. It is taken off again so that later steps do not
        // call it.
        player.Host.Stepped += StopOnceDrawn;
        player.StartLevel(levelID);
        player.Host.Stepped -= StopOnceDrawn;
        return stopwatch.Elapsed;

        void StopOnceDrawn()
        {
            // Without the comparison, the old board, already built, could stop the watch too
            // early.
            if (MapBehaviour.Instance is { IsBuilt: true } map && map != earlier)
                stopwatch.Stop();
        }
    }

    private static long BytesPerIdleFrame(HeadlessHost host)
    {
        // The first run of frames is thrown away, so that one-off allocations stay out of the
        // count.
        host.Step(SteadyFrames);
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(SteadyFrames);
        // Covers this thread alone. The division drops the fraction: 1,000 bytes over 240 frames
        // give 4, and fewer than 240 bytes give 0.
        return (GC.GetAllocatedBytesForCurrentThread() - before) / SteadyFrames;
    }

    private static double EmptyFrameMs(GameWindow window)
    {
        // A bare host with just a camera and its vignette shows what a frame costs in the same
        // window without the game.
        using var host = new HeadlessHost();
        new SceneObject("Camera").Add<Camera>().Object.Add<Vignette>();
        var frames = new FrameRecorder(host, window);
        host.Step(SteadyFrames);
        return frames.Percentile(0.5);
    }

    /// <summary>Swipes and undos made by the search of the busiest level for a win shorter than its solution.</summary>
    private static double SearchSwipesPerSecond(string levelID, string solution)
    {
        using var player = LevelPlayer.WithoutTutorials(BoardSearch.FramesPerSecond);
        var search = new BoardSearch(player, () => player.StartLevel(levelID));
        var stopwatch = Stopwatch.StartNew();
        // The limit is one move below the known solution, so a solution of 12 moves is searched up
        // to 11.
        var swipes = search.Search(solution.Length - 1).Swipes;
        return swipes / stopwatch.Elapsed.TotalSeconds;
    }

    /// <summary>Plays all but the winning move and undoes them again, over and over.</summary>
    private static double HeadlessMovesPerSecond(string levelID, string solution)
    {
        using var player = new LevelPlayer().StartLevel(levelID);
        // For a solution rdlu, the round is rdl and then three undos. It ends on the board it
        // began with, so it can be played again without reloading the level.
        var round = solution[..^1] + new string(LevelPlayer.UndoMove, solution.Length - 1);
        // One round goes unmeasured, so that first-time costs such as compilation fall outside the
        // stopwatch.
        player.Play(round);

        var stopwatch = Stopwatch.StartNew();
        var moves = 0;
        // The time is checked between rounds only, so the last one may run past the three seconds;
        // the division therefore uses the time really taken. Undos count as moves.
        for (; stopwatch.Elapsed.TotalSeconds < HeadlessSeconds; moves += round.Length)
            player.Play(round);
        return moves / stopwatch.Elapsed.TotalSeconds;
    }
}
