namespace Deadstop.Engine.Text;

/// <summary>
/// Where a line may end, and how well. Latin, Cyrillic and Korean lines end after a space or a hyphen; Chinese and
/// Japanese ones, which have no spaces, between the phrases that their text marks. Either way a line never starts with
/// closing punctuation or a small kana, nor ends with an opening bracket.
/// </summary>
internal static class LineBreaks
{
    private const string NeverStartALine =
        "、。，．！？：；）」』】〉》〕］｝〙〗〟”’…‥—・ー～々〻ゝゞヽヾ゠"
        + "ぁぃぅぇぉっゃゅょゎゕゖァィゥェォッャュョヮヵヶㇰㇱㇲㇳㇴㇵㇶㇷㇸㇹㇺㇻㇼㇽㇾㇿ"
        + "｡｣､･ｧｨｩｪｫｬｭｮｯｰ,.!?:;)]}%»›";

    private const string NeverEndALine = "（「『【〈《〔［｛〘〖〝“‘([{«‹¿¡｢";

    // Where a sentence or a clause pauses.
    private const string Pauses = "、。，．！？：；…｡､,.!?:;";

    // What a break between phrases costs: a little more than one after punctuation, so that a clause stays whole
    // where the lines come out as even.
    private const float BetweenPhrases = 0.1f;

    public static bool IsSpace(char character) => character is ' ' or '\n' or '\u3000';

    /// <summary>Whether a line may end between two letters, the second of which may start a marked phrase.</summary>
    public static bool AllowedBetween(char before, char after, bool startsAPhrase) =>
        MayPart(before, after) && (startsAPhrase || IsSpace(before) || before is '-' or '—');

    /// <summary>
    /// Whether a line may end inside a word or phrase: only where one is wider than the whole line, and never
    /// between two letters of a script that is written with spaces.
    /// </summary>
    public static bool AllowedInside(char before, char after) =>
        MayPart(before, after) && (IsWrittenWithoutSpaces(before) || IsWrittenWithoutSpaces(after));

    /// <summary>
    /// What it costs to end a line between these two, where that is allowed: nothing at a space, after punctuation or
    /// before an opening bracket, and a little between phrases or after a hyphen.
    /// </summary>
    public static float Penalty(char before, char after) =>
        IsSpace(before) || IsClosing(before) || NeverEndALine.Contains(after) ? 0 : BetweenPhrases;

    /// <summary>Ends a sentence or a clause.</summary>
    public static bool IsPause(char character) => Pauses.Contains(character);

    /// <summary>Ends a sentence, a clause or a quotation.</summary>
    public static bool EndsAPhrase(char character) => Pauses.Contains(character) || IsClosing(character);

    /// <summary>Punctuation, which can't stand on a line of its own.</summary>
    public static bool IsMark(char character) =>
        char.IsPunctuation(character) || char.IsSymbol(character) || NeverStartALine.Contains(character);

    private static bool MayPart(char before, char after) =>
        !IsSpace(after) && !NeverStartALine.Contains(after) && !NeverEndALine.Contains(before);

    private static bool IsClosing(char character) =>
        NeverStartALine.Contains(character) && (char.IsPunctuation(character) || char.IsSymbol(character));

    // Korean is not among these: it has spaces, and breaks at them.
    private static bool IsWrittenWithoutSpaces(char character) =>
        character is (>= '\u3001' and <= '\u30FF') or (>= '\u31F0' and <= '\u31FF') or (>= '\u3400' and <= '\u9FFF')
            or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFFEF');
}
