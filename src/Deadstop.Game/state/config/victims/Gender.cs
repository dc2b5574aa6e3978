namespace Deadstop.Game.Config;

/// <summary>Chooses a victim's voice and last words.</summary>
public enum Gender
{
    Female,
    Male,
    Other,
}
