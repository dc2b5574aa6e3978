/*
 * Walks through the selection screens and the settings at chosen stages of progress. Each visit
 * begins with Open, which loads the game afresh, sets the progress and shows episode select; from
 * there it clicks its way on. Pictures go through the local Photograph, which clears the pointer
 * away and waits first.
 */
using Deadstop.Tools.Play;

namespace Deadstop.Tools.Tour;

/// <summary>Episode, level and character select, and the settings.</summary>
internal sealed class SelectionStops : ITourLeg
{
    public IEnumerable<TourStop> Stops =>
    [
        new("episode-select", VisitEpisodes),
        new("episode-covers", VisitCovers),
        new("level-select", VisitLevels),
        new("character-select", VisitCharacters),
        new("costumes", VisitCostumes),
        new("settings", VisitSettings),
    ];

    /// <summary>
    /// The waits follow the unlocking as it plays: the pictures fall 1, 2.75 and 3.75 seconds after
    /// the screen is shown.
    /// </summary>
    private static void VisitEpisodes(TourHost host)
    {
        Open(host, levelsWon: 13, bodyCount: 20);
        Photograph(host, "completing", after: 1);
        Photograph(host, "unlocking", after: 1.75f);
        Photograph(host, "open", after: 1);
        host.Click("Episodes/Next");
        Photograph(host, "locked");
    }

    private static void VisitCovers(TourHost host)
    {
        Open(host, levelsWon: 1, bodyCount: 999);
        foreach (var (index, cover) in UIManager.Current.EpisodeSelectScreen.ScrollRectSnap.Items.Index())
        {
            host.Click(cover.GridDot!);
            Photograph(host, $"{index + 1:00}", after: 2.5f);
        }
    }

    private static void VisitLevels(TourHost host)
    {
        Open(host, levelsWon: 6, bodyCount: 9);
        host.Click("Levels");
        Photograph(host, "");
    }

    private static void VisitCharacters(TourHost host)
    {
        Open(host, levelsWon: 13, bodyCount: 20);
        // The same progress sets off the unlocking seen in VisitEpisodes, which is open after 3.75
        // seconds, so this lets it finish before play is clicked.
        host.Run(5);
        host.Click(UIManager.Current.FrontendPlayButton);
        Photograph(host, "unlocked", after: 2);
        host.Click("Characters/Previous");
        host.Click("MaskOff");
        Photograph(host, "unmasked");
        // Needs at least thirteen visible characters, the thirteenth of them still locked at this
        // progress.
        host.Click(UIManager.Current.CharacterSelectScreen.ScrollRectSnap.VisibleItems[12].GridDot!);
        Photograph(host, "locked");
    }

    private static void VisitCostumes(TourHost host)
    {
        // Asks for more wins than there are levels, so that progress holds no costume back.
        Open(host, levelsWon: int.MaxValue, bodyCount: 999);
        host.Click(UIManager.Current.FrontendPlayButton);
        var covers = UIManager.Current.CharacterSelectScreen.ScrollRectSnap.VisibleItems;
        foreach (var cover in covers.Cast<UICharacterSelectAlbumCoverItem>())
        {
            host.Click(cover.GridDot!);
            Photograph(host, cover.CharacterModel.ID, after: 2.5f);
        }
    }

    private static void VisitSettings(TourHost host)
    {
        Open(host, levelsWon: 0, bodyCount: 0);
        host.Click(UIManager.Current.SettingGear);
        foreach (var tab in (string[])["Video", "Audio", "Game"])
        {
            // The tab's name makes both the path and the picture's name: "Video" clicks
            // "Settings/VideoTab" and is saved as "video".
            host.Click($"Settings/{tab}Tab");
            Photograph(host, tab.ToLowerInvariant());
        }
    }

    private static void Open(TourHost host, int levelsWon, int bodyCount)
    {
        Scenes.Load(StartUpScenes.Loading);
        // The manager doesn't exist until the loading scene has made it, hence the null check.
        // Progress is set after that and before the screen is shown, so that the screen opens on
        // the new numbers.
        host.RunUntil(() => UIManager.Instance?.ActiveScreen is not null);
        Progress.WinFirst(levelsWon, bodyCount);
        UIManager.Current.EpisodeSelectScreen.Show();
    }

    private static void Photograph(TourHost host, string detail, float after = 1)
    {
        // A click leaves the pointer on its target; moving it to the corner keeps a hover effect
        // out of the picture.
        host.Input.Pointer = Vector2.Zero;
        host.Run(after);
        host.Photograph(detail);
    }
}
