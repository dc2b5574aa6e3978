namespace Deadstop.Engine.Text;

/// <summary>Whose shapes the letters of Han take, and which face goes first for them, kana and Hangul.</summary>
public enum AsianLanguage
{
    /// <summary>Simplified Chinese, and every language not written in these letters.</summary>
    Chinese,
    Japanese,
    Korean,
}
