/*
 * Turns a configuration or a finished design into a dressed body: a configuration is first drawn
 * into a design, then both routes instantiate the design's body template and have its setup
 * component dress it.
 */
namespace Deadstop.Game.Level.Victims;

/// <summary>Makes dressed victim figures.</summary>
public static class VictimBuilder
{
    public static VictimSetupBehaviour BuildFromConfig(
        VictimConfig victimConfig, string? gameObjectName = null, SceneObject? parent = null) =>
        BuildFromDesign(new VictimDesigner(victimConfig).DesignVictim(), gameObjectName, parent);

    public static VictimSetupBehaviour BuildFromDesign(
        VictimDesign victimDesign, string? gameObjectName = null, SceneObject? parent = null)
    {
        var body = victimDesign.VictimBody.Instantiate(parent);
        // Without a given name, InternalID "12" gives "Victim-12".
        body.Name = gameObjectName ?? $"Victim-{victimDesign.Config.InternalID}";

        var victim = body.Require<VictimSetupBehaviour>();
        victim.Setup(victimDesign);
        return victim;
    }
}
