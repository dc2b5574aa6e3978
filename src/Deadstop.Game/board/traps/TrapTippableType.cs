namespace Deadstop.Game.Board;

/// <summary>The kinds of furniture that tip over. Level documents store these numbers.</summary>
public enum TrapTippableType
{
    Fridge,
    Bookcase,
    Outhouse,
    PortableToilet,
    SpaceFridge,
}
