namespace Deadstop.Game.Config;

/// <summary>What sets a scripted level event off.</summary>
public enum TriggerType
{
    LevelStart,
    SpecialTrigger,
    SpecialKill,
    BossKill,
}
