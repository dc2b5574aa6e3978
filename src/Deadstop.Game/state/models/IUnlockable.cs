namespace Deadstop.Game.GameState.Models;

/// <summary>Something that the player has to earn.</summary>
public interface IUnlockable
{
    bool Locked { get; }

    void Unlock();
}
