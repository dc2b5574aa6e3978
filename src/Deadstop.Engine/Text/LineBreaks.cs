namespace Deadstop.Engine.Text;

/// <summary>Where a line may end: after a space or a hyphen, and between Chinese or Japanese characters.</summary>
internal static class LineBreaks
{
    private const string NeverStartALine = "、。，．！？：；）」』】〉》”’…—・ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)%";
    private const string NeverEndALine = "（「『【〈《“‘(";

    public static bool IsSpace(char character) => character is ' ' or '\n' or '\u3000';

    public static bool AllowedBetween(char before, char after)
    {
        if (IsSpace(after))
            return false;
        if (IsSpace(before))
            return after is not ('!' or '?' or ':' or ';');
        if (NeverStartALine.Contains(after) || NeverEndALine.Contains(before))
            return false;
        return before is '-' or '—' || IsWrittenWithoutSpaces(before) || IsWrittenWithoutSpaces(after);
    }

    // Korean is not among these: it has spaces, and breaks at them.
    private static bool IsWrittenWithoutSpaces(char character) =>
        character is (>= '\u3001' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFFEF');
}
