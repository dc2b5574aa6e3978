namespace Deadstop.Content.Scenery;

/// <summary>
/// Sits on the mains. While they are off, the night's lights are on and the scenery's bulbs are dead.
/// </summary>
internal sealed class Blackout : Component
{
    private static readonly Material _unpowered = new() { Name = "Unpowered", Glow = -0.92f };

    public SceneObject? Night { get; set; }
    public SceneObject[] Scenery { get; set; } = [];

    protected override void OnEnable() => Switch(isDark: false);

    protected override void OnDisable() => Switch(isDark: true);

    private void Switch(bool isDark)
    {
        Night.OrNull()?.SetActive(isDark);
        foreach (var renderer in Scenery.SelectMany(part => part.GetAllBelow<MeshRenderer>()))
            renderer.Material = isDark ? _unpowered : Material.Default;
    }
}
