namespace Deadstop.Game.Config;

/// <summary>A run of episodes that ends in the credits.</summary>
public sealed class SeriesConfig : ConfigBase
{
    [ById]
    public IReadOnlyList<EpisodeConfig> Episodes { get; init; } = [];

    [ById]
    public required EpisodeConfig PlayCreditsEpisode
    {
        get => ConsoleManager.Pick(field, ConsolePlayCreditsEpisode);
        init;
    }

    [ById]
    public EpisodeConfig? ConsolePlayCreditsEpisode { get; init; }
}
