/*
 * Checks what the game does with a save or settings file that was damaged, altered or replaced
 * while it was closed. The constructor plays a short game to get a good save; a test then writes a
 * spoilt version to SavePath and starts the game again, with Open where a message waits for an
 * answer and with Launch elsewhere. The save is a JSON envelope whose Data holds the game's record
 * as LZMA in Base64. Envelope edits the outer JSON, Container the compressed bytes, and Record and
 * At the JSON inside. The outcome is one of three: the whole save is backed up, one field is
 * mended, or the game quits and leaves the file alone.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Deadstop.Content;
using Deadstop.Tests.Engine;
using Deadstop.Tools;

namespace Deadstop.Tests.Game.State;

public sealed class DamagedSaveTests : IDisposable
{
    private const string OkButton = "CloudConfirm/Confirm";

    /// <summary>
    /// Damage that makes the whole save unusable, from the outside in: the text, the envelope, the
    /// compressed stream and the record. The stream starts with a properties byte, four bytes of
    /// dictionary size and eight of unpacked length; the huge dictionary puts 2,147,483,647 into
    /// those four.
    /// </summary>
    private static readonly Dictionary<string, Func<string, string>> _damage = new()
    {
        ["empty"] = _ => "",
        ["null"] = _ => "null",
        ["cut"] = save => save[..(save.Length / 2)],
        ["deeply nested"] = _ => "{\"x\":" + new string('[', 100_000),
        ["no version"] = Envelope(save => save.AsObject().Remove("Version")),
        ["no data"] = Envelope(save => save["Data"] = null),
        ["not Base64"] = Envelope(save => save["Data"] = "?!"),
        ["cut stream"] = Container(bytes => bytes[..(bytes.Length / 2)]),
        ["scrambled stream"] = Container(bytes => [.. bytes[..40], .. Enumerable.Reverse(bytes[40..])]),
        ["huge dictionary"] = Container(bytes => [bytes[0], 255, 255, 255, 127, .. bytes[5..]]),
        ["huge length"] = Container(bytes =>
        {
            // The unpacked length starts at byte 5, after the properties and the dictionary size.
            // 1L << 40 claims a tebibyte, which a reader must refuse instead of trying to produce.
            BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(5), 1L << 40);
            return bytes;
        }),
        ["wrong type"] = Record(record => record["Levels"] = 3),
        ["no game"] = Record(record => record["Game"] = null),
        ["missing list"] = Record(record => record["Weapons"] = null),
    };

    // A field of a good save set to a value that no game writes, the name that the log gives it, and what is read.
    private static readonly Dictionary<string, (Func<string, string> Edit, string Field, Func<GameModel, bool> Read)>
        _wrongFields = new()
        {
            ["a total past its type"] = (Envelope(save => save["TotalTime"] = 1L << 31), "$.TotalTime", _ => true),
            ["a fraction"] = (At("Weapons.1.NumTimesEquipped", "3.5"), "$.Weapons[1].NumTimesEquipped",
                game => game.AllWeapons[1].NumTimesEquipped == 0),
            ["a number too large for a double"] =
                (At("Loot.Currency", "1e400"), "$.Loot.Currency", game => game.Loot.Currency == LootModel.MaxCurrency),
            ["a number below a long"] = (At("Game.TotalSecondsPlayed", "-9223372036854775809"),
                "$.Game.TotalSecondsPlayed", game => game.TotalSecondsPlayed == 0),
            ["a count in text"] =
                (At("Daily.StreakCounter", "\"12\""), "$.Daily.StreakCounter", game => game.Daily.StreakCounter == 0),
            ["a null count"] = (At("Characters.0.BodyCount", "null"), "$.Characters[0].BodyCount",
                game => game.AllCharacters[0].BodyCount == 0),
            ["a date before the calendar"] = (At("Game.StartDate.Value", "-1"), "$.Game.StartDate.Value", _ => true),
            ["a date far before it"] = (At("Game.EndlessModeLastPlayedDate.Value", "-2147483648"),
                "$.Game.EndlessModeLastPlayedDate.Value", _ => true),
            ["a date of play before it"] =
                (At("Levels.0.LastPlayDate.Value", "-1"), "$.Levels[0].LastPlayDate.Value", _ => true),
            ["a date past its end"] = (At("Levels.0.CompleteDate.Value", $"{long.MaxValue}"),
                "$.Levels[0].CompleteDate.Value", game => game.AllEpisodicLevels[0].Completed),
            ["no character"] = (At("Game.CurrentCharacterID", "\"\""), "CurrentCharacterID",
                game => game.CurrentCharacter == game.AllEpisodes[0].DefaultCharacter),
            ["an unknown weapon"] = (At("Game.CurrentWeaponID", "\"nothing\""), "CurrentWeaponID",
                game => game.CurrentWeapon.ID == GameContent.Config.StartingWeapon.InternalID),
            ["an unknown episode"] = (At("Game.LastPlayedEpisodeID", "\"nowhere\""), "LastPlayedEpisode",
                game => game.LastPlayedEpisode is null),
            ["an unknown level"] = (At("Episodes.0.CurrentLevelID", "\"nowhere\""), "CurrentLevelID",
                game => game.AllEpisodes[0].SelectedLevel == game.AllEpisodes[0].Levels[0]),
            ["a flag with a number for a name"] = (At("Game.Flags", """[{"Name":5,"Value":true}]"""),
                "$.Game.Flags[0].Name", game => game.Flags.Count == 0),
        };

    /// <summary>
    /// Damage to the text of a file that costs nothing of what it holds, and what the log says of it, if anything.
    /// </summary>
    private static readonly Dictionary<string, (Func<string, byte[]> Damage, string? Told)> _harmless = new()
    {
        ["NULs after the record"] = (text => [.. Encoding.UTF8.GetBytes(text), .. new byte[4096]],
            "4096 bytes that follow the saved record are left out"),
        ["garbage after the record"] =
            (text => Encoding.UTF8.GetBytes(text + "}\n{\"Version\":7"), "bytes that follow the saved record"),
        ["comments and trailing commas"] = (text => Encoding.UTF8.GetBytes(
            "// as I left it\n" + text.Insert(1, "/* mine */ ")[..^1] + ",}"), null),
        ["UTF-16 without a byte order mark"] = (Encoding.Unicode.GetBytes, null),
        ["big-endian UTF-16 without one"] = (Encoding.BigEndianUnicode.GetBytes, null),
        ["keys in small letters"] = (text => Encoding.UTF8.GetBytes(Regex.Replace(
            text, "\"(\\w+)\":", key => $"\"{key.Groups[1].Value.ToLowerInvariant()}\":")), " is read as $."),
        ["many keys that name no field"] = (text => Encoding.UTF8.GetBytes(
            text.Insert(1, string.Concat(Enumerable.Range(0, 5000).Select(key => $"\"x{key}\":{key},")))),
            "4990 more saved keys that name no field are left out"),
    };

    private readonly Installation _installation = new();
    private readonly string _goodSave;

    /// <summary>
    /// Leaves a save with one level won and settings with a music volume of 12, the two values by
    /// which later checks recognise that nothing was lost. The save is read after Close, when the
    /// game has finished writing. The test framework makes a new instance for each case, so cases
    /// share no folder.
    /// </summary>
    public DamagedSaveTests()
    {
        var host = _installation.Launch();
        host.Model.AllEpisodicLevels[0].Win();
        host.Driver.Settings.MusicVolume.OnChange(12);
        host.Driver.Settings.Apply(rescheduleNotifications: false);
        _installation.Close();
        _goodSave = File.ReadAllText(SavePath);
    }

    /// <summary>
    /// The theories get just the keys and look the functions up again, because a delegate cannot be
    /// serialised as test data.
    /// </summary>
    public static TheoryData<string> Kinds => [.. _damage.Keys];

    /// <summary>
    /// The functions expect text that begins with { and ends with }, which holds for the save and
    /// the settings. The trailing comma, for example, is made by cutting the last brace and adding
    /// ",}".
    /// </summary>
    public static TheoryData<string> HarmlessKinds => [.. _harmless.Keys];

    /// <summary>
    /// The values lie just past a limit or have the wrong type: 1L &lt;&lt; 31 is 2,147,483,648,
    /// one more than an int holds. A number too large becomes the field's maximum, as with
    /// currency, while a fraction, a text or a null in a count becomes 0.
    /// </summary>
    public static TheoryData<string> WrongFields => [.. _wrongFields.Keys];

    /// <summary>A file system that keeps whatever time a file is given, where the disk's may stop at 2446.</summary>
    private static string TimeKeepingFolder => "/dev/shm";

    /// <summary>
    /// Worked out at each use, since one test moves the installation to another folder.
    /// </summary>
    private string SavePath => _installation.PathOf("q47_save.sav");

    public void Dispose() => _installation.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ADamagedSaveIsBackedUpAndToldOfAndANewGameGoesOn(string kind)
    {
        var damaged = _damage[kind](_goodSave);
        File.WriteAllText(SavePath, damaged);

        var host = _installation.Open();
        // The backup is looked for before OK is clicked, so it must exist by the time the player
        // reads the message.
        AssertTells(host, StateTexts.SaveDamaged);
        Assert.Equal(
            damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(_installation.Folder, "q47_save_*.backup"))));

        host.Click(OkButton);
        Assert.Equal((0, 0), (host.Boot().View.TotalBodyCount, host.Model.CompletedLevelCount));
        // Another start must not stumble over the same damage again.
        Assert.True(_installation.Launch().IsRunning);
    }

    /// <summary>What a crash, an editor or another system does to a file's text costs nothing that it holds.</summary>
    [Theory]
    [MemberData(nameof(HarmlessKinds))]
    public void HarmlessDamageToTheTextOfTheSaveOrTheSettingsCostsNothing(string kind)
    {
        var (damage, told) = _harmless[kind];
        var settingsPath = _installation.PathOf(SettingsPersister.FileName);
        // Save and settings get the same damage, written as bytes because some kinds change the
        // encoding or add NULs.
        File.WriteAllBytes(SavePath, damage(_goodSave));
        File.WriteAllBytes(settingsPath, damage(File.ReadAllText(settingsPath)));

        var host = _installation.Launch();

        // One level and a volume of 12 can come only from the two damaged files, as a new game has
        // no level won.
        Assert.Equal((1, 12f), (host.Model.CompletedLevelCount, host.Driver.Settings.MusicVolume.Value));
        Assert.Empty(Directory.GetFiles(_installation.Folder, "*.backup"));
        // No text to look for means that the log is not checked. Of the 5000 unknown keys, the log
        // sums up 4990, which leaves ten outside that count.
        if (told is not null)
            Assert.Contains(File.ReadLines(_installation.PathOf(Log.FileName)), line => line.Contains(told));
    }

    /// <summary>A file time that no calendar of the game can show, which some file systems hold, is unknown.</summary>
    [Theory]
    [InlineData("1600-06-01")]
    [InlineData("10000-01-01")]
    public void ASaveOfATimeBeyondTheCalendarIsReadAsItIs(string time)
    {
        using var memory = new ScratchFolder(TimeKeepingFolder);
        _installation.Folder = memory.Path;
        File.WriteAllText(SavePath, _goodSave);
        // The command line tool sets the time because a .NET DateTime ends with the year 9999 and
        // cannot express the later case.
        using (var touch = Process.Start("touch", ["-d", time, SavePath]))
            touch.WaitForExit();

        Assert.Equal(1, _installation.Launch().Model.CompletedLevelCount);

        Assert.Empty(Directory.GetFiles(_installation.Folder, "*.backup"));
        // The scratch folder is disposed at the end of this method, before the test class is, so
        // the game must let go of its files first.
        _installation.Close();
    }

    [Theory]
    [MemberData(nameof(OddFiles.InPlaceOfAFile), MemberType = typeof(OddFiles))]
    public void ASaveThatIsNoFileIsMovedAsideAndToldOfAsDamaged(string kind)
    {
        File.Delete(SavePath);
        OddFiles.Make(kind, SavePath);

        var host = _installation.Open();
        AssertTells(host, StateTexts.SaveDamaged);
        // Entries are listed instead of files, because the thing that was moved aside may be a
        // folder.
        var backup = Assert.Single(Directory.GetFileSystemEntries(_installation.Folder, "q47_save_*.backup"));
        // The backup is still no regular file, which shows that the odd thing itself was moved and
        // not replaced by a copy of its content.
        Assert.False(OutsideFile.IsRegular(backup));

        host.Click(OkButton);
        // A win that survives a relaunch proves that the place of the save is free again for an
        // ordinary file.
        host.Boot().Model.AllEpisodicLevels[0].Win();
        _installation.Close();
        Assert.Equal(1, _installation.Launch().Model.CompletedLevelCount);
    }

    [Theory]
    [MemberData(nameof(WrongFields))]
    public void AWrongFieldIsMendedAloneAndNamedInTheLog(string kind)
    {
        var (edit, field, read) = _wrongFields[kind];
        File.WriteAllText(SavePath, edit(_goodSave));

        var host = _installation.Launch();

        // The won level shows that the rest of the record survived the mending of one field.
        Assert.Equal(1, host.Model.CompletedLevelCount);
        Assert.True(read(host.Model));
        Assert.Empty(Directory.GetFiles(_installation.Folder, "q47_save_*.backup"));
        var log = File.ReadAllLines(_installation.PathOf(Log.FileName));
        // Exactly one warning may name the field, so a mend that goes unreported fails, and so
        // does one reported twice.
        Assert.Single(log, line => line.Contains("Warning: The saved") && line.Contains(field));
    }

    /// <summary>A player who keeps the save in a synced folder links to it there.</summary>
    [Fact]
    public void ASaveThatIsALinkIsWrittenThroughAndOneThatLeadsNowhereIsNoSave()
    {
        var synced = Directory.CreateDirectory(Path.Combine(_installation.Folder, "synced")).FullName;
        var elsewhere = Path.Combine(synced, "save");
        // Both files move to the synced folder and links take their places, so the game meets the
        // links at its usual paths.
        File.Move(SavePath, elsewhere);
        File.CreateSymbolicLink(SavePath, elsewhere);
        var settings = _installation.PathOf(SettingsPersister.FileName);
        File.Move(settings, Path.Combine(synced, "settings"));
        File.CreateSymbolicLink(settings, Path.Combine(synced, "settings"));

        var host = _installation.Launch();
        Assert.Equal(1, host.Model.CompletedLevelCount);
        host.Model.AllEpisodicLevels[1].Win();
        host.Driver.Settings.MusicVolume.OnChange(12);
        host.Driver.Settings.Apply(rescheduleNotifications: false);
        _installation.Close();

        Assert.Equal(2, _installation.Launch().Model.CompletedLevelCount);
        _installation.Close();
        // Saving by renaming a new file over the link would leave the synced copy out of date, so
        // the link must still be there with its old target.
        Assert.Equal(elsewhere, new FileInfo(SavePath).LinkTarget);
        Assert.Contains("\"MusicVolume\":12", File.ReadAllText(Path.Combine(synced, "settings")));

        // Without its target the link leads nowhere. There is nothing to back up, so the game must
        // give the message for this case, not the one for damage, and begin anew.
        File.Delete(elsewhere);
        host = _installation.Open();
        AssertTells(host, StateTexts.SaveLeadsNowhere);
        host.Click(OkButton);
        Assert.Equal(0, host.Boot().Model.CompletedLevelCount);
        Assert.Empty(Directory.GetFiles(_installation.Folder, "q47_save_*.backup"));
        Assert.Contains(File.ReadLines(_installation.PathOf(Log.FileName)), line => line.Contains("is not there"));
        // The next save has to create the missing target through the link, which the last check
        // finds unchanged.
        host.Model.AllEpisodicLevels[0].Win();
        _installation.Close();
        Assert.Equal(1, _installation.Launch().Model.CompletedLevelCount);
        Assert.Equal(elsewhere, new FileInfo(SavePath).LinkTarget);
    }

    [Fact]
    public void ASaveOfTodayIsReadAsItWasWrittenWithNothingMended()
    {
        // Reading and writing the record once puts it into the form that Write gives, so that the
        // comparisons below are between like and like.
        var record = SaveJson.Write(Unpacked(_goodSave));

        var host = _installation.Launch();
        Assert.Equal(record, host.Model.Record());
        _installation.Close();

        // Warnings about mended fields contain these words, so their absence means that a good
        // save was taken without a correction.
        Assert.DoesNotContain(File.ReadLines(_installation.PathOf(Log.FileName)), line => line.Contains("The saved"));
        Assert.Equal(record, SaveJson.Write(Unpacked(File.ReadAllText(SavePath))));
    }

    [Fact]
    public void ANewerGamesSaveIsToldOfAndLeftAlone()
    {
        // Version 999 stands for a later game, whose save this one must neither interpret nor
        // overwrite.
        var newer = Envelope(save => save["Version"] = 999)(_goodSave);
        File.WriteAllText(SavePath, newer);

        AssertTellsAndQuits(_installation.Open());

        Assert.Equal(newer, File.ReadAllText(SavePath));
    }

    /// <summary>
    /// The two kinds fail at different depths: half a text is no JSON at all, while a record
    /// without its game is found out after unpacking.
    /// </summary>
    [Theory]
    [InlineData("cut")]
    [InlineData("no game")]
    public void ADamagedSaveThatCannotBeBackedUpIsNotReplaced(string kind)
    {
        var damaged = _damage[kind](_goodSave);
        File.WriteAllText(SavePath, damaged);
        AssertTells(_installation.Open(), StateTexts.SaveDamaged);
        // The first start has made its backup, and the crash comes before OK is clicked, so no new
        // game has been saved over the damaged text.
        _installation.Crash();

        // The clock and the seed are unchanged, so the next backup wants the name that this one has taken.
        AssertTellsAndQuits(_installation.Open());

        Assert.Equal(damaged, File.ReadAllText(SavePath));
    }

    /// <summary>
    /// Escape must end the game from the load error, since going on would put the save that could
    /// not be read at risk.
    /// </summary>
    private void AssertTellsAndQuits(GameHost host)
    {
        AssertTells(host, StateTexts.LoadError);
        host.Press(Key.Escape);
        Assert.True(host.World.QuitRequested);
        _installation.Close();
    }

    /// <summary>
    /// Lets the game run until the button can be clicked, for two seconds at most, because the
    /// popup's text counts only once it is shown. The text must be the translation of the key and
    /// must fit its box.
    /// </summary>
    private static void AssertTells(GameHost host, string messageKey)
    {
        host.RunUntil(() => host.CanClick(OkButton), seconds: 2);
        var message = StartGameBehaviour.Current.StartGameUI!.ConfirmPopup.Message;
        Assert.Equal(LocalizationManager.Translate(messageKey), message.Text);
        Assert.False(message.Overflows);
    }

    /// <summary>
    /// Turns an edit of a JSON tree into a function from text to text, the shape that the tables
    /// above hold. It works on any JSON object, so Record uses it for the inner record too. The
    /// text is written out afresh, so its layout may change along with the edited value.
    /// </summary>
    private static Func<string, string> Envelope(Action<JsonNode> edit) => text =>
    {
        var node = JsonNode.Parse(text)!;
        edit(node);
        return node.ToJsonString();
    };

    /// <summary>
    /// Edits the raw compressed bytes and encodes them again, so that the envelope and the Base64
    /// stay valid and the fault lies in the stream alone.
    /// </summary>
    private static Func<string, string> Container(Func<byte[], byte[]> edit) =>
        Envelope(save => save["Data"] = Convert.ToBase64String(edit(Convert.FromBase64String((string)save["Data"]!))));

    /// <summary>Sets the record's value at a path of names and indices, such as "Weapons.1.Quantity".</summary>
    private static Func<string, string> At(string path, string json) => Record(record =>
    {
        // For "Weapons.1.NumTimesEquipped" the parent is the second entry of Weapons. A step of
        // digits is taken as an index, except the last one, which must be a name.
        var steps = path.Split('.');
        var parent = steps[..^1].Aggregate(record, (node, step) =>
            int.TryParse(step, out var index) ? node[index]! : node[step]!);
        // The value is parsed from JSON text, so a number such as 1e400, which no C# number can
        // hold, reaches the file as written; "null" sets the field to null.
        parent[steps[^1]] = JsonNode.Parse(json);
    });

    private static PersistGameState Unpacked(string save) =>
        SaveJson.Read<PersistGameState>(new LzmaBase64Compressor().Decompress((string)JsonNode.Parse(save)!["Data"]!));

    /// <summary>
    /// Unpacks the record, edits it and packs it with the game's own compressor, so that the result
    /// differs from a good save only by the edit.
    /// </summary>
    private static Func<string, string> Record(Action<JsonNode> edit) => Envelope(save =>
    {
        var compressor = new LzmaBase64Compressor();
        save["Data"] = compressor.Compress(Envelope(edit)(compressor.Decompress((string)save["Data"]!)));
    });
}
