namespace Deadstop.Game.GameState;

/// <summary>The game's languages. The names are the codes in the settings file and the names of the text files.</summary>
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
