using System.Text.Json.Serialization;

namespace Deadstop.Game.Config;

/// <summary>One of the killer's outfits. Its price is the threshold of its unlock type.</summary>
public sealed class CharacterConfig : ConfigBase
{
    public override int Price
    {
        get => ConsoleManager.Pick(base.Price, ConsolePrice);
        init => base.Price = value;
    }

    public int? ConsolePrice { get; init; }
    public string Description_BabelID { get; init; } = "";
    public string DailyPuzzleSubtitleLocID { get; init; } = "";

    public CharacterUnlockType UnlockType
    {
        get => ConsoleManager.Pick(field, ConsoleUnlockType);
        init;
    }

    public CharacterUnlockType? ConsoleUnlockType { get; init; }

    [ById]
    public required WeaponConfig DefaultWeapon { get; init; }

    /// <summary>With month and day, the first day on which it can be unlocked. A 0 in any means always.</summary>
    public int AvailabilityYear { get; init; }

    public int AvailabilityMonth { get; init; }
    public int AvailabilityDay { get; init; }

    public IReadOnlyList<InputManager.DragDirection> HiddenCode { get; init; } = [];

    [JsonPropertyName(nameof(Prefab))]
    public string PrefabPath { get; init; } = "";

    [JsonPropertyName(nameof(InGameAnimatorController))]
    public string InGameControllerPath { get; init; } = "";

    [JsonPropertyName(nameof(AnimatorOverrideController))]
    public string MenuControllerPath { get; init; } = "";

    [JsonPropertyName(nameof(DailyPuzzleMask))]
    public string? DailyPuzzleMaskPath { get; init; }

    [JsonIgnore]
    public Template Prefab => Resources.Get<Template>(PrefabPath);

    [JsonIgnore]
    public AnimatorController InGameAnimatorController => Resources.Get<AnimatorController>(InGameControllerPath);

    /// <summary>The animations of the menus and the reward reveal.</summary>
    [JsonIgnore]
    public AnimatorController AnimatorOverrideController => Resources.Get<AnimatorController>(MenuControllerPath);

    [JsonIgnore]
    public Sprite? DailyPuzzleMask => DailyPuzzleMaskPath is null ? null : Resources.Get<Sprite>(DailyPuzzleMaskPath);
}
