namespace Deadstop.Game.UI;

/// <summary>Something on screen that stands for a thing which may still be locked.</summary>
public interface UILockedInterface
{
    bool Locked { get; }
}
