namespace Deadstop.Game.GameState;

/// <summary>A screen, popup or widget that rewrites its own texts when the language changes.</summary>
public interface ILocalizable
{
    void DoLocalization();
}
