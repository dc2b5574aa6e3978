using static Deadstop.Tools.Levels.Happenings;

namespace Deadstop.Tools.Levels;

/// <summary>The hints that levels share, each with what a solution must do for it to be true.</summary>
public static class Hints
{
    private static readonly (string Key, Happenings About, Func<RuleModel, Analysis, bool>? Also)[] _all =
    [
        ("hint_cop_bumped", CopBumped, null),
        ("hint_side_slash", SlashedAside, null),
        ("hint_dig", WallDug, null),
        ("hint_by_hand", ArmedKill, null),
        ("hint_dark_flight", DarkFlight, null),
        ("hint_lights_again", LightsOn, null),
        ("hint_lights_first", LightsOut, (_, win) => !win.Happenings.HasFlag(LightsOn) && Before(win, LightsOut, Kill)),
        ("hint_lights_later", LightsOut, (_, win) => Before(win, Kill, LightsOut)),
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
        ("hint_furniture_wall", Tip, (_, win) => !win.Happenings.HasFlag(Crush)),
        ("hint_shielded", Shielded, null),
        ("hint_watchman_dies", WatchmanDies, null),
        ("hint_victim_lured", VictimLured, null),
        ("hint_phone_later", VictimLured, (_, win) => Before(win, Kill, VictimLured | PoliceLured)),
        ("hint_victim_sticks", VictimSticks, null),
        ("hint_killer_sticks", KillerSticks, null),
        ("hint_teleport_twice", KillerTeleports, (_, win) => win.Solution.Count(turn => turn.Has(KillerTeleports)) > 1),
        ("hint_killer_teleports", KillerTeleports, null),
        ("hint_cat_twice", CatRuns, (_, win) => win.Solution.Count(turn => turn.Has(CatRuns)) > 1),
        ("hint_cat", CatRuns, null),
        ("hint_over_wall", FrightOverWall, null),
        ("hint_one_way", OneWayCrossing, null),
        ("hint_shock", Shock, null),
        ("hint_blast", Blast, null),
        ("hint_snare", Snare, null),
        ("hint_fall", Fall, null),
        ("hint_drowning", Drowning, null),
        ("hint_burning", Burning, null),
        ("hint_nearest_last", Kill, (rules, win) =>
            DeathsByDistance(rules, win) is [var first, _, ..] all && first == all.Max()),
        ("hint_farthest_first", Kill, (rules, win) =>
            DeathsByDistance(rules, win) is [.., _, var last] all && last == all.Min()),
        ("hint_long_chase", Fright, (rules, win) => Quarry(rules).Any(actor => Runs(rules, win, actor) > 2)),
        ("hint_corpse", CorpseFright, null),
        ("hint_fright_first", Fright, (_, win) => Before(win, Fright, Kill)),
        ("hint_corners", Kill, null),
    ];

    public static IEnumerable<string> TrueOf(RuleModel rules, Analysis win) =>
        _all.Where(hint => (win.Happenings & hint.About) != 0 && (hint.Also?.Invoke(rules, win) ?? true))
            .Select(hint => hint.Key);

    /// <summary>Whether it tells of the solution, as against explaining a rule.</summary>
    public static bool IsClaim(string key) => _all.Any(hint => hint.Key == key);

    /// <summary>The most telling true hint, preferring those that the episode has used least.</summary>
    public static string Choose(RuleModel rules, Analysis win, IReadOnlyList<string> used) =>
        TrueOf(rules, win).MinBy(key => key == "hint_corners" ? int.MaxValue : used.Count(key.Equals))!;

    private static bool Before(Analysis win, Happenings earlier, Happenings later) =>
        win.Solution.TakeWhile(turn => !turn.Has(later)).Any(turn => turn.Has(earlier));

    private static IEnumerable<int> Quarry(RuleModel rules) =>
        Enumerable.Range(0, rules.Actors.Count).Where(actor => rules.Actors[actor].IsQuarry);

    private static int Runs(RuleModel rules, Analysis win, int actor)
    {
        var cells = win.Solution.Select(turn => turn.After.CellOf(actor)).Where(cell => cell != 0)
            .Prepend(rules.Start.CellOf(actor)).ToList();
        return cells.Zip(cells.Skip(1)).Count(move => move.First != move.Second);
    }

    // The turn in which each victim dies, nearest first; nothing if distances or turns tie.
    private static int[] DeathsByDistance(RuleModel rules, Analysis win)
    {
        var killer = rules.Actors[0];
        var victims = Quarry(rules).Select(actor => (
            Distance: Math.Abs(rules.Actors[actor].X - killer.X) + Math.Abs(rules.Actors[actor].Y - killer.Y),
            Death: win.Solution.Count(turn => turn.After.CellOf(actor) != 0))).Order().ToList();
        var isClear = victims.DistinctBy(v => v.Distance).Count() == victims.Count
            && victims.DistinctBy(v => v.Death).Count() == victims.Count;
        return isClear ? [.. victims.Select(victim => victim.Death)] : [];
    }
}
