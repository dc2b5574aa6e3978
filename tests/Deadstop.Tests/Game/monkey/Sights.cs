/*
 * Tallies what the player could have seen during runs. Look gathers the present view through
 * InView, compares it with the view kept from the previous call and counts only the newcomers, so
 * a popup that stays open counts once until it goes and returns. InView reads the current game and
 * UI manager, so a game must be up when its result is enumerated.
 */
namespace Deadstop.Tests.Game.Monkeys;

/// <summary>Counts how often each screen, popup and state came into view, to show what a run really covered.</summary>
internal sealed class Sights
{
    private readonly SortedDictionary<string, int> _counts = new(StringComparer.Ordinal);
    private readonly HashSet<string> _levels = [];
    private HashSet<string> _inView = [];

    public bool Saw(string sight) => _counts.GetValueOrDefault(sight) > 0;

    public void Note(string sight) => _counts[sight] = _counts.GetValueOrDefault(sight) + 1;

    /// <summary>Answers what has come into view since the last look.</summary>
    public List<string> Look(IReadOnlyList<UIPopup> popups)
    {
        var (before, news) = (_inView, new List<string>());
        _inView = [.. InView(popups)];
        // If the view goes from A and B to B and C, only C is news.
        news.AddRange(_inView.Where(sight => !before.Contains(sight)));
        news.ForEach(Note);
        // Levels count only while in play, and the set keeps a replayed level from counting twice.
        if (GameStateBehaviour.Current.LevelRunner is { State: LevelState.InPlay, LevelID: { } level })
            _levels.Add(level);
        return news;
    }

    /// <summary>
    /// Enters popups at zero so that ToString also lists those that never appeared. Counts already
    /// made are kept.
    /// </summary>
    public void Expect(IEnumerable<UIPopup> popups)
    {
        foreach (var popup in popups)
            _counts.TryAdd(popup.GetType().Name, 0);
    }

    public override string ToString() =>
        $"Seen: {_levels.Count} levels, {string.Join(", ", _counts.Select(sight => $"{sight.Key} {sight.Value}"))}";

    public static IEnumerable<string> InView(IReadOnlyList<UIPopup> popups)
    {
        var manager = UIManager.Current;
        yield return $"{GameStateBehaviour.Current.LevelRunner.State}";
        foreach (var popup in popups.Where(popup => popup.IsEnabled()))
            yield return popup.GetType().Name;
        // A popup on top is left out here because the loop above has already named it if it is
        // enabled.
        if (manager.TopLayer is { } top and not UIPopup)
            yield return top.GetType().Name;
        if (manager.BonusScreen.IsEnabled())
            yield return $"FinalKill.{manager.BonusScreen.CurrentState}";
        if (manager.MotherMessagePopup.IsShowingMessage)
            yield return "MotherSpeaks";
        if (SolutionPlayerBehaviour.IsPlayingHint)
            yield return "Replay";
    }
}
