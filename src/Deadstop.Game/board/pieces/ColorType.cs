namespace Deadstop.Game.Board;

/// <summary>The colours of rails, trap groups and rail blocks. Level documents store these numbers.</summary>
public enum ColorType
{
    Red,
    Blue,
    Green,
}
