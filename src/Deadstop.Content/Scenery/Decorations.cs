namespace Deadstop.Content.Scenery;

/// <summary>The scenery of every level, built from the level's document and its episode's kit.</summary>
public static class Decorations
{
    private static readonly Lazy<SceneryKit>[] _episodeKits =
    [
        Kit<HarvestFairKit>(), Kit<MotelKit>(), Kit<LibraryKit>(), Kit<MuseumKit>(), Kit<HarbourKit>(),
        Kit<ExchangeKit>(), Kit<ToyFactoryKit>(), Kit<ObservatoryKit>(), Kit<PowerStationKit>(), Kit<ArcadeKit>(),
        Kit<OperaKit>(), Kit<ClockTowerKit>(),
    ];

    private static readonly Lazy<SceneryKit> _backstage = Kit<BackstageKit>();
    private static readonly Lazy<FloorConfig> _dailyFloor = new(() => DailyGround.Floor(_backstage.Value.Palette));

    /// <summary>Serves boards of every size: it fits itself to the level that the board above it is reading.</summary>
    public static Template Daily { get; } = new("Daily decoration", root =>
        Build(root, _backstage.Value, root.GetAbove<XmlReaderBehaviour>()?.Document, drawsBoard: false));

    public static FloorConfig DailyFloor => _dailyFloor.Value;

    internal static SceneryKit Backstage => _backstage.Value;

    public static void Register(Catalog catalog) =>
        catalog.AddTemplate(GroundConstructor.GroundTemplate, DailyGround.Build);

    public static Template ForLevel(int episode, ContentFile document) =>
        new($"Decoration {episode}-{document.Name}", root =>
            Build(root, KitOf(episode), LevelDocument.Parse(document.Text, document.Name), drawsBoard: true));

    /// <summary>A document with the daily level's scenery, for playing on its own.</summary>
    public static LevelAssetsConfig Dress(ContentFile document) =>
        new() { XmlFile = document, LevelDecorationPrefab = Daily, Floor = DailyFloor };

    internal static SceneryKit KitOf(int episode) => _episodeKits[episode - 1].Value;

    private static Lazy<SceneryKit> Kit<T>() where T : SceneryKit, new() => new(() => new T());

    private static void Build(SceneObject root, SceneryKit kit, LevelDocument? level, bool drawsBoard)
    {
        root.Add<DecorationsBehaviour>();
        SceneryLights.Hang(root, kit.Atmosphere);
        if (level is not null)
            new Diorama(level, kit, drawsBoard).BuildUnder(root);
    }
}
