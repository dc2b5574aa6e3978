namespace Deadstop.Content.Figures;

/// <summary>One of Rusko's outfits, cut for <see cref="Build.Tall"/>.</summary>
/// <param name="Mask">The whole head with its mask on.</param>
/// <param name="Hat">What stays on the head when the mask comes off.</param>
internal sealed record Costume(
    Action<MeshBuilder> Trunk, Mesh Arm, Mesh Leg, Action<MeshBuilder> Mask, Action<MeshBuilder>? Hat = null);
