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

    private const string SentenceEnds = "。．！？…｡.!?";

    private const string ClosingBrackets = "）」』】〉》〕］｝〙〗〟”’)]}»›";

    // What a break costs: nothing at the end of a sentence, a little after a comma or an enumeration mark, or where a
    // quotation starts, more between phrases or words, and most after a hyphen. A line that ends a sentence may then
    // be shorter than one that ends at a comma, and that one shorter than one that ends inside a clause.
    private const float AfterAComma = 0.12f;
    private const float BetweenPhrases = 0.35f;
    private const float AfterAHyphen = 0.5f;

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
    /// What it costs to end a line between two letters, where that is allowed.
    /// </summary>
    /// <param name="mark">The last letter before the break that is neither a space nor a closing bracket or quotation
    /// mark, which says whether a sentence or a clause ends there.</param>
    /// <param name="before">The letter just before the break.</param>
    /// <param name="after">The letter just after it.</param>
    public static float Penalty(char mark, char before, char after) =>
        SentenceEnds.Contains(mark) ? 0
        : IsPause(mark) || NeverEndALine.Contains(after) || IsClosing(before) ? AfterAComma
        : before is '-' or '—' ? AfterAHyphen
        : BetweenPhrases;

    /// <summary>A letter of a script written without spaces, Chinese or Japanese, that is not punctuation.</summary>
    public static bool IsPhrasedLetter(char character) => IsWrittenWithoutSpaces(character) && !IsMark(character);

    /// <summary>A closing bracket or quotation mark, which belongs to the letters before it.</summary>
    public static bool IsClosingBracket(char character) => ClosingBrackets.Contains(character);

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
