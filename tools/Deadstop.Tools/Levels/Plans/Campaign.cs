/*
 * Lays out the campaign as data: episodes in playing order, each with a tippable trap, a wall
 * tileset and its list of levels. A level comes from one of three sources: a ready plan from
 * Lessons or Redrawn, a sketch wrapped by Drawn, or a recipe wrapped by Made. A sketch fixes the
 * whole board, while a recipe gives only the size, moves, pieces and the happenings it needs.
 * Nothing is solved or built here; the plans are only described.
 */
using static Deadstop.Game.Board.ItemType;
using static Deadstop.Tools.Levels.Happenings;

namespace Deadstop.Tools.Levels;

/// <summary>The campaign's course: each new piece is shown in a tiny level, then used, twisted and mixed.</summary>
public static class Campaign
{
    /// <summary>
    /// Twelve episodes of thirteen plans, built once when the class is first used; position in the
    /// lists is the only numbering, so inserting a plan shifts those after it. Happenings are flags
    /// joined with |, and the pieces must be able to bring them about: "vvPO" has the phone for
    /// VictimLured and the hole for Fall. Needs that rest on gear name it at the end: WallDug comes
    /// with Dig, SlashedAside with SideSlash, CopBumped with CopKiller. SpareTurns is set through a
    /// with-copy, which leaves the rest of the plan as it was.
    /// </summary>
    public static IReadOnlyList<EpisodePlan> Episodes { get; } =
    [
        new(TrapTippableType.Outhouse, WallTileset.WhitePicket,
        [
            Lessons.FirstSwipe,
            Lessons.Corners,
            Lessons.Fright,
            Made(5, 4, 5, "vv", Fright),
            Lessons.EdgeWalls,
            Made(5, 5, 6, "vv", CorpseFright),
            Lessons.Fire,
            Made(5, 5, 6, "vvF", Burning),
            Lessons.Water,
            Made(6, 5, 7, "vv~~", Drowning),
            Made(6, 5, 7, "vvvF~", Burning | Drowning),
            Made(6, 6, 8, "vvvF", Burning | CorpseFright),
            Made(6, 6, 9, "vvBF", Burning),
        ]),
        new(TrapTippableType.Fridge, WallTileset.Cabin,
        [
            Lessons.Door,
            Made(5, 5, 6, "vvD", Fright),
            Made(6, 5, 7, "vvW", Fright),
            Made(6, 5, 8, "vvvDW", CorpseFright),
            Lessons.Hole,
            Lessons.Pit,
            Made(6, 6, 8, "vvv0D", PitFall),
            Lessons.Cat,
            Made(5, 5, 7, "vvc", CatRuns),
            Made(6, 5, 8, "vvc0", CatRuns | PitFall),
            Made(6, 6, 9, "vvvcW", CatRuns),
            Made(7, 6, 9, "vvvc0D", CatRuns | PitFall),
            Made(7, 6, 11, "vvBcO", CatRuns | Fall),
        ]),
        new(TrapTippableType.Bookcase, WallTileset.WoodBrown,
        [
            Lessons.Furniture,
            Made(5, 5, 6, "vvT", Crush),
            Made(6, 5, 7, "vvT", Tip | Fright),
            Made(6, 6, 8, "vvvTT", Crush),
            Lessons.Machete,
            Lessons.Watchman,
            // Scaring the guest who wants the machete into the fire is the short way, and it loses.
            Drawn("hint_by_hand", """
                |.  .  .  .  .  E
                |.  #  F  .  .  .
                |.  .  vm .  .  .
                |. |.  v  d< .  K
                |#  .  .  .  .  #
                = Slash Machete
                """),
            Made(6, 6, 9, "vvdd", WatchmanDies),
            // The fire at the top is a long scare away for the guest who wants the machete, and a short way to lose.
            Drawn("hint_by_hand", """
                |.  .  .  #  .  F
                |.  .  .  #  .  .
                |v  .  .  .  .  .
                +   --
                |T| .  .  E  .  .
                |.  v  .  #  .  vm
                |.  K  .  .  .  .
                = Slash Machete
                """),
            Made(7, 6, 10, "vvvdW", CorpseFright),
            // The fire in the corner and the bookcase's fall are both at hand for the guest who wants the machete.
            Drawn("hint_by_hand", """
                |#  #  E  .  .  F
                |.  .  #  .  vm .
                |.  .  .  v  .  c
                |.  .  .  . |T| .
                |#  #  .  .  .  .
                |#  #  .  .  K  .
                = Slash Machete
                """),
            Made(7, 6, 11, "vvvTTd", Crush | WatchmanDies),
            Made(7, 7, 12, "vvBTd", Tip),
        ]),
        new(TrapTippableType.Bookcase, WallTileset.Stone,
        [
            Lessons.Marksman,
            Made(6, 5, 7, "vvs", Fright),
            Made(6, 6, 8, "vvs", Shielded),
            Made(6, 6, 9, "vvvss", CorpseFright),
            Lessons.ShortWall,
            Made(6, 5, 8, "vv::", FrightOverWall),
            Made(6, 6, 9, "vvs:", Fright),
            Lessons.Plate,
            Made(6, 6, 10, "vvsT", MarksmanDies),
            Made(7, 6, 11, "vvhHs", PlateFreed | DoorShuts),
            Made(7, 6, 11, "vvhHR:", PlateFreed | DoorOpens),
            Made(7, 7, 12, "vvvhHs:", DoorShuts | FrightOverWall),
            Made(7, 7, 13, "vvBs:", Shielded),
        ]),
        new(TrapTippableType.Outhouse, WallTileset.WoodBlue,
        [
            Lessons.Countdown,
            Made(6, 5, 7, "vvv~", Drowning) with { SpareTurns = 2 },
            Made(6, 6, 8, "vvvT", Crush) with { SpareTurns = 1 },
            Lessons.BearTrap,
            Lessons.Dig,
            Made(6, 6, 10, "vvvxc", WallDug | Snare | CatRuns, Dig),
            Lessons.OneWay,
            Made(6, 5, 9, "vv>>", OneWayCrossing),
            Made(6, 6, 10, "vvv>x", OneWayCrossing | Snare) with { SpareTurns = 2 },
            Made(7, 6, 11, "vvv>~", WallDug | OneWayCrossing | Drowning, Dig),
            Made(7, 6, 12, "vvvxs", WallDug | Snare, Dig),
            Made(7, 7, 12, "vvvv~Td", Drowning | Crush) with { SpareTurns = 1 },
            Made(7, 7, 14, "vvB>x", OneWayCrossing | Snare) with { SpareTurns = 2 },
        ]),
        new(TrapTippableType.Bookcase, WallTileset.WoodRed,
        [
            Lessons.Phone,
            Made(5, 5, 7, "vvP", VictimLured),
            Made(6, 5, 8, "vvPO", VictimLured | Fall),
            Made(6, 6, 9, "vvvP", VictimLured | CorpseFright),
            Made(6, 6, 9, "vvPd", PoliceLured),
            Made(6, 6, 10, "vvPs", PoliceLured),
            Lessons.EdgeDoor,
            // The door held shut stops him short of the exit's side, until the guest on the plate is dead.
            Drawn("hint_edge_door", """
                |.  .  .  .  .  .  .
                |.  .  v  rv .  . |.
                +RR
                |.  .  .  .  .  .  .
                |E  .  v  .  .  .  .
                |#  #  .  .  .  .  .
                |.  K  .  #  .  .  .
                """),
            Made(7, 6, 11, "vvPsF", MarksmanDies),
            Made(7, 6, 12, "vvvPD", VictimLured) with { SpareTurns = 2 },
            // The door held shut is a wall to stop on, and then the way through.
            Drawn("hint_edge_door", """
                |.  .  Pg .  #  .  .
                |.  .  #  Pg .  rv .
                |E  .  #  .  .  v  .
                +                  RR
                |.  .  .  .  .  .  .
                |.  .  .  .  .  v  .
                |.  .  K  .  .  .  .
                |.  .  .  .  .  .  .
                """),
            // A phone call brings a guest near the door held shut; the door then lets him out to finish the rest.
            Drawn(null, """
                |.  .  .  .  .  .  .
                |.  .  .  K |#  rv .
                |Pb .  .  v  .  E  .
                +         --
                |Pb .  .  .  .  .  .
                |. |.  .  .  .  .  v
                +   RR
                |v  .  .  .  .  #  #
                |.  .  .  .  .  .  .
                """),
            Made(7, 7, 14, "vvBPs", VictimLured),
        ]),
        new(TrapTippableType.Fridge, WallTileset.Funhouse01,
        [
            Lessons.StickyPad,
            Made(6, 5, 7, "vv@", KillerSticks),
            Made(6, 6, 9, "vv@", VictimSticks),
            Made(6, 6, 10, "vvv@@", KillerSticks | VictimSticks),
            Lessons.Mine,
            Made(6, 6, 9, "vvv**", Blast),
            Made(6, 6, 10, "vv@*", KillerSticks | Blast),
            Lessons.BouncePad,
            Made(7, 6, 11, "vvvY", VictimBounces),
            Made(7, 6, 12, "vvvY@", KillerBounces | KillerSticks),
            Made(7, 7, 12, "vvvv**>", Blast | OneWayCrossing) with { SpareTurns = 2 },
            Redrawn.QualityControl,
            Made(7, 7, 15, "vvB@*", KillerSticks | Blast),
        ]),
        new(TrapTippableType.SpaceFridge, WallTileset.StoneDark,
        [
            Lessons.LightSwitch,
            Made(6, 5, 8, "vvL", LightsOut),
            Made(6, 5, 9, "vvLd", LightsOut | WatchmanDies),
            Lessons.SecondVictim,
            Made(6, 6, 10, "vvL", LightsOut | LightsOn),
            Made(6, 6, 11, "vwLc", DarkFlight | CatRuns),
            Redrawn.BlackHole,
            Made(7, 6, 12, "vvLs", LightsOut | MarksmanDies),
            Made(7, 6, 12, "vvwLP", DarkFlight | VictimLured),
            Made(7, 6, 13, "vvvLT", LightsOut | Crush) with { SpareTurns = 2 },
            Made(7, 7, 13, "vvvLdd@", LightsOut | KillerSticks),
            Made(7, 7, 15, "vvvLdW", LightsOut | LightsOn),
            Lessons.ObservatoryFinale,
        ]),
        new(TrapTippableType.PortableToilet, WallTileset.Caution,
        [
            Lessons.Fence,
            Made(6, 5, 8, "vv!", Shock),
            Made(6, 6, 10, "vvv!!", Shock | CorpseFright),
            Lessons.DeadFence,
            Made(6, 6, 10, "vvL!", LightsOut | Shock),
            Lessons.Spikes,
            Made(7, 6, 12, "vvv!s", Shock | Shielded),
            Made(7, 6, 12, "vvhA!", Impaled | SpikesDrop),
            Made(7, 6, 13, "vvv!T", Shock | Crush) with { SpareTurns = 2 },
            Made(7, 7, 13, "vvhA!", Impaled | SpikesDrop | Shock),
            Made(7, 7, 14, "vvvL!d", LightsOut | Shock | WatchmanDies),
            Made(8, 7, 15, "vvvhA!@", Impaled | PlateFreed | KillerSticks),
            Lessons.PowerStationFinale,
        ]),
        new(TrapTippableType.SpaceFridge, WallTileset.Neon,
        [
            Lessons.Teleport,
            Made(6, 5, 8, "vvX", KillerTeleports),
            Made(6, 6, 10, "vvX", VictimTeleports),
            Lessons.CopKiller,
            Made(7, 6, 11, "vvvXO", VictimTeleports | Fall),
            Redrawn.DoubleBonus,
            Made(7, 6, 12, "vvvXs", KillerTeleports | CopBumped, CopKiller),
            Made(7, 6, 13, "vvXcD", KillerTeleports | CatRuns),
            Made(7, 7, 13, "vvvX!", KillerTeleports | Shock) with { SpareTurns = 2 },
            Made(7, 7, 14, "vvvX@", KillerTeleports | VictimTeleports),
            Made(7, 7, 15, "vvvXsT", KillerTeleports | CopBumped | MarksmanDies, CopKiller),
            Made(8, 7, 16, "vvvXXs*", KillerTeleports | Blast),
            Made(8, 7, 18, "vvBXs", KillerTeleports),
        ]),
        new(TrapTippableType.Bookcase, WallTileset.RailYellow,
        [
            Lessons.Duet,
            Lessons.SideSlash,
            Made(7, 6, 11, "vvvP@", VictimLured | KillerSticks),
            Made(7, 6, 12, "vvvL", SlashedAside | LightsOut, SideSlash),
            Made(7, 6, 13, "vvvOOs", Fall | Shielded),
            Made(7, 7, 13, "vvvvc", SlashedAside | CatRuns, SideSlash),
            Lessons.SpikedBat,
            Made(7, 7, 14, "vvvv::F", FrightOverWall | Burning) with { SpareTurns = 1 },
            // The bookcase beside the guest who wants the bat is the short way, and it loses.
            Drawn("hint_by_hand", """
                |#  .  #  .  .  T- vb
                |.  .  O  .  .  E  .
                |K  .  v  .  .  .  #
                |.  .  .  .  .  .  .
                |.  .  #  . |.  .  .
                |.  .  .  .  .  .  .
                |.  .  .  .  v  #  .
                = Slash SpikedBat
                """),
            Made(8, 7, 16, "vvvxxP", Snare | VictimLured),
            Made(8, 7, 16, "vvvb>", SlashedAside | ArmedKill | OneWayCrossing, SpikedBat, SideSlash),
            Made(8, 7, 18, "vvvvcsW", CatRuns | Shielded),
            Made(8, 7, 20, "vvBPT", VictimLured | Tip),
        ]),
        new(TrapTippableType.Bookcase, WallTileset.Metal,
        [
            Lessons.Clockwork,
            Made(7, 6, 12, "vvv>F@", OneWayCrossing | Burning | KillerSticks),
            Made(7, 6, 13, "vvvhAY", Impaled | VictimBounces),
            Made(7, 7, 14, "vvvP*:", VictimLured | Blast | FrightOverWall),
            Redrawn.Escapement,
            Made(7, 7, 15, "vvvXOd", KillerTeleports | Fall) with { SpareTurns = 2 },
            Made(8, 7, 16, "vvvvsT>", MarksmanDies | OneWayCrossing),
            // The hole beside the guest who wants the bat is a scare away.
            Drawn("hint_by_hand", """
                |.  .  .  #  .  0  vb .
                |.  . |.  .  v  .  .  .
                |.  .  .  .  .  .  .  .
                |v  .  .  E  .  .  .  .
                |.  .  #  .  .  #  .  w
                +                  --
                |.  .  .  .  .  L^ .  .
                |.  .  .  .  K  .  #  .
                = Slash SpikedBat
                """),
            Made(8, 7, 18, "vvvvx~cW", Snare | Drowning | CatRuns),
            Made(8, 7, 18, "vvvvTs!", Crush | Shock) with { SpareTurns = 2 },
            Made(8, 8, 19, "vvvXPs", KillerTeleports | PoliceLured),
            Made(8, 8, 21, "vvvvLT!d", LightsOut | Tip | Shock),
            Made(8, 8, 24, "vvvBLT!", LightsOut | Tip | Shock),
        ]),
    ];

    /// <summary>A layout drawn by hand, with the hint that tells of its twist, or else a chosen one.</summary>
    private static LevelPlan Drawn(string? hint, string sketch) => new() { Hint = hint, Sketch = sketch };

    /// <summary>
    /// Slash is put in front of the gear, so callers name only the extras: SpikedBat and SideSlash
    /// give Slash, SpikedBat, SideSlash, and no extras give Slash alone. Passing Slash as well
    /// would list it twice. It is written out as ItemType.Slash because Happenings has a Slash too
    /// and both types are imported statically. The three numbers are easily swapped without a
    /// compile error: 7, 6, 11 is 7 wide, 6 high and 11 moves. No hint is set on these plans.
    /// </summary>
    private static LevelPlan Made(
        int width, int height, int moves, string pieces, Happenings needs, params ItemType[] gear) =>
        new() { Recipe = new Recipe(width, height, moves, pieces, needs) { Gear = [ItemType.Slash, .. gear] } };
}
