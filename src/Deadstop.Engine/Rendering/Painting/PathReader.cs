/*
 * Reads the text once from left to right, with _at as the place in it and _pen as the last point
 * reached. Read picks the command, and Follow takes the numbers it needs and adds points to
 * _points, with curves cut into straight pieces. EndContour moves those points into _contours at
 * each move, close or end of text. The fields aren't reset, so an instance serves for one Read.
 */
using System.Globalization;

namespace Deadstop.Engine.Rendering;

/// <summary>Turns path notation into outlines of short straight pieces.</summary>
internal sealed class PathReader(string text)
{
    private const int CurveSteps = 12;

    private readonly List<(Vector2[] Points, bool Closed)> _contours = [];
    private readonly List<Vector2> _points = [];
    private Vector2 _pen;
    private int _at;

    public List<(Vector2[] Points, bool Closed)> Read()
    {
        var command = 'M';
        while (SkipSeparators())
        {
            if (char.IsLetter(text[_at]))
                command = text[_at++];
            // A command holds until another letter comes, so "M 0 0 10 0 10 10" is a move and two
            // lines. Z reads no number, so keeping it when a number follows would loop forever.
            Follow(command);

            // Further points after a move or a close are joined by lines.
            command = command switch { 'M' or 'Z' => 'L', 'm' or 'z' => 'l', _ => command };
        }
        EndContour(closed: false);
        return _contours;
    }

    private void Follow(char command)
    {
        // Fixed before any number is read, so all points of a relative curve count from where the
        // command began.
        var origin = char.IsLower(command) ? _pen : Vector2.Zero;
        switch (char.ToUpperInvariant(command))
        {
            case 'M':
                EndContour(closed: false);
                LineTo(origin + Point());
                break;
            case 'L':
                LineTo(origin + Point());
                break;
            case 'H':
                LineTo(_pen with { X = origin.X + Number() });
                break;
            case 'V':
                LineTo(_pen with { Y = origin.Y + Number() });
                break;
            case 'Q':
                var (control, end) = (origin + Point(), origin + Point());
                // Raises the curve to a cubic with the same path: from (0, 0) by (30, 60) to (60,
                // 0), the controls become (20, 40) and (40, 40).
                CurveTo(Vector2.Lerp(_pen, control, 2f / 3), Vector2.Lerp(end, control, 2f / 3), end);
                break;
            case 'C':
                CurveTo(origin + Point(), origin + Point(), origin + Point());
                break;
            case 'Z':
                // Must come before EndContour, which empties _points.
                _pen = _points.Count > 0 ? _points[0] : _pen;
                EndContour(closed: true);
                break;
            default:
                throw new FormatException($"Unknown command '{command}' in the path \"{text}\".");
        }
    }

    private void LineTo(Vector2 point) => _points.Add(_pen = point);

    private void CurveTo(Vector2 first, Vector2 second, Vector2 end)
    {
        // LineTo moves the pen at every step, so the start has to be kept.
        var start = _pen;
        for (var i = 1; i <= CurveSteps; i++)
        {
            var t = (float)i / CurveSteps;
            var s = 1 - t;
            LineTo(s * s * s * start + 3 * s * s * t * first + 3 * s * t * t * second + t * t * t * end);
        }
    }

    private void EndContour(bool closed)
    {
        if (_points.Count > 0)
            _contours.Add(([.. _points], closed));
        _points.Clear();
    }

    private Vector2 Point() => new(Number(), Number());

    private float Number()
    {
        SkipSeparators();
        var start = _at;
        // A minus counts only in front, so "10-5" reads as 10 and then -5.
        while (_at < text.Length && (char.IsDigit(text[_at]) || text[_at] == '.' || (text[_at] == '-' && _at == start)))
            _at++;
        return float.TryParse(text.AsSpan(start, _at - start), CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"A number is missing at {start} in the path \"{text}\".");
    }

    private bool SkipSeparators()
    {
        while (_at < text.Length && (char.IsWhiteSpace(text[_at]) || text[_at] == ','))
            _at++;
        return _at < text.Length;
    }
}
