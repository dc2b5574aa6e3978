namespace Deadstop.Game.Config;

/// <summary>The kind of armed police that an episode uses.</summary>
public enum SmartCopType
{
    SwatCop,
    TimeCop,
}
