using Deadstop.Content.Cinematics;
using Deadstop.Content.Figures;
using Deadstop.Content.Scenery;

namespace Deadstop.Content.Levels;

/// <summary>What each episode and the daily mode load: documents, scenery, victims and cinematics.</summary>
public static class AssetScenes
{
    private const int EpisodeCount = 12;

    private static string LevelsFolder => Path.Combine(GameContent.Folder, "levels");

    public static void Register(Catalog catalog)
    {
        foreach (var number in Enumerable.Range(1, EpisodeCount))
        {
            catalog.AddScene($"Episode{number:00}Assets", scene =>
                scene.Add("Assets").Add(new EpisodeAssetsContainerBehaviour { Assets = Episode(number) }));
        }

        catalog.AddScene("DailyAssets", scene =>
            scene.Add("Assets").Add(new DailyAssetsContainerBehaviour { Assets = Daily() }));
    }

    public static EpisodePlayAssetsConfig Episode(int number)
    {
        var episode = GameContent.Config.Series[0].Episodes[number - 1];
        return new EpisodePlayAssetsConfig
        {
            Episode = episode,
            LevelAssets = [.. episode.Levels.Select((level, index) => Level(number, index + 1, level))],
            CopType = number == 10 ? SmartCopType.TimeCop : SmartCopType.SwatCop,
            RandomVictims = VictimCast.Random(number),
            SpecialVictims = VictimCast.Special(),
            MaleFinalVictimText = FinalVictimTexts.Male,
            FemaleFinalVictimText = FinalVictimTexts.Female,
        };
    }

    public static DailyAssetsConfig Daily() => new()
    {
        LevelDecorationPrefab = Decorations.Daily,
        Floor = Decorations.DailyFloor,
        DailyLevelXmlFiles =
            [.. Directory.EnumerateFiles(Path.Combine(LevelsFolder, "daily"), "*.tmx").Order()
                .Select(path => new ContentFile(path))],
        RandomVictims = VictimCast.Daily(),
        SpecialVictims = VictimCast.Special(),
    };

    private static LevelAssetsConfig Level(int episode, int number, LevelConfig level)
    {
        var document = new ContentFile(Path.Combine(LevelsFolder, $"episode{episode:00}", $"{number:00}.tmx"));
        return new LevelAssetsConfig
        {
            Level = level,
            XmlFile = document,
            LevelDecorationPrefab = Decorations.ForLevel(episode, document),
            FinalVictim = VictimCast.FinalVictimOf(level.InternalID),
            PreCinematic = level.HasPreCinematic ? CinematicContent.Openings[episode - 1] : null,
            PostCinematic = level.LevelEvents.Any(each => each.TriggerType == TriggerType.BossKill)
                ? CinematicContent.Closings[episode - 1]
                : null,
        };
    }
}
