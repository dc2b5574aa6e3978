/*
 * Enforces a single opening for each crate: UnwrapItems checks and sets the flag, then leaves the
 * contents to the subclass's GiveLoot.
 */
namespace Deadstop.Game.GameState.Models;

/// <summary>A crate that can be opened once.</summary>
public abstract class LootDropBase(GameModel gameModel)
{
    public bool HasLootBeenGiven { get; private set; }

    public abstract LootType Type { get; }

    protected GameModel Game { get; } =
        gameModel ?? throw new ArgumentNullException(nameof(gameModel), "GameModel parameter is null");

    public IReadOnlyList<ILootItem> UnwrapItems()
    {
        if (HasLootBeenGiven)
            throw new InvalidOperationException("Cannot drop the same loot twice");

        // Set before the loot is given, so a crate whose GiveLoot throws still counts as opened.
        HasLootBeenGiven = true;
        return GiveLoot();
    }

    protected abstract IReadOnlyList<ILootItem> GiveLoot();
}
