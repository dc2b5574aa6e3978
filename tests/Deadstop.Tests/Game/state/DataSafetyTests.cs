/*
 * Checks that progress survives trouble around the save: writes that fail in play, resets, a
 * second copy of the game, and counters or choices that make no sense. Each test has its own
 * Installation. Many follow one pattern: launch, win a level, close so that the save is on disk,
 * change it with Edited, then launch again and compare the model. Saved reads back what the game
 * wrote, and SaysAtStartAndQuits covers the starts that end with a message. A test uses Crash
 * instead of Close where a save on exit would hide what it is looking for.
 */
using System.Text.Json.Nodes;
using Deadstop.Tools;

namespace Deadstop.Tests.Game.State;

public sealed class DataSafetyTests : IDisposable
{
    private const string OkButton = "CloudConfirm/Confirm";
    /// <summary>
    /// A system file without read permission. The test that links a save to it runs only where this
    /// file exists.
    /// </summary>
    private const string WriteOnly = "/sys/bus/pci/rescan";

    /// <summary>
    /// How a save can come to fail while the game runs, and how the player puts it right. Breaking what is broken
    /// already changes nothing.
    /// </summary>
    private static readonly Dictionary<string, (Action<string> Break, Action<string> Mend, string Text)> _faults = new()
    {
        ["a folder in the save's place"] = (
            save =>
            {
                // The file is gone once the fault is in place, so a second call stops here and
                // does not fail on the folder.
                if (!File.Exists(save))
                    return;
                // A folder cannot be made at a path that a file still holds, so the file goes
                // first.
                File.Delete(save);
                Directory.CreateDirectory(save);
            },
            save => Directory.Delete(save),
            StateTexts.SaveFailedIsFolder),
        ["a file in the data folder's place"] = (
            save =>
            {
                if (!Directory.Exists(Path.GetDirectoryName(save)))
                    return;
                // This takes the earlier save with it, so after the mending the game must write
                // its whole progress again from memory.
                Directory.Delete(Path.GetDirectoryName(save)!, recursive: true);
                File.WriteAllText(Path.GetDirectoryName(save)!, "");
            },
            save =>
            {
                // The file has to go before a folder can take its name again.
                File.Delete(Path.GetDirectoryName(save)!);
                Directory.CreateDirectory(Path.GetDirectoryName(save)!);
            },
            StateTexts.SaveFailedNoFolder),
        ["a full disk"] = (
            save =>
            {
                // The game writes to the temporary path before the save is replaced, and /dev/full
                // refuses each write as a full disk does. The link is made again if a failed save
                // has removed it.
                if (!File.Exists(AtomicFile.TemporaryPathOf(save)))
                    File.CreateSymbolicLink(AtomicFile.TemporaryPathOf(save), "/dev/full");
            },
            save => File.Delete(AtomicFile.TemporaryPathOf(save)),
            StateTexts.SaveFailedDiskFull),
    };

    /// <summary>Where a counter is in the record, what it is set to, and what the game must read it as.</summary>
    private static readonly Dictionary<string, (string[] Path, int Saved, Func<GameModel, int> Read, int Meant)>
        _absurdCounters = new()
        {
            ["negative currency"] = (["Loot", "Currency"], -100, game => game.Loot.Currency, 0),
            ["huge currency"] = (["Loot", "Currency"], int.MaxValue, game => game.Loot.Currency, LootModel.MaxCurrency),
            ["negative quantity"] = (["Weapons", "1", "Quantity"], -1, game => game.AllWeapons[1].Quantity, 0),
            ["huge quantity"] = (["Weapons", "1", "Quantity"], int.MaxValue, game => game.AllWeapons[1].Quantity,
                1_000_000),
            ["huge body count"] = (["Characters", "0", "BodyCount"], int.MaxValue,
                game => game.AllCharacters[0].BodyCount, 1_000_000),
            ["negative streak"] = (["Daily", "StreakCounter"], -7, game => game.Daily.StreakCounter, 0),
            ["negative help clicks"] = (["Game", "TotalMotherHelpClicks"], -3, game => game.TotalMotherHelpClicks, 0),
            ["negative drops"] = (["Loot", "LootDropCount"], -1, game => game.Loot.LootDropCount, 0),
            ["negative equips"] = (["Weapons", "1", "NumTimesEquipped"], -5,
                game => game.AllWeapons[1].NumTimesEquipped, 0),
        };

    private readonly Installation _installation = new();

    public static TheoryData<string> AbsurdCounters => [.. _absurdCounters.Keys];

    public static TheoryData<string> Faults => [.. _faults.Keys];

    private string SavePath => _installation.PathOf("q47_save.sav");

    public void Dispose() => _installation.Dispose();

    /// <summary>
    /// Four wins meet four situations: a working save, the first failure, which is told, a second
    /// failure, which must stay silent, and a save after the mending.
    /// </summary>
    [Theory]
    [MemberData(nameof(Faults))]
    public void AFailedSaveIsToldOnceInThePlayersLanguageAndALaterSaveTriesAgain(string kind)
    {
        var (breakIt, mendIt, message) = _faults[kind];
        _installation.Language = "de";
        var host = _installation.Launch();
        var levels = host.Model.AllEpisodicLevels;
        WinAndSave(host, levels[0]);

        breakIt(SavePath);
        WinAndSave(host, levels[1]);
        host.RunUntil(() => host.CanClick(OkButton), seconds: 2);
        var shown = StartGameBehaviour.Current.StartGameUI!.ConfirmPopup.Message;
        Assert.Equal(LocalizationManager.Translate(message), shown.Text);
        // Checks the German wording itself, since the comparison above would also hold if
        // Translate gave back another language.
        Assert.StartsWith("Dein Fortschritt", shown.Text);
        Assert.False(shown.Overflows);
        host.Click(OkButton);

        breakIt(SavePath);
        WinAndSave(host, levels[2]);
        // The same fault was told already, so two seconds must pass without another popup.
        Assert.False(host.TryRunUntil(() => host.CanClick(OkButton), seconds: 2));

        mendIt(SavePath);
        WinAndSave(host, levels[3]);
        // A crash writes nothing on the way out, so the four levels found next must come from the
        // save after the mending, including the two whose own saves failed.
        _installation.Crash();
        Assert.Equal(4, _installation.Launch().Model.CompletedLevelCount);
    }

    [Fact]
    public void EveryMessageOfThePersistenceFitsItsPopupInEveryLanguage()
    {
        string[] messages =
        [
            StateTexts.SaveForbidden, StateTexts.SaveLeadsNowhere, StateTexts.AlreadyRunning,
            StateTexts.SettingsDamaged,
            StateTexts.SaveFailedReadOnly, StateTexts.SaveFailedDiskFull, StateTexts.SaveFailedNoFolder,
            StateTexts.SaveFailedIsFolder, StateTexts.SaveFailed, StateTexts.ResetRefusedDiskFull,
            StateTexts.ResetRefusedReadOnly, StateTexts.ResetRefused,
        ];
        // Misfits are collected so that one run lists each bad pair of language and message
        // instead of stopping at the first.
        var misfits = new List<string>();
        var host = _installation.Launch();
        var popup = StartGameBehaviour.Current.StartGameUI!.ConfirmPopup;
        foreach (var language in Enum.GetNames<Languages>())
        {
            LocalizationManager.SetLocale(language);
            foreach (var message in messages)
            {
                popup.ShowGeneric(message, CloudTexts.Ok, null, null, null);
                // One frame lets the popup lay out the new text before it is measured.
                host.Step();
                // A text equal to its key has no translation in that language, which counts as a
                // misfit too.
                if (popup.Message.Overflows || popup.Message.Text == message)
                    misfits.Add($"{language} {message}");
            }
        }
        Assert.Empty(misfits);
    }

    [Fact]
    public void AResetKeepsACopyOfTheSaveThatItReplaces()
    {
        _installation.Launch().Model.AllEpisodicLevels[0].Win();
        _installation.Close();
        // Read while the game is closed, so this is the complete save that the copy must match.
        var save = File.ReadAllText(SavePath);

        var host = _installation.Launch();
        host.Driver.ResetProgress();
        // The game needs to run on for the reset to be carried out and the new save written.
        host.Run(1);

        Assert.Equal(0, host.Model.CompletedLevelCount);
        var copy = Assert.Single(Directory.GetFiles(_installation.Folder, "q47_save_before_reset_*.sav"));
        Assert.Equal(save, File.ReadAllText(copy));
        Assert.NotEqual(save, File.ReadAllText(SavePath));
    }

    /// <summary>
    /// Makes the copy fail as on a full disk. The reset must then not happen: the progress, the
    /// save and the folder stay as they were.
    /// </summary>
    [Fact]
    public void AResetThatCanKeepNoCopyOfTheSaveIsRefusedAndSaysWhy()
    {
        _installation.Launch().Model.AllEpisodicLevels[0].Win();
        _installation.Close();
        var save = File.ReadAllText(SavePath);

        var host = _installation.Launch();
        // The copy's name contains the game's time, so it can be foretold here as long as no frame
        // runs before the reset.
        var copy = _installation.PathOf($"q47_save_before_reset_{Time.UtcNow.ToFileTimeUtc()}.sav");
        File.CreateSymbolicLink(AtomicFile.TemporaryPathOf(copy), "/dev/full");
        host.Driver.ResetProgress();

        host.RunUntil(() => host.CanClick(OkButton), seconds: 2);
        Assert.Equal(
            LocalizationManager.Translate(StateTexts.ResetRefusedDiskFull),
            StartGameBehaviour.Current.StartGameUI!.ConfirmPopup.Message.Text);
        host.Click(OkButton);
        Assert.Equal(1, host.Model.CompletedLevelCount);
        _installation.Close();
        Assert.Equal(save, File.ReadAllText(SavePath));
        // A copy that failed halfway must not be left behind under a name that looks like a good
        // one.
        Assert.Empty(Directory.GetFiles(_installation.Folder, "q47_save_before_reset_*.sav"));
    }

    /// <summary>The system denies even its administrator some files, such as one that can only be written.</summary>
    [FactWhereFileExists(WriteOnly)]
    public void ASaveThatTheGameMayNotReadIsSaidToBeSoAndLeftAlone()
    {
        // No game has run in this installation yet, so the path is free for the link.
        File.CreateSymbolicLink(SavePath, WriteOnly);
        SaysAtStartAndQuits(_installation.Open(), StateTexts.SaveForbidden);
        // The link must still be there, so the game has neither moved it aside as damaged nor put
        // a new save in its place.
        Assert.Equal(WriteOnly, new FileInfo(SavePath).LinkTarget);
        Assert.Empty(Directory.GetFiles(_installation.Folder, "*.backup"));
    }

    [Fact]
    public void ACopyOfTheGameOnAFolderInUseOnlySaysSoAndQuits()
    {
        _installation.Launch().Model.AllEpisodicLevels[0].Win();
        _installation.Close();
        var before = Directory.GetFiles(_installation.Folder).ToDictionary(path => path, File.ReadAllText);

        // The option tells the game that its folder is in use, which spares the test a second
        // process.
        SaysAtStartAndQuits(_installation.Open(new LaunchOptions { AlreadyRunning = true }), StateTexts.AlreadyRunning);

        Assert.Equal(before[SavePath], File.ReadAllText(SavePath));
    }

    /// <summary>
    /// Counts below zero are read as 0, and times below zero as unknown, which is null. An offset
    /// of 1000 hours becomes 14, the furthest that a time zone lies ahead of UTC.
    /// </summary>
    [Fact]
    public void CountsThatMakeNoSenseAreMendedAsTheyAreReadAndPlayTimeNeverWraps()
    {
        var host = _installation.Launch();
        host.Model.AllEpisodicLevels[0].Win();
        host.Model.Daily.DailyLevel.Win();
        _installation.Close();
        File.WriteAllText(SavePath, Edited(File.ReadAllText(SavePath), record =>
        {
            // One second short of the largest int, so that the three seconds played below would
            // wrap to a negative number if nothing stopped them.
            record["Game"]!["TotalSecondsPlayed"] = int.MaxValue - 1;
            var level = record["Levels"]![0]!;
            (level["NumTimesPlayed"], level["NumTimesFailed"], level["NumTimesSkipped"]) = (-5, -3, -1);
            (level["SolveTime"], level["TotalSecondsPlayed"]) = (-7, -9);
            foreach (var grind in new[] { "GrindTimesPlayed", "GrindTotalKills", "GrindHighScore" })
                record["Loot"]![grind] = -1;
            record["Daily"]!["LastWinTimeZoneOffset"] = 1000;
        }));

        host = _installation.Launch();
        var first = host.Model.AllEpisodicLevels[0];
        Assert.Equal((0, 0, 0), (first.NumTimesPlayed, first.NumTimesFailed, first.NumTimesSkipped));
        Assert.Equal((null, null), (first.SolveTime, first.TotalSecondsPlayed));
        var loot = host.Model.Loot;
        Assert.Equal((0, 0, 0), (loot.GrindTimesPlayed, loot.GrindTotalKills, loot.GrindHighScore));
        Assert.Equal(14, host.Model.Daily.LastWinTimeZoneOffsetHours);

        host.Run(3);
        // A level time of 1e12 seconds is far more than an int holds, so the level's total must
        // stop at the largest int as well.
        first.Win(seconds: 1e12f);
        Assert.Equal((int.MaxValue, int.MaxValue), (host.Model.TotalSecondsPlayed, first.TotalSecondsPlayed));
        _installation.Close();
        // The envelope has its own copy of the play time outside Data, which must stop at the same
        // limit.
        Assert.Equal(int.MaxValue, (int)JsonNode.Parse(File.ReadAllText(SavePath))!["TotalTime"]!);
    }

    [Theory]
    [MemberData(nameof(AbsurdCounters))]
    public void AnAbsurdCounterIsMendedAsItIsReadAndCostsNothingElse(string kind)
    {
        // A count below zero is meant to be read as 0 and a huge one as the counter's own limit: a
        // body count of 2,147,483,647 comes back as 1,000,000.
        var (path, saved, read, meant) = _absurdCounters[kind];
        _installation.Launch().Model.AllEpisodicLevels[0].Win();
        _installation.Close();
        File.WriteAllText(SavePath, Edited(File.ReadAllText(SavePath), record =>
        {
            // Follows the path down to the last key's parent. For Weapons, 1, Quantity that is the
            // second weapon; the last key is always a name.
            var parent =
                path[..^1].Aggregate(record, (node, key) => int.TryParse(key, out var i) ? node[i]! : node[key]!);
            parent[path[^1]] = saved;
        }));

        var host = _installation.Launch();

        // The one completed level shows that the rest of the save was kept.
        Assert.Equal((meant, 1), (read(host.Model), host.Model.CompletedLevelCount));
        Assert.Empty(Directory.GetFiles(_installation.Folder, "*.backup"));
    }

    [Fact]
    public void CountersThatGrowStopAtTheirLargestInsteadOfWrapping()
    {
        var host = _installation.Launch();
        var weapon = host.Model.CurrentWeapon;
        _installation.Close();
        File.WriteAllText(SavePath, Edited(File.ReadAllText(SavePath), record =>
        {
            // This is 647 seconds below the largest int, so adding the wait for the next offer
            // goes past the end.
            record["Game"]!["TotalSecondsPlayed"] = 2_147_483_000;
            var saved = record["Weapons"]!.AsArray().First(entry => (string)entry!["ID"]! == weapon.ID)!;
            saved["NumTimesEquipped"] = int.MaxValue;
            // Replaces the whole list by one offer time of -9, which must be read as no earlier
            // than the time already played.
            record["Game"]!["Ints"] = JsonNode.Parse("""[{"Name":"TotalSecondsPlayedBeforeNextOffer","Value":-9}]""");
        }));

        host = _installation.Launch();
        var model = host.Model;
        Assert.InRange(OfferManager.GetNextOfferPlaytime(), model.TotalSecondsPlayed, int.MaxValue);
        // Choosing the current weapon again would count one more use, and its counter is at the
        // largest int already.
        model.ChangeCurrentWeapon(model.CurrentWeapon);
        // This also stores the new offer time, which the checks after Close look for in the save.
        Assert.Equal(int.MaxValue, OfferManager.DetermineNextOfferTime());
        _installation.Close();

        var game = Saved(File.ReadAllText(SavePath));
        Assert.Equal(int.MaxValue, (int)game["Weapons"]!.AsArray().First(entry => (string)entry!["ID"]! == weapon.ID)!
            ["NumTimesEquipped"]!);
        Assert.Equal(int.MaxValue, (int)game["Game"]!["Ints"]!.AsArray()
            .First(entry => (string)entry!["Name"]! == "TotalSecondsPlayedBeforeNextOffer")!["Value"]!);
    }

    [Fact]
    public void ASavedChoiceOfALockedCharacterOrWeaponFallsBackToTheStartingOnes()
    {
        var host = _installation.Launch();
        var (character, weapon) = (host.Model.CurrentCharacter.ID, host.Model.CurrentWeapon.ID);
        // The locked ones are taken from the running game, so the test does not depend on which
        // IDs the content locks.
        var lockedCharacter = host.Model.AllCharacters.First(each => each.Locked).ID;
        var lockedWeapon = host.Model.AllWeapons.First(each => each.Locked).ID;
        _installation.Close();
        File.WriteAllText(SavePath, Edited(File.ReadAllText(SavePath), record =>
        {
            var game = record["Game"]!;
            (game["CurrentCharacterID"], game["CurrentWeaponID"]) = (lockedCharacter, lockedWeapon);
        }));

        var model = _installation.Launch().Model;
        Assert.Equal((character, weapon), (model.CurrentCharacter.ID, model.CurrentWeapon.ID));
        // This run wins nothing, so a save is asked for here; the checks below need the mended
        // choice on disk.
        model.SetSaveFlag();
        _installation.Close();

        var game = Saved(File.ReadAllText(SavePath))["Game"]!;
        Assert.Equal((character, weapon), ((string?)game["CurrentCharacterID"], (string?)game["CurrentWeaponID"]));
    }

    [Fact]
    public void AnEpisodeNeverKeepsALockedLevelThatItsSaveChose()
    {
        _installation.Launch().Model.AllEpisodicLevels[0].Win();
        _installation.Close();
        // The cast to string matters: a JSON node that already has a parent cannot be added in a
        // second place, while a string makes a new one.
        File.WriteAllText(SavePath, Edited(File.ReadAllText(SavePath), record =>
            record["Episodes"]![0]!["CurrentLevelID"] = (string)record["Levels"]![4]!["ID"]!));

        var host = _installation.Launch();
        var episode = host.Model.AllEpisodes[0];
        // Guards the test itself: if one win opened the fifth level, the saved choice would be
        // valid and the next check would prove nothing.
        Assert.True(episode.Levels[4].Locked);
        Assert.Equal(episode.Levels[0], episode.SelectedLevel);
        // Opening the screen that shows the selected level must work after the fallback as well.
        UIManager.Current.EpisodeSelectScreen.Show();
        host.Run(2);
        Assert.True(host.IsRunning);
    }

    /// <summary>
    /// Asks for a save and gives the game one frame to act on it, so a caller can count on the
    /// attempt having been made.
    /// </summary>
    private static void WinAndSave(GameHost host, LevelModel level)
    {
        level.Win();
        host.Model.TriggerSaveGame();
        host.Step();
    }

    /// <summary>
    /// Reads the record as plain JSON and not through the game's model, so that a test sees the
    /// values on disk before a reader could mend them.
    /// </summary>
    private static JsonNode Saved(string save) =>
        JsonNode.Parse(new LzmaBase64Compressor().Decompress((string)JsonNode.Parse(save)!["Data"]!))!;

    /// <summary>
    /// Changes the record inside Data and leaves the rest of the envelope alone, so TotalTime keeps
    /// its old value even when an edit changes the play time in the record.
    /// </summary>
    private static string Edited(string save, Action<JsonNode> edit)
    {
        var (envelope, compressor) = (JsonNode.Parse(save)!, new LzmaBase64Compressor());
        var record = JsonNode.Parse(compressor.Decompress((string)envelope["Data"]!))!;
        edit(record);
        envelope["Data"] = compressor.Compress(record.ToJsonString());
        return envelope.ToJsonString();
    }

    /// <summary>The start-up message is the one given, and its OK quits the game, which is then closed.</summary>
    private void SaysAtStartAndQuits(GameHost host, string textKey)
    {
        host.RunUntil(() => host.CanClick(OkButton), seconds: 5);
        Assert.Equal(
            LocalizationManager.Translate(textKey),
            StartGameBehaviour.Current.StartGameUI!.ConfirmPopup.Message.Text);
        host.Click(OkButton);
        // The request to quit is checked before Close, which ends the game from the outside and
        // would prove nothing about the button.
        Assert.True(host.World.QuitRequested);
        _installation.Close();
    }
}
