/*
 * Pins down the save file as others would read it: the names and order of its keys, the packing of
 * its data, and the reading of an older version. The constructor wins five levels and saves, so
 * each test finds both a live game and its file on disk. The packing test needs the xz program and
 * passes data through it in both directions.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;
using Deadstop.Content;

namespace Deadstop.Tests.Game.State;

public sealed class SaveFormatTests : IDisposable
{
    private readonly Installation _installation = new();
    private readonly GameModel _game;

    public SaveFormatTests()
    {
        _game = _installation.Launch().Model;
        // Five wins at the default two kills give the body count of 10 that the tests look for.
        Array.ForEach(_game.AllEpisodicLevels[..5], level => level.Win());
        _game.TriggerSaveGame();
    }

    private string SavePath => _installation.PathOf("q47_save.sav");

    public void Dispose() => _installation.Dispose();

    [Fact]
    public void TheKeysKeepTheirNamesAndOrder()
    {
        var text = File.ReadAllText(SavePath);
        Assert.Matches("""^\{"Version":101,"Data":"[A-Za-z0-9+/=]+","TotalTime":0,"BodyCount":10}$""", text);

        var record = JsonNode.Parse(_game.Record())!;
        const string noon = """{"Value":133860816000000000}""";
        Assert.Equal("Game Loot Daily Series Episodes Levels Weapons Characters", KeysOf(record));
        Assert.Equal(
            "ID Locked Started Completed StartDate CompleteDate GameConfigVersion CurrentCharacterID CurrentWeaponID "
            + "LastPlayedEpisodeID TotalSecondsPlayed AppRatingChoice Flags Ints TotalMotherHelpClicks "
            + "EndlessModeLastPlayedDate",
            KeysOf(record["Game"]!));
        Assert.Equal(noon, record["Levels"]![0]!["CompleteDate"]!.ToJsonString());
        // A level not yet won, as the tenth is here, stores -1 as its solve time.
        Assert.Equal(-1, (int)record["Levels"]![9]!["SolveTime"]!);
        Assert.Equal(
            """{"ID":"rusko","Locked":false,"BodyCount":10,"ViewedUnlock":true,"IsMaskless":true}""",
            record["Characters"]![0]!.ToJsonString());

        static string KeysOf(JsonNode node) => string.Join(' ', node.AsObject().Select(entry => entry.Key));
    }

    [Fact]
    public void XzUnpacksOurDataAndWeReadWhatXzPacked()
    {
        var record = _game.Record();
        var envelope = JsonNode.Parse(File.ReadAllText(SavePath))!;
        // The packed text is UTF-16, so unpacking it as UTF-8 would not match the record.
        Assert.Equal(record, Encoding.Unicode.GetString(Xz("-d", Convert.FromBase64String((string)envelope["Data"]!))));

        var edited = Encoding.Unicode.GetBytes(record.Replace("\"BodyCount\":10", "\"BodyCount\":17"));
        var packed = Xz("-z", edited);
        // The header of this format holds the unpacked size in eight bytes from offset 5. As xz
        // writes "unknown" there, the real size, in bytes and not characters, is put in its place.
        BinaryPrimitives.WriteInt64LittleEndian(packed.AsSpan(5), edited.Length);
        envelope["Data"] = Convert.ToBase64String(packed);
        // The running game has to go first, without saving, or it could write over the edited
        // file.
        _installation.Crash();
        File.WriteAllText(SavePath, envelope.ToJsonString());

        Assert.Equal(17, _installation.Launch().View.TotalBodyCount);
    }

    [Fact]
    public void AnOlderPlainSaveIsReadAsItsOwnVersionWroteItAndUpgraded()
    {
        // Differs from the current config only in version and packing, so the save is written as
        // plain text under version 100.
        var older =
            GameContent.Config with { GameConfigVersion = 100, SaveFileCompressionType = CompressionType.PlainText };
        var writer = new GameModel(older, _game.RemoteValues);
        writer.NewGame();
        Array.ForEach(writer.AllEpisodicLevels[..5], level => level.Win());
        var file = GameDataDeserializer.DeserializeSaveGameData(SaveJson.Write(SavePacking.Pack(writer)));

        _game.ApplyPersistedGameState(SavePacking.Unpack(file, GameContent.Config, [older]));

        // The older game won all five levels, yet after the upgrade the fourth reads as not
        // completed.
        Assert.Equal([true, true, true, false, true], _game.AllEpisodicLevels[..5].Select(level => level.Completed));
        // The version must match exactly one older config; two with the same number are refused
        // like an unknown one.
        Assert.Throws<UnknownSaveVersionException>(() => SavePacking.Unpack(file, GameContent.Config, [older, older]));
    }

    private byte[] Xz(string mode, byte[] input)
    {
        var path = _installation.PathOf("xz-input");
        File.WriteAllBytes(path, input);
        using var xz = Process.Start(new ProcessStartInfo("xz", ["--format=lzma", "-c", mode, path])
        {
            RedirectStandardOutput = true,
        })!;
        var output = new MemoryStream();
        // Reads the output to its end before waiting: xz would block on a full pipe, and the wait
        // would never return.
        xz.StandardOutput.BaseStream.CopyTo(output);
        xz.WaitForExit();
        Assert.Equal(0, xz.ExitCode);
        return output.ToArray();
    }
}
