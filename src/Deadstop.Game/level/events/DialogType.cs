namespace Deadstop.Game.Level;

/// <summary>What a dialogue is for.</summary>
public enum DialogType
{
    Story,
    TutorialStart,
    Tutorial,
    TutorialComplete,
    TutorialUnessential,
}
