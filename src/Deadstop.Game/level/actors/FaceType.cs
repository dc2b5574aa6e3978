namespace Deadstop.Game.Level;

/// <summary>The faces that a figure can pull. Those up to <see cref="Confused"/> are everyday ones.</summary>
public enum FaceType
{
    Idle,
    Squint,
    Bored,
    Stoned,
    Drunk,
    Cocky,
    Shy,
    Asleep,
    Worried,
    RollingEyes,
    Nervous,
    Sad,
    Frustrated,
    Happy,
    Confused,
    Crying,
    Angry,
    TalkingHappy,
    TalkingBored,
    TalkingSad,
    TalkingMad,
    Laughing,
    Terrified,
    Screaming,
    Melting,
    Electrocuted,
    Scared,
    Dead,
}
