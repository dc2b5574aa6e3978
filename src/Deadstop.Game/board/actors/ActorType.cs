namespace Deadstop.Game.Board;

/// <summary>The kind of an actor. Level documents store these numbers; the X kinds hold unused ones.</summary>
public enum ActorType
{
    Crewman,
    X1,
    X2,
    X3,
    X4,
    X5,
    X6,
    X7,
    Victim1,
    SwatCop,
    DumbCop,
    Ghost,
    Cat,
    Victim2,
    X9,
    X10,
    X11,
    X12,
    Blast,
    RedBlock,
    BlueBlock,
    GreenBlock,
}
