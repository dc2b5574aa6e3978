using Deadstop.Content;

namespace Deadstop.Tools;

/// <summary>The real game with its real content, launched headless on a data folder.</summary>
public class GameHost : HeadlessHost
{
    /// <summary>Opens the first scene, as the program does. No frame has been played yet.</summary>
    public GameHost(WorldOptions options, LaunchOptions? launch = null)
        : base(GameContent.Catalog, options)
    {
        LaunchOptions.Current = launch ?? new LaunchOptions();
        Scenes.Load(LaunchOptions.Current.FirstScene);
    }

    public GameStateBehaviour Driver => GameStateBehaviour.Current;
    public GameModel Model => Driver.GameModel;
    public GameUIModel View => Driver.UIGameModel;

    /// <summary>The weapons are the last thing that start-up loads.</summary>
    public bool IsRunning => GameStateBehaviour.Instance?.WeaponAssets is not null;

    /// <summary>Plays through start-up.</summary>
    public GameHost Boot()
    {
        RunUntil(() => IsRunning);
        return this;
    }
}
