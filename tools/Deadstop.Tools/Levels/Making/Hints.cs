using Deadstop.Tools.Play;
using static Deadstop.Tools.Levels.Happenings;

namespace Deadstop.Tools.Levels;

/// <summary>
/// The hints that levels share, each with what a solution must do on the real board for it to be true.
/// </summary>
public static class Hints
{
    private static readonly (string Key, Happenings About, Func<BoardStory, bool>? Also)[] _all =
    [
        ("hint_cop_bumped", CopBumped, null),
        ("hint_side_slash", SlashedAside, null),
        ("hint_dig", WallDug, null),
        ("hint_by_hand", ArmedKill, null),
        ("hint_dark_flight", DarkFlight, null),
        ("hint_lights_again", LightsOn, null),
        ("hint_lights_first", LightsOut, story => !story.Happenings.HasFlag(LightsOn) && story.Before(LightsOut, Kill)),
        ("hint_lights_later", LightsOut, story => story.Before(Kill, LightsOut)),
        ("hint_marksman_dies", MarksmanDies, null),
        ("hint_spikes", Impaled, null),
        ("hint_spikes_spared", SparedOnSpikes, null),
        ("hint_spikes_drop", SpikesDrop, null),
        ("hint_victim_bounces", VictimBounces, null),
        ("hint_bounce_pad", KillerBounces, null),
        ("hint_edge_door", DoorOpens, null),
        ("hint_plate", DoorShuts, null),
        ("hint_police_lured", PoliceLured, null),
        ("hint_victim_teleports", VictimTeleports, null),
        ("hint_victim_tips", VictimTips, null),
        ("hint_crush", Crush, null),
        ("hint_furniture_wall", Tip, story => !story.Happenings.HasFlag(Crush)),
        ("hint_shielded", Shielded, null),
        ("hint_watchman_dies", WatchmanDies, null),
        ("hint_victim_lured", VictimLured, null),
        ("hint_phone_later", VictimLured, story => story.Before(Kill, VictimLured | PoliceLured)),
        ("hint_victim_sticks", VictimSticks, null),
        ("hint_killer_sticks", KillerSticks, null),
        ("hint_teleport_twice", KillerTeleports, story => story.TurnsWith(KillerTeleports) > 1),
        ("hint_killer_teleports", KillerTeleports, null),
        ("hint_cat_twice", CatRuns, story => story.TurnsWith(CatRuns) > 1),
        ("hint_cat", CatRuns, null),
        ("hint_over_wall", FrightOverWall, null),
        ("hint_one_way", OneWayCrossing, null),
        ("hint_shock", Shock, null),
        ("hint_blast", Blast, null),
        ("hint_snare", Snare, null),
        ("hint_fall", Fall, null),
        ("hint_drowning", Drowning, null),
        ("hint_burning", Burning, null),
        ("hint_nearest_last", Kill, story =>
            story.DeathsByDistance() is [var first, _, ..] all && first == all.Max()),
        ("hint_farthest_first", Kill, story =>
            story.DeathsByDistance() is [.., _, var last] all && last == all.Min()),
        ("hint_long_chase", Fright, story => story.LongestChase > 2),
        ("hint_corpse", CorpseFright, null),
        ("hint_fright_first", Fright, story => story.Before(Fright, Kill)),
        ("hint_corners", Kill, null),
    ];

    /// <summary>The hints that are true of what a solution did on the board.</summary>
    public static IEnumerable<string> TrueOf(BoardStory story) =>
        _all.Where(hint => (story.Happenings & hint.About) != 0 && (hint.Also?.Invoke(story) ?? true))
            .Select(hint => hint.Key);

    /// <summary>Whether it tells of the solution, as against explaining a rule.</summary>
    public static bool IsClaim(string key) => _all.Any(hint => hint.Key == key);

    /// <summary>The most telling true hint, preferring those that the episode has used least.</summary>
    public static string? Choose(BoardStory story, IReadOnlyList<string> used) =>
        TrueOf(story).MinBy(key => key == "hint_corners" ? int.MaxValue : used.Count(key.Equals));

    /// <summary>What is wrong with a shown hint: it tells of the solution, and the board says otherwise.</summary>
    public static string? Fault(string? hint, BoardStory story) =>
        hint is not null && IsClaim(hint) && !TrueOf(story).Contains(hint)
            ? $"its hint {hint} is not true of its solution on the board"
            : null;
}
