/*
 * Checks what the player sees of the actors while the rules play out: deaths, weapons, close-ups,
 * gore, skulls, lasers, balloons and cries. A test starts a sketch or a level on the shared
 * LevelPlayer and drives it by Play, which brings the board to rest, or by Swipe and RunUntil,
 * which let it look in the middle of a move. What shows only for a moment is gathered by a handler
 * on the host's steps, which has to be added before the move. Many tests finish with an undo and
 * check that the view has gone back too.
 */
using Deadstop.Tools.Levels;
using Deadstop.Tools.Play;

namespace Deadstop.Tests.Game.Level;

public sealed class ActorPresentationTests : IDisposable
{
    /// <summary>
    /// A swipe right kills the victim at 2,1 from 1,1. The one at 3,0 stays alive, so the level
    /// isn't won and play, or an undo, can follow.
    /// </summary>
    private const string OneKillOfTwo = "|K  .  v  .\n|E  .  .  v";

    private readonly LevelPlayer _player = new();

    private MapBehaviour Map => _player.Map;

    /// <summary>
    /// Read through the map each time, because a new start replaces the board and its actors.
    /// </summary>
    private ActorBehaviour Killer => Map.Player;

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// The number is how many bodies are counted, and the last value whether remains are left; the
    /// two are independent. The "w" and "c" rows leave remains that count as no body, while the "~"
    /// and "O" rows count a body and leave nothing.
    /// </summary>
    [Theory]
    [InlineData("|K  .  v  .", 1, true)]
    [InlineData("|K  .  d> .", 1, true)]
    [InlineData("|K  .  w  .", 0, true)]
    [InlineData("|K  .  c  .", 0, true)]
    [InlineData("|K  T- v  .", 1, true)]
    [InlineData("|K :v  F  .", 1, true)]
    [InlineData("|K :v  *  .", 1, true)]
    [InlineData("|K :v  x  .", 1, true)]
    [InlineData("|K :v  . !.", 1, true)]
    [InlineData("|K :v  ~  .", 1, false)]
    [InlineData("|K :v  O  .", 1, false)]
    public void ADeathHidesTheActorAndCountsOneCorpseAndUndoTakesItBack(string row, int bodies, bool leavesRemains)
    {
        // The rows below are the same for each case, and their victim lives on, so one death
        // doesn't win the level.
        _player.StartSketch(row + "\n|#  #  #  #\n|E  .  .  v").Play("r");
        var dead = Assert.Single(Map.Actors, actor => actor.IsDead);
        Assert.Equal((false, bodies, leavesRemains), (dead.Object.IsActive, Map.NumCorpsesPlaced, dead.CorpsePlaced));

        // The undo is given time to finish on screen before the figure's height is read, which
        // must be near 1 again, with no effect of the death still active.
        _player.Play("z").Host.Run(0.5f);
        Assert.Equal((true, 0, false), (dead.Object.IsActive, Map.NumCorpsesPlaced, dead.CorpsePlaced));
        Assert.Equal(1, dead.Object.FindBelow("figure")!.LocalScale.Y, 0.15f);
        Assert.DoesNotContain(dead.ParticleEffects, effect => effect.Object.IsActive);
    }

    [Theory]
    [InlineData("|K  .  .  d<\n|E  .  v  .", "BustedStill")]
    [InlineData("|K  d< .  .\n|E  .  v  .", "CorneredStill")]
    [InlineData("|K  .  .  s^\n|E  .  v  .", "ShotStill")]
    [InlineData("|K  .  .  .\n|E  v  .  s^", "ShotStill")]
    public void AKillerWhomThePoliceGetStaysDownInViewUntilTheUndo(string sketch, string state)
    {
        // The extra second shows that he stays down and in view, and that the state isn't one he
        // only passes through.
        _player.StartSketch(sketch).Play("r").Host.Run(1);
        Assert.Equal((true, state), (Killer.Object.IsActive, Killer.Animate!.CurrentState()));

        _player.Play("z");
        Assert.Equal("Idle", Killer.Animate.CurrentState());
    }

    [Fact]
    public void EveryTypeOfWeaponHasBlowsOfItsOwnThatKill()
    {
        // One weapon of each type is enough, since the name of the attack state is made from the
        // type alone, as in "BladeAttack".
        foreach (var weapon in GameStateBehaviour.Current.WeaponAssets!.DistinctBy(assets => assets.WeaponType))
        {
            var character = _player.StartSketch(OneKillOfTwo).Map.Player.Object.GetBelow<CharacterBehaviour>()!;
            character.ChangeWeapon(weapon);
            // Changing to the same weapon twice must leave one model in the hand, not two, and
            // none for Unarmed.
            character.ChangeWeapon(weapon);
            Assert.Equal(weapon.WeaponType == WeaponType.Unarmed ? 0 : 1, character.WeaponParent.Children.Count);

            _player.Swipe(Direction.Right);
            // Looks in the middle of the slide: once the board has settled, the attack state is
            // over.
            _player.Host.RunUntil(() => Killer.Animate!.CurrentState()!.StartsWith($"{weapon.WeaponType}Attack"), 2);
            _player.Settle();
            Assert.Equal(1, Map.NumCorpsesPlaced);
        }
    }

    /// <summary>Without a close-up, the kill on the board is struck with the blade it needed, then put away.</summary>
    [Theory]
    [InlineData(ItemType.Machete, WeaponType.Blade, "gear_machete")]
    [InlineData(ItemType.SpikedBat, WeaponType.Blunt, "gear_spiked_bat")]
    public void AKillThatNeedsABladeOfTheGearIsStruckWithIt(ItemType gear, WeaponType type, string model)
    {
        // With gore off there is no close-up, so the blow can be watched on the board itself.
        GameStateBehaviour.Current.Settings.GoreOn.Value = false;
        StartWithAVictimWhoNeeds(gear, carried: true);
        var hand = Killer.Object.GetBelow<CharacterBehaviour>()!.WeaponParent;
        // The model he holds before the kill, which must be back in his hand afterwards.
        var equipped = Assert.Single(hand.Children).Name;

        _player.Swipe(Direction.Right);
        _player.Host.RunUntil(() => Killer.Animate!.CurrentState()!.StartsWith($"{type}Attack"), 2);
        Assert.Equal(model, Assert.Single(hand.Children).Name);
        _player.Settle();

        Assert.Equal((1, equipped), (Map.NumCorpsesPlaced, Assert.Single(hand.Children).Name));
    }

    /// <summary>
    /// With gore on, a kill by the blade that the victim needed has that blade's close-up, whichever blade it is and
    /// whether or not the level makes it a special kill; a victim killed without the blade has none.
    /// </summary>
    [Theory]
    [InlineData(ItemType.Machete, "gear_machete", true)]
    [InlineData(ItemType.SpikedBat, "gear_spiked_bat", true)]
    [InlineData(ItemType.SpikedBat, null, false)]
    public void AKillByTheBladeItNeededHasTheBladesCloseUp(ItemType gear, string? model, bool carried)
    {
        GameStateBehaviour.Current.Settings.GoreOn.Value = true;
        StartWithAVictimWhoNeeds(gear, carried);
        var held = new HashSet<string>();
        // The close-up is over by the time Play returns, so the blades seen in it are collected at
        // each step. A set keeps each name once, however many frames it shows for.
        _player.Host.Stepped += () =>
        {
            if (CinematicManager.Instance!.IsCutsceneRunning())
                held.UnionWith(((string[])["gear_machete", "gear_spiked_bat"]).Where(HeldInCloseUp));
        };

        _player.Play("r");

        Assert.Equal(model is null ? [] : [model], held);
        // Without the blade that the victim needed, her death loses the level. With it, play goes
        // on, since the second victim is still alive.
        Assert.Equal(carried ? Outcome.Playing : Outcome.Lost, _player.Outcome);
    }

    /// <summary>The victim whom the killer's slide right kills must die by this gear, which he may carry.</summary>
    private void StartWithAVictimWhoNeeds(ItemType gear, bool carried)
    {
        // Y 1 picks the victim in the upper row, the one whom the slide reaches. The other keeps
        // no required weapon, and the killer's gear is this blade or none.
        var document = LevelSketch.ToDocument(OneKillOfTwo);
        _player.StartDocument(document with
        {
            Actors =
            [
                .. document.Actors.Select(actor =>
                    actor is { Type: ActorType.Victim1, Y: 1 } ? actor with { RequiredWeapon = gear } : actor),
            ],
            StartingGear = carried ? [gear] : [],
        });
    }

    /// <summary>
    /// Searches below the cinematic manager, so a blade in the hand of the killer on the board
    /// doesn't count.
    /// </summary>
    private static bool HeldInCloseUp(string model) => CinematicManager.Instance!.Object.FindBelow(model) is not null;

    /// <summary>
    /// A side slash is decided as the slide is, but its victim falls, and its close-up plays, only once the killer is
    /// seen beside him: passing him on the way, or stopping beside him. One who stands early on a long slide falls
    /// while the killer is still on his way.
    /// </summary>
    [Theory]
    [InlineData("|K  .  .  .  .\n|E  .  .  v  .", false)]
    [InlineData("|K  .  .  .\n|E  .  .  v", false)]
    [InlineData("|K  .  .  .  .  .  .  .  .  .\n|E  v  .  .  .  .  .  .  .  .", false)]
    [InlineData("|K  .  .  .  .\n|E  .  .  v  .", true)]
    [InlineData("|K  .  .  .\n|E  .  .  v", true)]
    [InlineData("|K  .  .  .  .  .  .  .  .  .\n|E  .  v  .  .  .  .  .  .  .", true)]
    public void AVictimOfASideSlashFallsWhenTheKillerIsSeenBesideHim(string sketch, bool hasCloseUp)
    {
        GameStateBehaviour.Current.Settings.GoreOn.Value = true;
        var document = LevelSketch.ToDocument(sketch);
        _player.StartDocument(document with
        {
            Actors = [.. document.Actors.Select(actor => actor.Type == ActorType.Victim1 && hasCloseUp
                ? actor with { SpecialKillId = 1 }
                : actor)],
            StartingGear = [ItemType.SideSlash],
        });
        var victim = Assert.Single(Map.Actors, actor => actor.IsVictim);
        var (start, beside) = (Killer.Object.Position.X, victim.Object.Position.X);
        // Where the killer was drawn when the death first showed; null until then, and set only
        // once by the ??= below.
        float? seenAt = null;
        _player.Host.Stepped += () =>
        {
            var shown = hasCloseUp
                ? CinematicManager.Instance!.IsCutsceneRunning()
                : victim.Animate!.CurrentState() is "Topple" or "LoseHead" or "Flatten" or "Launch" or "Pirouette";
            if (shown)
                seenAt ??= Killer.Object.Position.X;
        };

        _player.Swipe(Direction.Right);
        // The health drops as soon as the slash is decided. At that moment nothing may show yet,
        // which the next line checks.
        _player.Host.RunUntil(() => victim.Health < 1, 1);
        Assert.Null(seenAt);
        _player.Settle();

        var end = Killer.Object.Position.X;
        // The death may show only once he has covered 99% of the way to the victim's column, and
        // no later than the slide's end.
        Assert.InRange(seenAt!.Value, start + (beside - start) * 0.99f, end);
        // Applies only if the victim stands more than a cell before the end: in the row of ten
        // with the victim in column 1, the slide ends in column 9, and he must fall before that.
        // Nearer the end the two moments are too close to tell apart.
        if (beside < end - 1)
            Assert.True(seenAt < end, $"shown only as the killer reached the slide's end, at {end}");
        Assert.True(victim.CorpsePlaced);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void GoreFliesOnlyWithTheSettingOn(bool isGoreOn)
    {
        GameStateBehaviour.Current.Settings.GoreOn.Value = isGoreOn;
        _player.StartSketch(OneKillOfTwo);
        var seen = new HashSet<string>();
        // Only effects that have live particles are noted, as an effect may exist without having
        // thrown any.
        _player.Host.Stepped += () => seen.UnionWith(Map.Particles!.GetAllBelow<ParticleSystem>()
            .Where(effect => effect.ParticleCount > 0).Select(effect => effect.Object.Name));

        _player.Play("r");

        string[] gore = ["DeathBlood", "DeathBloodSplats", "DeathBones", "DeathChunks", "KillBlood", "KillBloodSplats"];
        // The names seen are sorted, so the expected list has to stay in alphabetical order.
        // Effects for which Gore gives no amount are dropped first.
        Assert.Equal(isGoreOn ? gore : [], seen.Where(name => Gore.AmountFor(name) is not null).Order());
        // The stars take the place of gore, and so show only with the setting off.
        Assert.Equal(!isGoreOn, seen.Contains("Stars"));
    }

    [Fact]
    public void AnEffectIsPlayedAgainOnceItIsFreeUnlessItWasTakenOutOfUse()
    {
        _player.StartSketch(OneKillOfTwo);
        Killer.PlayParticleEffect(ActorEffects.Kickdust);
        // The first effect is still playing, so the second needs an instance of its own. The
        // third, a second later, takes one that is free, and an unknown name adds none: two in
        // all.
        Killer.PlayParticleEffect(ActorEffects.Kickdust);
        _player.Host.Run(1);
        Killer.PlayParticleEffect(ActorEffects.Kickdust);
        Killer.PlayParticleEffect("NoSuchEffect");
        Assert.Equal(2, Instances());

        // The instance taken out of use still exists and is counted, but isn't played again, so
        // the next call makes a third.
        Killer.UnLoadParticleEffect(ActorEffects.Kickdust);
        Killer.PlayParticleEffect(ActorEffects.Kickdust);
        Assert.Equal(3, Instances());

        int Instances() => Map.Particles!.Children.Count(child => child.Name == ActorEffects.Kickdust);
    }

    [Fact]
    public void ASecondTurnCompletesTheFirstAndOnlyAForcedOneRepeatsAFacing()
    {
        _player.StartSketch(OneKillOfTwo);
        var completed = "";

        // The first turn is still under way when the next call comes, and is completed early,
        // which adds "a". The second asks for the same facing without force, so it is dropped and
        // "b" is never added. The forced third runs its course and adds "c".
        Killer.RotateModel(Direction.Left, force: false, onComplete: () => completed += "a");
        Killer.RotateModel(Direction.Left, force: false, onComplete: () => completed += "b");
        Killer.RotateModel(Direction.Left, force: true, onComplete: () => completed += "c");
        Assert.Equal("a", completed);

        _player.Host.Run(0.2f);
        Assert.Equal("ac", completed);
        Assert.Equal(-1, Killer.Object.Forward.X, 0.001f);
    }

    [Fact]
    public void TheLastSlideSlowsTimeAndGivesItBackBeforeTheLevelIsWon()
    {
        _player.StartSketch("|K  .  .  v\n|.  .  .  .\n|.  .  E  .").Play("r");

        _player.Swipe(Direction.Down);
        // The slowing has to be caught during the slide; by the time the level is done the scale
        // must be 1 again, as it applies to the whole game.
        _player.Host.RunUntil(() => Time.Scale < 1, 2);
        Assert.False(Map.LevelDone);

        _player.Host.RunUntil(() => Map.LevelDone, 5);
        Assert.Equal((1, false), (Time.Scale, Killer.FinalKill.IsFinalKill));
    }

    [Fact]
    public void InAReplayTheBossDiesAnOrdinaryDeathAndIsBackAfterwards()
    {
        var boss = _player.StartLevel("e01_l13").Map.LevelBoss!;

        SolutionPlayerBehaviour.Instance!.PlayTurn();
        // Waits for the boss to leave a corpse in the replay, so that the checks below show a
        // recovery and not a death that never came.
        _player.Host.RunUntil(() => boss.CorpsePlaced);
        _player.Settle();

        Assert.Equal((LevelState.InPlay, true, false), (_player.Runner.State, boss.Object.IsActive, boss.IsDead));
        // A solution that was only shown must not count as the player's own success.
        Assert.False(GameStateBehaviour.Current.GameModel.FindLevel("e01_l13").Completed);
    }

    [Fact]
    public void ASkullIsKickedByWhoeverSlidesThroughItAndUndoPutsItBack()
    {
        _player.StartSketch(OneKillOfTwo).Play("r");
        var skull = Map.Object.GetBelow<SkullBehaviour>()!.Object;
        var rest = (skull.LocalPosition, skull.LocalRotation);

        _player.Play("r");
        Assert.NotEqual(rest, (skull.LocalPosition, skull.LocalRotation));

        // Takes back the kick and then the kill. The reference to the skull is kept from before,
        // so its place can be read though its victim lives again.
        _player.Play("zz").Host.Run(0.5f);
        Assert.Equal(rest, (skull.LocalPosition, skull.LocalRotation));
    }

    [Fact]
    public void AnUndoneKickLeavesTheSkullLyingAsTheKickBeforeLeftIt()
    {
        // The second slide kicks the skull, so the place noted here is where a kick left it, not
        // where it first fell. The undo of the next kick must bring back this place.
        _player.StartSketch(OneKillOfTwo).Play("rr").Host.Run(0.5f);
        var skull = Map.Object.GetBelow<SkullBehaviour>()!.Object;
        var kicked = (skull.LocalPosition, skull.LocalRotation);

        _player.Play("l").Host.Run(0.5f);
        Assert.NotEqual(kicked, (skull.LocalPosition, skull.LocalRotation));

        _player.Play("z").Host.Run(0.5f);
        Assert.Equal(kicked, (skull.LocalPosition, skull.LocalRotation));
    }

    /// <summary>
    /// Cells are one unit wide and the marksman stands in the middle of the first. An open row of
    /// four gives 3.5, up to the rim; a wall after the second cell gives 1.5; "T-" in the fourth
    /// stops the beam at that cell's near edge, 2.5. The ":" doesn't shorten it, and a victim at 2
    /// stops it at 1.8, just before her middle.
    /// </summary>
    [Theory]
    [InlineData("|s> .  .  .", 3.5f)]
    [InlineData("|s> . :.  .", 3.5f)]
    [InlineData("|s> . |.  .", 1.5f)]
    [InlineData("|s> .  .  T-", 2.5f)]
    [InlineData("|s> .  v  .", 1.8f)]
    public void ALaserReachesAsFarAsTheMarksmanSees(string row, float reach)
    {
        _player.StartSketch(row + "\n|K  E  .  v");
        var beam = Map.Object.GetBelow<CopLaserSightBehaviour>()!.Object;

        // The beam's far end is the point at 1 on its own Z axis, so turning that into world space
        // and subtracting the marksman's place gives the length.
        Assert.Equal(reach, beam.ToWorld(Vector3.UnitZ).X - beam.Parent!.Position.X, 0.001f);
    }

    [Fact]
    public void ABalloonRepeatsItsScriptUntilItIsRemoved()
    {
        var (victim, bubble) = Talker("1:1:2-3:0.5|666:0.5");
        var shown = "";
        for (var i = 0; i < 6; i++)
        {
            // Samples fall at 0.7, 1.7 and so on to 5.7. The balloon shows at 1.7 and again at
            // 5.7, which proves the repeat, and it is still showing when its sprites are read
            // below.
            _player.Host.Run(i == 0 ? 0.7f : 1);
            shown += bubble.IsShowing ? "#" : ".";
        }

        Assert.Equal(".#...#", shown);
        Assert.Equal((bubble.ThoughtSprite, bubble.EmojiSprites[3]), (bubble.Balloon.Sprite, bubble.Emoji.Sprite));

        victim.RemoveBubble();
        // Five seconds is longer than the four between two showings, so a script still running
        // would be caught.
        Assert.False(_player.Host.TryRunUntil(() => bubble.IsShowing, 5));
    }

    /// <summary>
    /// A dozing victim's "zZ" goes in the frame that she is struck: by the killer's blow, whose word rises then, or as
    /// a side slash passes her and she falls. The undo wakes her with it again.
    /// </summary>
    [Theory]
    [InlineData("|K  .  v  .\n|E  .  .  .", null)]
    [InlineData("|K  .  .  .  .\n|E  .  .  v  .", ItemType.SideSlash)]
    public void ADozersBalloonGoesInTheFrameSheIsStruckAndTheUndoBringsItBack(string sketch, ItemType? gear)
    {
        const string dozing = "0:0:1-3:30";
        var document = LevelSketch.ToDocument(sketch);
        _player.StartDocument(document with
        {
            Actors = [.. document.Actors.Select(actor =>
                actor.Type == ActorType.Victim1 ? actor with { Bubble = dozing } : actor)],
            StartingGear = gear is { } slash ? [slash] : document.StartingGear,
        });
        var victim = Assert.Single(Map.Actors, actor => actor.IsVictim);
        var bubble = victim.BalloonControl!.Require<BubbleBehaviour>();
        _player.Host.Run(0.5f);
        Assert.True(bubble.IsShowing);

        // Keeps only the first frame in which she is struck, as the balloon would be gone later in
        // any case.
        bool? showingWhenStruck = null;
        _player.Host.Stepped += () =>
        {
            // A direct blow is known by the word that rises with it, and a side slash by the
            // victim's fall.
            if (SFXTextBehaviour.Instances.Count > 0 || IsFalling(victim))
                showingWhenStruck ??= bubble.IsShowing;
        };
        _player.Play("r");
        Assert.Equal((false, true), (showingWhenStruck, victim.IsDead));

        _player.Play("z").Host.Run(0.5f);
        Assert.True(bubble.IsShowing);
    }

    /// <summary>
    /// These are the states that count as a fall. A death that uses another state would go
    /// unnoticed here and in the side slash test, which lists the same five.
    /// </summary>
    private static bool IsFalling(ActorBehaviour victim) =>
        victim.Animate!.CurrentState() is "Topple" or "LoseHead" or "Flatten" or "Launch" or "Pirouette";

    [Fact]
    public void AMalformedBalloonScriptIsReportedOnceAndShowsNothing()
    {
        var (victim, bubble) = Talker("");
        var reports = 0;
        Log.Written += entry => reports += entry.Level == LogLevel.Warning ? 1 : 0;

        string[] scripts = ["hello", "0:0-1:1", "0:0:0-1", "0:0:0-x:1", "0:0:0-1:NaN"];
        // Each script is given twice in a row but may be reported only once, so five scripts make
        // five warnings out of ten calls.
        foreach (var script in scripts.SelectMany(script => new[] { script, script }))
            victim.DisplayBubble(script);

        Assert.False(_player.Host.TryRunUntil(() => bubble.IsShowing, 1));
        Assert.Equal(scripts.Length, reports);
    }

    [Fact]
    public void AScreamPopsUpAsATranslatedWordAndIsGoneWithinASecond()
    {
        _player.StartSketch("|K  v  d> E");
        Map.Actors.ForEach(actor => actor.PlaySFXText(SFXTextBehaviour.AnyScream));
        // All three actors are asked to scream, but only two words may appear.
        Assert.Equal(2, SFXTextBehaviour.Instances.Count);
        Assert.All(SFXTextBehaviour.Instances, word => Assert.EndsWith("!", word.Text.Text));

        _player.Host.Run(0.9f);
        Assert.Empty(SFXTextBehaviour.Instances);
    }

    [Fact]
    public void AClipThatResumesTheLevelsMusicUndoesItsPause()
    {
        var events = _player.StartSketch(OneKillOfTwo).Map.Player.AnimationBehaviour!;

        // The two calls are made straight on the animation's handler, so no clip has to play for
        // them.
        events.PauseMusic();
        events.ResumeLevelMusic();

        Assert.True(AudioManagerBehaviour.Instance!.MusicAudioSource.IsPlaying);
    }

    [Fact]
    public void ARestartShowsTheSamePeopleAndANewStartDrawsOthers()
    {
        var first = Designs(_player.StartLevel("e01_l03"));
        _player.Runner.Restart();

        // A restart builds a new board, which has to be awaited before its actors are read. It
        // must repeat the designs in the same order, while a new start may share none with the
        // first.
        Assert.Equal(first, Designs(_player.AwaitNewBoard()));
        Assert.Empty(first.Intersect(Designs(_player.StartLevel("e01_l03"))));

        // Actors without a victim's design give null, which OfType leaves out.
        static List<VictimDesign> Designs(LevelPlayer player) =>
            [.. player.Map.Actors.Select(actor => actor.VictimDesign).OfType<VictimDesign>()];
    }

    private (ActorBehaviour Victim, BubbleBehaviour Bubble) Talker(string script)
    {
        // Actor 0 is the killer, so 1 is the first victim. Her balloon is fetched after the script
        // is given, and its bubble must be there even for an empty script.
        var victim = _player.StartSketch(OneKillOfTwo).Map.Actors[1];
        victim.DisplayBubble(script);
        return (victim, victim.BalloonControl!.Require<BubbleBehaviour>());
    }
}
