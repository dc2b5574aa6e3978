namespace Deadstop.Game.Level;

/// <summary>The mixer's snapshots.</summary>
public enum SnapType
{
    Echo,
    Muffled,
    Videostore,
    Default,
}
