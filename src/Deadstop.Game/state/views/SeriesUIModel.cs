namespace Deadstop.Game.GameState.UIModels;

/// <summary>The view of a series. Hidden episodes have no view anywhere.</summary>
public sealed class SeriesUIModel : UIModelBase
{
    public SeriesUIModel(GameUIModel game, SeriesModel series)
        : base(series)
    {
        Game = game;
        Episodes = [.. series.Episodes.Where(episode => !episode.IsHidden).Select(e => new EpisodeUIModel(this, e))];
    }

    public GameUIModel Game { get; }
    public EpisodeUIModel[] Episodes { get; }
}
