/*
 * SetDaily and SetNormal each push one pair of colours to the two renderers through ChangeColor,
 * so a colour property changed later shows only after the next call.
 */
namespace Deadstop.Game.Level;

/// <summary>Colours the exit's two faces, for the campaign or for the daily level.</summary>
public sealed class ExitColorBehaviour : Component
{
    public Renderer? OffSprite { get; set; }

    public Renderer? OnSprite { get; set; }

    public Color NormalOffColor { get; set; }

    public Color NormalOnColor { get; set; }

    public Color DailyOffColor { get; set; }

    public Color DailyOnColor { get; set; }

    /// <summary>
    /// A null renderer is skipped, so an exit with just one face assigned can still be coloured.
    /// </summary>
    public static void ChangeColor(Renderer? portal, Color newColor) => portal?.Color = newColor;

    public void SetDaily()
    {
        ChangeColor(OffSprite, DailyOffColor);
        ChangeColor(OnSprite, DailyOnColor);
    }

    public void SetNormal()
    {
        ChangeColor(OffSprite, NormalOffColor);
        ChangeColor(OnSprite, NormalOnColor);
    }
}
