/*
 * Holds the tints that a Control looks up by state, and how long it fades between them. Controls
 * share the Default instance until given another, so its properties are init-only.
 */
namespace Deadstop.Engine.Interface;

/// <summary>A control's tint in each state. A selected control looks normal.</summary>
public sealed record ControlColors
{
    public static ControlColors Default { get; } = new();

    /// <summary>No tint in any state.</summary>
    public static ControlColors Plain { get; } = new()
    {
        Highlighted = Color.White,
        Pressed = Color.White,
        Disabled = Color.White,
    };

    /// <summary>
    /// Drawing multiplies a graphic's colour by its tint, so white leaves the colour as it is.
    /// </summary>
    public Color Normal { get; init; } = Color.White;

    public Color Highlighted { get; init; } = Color.Grey(0.92f);

    public Color Pressed { get; init; } = Color.Grey(0.78f);

    public Color Disabled { get; init; } = Color.Grey(0.78f).WithAlpha(0.5f);

    public float FadeSeconds { get; init; } = 0.08f;

    public Color For(ControlState state) => state switch
    {
        ControlState.Highlighted => Highlighted,
        ControlState.Pressed => Pressed,
        ControlState.Disabled => Disabled,
        _ => Normal,
    };
}
