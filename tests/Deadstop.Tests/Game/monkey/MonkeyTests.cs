using System.Text;
using System.Text.Json.Nodes;
using Xunit.Abstractions;

namespace Deadstop.Tests.Game.Monkeys;

/// <summary>Lets monkeys loose on the whole game, apart from other tests: memory is weighed by the process.</summary>
[Collection(nameof(MonkeyTests))]
[CollectionDefinition(nameof(MonkeyTests), DisableParallelization = true)]
public sealed class MonkeyTests(ITestOutputHelper output) : IDisposable
{
    private const string SaveFile = "q47_save.sav";

    private readonly Sights _sights = new();

    /// <summary>DEADSTOP_MONKEY="100 20 30" runs 20 monkeys from seed 100, each for 30 minutes of game time.</summary>
    [Fact]
    public void NoMonkeyMeetsAnErrorADeadEndOrALeak()
    {
        var plan = Batch.Plan("DEADSTOP_MONKEY", 0, 4, 4);
        Batch.Run(plan, output.WriteLine, seed =>
        {
            using var monkey = new Monkey(seed, _sights);
            var played = monkey.Play(TimeSpan.FromMinutes(plan[2]));
            Assert.Empty(Backups(monkey));
            return played;
        });

        Assert.True(_sights.Saw(nameof(UIBonusKillScreen)), "the monkeys never got as far as a final kill");
    }

    [Fact]
    public void AMutatedSaveIsRefusedOrPlayed() =>
        Batch.Run(Batch.Plan("DEADSTOP_SAVES", 0, 6), output.WriteLine, seed =>
    {
        using var monkey = new Monkey(4 * seed + 1, _sights);
        var (path, random) = (monkey.Installation.PathOf(SaveFile), new Rng(seed));
        var damaged = random.Chance(0.15f)
            ? Mutations.OfBytes(File.ReadAllBytes(path), random)
            : Repacked(path, random);
        File.WriteAllBytes(path, damaged);

        var played = monkey.Play(TimeSpan.FromSeconds(30));

        var backups = Backups(monkey);
        Assert.All(backups, backup => Assert.Equal(damaged, File.ReadAllBytes(backup)));
        return $"{played}, {(backups.Length > 0 ? "refused" : "accepted")}";
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PlayGoesOnWhenNothingCanBeWritten(bool isFull)
    {
        var refusals = new List<string>();

        // A monkey that happens to win a level within the time, which saves.
        using var monkey = new Monkey(seed: 12, _sights) { Expects = IsRefusal };
        var folder = monkey.Installation.Folder;
        if (isFull)
        {
            string[] files = [SaveFile, SettingsPersister.FileName, KeyValueStore.FileName];

            // A write that fails takes its temporary file away, so only the first of each is refused.
            var temporaries = files.Select(file => AtomicFile.TemporaryPathOf(Path.Combine(folder, file)));
            var appended = new[] { Log.FileName, AnalyticsFile.FileName }.Select(file => Path.Combine(folder, file));
            foreach (var path in temporaries.Concat(appended))
            {
                File.Delete(path);
                File.CreateSymbolicLink(path, "/dev/full");
            }
        }
        else
        {
            // Not even root can write below a plain file.
            monkey.Installation.Folder = Path.Combine(folder, ServicesFile.FileName, "data");
        }

        monkey.Play(TimeSpan.FromMinutes(2));

        Assert.Contains(refusals, refusal => refusal.Contains(SaveFile));
        Assert.True(_sights.Saw(nameof(UIBonusKillScreen)));

        bool IsRefusal(string error)
        {
            refusals.Add(error);
            return error.StartsWith("Could not write", StringComparison.Ordinal);
        }
    }

    public void Dispose() => output.WriteLine($"{_sights}");

    /// <summary>The saves that were set aside as damaged.</summary>
    private static string[] Backups(Monkey monkey) => Directory.GetFiles(monkey.Installation.Folder, "*.backup");

    private static byte[] Repacked(string path, Rng random)
    {
        var (save, compressor) = (JsonNode.Parse(File.ReadAllText(path))!, new LzmaBase64Compressor());
        save["Data"] = compressor.Compress(Mutations.OfJson(compressor.Decompress((string)save["Data"]!), random));
        return Encoding.UTF8.GetBytes(save.ToJsonString());
    }
}
