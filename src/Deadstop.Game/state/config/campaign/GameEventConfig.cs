using System.Text.Json.Serialization;

namespace Deadstop.Game.Config;

/// <summary>A scripted event of a level: what triggers it, how often, and the template that plays it.</summary>
public sealed class GameEventConfig : ConfigBase
{
    public TriggerType TriggerType { get; init; }
    public string? EventCondition { get; init; }
    public GameEventSchedule Schedule { get; init; }

    [JsonPropertyName(nameof(GameEventControl))]
    public string ControlPath { get; init; } = "";

    [JsonIgnore]
    public Template GameEventControl => Resources.Get<Template>(ControlPath);
}
