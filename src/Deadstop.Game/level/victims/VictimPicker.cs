namespace Deadstop.Game.Level.Victims;

/// <summary>Chooses the configuration that a victim is drawn from.</summary>
public static class VictimPicker
{
    /// <summary>The special victim of that number if there is one, else any of the random ones.</summary>
    public static VictimDesign PickVictimDesign(
        IReadOnlyList<VictimConfig> randomVictims, IReadOnlyList<VictimConfig>? specialVictims, int? victimID)
    {
        if (randomVictims is null)
            throw new ArgumentException("Random victims list cannot be null");

        var special = victimID is null or 0
            ? null
            : specialVictims?.SingleOrDefault(config => int.TryParse(config.InternalID, out var id) && id == victimID);
        return new VictimDesigner(special ?? Rng.Shared.Pick(randomVictims)).DesignVictim();
    }
}
