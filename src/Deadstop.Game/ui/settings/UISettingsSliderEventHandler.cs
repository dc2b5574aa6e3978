namespace Deadstop.Game.UI;

/// <summary>Sits beside a slider, and tells of its release.</summary>
public sealed class UISettingsSliderEventHandler : Component, IPressTarget
{
    public Action<float>? OnPointerUpAction { get; set; }

    public void OnPointerDown(PointerEvent pointer) { }

    public void OnPointerUp(PointerEvent pointer) => OnPointerUpAction?.Invoke(Object.Require<Slider>().Value);
}
