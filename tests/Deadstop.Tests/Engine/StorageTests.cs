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

    private HeadlessHost Launch() => new(options: new WorldOptions { DataFolder = _folder });
}
