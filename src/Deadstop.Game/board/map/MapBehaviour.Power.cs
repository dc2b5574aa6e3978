namespace Deadstop.Game.Board;

public sealed partial class MapBehaviour
{
    public const string ClickText = "ui_soundeffect_click";

    private SceneObject? _styleLight;

    /// <summary>The lights are on and the fences are live. Undo restores it through the switch that was used.</summary>
    public bool Power { get; private set; } = true;

    /// <summary>A child of that name, or else the first match under the children in turn.</summary>
    public static SceneObject? DeepFind(SceneObject parent, string name) =>
        parent.Find(name)
        ?? parent.Children.Select(child => DeepFind(child, name)).FirstOrDefault(hit => hit is not null);

    /// <param name="trapBehaviour">The switch that was used, which counts as dead while it is thrown.</param>
    public void TogglePower(TrapBehaviour? trapBehaviour = null)
    {
        Power = !Power;
        trapBehaviour?.IsDead = !trapBehaviour.IsDead;

        foreach (var actor in Actors.Where(actor => !actor.IsPlayer))
            actor.SetBool(ActorAnimation.IsDark, !Power);
        foreach (var trap in Traps.Where(trap => trap.IsSwitch || trap.IsFence))
        {
            trap.Object.Find(BoardTemplates.PowerOn)?.SetActive(Power);
            trap.Object.Find(BoardTemplates.PowerOff)?.SetActive(!Power);
        }

        foreach (var actor in Actors)
            actor.SetAim(false);

        if (trapBehaviour is not null)
        {
            trapBehaviour.PlaySfxText(ClickText);
            AudioManagerBehaviour.Instance?.PlaySound(Sounds.Breaker);
        }

        _styleLight = _styleLight.OrNull() ?? DeepFind(Object, BoardTemplates.StyleLight);
        _styleLight?.SetActive(Power);
    }
}
