/*
 * Films the story scenes at set times, each stop on a level it enters for itself. The Start
 * overloads leave the front end for a level without starting its play; Film then runs an opening,
 * a closing or a kill sketch over it, while other stops start the play themselves to bring up a
 * question or a lesson. Photograph takes most of the pictures, counting its times from the moment
 * it is called. Every player is held in a using declaration, so it is disposed when its stop ends.
 */
using Deadstop.Content;
using Deadstop.Content.Cinematics;
using Deadstop.Content.Figures;
using Deadstop.Tools.Play;
using static Deadstop.Game.Level.CinematicManager;

namespace Deadstop.Tools.Tour;

/// <summary>Frames of every opening and closing, of the kill sketches, and of a final kill's three timelines.</summary>
internal sealed class CinematicStops : ITourLeg
{
    /// <summary>
    /// The order matters: an index here also picks the scene, the episode and the victim in
    /// FilmKill, and the number in the stop's name.
    /// </summary>
    private static readonly string[] _weapons = ["hedge_shears", "rolling_pin", "swordfish", "lobster"];

    /// <summary>The levels whose start brings one of Mother's lessons on the board's later mechanics.</summary>
    private static readonly (string Lesson, string Level)[] _lessons =
    [
        ("pit", "e02_l06"), ("machete", "e03_l05"), ("plate", "e04_l08"), ("dig", "e05_l05"),
        ("edge_door", "e06_l07"), ("bounce_pad", "e07_l08"), ("second_victim", "e08_l04"),
        ("spikes", "e09_l06"), ("cop_killer", "e10_l04"), ("side_slash", "e11_l02"), ("spiked_bat", "e11_l07"),
    ];

    /// <summary>
    /// Enumerable.Range takes a start and a count, so the errands cover episodes 2 to 12 and the
    /// closings 1 to 11; episode 12 closes in cinema-ending. In the call for cinema-opening the
    /// first 1 is the episode and the second is already a time in seconds.
    /// </summary>
    public IEnumerable<TourStop> Stops =>
    [
        new("cinema-opening", host => FilmOpening(host, 1, 1, 2.9f, 5.5f, 10, 13.4f, 13.9f, 14.8f)),
        .. Enumerable.Range(2, 11).Select(episode =>
            new TourStop($"cinema-errand{episode:00}", host => FilmOpening(host, episode, 2.9f, 10))),
        .. Enumerable.Range(1, 11).Select(episode =>
            new TourStop($"cinema-closing{episode:00}", host => FilmClosing(host, episode, 3, 6.85f, 11))),
        new("cinema-ending", host => FilmClosing(host, 12, 3, 6.85f, 11.8f, 16, 20, 23.8f, 26, 32.9f, 34.5f)),
        .. Enumerable.Range(0, _weapons.Length).Select(sketch =>
            new TourStop($"cinema-kill{sketch + 1}", host => FilmKill(host, sketch, 0.8f, 1.45f, 2.1f, 2.75f))),
        new("cinema-final-kill", FilmFinalKill),
        new("cinema-boss-level", WinBossLevel),
        new("cinema-rating", AskForRating),
        new("cinema-lesson", ShowLesson),
        .. _lessons.Select(each => new TourStop($"cinema-lesson-{each.Lesson}", host => ShowLesson(host, each.Level))),
    ];

    private static GameUIModel View => GameStateBehaviour.Current.UIGameModel;

    /// <summary>
    /// Episodes count from 1 and the list of scenes from 0. An opening names no victim and no
    /// weapon.
    /// </summary>
    private static void FilmOpening(TourHost host, int episode, params float[] times) => Film(
        host, episode, CinematicType.PreCinematic, CinematicContent.Openings[episode - 1], null, null, times);

    /// <summary>
    /// The victim's number follows the episode, 3012 for episode 12, except that episode 9 takes
    /// 100.
    /// </summary>
    private static void FilmClosing(TourHost host, int episode, params float[] times) => Film(
        host, episode, CinematicType.PostCinematic, CinematicContent.Closings[episode - 1], null,
        episode == 9 ? 100 : 3000 + episode, times);

    private static void FilmKill(TourHost host, int sketch, params float[] times)
    {
        var weapon = GameContent.Config.WeaponList.AllWeapons.Single(each => each.InternalID == _weapons[sketch]);
        // The index counts among the scenes of this weapon's own type. The lobster, at index 3,
        // therefore needs its type to have at least four scenes, or ElementAt throws.
        var scene = CinematicContent.KillScenes[weapon.Type].ElementAt(sketch);
        // Sketches 0 to 3 play in episodes 1, 4, 7 and 10, with victims 3004 to 3007.
        Film(host, 1 + sketch * 3, CinematicType.KillScene, scene, weapon.InternalID, 3004 + sketch, times);
    }

    private static void Film(
        TourHost host, int episode, CinematicType type, Template scene, string? weaponID, int? victimID, float[] times)
    {
        using var player = Start(host, episode);
        // A scene that names no weapon is still handed one, the hedge shears.
        var weapon = View.FindWeapon(weaponID ?? "hedge_shears");
        Instance!.PlayCinematic(type, scene, null, victimID is { } id ? Design(episode, id) : null, weapon,
            stopMusic: true);
        Photograph(host, "", times);
    }

    private static void FilmFinalKill(TourHost host)
    {
        using var player = Start(host, 7);
        var scene = CinematicContent.FinalKills[WeaponType.Blunt].First().Instantiate().Require<BonusKillCinematic>();
        scene.Initialize(Design(7, 3007), View.FindWeapon("prize_marrow"));
        scene.PlayIdle();
        // The times start afresh with each call to Photograph, so the pictures of the miss and of
        // the hit are timed from their own beginnings.
        Photograph(host, "idle", 1);
        scene.PlayMiss();
        Photograph(host, "miss", 0.35f, 1);
        scene.PlayHit();
        scene.BlendColorModeToNormal(null, 0);
        Photograph(host, "hit", 0.45f, 1.2f);
    }

    private static void WinBossLevel(TourHost host)
    {
        using var player = new LevelPlayer(host).StartLevel("e09_l13");
        // The whole solution is played before the first picture, so the times below count from the
        // end of its last move. A level without a stored solution can't be used here.
        player.Play(player.Map.Object.Require<XmlReaderBehaviour>().Document!.Settings.Solution!);
        Photograph(host, "", 0.3f, 7, 14.9f, 15.3f, 17.5f);
    }

    private static void AskForRating(TourHost host)
    {
        using var player = Start(host, episode: 1, level: 1);
        // Start has just marked the rating question as seen, so the flag has to be cleared after
        // it and before play starts, or the question would not be asked.
        View.SetFlag(nameof(GameUIModel.SerializableFlag.HasSeen_RatingSelect), false);
        player.Runner.StartPlay();
        Photograph(host, "question", 16);
        host.Click(UIManager.Current.RatingSelectPopup.RButton);
        Photograph(host, "answered", 0.6f, 1.3f, 5);
    }

    private static void ShowLesson(TourHost host)
    {
        using var player = Start(host, episode: 8, level: 13);
        player.Runner.StartPlay();
        Photograph(host, "", 5);
    }

    /// <summary>A level's title card, then its lesson over the board.</summary>
    private static void ShowLesson(TourHost host, string level)
    {
        using var player = Start(host, level);
        UIManager.Current.StartBloodTransition_LevelIntro(null, null);
        host.PhotographAfter(3, "title");
        UIManager.Current.GenericBloodTransition.Continue();
        host.Run(1);
        player.Runner.StartPlay();
        host.PhotographAfter(5, "lesson");
    }

    /// <summary>Leaves the front end for a level, which does not start yet.</summary>
    private static LevelPlayer Start(TourHost host, int episode, int level = 2) =>
        Start(host, $"e{episode:00}_l{level:00}");

    private static LevelPlayer Start(TourHost host, string id)
    {
        var player = new LevelPlayer(host);
        var game = GameStateBehaviour.Current;
        // Keeps the rating question from covering what the other stops film.
        View.SetFlag(nameof(GameUIModel.SerializableFlag.HasSeen_RatingSelect), true);
        game.Settings.GoreOn.Value = true;
        // Most stops jump far into the campaign with nothing won, so the level is unlocked before
        // it is set.
        game.GameModel.FindLevel(id).UnlockIfLocked();
        player.Runner.SetLevel(id);
        // This only leaves the front end. The level's own play waits for Runner.StartPlay, which
        // the caller makes if it wants it.
        UIManager.Current.StartPlay();
        host.Run(1);
        return player;
    }

    private static VictimDesign Design(int episode, int victimID) =>
        VictimPicker.PickVictimDesign(VictimCast.Random(episode), VictimCast.Special(), victimID);

    private static void Photograph(TourHost host, string detail, params float[] times)
    {
        foreach (var (i, time) in times.Index())
        {
            // Times are seconds since the call and must rise; only the difference from the last
            // one is run. For 0.8 and 1.45 it runs 0.8 and then 0.65.
            host.Run(time - (i == 0 ? 0 : times[i - 1]));
            // Pictures are numbered from 1 after the detail, as in hit1 and hit2.
            host.Photograph($"{detail}{i + 1}");
        }
    }
}
