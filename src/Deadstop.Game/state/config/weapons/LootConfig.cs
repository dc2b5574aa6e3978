/*
 * Holds the tuning numbers of currency, drops, ads, trades, the endless mode and the daily mode.
 * Numbers left out of the file are 0, and GameConfigReader checks only LootUnlockAmount, which
 * must be at least 1.
 */
namespace Deadstop.Game.Config;

/// <summary>The economy. Most values are the defaults of the remote values of the same name.</summary>
public sealed class LootConfig : ConfigBase
{
    public int StartingCurrency { get; init; }

    /// <summary>The capacity of the bloodlust meter.</summary>
    public int LootUnlockAmount { get; init; }

    /// <summary>
    /// Reading gives ConsoleManager's choice between the authored size and ConsoleLootDropSize, so
    /// the value read can differ from the one set here.
    /// </summary>
    public int LootDropSize
    {
        get => ConsoleManager.Pick(field, ConsoleLootDropSize);
        init;
    }

    public int? ConsoleLootDropSize { get; init; }
    public bool CurrencyRollsOver { get; init; }
    public int WinAmount { get; init; }
    public int LoseAmount { get; init; }
    public int WatchAdAmount { get; init; }
    public float PercentChanceOfferAd { get; init; }
    public float PercentChanceTier2Drop { get; init; }
    public float PercentChanceTier3Drop { get; init; }
    public float ReplayLevelModifier { get; init; }
    public float TradePercentChanceOfTier3 { get; init; }

    // "Grind" is the endless mode.
    public float GrindAmountPerKill { get; init; }
    public float GrindMultipleModifier { get; init; }
    public float GrindDifficultyModifier { get; init; }
    public float GrindOneEasyHitChance { get; init; }
    public float GrindOneEasyHitMinRoundsBeforeActive { get; init; }
    public float GrindPercentChanceAd { get; init; }

    /// <summary>
    /// Separate from LootDropSize, and with no console value beside it, so a change to one leaves
    /// the other alone.
    /// </summary>
    public int DailyLootDropSize { get; init; }
    public int DailyGuaranteedGold { get; init; }

    public IReadOnlyList<WeaponTradeRecipeConfig> WeaponTradeRecipes { get; init; } = [];
}
