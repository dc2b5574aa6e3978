using Deadstop.Desktop;

namespace Deadstop.Tools;

/// <summary>Opens the game's window for a command that draws.</summary>
internal static class ToolWindow
{
    public static GameWindow Open(Vector2 size)
    {
        try
        {
            return new GameWindow(size, forPlay: false);
        }
        catch (NoDisplayException refusal)
        {
            throw new BadInputException(refusal.Message);
        }
    }
}
