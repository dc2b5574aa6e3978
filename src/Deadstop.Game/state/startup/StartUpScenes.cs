namespace Deadstop.Game.GameState;

/// <summary>The scenes of start-up, in the order they are loaded.</summary>
public static class StartUpScenes
{
    public const string Loading = "LoadingScene";
    public const string Boot = "BootScene";
    public const string Interface = "UIWorkflow";
}
