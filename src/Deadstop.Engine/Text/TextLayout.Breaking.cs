namespace Deadstop.Engine.Text;

internal sealed partial class TextLayout
{
    // What a last line of a single character, mark or number costs: more than any choice of breaks that avoids it.
    private const float LoneLastLine = 10;

    // What a break costs that strands a letter from the words that it belongs with.
    private const float CutOffWord = 0.5f;

    // A last line shorter than this share of the room looks left behind.
    private const float ShortLastLine = 1 / 3f;

    private readonly List<int> _breaks = [];
    private readonly List<(float Cost, int From)> _best = [];
    private readonly List<float> _pens = [];
    private readonly List<int> _lastShown = [];
    private int _measured;

    /// <summary>
    /// Puts the ends of a paragraph's lines where they read best, keeping the number of lines that it took: lines of
    /// even length, breaks at the end of a sentence rather than at a comma, and there rather than between phrases or
    /// words, no phrase of one or two letters left alone, and a last line that holds more than a character, a mark or
    /// a number on its own. A balanced text's last line is held to the length of the others too.
    /// </summary>
    private void ChooseBreaks(int first, float room)
    {
        var count = _lines.Count - first;
        var (start, end) = (_lines[first].Start, _lines[^1].End);
        Measure(start, end);
        _breaks.Clear();
        _breaks.Add(start);
        for (var i = start + 1; i < end; i++)
        {
            if (AllowedBefore(i))
                _breaks.Add(i);
        }

        _breaks.Add(end);
        var points = _breaks.Count;

        // The cheapest way for line k to end at each break, and the break where that line began.
        _best.Clear();
        for (var k = 0; k < count * points; k++)
            _best.Add((float.PositiveInfinity, -1));
        for (var line = 0; line < count; line++)
        {
            var isLast = line == count - 1;
            for (var to = isLast ? points - 1 : 1; to < (isLast ? points : points - 1); to++)
            {
                for (var from = line == 0 ? 0 : to - 1; from >= (line == 0 ? 0 : 1); from--)
                {
                    var width = WidthOf(_breaks[from], _breaks[to]);
                    if (width > room + Tolerance)
                        break;
                    var before = line == 0 ? 0 : _best[(line - 1) * points + from].Cost;
                    var cost = before + (isLast
                        ? LastLineCost(_breaks[from], end, width, room)
                        : LineCost(_breaks[to], width, room));
                    if (cost < _best[line * points + to].Cost)
                        _best[line * points + to] = (cost, from);
                }
            }
        }

        if (float.IsPositiveInfinity(_best[^1].Cost))
            return;

        var point = points - 1;
        for (var line = count - 1; line >= 0; line--)
        {
            var from = _best[line * points + point].From;
            _lines[first + line] = LineOf(_breaks[from], _breaks[point]);
            point = from;
        }
    }

    // Where each letter of the paragraph starts, and the last letter before each that is not a space.
    private void Measure(int start, int end)
    {
        _pens.Clear();
        _lastShown.Clear();
        var (pen, shown) = (0f, -1);
        for (var i = start; i <= end; i++)
        {
            _pens.Add(pen);
            _lastShown.Add(shown);
            if (i == end)
                break;
            pen += _letters[i].Width + _letters[i].Gap;
            if (!LineBreaks.IsSpace(_letters[i].Character))
                shown = i;
        }

        _measured = start;
    }

    private float LineCost(int end, float width, float room)
    {
        var slack = (room - width) / room;
        var (before, after) = (_letters[end - 1].Character, _letters[end].Character);
        return slack * slack + LineBreaks.Penalty(MarkBefore(end), before, after)
            + (IsCutOff(end) || LeavesAPhraseAlone(end) ? CutOffWord : 0);
    }

    // The last letter before a break that is neither a space nor a closing mark: what ends there, if anything.
    private char MarkBefore(int at)
    {
        var i = at - 1;
        while (i > _measured && (LineBreaks.IsSpace(_letters[i].Character)
            || LineBreaks.IsClosingBracket(_letters[i].Character)))
            i--;
        return _letters[i].Character;
    }

    // A break that leaves a phrase of one or two letters of Chinese or Japanese on its own: at the end of a line,
    // after a pause (…为止。然后), or at the start of the next, before one (电，).
    private bool LeavesAPhraseAlone(int at)
    {
        if (LineBreaks.IsPause(_letters[at - 1].Character))
            return false;
        return IsShortClause(at - 1, -1) || IsShortClause(at, 1);
    }

    // Whether the letters from here, going one way, reach a pause after one or two letters, all of them Chinese or
    // Japanese ones.
    private bool IsShortClause(int from, int step)
    {
        var (start, end) = (_measured, _measured + _pens.Count - 1);
        var count = 0;
        for (var i = from; i >= start && i < end; i += step)
        {
            var character = _letters[i].Character;
            if (LineBreaks.IsPause(character))
                return count > 0;
            if (LineBreaks.IsPhrasedLetter(character))
            {
                if (++count > 2)
                    return false;
            }
            else if (!LineBreaks.IsMark(character) || LineBreaks.IsSpace(character))
                return false;
        }

        return false;
    }

    private bool AllowedBefore(int at) =>
        LineBreaks.AllowedBetween(_letters[at - 1].Character, _letters[at].Character, _letters[at].StartsAPhrase);

    private float LastLineCost(int start, int end, float width, float room)
    {
        var (content, digits) = (0, 0);
        for (var i = start; i < end; i++)
        {
            var character = _letters[i].Character;
            if (!LineBreaks.IsSpace(character) && !LineBreaks.IsMark(character))
                (content, digits) = (content + 1, digits + (char.IsDigit(character) ? 1 : 0));
        }

        if (content <= 1 || content == digits)
            return LoneLastLine;
        if (_arranged.Balances)
        {
            var slack = (room - width) / room;
            return slack * slack;
        }

        var shortfall = MathF.Max(0, ShortLastLine - width / room);
        return 3 * shortfall * shortfall;
    }

    // As the greedy line measures it: up to the end of its last letter that is not a space.
    private float WidthOf(int start, int end)
    {
        var last = _lastShown[end - _measured];
        return last < start ? 0 : _pens[last - _measured] - _pens[start - _measured] + _letters[last].Width;
    }

    // A line that would end with one character after a pause or a space leaves it stranded from what it belongs to.
    // After a closing quotation mark, only one that starts a phrase is: the particle of a quotation reads with it.
    private bool IsCutOff(int at)
    {
        if (at < 2 || LineBreaks.IsSpace(_letters[at - 1].Character))
            return false;
        var before = _letters[at - 2].Character;
        return LineBreaks.IsSpace(before) || LineBreaks.IsPause(before)
            || LineBreaks.EndsAPhrase(before) && _letters[at - 1].StartsAPhrase;
    }

    private Line LineOf(int start, int end)
    {
        var scale = 0f;
        for (var i = start; i < end; i++)
            scale = MathF.Max(scale, _letters[i].Scale);
        return new Line(start, end, WidthOf(start, end), scale, 0);
    }
}
