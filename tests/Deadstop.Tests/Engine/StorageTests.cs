namespace Deadstop.Tests.Engine;

public sealed class StorageTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("deadstop").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void StoredValuesOutliveAQuitAndADamagedFileOnlyLosesThem()
    {
        using (var first = Launch())
        {
            KeyValueStore.Set("offers", 3);
            first.Quit();
        }

        using (Launch())
            Assert.Equal(3, KeyValueStore.GetInt("offers"));

        File.WriteAllText(Path.Combine(_folder, KeyValueStore.FileName), "{\"off");
        using (Launch())
            Assert.Equal(7, KeyValueStore.GetInt("offers", 7));
    }

    [Fact]
    public void TheLogStaysWithinItsBoundAndKeepsTheLatestLines()
    {
        using (Launch())
        {
            for (var line = 0; line < 4000; line++)
                Log.Info($"{new string('x', 1000)} {line}");
        }

        Assert.InRange(Directory.GetFiles(_folder).Sum(file => new FileInfo(file).Length), 1, 2 << 20);
        Assert.EndsWith(" 3999", File.ReadLines(Path.Combine(_folder, Log.FileName)).Last());
    }

    [Theory]
    [MemberData(nameof(OddFiles.Kinds), MemberType = typeof(OddFiles))]
    public void AnOutsideFileThatIsNotRegularIsRefusedAtOnce(string kind)
    {
        var path = Path.Combine(_folder, "odd");
        OddFiles.Make(kind, path);

        var refusal = OddFiles.WithinSeconds(5, () => Record.Exception(() => OutsideFile.ReadText(path)));

        Assert.Equal($"{path} is not a regular file", Assert.IsType<InvalidDataException>(refusal).Message);
    }

    [Fact]
    public void AnOutsideFileIsReadWithinItsLimitAndRefusedBeyond()
    {
        var path = Path.Combine(_folder, "file");
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. "é"u8, .. new byte[99_995]]);

        Assert.Equal("é\0", OutsideFile.ReadText(path, limit: 100_000)[..2]);
        var refusal = Assert.Throws<InvalidDataException>(() => OutsideFile.ReadBytes(path, limit: 99_999));
        Assert.Equal($"{path} is larger than 99999 bytes", refusal.Message);
    }

    private HeadlessHost Launch() => new(options: new WorldOptions { DataFolder = _folder });
}
