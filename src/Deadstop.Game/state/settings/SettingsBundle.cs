/*
 * Keeps each user setting as an object with a range and a call-back, and converts between these
 * objects and the flat SettingsConfig that the persister reads and writes. The constructor and
 * Load both pass a record to FromPersistSettings, which replaces values that are not among the
 * choices, builds the objects and applies the frame limit and shadows. Save goes the other way and
 * gathers the current values. The locale is not set while loading: the caller or Apply must do it.
 */
using System.Globalization;

namespace Deadstop.Game.GameState;

/// <summary>The user settings. Loading replaces every setting object, so a control must bind again.</summary>
public sealed class SettingsBundle
{
    private const float FullVolume = 100;

    /// <summary>
    /// Kept after construction because later loads still need it, for damaged fields and for the
    /// fallback of the frame limit.
    /// </summary>
    private readonly SettingsConfig _defaultSettings;
    private readonly SettingsPersister _settingsPersister = new();

    public SettingsBundle(SettingsConfig defaultConfig)
    {
        _defaultSettings = defaultConfig
            ?? throw new ArgumentNullException(nameof(defaultConfig), "SettingsConfig is null");
        // There are three cases. A readable file gives its own record; an unreadable one gives
        // DamagedFields, with gore off; a missing one gives the platform's defaults, gore
        // included, in the language that PickLanguage chooses.
        FromPersistSettings(_settingsPersister.Load(DamagedFields)
            ?? (_settingsPersister.FoundUnreadable
                ? DamagedFields
                : defaultConfig with { Language = DefaultLanguage.PickLanguage() }));
    }

    /// <summary>
    /// The null! on these properties holds only until the constructor has called
    /// FromPersistSettings, which assigns them all.
    /// </summary>
    public Setting<float> MusicVolume { get; private set; } = null!;
    public Setting<float> SFXVolume { get; private set; } = null!;
    public Setting<string> Language { get; private set; } = null!;
    public Setting<bool> SubtitlesOn { get; private set; } = null!;
    public Setting<bool> HapticsOn { get; private set; } = null!;
    public Setting<bool> ShadowsOn { get; private set; } = null!;
    public Setting<bool> ColorFiltersOn { get; private set; } = null!;
    public NamedBooleanSetting GoreOn { get; private set; } = null!;
    public Setting<bool> BugReportingButtonVisible { get; private set; } = null!;
    public Setting<string> FPSLimit { get; private set; } = null!;
    public Setting<bool> CloudSyncOn { get; private set; } = null!;

    /// <summary>
    /// What a field of a settings file that is damaged, or a file that can't be read at all, gives: the device's
    /// language and the platform's defaults, but the mild setting for gore, which the player was asked about.
    /// </summary>
    private SettingsConfig DamagedFields => _defaultSettings with { Language = null, GoreOn = false };

    /// <summary>
    /// The list is built at each call, so after a Load it holds the new objects, while a list
    /// fetched earlier still holds the old ones.
    /// </summary>
    public IReadOnlyList<SettingBase> AllSettings =>
    [
        MusicVolume, SFXVolume, Language, SubtitlesOn, HapticsOn, ShadowsOn, ColorFiltersOn, GoreOn,
        BugReportingButtonVisible, FPSLimit, CloudSyncOn,
    ];

    /// <summary>The file could not be read at all, and has been set aside for the one written anew.</summary>
    public bool WasSetAside => _settingsPersister.WasSetAside;

    public bool IsHapticsSettingSupported => false;

    /// <summary>Above 0 with gore, and below without. Blood, bone and chunk effects go by it.</summary>
    public float GoreValue => GoreOn.Value ? 0.5f : -0.5f;

    public float Emblood => GoreValue;
    public float Bone => GoreValue;
    public float Chunk => GoreValue;

    /// <summary>Answers false, and changes nothing, when there is no readable file.</summary>
    public bool Load()
    {
        if (_settingsPersister.Load(DamagedFields) is not { } record)
            return false;

        FromPersistSettings(record);
        return true;
    }

    public void Save() => _settingsPersister.Save(new SettingsConfig
    {
        MusicVolume = MusicVolume.Value,
        SFXVolume = SFXVolume.Value,
        Language = Language.Value,
        SubtitlesOn = SubtitlesOn.Value,
        HapticsOn = HapticsOn.Value,
        ShadowsOn = ShadowsOn.Value,
        ColorFiltersOn = ColorFiltersOn.Value,
        GoreOn = GoreOn.Value,
        FPSLimit = FPSLimit.Value,
        CloudSync = CloudSyncOn.Value,
        BugReportingButtonVisible = BugReportingButtonVisible.Value,
    });

    /// <summary>
    /// Stores all the settings, not just the language, after the locale has been set.
    /// </summary>
    public void Apply(bool rescheduleNotifications)
    {
        LocalizationManager.SetLocale(Language.Value, rescheduleNotifications);
        Save();
    }

    public void FromPersistSettings(SettingsConfig record)
    {
        // Names must match exactly, case included. A null Language, as DamagedFields has, matches
        // none and so leads to PickLanguage.
        var languages = Enum.GetNames<Languages>();
        var language = Array.Find(languages, name => name == record.Language) ?? DefaultLanguage.PickLanguage();
        string[] frameLimits = ["30", "60", "666"];
        // A stored "45" is not among the choices, so the platform's default is tried, and "30" is
        // taken if that is not listed either.
        var fpsLimit = Array.Find(frameLimits, limit => limit == record.FPSLimit)
            ?? Array.Find(frameLimits, limit => limit == _defaultSettings.FPSLimit) ?? frameLimits[0];

        // Slider clamps the stored number to 0 to 100, so a 140 in the file becomes 100.
        MusicVolume = Setting.Slider(StateTexts.MusicVolume, FullVolume, record.MusicVolume, SetMusicVolume);
        SFXVolume = Setting.Slider(StateTexts.SfxVolume, FullVolume, record.SFXVolume, SetSfxVolume);
        SFXVolume.OnPointerUp = _ => AudioManagerBehaviour.Instance?.PlaySound(Sounds.VolumeCheck);
        Language =
            Setting.ComboBox(StateTexts.Language, languages, language, code => LocalizationManager.SetLocale(code));
        SubtitlesOn = Setting.Toggle(StateTexts.Subtitles, record.SubtitlesOn);
        // The stored value is passed over: haptics start as off after each load, in keeping with
        // IsHapticsSettingSupported.
        HapticsOn = Setting.Toggle(StateTexts.Haptics, false, _ => Log.Info("Haptics toggled"));
        ShadowsOn = Setting.Toggle(StateTexts.Shadows, record.ShadowsOn, on => Graphics.ShadowsOn = on);
        ColorFiltersOn = Setting.Toggle(StateTexts.ColorFilters, record.ColorFiltersOn);
        // It needs no call-back, because GoreValue reads the setting afresh each time it is asked.
        GoreOn = new NamedBooleanSetting(StateTexts.Gore, record.GoreOn, StateTexts.GoreOn, StateTexts.GoreOff);
        BugReportingButtonVisible = Setting.Toggle(StateTexts.BugReportingButton, record.BugReportingButtonVisible);
        FPSLimit = Setting.ComboBox(StateTexts.FpsLimit, frameLimits, fpsLimit, SetFrameRate);
        CloudSyncOn = Setting.Toggle(StateTexts.CloudSync, record.CloudSync, SetCloudSync);
        // Hiding only sets a flag. The three settings stay in AllSettings, and are still loaded
        // and saved.
        HapticsOn.HideInSettingsMenu = true;
        BugReportingButtonVisible.HideInSettingsMenu = true;
        CloudSyncOn.HideInSettingsMenu = true;

        // The audio manager fetches the volumes itself when it starts.
        FPSLimit.OnChange(FPSLimit.Value);
        // Building a setting runs no call-back, so the frame limit and shadows are applied by
        // hand; otherwise the loaded values would have no effect until the player changed them.
        ShadowsOn.OnChange(ShadowsOn.Value);
    }

    /// <summary>
    /// The slider runs from 0 to 100 and the audio manager is given a fraction: 50 becomes 0.5.
    /// Without an audio manager the call does nothing.
    /// </summary>
    private static void SetMusicVolume(float volume) =>
        AudioManagerBehaviour.Instance?.SetMusicVolume(volume / FullVolume);

    private static void SetSfxVolume(float volume) => AudioManagerBehaviour.Instance?.SetSfxVolume(volume / FullVolume);

    /// <summary>
    /// A text that is not a whole number is logged and leaves the frame rate as it was.
    /// </summary>
    private static void SetFrameRate(string limit)
    {
        if (int.TryParse(limit, CultureInfo.InvariantCulture, out var rate))
            App.TargetFrameRate = rate;
        else
            Log.Error($"Could not parse fps limit string: {limit}");
    }

    /// <summary>
    /// Only switching on needs an action here. Switching off takes effect through the stored value,
    /// which SaveGameMechanics reads at each save.
    /// </summary>
    private static void SetCloudSync(bool on)
    {
        if (on)
            GameStateBehaviour.Instance?.EnableCloudSync();
    }
}
