using Deadstop.Tools;

namespace Deadstop.Tests.Game.Monkeys;

/// <summary>
/// A seeded player who touches nothing but the pointer, the keys and the window. It takes turns at mischief, at
/// getting on with the game, and at showing that a plain player could carry on from where that left it.
/// </summary>
internal sealed partial class Monkey : IDisposable
{
    private const int DiaryLines = 60;

    private static readonly int[] _frameRates = [30, 30, 60, 60, 60, 144];

    private readonly Queue<string> _diary = new();
    private readonly int _seed;
    private readonly Rng _random;
    private readonly Sights _sights;

    /// <summary>It never closes the game, so that slow leaks have time to show.</summary>
    private readonly bool _staysPut;

    private GameHost _game = null!;
    private Census _census = new();
    private List<UIPopup> _popups = [];
    private double _seconds;

    public Monkey(int seed, Sights sights)
    {
        (_seed, _sights, _random) = (seed, sights, new Rng(seed));
        _staysPut = _random.Chance(0.4f);
        WriteServicesFile();
        MakeUpPast();
    }

    /// <summary>Holds a save already, unless this is a new player.</summary>
    public Installation Installation { get; } = new();

    /// <summary>
    /// Which logged errors are called for. The debug popup's dates may lie before the first daily level.
    /// </summary>
    public Predicate<string> Expects { get; init; } = error =>
        error.StartsWith("Failed to get daily", StringComparison.Ordinal)
        && GameStateBehaviour.Current.GameModel.Daily.Date is MockDate;

    private static UIManager Manager => UIManager.Current;

    private static ILevelRunner Runner => GameStateBehaviour.Current.LevelRunner;

    /// <summary>Answers how it went, or throws with the last things it did and saw.</summary>
    public string Play(TimeSpan length)
    {
        try
        {
            while (_seconds < length.TotalSeconds)
                PlayOneRun(length);
            return $"{_seconds:0} s ({_census.Latest})";
        }
        catch (Exception fault)
        {
            throw new InvalidOperationException(string.Join('\n', _diary), fault);
        }
    }

    public void Dispose() => Installation.Dispose();

    private void PlayOneRun(TimeSpan until)
    {
        try
        {
            Launch();
            while (_seconds < until.TotalSeconds)
                TakeTurn();
        }
        catch (GameClosedException)
        {
            Write("closed");
        }
    }

    private void TakeTurn()
    {
        GetOn(seconds: _random.Range(0f, 60f), distraction: _random.Pick([0, 0.05f, 0.3f, 0.6f]));
        for (var acts = _random.Range(0, 40); acts > 0; acts--)
            MakeMischief();
        if (_random.Chance(0.7f))
            Recover(toTitle: _random.Chance(0.3f));
        if (!_staysPut && _random.Chance(0.1f))
            CloseGame();
    }

    private void Launch()
    {
        Installation.Seed = _random.Range(0, int.MaxValue);
        var notification = _random.Pick([null, null, null, null, "DailyPuzzle", "EndlessMode"]);
        _game = Installation.Open(new LaunchOptions { NotificationData = notification });
        _game.FrameSeconds = 1f / _random.Pick(_frameRates);
        _isRummaging = false;
        (_census, _popups) = (new Census(), []);
        _sights.Note("Launch");
        Write($"launch at {1 / _game.FrameSeconds:0} frames a second {notification}");
        Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Error)
                Write(entry.StackTrace ?? $"{entry.Message}\n{Environment.StackTrace}");
        };

        for (var tries = 0; !_game.TryRunUntil(() => _game.IsRunning, 1); tries++)
        {
            Assert.True(tries < 60, "the game does not start");
            ClickAnyWidget();
        }

        _popups = Scenes.FindAll<UIPopup>(includeInactive: true);
        _sights.Expect(_popups);
        _game.Stepped += AfterFrame;
    }

    private void CloseGame()
    {
        if (_random.Chance(0.5f))
            Installation.Crash();
        Installation.Clock.Advance(TimeSpan.FromHours(_random.Pick([0, 1, 24, 24, 100])));
        throw new GameClosedException();
    }

    private void AfterFrame()
    {
        _seconds += _game.FrameSeconds;
        Installation.Clock.Advance(TimeSpan.FromSeconds(_game.FrameSeconds));
        _game.Errors.RemoveAll(Expects);
        if (_game.Errors is [var error, ..])
            Assert.Fail($"logged: {error}");
        if (_game.World.QuitRequested)
            throw new GameClosedException();
        if (MapBehaviour.Instance is { } board)
            _census.Watch(board);
        if (_sights.Look(_popups) is [_, ..] news)
            Write($"   -> {string.Join(", ", news)} ({Runner.LevelID})");
        if (!AreLayersSound())
            Assert.Fail($"layers clash at {Whereabouts()}");
    }

    private void Write(string line)
    {
        if (_diary.Count == DiaryLines)
            _diary.Dequeue();
        _diary.Enqueue($"{_seconds,8:0.00} {line}");
    }

    private sealed class GameClosedException : Exception;
}
