/*
 * Ties a kind of achievement to its identifiers in outside services. The runtime identifier and
 * both text keys derive from ServiceID, so changing that changes all three.
 */
namespace Deadstop.Game.Config;

/// <summary>One authored achievement.</summary>
public sealed class Achievement
{
    /// <summary>
    /// Also its identifier in the configuration files: ConfigLinker files it under this value's
    /// name and refuses a second one of the same type.
    /// </summary>
    public AchievementType Type { get; init; }
    public string AltServiceID { get; init; } = "";
    public string ServiceID { get; init; } = "";

    /// <summary>The threshold of a counting achievement.</summary>
    public int ValueInt { get; init; }

    public string ValueString { get; init; } = "";

    public string RuntimeID => ServiceID;
    public string Name_BabelID => $"achievement_{ServiceID}";
    public string Description_BabelID => $"achievement_{ServiceID}_description";
}
