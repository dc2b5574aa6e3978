namespace Deadstop.Game.Level;

/// <summary>The particle effects that the code names. "Blood", "Chunks" or "Bones" in a name makes it gore.</summary>
public static class ActorEffects
{
    public const string Folder = "Particles/";

    public const string Sweat = "Sweat";
    public const string SpawnSparks = "2D_Buff_02";
    public const string SpawnCircle = "3D_MagicCircle_04";
    public const string SpawnSmoke = "3D_Spawn_01";
    public const string Slice = "Slice";
    public const string WhiteSlice = "WhiteSlice";
    public const string Kickdust = "Kickdust";
    public const string Dustcloud = "Dustcloud";
    public const string Smash = "Smash";
    public const string KillBloodSplats = "KillBloodSplats";
    public const string KillBlood = "KillBlood";
    public const string DeathBlood = "DeathBlood";
    public const string DeathBloodSplats = "DeathBloodSplats";
    public const string DeathGibs = "DeathGibs";
    public const string DeathChunks = "DeathChunks";
    public const string DeathBones = "DeathBones";
    public const string CopTarget = "CopTarget";

    /// <summary>What is left of a wall that a spade went through.</summary>
    public const string Rubble = "Rubble";
}
