namespace Deadstop.Game.Level;

/// <summary>Marks the root object of an asset scene.</summary>
public abstract class AssetsContainerBaseBehaviour : Component;

/// <summary>Carries the configuration that an asset scene exists to deliver.</summary>
public abstract class AssetsContainerGenericBehaviour<T> : AssetsContainerBaseBehaviour
{
    public required T Assets { get; set; }
}

/// <summary>An episode's levels, decorations, victims and cinematics.</summary>
public sealed class EpisodeAssetsContainerBehaviour : AssetsContainerGenericBehaviour<EpisodePlayAssetsConfig>;

/// <summary>The daily level's documents, ground and victims.</summary>
public sealed class DailyAssetsContainerBehaviour : AssetsContainerGenericBehaviour<DailyAssetsConfig>;

/// <summary>Every weapon's model and kill scenes.</summary>
public sealed class WeaponAssetsContainerBehaviour : AssetsContainerGenericBehaviour<WeaponAssetsListConfig>;
