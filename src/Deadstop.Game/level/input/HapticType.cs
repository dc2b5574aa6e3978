namespace Deadstop.Game.Level;

/// <summary>The kinds of pulse that the game can ask of a device.</summary>
public enum HapticType
{
    SelectionChange,
    ImpactLight,
    ImpactMedium,
    ImpactHeavy,
    Success,
    Warning,
    Failure,
    None,
}
