namespace Deadstop.Game.Board;

/// <summary>The kind of a carried item. Level documents store these numbers; the X kinds hold unused ones.</summary>
public enum ItemType
{
    Attract,
    Stungun,
    Shotgun,
    Dig,
    X1,
    X2,
    MindControl,
    Swap,
    Werewolf,
    X3,
    Jump,
    Stealth,
    Slash,
    X4,
    Ghost,
    X5,
    X6,
    X7,
    X8,
    Trap,
    Scare,
    SideSlash,
    CopKiller,
    Machete,
    Spear,
    SpikedBat,
    ThrowingKnife,
}
