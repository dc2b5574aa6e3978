using System.Buffers.Binary;
using System.Text.Json.Nodes;
using Deadstop.Tests.Engine;
using Deadstop.Tools;

namespace Deadstop.Tests.Game.State;

public sealed class DamagedSaveTests : IDisposable
{
    private const string OkButton = "CloudConfirm/Confirm";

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
            BinaryPrimitives.WriteInt64LittleEndian(bytes.AsSpan(5), 1L << 40);
            return bytes;
        }),
        ["wrong type"] = Record(record => record["Levels"] = 3),
        ["no game"] = Record(record => record["Game"] = null),
        ["missing list"] = Record(record => record["Weapons"] = null),
        ["null element"] = Record(record => record["Levels"]![3] = null),
        ["unknown character"] = Record(record => record["Game"]!["CurrentCharacterID"] = "nobody"),
        ["unknown level"] = Record(record => record["Episodes"]![0]!["CurrentLevelID"] = "nowhere"),
        ["duplicate flag"] =
            Record(record => record["Game"]!["Flags"] = JsonNode.Parse("""[{"Name":"a"},{"Name":"a"}]""")),
        ["impossible date"] = Record(record => record["Game"]!["StartDate"]!["Value"] = long.MaxValue),
    };

    private readonly Installation _installation = new();
    private readonly string _goodSave;

    public DamagedSaveTests()
    {
        _installation.Launch().Model.AllEpisodicLevels[0].Win();
        _installation.Close();
        _goodSave = File.ReadAllText(SavePath);
    }

    public static TheoryData<string> Kinds => [.. _damage.Keys];

    private string SavePath => _installation.PathOf("q47_save.sav");

    public void Dispose() => _installation.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ADamagedSaveIsBackedUpAndToldOfAndANewGameGoesOn(string kind)
    {
        var damaged = _damage[kind](_goodSave);
        File.WriteAllText(SavePath, damaged);

        var host = _installation.Open();
        AssertTells(host, StateTexts.SaveDamaged);
        Assert.Equal(
            damaged, File.ReadAllText(Assert.Single(Directory.GetFiles(_installation.Folder, "q47_save_*.backup"))));

        host.Click(OkButton);
        Assert.Equal((0, 0), (host.Boot().View.TotalBodyCount, host.Model.CompletedLevelCount));
        Assert.True(_installation.Launch().IsRunning);
    }

    [Theory]
    [MemberData(nameof(OddFiles.Kinds), MemberType = typeof(OddFiles))]
    public void ASaveThatIsNoFileIsMovedAsideAndToldOfAsDamaged(string kind)
    {
        File.Delete(SavePath);
        OddFiles.Make(kind, SavePath);

        var host = _installation.Open();
        AssertTells(host, StateTexts.SaveDamaged);
        var backup = Assert.Single(Directory.GetFiles(_installation.Folder, "q47_save_*.backup"));
        Assert.False(OutsideFile.IsRegular(backup));

        host.Click(OkButton);
        host.Boot().Model.AllEpisodicLevels[0].Win();
        _installation.Close();
        Assert.Equal(1, _installation.Launch().Model.CompletedLevelCount);
    }

    [Fact]
    public void ANewerGamesSaveIsToldOfAndLeftAlone()
    {
        var newer = Envelope(save => save["Version"] = 999)(_goodSave);
        File.WriteAllText(SavePath, newer);

        AssertTellsAndQuits(_installation.Open());

        Assert.Equal(newer, File.ReadAllText(SavePath));
    }

    [Theory]
    [InlineData("cut")]
    [InlineData("unknown character")]
    public void ADamagedSaveThatCannotBeBackedUpIsNotReplaced(string kind)
    {
        var damaged = _damage[kind](_goodSave);
        File.WriteAllText(SavePath, damaged);
        AssertTells(_installation.Open(), StateTexts.SaveDamaged);
        _installation.Crash();

        // The clock and the seed are unchanged, so the next backup wants the name that this one has taken.
        AssertTellsAndQuits(_installation.Open());

        Assert.Equal(damaged, File.ReadAllText(SavePath));
    }

    private void AssertTellsAndQuits(GameHost host)
    {
        AssertTells(host, StateTexts.LoadError);
        host.Press(Key.Escape);
        Assert.True(host.World.QuitRequested);
        _installation.Close();
    }

    private static void AssertTells(GameHost host, string messageKey)
    {
        host.RunUntil(() => host.CanClick(OkButton), seconds: 2);
        var message = StartGameBehaviour.Current.StartGameUI!.ConfirmPopup.Message;
        Assert.Equal(LocalizationManager.Translate(messageKey), message.Text);
        Assert.False(message.Overflows);
    }

    private static Func<string, string> Envelope(Action<JsonNode> edit) => text =>
    {
        var node = JsonNode.Parse(text)!;
        edit(node);
        return node.ToJsonString();
    };

    private static Func<string, string> Container(Func<byte[], byte[]> edit) =>
        Envelope(save => save["Data"] = Convert.ToBase64String(edit(Convert.FromBase64String((string)save["Data"]!))));

    private static Func<string, string> Record(Action<JsonNode> edit) => Envelope(save =>
    {
        var compressor = new LzmaBase64Compressor();
        save["Data"] = compressor.Compress(Envelope(edit)(compressor.Decompress((string)save["Data"]!)));
    });
}
