/*
 * Numbers the interface layers and combines them into the bit masks that UIManager gives its
 * camera.
 */
namespace Deadstop.Game.UI;

/// <summary>The layers that the interface camera can see.</summary>
public static class UILayers
{
    public const int UI = 5;
    public const int UICharacter = 20;
    public const int UIWeapon = 21;
    public const int BloodTransition = 22;
    public const int CutsceneUI = 23;

    /// <summary>
    /// Shifts bind tighter than the bitwise or, so this is 4194304 + 8388608 = 12582912.
    /// </summary>
    public const int CutsceneMask = 1 << BloodTransition | 1 << CutsceneUI;
    public const int NormalMask = CutsceneMask | 1 << UI | 1 << UICharacter | 1 << UIWeapon;
}
