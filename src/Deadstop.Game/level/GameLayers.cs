namespace Deadstop.Game.Level;

/// <summary>The layers of a level, by which cameras and colour filters tell its figures from its scenery.</summary>
public static class GameLayers
{
    public const int Player = 8;
    public const int Victim = 9;
    public const int Actor = 10;
    public const int Corpse = 11;
    public const int Floor = 12;
    public const int Wall = 13;
    public const int CutsceneActor = 14;
    public const int UI3D = 15;
}
