namespace Deadstop.Tools.Levels;

/// <summary>
/// Levels drawn from layouts that a search once found, kept as they are: each idea they show is needed.
/// </summary>
public static class Redrawn
{
    /// <summary>The pads turn the killer and a victim, and both are needed.</summary>
    public static LevelPlan QualityControl => Drawn("hint_victim_bounces", """
        |.  YF .  .  .  v  .
        |.  .  .  #  .  .  .
        |.  #  .  .  .  v  .
        +                  --
        |.  .  K  .  .  .  .
        |.  .  .  .  .  v  .
        +                  --
        |.  .  .  .  .  #  .
        |.  .  YL .  .  *  E
        """);

    /// <summary>Only the nervy victim runs into the pit, in the dark.</summary>
    public static LevelPlan BlackHole => Drawn("hint_dark_flight", """
        |E  . |.  .  .  .  K
        |.  .  .  .  .  .  #
        |.  .  .  0  w  v  .
        +                  --
        |L< .  .  .  .  .  v
        |#  .  .  .  .  .  .
        |#  .  .  .  .  #  #
        """);

    /// <summary>The badge lets the killer stop against the marksman beside the exit.</summary>
    public static LevelPlan DoubleBonus => Drawn("hint_cop_bumped", """
        |#  #  .  .  .  .  .
        |.  .  v  v  .  v  .
        |K  .  .  E  s^ .  .
        |.  . |.  .  .  .  .
        |#  #  .  .  .  #  #
        +      --
        |#  #  .  .  .  #  #
        = Slash CopKiller
        """);

    /// <summary>A pad, a plate and the door that it works.</summary>
    public static LevelPlan Escapement => Drawn("hint_victim_bounces", """
        |.  v  .  .  .  .  #
        |.  .  .  .  .  v  #
        |.  .  .  .  .  .  .
        |.  E  .  #  .  .  .
        |.  .  .  .  Y7 .  K
        |.  .  .  . |.  rv .
        +               rr
        |.  .  .  . |.  .  .
        """);

    /// <summary>A pad and spikes whose plate is needed.</summary>
    public static LevelPlan PadsAndSpikes => Drawn("hint_spikes_drop", """
        |.  v  .  .  .  .  #  #
        |.  .  .  .  .  .  .  Ar
        |.  K  .  .  .  #  .  .
        |.  .  .  .  .  E  #  rv
        |.  YF .  #  .  v  .  .
        |.  .  #  .  .  .  .  .
        """);

    private static LevelPlan Drawn(string hint, string sketch) => new() { Hint = hint, Sketch = sketch };
}
