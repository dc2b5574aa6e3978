/*
 * Holds the starting values of the debug switches and the enums behind their choices. Initialize
 * reads each value when it builds the matching setting, so the values have to be given at
 * construction. The choices travel as member names, so renaming an enum member changes both the
 * text in the popup and the text that is parsed back.
 */
namespace Deadstop.Game.Services;

public sealed partial class DebugSettingsBundle
{
    public enum ForcedTutorialManagerState
    {
        Normal,
        ForcedShow,
        ForcedHide,
    }

    public enum ForceEngineIsAdClientState
    {
        RemoteSetting,
        Engine,
        Mediation,
    }

    public enum ForcedNextOfferPlayedTimeState
    {
        RemoteSetting,
        Immediate,
        OneMinute,
        FiveMinutes,
    }

    public enum ForcedOfferType
    {
        Random = 0,
        Thrumble = 2,
    }

    /// <summary>
    /// Initialize lists these names by hand for the combo box, so a new member has to be added
    /// there as well.
    /// </summary>
    public enum ForcedInputMode
    {
        Normal,
        Mouse,
        Keyboard,
        Controller,
    }

    public bool Default_ProfilingOn { get; init; }
    public ScopeProfiler.Filter Default_ProfileFilter { get; init; }
    public bool Default_ShowFPSOn { get; init; }
    public bool Default_RemoteDebugLoggerOn { get; init; }
    public bool Default_ShowCloudSettingsInEditor { get; init; }
    public bool Default_DisableTutorials { get; init; }
    public ForcedTutorialManagerState Default_ForceTutorialManagerState { get; init; }
    public ForceEngineIsAdClientState Default_ForceEngineIsAdClient { get; init; }
    public ForcedNextOfferPlayedTimeState Default_ForcedNextOfferPlayedTimeState { get; init; }
    public ForcedOfferType Default_ForcedOfferType { get; init; }
    public bool Default_ForcedCharacterOffer { get; init; }
    public bool Default_UseMockDate { get; init; }
    public ForcedInputMode Default_ForceInputMode { get; init; }
    public bool Default_TestNotificationOn { get; init; }
}
