namespace Deadstop.Game.GameState.Persistence;

/// <summary>Gathers the records of all the models.</summary>
public static class Mapper
{
    public static PersistGameState MapToPersistGameState(GameModel game) => new()
    {
        Game = game.ToPersistableObject(),
        Loot = game.Loot.ToPersistableObject(),
        Daily = game.Daily.ToPersistableObject(),
        Series = RecordsOf<PersistSeries>(game.AllSeries),
        Episodes = RecordsOf<PersistEpisode>(game.AllEpisodes),
        Levels = RecordsOf<PersistLevel>(game.AllEpisodicLevels),
        Weapons = RecordsOf<PersistWeapon>(game.AllWeapons),
        Characters = RecordsOf<PersistCharacter>(game.AllCharacters),
    };

    private static List<T> RecordsOf<T>(IEnumerable<IPersistable> models) =>
        [.. models.Select(model => model.ToPersistableObject()).Cast<T>()];
}
