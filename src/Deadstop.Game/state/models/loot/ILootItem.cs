namespace Deadstop.Game.GameState.Models;

/// <summary>What drops and trades hand out.</summary>
public interface ILootItem
{
    string ID { get; }
    LootType LootType { get; }
}
