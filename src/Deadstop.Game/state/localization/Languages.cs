namespace Deadstop.Game.GameState;

/// <summary>The game's languages, named as in the settings file and the text folder.</summary>
public enum Languages
{
    english,
    german,
    french,
    spanish,
    russian,
    italian,
    swedish,
    chinese,
    japanese,
    korean,
}
