/*
 * Starts the game in an installation of its own and checks what becomes of settings.dat: the
 * defaults, changed values, odd values and files that can't be read. Each test prepares the
 * device's language or the file before launching, because the launch is what reads them, then
 * looks at the live settings, the engine's global state or the file. A second launch on the same
 * installation acts as a restart, so what it shows has come through the file. Tests on damaged
 * files start through LaunchPastTheNews, which confirms the message first.
 */
using Deadstop.Tests.Engine;
using Deadstop.Tools;

namespace Deadstop.Tests.Game.State;

public sealed class SettingsTests : IDisposable
{
    private readonly Installation _installation = new();

    private string SettingsPath => _installation.PathOf("settings.dat");

    public void Dispose() => _installation.Dispose();

    /// <summary>
    /// The region counts as well as the language: zh-CN gives chinese, while zh-TW gives english.
    /// </summary>
    [Theory]
    [InlineData("de-AT", "german")]
    [InlineData("zh-CN", "chinese")]
    [InlineData("zh-TW", "english")]
    public void AFirstStartWritesTheDefaultsInTheDevicesLanguage(string tag, string language)
    {
        _installation.Language = tag;

        _installation.Launch();

        Assert.Equal(language, LocalizationManager.GetLanguage());
        // The text is compared whole, so the order of the fields, the lack of spaces and FPSLimit
        // being a string are all part of the check.
        Assert.Equal(
            $$"""{"MusicVolume":70,"SFXVolume":90,"Language":"{{language}}","SubtitlesOn":true,"HapticsOn":false,"""
            + """
              "ShadowsOn":true,"ColorFiltersOn":true,"GoreOn":true,"FPSLimit":"60","CloudSync":false,
              """
            + "\"BugReportingButtonVisible\":false}",
            File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void ChangesActAtOnceAndLastOnceApplied()
    {
        var settings = _installation.Launch().Driver.Settings;
        settings.ShadowsOn.OnChange(false);
        settings.FPSLimit.OnChange("666");
        settings.GoreOn.OnChange(false);
        // Checked before Apply, so these two values can only come from OnChange itself.
        Assert.Equal((false, 666), (Graphics.ShadowsOn, App.TargetFrameRate));
        settings.Apply(rescheduleNotifications: false);

        settings = _installation.Launch().Driver.Settings;

        Assert.Equal((false, 666, -0.5f), (Graphics.ShadowsOn, App.TargetFrameRate, settings.Emblood));
    }

    [Theory]
    [InlineData("")]
    [InlineData("1")]
    [InlineData("0")]
    [InlineData("-30")]
    [InlineData("fast")]
    [InlineData(" 60")]
    public void OddValuesInTheFileAreMadeUsable(string fpsLimit)
    {
        _installation.Language = "fr";
        File.WriteAllText(SettingsPath,
            $$"""{"MusicVolume":1e9,"Language":"../../x","HapticsOn":true,"FPSLimit":"{{fpsLimit}}"}""");

        var game = _installation.Launch();
        var settings = game.Driver.Settings;

        // A field that the file lacks is the platform's.
        Assert.Equal((100, 90), (settings.MusicVolume.Value, settings.SFXVolume.Value));
        // The device's French replaces the unusable language, each odd limit becomes "60", and
        // haptics end up off although the file says true.
        Assert.Equal(
            ("french", "60", false), (settings.Language.Value, settings.FPSLimit.Value, settings.HapticsOn.Value));
        Assert.InRange(App.TargetFrameRate, 30, 60);
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{"MusicVolume":3,"Lang""")]
    [InlineData("[]")]
    public void AnUnreadableFileIsSetAsideForTheDefaultsAndToldOf(string text)
    {
        File.WriteAllText(SettingsPath, text);

        // The cut-off JSON holds a volume of 3, so 70 also shows that nothing is taken from the
        // readable part of a broken file.
        Assert.Equal(70, LaunchPastTheNews().Driver.Settings.MusicVolume.Value);

        Assert.Equal(
            text, File.ReadAllText(Assert.Single(Directory.GetFiles(_installation.Folder, "settings_*.backup"))));
    }

    [Theory]
    [MemberData(nameof(OddFiles.InPlaceOfAFile), MemberType = typeof(OddFiles))]
    public void WhatStandsInTheFilesPlaceIsMovedAsideAndTheSettingsAreKeptAgain(string kind)
    {
        OddFiles.Make(kind, SettingsPath);

        var settings = LaunchPastTheNews().Driver.Settings;
        settings.MusicVolume.OnChange(12);
        settings.Apply(rescheduleNotifications: false);

        // Looks for entries rather than files, since what was moved aside may be something other
        // than a file.
        var aside = Assert.Single(Directory.GetFileSystemEntries(_installation.Folder, "settings_*.backup"));
        Assert.False(OutsideFile.IsRegular(aside));
        Assert.Equal(12, _installation.Launch().Driver.Settings.MusicVolume.Value);
    }

    /// <summary>Launches on settings that can't be read, which the player is told of before anything else.</summary>
    private GameHost LaunchPastTheNews()
    {
        // Open is used instead of Launch because the message comes up before start-up is through;
        // Boot finishes it once the message is confirmed.
        var host = _installation.Open();
        host.RunUntil(() => host.CanClick("CloudConfirm/Confirm"), seconds: 2);
        var message = StartGameBehaviour.Current.StartGameUI!.ConfirmPopup.Message;
        Assert.Equal(LocalizationManager.Translate(StateTexts.SettingsDamaged), message.Text);
        host.Click("CloudConfirm/Confirm");
        return host.Boot();
    }
}
