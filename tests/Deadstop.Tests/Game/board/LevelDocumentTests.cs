/*
 * Checks how LevelDocument.Parse turns a tile map's XML into a level, and which documents it
 * refuses and with what words. Many of the tests start from the one small valid document in Level,
 * whose XML comments mark the places where a test puts its own pieces: Parse fills the places, and
 * AssertRefused checks the type and text of a refusal. Other tests build a LevelDocument in code,
 * write it out with LevelDocumentWriter and parse that, so that they can run through the kinds of
 * an enum. Where a start is judged deadly, the verdict is also compared with what the board does
 * to a killer who stops there. The tests share constants only, so they can run in any order.
 */
using Deadstop.Tools.Levels;

namespace Deadstop.Tests.Game.Board;

/// <summary>
/// Three ways of counting rows meet here. An object's y is its lower edge in pixels from the top, a
/// parsed level counts rows from the bottom, and a refusal counts them from the top. An object at x
/// 32, y 64 is therefore at (1, 0) in the parsed level and at "cell 1,1" in a refusal, and one at x
/// 32, y 32 is at (1, 1) and at "cell 1,0".
/// </summary>
public sealed class LevelDocumentTests
{
    // Three cells by two: a wall, a hole and the exit over three floors, and the killer bottom left. Tiles start at 1,
    // actors at 10, traps at 100, facings at 200, walls at 300, items at 400. Refusals name the top row 0.
    private const string Level = """
        <map width="3" height="2" tilewidth="32" tileheight="32">
          <tileset firstgid="1" source="../sets/Map.tsx"/><tileset firstgid="10" source="actors.tsx"/>
          <tileset firstgid="100" source="traps.tsx"/><tileset firstgid="200" source="facing.tsx"/>
          <tileset firstgid="300" source="walls.tsx"/><tileset firstgid="400" source="items.tsx"/>
          <layer>
            <properties><!--settings--></properties>
            <data>
              <tile gid="2"/><tile gid="3"/><tile gid="4"/><tile gid="1"/><tile gid="1"/><!--tiles--><tile gid="1"/>
            </data>
          </layer>
          <objectgroup name="actors"><object gid="10" x="0" y="64"/><!--actors--></objectgroup>
          <objectgroup name="traps"><!--traps--></objectgroup>
          <objectgroup name="facing"><object gid="201" x="0" y="64"/><!--facing--></objectgroup>
          <objectgroup name="walls"><!--walls--></objectgroup>
          <objectgroup name="starting gear"><!--gear--></objectgroup>
          <!--groups-->
        </map>
        """;

    /// <summary>
    /// Trap number 0, the red spikes, on the killer's own cell; the property "open" is what raises
    /// them from the start, with no plate in the level.
    /// </summary>
    private const string RaisedSpikesAtTheStart =
        """<object gid="100" x="0" y="64"><properties><property name="open" value="1"/></properties></object>""";

    /// <summary>
    /// Two victims, number 8 of the actors (18 less 10), on the two floor cells beside the killer,
    /// so that one can stand on a plate while the other stands on spikes.
    /// </summary>
    private const string GuestsOnTheBottomRow = """<object gid="18" x="32" y="64"/><object gid="18" x="64" y="64"/>""";

    /// <summary>
    /// These spikes have no "open" property, so they are down unless something else in the level
    /// raises them.
    /// </summary>
    private const string RedSpikesUnderTheSecondGuest = """<object gid="100" x="64" y="64"/>""";

    /// <summary>
    /// The weapon is a name that no item has. Unlike a bad victimId, which is passed over, this
    /// refuses the whole level.
    /// </summary>
    private const string VictimWithAnAxe =
        """<object gid="18" x="64" y="64"><properties><property name="requiredWeapon" value="axe"/></properties>"""
        + "</object>";

    /// <summary>
    /// All three are number 26 of the traps, so a pair is there and one is left over.
    /// </summary>
    private const string ThreeRedTeleports =
        """<object gid="126" x="32" y="64"/><object gid="126" x="64" y="64"/><object gid="126" x="32" y="32"/>""";

    /// <summary>
    /// The third in document order is the one that the refusal names: x 0, y 32 is its cell 0,0.
    /// </summary>
    private const string ThreeBluePhones =
        """<object gid="138" x="32" y="64"/><object gid="138" x="64" y="64"/><object gid="138" x="0" y="32"/>""";

    /// <summary>
    /// One piece more than the limit, taken from the constant so that the stack stays just past it.
    /// </summary>
    private static readonly string _nineFiresOnACell = string.Concat(Enumerable.Repeat(
        """<object gid="130" x="32" y="64"/>""", LevelDocument.MaxPiecesOnACell + 1));

    /// <summary>
    /// Each colour has its full pair, so the only thing left to refuse is that two teleports share
    /// a cell.
    /// </summary>
    private const string RedAndBlueTeleportsOnOneCell = """
        <object gid="126" x="32" y="64"/><object gid="127" x="32" y="64"/>
        <object gid="126" x="64" y="64"/><object gid="127" x="64" y="64"/>
        """;

    /// <summary>
    /// Pins the turning over of the rows: the first three tiles of the document must come out as
    /// row 1, and the last three as row 0.
    /// </summary>
    [Fact]
    public void RowsRunFromTheTop()
    {
        // With no additions the markers stay in as plain XML comments, so this also shows that
        // Level is valid by itself, which each refusal test relies on.
        var level = LevelDocument.Parse(Level, "small");

        // Tiles is indexed by column, then row. The first two tiles, 2 and 3, are numbers 1 and 2
        // of their tileset once its first number is taken off, and give the wall and the hole.
        Assert.Equal(
            (TileType.Wall, TileType.Hole, TileType.Floor), (level.Tiles[0, 1], level.Tiles[1, 1], level.Tiles[2, 0]));
        Assert.Equal((2, 1), level.Exit);
        // The direction comes from a separate object on the same cell: facing 201 is number 1 of
        // its tileset, which is Right.
        Assert.Equal(new ActorPlacement(0, 0, ActorType.Crewman, Direction.Right), level.Start);
        // Without an "hp" group the health is null, not zero, so a level that sets none can be
        // told from one that does.
        Assert.Null(level.StartingHp);
    }

    /// <summary>
    /// Health is the number of objects in the "hp" group, whatever they hold, while an item of the
    /// gear is known by its number.
    /// </summary>
    [Fact]
    public void HealthIsCountedAndGearNamed()
    {
        // Neither the health nor the gear objects have a position, and none is asked of them.
        var level = Parse(
            ("groups", """<objectgroup name="hp"><object/><object/></objectgroup>"""),
            ("gear", """<object gid="412"/><object gid="403"/>"""));

        Assert.Equal(2, level.StartingHp);
        // 412 less 400 is 12, the slash, and 403 less 400 is 3, the dig; the gear keeps the order
        // of the document.
        Assert.Equal([ItemType.Slash, ItemType.Dig], level.StartingGear);
    }

    /// <summary>
    /// Covers names that fit in part, values that need converting, and a value given in the wrong
    /// place.
    /// </summary>
    [Fact]
    public void SettingsMatchExactlyOrByTheirFirstFittingPrefix()
    {
        var level = Parse(("settings", """
            <property name="TURNS" value="4"/><property name="LevelMusic2" value="bgm03"/>
            <property name="camkillzoompos0" value="0,12.5,-3"/><property name="hint" value="a&lt;newline>b"/>
            <property name="solution">uu</property>
            """));

        // The whole record is compared, so a setting filled by mistake fails the test too.
        // LevelMusic2 fits by its prefix LevelMusic, the vector is split at its commas, and the
        // text "<newline>" becomes a line break.
        var expected = new LevelSettings { LevelMusic = "bgm03", CamKillZoomPos0 = new(0, 12.5f, -3), Hint = "a\nb" };
        Assert.Equal(expected, level.Settings);
        // The solution's "uu" is the element's text and not its value attribute, so it counts as
        // empty: that earns a warning, and the level is still accepted.
        Assert.Equal(["empty property value: solution"], level.Warnings);
    }

    /// <summary>
    /// Numbers, flags and item names are each read from text; "seven" is no number, so victimId is
    /// left as it was and the actor is kept.
    /// </summary>
    [Fact]
    public void ActorsTakeTheirProperties()
    {
        var level = Parse(("actors", """
            <object gid="18" x="64" y="64"><properties>
              <property name="specialKillId" value="7"/><property name="victimId" value="seven"/>
              <property name="boss" value="1"/><property name="requiredWeapon" value="shotgun"/>
            </properties></object>
            """));

        var expected = new ActorPlacement(2, 0, ActorType.Victim1)
        {
            SpecialKillId = 7,
            IsBoss = true,
            RequiredWeapon = ItemType.Shotgun,
        };
        // Others leaves out the killer, whom Level always places, so the victim must be the only
        // actor in it.
        Assert.Equal(expected, Assert.Single(level.Others));
    }

    /// <summary>
    /// A wall's one number carries three facts: 305 is number 5, a wall on the right edge that
    /// allows the way left and blocks sight, while number 11 is on the same edge, allows no named
    /// direction and can be seen past.
    /// </summary>
    [Theory]
    [InlineData(300, Direction.Up, null, true)]
    [InlineData(304, Direction.Up, Direction.Down, true)]
    [InlineData(305, Direction.Right, Direction.Left, true)]
    [InlineData(311, Direction.Right, null, false)]
    public void WallNumbersGiveEdgeWayAndHeight(int gid, Direction edge, Direction? allows, bool blocksSight)
    {
        var level = Parse(("walls", $"""<object gid="{gid}" x="32" y="64"/>"""));

        Assert.Equal(new WallPlacement(1, 0, edge, allows, blocksSight), Assert.Single(level.Walls));
    }

    /// <summary>
    /// Each case swaps one text of Level for another and expects the given part of the message. A
    /// text that Level doesn't contain would leave the document valid and so fail the case, which
    /// means that a change to Level's wording must be carried over here. The highest bits of a
    /// tile's number are its flips: 2147483652 is 2147483648 + 4, tile 4 flipped, and 3221225572 is
    /// 3221225472 + 100. An x of 96 is column 3, one past the last, and an x of -1 must not be
    /// rounded to column 0.
    /// </summary>
    [Theory]
    [InlineData("</map>", "", "not XML")]
    [InlineData("<map ", """<!DOCTYPE map [<!ENTITY e SYSTEM "file:///secret">]><map """, "DTD")]
    [InlineData("""<object gid="10" x="0" y="64"/>""", "", "no start")]
    [InlineData("""<tile gid="4"/>""", """<tile gid="1"/>""", "no exit")]
    [InlineData("width=\"3\"", "width=\"2000000000\"", "size")]
    [InlineData("tilewidth=\"32\"", "tilewidth=\"0\"", "cell size")]
    [InlineData("""<tileset firstgid="200" source="facing.tsx"/>""", "", "not referenced")]
    [InlineData("<!--tiles-->", """<tile gid="1"/>""", "has 7 tiles, not the 6 of 3x2 cells")]
    [InlineData("""<!--tiles--><tile gid="1"/>""", "", "has 5 tiles, not the 6 of 3x2 cells")]
    [InlineData("""<tileset firstgid="400" source="items.tsx"/>""", "", "tileset \"items\" is not referenced")]
    [InlineData("facing.tsx", "faces.tsx", "\"facing\" is not referenced: \"faces.tsx\" names none of the game's")]
    [InlineData("source=\"facing.tsx\"", "name=\"facing\"", "\"facing\" is embedded, where a level names a file")]
    [InlineData("<!--groups-->", """<objectgroup name="actors"/>""", "a second object group \"actors\": a level has")]
    [InlineData("<!--groups-->", """<objectgroup name="hp"/><objectgroup name="hp"/>""", "second object group \"hp")]
    [InlineData("""<objectgroup name="traps"><!--traps--></objectgroup>""", "", "no object group \"traps\"")]
    [InlineData("""name="starting gear">""", """name="gear">""", "no object group \"starting gear\"")]
    [InlineData("width=\"3\"", "width=\"33\"", "size 33x2 is not within 1 to 32 cells")]

    // The tile layer as the levels keep it: one, of the map's size, in XML, each cell a tile as its tileset has it.
    [InlineData("<layer>", """<layer name="ground" width="3" height="3">""", "layer is 3x3 cells, not the 3x2")]
    [InlineData("<!--groups-->", """<layer name="more"><data/></layer>""", "second tile layer, \"more\": a level")]
    [InlineData("<data>", """<data encoding="csv">2,3,4,1,1,1""", "as CSV, and the levels store it as XML")]
    [InlineData("<data>", """<data encoding="base64" compression="zlib">""", "as base64 compressed with zlib")]
    [InlineData("<data>", """<data><chunk x="0" y="0" width="16" height="16"/>""", "stored in chunks, as a")]
    [InlineData("""<tile gid="4"/>""", """<tile gid="2147483652"/>""", "the tile of cell 2,0 is flipped or turned")]
    [InlineData("""<tile gid="4"/>""", "<tile/>", "the tile of cell 2,0 is empty, and every cell needs a tile")]
    [InlineData("""<tile gid="4"/>""", """<tile gid="5"/>""", "cell 2,0 is number 4 of the tileset \"map\", which the")]

    // Kinds and names that the game doesn't know, which it would draw as blank pawns or simply ignore.
    [InlineData("<!--actors-->", """<object gid="13" x="32" y="64"/>""", "\"actors\" at cell 1,1 is number 3 of the")]
    [InlineData("<!--gear-->", """<object gid="404" x="0" y="0"/>""", "an item of the starting gear is number 4 of")]
    [InlineData("<!--traps-->", """<object gid="144" x="0" y="64"/>""", "\"traps\" at cell 0,1 is number 44 of the")]
    [InlineData("<!--traps-->", """<object gid="401" x="0" y="64"/>""", "\"traps\" at cell 0,1 is a tile of \"items\"")]
    [InlineData("<!--traps-->", """<object x="0" y="64"/>""", "cell 0,1 is a shape, where a piece is a tile")]
    [InlineData("<!--traps-->", """<object gid="-3" x="0" y="64"/>""", "cell 0,1 is the number -3, of none of the")]
    [InlineData("<!--traps-->", """<object gid="3221225572" x="0" y="64"/>""", "at cell 0,1 is flipped or turned")]
    [InlineData("<!--actors-->", VictimWithAnAxe, "the victim (Victim1) at cell 2,1 must die by \"axe\", which is no")]

    [InlineData("<!--actors-->", """<object gid="10" x="32" y="64"/>""", "second killer (Crewman) starts at cell 1,1")]
    [InlineData("<!--traps-->", ThreeBluePhones, "the blue phone (PhoneBlue) at cell 0,0 is a third")]
    [InlineData("<!--walls-->", """<object gid="306" x="32" y="64"/>""", "door (DoorN) at cell 1,1 is not on the n")]
    [InlineData("<!--walls-->", """<object gid="309" x="32" y="32"/>""", "(WindowW) at cell 1,0 is not on the west")]
    [InlineData("<!--traps-->", """<object gid="138" x="32" y="64"/>""", "phone (PhoneBlue) at cell 1,1 has no twin")]
    [InlineData("<!--traps-->", ThreeRedTeleports, "there are 3 of the red teleport (RedTeleport)")]
    [InlineData("<!--traps-->", RedAndBlueTeleportsOnOneCell, "two teleports are on cell 1,1")]
    [InlineData("<!--traps-->", """<object gid="130" x="96" y="64"/>""", "off the grid")]
    [InlineData("<!--traps-->", """<object gid="130" x="-1" y="64"/>""", "off the grid")]
    [InlineData("<!--walls-->", """<object gid="300" x="32" y="-31"/>""", "off the grid")]
    [InlineData("<!--traps-->", """<object gid="130" x="1.5" y="64"/>""", "not a whole number")]
    [InlineData("<!--traps-->", """<object gid="126" x="32" y="64"/>""", "red teleport (RedTeleport) at cell 1,1 has")]
    [InlineData("<!--traps-->", """<object gid="138" x="64" y="32"/>""", "at cell 2,0 stands in place of the exit")]
    [InlineData("<!--actors-->", """<object gid="18" x="0" y="64"/>""", "two actors are on cell 0,1")]
    [InlineData("<!--traps-->", """<object gid="131" x="0" y="64"/>""", "two solid things")]
    [InlineData("<!--actors-->", """<object gid="29" x="32" y="64"/>""", "the RedBlock at cell 1,1 is off its rails")]
    [InlineData("<!--facing-->", """<object gid="202" x="0" y="64"/>""", "two facings are on cell 0,1")]
    [InlineData("<!--settings-->", """<property name="campos" value="1,2"/>""", "not a vector")]
    [InlineData("<!--settings-->", """<property name="turns" value="2000000000"/>""", "longer than")]
    [InlineData("<!--settings-->", """<property name="turns" value="-3"/>""", "the countdown of -3 turns is negative")]
    public void ABadDocumentIsRefusedByNameAndReason(string good, string bad, string reason) =>
        AssertRefused(Level.Replace(good, bad), reason);

    /// <summary>
    /// Tries both sides of the limit: nine pieces are refused, and eight are accepted.
    /// </summary>
    [Fact]
    public void ACellStackedBeyondWhatItCanHoldIsRefusedAndAFullOneIsNot()
    {
        // The 8 is written out here although the stack is made from the constant, so changing
        // MaxPiecesOnACell fails this test until the text is changed too.
        AssertRefused(
            Level.Replace("<!--traps-->", _nineFiresOnACell), "cell 1,1 holds more than the 8 pieces that a cell can");

        // Seven fires and a wall fill the cell.
        var fires = string.Concat(Enumerable.Repeat("""<object gid="130" x="32" y="64"/>""", 7));
        // The eight pieces are spread over two groups, which are filled in one call.
        var full = Parse(("traps", fires), ("walls", """<object gid="300" x="32" y="64"/>"""));
        Assert.Equal((7, 1), (full.Traps.Count, full.Walls.Count));
    }

    /// <summary>
    /// The counterpart of the refusals: arrangements close to the forbidden ones that must still
    /// parse.
    /// </summary>
    [Fact]
    public void WhatAPuzzleNeedsIsAccepted()
    {
        // Both kinds of teleport are paired, and the second pair stands on the wall and hole tiles
        // of the top row. Teleports, raised spikes and other traps share cells. Doors and windows
        // are on the rim that their kind needs: 306 and 308 in the top row, 307 and 309 in the
        // left column.
        var level = Parse(
            ("traps", """
                <object gid="126" x="32" y="64"/><object gid="126" x="64" y="64"/>
                <object gid="128" x="0" y="32"/><object gid="128" x="32" y="32"/>
                <object gid="122" x="32" y="64"/><object gid="125" x="64" y="64"/>
                <object gid="100" x="32" y="64"><properties><property name="open" value="1"/></properties></object>
                """),
            ("walls", """
                <object gid="306" x="0" y="32"/><object gid="308" x="32" y="32"/>
                <object gid="307" x="0" y="64"/><object gid="309" x="0" y="32"/>
                """));

        // Two pairs of teleports, two single traps and the spikes make seven traps; the four
        // pieces of the walls group are all counted as ways out.
        Assert.Equal((7, 4), (level.Traps.Count, level.WallExits.Count));
    }

    /// <summary>
    /// Building the tree of a document takes time that grows with the square of the attributes of an element, and of
    /// its depth, so both are counted in the text before it is built: a few past the limit are refused.
    /// </summary>
    [Theory]
    [InlineData(64, 32, null)]
    [InlineData(65, 32, "an element has more than 64 attributes")]
    [InlineData(64, 33, "elements are nested more than 32 deep")]
    public void AnElementWithMoreAttributesOrDepthThanAnEditorWritesIsRefused(int attributes, int depth, string? fault)
    {
        // The map has four attributes of its own, and the elements in it start at depth 1.
        var extra = string.Concat(Enumerable.Range(0, attributes - 4).Select(i => $" a{i}=\"1\""));
        // The outermost of these is directly inside the map, at depth 1, so the innermost is at
        // just the depth given: 32 is accepted and 33 is not.
        var nest = string.Concat(Enumerable.Repeat("<g>", depth)) + string.Concat(Enumerable.Repeat("</g>", depth));
        // Both go into one document, and each refused case passes only one of the limits, so the
        // message shows which one was met.
        var xml = Level.Replace("<map ", $"<map{extra} ").Replace("<!--groups-->", nest);

        // Recorded, not asserted, because the first case must raise nothing: the result is then
        // null, like its expected fault.
        var refusal = Record.Exception(() => LevelDocument.Parse(xml, "wide"));

        // A refusal is compared in full once its "wide: " is cut off. An exception of another type
        // keeps its whole message, so it can't pass for an accepted document.
        Assert.Equal(fault, refusal is LevelDocumentException ? refusal.Message["wide: ".Length..] : refusal?.Message);
    }

    /// <summary>
    /// The first text is put among the actors and the second among the traps; where the first is
    /// empty, the killer alone is at stake. A plate counts as held by a victim on it, even one who
    /// stands on the spikes herself: 101 and 104 on one cell raise the spikes under her own feet.
    /// </summary>
    [Theory]
    [InlineData("", """<object gid="130" x="0" y="64"/>""", "at cell 0,1 starts on the fire (Fire), which kills")]
    [InlineData("", """<object gid="115" x="0" y="64"/>""", "killer (Crewman) at cell 0,1 starts on the mine (Mine)")]
    [InlineData("", """<object gid="141" x="0" y="64"/>""", "killer (Crewman) at cell 0,1 starts on the trap hole")]
    [InlineData("", """<object gid="133" x="0" y="64"/>""", "killer (Crewman) at cell 0,1 starts on the water (Water)")]
    [InlineData("", """<object gid="129" x="0" y="64"/>""", "at cell 0,1 starts on the bear trap (BearTrap), which")]
    [InlineData("", RaisedSpikesAtTheStart, "at cell 0,1 starts on the red spikes (RedSpikes), raised from the start")]
    [InlineData(
        GuestsOnTheBottomRow,
        """<object gid="100" x="0" y="64"/><object gid="103" x="32" y="64"/>""",
        "killer (Crewman) at cell 0,1 starts on the red spikes (RedSpikes), which the red plate (RedTrigger) at cell "
            + "1,1 raises at the start")]
    [InlineData(
        GuestsOnTheBottomRow,
        RedSpikesUnderTheSecondGuest + """<object gid="103" x="32" y="64"/>""",
        "the victim (Victim1) at cell 2,1 starts on the red spikes (RedSpikes), which the red plate (RedTrigger) at "
            + "cell 1,1 raises at the start")]
    [InlineData(
        """<object gid="18" x="64" y="64"/>""",
        """<object gid="101" x="64" y="64"/><object gid="104" x="64" y="64"/>""",
        "victim (Victim1) at cell 2,1 starts on the blue spikes (BlueSpikes), which the blue plate (BlueTrigger) at "
            + "cell 2,1")]
    [InlineData("""<object gid="18" x="32" y="32"/>""", "", "victim (Victim1) at cell 1,0 starts on a hole tile")]
    [InlineData("""<object gid="22" x="0" y="32"/>""", "", "the cat (Cat) at cell 0,0 starts on a wall tile (Wall)")]
    [InlineData(
        """<object gid="23" x="64" y="64"/>""",
        """<object gid="130" x="64" y="64"/>""",
        "the nervy victim (Victim2) at cell 2,1 starts on the fire (Fire)")]
    [InlineData(
        """<object gid="19" x="64" y="64"/>""",
        """<object gid="129" x="64" y="64"/>""",
        "the marksman (SwatCop) at cell 2,1 starts on the bear trap (BearTrap)")]
    public void NobodyStartsWhereAStopKills(string actors, string traps, string reason)
    {
        var fault = Assert.Throws<LevelDocumentException>(() => Parse(("actors", actors), ("traps", traps)));

        // The reason names the actor, the cell and the danger, so a refusal for some other fault
        // of the same document doesn't pass.
        Assert.Contains(reason, fault.Message);
    }

    /// <summary>
    /// Every hazard, and spikes raised from the start, under every kind of actor that a document can place: the start
    /// rule refuses each. The tipping furniture is left out: it is solid, and shares its cell with nobody.
    /// </summary>
    [Fact]
    public void NobodyOfAnyKindStartsOnAnyHazard()
    {
        // Spikes appear here as raised ones, since it is AlreadyActivated that makes them deadly
        // without a plate.
        var hazards = Enum.GetValues<TrapType>()
            .Where(type => type.IsHazard() && !type.IsSolid())
            .Select(type => new TrapPlacement(1, 0, type))
            .Concat(Enum.GetValues<TrapType>().Where(type => type.IsSpikes())
                .Select(type => new TrapPlacement(1, 0, type) { AlreadyActivated = true }));
        // Kinds whose name starts with X are left out. The list is made once because it is gone
        // through again for every hazard and counted at the end.
        var kinds = Enum.GetValues<ActorType>().Where(type => !$"{type}".StartsWith('X')).ToList();
        // Collects each pair that slips through, so that one run reports them all and doesn't stop
        // at the first.
        var accepted = new List<string>();

        foreach (var hazard in hazards)
        {
            foreach (var kind in kinds)
            {
                var name = $"{kind} on {hazard.Type}{(hazard.AlreadyActivated ? ", raised" : "")}";
                // Goes through the writer because the rule is applied when a document is parsed,
                // not when a LevelDocument is made in code.
                var document = LevelDocumentWriter.Write(Board(kind, hazard));
                var refusal = Record.Exception(() => LevelDocument.Parse(document, name));
                // Only the start rule's own words count. A refusal for anything else, such as a
                // missing exit, is listed as a failure, so Board has to be valid in every other
                // way.
                if (refusal is not LevelDocumentException || !refusal.Message.Contains(" starts on "))
                    accepted.Add($"{name}: {refusal?.Message ?? "accepted"}");
            }
        }

        Assert.Empty(accepted);
        // Guards the loop against passing because it tried too little: a kind added to or taken
        // from the enum fails here until the count is looked at again.
        Assert.Equal(11, kinds.Count);

        // The killer stands on the hazard himself, or beside whoever does; a block runs on a rail of its colour.
        static LevelDocument Board(ActorType kind, TrapPlacement hazard)
        {
            var tiles = new TileType[3, 2];
            // Every level needs an exit; this one is in the far top corner, away from the hazard
            // at (1, 0).
            tiles[2, 1] = TileType.Stairs;
            // A level has just one killer, so when he is the kind under test he moves to the
            // hazard's cell and no second actor is added.
            var killer = new ActorPlacement(kind == ActorType.Crewman ? 1 : 0, 0, ActorType.Crewman);
            // BlockColor is null for a kind that is no block, which leaves Rails empty; a block
            // without its rail would be refused for that and not for the hazard.
            return new LevelDocument
            {
                Name = "underfoot",
                Tiles = tiles,
                Actors = kind == ActorType.Crewman ? [killer] : [killer, new(1, 0, kind)],
                Traps = [hazard],
                Rails = kind.BlockColor() is { } color ? [new(1, 0, color)] : [],
            };
        }
    }

    /// <summary>
    /// Red spikes lie under the second victim in both cases, and the level must be accepted.
    /// </summary>
    [Theory]
    [InlineData(103, false)] // a red plate that nobody holds
    [InlineData(109, true)] // a red lever, which works alarms only
    public void SpikesThatNothingRaisesAtTheStartMayBeStoodOn(int gid, bool isHeld)
    {
        // An x of 32 is the first victim's cell, and an x of 0 is the killer's. So the first case
        // also shows that the killer standing on a plate at the start doesn't count as holding it.
        var plate = $"""<object gid="{gid}" x="{(isHeld ? 32 : 0)}" y="64"/>""";
        var level = Parse(("actors", GuestsOnTheBottomRow), ("traps", RedSpikesUnderTheSecondGuest + plate));

        // The spikes and the plate or lever were both read, so the level wasn't accepted merely
        // because one of them was dropped.
        Assert.Equal(2, level.Traps.Count);
    }

    /// <summary>
    /// Under every kind of trap, and under spikes raised from the start, by a held plate or by a held lever, the
    /// killer slides against the rim and stops on it: a start there is refused just where that stop loses.
    /// </summary>
    [Fact]
    public void AStartIsRefusedJustWhereTheBoardTakesTheKillerWhoStopsThere()
    {
        // A victim in the top left corner, on the plate or lever; the exit above the trap, in the bottom right. A
        // fence is left out: it stands between two cells, and takes whoever goes into it from either. So is a cell
        // door, which is refused for the wall that it makes of its cell, not for a stop that kills.
        TrapPlacement[] Underfoot(TrapType type) => [new(3, 0, type)];
        // The kinds left out are those that would be refused, or would act, for a reason other
        // than a stop on them: a single teleport, for one, is refused by itself. The last two
        // cases differ only in plate and lever, and the verdicts must differ with them if the
        // board's do.
        var cases = Enum.GetValues<TrapType>()
            .Where(type => !type.IsSolid() && !type.IsTeleport() && !type.IsCellDoor()
                && type is not (TrapType.FenceN or TrapType.FenceE))
            .Select(type => (Name: $"{type}", Traps: Underfoot(type)))
            .Append(("raised spikes", [new(3, 0, TrapType.RedSpikes) { AlreadyActivated = true }]))
            .Append(("spikes of a held plate", [.. Underfoot(TrapType.RedSpikes), new(0, 1, TrapType.RedTrigger)]))
            .Append(("spikes of a held lever", [.. Underfoot(TrapType.RedSpikes), new(0, 1, TrapType.RedLever)]));
        // One board serves all the cases, as Start gives it a new level each time.
        using var board = new TestBoard();
        var disagreements = new List<string>();

        foreach (var (name, traps) in cases)
        {
            // First the board decides: from (0, 0) the killer slides right along the bottom row
            // and stops at (3, 0), on the trap.
            board.Start(Board(traps, killer: (0, 0)));
            board.Play("r");
            var isLost = board.Player.Outcome == Outcome.Lost;
            // Then the document decides: the same level with the killer already on the trap,
            // written and parsed.
            var refusal = Record.Exception(
                () => LevelDocument.Parse(LevelDocumentWriter.Write(Board(traps, killer: (3, 0))), name));
            // The type test binds tighter than the comparison, so this asks whether "lost" and
            // "refused" differ. It catches both errors: a deadly start let through, and a harmless
            // one refused.
            if (isLost != refusal is LevelDocumentException)
                disagreements.Add($"{name}: lost {isLost}, but {refusal?.Message ?? "a start there is accepted"}");
        }

        Assert.Empty(disagreements);

        static LevelDocument Board(TrapPlacement[] traps, (int X, int Y) killer)
        {
            // Four columns by two rows; the exit is in the row above the slide, so the killer
            // can't leave by it before he stops on the trap.
            var tiles = new TileType[4, 2];
            tiles[3, 1] = TileType.Stairs;
            return new LevelDocument
            {
                Name = "underfoot",
                Tiles = tiles,
                Actors = [new(killer.X, killer.Y, ActorType.Crewman), new(0, 1, ActorType.Victim1)],
                Traps = traps,
                StartingGear = [ItemType.Slash],
            };
        }
    }

    /// <summary>A lever works alarms only, so the spikes of its colour stay down, and she lives.</summary>
    [Fact]
    public void AVictimOnTheSpikesOfAHeldLeverLives()
    {
        // One victim is on the red spikes at the right end of the bottom row, and another holds
        // the red lever in the top left corner.
        using var board = new TestBoard(TestBoard.Sketch(
            "|.  .  .  .  E/|.  .  .  .  ./|K  .  .  .  v",
            extras: [new TrapPlacement(4, 0, TrapType.RedSpikes), new TrapPlacement(0, 2, TrapType.RedLever),
                new ActorPlacement(0, 2, ActorType.Victim1)]));

        // The killer is already in the bottom row, so the move takes him nowhere near either
        // victim, and a death could only come from the spikes.
        board.Play("d");

        Assert.DoesNotContain(board.Map.Actors, actor => actor.IsDead);
    }

    /// <summary>
    /// Assert.Throws wants exactly this exception type, so a fault that escapes from the XML reader
    /// under its own type fails the test.
    /// </summary>
    private static void AssertRefused(string xml, string reason)
    {
        var fault = Assert.Throws<LevelDocumentException>(() => LevelDocument.Parse(xml, "bad.tmx"));

        // The message must open with the name that was given to Parse, so that whoever reads it
        // knows which level is meant.
        Assert.StartsWith("bad.tmx: ", fault.Message);
        Assert.Contains(reason, fault.Message);
    }

    /// <summary>
    /// Replaces the markers one after another, each place by the name in its XML comment, such as
    /// "traps" or "gear". A name that Level doesn't have changes nothing and raises no error, and a
    /// place given twice keeps only its first pieces, because the marker is then gone; put all the
    /// pieces for one place into one text.
    /// </summary>
    private static LevelDocument Parse(params (string Place, string Xml)[] additions) => LevelDocument.Parse(
        additions.Aggregate(Level, (xml, addition) => xml.Replace($"<!--{addition.Place}-->", addition.Xml)), "small");
}
