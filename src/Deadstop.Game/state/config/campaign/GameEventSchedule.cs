namespace Deadstop.Game.Config;

/// <summary>How often a scripted level event may run.</summary>
public enum GameEventSchedule
{
    /// <summary>Again after every start and restart.</summary>
    EveryTime,

    /// <summary>Once for each start; a restart keeps it spent.</summary>
    OnlyOncePerPlay,

    /// <summary>Once in the whole game, which the save remembers.</summary>
    OneTimeEver,
}
