/*
 * Holds the text keys of the sound words, each the prefix "sound_word_" and the constant's name in
 * lower case. As constants they are compiled into their callers, so a changed value reaches
 * another assembly only when that is rebuilt.
 */
namespace Deadstop.Content.Figures;

/// <summary>The comic sound words that pop up over actors.</summary>
public static class SoundWordTexts
{
    public const string Eek = "sound_word_eek";
    public const string Aargh = "sound_word_aargh";
    public const string Yikes = "sound_word_yikes";
    public const string Help = "sound_word_help";
    public const string Hiss = "sound_word_hiss";
    public const string Slice = "sound_word_slice";
    public const string Bonk = "sound_word_bonk";
    public const string Whack = "sound_word_whack";
    public const string Jab = "sound_word_jab";
    public const string Crunch = "sound_word_crunch";
    public const string Burn = "sound_word_burn";
    /// <summary>
    /// Not interchangeable with Effects.Splash, which names a particle effect.
    /// </summary>
    public const string Splash = "sound_word_splash";
    public const string Boom = "sound_word_boom";
    public const string Snap = "sound_word_snap";
    public const string Zap = "sound_word_zap";
    public const string Bang = "sound_word_bang";
    public const string Nicked = "sound_word_nicked";
}
