/*
 * Builds the three selection screens, stores them on the UI manager, and gives them a shared title
 * style and the same surrounding controls.
 */
using static Deadstop.Content.Interface.Places;

namespace Deadstop.Content.Interface;

/// <summary>The three screens between the title and a story level.</summary>
public static class SelectionScreens
{
    public static void Register(Catalog catalog) => EpisodeSelectLayout.RegisterCovers(catalog);

    public static void Build(SceneObject parent, UIManager manager)
    {
        // Episode select comes first because the other two screens are built with its carousel.
        manager.EpisodeSelectScreen = EpisodeSelectLayout.Build(parent);
        var episodes = manager.EpisodeSelectScreen.ScrollRectSnap;
        manager.LevelSelectScreen = LevelSelectLayout.Build(parent, episodes);
        manager.CharacterSelectScreen = CharacterSelectLayout.Build(parent, episodes);
    }

    internal static void ScreenTitle(this SceneObject screen, string key) =>
        screen.Headline(key, At(Top, 0, -38, 700, 56), 44);

    /// <summary>
    /// Generic so that the caller gets its own screen type back and can end a Build method with
    /// this call.
    /// </summary>
    internal static T WithAllChrome<T>(this T screen) where T : UIScreen
    {
        screen.ShowFrontendBackArrow = screen.ShowFrontendBackground = screen.ShowFrontendPlayButton = true;
        screen.ShowSettingsGear = screen.ShowBodyCount = screen.UseMenuInteractionAnalytics = true;
        return screen;
    }
}
