namespace Deadstop.Game.Board;

/// <summary>The families into which the rules sort the kinds of actor.</summary>
public static class ActorTypes
{
    /// <summary>Whether the kind takes fright. The cat does, though killing it loses the level.</summary>
    public static bool IsVictim(this ActorType type) => type is ActorType.Victim1 or ActorType.Cat or ActorType.Victim2;

    public static bool IsCop(this ActorType type) => type is ActorType.SwatCop or ActorType.DumbCop;

    /// <summary>Whether the kind's corpse adds to the body count.</summary>
    public static bool CountsAsBody(this ActorType type) => type == ActorType.Victim1 || type.IsCop();

    /// <summary>The colour of the rails that a block rides; none for any other kind.</summary>
    public static ColorType? BlockColor(this ActorType type) => type switch
    {
        ActorType.RedBlock => ColorType.Red,
        ActorType.BlueBlock => ColorType.Blue,
        ActorType.GreenBlock => ColorType.Green,
        _ => null,
    };
}
