/*
 * Builds the debug switches from the defaults and turns their values into the types that the game
 * asks for. Initialize has to run first: until then the settings are null, and of the parsed
 * choices just TutorialManagerState and InputMode have an answer. Choices are kept as text, either
 * enum names or numbers, and are parsed again on each read. Some settings also act when they
 * change, through handlers that reach the running game, the ads or the offers.
 */
using System.Globalization;

namespace Deadstop.Game.Services;

/// <summary>The developers' switches. They live in memory only, so every start begins from the defaults.</summary>
public sealed partial class DebugSettingsBundle
{
    public Setting<bool> ShowFPSOn { get; private set; } = null!;
    public Setting<bool> ProfilingOn { get; private set; } = null!;
    public Setting<string> ProfilingFilter { get; private set; } = null!;
    public Setting<string> ForceEngineIsAdClient { get; private set; } = null!;
    public Setting<bool> RemoteDebugLoggerOn { get; private set; } = null!;
    public Setting<bool> ShowCloudSettingInEditorOn { get; private set; } = null!;
    public Setting<bool> DisableTutorialsOn { get; private set; } = null!;
    public Setting<string> ForceTutorialManagerState { get; private set; } = null!;
    public Setting<bool> TriggerResetAchievements { get; private set; } = null!;
    public Setting<string> PlayerGroup { get; private set; } = null!;
    public Setting<string> ForceNextOfferPlayedTimeState { get; private set; } = null!;
    public Setting<string> ForceOfferType { get; private set; } = null!;
    public Setting<bool> ForceCharacterOffer { get; private set; } = null!;
    public Setting<bool> UseMockDate { get; private set; } = null!;
    public Setting<string> MockDateDay { get; private set; } = null!;
    public Setting<string> MockDateMonth { get; private set; } = null!;
    public Setting<string> MockDateYear { get; private set; } = null!;
    public Setting<string> ForceInputMode { get; private set; } = null!;
    public Setting<bool> TestNotificationOn { get; private set; } = null!;

    /// <summary>In the order that the debug popup lists them.</summary>
    public IReadOnlyList<SettingBase> AllSettings =>
    [
        ShowFPSOn, ProfilingOn, ProfilingFilter, ForceEngineIsAdClient, RemoteDebugLoggerOn, ShowCloudSettingInEditorOn,
        DisableTutorialsOn, ForceTutorialManagerState, TriggerResetAchievements, PlayerGroup,
        ForceNextOfferPlayedTimeState, ForceOfferType, ForceCharacterOffer, UseMockDate, MockDateDay, MockDateMonth,
        MockDateYear, ForceInputMode, TestNotificationOn,
    ];

    /// <summary>Normal until the switches are built.</summary>
    public ForcedTutorialManagerState TutorialManagerState => ForceTutorialManagerState is null
        ? ForcedTutorialManagerState.Normal
        : Enum.Parse<ForcedTutorialManagerState>(ForceTutorialManagerState.Value);

    /// <summary>
    /// Needs Initialize to have run, because there is no null check here. The text is one of the
    /// enum's own names, so it parses back to the same member.
    /// </summary>
    public ForceEngineIsAdClientState EngineIsAdClientState =>
        Enum.Parse<ForceEngineIsAdClientState>(ForceEngineIsAdClient.Value);

    public ForcedNextOfferPlayedTimeState NextOfferPlayedTimeState =>
        Enum.Parse<ForcedNextOfferPlayedTimeState>(ForceNextOfferPlayedTimeState.Value);

    /// <summary>
    /// With Thrumble chosen, the setting holds the text "Thrumble", which parses to the member
    /// whose value is 2.
    /// </summary>
    public ForcedOfferType NextOfferType => Enum.Parse<ForcedOfferType>(ForceOfferType.Value);
    /// <summary>
    /// Asked before Initialize, this answers Normal instead of failing on the missing setting.
    /// </summary>
    public ForcedInputMode InputMode =>
        ForceInputMode is null ? ForcedInputMode.Normal : Enum.Parse<ForcedInputMode>(ForceInputMode.Value);

    /// <summary>
    /// Looked up on each use, so a handler acts on the game that is current when the switch
    /// changes, not on the one that was there at Initialize.
    /// </summary>
    private static GameStateBehaviour Game => GameStateBehaviour.Current;

    /// <summary>
    /// Each call makes new setting objects, so rows bound to earlier ones would no longer show what
    /// the properties hold.
    /// </summary>
    public void Initialize()
    {
        ShowFPSOn = Setting.Toggle("Show FPS", Default_ShowFPSOn);
        ProfilingOn = Setting.Toggle("Show Profiling", Default_ProfilingOn);
        ProfilingFilter = Choice("Profiling Filter", Default_ProfileFilter);
        ForceEngineIsAdClient = Choice("Force Ad Client", Default_ForceEngineIsAdClient, ChangeAdClient);
        RemoteDebugLoggerOn = Setting.Toggle("Remote Debug Logger", Default_RemoteDebugLoggerOn);
        ShowCloudSettingInEditorOn = Setting.Toggle("Show Cloud Setting In Editor", Default_ShowCloudSettingsInEditor);
        DisableTutorialsOn = Setting.Toggle("Disable Tutorials", Default_DisableTutorials);
        ForceTutorialManagerState = Choice("Force Tutorial Manager State", Default_ForceTutorialManagerState);
        // The handler ignores the new value, so a change in either direction resets the
        // achievements.
        TriggerResetAchievements = Command("Reset Achievements", false, _ => Game.ResetAchievments());
        // The box starts at -1, which is not among the offered groups 1 to 4. The handler reads
        // the setting through the property, which is assigned by the time a change can come.
        PlayerGroup = Setting.ComboBox(
            "Player Group", Numbers(1, 4), "-1", _ => Game.Analytics.ForcePlayerGroup(Read(PlayerGroup)));
        // The handler has the offer time determined again, so that a new choice counts at once.
        ForceNextOfferPlayedTimeState = Choice(
            "ForceNextOfferPlayedTimeState",
            Default_ForcedNextOfferPlayedTimeState,
            _ => OfferManager.DetermineNextOfferTime());
        ForceOfferType = Choice("Force Offer Type", Default_ForcedOfferType);
        ForceCharacterOffer = Setting.Toggle("Force Character Offer", Default_ForcedCharacterOffer);
        // SwitchMockDate reads the three date settings that are made below. That works because it
        // runs on a change, not while this line builds the setting.
        UseMockDate = Command("Use Mock Date", Default_UseMockDate, SwitchMockDate);
        MockDateDay = DatePart("Mock Date Day", 1, 31);
        MockDateMonth = DatePart("Mock Date Month", 1, 12);
        MockDateYear = DatePart("Mock Date Year", 2018, 2020);
        // Listed by hand, in an order that differs from the enum's. Each name must match a member
        // of ForcedInputMode, or InputMode fails to parse it.
        ForceInputMode = Setting.ComboBox(
            "Force Input Mode", ["Normal", "Controller", "Keyboard", "Mouse"], Default_ForceInputMode.ToString());
        // The scheduler looks at this switch while it builds, so a change rebuilds the schedule to
        // add or drop the test notifications. Without a scheduler nothing happens.
        TestNotificationOn = Setting.Toggle(
            "Test Notification On", Default_TestNotificationOn, _ => Game.Notifications?.ScheduleNotifications());
    }

    /// <summary>Shows the group that analytics assigned, without forcing it.</summary>
    public void SetPlayerGroup(int playerGroup) =>
        PlayerGroup.Value = playerGroup.ToString(CultureInfo.InvariantCulture);

    /// <summary>Shows a date in the three date settings, without using it.</summary>
    public void ShowDate(DateTime date) =>
        (MockDateYear.Value, MockDateMonth.Value, MockDateDay.Value) = ($"{date.Year}", $"{date.Month}", $"{date.Day}");

    private void SwitchMockDate(bool on)
    {
        if (on)
            Game.SetDay(Read(MockDateYear), Read(MockDateMonth), Read(MockDateDay));
        else
            Game.ResetDay();
    }

    /// <summary>
    /// Picking any part applies the whole date, with the other two parts as they stand, even if the
    /// Use Mock Date switch is off.
    /// </summary>
    private Setting<string> DatePart(string title, int first, int last) =>
        Setting.ComboBox(title, Numbers(first, last), $"{first}", _ => SwitchMockDate(true));

    /// <summary>
    /// The new state is only logged here. The ad manager is then started again if there is one.
    /// </summary>
    private static void ChangeAdClient(string state)
    {
        Log.Info($"Forced ad client: {state}");
        AdManager.Instance?.ReInitialize();
    }

    /// <summary>
    /// Enum.GetNames orders the names by value, and the list follows the enum without further work
    /// when a member is added.
    /// </summary>
    private static Setting<string> Choice<T>(string title, T value, Action<string>? changed = null)
        where T : struct, Enum => Setting.ComboBox(title, Enum.GetNames<T>(), value.ToString(), changed);

    /// <summary>A toggle that acts, and stores nothing.</summary>
    private static Setting<bool> Command(string title, bool value, Action<bool> run) =>
        new(title, SettingType.Toggle, [false, true], value) { OnChange = run };

    /// <summary>
    /// Both ends are included: 2018 to 2020 makes a count of 3 and gives "2018", "2019" and "2020".
    /// </summary>
    private static string[] Numbers(int first, int last) =>
        [.. Enumerable.Range(first, last - first + 1).Select(n => $"{n}")];

    /// <summary>
    /// The invariant culture matters for the group's "-1", since some cultures write the minus sign
    /// differently.
    /// </summary>
    private static int Read(Setting<string> number) => int.Parse(number.Value, CultureInfo.InvariantCulture);
}
