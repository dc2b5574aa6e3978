/*
 * Describes an episode as the campaign and its menus see it, with a price that may differ on
 * consoles.
 */
using System.Text.Json.Serialization;

namespace Deadstop.Game.Config;

/// <summary>An episode and its levels. Its price is the total body count that unlocks it.</summary>
public sealed class EpisodeConfig : ConfigBase
{
    /// <summary>
    /// Initialising stores the common price in the base; reading lets ConsoleManager choose between
    /// that and ConsolePrice.
    /// </summary>
    public override int Price
    {
        get => ConsoleManager.Pick(base.Price, ConsolePrice);
        init => base.Price = value;
    }

    public int? ConsolePrice { get; init; }
    public string Subtitle_BabelID { get; init; } = "";
    public string EpisodePlayAssetsLocation { get; init; } = "";
    public bool IsHidden { get; init; }
    public IReadOnlyList<LevelConfig> Levels { get; init; } = [];

    [ById]
    public required CharacterConfig DefaultCharacter { get; init; }

    /// <summary>
    /// Authored as the name of the achievement's Type, not its ServiceID.
    /// </summary>
    [ById]
    public Achievement? CompletedAchievement { get; init; }

    /// <summary>
    /// The file gives this path under the key EpisodeSelectScreenPrefab, while the property of that
    /// name is kept out of the JSON.
    /// </summary>
    [JsonPropertyName(nameof(EpisodeSelectScreenPrefab))]
    public string CoverPath { get; init; } = "";

    [JsonIgnore]
    public Template EpisodeSelectScreenPrefab => Resources.Get<Template>(CoverPath);
}
