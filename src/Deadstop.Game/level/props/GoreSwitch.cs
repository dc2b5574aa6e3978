namespace Deadstop.Game.Level;

/// <summary>Shows one of two looks by the gore setting, which the player may change in the middle of a level.</summary>
public sealed class GoreSwitch : Component
{
    public required MeshRenderer Renderer { get; set; }

    public required Mesh Gory { get; set; }

    public required Mesh Mild { get; set; }

    protected override void LateUpdate() => Renderer.Mesh = Gore.IsOn ? Gory : Mild;
}
