/*
 * Checks what each item does to a turn, on small boards drawn as text. Sketch turns a drawing into
 * a level, StartingGear gives the killer his items, and the board's text after the swipes is
 * compared with an expected line. That line gives the turn, any outcome, and then each actor with
 * column and row, x marking the dead; rows count from the bottom, so the first of two drawn rows
 * is row 1. Carried items act during a swipe, while aimed ones are set off by Shoot.
 */
using static Deadstop.Game.Board.ItemType;
using static Deadstop.Tests.Game.Board.TestBoard;

namespace Deadstop.Tests.Game.Board;

public sealed class ItemTests
{
    /// <summary>
    /// In the third case the killer slides along row 1 to 3,1 and the slash reaches into row 0,
    /// where it takes the victim at 1,0 but not the officer at 2,0. The two cases after it show
    /// that a cat beside the way is struck as well, and that this loses the level.
    /// </summary>
    [Theory]
    [InlineData(Machete, "|K  v /|E", "turn 1 open: K0,1 v1,1x")]
    [InlineData(SpikedBat, "|K  v /|E", "turn 1 open: K0,1 v1,1x")]
    [InlineData(SideSlash, "|K  .  .  . /|E  v  d", "turn 1 open: K3,1 v1,0x d2,0")]
    [InlineData(SideSlash, "|K  .  .  E /|#  c", "turn 1 CatDeath: K3,1 c1,0x")]
    [InlineData(SideSlash, "|#  v /|K  .  .  E /|#  c", "turn 1 CatDeath: K3,1 v1,2x c1,0x")]
    [InlineData(CopKiller, "|K  s> /|E", "turn 1: K0,1 s1,1")]
    [InlineData(Werewolf, "|K  . /|E  v /|.  .", "turn 1: K1,2 v1,1")]
    public void CarriedItemsChangeWhatASwipeDoes(ItemType item, string sketch, string expected)
    {
        using var board = new TestBoard(Sketch(sketch) with { StartingGear = [item] });
        board.Expect("r", expected);
    }

    /// <summary>
    /// A killer who falls into a hole on the way strikes no one beyond it, and a victim who must die by a weapon
    /// must not die by a side slash.
    /// </summary>
    [Theory]
    [InlineData("|K  0  .  . /|E  .  v  .", null, "turn 1 Hole: K1,1x v2,0")]
    [InlineData("|K  .  0  . /|E  v  .  v", null, "turn 1 Hole: K2,1x v1,0x v3,0")]
    [InlineData("|K  .  .  . /|E  .  .  .", Machete, "turn 1 WrongWeapon: K3,1 v1,0x")]
    [InlineData("|K  .  .  . /|E  .  .  .", SideSlash, "turn 1 open: K3,1 v1,0x")]
    public void ASideSlashNeedsALiveKillerAndAVictimWhomItMayKill(string sketch, ItemType? needs, string expected)
    {
        // A drawn victim requires nothing in these sketches, so the cases with a needed weapon
        // leave him out and place him here. In the third case the machete is carried, but the
        // slash gets him first, which is a loss. In the second, the victim at 1,0 is passed before
        // the hole at 2,1 and dies, while the one at 3,0 lives.
        var victim = new ActorPlacement(1, 0, ActorType.Victim1) { RequiredWeapon = needs };
        var level = Sketch(sketch, extras: needs is null ? [] : [victim]);
        using var board = new TestBoard(level with { StartingGear = [SideSlash, Machete] });
        board.Expect("r", expected);
    }

    /// <summary>
    /// Each officer that the badge's holder hurts spends a charge, and a spent badge keeps no officer off him: not
    /// the marksman whom he runs into next, nor the second watchman beside the same slide.
    /// </summary>
    [Theory]
    [InlineData("|K  .  .  s^ /|E  .  .  .", "turn 1: K2,1 s3,1")]
    [InlineData("|K  .  .  s^ /|E  dv .  .", "turn 1 SwatCop: K2,1x s3,1 d1,0x")]
    [InlineData("|K  .  .  . /|E  dv dv .", "turn 1: K3,1 d1,0x d2,0")]
    public void ABadgeProtectsNoLongerOnceItsChargeIsSpent(string sketch, string expected)
    {
        using var board = new TestBoard(Sketch(sketch) with { StartingGear = [SideSlash, CopKiller] });
        // The cases rest on this single charge. In the second one the slash kills the watchman at
        // 1,0 and spends it, so the marksman at 3,1 can kill the killer at 2,1. In the first no
        // one is hurt on the way, and the badge still holds.
        Assert.Equal(1, board.Killer.GetItem(CopKiller)!.Charge);

        board.Expect("r", expected);
    }

    /// <summary>
    /// The blade strikes beside the way that he slides, whichever way he faced before: a pad turns him without
    /// turning him first, and a replayed solution moves him without the drag that would.
    /// </summary>
    [Theory]
    [InlineData("|K  .  .  . /|.  .  .  . /|.  .  .  v /|E  .  .  .", true, "turn 1 open: K2,0 v3,1x")]
    [InlineData("|K  .  .  . /|E  v  .  .", false, "turn 1 open: K3,1 v1,0x")]
    [InlineData("|K  .  .  . /|E  .  .  v", false, "turn 1 open: K3,1 v3,0x")]
    public void ASideSlashStrikesAcrossTheSlide(string sketch, bool bounces, string expected)
    {
        // The pad turns the killer from his way right along row 3 down column 2, so the slash must
        // reach the victim at 3,1, who stands beside the new way and not the old.
        TrapPlacement[] pad = bounces ? [new(2, 3, TrapType.BounceS2W)] : [];
        using var board = new TestBoard(Sketch(sketch, extras: pad) with { StartingGear = [SideSlash] });
        if (bounces)
        {
            board.Expect("r", expected);
            return;
        }

        // He must face across the coming slide for the test to mean anything. Go moves him without
        // the drag that would turn him, so a slash reckoned from his facing would strike along row
        // 1 and miss the victim below it.
        Assert.Equal(Direction.Down, board.Killer.FacingVector.ToDirection());
        HandleInputBehaviour.Instance!.PreOverrideSwipe();
        HandleInputBehaviour.Instance.Go(Direction.Right);
        board.Player.Settle();
        Assert.Equal(expected, board.ToString());
    }

    /// <summary>Each dig is undone with the rest of its turn: the edge wall, the edge door or the wall cell.</summary>
    [Theory]
    [InlineData("|K  . |.  . /|E", "turn 1: K1,1")]
    [InlineData("|.  K |.  . /|E", "turn 1: K1,1")]
    [InlineData("|.  K |#  . /|E", "turn 1: K1,1")]
    [InlineData("|.  K  .  . /|E", "turn 1: K1,1", TrapType.RedDoorE)]
    [InlineData("|.  K :.  . /|E", "turn 1: K1,1")]
    public void UndoPutsBackWhatADigTookAway(string sketch, string expected, TrapType? door = null)
    {
        var level = Sketch(sketch, extras: door is { } kind ? [new TrapPlacement(1, 1, kind)] : []);
        using var board = new TestBoard(level with { StartingGear = [Dig] });
        // A dig may take an edge or a whole wall cell, so Ahead notes both: whether the way right
        // from 1,1 is barred, and the type of the cell beyond.
        var before = Ahead();

        board.Expect("r", expected);
        Assert.NotEqual(before, Ahead());

        (bool, TileType) Ahead() => (board.Map.HasWallInTheWay(1, 1, Direction.Right), board.Map.Tiles[2, 1].Type);
    }

    [Theory]
    [InlineData("|.  .  .  /+   --/|.  K  .  /|.  .  E", Direction.Up)]
    [InlineData("|.  .  E  /|.  K |.  /|.  .  .", Direction.Right)]
    [InlineData("|.  .  E  /|.  K  .  /+   --/|.  .  .", Direction.Down)]
    [InlineData("|.  .  E  /|. |K  .  /|.  .  .", Direction.Left)]
    public void ADigTakesTheWallOnTheSideThatTheKillerStopsAgainst(string sketch, Direction side)
    {
        using var board = new TestBoard(Sketch(sketch) with { StartingGear = [Dig] });
        Assert.True(board.Map.HasWallInTheWay(1, 1, side));

        // The direction's number picks the letter, so "urdl" must keep the order of the Direction
        // values.
        board.Play($"{"urdl"[(int)side]}");

        Assert.False(board.Map.HasWallInTheWay(1, 1, side));
    }

    [Fact]
    public void ADigIsOneMoveOfTheCountdown()
    {
        // One swipe digs and the next reaches the exit, so two turns are just enough; a dig that
        // cost more than one would lose.
        using var board = new TestBoard(Sketch("|.  K |.  E", turns: 2) with { StartingGear = [Dig] });
        board.Expect("rr", "won: K2,0");
    }

    /// <summary>
    /// The victim stands at 2,1 with free cells on both sides, so that each item shows its own
    /// effect: the spear carries him to the end of the row at 4,1, attraction draws him to 1,1, and
    /// a swap trades his place with the killer's.
    /// </summary>
    [Theory]
    [InlineData(Shotgun, "turn 1 open: K0,1 v2,1x")]
    [InlineData(ThrowingKnife, "turn 1 open: K0,1 v2,1x")]
    [InlineData(Spear, "turn 1 open: K0,1 v4,1x")]
    [InlineData(Stungun, "turn 1: K0,1 v2,1")]
    [InlineData(Attract, "turn 1: K0,1 v1,1")]
    [InlineData(Swap, "turn 1: K2,1 v0,1")]
    [InlineData(Jump, "turn 1: K1,1 v2,1")]
    [InlineData(Ghost, "turn 1: K0,1 v2,1 Ghost1,1")]
    public void AnAimedItemActsAlongTheLastMoveAndCanBeUndone(ItemType item, string expected)
    {
        using var board = Fire(item, "|K> .  v  .  . /|E");
        Assert.Equal(expected, board.ToString());

        board.Play("z");
        Assert.Equal("turn 0: K0,1 v2,1", board.ToString());
        // Undo must return the spent charge too, not only put the actors back.
        Assert.True(board.Killer.Items[0].IsCharged());
    }

    [Fact]
    public void MindControlMovesTheVictimAndThenTheKiller()
    {
        using var board = Fire(MindControl, "|K> .  v /|.  E  . /|.  .  .");

        // The shot was turn 1, so this swipe is turn 2. It takes both down their columns, the
        // victim from 2,2 to 2,0 and the killer from 0,2 to 0,0.
        Assert.Equal("turn 2: K0,0 v2,0", board.Play("d").ToString());
    }

    [Fact]
    public void AKillerInStealthIsNeitherFearedNorShot()
    {
        using var board = Fire(Stealth, "|K  E /|.  .  s< /|#  #");

        // The wall in row 0 stops him at 0,1, in the marksman's row and before his eyes, where he
        // must stay alive.
        Assert.Equal("turn 2: K0,1 s2,1", board.Play("d").ToString());
    }

    [Fact]
    public void APlantedMineStaysAfterUndo()
    {
        using var board = Fire(Trap, "|K  .  . /|E");

        // The undo takes back the turn that planted the mine, so r and l are turns 1 and 2. The
        // slide back ends on 0,1, where the mine still lies.
        Assert.Equal("turn 2 Mine: K0,1x", board.Play("zrl").ToString());
    }

    [Fact]
    public void AScareFrightensTheNeighboursOfTheTappedCell()
    {
        using var board = Fire(Scare, "|K> .  .  . /|E  .  v  .");

        // A scare needs a cell as well as the shot, so 1,0 is converted to a point on the screen
        // and clicked. The victim next to it, at 2,0, flees to 3,0.
        board.Host.Click(board.Map.GameCam!.WorldToScreen(InMapBehaviour.GridToWorld(1, 0)));
        board.Player.Settle();

        Assert.Equal("turn 1: K0,1 v3,0", board.ToString());
    }

    [Theory]
    [InlineData(Machete, "|K  .  . /|E", "turn 1 open: K1,1 v2,1x")]
    [InlineData(Slash, "|K  .  . /|E", "turn 1 WrongWeapon: K1,1 v2,1x")]
    [InlineData(Machete, "|K  @  .  F /|E", "turn 1 WrongWeapon: K1,1 v3,1x")]
    [InlineData(Machete, "|K  @  .  * /|E", "turn 1 WrongWeapon: K1,1 v3,1x")]
    [InlineData(Machete, "|K  @  .  0 /|E", "turn 1 WrongWeapon: K1,1 v3,1x")]
    public void AVictimWhoRequiresAWeaponMustDieByIt(ItemType carried, string sketch, string expected)
    {
        // In the last three cases he leaves 2,1 and dies at 3,1 of what lies there. That is the
        // wrong weapon too, although the killer carries the right one.
        var victim = new ActorPlacement(2, 1, ActorType.Victim1) { RequiredWeapon = Machete };
        using var board = new TestBoard(Sketch(sketch, extras: victim) with { StartingGear = [carried] });

        board.Expect("r", expected);
    }

    /// <summary>
    /// A shot that takes two victims on one cell loses the level for either one who had to die by another weapon,
    /// not only for the first of the cell.
    /// </summary>
    [Theory]
    [InlineData("|K> .  vm /|E", Shotgun, "turn 1 WrongWeapon: K0,1 v2,1x v2,1x")]
    [InlineData("|K> .  v /|E", Machete, "turn 1 WrongWeapon: K0,1 v2,1x v2,1x")]
    [InlineData("|K> .  v /|E", Shotgun, "turn 1 open: K0,1 v2,1x v2,1x")]
    public void AShotLosesForAnyVictimItTakesWhoMustDieByAnotherWeapon(
        string sketch, ItemType secondNeeds, string expected)
    {
        using var board = new TestBoard(Sketch(sketch) with { StartingGear = [Shotgun] });
        // Puts a second victim on the drawn one's cell. In the first case the drawn victim is the
        // one who needed another weapon, in the second it is the added one, and in the third the
        // shotgun suits both.
        board.Map.NewActor(2, 1, ActorType.Victim1, false, null, 0).RequiredWeapon = secondNeeds;
        board.Killer.Shoot(board.Killer.Items[0], out _);
        board.Player.Settle();

        Assert.Equal(expected, board.ToString());
    }

    /// <summary>Whatever keeps the police off him, the wrong weapon is still the wrong weapon.</summary>
    [Theory]
    [InlineData("|K  .  vm /|E", "r", CopKiller, "turn 1 WrongWeapon: K1,1 v2,1x")]
    [InlineData("|K  .  vm /|E", "r", Stealth, "turn 2 WrongWeapon: K1,1 v2,1x")]
    [InlineData("|L^ .  vm /|K  E  .", "ur", SpikedBat, "turn 2 WrongWeapon dark: K1,1 v2,1x")]
    public void AWrongWeaponLosesInTheDarkInStealthAndWithTheBadge(
        string sketch, string moves, ItemType gear, string expected)
    {
        using var board = new TestBoard(Sketch(sketch) with { StartingGear = [gear, Slash] });
        // Stealth has to be set off, which takes turn 1, so its case expects turn 2. The other
        // gear works by being carried.
        if (gear == Stealth)
        {
            board.Killer.Shoot(board.Killer.Items[0], out _);
            board.Player.Settle();
        }

        Assert.Equal(expected, board.Play(moves).ToString());
    }

    /// <summary>
    /// The first swipe brings him before the officer at 2,1 and costs one of his two points. Moving
    /// away he lives; swiping at the officer again costs the second point and kills him at 1,1.
    /// </summary>
    [Theory]
    [InlineData("|K  .  d< /|E", "rl", "turn 2: K0,1 d2,1")]
    [InlineData("|K  .  d< /|E", "rr", "turn 2 DumbCop: K1,1x d2,1")]
    [InlineData("|K  . !. /|E", "rl", "turn 2: K0,1")]
    public void AKillerWithHealthToSpareSurvivesOneHurt(string sketch, string moves, string expected)
    {
        using var board = new TestBoard(Sketch(sketch) with { StartingHp = 2 });
        board.Expect(moves, expected);
    }

    [Fact]
    public void WithoutHealthInTheDocumentTheKillerHasHisTemplates()
    {
        using var board = new TestBoard(Sketch("|K  E") with { StartingHp = null });

        Assert.Equal(1, board.Killer.Health);
    }

    [Fact]
    public void AKillerWhoSurvivesAShotPlaysOn()
    {
        using var board = new TestBoard(Sketch("|K  E /|.  .  s<") with { StartingHp = 2 });
        // With the damage set to 1, the shot he meets on going down takes one of his two points,
        // and he can still go back up.
        board.Map.Actors[1].Items[0].Damage = 1;

        board.Expect("du", "turn 2: K0,1 s2,0");
    }

    [Theory]
    [InlineData("v", "turn 0 open: K0,2 v3,1x c4,1 s2,0")]
    [InlineData("vc", "turn 0 CatDeath: K0,2 v3,1x c4,1x s2,0")]
    [InlineData("cv", "turn 0 CatDeath: K0,2 v3,1x c4,1x s2,0")]
    public void WhoeverMakesTheLastKillTheKillerMayLeaveAndEachDeathCountsForItself(string targets, string expected)
    {
        using var board = new TestBoard(Sketch("|K  .  . /|E  .  .  v  c /|.  .  s<"));
        var marksman = board.Map.Actors.Single(actor => actor.Type == ActorType.SwatCop);
        var shot = targets.Select(letter => board.Map.Actors.Single(actor => actor.Type == Victim(letter)));

        // The marksman deals the deaths here, yet the one kill is credited to the killer, and he
        // alone may leave. The cat loses the level in either order of targets but adds nothing to
        // his count.
        ItemBehaviour.HurtByItem(marksman, 1, shot, playDeathAnim: true, null);
        board.Player.Settle();

        Assert.Equal(expected, board.ToString());
        Assert.Equal(1, board.Killer.Kills);
        Assert.True(board.Killer.CanGoToNextLevel);
        Assert.False(marksman.CanGoToNextLevel);

        static ActorType Victim(char letter) => letter == 'c' ? ActorType.Cat : ActorType.Victim1;
    }

    /// <summary>No gesture fires an item, so the test pulls the trigger itself.</summary>
    private static TestBoard Fire(ItemType item, string sketch)
    {
        var board = new TestBoard(Sketch(sketch) with { StartingGear = [item] });
        // The gear holds this one item, hence index 0. Settling before the return lets callers
        // find the shot played out; they own the board and must dispose it.
        board.Killer.Shoot(board.Killer.Items[0], out _);
        board.Player.Settle();
        return board;
    }
}
