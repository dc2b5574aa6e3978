/*
 * Turns hexadecimal texts into colours for the camera on its own object and for an optional fog.
 * The camera is looked up in the first frame, so a colour set before then is only logged and lost.
 */
namespace Deadstop.Game.Level;

/// <summary>Sets a camera's background, and the colour of its fog, from hexadecimal texts.</summary>
public sealed class SetCameraBackground : Component
{
    private const string NoCamera = "no camera set for SetCameraBackground?";

    private static readonly StaticInstance<SetCameraBackground> _instance = new();

    private Camera? _camera;

    public static SetCameraBackground? Instance => _instance.Value;

    public ParticleSystem? Fog { get; set; }

    public string HexColor { get; set; } = "#000000";

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without "#" or "0x".</summary>
    public static Color HexToColor(string hex)
    {
        // At least six digits must remain, or the slice below throws. "#FF000080" gives the colour
        // FF0000 and an alpha of 128 / 255, about 0.5; six digits alone are opaque.
        var digits = hex.Replace("0x", "").Replace("#", "");
        var alpha = digits.Length == 8 ? Convert.ToByte(digits[6..], 16) / 255f : 1;
        return Color.Hex(Convert.ToInt32(digits[..6], 16), alpha);
    }

    public void SetSingleColor(string theHexColor)
    {
        if (_camera is null)
            DevLog.Info(NoCamera);
        else
            _camera.Background = HexToColor(theHexColor);
    }

    public void SetFogColor(string theHexColor)
    {
        if (_camera is null)
            DevLog.Info(NoCamera);
        else
            Fog?.StartColor = HexToColor(theHexColor);
    }

    protected override void OnCreate() => _instance.Value = this;

    protected override void OnFirstFrame()
    {
        _camera = Object.Get<Camera>();
        // The background colour shows only if the camera clears to it.
        _camera?.Clear = ClearMode.Background;
    }
}
