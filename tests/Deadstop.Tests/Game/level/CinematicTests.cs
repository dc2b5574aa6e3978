/*
 * Plays openings, closings, kill scenes and final kills on a headless host and checks that each
 * one ends, calls back and hands control to the right screen or level. Most tests start a scene
 * through the level runner or the cinematic manager, then wait in SitThrough until both the
 * cutscene and the blood transition are gone. Others interrupt it by skipping, by stopping it or
 * by taking away the focus. The manager, screens, settings and time scale are static state, so the
 * order in which a test sets them and starts a scene matters.
 */
using Deadstop.Content;
using Deadstop.Content.Cinematics;
using Deadstop.Content.Figures;
using Deadstop.Tools.Check;
using Deadstop.Tools.Play;
using static Deadstop.Game.Level.CinematicManager;

namespace Deadstop.Tests.Game.Level;

public sealed class CinematicTests : IDisposable
{
    /// <summary>
    /// At 20 frames a second a frame lasts 0.05 seconds, which sets how finely positions can be
    /// compared.
    /// </summary>
    private readonly LevelPlayer _player = new(framesPerSecond: 20);

    public static TheoryData<bool> WhetherSkipped => [false, true];

    private static CinematicManager Cinema => Instance!;
    private static UIManager Screens => UIManager.Current;
    private static GameStateBehaviour Driver => GameStateBehaviour.Current;
    private static GameUIModel View => Driver.UIGameModel;
    /// <summary>
    /// Searches below the manager on each use, so it can be read only while a cinematic exists
    /// there.
    /// </summary>
    private static TimelineDirector Director => Cinema.Object.GetBelow<Cinematic>()!.PlayableDirector;
    private HeadlessHost Host => _player.Host;

    public void Dispose() => _player.Dispose();

    [Theory, MemberData(nameof(WhetherSkipped))]
    public void EveryOpeningLeadsIntoItsLevelAndEveryClosingEndsItsEpisode(bool isSkipped)
    {
        ForgoRatingQuestion();
        Driver.DebugSettings.DisableTutorialsOn.Value = true;
        foreach (var episode in Enumerable.Range(1, 12))
        {
            StartOpening(episode);
            SitThrough(isSkipped);
            Assert.Equal(LevelState.InPlay, _player.AwaitNewBoard().Runner.State);

            _player.StartLevel($"e{episode:00}_l13");
            // Firing the trigger by hand starts the closing without the boss having to be beaten
            // on the board.
            View.PlayingLevel!.FireGameEvent(TriggerType.BossKill);
            SitThrough(isSkipped);
            Assert.True(episode == 12 ? Screens.EndGamePopup.IsEnabled() : Screens.EpisodeSelectScreen.IsEnabled());
        }

        Assert.Empty(Host.Errors);
    }

    [Theory, MemberData(nameof(WhetherSkipped))]
    public void EveryKillSceneEndsWhileGameTimeStandsStillAndCallsBackOnce(bool isSkipped)
    {
        // A scene or callback that depended on scaled time would never finish, and the scale is
        // checked again afterwards to show that playing a scene leaves it at 0.
        Time.Scale = 0;
        // One weapon stands for its whole type, here and in the design of the scene.
        foreach (var weapons in GameContent.Config.WeaponList.AllWeapons.GroupBy(weapon => weapon.Type))
        {
            var scenes = Driver.GetAssetsForWeapon(weapons.First().InternalID).AnimationPrefabs;
            Assert.InRange(scenes.Count, 2, int.MaxValue);
            foreach (var scene in scenes)
            {
                var calls = 0;
                var weapon = View.FindWeapon(weapons.First().InternalID);
                Cinema.PlayCinematic(CinematicType.KillScene, scene, () => calls++, Design(), weapon, stopMusic: false);
                SitThrough(isSkipped, seconds: 4);
                Assert.Equal((1, 0), (calls, Time.Scale));
            }
        }

        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void ASpecialKillPlaysItsSceneAndHandsTheLevelBack()
    {
        Driver.Settings.GoreOn.Value = true;
        var document = Deadstop.Tools.Levels.LevelSketch.ToDocument("|K  .  v\n|v  E  .");
        _player.StartDocument(
            document with { Actors = [.. document.Actors.Select(actor => actor with { SpecialKillId = 1 })] });

        _player.Swipe(Direction.Right);
        Host.RunUntil(Cinema.IsCutsceneRunning, seconds: 2);
        _player.Settle();

        Assert.Equal((1, LevelState.InPlay, 1), (_player.Map.NumKills, _player.Runner.State, Time.Scale));
    }

    /// <summary>Whatever the player has equipped, a victim who needs a blade of the gear dies by it.</summary>
    [Theory]
    [InlineData(ItemType.Machete, "gear_machete", SoundWordTexts.Slice)]
    [InlineData(ItemType.SpikedBat, "gear_spiked_bat", SoundWordTexts.Bonk)]
    public void AKillThatNeededABladeOfTheGearShowsItAndSaysSo(ItemType gear, string model, string word)
    {
        Driver.Settings.GoreOn.Value = true;
        // Equipping a different weapon first gives the test its point: parts named after the date
        // stamp would show that the equipped weapon was used instead of the required gear.
        Driver.GameModel.ChangeCurrentWeapon(Driver.GameModel.FindWeapon("date_stamp"));
        var document = Deadstop.Tools.Levels.LevelSketch.ToDocument("|K  .  v\n|.  E  .");
        _player.StartDocument(document with
        {
            Actors = [.. document.Actors.Select(actor => actor with { SpecialKillId = 1, RequiredWeapon = gear })],
            StartingGear = [gear],
        });

        _player.Swipe(Direction.Right);
        Host.RunUntil(Cinema.IsCutsceneRunning, seconds: 2);
        // The names are gathered while the scene is still running, because settling the level lets
        // the cinematic finish.
        var scene = Cinema.Object.GetBelow<Cinematic>()!.Object.SelfAndDescendants().Select(part => part.Name).ToList();

        Assert.Contains(model, scene);
        Assert.DoesNotContain(scene, name => name.StartsWith("date_stamp", StringComparison.Ordinal));
        Assert.Contains(scene, name => name.StartsWith(word + " at", StringComparison.Ordinal));
        _player.Settle();
        Assert.Equal(1, _player.Map.NumKills);
    }

    [Fact]
    public void EveryFinalKillWaitsThenEndsEitherWayAndBareHandsSpillNothing()
    {
        Time.Scale = 0;
        foreach (var weapon in GameContent.Config.WeaponList.AllWeapons.DistinctBy(weapon => weapon.Type))
        {
            foreach (var template in CinematicContent.FinalKills[weapon.Type])
            {
                var scene = template.Instantiate().Require<BonusKillCinematic>();
                scene.Initialize(Design(), View.FindWeapon(weapon.InternalID));
                Assert.False(scene.IsPlaying());

                scene.PlayIdle();
                // Idling must not end by itself: TryRunUntil returns false when the four seconds
                // pass with the scene still playing.
                Assert.False(Host.TryRunUntil(() => !scene.IsPlaying(), seconds: 4));
                // Miss and hit are played in turn on one instance, so a miss must leave the scene
                // able to play again.
                foreach (var play in (Action[])[scene.PlayMiss, scene.PlayHit])
                {
                    play();
                    Host.RunUntil(() => !scene.IsPlaying(), seconds: 2);
                }

                var isArmed = weapon.Type != WeaponType.Unarmed;
                // Bare hands hold nothing and have no gore parts, while an armed killer holds
                // exactly one weapon.
                Assert.Equal(isArmed ? 1 : 0, scene.Object.GetBelow<CharacterBehaviour>()!.WeaponParent.Children.Count);
                Assert.Equal(isArmed,
                    scene.Object.SelfAndDescendants().Any(part => Gore.AmountFor(part.Name) is not null));
                scene.Object.DestroyNow();
            }
        }

        Assert.Empty(Host.Errors);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheGoreSettingDecidesWhetherAClosingBleeds(bool isGoreOn)
    {
        Driver.Settings.GoreOn.Value = isGoreOn;
        Cinema.PlayCinematic(CinematicType.None, CinematicContent.Closings[0], null, Design(), null, stopMusic: false);
        var gore = UIManager.FindObjectsWithTagRecursively(Cinema.Object, Cinematic.GoreTag);

        // With gore off the full nine seconds must pass without a single particle; with gore on
        // the wait ends at the first one.
        Assert.Equal(isGoreOn, Host.TryRunUntil(
            () => gore.Exists(
                effect => effect.GetAllBelow<ParticleSystem>().Exists(system => system.ParticleCount > 0)), 9));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void TheFirstOpeningWaitsForTheRatingThroughALossOfFocus(bool isSkipped, bool gore)
    {
        StartOpening(1);
        if (isSkipped)
            Cinema.SkipCinematic();
        Host.RunUntil(Screens.RatingSelectPopup.IsEnabled);
        var position = Director.Position;

        LookAway();
        Host.Run(2);
        Assert.Equal(position, Director.Position);

        Host.Click(gore ? Screens.RatingSelectPopup.RButton : Screens.RatingSelectPopup.PGButton);
        // Only the PG choice is followed by a confirmation.
        if (!gore)
            Host.Click(Screens.GenericPopup.ConfirmButton.Button);
        // The timeline carries on only for an unskipped opening with gore chosen; the other cases
        // go on to the level without it.
        Assert.Equal(gore && !isSkipped, Director.IsPlaying);

        // Passing false avoids clicking the skip button, since any skipping was already done
        // above.
        SitThrough(isSkipped: false);
        Assert.Equal((gore, true), (Gore.IsOn, MapBehaviour.Instance is not null));
    }

    [Fact]
    public void ALossOfFocusHoldsTheSceneAndGivesBackItsPlaceItsSubtitleAndItsTimeScale()
    {
        Time.Scale = 0.4f;
        StartOpening(1);
        Host.Run(5);
        var (position, subtitle) = (Director.Position, Screens.CinematicOverlayPopup.SubtitleText.Text);
        Assert.Contains("jam", subtitle);

        Host.SetFocus(false);
        Host.Run(30);
        Assert.Equal((position, true), (Director.Position, Cinema.IsPlayingCinematic));
        Assert.Empty(Screens.CinematicOverlayPopup.SubtitleText.Text.Trim());

        Host.SetFocus(true);
        // The scene resumes where it was held: one frame of 0.05 seconds fits the window, whereas
        // the thirty seconds away would overshoot it by far.
        Assert.InRange(Director.Position, position + 0.01f, position + 0.1f);
        // The scale expected back is 1, not the 0.4 set before the opening began.
        Assert.Equal((subtitle, 1), (Screens.CinematicOverlayPopup.SubtitleText.Text, Time.Scale));
    }

    [Theory]
    [InlineData(true, 0.1f)]
    [InlineData(true, 5)]
    [InlineData(false, 0.1f)]
    [InlineData(false, 5)]
    public void AnOpeningThatIsGoingUnderTheBloodNeverStartsAgain(bool isSkipped, float secondsAway)
    {
        ForgoRatingQuestion();
        StartOpening(1);
        var starts = 0;
        // Subscribed once the opening is running, so the count covers just the start that follows
        // the cinematic.
        _player.Runner.LevelStarted += (_, _) => starts++;
        if (isSkipped)
            Cinema.SkipCinematic();
        Host.RunUntil(Screens.IsBloodTransitionActive);

        LookAway(secondsAway);

        Assert.False(isSkipped && Cinema.IsPlayingCinematic);
        // SitThrough first asserts that a cutscene or the blood is still showing, so even five
        // seconds away must not let the transition finish unseen. The short limit then catches an
        // opening that began again.
        SitThrough(isSkipped: false, seconds: 1.5f);
        Assert.Equal(1, starts);
    }

    [Fact]
    public void AClosingThatJustStopsStillEndsTheEpisode()
    {
        _player.StartLevel("e01_l13");
        View.PlayingLevel!.FireGameEvent(TriggerType.BossKill);
        Host.Run(1);

        Cinema.StopCinematic();

        Host.RunUntil(Screens.EpisodeSelectScreen.IsEnabled, seconds: 3);
    }

    [Fact]
    public void ACinematicThatCannotStartLogsAndCallsBack()
    {
        var calls = 0;
        // A missing template and one that builds an empty object must each log one error and call
        // back once before PlayCinematic returns, hence 2 and 2, with no leftover child.
        foreach (var template in (Template?[])[null, new Template("Empty", _ => { })])
            Cinema.PlayCinematic(CinematicType.PreCinematic, template, () => calls++, null, null, stopMusic: false);

        Assert.Equal((2, 2, false), (calls, Host.Errors.Count, Cinema.IsCutsceneRunning()));
        Assert.Empty(Cinema.Object.Children);
    }

    [Fact]
    public void EveryTitleAndSubtitleHasItsText()
    {
        // Clips other than subtitles and titles contribute no keys. What Except leaves over is a
        // key without English text, and a null ID would be left over as well.
        var keys =
            from template in CinematicContent.Openings.Concat(CinematicContent.Closings)
            from clip in template.Instantiate().Require<Cinematic>().PlayableDirector.Timeline!.CustomClips
            from key in clip switch
            {
                TriggerSubtitleClip line => [line.SubtitleLocID1, line.SubtitleLocID2],
                TriggerCutsceneIntroClip title => [title.CutsceneIntroLocID1, title.CutsceneIntroLocID2],
                _ => (string?[])[],
            }
            select key;

        Assert.Empty(keys.Except(TextCheck.English.Keys));
    }

    private static VictimDesign Design() => new VictimDesigner(VictimCast.Random(1)[0]).DesignVictim();

    /// <summary>
    /// Marks the rating question as already seen, so that the first opening does not stop to wait
    /// for an answer.
    /// </summary>
    private static void ForgoRatingQuestion() =>
        View.SetFlag(nameof(GameUIModel.SerializableFlag.HasSeen_RatingSelect), true);

    private void StartOpening(int episode)
    {
        var id = $"e{episode:00}_l01";
        // Unlocking comes first so that later episodes can be entered directly, without playing
        // through the earlier ones.
        Driver.GameModel.FindLevel(id).UnlockIfLocked();
        _player.Runner.SetLevel(id);
        Screens.StartPlay();
        _player.Runner.StartPlay();
        Host.RunUntil(Cinema.IsCutsceneRunning);
    }

    private void LookAway(float seconds = 1)
    {
        Host.SetFocus(false);
        Host.Run(seconds);
        Host.SetFocus(true);
    }

    /// <summary>Waits for the cinematic to go and the blood to clear.</summary>
    private void SitThrough(bool isSkipped, float seconds = 60)
    {
        // Without this check the waits below would succeed at once when nothing was playing, and a
        // test could pass without having seen a cinematic.
        Assert.True(Cinema.IsCutsceneRunning() || Screens.IsBloodTransitionActive());
        if (isSkipped)
            Host.Click(Screens.CinematicOverlayPopup.SkipCinematicButton);
        // A skipped scene gets two seconds whatever limit the caller gave, so a skip that has no
        // effect fails quickly.
        Host.RunUntil(() => !Cinema.IsCutsceneRunning(), isSkipped ? 2 : seconds);
        Host.RunUntil(() => !Screens.IsBloodTransitionActive(), seconds: 5);
    }
}
