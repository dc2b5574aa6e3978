namespace Deadstop.Game.Config;

/// <summary>The base of every authored asset that becomes a model.</summary>
public abstract class ConfigBase
{
    /// <summary>Ties saved records to the thing, so it can never change once saves exist.</summary>
    public string InternalID { get; init; } = "";

    public string Name_BabelID { get; init; } = "";

    public bool Locked { get; init; }

    /// <summary>The threshold that unlocks the thing.</summary>
    public virtual int Price { get; init; }
}
