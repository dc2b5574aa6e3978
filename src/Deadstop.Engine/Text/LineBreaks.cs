namespace Deadstop.Engine.Text;

/// <summary>
/// Where a line may end, and how well. Latin, Cyrillic and Korean lines end after a space or a hyphen; Chinese and
/// Japanese ones between any two characters, but not before closing punctuation or a small kana, nor after an opening
/// bracket.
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

    private const char ObjectParticle = 'を';

    public static bool IsSpace(char character) => character is ' ' or '\n' or '\u3000';

    public static bool AllowedBetween(char before, char after)
    {
        if (IsSpace(after))
            return false;
        if (NeverStartALine.Contains(after) || NeverEndALine.Contains(before))
            return false;
        return IsSpace(before) || before is '-' or '—' || IsWrittenWithoutSpaces(before)
            || IsWrittenWithoutSpaces(after);
    }

    /// <summary>
    /// What it costs to end a line between these two, where that is allowed: nothing at a space or after punctuation,
    /// more the likelier it is that the two belong to one word. Without a dictionary, a change of script is taken for
    /// the edge of a Japanese phrase, where particles in kana give way to the next word in kanji or katakana; so is
    /// the object particle.
    /// </summary>
    public static float Penalty(char before, char after)
    {
        if (IsSpace(before) || IsClosing(before) || NeverEndALine.Contains(after))
            return 0;
        if (char.IsAsciiDigit(before) || char.IsAsciiDigit(after))
            return 1;

        return (ScriptOf(before), ScriptOf(after)) switch
        {
            (Script.Kana, Script.Kanji or Script.Katakana) => 0.05f,
            (Script.Kana, Script.Kana) when before == ObjectParticle => 0.05f,
            (Script.Kanji, Script.Katakana) or (Script.Katakana, Script.Kanji) => 0.15f,
            (Script.Kana, Script.Kana) or (Script.Kanji, Script.Kanji) => 0.3f,
            (Script.Kanji or Script.Katakana, Script.Kana) => 0.4f,
            (Script.Katakana, Script.Katakana) => 0.6f,
            _ => before is '-' or '—' ? 0.1f : 0.3f,
        };
    }

    /// <summary>Ends a sentence, a clause or a quotation.</summary>
    public static bool EndsAPhrase(char character) => Pauses.Contains(character) || IsClosing(character);

    public static bool IsKana(char character) => ScriptOf(character) is Script.Kana;

    /// <summary>Punctuation, which can't stand on a line of its own.</summary>
    public static bool IsMark(char character) =>
        char.IsPunctuation(character) || char.IsSymbol(character) || NeverStartALine.Contains(character);

    private static bool IsClosing(char character) =>
        NeverStartALine.Contains(character) && (char.IsPunctuation(character) || char.IsSymbol(character));

    // Korean is not among these: it has spaces, and breaks at them.
    private static bool IsWrittenWithoutSpaces(char character) =>
        character is (>= '\u3001' and <= '\u30FF') or (>= '\u31F0' and <= '\u31FF') or (>= '\u3400' and <= '\u9FFF')
            or (>= '\uF900' and <= '\uFAFF') or (>= '\uFF00' and <= '\uFFEF');

    private static Script ScriptOf(char character) => character switch
    {
        >= '\u3041' and <= '\u309F' => Script.Kana,
        >= '\u30A0' and <= '\u30FF' or >= '\u31F0' and <= '\u31FF' or >= '\uFF66' and <= '\uFF9F' => Script.Katakana,
        >= '\u3400' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' => Script.Kanji,
        _ => Script.Other,
    };

    private enum Script
    {
        Other,
        Kana,
        Katakana,
        Kanji,
    }
}
