/*
 * Keeps the switch for shadows as a value per world, which starts as on.
 */
namespace Deadstop.Engine.Rendering;

/// <summary>The player's choices about drawing.</summary>
public static class Graphics
{
    private static readonly PerWorld<bool> _shadowsOn = new(() => true);

    public static bool ShadowsOn
    {
        get => _shadowsOn.Value;
        set => _shadowsOn.Value = value;
    }
}
