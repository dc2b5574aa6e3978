/*
 * Damages one level file per seed and accepts either of two outcomes. LevelDocument.FaultOfFile
 * may refuse the file with a message that starts with its path, or the level must play through
 * without an error in the host. The pick of level, the damage and the moves draw on one Rng made
 * from the seed, so a seed repeats its run as long as the level files stay the same.
 */
using Deadstop.Content;
using Deadstop.Tools;
using Deadstop.Tools.Play;
using Xunit.Abstractions;

namespace Deadstop.Tests.Game.Monkeys;

public sealed class MutatedLevelTests(ITestOutputHelper output)
{
    private static readonly string[] _properties =
    [
        "turns", "levelMusic", "wallTiles", "solution", "hint", "name", "campos", "camkillzoompos0", "victimId", "boss",
        "specialKillId", "requiredWeapon", "stache", "face", "idle", "bubble", "heads", "model", "bumpSound",
        "camzoom", "overheadzoom", "scaleby", "open", "specialtrigger", "special", "trapcutscene", "slow",
    ];

    [Fact]
    public void AMutatedLevelIsRefusedInOneLineOrPlayed()
    {
        using var folder = new ScratchFolder();
        var levels = Directory.GetFiles(
            Path.Combine(GameContent.Folder, "levels"), "*.tmx", SearchOption.AllDirectories);
        // The file system promises no order, so without this sort one seed could pick different
        // levels on different machines.
        Array.Sort(levels, StringComparer.Ordinal);

        Batch.Run(Batch.Plan("DEADSTOP_LEVELS", 0, 40), output.WriteLine, seed =>
        {
            var random = new Rng(seed);
            var (original, path) = (random.Pick(levels), Path.Combine(folder.Path, $"{seed}.tmx"));
            if (random.Chance(0.2f))
                File.WriteAllBytes(path, Mutations.OfBytes(File.ReadAllBytes(original), random));
            else
                File.WriteAllText(path, Mutations.OfXml(File.ReadAllText(original), random, _properties));

            if (LevelDocument.FaultOfFile(path) is not { } refusal)
                return Play(path, random);
            Assert.StartsWith($"{path}: ", refusal);
            return $"refused: {refusal}";
        });
    }

    private static string Play(string path, Rng random)
    {
        var xml = File.ReadAllText(path);
        // Letters other than these four are dropped. A level without a solution gives no moves,
        // and only the closing "zudlr" is played.
        var solution = LevelDocument.Parse(xml, path).Settings.Solution?.Where("udlr".Contains) ?? [];
        // About one move in five gets a random key in front of it, so "ud" may become "uzd".
        var moves = string.Concat(solution.SelectMany(
            move => random.Chance(0.8f) ? [move] : new[] { random.Pick([.. "udlrz"]), move }));
        try
        {
            using var player = new LevelPlayer(framesPerSecond: 30);
            player.StartFile(path).Play($"{moves}zudlr");
            Assert.Empty(player.Host.Errors);
            return $"played: {player.Outcome}";
        }
        catch (Exception fault)
        {
            // The moves and the whole level go into the message because the scratch folder is gone
            // after the test.
            throw new InvalidOperationException($"Playing {moves} on\n{xml}", fault);
        }
    }
}
