/*
 * Holds fixed plans that Campaign places among its recipes. Most are sketches passed through
 * Drawn; the two finales instead pair a Recipe with a Frame and an Ending. In a sketch a cell
 * takes three characters: the one before a cell's mark is its left edge, a line that starts with +
 * carries the edges between two rows, and a line that starts with = lists the gear. Spacing
 * therefore carries meaning, though the common indentation is stripped by the raw string. Each
 * property builds a new plan whenever it is read.
 */
namespace Deadstop.Tools.Levels;

/// <summary>The levels drawn by hand, and the two that are built around a scripted ending.</summary>
public static class Lessons
{
    /// <summary>
    /// The guest stands at the far end of the killer's own row with nothing between, so a single
    /// swipe to the right leads to the first kill.
    /// </summary>
    public static LevelPlan FirstSwipe => Drawn("hint_slide", """
        |K  .  .  .  v
        |.  .  .  .  .
        |#  .  .  E  #
        """);

    /// <summary>
    /// The block at the killer's right and the room's edges leave him only one first move, upwards.
    /// </summary>
    public static LevelPlan Corners => Drawn("hint_corners", """
        |.  .  .  v  #
        |.  .  .  .  .
        |.  .  .  .  .
        |K  #  E  .  .
        """);

    public static LevelPlan Fright => Drawn("hint_fright_first", """
        |#  .  .  E  .
        |.  v  .  .  .
        |.  .  .  .  .
        |K  .  .  .  #
        """);

    /// <summary>
    /// The wall's mark starts 13 characters in, which is 1 + 3 * 4, so it lies under the fifth
    /// column. One space more or less would put it out of line with the cells.
    /// </summary>
    public static LevelPlan EdgeWalls => Drawn("hint_walls", """
        |#  .  .  .  .
        |.  .  .  .  .
        +            --
        |.  v  .  E  .
        |K  .  .  .  .
        """);

    /// <summary>
    /// Guest and fire share a row with two free cells between them, so a scare to the right is what
    /// carries him into it.
    /// </summary>
    public static LevelPlan Fire => Drawn("hint_burning", """
        |#  .  .  .  #
        |.  v  .  .  F
        |.  .  .  .  .
        |K  .  E  .  .
        """);

    /// <summary>
    /// Both guests stand in the water's column, and one free cell parts the upper guest from it. A
    /// piece put in that cell would close the way.
    /// </summary>
    public static LevelPlan Water => Drawn("hint_drowning", """
        |#  .  .  ~  .
        |.  .  .  .  .
        |.  E  .  v  .
        |K  .  .  v  .
        |#  .  .  .  .
        """);

    /// <summary>
    /// A line of edges above the top row belongs to the rim, where Tidiness wants doors. This one
    /// is over the third column, which is the guest's.
    /// </summary>
    public static LevelPlan Door => Drawn("hint_door", """
        +      DD
        |.  .  .  E  .
        |.  .  v  .  .
        |K  .  .  #  #
        |.  .  .  #  #
        """);

    /// <summary>
    /// Drawn with the letter O, which the recipes pair with Fall. The digit 0, used in Pit, is a
    /// different piece, which they pair with PitFall.
    /// </summary>
    public static LevelPlan Hole => Drawn("hint_fall", """
        |K  .  .  .  #
        |.  .  .  v  .
        |.  .  .  .  .
        |E  .  .  O  .
        """);

    // Holes again, with a twist: the one above him takes him too, and a corpse sends the other guest into it.
    public static LevelPlan Pit => Drawn("hint_hole_both_ways", """
        |.  .  .  .  .
        |.  v  v  0  .
        |.  .  .  K  .
        |.  .  .  .  .
        |#  .  E  .  #
        """);

    /// <summary>
    /// The cat is midway between killer and guest in one row, so a swipe along it meets the cat
    /// first.
    /// </summary>
    public static LevelPlan Cat => Drawn("hint_cat", """
        |#  .  .  E  #
        |K  .  c  .  v
        |.  .  .  #  #
        """);

    /// <summary>
    /// The dash gives the axis that the furniture tips along, here sideways, and the guest is right
    /// beside it on that axis.
    /// </summary>
    public static LevelPlan Furniture => Drawn("hint_crush", """
        |#  .  .  .  .
        |.  .  .  T- v
        |.  .  .  .  .
        |K  .  E  .  #
        """);

    // Straight down scares the guest into the fire, which loses: the way round bumps them.
    public static LevelPlan Machete => Drawn("hint_by_hand", """
        |.  K  .  .  .
        |.  .  #  .  #
        |.  E  .  .  .
        |.  .  vm F  .
        = Slash Machete
        """);

    /// <summary>
    /// The second letter of dv is the way he faces, not another guest. The cell he faces is free,
    /// as Tidiness.CanWork asks of police.
    /// </summary>
    public static LevelPlan Watchman => Drawn("hint_watchman", """
        |#  .  .  .  .
        |.  .  dv .  .
        |K  .  .  v  .
        |.  .  .  E  #
        """);

    public static LevelPlan Marksman => Drawn("hint_marksman", """
        |#  .  .  sv #
        |K  .  .  .  v
        |.  .  .  .  .
        |E  .  .  .  .
        """);

    /// <summary>
    /// The colon puts the short wall on the guest's left side, and the hole lies in the same row to
    /// the right: a scare over the wall sends the guest that way.
    /// </summary>
    public static LevelPlan ShortWall => Drawn("hint_over_wall", """
        |#  .  .  .  .
        |.  . :v  .  O
        |.  .  .  .  .
        |K  E  .  .  #
        """);

    // The door lets him through while the guest holds the plate, and stops him once she is dead.
    public static LevelPlan Plate => Drawn("hint_plate", """
        |K  Hr .  .  rv
        |.  #  v  .  #
        |E  .  .  .  .
        |.  .  .  .  .
        """);

    /// <summary>
    /// The only lesson with a set number of spare turns; the with-copy keeps the hint and sketch
    /// from Drawn.
    /// </summary>
    public static LevelPlan Countdown => Drawn("hint_countdown", """
        |.  .  v  .  .
        |.  .  .  .  .
        |K  .  .  .  v
        |#  .  .  E  .
        """) with { SpareTurns = 1 };

    /// <summary>
    /// Guest, trap and exit stand in one row in that order, so a guest who flees to the right meets
    /// the trap before the exit's cell.
    /// </summary>
    public static LevelPlan BearTrap => Drawn("hint_snare", """
        |#  .  .  .  #
        |.  v  .  x  E
        |.  .  .  .  #
        |K  .  .  #  #
        """);

    /// <summary>
    /// The guest's cell is closed on four sides: the room's edge above, a block at the right, and
    /// walls at the left and below. The level hangs on Dig in the gear line.
    /// </summary>
    public static LevelPlan Dig => Drawn("hint_dig", """
        |K  .  . |v  #
        +         --
        |.  .  .  .  .
        |#  .  .  E  #
        = Slash Dig
        """);

    /// <summary>
    /// The mark lets movement through to the right only, so the killer can run along the top row to
    /// the guest but must come back another way.
    /// </summary>
    public static LevelPlan OneWay => Drawn("hint_one_way", """
        |K  . >.  .  v
        |.  .  .  .  .
        |.  .  E  .  .
        |#  .  .  .  #
        """);

    /// <summary>
    /// The shared letter r makes the two phones one line. Changing it on one of them would leave
    /// both without a partner.
    /// </summary>
    public static LevelPlan Phone => Drawn("hint_victim_lured", """
        |Pr .  F  .  v
        |K  .  .  .  .
        |.  .  E  .  .
        |.  .  .  Pr #
        """);

    // The door stops him while the guest holds the plate; once she is dead he goes through it to the exit.
    public static LevelPlan EdgeDoor => Drawn("hint_edge_door", """
        |E  . R.  .  K
        |#  .  v  .  #
        |.  .  .  .  rv
        |.  .  .  .  .
        """);

    /// <summary>
    /// The pad is in the middle column, between the gap that leads up to the first guest and the
    /// exit, so a slide down that column stops short of the exit.
    /// </summary>
    public static LevelPlan StickyPad => Drawn("hint_killer_sticks", """
        |#  .  v  .  #
        |#  #  .  #  #
        |.  .  .  .  .
        |K  .  @  .  .
        |#  .  E  .  #
        """);

    /// <summary>
    /// Blocks leave the mine's cell as the only way to the exit, and both guests stand in that same
    /// column above it.
    /// </summary>
    public static LevelPlan Mine => Drawn("hint_blast", """
        |#  .  .  .  #
        |K  .  .  v  .
        |.  .  .  v  .
        |#  #  #  *  #
        |#  #  #  E  #
        """);

    /// <summary>
    /// The pad lies two cells below the guest. Its second letter chooses the open sides, which
    /// Piece.PadSides reads from Variant: 0 is up and right, 1 up and left, 2 down and right, 3
    /// down and left.
    /// </summary>
    public static LevelPlan BouncePad => Drawn("hint_bounce_pad", """
        |#  .  .  v  #
        |.  .  .  .  .
        |K  .  .  YJ .
        |#  E  .  .  #
        """);

    /// <summary>
    /// The watchman fills the only way to the guest, whose cell has blocks above and below, and he
    /// faces the killer's side. The switch hangs on the top rim, as Tidiness.CanWork requires.
    /// </summary>
    public static LevelPlan LightSwitch => Drawn("hint_lights_first", """
        |L^ .  .  #  #
        |.  .  .  #  #
        |K  E  .  d< v
        |#  .  .  #  #
        """);

    /// <summary>
    /// The third row starts with D in place of the usual bar: that puts the door on the left rim,
    /// beside the first guest, without shifting the columns.
    /// </summary>
    public static LevelPlan SecondVictim => Drawn("hint_dark_flight", """
        |E  L^ .  .  .
        |#  K  #  .  .
        Dv  .  w  0  .
        |#  #  #  .  .
        """);

    /// <summary>
    /// The doubled mark lies under the fourth column, the guest's own, with one free cell between,
    /// so a scare downwards drives the guest against the fence.
    /// </summary>
    public static LevelPlan Fence => Drawn("hint_shock", """
        |K  .  .  .  #
        |.  .  .  v  .
        |E  .  .  .  .
        +         !!
        |#  .  .  .  .
        """);

    /// <summary>
    /// A single mark inside a row makes the fence an upright one, on the left side of the fourth
    /// cell; in Fence it is doubled because it lies between rows.
    /// </summary>
    public static LevelPlan DeadFence => Drawn("hint_dead_fence", """
        |L^ .  .  .  #
        |.  .  v  .  .
        |.  .  .  .  .
        |K  .  . !.  .
        |#  .  E  .  .
        """);

    // Frightened off her plate, the guest runs over its raised spikes unhurt; then they drop for the killer.
    public static LevelPlan Spikes => Drawn("hint_spikes_spared", """
        |.  .  .  .  .
        |.  #  #  #  .
        |.  rv AR .  K
        |#  #  .  E  .
        """);

    /// <summary>
    /// The teleports are 1 column and 2 rows apart, a distance of 3, just over the 2 at which
    /// Tidiness.Clash rejects partners.
    /// </summary>
    public static LevelPlan Teleport => Drawn("hint_killer_teleports", """
        |.  .  Xb #  .  E  #
        |.  .  .  #  .  .  .
        |K  .  #  Xb .  .  v
        """);

    /// <summary>
    /// The marksman stands in the killer's own row but faces down, away from it. The gear line adds
    /// the same CopKiller that the campaign's recipes pair with CopBumped.
    /// </summary>
    public static LevelPlan CopKiller => Drawn("hint_cop_bumped", """
        |K  .  .  sv .
        |.  .  .  .  .
        |.  #  v  #  .
        |#  .  E  .  #
        = Slash CopKiller
        """);

    /// <summary>
    /// The killer's column runs between the two guests of the third row, so he passes both at once,
    /// one on either side.
    /// </summary>
    public static LevelPlan SideSlash => Drawn("hint_side_slash", """
        |.  K  .  .
        |#  .  #  .
        |v  .  v  #
        |#  .  #  .
        |#  .  E  #
        = Slash SideSlash
        """);

    // Killing her neighbour first sends the guest who wants the bat running into the hole.
    public static LevelPlan SpikedBat => Drawn("hint_by_hand_first", """
        |.  .  .  .  E
        |.  .  v  vb 0
        |#  .  .  .  .
        |.  .  K  .  #
        = Slash SpikedBat
        """);

    /// <summary>
    /// The bar after T makes this bookcase tip up or down, unlike the one in Furniture, and a guest
    /// stands directly above it.
    /// </summary>
    public static LevelPlan Duet => Drawn("hint_crush", """
        |#  .  v  .  #
        |.  .  T| .  .
        |.  .  .  .  .
        |K  .  @  .  v
        |#  .  .  E  #
        """);

    /// <summary>
    /// Two pairs are at work, the phones marked g and the teleports marked r. Partners must match
    /// in kind as well as in colour, so one colour could serve a pair of each.
    /// </summary>
    public static LevelPlan Clockwork => Drawn("hint_victim_lured", """
        |Pg .  x  .  v  #
        |#  #  .  .  .  Pg
        |K  .  Xr #  E  .
        |.  .  #  .  .  .
        |v  .  #  Xr .  .
        """);

    /// <summary>
    /// The frame must agree with the recipe's size: 7 marks in a row and 8 rows. The needs join
    /// ScriptedEnding to the happening that must occur besides, and Ending says which script it is.
    /// Gear is not set here, so whatever Recipe starts with applies.
    /// </summary>
    public static LevelPlan ObservatoryFinale => new()
    {
        Hint = "hint_observatory_finale",
        Recipe = new Recipe(7, 8, 16, "1vL", Happenings.ScriptedEnding | Happenings.LightsOut)
        {
            Ending = Ending.LastVictim,
            Frame = """
                |#  v0 #  #  .  .  #
                |#  .  B  .  .  .  .
                |.  .  .  .  .  .  .
                |.  .  .  .  .  .  .
                |.  .  .  .  .  .  .
                |.  .  .  .  .  .  .
                |.  .  .  .  .  .  .
                |#  .  .  .  .  .  #
                """,
        },
    };

    /// <summary>
    /// Here the frame is 9 marks by 7 rows, again matching the recipe. Slash in the needs is a
    /// happening, not the weapon of that name, and the three needs are joined into one set of
    /// flags.
    /// </summary>
    public static LevelPlan PowerStationFinale => new()
    {
        Hint = "hint_power_station_finale",
        Recipe = new Recipe(9, 7, 16, "1vPP!", Happenings.ScriptedEnding | Happenings.Shock | Happenings.Slash)
        {
            Ending = Ending.DoubleElectrocution,
            Frame = """
                |#  .  .  .  .  .  .  #  #
                |.  sv .  .  .  .  .  .  #
                |.  E  .  .  .  .  .  .  B0
                |.  .  .  .  .  .  .  .  #
                |.  .  .  .  s< .  .  .  #
                |.  .  .  .  .  .  .  .  #
                |#  .  .  .  .  .  .  #  #
                """,
        },
    };

    /// <summary>
    /// Sets only the hint and the sketch and leaves Recipe alone. The hint is required here, while
    /// the method of the same name in Campaign also takes null.
    /// </summary>
    private static LevelPlan Drawn(string hint, string sketch) => new() { Hint = hint, Sketch = sketch };
}
