namespace Deadstop.Tools.Levels;

/// <summary>Makes a level of a layout: its settings, and the touches that change nothing in the puzzle.</summary>
public static class Dressing
{
    private const int MusicTracks = 13;
    private const int FirstBossId = 3001;
    private const int BubblePictures = 14;

    private static readonly string[] _moustaches = ["#3B2A1E", "#8C5A2B", "#C9C4B8", "#B5532A"];

    public static LevelDocument Dress(LevelSlot slot, Layout layout, string solution, string? hint)
    {
        var rng = new Rng(slot.Seed);
        var look = slot.IsDaily ? rng.Pick(Campaign.Episodes) : Campaign.Episodes[slot.Episode - 1];
        var bare = layout.ToDocument(slot.Id);
        return bare with
        {
            Actors = DressActors(slot, bare.Actors, rng),
            Traps =
            [
                .. bare.Traps.Select(trap => trap.Type is TrapType.TippableHorizontal or TrapType.TippableVertical
                    ? trap with { Model = (int)look.Furniture }
                    : trap),
            ],
            Settings = new LevelSettings
            {
                LevelName = slot.IsDaily ? null : $"level_{slot.Id}_name",
                Hint = hint,
                Solution = solution,
                Turns = slot.Plan.SpareTurns + solution.Length ?? 0,
                WallTileset = look.Walls,
                LevelMusic = slot.IsDaily ? null : Tune(slot),
            },
        };
    }

    private static List<ActorPlacement> DressActors(LevelSlot slot, IReadOnlyList<ActorPlacement> bare, Rng rng)
    {
        var actors = bare.Select(actor => actor is { IsBoss: true, VictimId: 0 }
            ? actor with { VictimId = FirstBossId + slot.Episode - 1 }
            : actor).ToList();
        var guests = Enumerable.Range(0, actors.Count)
            .Where(i => actors[i] is { Type: ActorType.Victim1, IsBoss: false }).ToList();

        // The power station's ending needs victim 100 for its boss, so the place's own notable is a guest there.
        if (slot.Plan.Ending == Ending.DoubleElectrocution)
        {
            var notable = guests.First(guest => actors[guest].VictimId != 101);
            actors[notable] = actors[notable] with { VictimId = FirstBossId + slot.Episode - 1 };
        }

        if (slot.Number % 3 == 2)
            Change(guest => guest with { SpecialKillId = 1 });
        if (rng.Chance(0.6f))
            Change(guest => guest with { Bubble = Bubble(rng) });
        if (rng.Chance(0.25f))
            Change(guest => guest with { StacheColor = rng.Pick(_moustaches) });
        return actors;

        void Change(Func<ActorPlacement, ActorPlacement> change)
        {
            var guest = rng.Pick(guests);
            actors[guest] = change(actors[guest]);
        }
    }

    // An episode has its own tune, and borrows another for a few levels in the middle.
    private static string Tune(LevelSlot slot) =>
        $"bgm{(slot.Episode - 1 + (slot.Number is > 5 and < 10 ? 6 : 0)) % MusicTracks + 1:00}";

    // Speech or thought, the pauses before and after, then two pictures.
    private static string Bubble(Rng rng) => $"{rng.Range(0, 2)}:{rng.Range(2, 5)}:{rng.Range(7, 13)}"
        + $"-{rng.Range(0, BubblePictures)}:1.4|{rng.Range(0, BubblePictures)}:1.4";
}
