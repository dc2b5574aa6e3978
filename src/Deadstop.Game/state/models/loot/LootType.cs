namespace Deadstop.Game.GameState.Models;

/// <summary>The kinds of loot.</summary>
public enum LootType
{
    Weapon = 0,
    Character = 1,
    Test = 100,
}
