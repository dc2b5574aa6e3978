/*
 * Registers an asset scene for each episode and one for the daily mode, each holding a single
 * container object with its configuration. Episode() gathers an episode's cast and turns each of
 * its levels into a LevelAssetsConfig through Level(), which OfDocument() also uses when a lone
 * document sits where an episode's level is kept. That test runs through EpisodeLevelAt() and
 * checks the file name against DocumentOf(), so reading and recognising levels share one naming
 * scheme. Episode and level numbers count from one, while the lists they index count from zero.
 */
using System.Globalization;
using Deadstop.Content.Cinematics;
using Deadstop.Content.Figures;
using Deadstop.Content.Scenery;

namespace Deadstop.Content.Levels;

/// <summary>What each episode and the daily mode load: documents, scenery, victims and cinematics.</summary>
public static class AssetScenes
{
    /// <summary>
    /// Bounds both the scenes registered and the episode numbers accepted from a path, so the
    /// configured series must hold at least this many episodes.
    /// </summary>
    private const int EpisodeCount = 12;
    private const string EpisodeFolder = "episode";

    private static string LevelsFolder => Path.Combine(GameContent.Folder, "levels");

    public static void Register(Catalog catalog)
    {
        foreach (var number in Enumerable.Range(1, EpisodeCount))
        {
            // Two digits, so 3 gives "Episode03Assets". The configuration is built inside the
            // callback, and each pass of the loop has its own number for the callback to keep.
            catalog.AddScene($"Episode{number:00}Assets", scene =>
                scene.Add("Assets").Add(new EpisodeAssetsContainerBehaviour { Assets = Episode(number) }));
        }

        catalog.AddScene("DailyAssets", scene =>
            scene.Add("Assets").Add(new DailyAssetsContainerBehaviour { Assets = Daily() }));
    }

    public static EpisodePlayAssetsConfig Episode(int number)
    {
        // Number 1 reads entry 0; a number outside the series throws here.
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

    /// <summary>
    /// The daily files are sorted because a directory listing promises no order. They sort as text,
    /// so "10.tmx" would come before "2.tmx".
    /// </summary>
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

    /// <summary>
    /// A document played on its own. One that stands where a level of an episode is kept, in this content folder or
    /// in the working tree's, plays as that level: in its episode's scenery, and with Mother's help. Any other plays
    /// in the daily level's scenery.
    /// </summary>
    public static LevelAssetsConfig OfDocument(string path)
    {
        var episodes = GameContent.Config.Series[0].Episodes;
        // The pattern fails on null, and the count check catches a well-formed path whose number
        // is beyond the episode's levels; both fall through to the daily scenery. The given path
        // is passed on as the document, so a copy in another tree is the one that is played.
        return EpisodeLevelAt(path) is var (episode, number) && number <= episodes[episode - 1].Levels.Count
            ? Level(episode, number, episodes[episode - 1].Levels[number - 1], new ContentFile(path))
            : Decorations.Dress(new ContentFile(path));
    }

    /// <summary>The episode and number of a path to <c>levels/episodeNN/NN.tmx</c>, through any links.</summary>
    private static (int Episode, int Number)? EpisodeLevelAt(string? path)
    {
        // Path.GetFullPath throws on null and on an empty string, so both are answered here as no
        // level.
        if (string.IsNullOrEmpty(path))
            return null;

        var file = FinalPath(path);
        var (folder, levels) = (Path.GetDirectoryName(file)!, Path.GetDirectoryName(Path.GetDirectoryName(file)));
        // For levels/episode03/07.tmx the folder gives 3 and the file gives 7. Comparing the file
        // name with DocumentOf() then turns away "7.tmx" or another extension. Nothing above the
        // levels folder is compared, which is what lets another tree's copy match.
        return Path.GetFileName(levels) == "levels"
            && Path.GetFileName(folder) is { } name && name.StartsWith(EpisodeFolder, StringComparison.Ordinal)
            && int.TryParse(name[EpisodeFolder.Length..], CultureInfo.InvariantCulture, out var episode)
            && episode is >= 1 and <= EpisodeCount
            && int.TryParse(Path.GetFileNameWithoutExtension(file), CultureInfo.InvariantCulture, out var number)
            && number >= 1 && Path.GetFileName(file) == Path.GetFileName(DocumentOf(episode, number))
                ? (episode, number)
                : null;
    }

    private static string DocumentOf(int episode, int number) =>
        Path.Combine(LevelsFolder, $"{EpisodeFolder}{episode:00}", $"{number:00}.tmx");

    /// <summary>Where the path leads, through any links.</summary>
    private static string FinalPath(string path)
    {
        var full = Path.GetFullPath(path);
        try
        {
            // The result is null for a file that is no link, and a failed lookup throws; either
            // way the full path stands as it is.
            return File.ResolveLinkTarget(full, returnFinalTarget: true)?.FullName ?? full;
        }
        catch (IOException)
        {
            return full;
        }
    }

    private static LevelAssetsConfig Level(int episode, int number, LevelConfig level, ContentFile? document = null)
    {
        // Without a document of its own, a level is read from its usual place, so episode 3, level
        // 7 loads episode03/07.tmx.
        document ??= new ContentFile(DocumentOf(episode, number));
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
