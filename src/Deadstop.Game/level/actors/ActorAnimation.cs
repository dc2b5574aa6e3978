namespace Deadstop.Game.Level;

/// <summary>The triggers and parameters that the actors' animators answer.</summary>
public static class ActorAnimation
{
    public const string DoIdle = "DoIdle";
    public const string DoBump = "DoBump";
    public const string DoScared = "DoScared";
    public const string DoAway = "DoAway";
    public const string DoSticky = "DoSticky";
    public const string DoTeleport = "DoTeleport";
    public const string DoDeath = "DoDeath";
    public const string DoQuietDeath = "DoQuietDeath";
    public const string TrapTrigger = "TrapTrigger";

    public const string DoBusting = "DoBusting";
    public const string DoBurst = "DoBurst";

    public const string DoSpawnKiller = "DoSpawnKiller";
    public const string DoKillerAttack = "DoKillerAttack";
    public const string DoCantExit = "DoCantExit";
    public const string DoShotUp = "DoShotUp";

    /// <summary>The reaction of a killer who is caught with room behind him.</summary>
    public const string Busted = "Busted";

    public const string ActorType = "ActorType";
    public const string AttackType = "AttackType";
    public const string DeathID = "DeathID";
    public const string IdleType = "IdleType";
    public const string StepCount = "StepCount";
    public const string TrapType = "TrapType";
    public const string VictimID = "VictimID";
    public const string WeaponID = "WeaponID";

    public const string IsDark = "IsDark";
    public const string IsScared = "IsScared";
    public const string IsSpecial = "IsSpecial";

    /// <summary>Set while the actor's steps are played back.</summary>
    public const string IsSliding = "IsSliding";

    /// <summary>Set with every trap trigger: whether the trap has killed the actor.</summary>
    public const string IsDead = "IsDead";

    /// <summary>The trap number of a killer who is caught with his back to the wall.</summary>
    public const int Cornered = -1;

    public const int IdleCount = 5;
    public const int AttackCount = 10;

    public static string Reaction(string name) => "Do" + name;

    public static string WeaponIs(WeaponType type) => "WeaponIs" + type;

    public static string FaceState(string faceName) => "VictimFace-" + faceName;
}
