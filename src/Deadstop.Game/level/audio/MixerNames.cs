namespace Deadstop.Game.Level;

/// <summary>The values of <see cref="AudioSource.Group"/>. A source that names none is an effect.</summary>
public static class MixerGroups
{
    public const string Master = "Master";
    public const string Music = "Music";
    public const string Effects = "SFX";
    public const string Echo = "SFX-Echo";
    public const string Interface = "UI";
    public const string MaleVoice = "Male";
    public const string FemaleVoice = "Female";
}

/// <summary>The mixer's parameters: levels in decibels, and one pitch factor.</summary>
public static class MixerParameters
{
    public const string MasterVolume = "masterVol";
    public const string MusicVolume = "musicVol";
    public const string EffectsVolume = "sfxVol";
    public const string InterfaceVolume = "uiVol";
    public const string MaleVolume = "maleVolume";
    public const string FemaleVolume = "femaleVolume";
    public const string GamePitch = "gamePitch";
}
