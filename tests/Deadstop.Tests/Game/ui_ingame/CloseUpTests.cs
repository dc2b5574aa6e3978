using Deadstop.Tools.Levels;
using Deadstop.Tools.Play;
using static Deadstop.Game.Level.CinematicManager;

namespace Deadstop.Tests.Game.InGame;

/// <summary>The heads-up display and the close-ups that play over a level: the one gives way to the other.</summary>
public sealed class CloseUpTests : IDisposable
{
    private const string OneVictim = "|K  .  v\n|.  E  .";

    // The killer slides along the top row, and his side slash strikes the victim under it as he passes.
    private const string UnderTheSlide = "|K  .  .  .\n|E  v  .  .";

    /// <summary>The most that any part of the killer may turn, in degrees, from one frame to the next.</summary>
    private const float SmoothTurn = 40;

    private readonly LevelPlayer _player = new(framesPerSecond: 60);

    private static UIManager Manager => UIManager.Current;
    private static GameStateBehaviour Driver => GameStateBehaviour.Current;
    private static GameUIModel View => Driver.UIGameModel;
    private static bool IsCinematicOn => Instance!.IsCutsceneRunning();
    private HeadlessHost Host => _player.Host;

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Every kind of cinematic that a level plays, every blade of the gear with a close-up of its own, and the final
    /// kill: none shows the display or Mother's portrait, from its very first frame.
    /// </summary>
    [Fact]
    public void NoCloseUpShowsTheDisplayEvenInItsFirstFrame()
    {
        Driver.Settings.GoreOn.Value = true;
        View.SetFlag(nameof(GameUIModel.SerializableFlag.HasSeen_RatingSelect), true);
        var kinds = new Dictionary<CinematicType, Action>
        {
            [CinematicType.PreCinematic] = () => StartOpening("e02_l01"),
            [CinematicType.PostCinematic] = () =>
            {
                _player.StartLevel("e02_l13");
                View.PlayingLevel!.FireGameEvent(TriggerType.BossKill);
            },
            [CinematicType.KillScene] = () => KillInCloseUp(gear: null),
        };
        Assert.Equal(Enum.GetValues<CinematicType>().Except([CinematicType.None]), kinds.Keys.Order());

        CloseUp[] closeUps =
        [
            .. kinds.Select(kind => new CloseUp($"{kind.Key}", kind.Value, () => IsCinematicOn)),
            .. Driver.GearWeapons.Where(blade => blade.AnimationPrefabs.Count > 0).Select(blade => new CloseUp(
                $"the close-up of the {blade.Item}", () => KillInCloseUp(blade.Item), () => IsCinematicOn)),
            new("the final kill", () => _player.StartSketch(OneVictim).Play("r").Swipe(Direction.Down),
                () => Manager.BonusScreen.IsEnabled()),
        ];

        var shown = new List<string>();
        foreach (var (name, begin, isOn) in closeUps)
        {
            var firstFrame = true;
            void Look()
            {
                if (!firstFrame || !isOn())
                    return;
                firstFrame = false;
                shown.AddRange(((UIPopup[])[Manager.HudScreen, Manager.MotherMessagePopup])
                    .Where(IsDrawn).Select(part => $"{part.Object.Name} over {name}"));
            }

            Host.Stepped += Look;
            begin();
            Look();
            Host.TryRunUntil(() => !firstFrame, seconds: 5);
            Host.Stepped -= Look;
            Assert.False(firstFrame, $"{name} never began");
            Instance!.AbortCinematic();
        }

        Assert.Empty(shown);
        Assert.Empty(Host.Errors);
    }

    /// <summary>
    /// Whichever way a close-up came about, by a bump, by a blade of the gear or by a side slash, and whether it runs
    /// its length or is skipped, the board takes up the story where it leaves off: the victim whom it showed dying is
    /// never seen on his feet again, nor falling again, and the killer moves on from his pose without a jump.
    /// </summary>
    [Fact]
    public void TheBoardTakesUpTheStoryWhereTheCloseUpLeavesIt()
    {
        Driver.Settings.GoreOn.Value = true;
        View.SetFlag(nameof(GameUIModel.SerializableFlag.HasSeen_RatingSelect), true);
        (string Name, Action Begin, bool Skip)[] kinds =
        [
            ("a bump", () => KillInCloseUp(gear: null), false),
            ("a skipped bump", () => KillInCloseUp(gear: null), true),
            ("a side slash", SlashInCloseUp, false),
            ("a skipped side slash", SlashInCloseUp, true),
            .. Driver.GearWeapons.Where(blade => blade.AnimationPrefabs.Count > 0)
                .Select(blade => ($"the {blade.Item}", (Action)(() => KillInCloseUp(blade.Item)), false)),
        ];

        var faults = new List<string>();
        foreach (var (name, begin, skip) in kinds)
        {
            begin();
            Host.RunUntil(() => IsCinematicOn, seconds: 5);
            var victim = _player.Map.Actors
                .Single(actor => actor is { SpecialKillId: > 0 } or { RequiredWeapon: not null });
            if (skip)
                Instance!.SkipCinematic();
            Host.RunUntil(() => !IsCinematicOn, seconds: 10);

            var (frame, turn) = (0, (Part: "", Degrees: 0f));
            var pose = PoseOf(_player.Map.Player);
            for (; frame < 60 && !IsSeen(victim); frame++)
            {
                Host.Step();
                var next = PoseOf(_player.Map.Player);
                turn = new[] { turn }.Concat(next.Keys.Intersect(pose.Keys)
                    .Select(part => (part, Angle(pose[part], next[part])))).MaxBy(each => each.Item2);
                pose = next;
            }

            if (victim.Health > 0 || frame < 60)
                faults.Add($"after {name}, the board shows the victim on his feet {frame} frames later");
            if (turn.Degrees > SmoothTurn)
                faults.Add($"after {name}, the killer's {turn.Part} turns {turn.Degrees:0} degrees in a frame");
            _player.Settle();
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.Empty(Host.Errors);
    }

    /// <summary>
    /// Wherever the display's controls and their captions lie    /// <summary>
    /// Wherever the display's controls and their captions lie, in every language and at every shape of window, the
    /// close-up's way out lies elsewhere and on the screen.
    /// </summary>
    [Fact]
    public void TheSkipButtonKeepsClearOfTheDisplaysControlsAndTheirCaptions()
    {
        _player.StartSketch(OneVictim);
        var hud = Manager.HudScreen;
        hud.RestartButton.Object.SetActive(true);
        hud.IsometricViewButton.Object.SetActive(true);
        Manager.ShowCinematicOverlay(skippable: true);
        Button[] controls =
            [hud.WeaponSelectButton, hud.RestartButton, hud.RewindButton, hud.IsometricViewButton, hud.PauseMenuButton];

        (int, int)[] sizes = [(1280, 720), (960, 540), (1024, 768), (1680, 720)];

        var faults = new List<string>();
        foreach (var language in Enum.GetNames<Languages>())
        {
            LocalizationManager.SetLocale(language);
            foreach (var (width, height) in sizes)
            {
                Host.Resize(width, height);
                Canvas.UpdateLayouts();
                var skip = PartsOf(Manager.CinematicOverlayPopup.SkipCinematicButton).ToList();
                faults.AddRange(
                    from part in controls.SelectMany(PartsOf)
                    where skip.Exists(each => !each.Place.Intersect(part.Place).IsEmpty)
                    select $"{part.Name} under Skip in {language} at {width}x{height}");
                if (skip.Exists(each => each.Place is { X: < 0 } or { Y: < 0 }
                    || each.Place.Max.X > width || each.Place.Max.Y > height))
                    faults.Add($"Skip off the screen in {language} at {width}x{height}");
            }
        }

        Assert.Empty(faults);
    }

    /// <summary>A victim with a special kill, who may have to die by a blade of the gear, dies by the swipe.</summary>
    private void KillInCloseUp(ItemType? gear)
    {
        var document = LevelSketch.ToDocument(OneVictim);
        _player.StartDocument(document with
        {
            Actors = [.. document.Actors.Select(actor => actor.Type == ActorType.Victim1
                ? actor with { SpecialKillId = 1, RequiredWeapon = gear }
                : actor)],
            StartingGear = gear is { } blade ? [blade] : document.StartingGear,
        });
        _player.Swipe(Direction.Right);
    }

    private void SlashInCloseUp()
    {
        var document = LevelSketch.ToDocument(UnderTheSlide);
        _player.StartDocument(document with
        {
            Actors = [.. document.Actors.Select(actor =>
                actor.Type == ActorType.Victim1 ? actor with { SpecialKillId = 1 } : actor)],
            StartingGear = [ItemType.SideSlash],
        });
        _player.Swipe(Direction.Right);
    }

    /// <summary>Whether any of the actor's figure is drawn: a live mesh that is not squashed to nothing.</summary>
    private static bool IsSeen(ActorBehaviour actor) => actor.Object.IsActive && actor.Object.GetAllBelow<Renderer>()
        .Exists(mesh => mesh.IsLive && MathF.Abs(mesh.Object.WorldMatrix.GetDeterminant()) > 1e-9f);

    /// <summary>Which way each part of the figure faces, by name.</summary>
    private static Dictionary<string, Quaternion> PoseOf(ActorBehaviour actor) => actor.Object
        .GetAllBelow<Renderer>().GroupBy(mesh => mesh.Object.Name)
        .ToDictionary(group => group.Key, group => group.First().Object.Rotation);

    private static float Angle(Quaternion from, Quaternion to) =>
        float.RadiansToDegrees(2 * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Dot(from, to)), 0, 1)));

    private void StartOpening(string level)
    {
        Driver.GameModel.FindLevel(level).UnlockIfLocked();
        _player.Runner.SetLevel(level);
        Manager.StartPlay();
        _player.Runner.StartPlay();
    }

    /// <summary>A control's own rectangle, and the text of each of its labels, in window pixels.</summary>
    private static IEnumerable<(string Name, Rect Place)> PartsOf(Button control) =>
    [
        (control.Object.Name, Canvas.PixelsOf(control.Object)),
        .. control.Object.GetAllBelow<Label>().Select(label => (label.Text, TextPixels(label))),
    ];

    /// <summary>Its box, and as much again as its text spills over it on either side.</summary>
    private static Rect TextPixels(Label label)
    {
        var box = Canvas.PixelsOf(label.Object);
        var text = label.Extent * box.Size / label.Rect.Size;
        var spill = Vector2.Max(text - box.Size, Vector2.Zero) / 2;
        return new Rect(box.Min - spill, box.Size + spill * 2);
    }

    /// <summary>As the interface camera sees it: a live graphic on a layer that it draws.</summary>
    private static bool IsDrawn(UIPopup part) => part.Object.IsActive && part.Object.GetAllBelow<Graphic>()
        .Exists(graphic => graphic.IsLive && Layers.Includes(Manager.Camera.LayerMask, LayerOf(graphic.Object)));

    private static int LayerOf(SceneObject item)
    {
        for (var at = item; at is not null; at = at.Parent)
        {
            if (at.Layer != Layers.Default)
                return at.Layer;
        }

        return Layers.Default;
    }

    private sealed record CloseUp(string Name, Action Begin, Func<bool> IsOn);
}
