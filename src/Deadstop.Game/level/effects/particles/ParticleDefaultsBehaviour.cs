namespace Deadstop.Game.Level;

/// <summary>The range within which a death effect's speed and burst may be scaled.</summary>
public sealed class ParticleDefaultsBehaviour : Component
{
    public float SpeedMin { get; set; }

    public float SpeedMax { get; set; }

    public float BurstMin { get; set; }

    public float BurstMax { get; set; }

    public float ScaleFactor { get; set; }
}
