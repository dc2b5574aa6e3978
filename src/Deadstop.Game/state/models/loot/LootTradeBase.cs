/*
 * Wraps each kind of trade so that the game is flagged for saving once the subclass's ExecuteTrade
 * returns; a trade that throws never reaches the flag.
 */
namespace Deadstop.Game.GameState.Models;

/// <summary>An exchange of some loot for one other item.</summary>
public abstract class LootTradeBase(GameModel gameModel)
{
    public abstract LootType Type { get; }

    protected GameModel Game { get; } =
        gameModel ?? throw new ArgumentNullException(nameof(gameModel), "GameModel parameter is null");

    public ILootItem DoTrade(IEnumerable<ILootItem> lootItems)
    {
        var received = ExecuteTrade(lootItems);
        Game.SetSaveFlag();
        return received;
    }

    protected abstract ILootItem ExecuteTrade(IEnumerable<ILootItem> lootItems);
}
