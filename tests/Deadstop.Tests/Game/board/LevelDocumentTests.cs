using System.Diagnostics;

namespace Deadstop.Tests.Game.Board;

public sealed class LevelDocumentTests
{
    // Three cells by two: a wall, a hole and the exit over three floors. Tiles start at 1, actors at 10, traps at 100,
    // facings at 200, walls at 300, items at 400.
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

    private const string RaisedSpikesAtTheStart =
        """<object gid="100" x="0" y="64"><properties><property name="open" value="1"/></properties></object>""";

    private const string ThreeRedTeleports =
        """<object gid="126" x="32" y="64"/><object gid="126" x="64" y="64"/><object gid="126" x="32" y="32"/>""";

    private const string ThreeBluePhones =
        """<object gid="138" x="32" y="64"/><object gid="138" x="64" y="64"/><object gid="138" x="0" y="32"/>""";

    private static readonly string _nineFiresOnACell = string.Concat(Enumerable.Repeat(
        """<object gid="130" x="32" y="64"/>""", LevelDocument.MaxPiecesOnACell + 1));

    private const string RedAndBlueTeleportsOnOneCell = """
        <object gid="126" x="32" y="64"/><object gid="127" x="32" y="64"/>
        <object gid="126" x="64" y="64"/><object gid="127" x="64" y="64"/>
        """;

    [Fact]
    public void RowsRunFromTheTop()
    {
        var level = LevelDocument.Parse(Level, "small");

        Assert.Equal(
            (TileType.Wall, TileType.Hole, TileType.Floor), (level.Tiles[0, 1], level.Tiles[1, 1], level.Tiles[2, 0]));
        Assert.Equal((2, 1), level.Exit);
        Assert.Equal(new ActorPlacement(0, 0, ActorType.Crewman, Direction.Right), level.Start);
        Assert.Null(level.StartingHp);
    }

    [Fact]
    public void TheLastGroupOfANameCounts()
    {
        var level = Parse(
            ("groups", """
                <objectgroup name="hp"><object/></objectgroup><objectgroup name="hp"><object/><object/></objectgroup>
                <objectgroup name="starting gear"><object gid="412"/><object gid="403"/></objectgroup>
                """));

        Assert.Equal(2, level.StartingHp);
        Assert.Equal([ItemType.Slash, ItemType.Dig], level.StartingGear);
    }

    [Fact]
    public void SettingsMatchExactlyOrByTheirFirstFittingPrefix()
    {
        var level = Parse(("settings", """
            <property name="TURNS" value="4"/><property name="LevelMusic2" value="bgm03"/>
            <property name="camkillzoompos0" value="0,12.5,-3"/><property name="hint" value="a&lt;newline>b"/>
            <property name="solution">uu</property>
            """));

        var expected = new LevelSettings { LevelMusic = "bgm03", CamKillZoomPos0 = new(0, 12.5f, -3), Hint = "a\nb" };
        Assert.Equal(expected, level.Settings);
        Assert.Equal(["empty property value: solution"], level.Warnings);
    }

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
        Assert.Equal(expected, Assert.Single(level.Others));
    }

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

    [Theory]
    [InlineData("</map>", "", "not XML")]
    [InlineData("<map ", """<!DOCTYPE map [<!ENTITY e SYSTEM "file:///secret">]><map """, "DTD")]
    [InlineData("""<object gid="10" x="0" y="64"/>""", "", "no start")]
    [InlineData("""<tile gid="4"/>""", """<tile gid="1"/>""", "no exit")]
    [InlineData("width=\"3\"", "width=\"2000000000\"", "size")]
    [InlineData("tilewidth=\"32\"", "tilewidth=\"0\"", "cell size")]
    [InlineData("""<tileset firstgid="200" source="facing.tsx"/>""", "", "not referenced")]
    [InlineData("""<tile gid="4"/>""", """<tile gid="5"/>""", "\"map\" has no number 4")]
    [InlineData("<!--tiles-->", """<tile gid="1"/>""", "has 7 tiles, not the 6 of 3x2 cells")]
    [InlineData("""<!--tiles--><tile gid="1"/>""", "", "has 5 tiles, not the 6 of 3x2 cells")]
    [InlineData("""<tileset firstgid="400" source="items.tsx"/>""", "", "tileset \"items\" is not referenced")]
    [InlineData("""<objectgroup name="traps"><!--traps--></objectgroup>""", "", "no object group \"traps\"")]
    [InlineData("""name="starting gear">""", """name="gear">""", "no object group \"starting gear\"")]
    [InlineData("""gid="10" x="0" y="64""", """gid="10" x="32" y="32""", "starts on a Hole at cell 1,1")]
    [InlineData("""gid="10" x="0" y="64""", """gid="10" x="0" y="32""", "starts on a Wall at cell 0,1")]
    [InlineData("<!--traps-->", RaisedSpikesAtTheStart, "starts on raised spikes at cell 0,0")]
    [InlineData("<!--traps-->", """<object gid="130" x="0" y="64"/>""", "starts on a Fire at cell 0,0")]
    [InlineData("<!--traps-->", """<object gid="115" x="0" y="64"/>""", "starts on a Mine at cell 0,0")]
    [InlineData("<!--traps-->", """<object gid="141" x="0" y="64"/>""", "starts on a TrapHole at cell 0,0")]
    [InlineData("<!--actors-->", """<object gid="10" x="32" y="64"/>""", "a second killer starts on cell 1,0")]
    [InlineData("<!--traps-->", ThreeBluePhones, "PhoneBlue on cell 0,1 is a third")]
    [InlineData("width=\"3\"", "width=\"33\"", "size 33x2 is not within 1 to 32 cells")]
    [InlineData("<!--walls-->", """<object gid="306" x="32" y="64"/>""", "door on cell 1,0 is not on the north rim")]
    [InlineData("<!--walls-->", """<object gid="309" x="32" y="32"/>""", "window on cell 1,1 is not on the west rim")]
    [InlineData("<!--traps-->", """<object gid="138" x="32" y="64"/>""", "PhoneBlue on cell 1,0 has no twin")]
    [InlineData("<!--traps-->", ThreeRedTeleports, "there are 3 of the RedTeleport")]
    [InlineData("<!--traps-->", RedAndBlueTeleportsOnOneCell, "two teleports are on cell 1,0")]
    [InlineData("<!--traps-->", """<object gid="144" x="0" y="64"/>""", "\"traps\" has no number 44")]
    [InlineData("<!--traps-->", """<object gid="130" x="96" y="64"/>""", "off the grid")]
    [InlineData("<!--traps-->", """<object gid="130" x="-1" y="64"/>""", "off the grid")]
    [InlineData("<!--walls-->", """<object gid="300" x="32" y="-31"/>""", "off the grid")]
    [InlineData("<!--traps-->", """<object gid="130" x="1.5" y="64"/>""", "not a whole number")]
    [InlineData("<!--traps-->", """<object gid="126" x="32" y="64"/>""", "no partner")]
    [InlineData("<!--traps-->", """<object gid="138" x="64" y="32"/>""", "in place of the exit")]
    [InlineData("<!--actors-->", """<object gid="18" x="0" y="64"/>""", "two actors")]
    [InlineData("<!--traps-->", """<object gid="131" x="0" y="64"/>""", "two solid things")]
    [InlineData("<!--actors-->", """<object gid="29" x="32" y="64"/>""", "off its rails")]
    [InlineData("<!--facing-->", """<object gid="202" x="0" y="64"/>""", "two facings")]
    [InlineData("<!--settings-->", """<property name="campos" value="1,2"/>""", "not a vector")]
    [InlineData("<!--settings-->", """<property name="turns" value="2000000000"/>""", "longer than")]
    public void ABadDocumentIsRefusedByNameAndReason(string good, string bad, string reason) =>
        AssertRefused(Level.Replace(good, bad), reason);

    [Fact]
    public void ACellStackedBeyondWhatItCanHoldIsRefusedAndAFullOneIsNot()
    {
        var clock = Stopwatch.StartNew();
        var many = string.Concat(Enumerable.Repeat(_nineFiresOnACell, 3000));
        AssertRefused(Level.Replace("<!--traps-->", many), "cell 1,0 holds more than the 8 pieces that a cell can");
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 1);

        // Seven fires and a wall fill the cell.
        var fires = string.Concat(Enumerable.Repeat("""<object gid="130" x="32" y="64"/>""", 7));
        var full = Parse(("traps", fires), ("walls", """<object gid="300" x="32" y="64"/>"""));
        Assert.Equal((7, 1), (full.Traps.Count, full.Walls.Count));
    }

    [Fact]
    public void WhatAPuzzleNeedsIsAccepted()
    {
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

        Assert.Equal((7, 4), (level.Traps.Count, level.WallExits.Count));
    }

    [Fact]
    public void AnElementWithAbsurdlyManyAttributesIsRefusedAtOnce()
    {
        var attributes = string.Concat(Enumerable.Range(0, 170_000).Select(i => $" a{i}=\"1\""));
        var clock = Stopwatch.StartNew();

        var fault = Assert.Throws<LevelDocumentException>(
            () => LevelDocument.Parse(Level.Replace("<map ", $"<map{attributes} "), "wide"));

        Assert.Contains("attributes", fault.Message);
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 0.5);
    }

    [Fact]
    public void ADeeplyNestedDocumentIsRefusedAtOnce()
    {
        const int Depth = 250_000;
        var nest = string.Concat(Enumerable.Repeat("<g>", Depth)) + string.Concat(Enumerable.Repeat("</g>", Depth));
        var clock = Stopwatch.StartNew();

        var fault = Assert.Throws<LevelDocumentException>(() => Parse(("groups", nest)));

        Assert.Contains("nested", fault.Message);
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 1);
    }

    [Fact]
    public void NobodyButTheKillerStartsOnSpikesThatAHeldPlateRaises()
    {
        // Guests on 1,0 and 2,0, red spikes on 2,0, and a red plate under the first guest or under the killer.
        var guests = ("actors", """<object gid="18" x="32" y="64"/><object gid="18" x="64" y="64"/>""");
        var spikes = """<object gid="100" x="64" y="64"/>""";

        var fault = Assert.Throws<LevelDocumentException>(
            () => Parse(guests, ("traps", spikes + """<object gid="103" x="32" y="64"/>""")));
        var unheld = Parse(guests, ("traps", spikes + """<object gid="103" x="0" y="64"/>"""));

        Assert.Contains("the Victim1 on cell 2,0 stands on spikes that rise at the start", fault.Message);
        Assert.Equal(2, unheld.Traps.Count);
    }

    private static void AssertRefused(string xml, string reason)
    {
        var fault = Assert.Throws<LevelDocumentException>(() => LevelDocument.Parse(xml, "bad.tmx"));

        Assert.StartsWith("bad.tmx: ", fault.Message);
        Assert.Contains(reason, fault.Message);
    }

    private static LevelDocument Parse(params (string Place, string Xml)[] additions) => LevelDocument.Parse(
        additions.Aggregate(Level, (xml, addition) => xml.Replace($"<!--{addition.Place}-->", addition.Xml)), "small");
}
