/*
 * Brings the heads-up display, the popups and Mother's help to a chosen state and photographs each
 * one, with a stop for each method that takes the host. A stop starts a level or sketch, clicks by
 * path or calls the popups through the UI manager, and lets game time run before each picture. The
 * stops for the solution and the skip share a route: Accept calls OpenCard, makes the choice and
 * confirms it. Both helpers hand back a live player, which the calling stop must dispose.
 */
using Deadstop.Content.Interface;
using Deadstop.Tools.Play;

namespace Deadstop.Tools.Tour;

/// <summary>The heads-up display, the popups over a level, and the mother.</summary>
internal sealed class HudStops : ITourLeg
{
    public IEnumerable<TourStop> Stops =>
    [
        new("hud", Hud), new("mother", Help), new("mother-solution", Solution), new("mother-skip", Skip),
        new("mother-moods", Moods),
    ];

    private static UIManager Manager => UIManager.Current;

    private static void Hud(TourHost host)
    {
        using var player = new LevelPlayer(host);
        Moment.Turns(2).PlayUntil(player, "e05_l01");
        Manager.MotherMessagePopup.ShowHelpPrompt();
        host.PhotographAfter(1, "countdown");
        host.Click("Hud/Pause");
        host.Click("PauseMenu/Soundboard");
        host.PhotographAfter(0.3f, "pause");
        host.Press(Key.Escape);

        Moment.FirstKill.PlayUntil(player, "e01_l01");
        host.PhotographAfter(0.6f, "final-victim");
        // The top row holds only the killer and F, so the single move right sends him at it.
        player.StartSketch("|K  .  .  F\n|.  v  .  .\n|.  .  E  .").Play("r");
        host.PhotographAfter(5.5f, "game-over");

        player.StartLevel("e01_l02");
        Manager.HideHud();
        Manager.ShowCinematicOverlay(skippable: true);
        Manager.CinematicOverlayPopup.SetCutsceneIntroText("episode01_subtitle", "episode01_name", 0);
        Manager.CinematicOverlayPopup.SetSubtitleText(MotherTexts.HelpPrompt, "");
        host.PhotographAfter(0.5f, "cinematic");
    }

    /// <summary>
    /// The waits add up, since nothing is clicked between them: the card is taken 5.5 seconds after
    /// the confirmation, the intermission 2 seconds after it.
    /// </summary>
    private static void Help(TourHost host)
    {
        using var player = new LevelPlayer(host).StartLevel("e01_l06");
        host.Click("Mother/Ask");
        host.PhotographAfter(1, "question");
        host.Click("Mother/Confirm");
        host.PhotographAfter(2, "intermission");
        host.PhotographAfter(3.5f, "card");
        host.Click("HelpCard/Hint");
        host.PhotographAfter(1.5f, "hint");
    }

    private static void Solution(TourHost host)
    {
        using var player = Accept(host, "HelpCard/Solution");
        // Waiting for a turn past the first puts the picture in the midst of the solution, not at
        // its opening position.
        host.RunUntil(() => SolutionPlayerBehaviour.IsPlayingHint && player.Map.CurrTurn > 1);
        host.PhotographAfter(0.3f, "playing");
    }

    private static void Skip(TourHost host)
    {
        using var player = Accept(host, "HelpCard/SkipLevel");
        player.AwaitNewBoard();
        host.PhotographAfter(0.5f, "next-level");
    }

    /// <summary>Chooses a help from Mother's card, and says yes to what she answers.</summary>
    private static LevelPlayer Accept(TourHost host, string help)
    {
        var player = OpenCard(host);
        host.Click(help);
        host.PhotographAfter(1, "answer");
        host.Click("Mother/Confirm");
        return player;
    }

    private static LevelPlayer OpenCard(TourHost host)
    {
        var player = new LevelPlayer(host).StartLevel("e01_l06");
        host.Click("Mother/Ask");
        host.Click("Mother/Confirm");
        // The card takes a moment to come in, so a choice is clicked only once its controller
        // waits for one, plus half a second.
        host.RunUntil(() => Manager.MotherMessageSkipLevelControllerPopup.CurrentState
            == UIMotherMessageSkipLevelController.State.WaitForChoice);
        host.Run(0.5f);
        return player;
    }

    private static void Moods(TourHost host)
    {
        var canvas = new SceneObject("Gallery").Add<Canvas>().Object;
        canvas.Backdrop();
        foreach (var emote in Enum.GetValues<UIMotherMessagePopup.Emote>())
        {
            // Five columns 240 apart, centred on the third, and rows 238 apart with the second at
            // height 0. Emote 0 stands at (-480, 238) and emote 7 at (0, 0).
            var place = canvas.Node("Place", Places.At(((int)emote % 5 - 2) * 240, (1 - (int)emote / 5) * 238, 0, 0));
            place.LocalScale = new Vector3(0.92f);
            // The trigger is the emote's own name, so the enum's names and the animator's triggers
            // must stay the same.
            place.AddBrannick().SetTrigger(emote.ToString());
        }
        host.PhotographAfter(0.48f);
    }
}
