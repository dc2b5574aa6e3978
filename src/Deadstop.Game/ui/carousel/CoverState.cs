namespace Deadstop.Game.UI;

/// <summary>What an episode's or a character's cover shows. The names are its animator's triggers.</summary>
public enum CoverState
{
    Locked,
    Unlocking,
    Unlocked,
    Completing,
    Completed,
}
