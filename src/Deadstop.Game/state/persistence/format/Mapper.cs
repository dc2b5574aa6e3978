namespace Deadstop.Game.GameState.Persistence;

/// <summary>Gathers the records of all the models.</summary>
public static class Mapper
{
    /// <summary>Each list is followed by the records that its models did not take when the save was read.</summary>
    public static PersistGameState MapToPersistGameState(GameModel game) => new()
    {
        Game = game.ToPersistableObject(),
        Loot = game.Loot.ToPersistableObject(),
        Daily = game.Daily.ToPersistableObject(),
        Series = RecordsOf(game.AllSeries, game.Unmatched.Series),
        Episodes = RecordsOf(game.AllEpisodes, game.Unmatched.Episodes),
        Levels = RecordsOf(game.AllEpisodicLevels, game.Unmatched.Levels),
        Weapons = RecordsOf(game.AllWeapons, game.Unmatched.Weapons),
        Characters = RecordsOf(game.AllCharacters, game.Unmatched.Characters),
    };

    private static List<T> RecordsOf<T>(IEnumerable<IPersistable> models, List<T>? unmatched) =>
        [.. models.Select(model => model.ToPersistableObject()).Cast<T>(), .. unmatched ?? []];
}
