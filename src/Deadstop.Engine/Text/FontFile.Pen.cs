/*
 * Draws a compact glyph by running its program on a small stack machine. Draw calls Run, which
 * pushes numbers and hands drawing operators to Command or Escape, while Call runs subroutines
 * through Run again on the same stack. The commands end in MoveBy, LineBy and CurveBy, which move
 * _point in font units and pass lines to Add, where the placement is applied. State builds up from
 * command to command, so a Pen serves for one glyph. Bad programs throw, and AddProgram catches
 * that.
 */
namespace Deadstop.Engine.Text;

internal sealed partial class FontFile
{
    /// <summary>
    /// Runs a glyph's program. Every move is relative to the last point, and a new contour closes the one before.
    /// The first command that clears the stack may take the glyph's width first, which the metrics give already.
    /// </summary>
    private sealed class Pen(byte[] data, Index global, Index locals, List<Edge> edges, Matrix3x2 placement)
    {
        private const int MaxDepth = 10;
        private const int MaxStack = 48;

        private readonly float[] _stack = new float[MaxStack];
        private int _count;
        /// <summary>
        /// 1 while the glyph's width lies below the current command's operands, else 0; Count and
        /// the indexer leave the width out.
        /// </summary>
        private int _first;
        private int _stems;
        private bool _widthSeen;
        /// <summary>
        /// Stops the loops of the calling programs too, not just the one that set it.
        /// </summary>
        private bool _ended;
        private Vector2 _point;
        private Vector2 _start;

        private int Count => _count - _first;

        public void Draw(int start, int end)
        {
            Run(start, end, 0);
            // No move follows the last contour, so it is closed here.
            Close();
        }

        private float this[int i] => _stack[_first + i];

        private void Run(int at, int end, int depth)
        {
            if (depth > MaxDepth)
                throw new InvalidDataException("A glyph's subroutines call too deep");
            while (at < end && !_ended)
            {
                int b0 = data[at++];
                // Numbers and calls skip the clearing at the loop's end, so that a subroutine
                // finds its caller's operands and can leave its own behind.
                if (b0 is 28 or >= 32)
                {
                    Push(ReadNumber(data, ref at, b0));
                    continue;
                }

                switch (b0)
                {
                    case 10 or 29:
                        Call(b0 == 10 ? locals : global, depth);
                        continue;
                    case 11:
                        return;
                    case 12:
                        Escape(data[at++]);
                        break;
                    case 19 or 20:
                        // Values still on the stack are stems, so they must be counted before the
                        // mask is skipped. It has a bit for each stem, in whole bytes: nine stems
                        // take two. A wrong count would run mask bytes as commands.
                        Stems();
                        at += (_stems + 7) / 8;
                        break;
                    case 14:
                        TakeWidth(Count is 1 or 5);
                        _ended = true;
                        break;
                    default:
                        Command(b0);
                        break;
                }

                (_count, _first) = (0, 0);
            }
        }

        private void Call(Index subroutines, int depth)
        {
            if (_count == 0)
                throw new InvalidDataException("A glyph calls a subroutine without its number");
            // With up to 1239 subroutines the bias is 107, so the number -107 calls the first and
            // 0 calls number 107.
            var number = (int)_stack[--_count] + subroutines.Bias;
            if (number < 0 || number >= subroutines.Count)
                throw new InvalidDataException("A glyph calls a subroutine that is missing");
            Run(subroutines.Start(number), subroutines.End(number), depth + 1);
        }

        private void Command(int op)
        {
            switch (op)
            {
                case 1 or 3 or 18 or 23:
                    Stems();
                    break;
                case 21:
                    // A move has a fixed number of operands, so one more at the first command must
                    // be the width.
                    TakeWidth(Count > 2);
                    MoveBy(this[0], this[1]);
                    break;
                case 22:
                    TakeWidth(Count > 1);
                    MoveBy(this[0], 0);
                    break;
                case 4:
                    TakeWidth(Count > 1);
                    MoveBy(0, this[0]);
                    break;
                case 5:
                    for (var i = 0; i + 2 <= Count; i += 2)
                        LineBy(this[i], this[i + 1]);
                    break;
                case 6 or 7:
                    // Lines alternate between the axes, 6 starting along x: 10 20 30 goes 10 along
                    // x, 20 along y and 30 along x.
                    for (var i = 0; i < Count; i++)
                        LineBy((i % 2 == 0) == (op == 6) ? this[i] : 0, (i % 2 == 0) == (op == 6) ? 0 : this[i]);
                    break;
                case 8:
                    Curves(0, Count);
                    break;
                case 24 when Count >= 2:
                    Curves(0, Count - 2);
                    LineBy(this[Count - 2], this[Count - 1]);
                    break;
                case 25 when Count >= 6:
                    for (var i = 0; i + 2 <= Count - 6; i += 2)
                        LineBy(this[i], this[i + 1]);
                    Curves(Count - 6, Count);
                    break;
                case 26 or 27:
                    AlignedCurves(vertical: op == 26);
                    break;
                case 30 or 31:
                    AlternatingCurves(startsAcross: op == 31);
                    break;
            }
        }

        private void Escape(int op)
        {
            // These draw pairs of curves, some with numbers left out. In 34 and 36 the second
            // curve returns to the starting y; 35 spells out all twelve numbers, and one after
            // them is ignored.
            switch (op)
            {
                case 34 when Count >= 7:
                    CurveBy(this[0], 0, this[1], this[2], this[3], 0);
                    CurveBy(this[4], 0, this[5], -this[2], this[6], 0);
                    break;
                case 35 when Count >= 12:
                    Curves(0, 12);
                    break;
                case 36 when Count >= 9:
                    CurveBy(this[0], this[1], this[2], this[3], this[4], 0);
                    CurveBy(this[5], 0, this[6], this[7], this[8], -(this[1] + this[3] + this[7]));
                    break;
                case 37 when Count >= 11:
                    var dx = this[0] + this[2] + this[4] + this[6] + this[8];
                    var dy = this[1] + this[3] + this[5] + this[7] + this[9];
                    CurveBy(this[0], this[1], this[2], this[3], this[4], this[5]);
                    // The last number runs along the axis that moved further; the other axis
                    // returns to where it began. With dx 50 and dy 3 the final step is (this[10],
                    // -3).
                    if (MathF.Abs(dx) > MathF.Abs(dy))
                        CurveBy(this[6], this[7], this[8], this[9], this[10], -dy);
                    else
                        CurveBy(this[6], this[7], this[8], this[9], -dx, this[10]);
                    break;
            }
        }

        // Stems only matter for the hint masks, whose length they decide.
        private void Stems()
        {
            // Stems come as pairs, so an odd count shows the width: five values are a width and
            // two stems.
            TakeWidth(Count % 2 == 1);
            _stems += Count / 2;
        }

        private void TakeWidth(bool isThere)
        {
            if (!_widthSeen && isThere)
                _first = 1;
            // The chance is spent even when no width is there, so a later odd count isn't mistaken
            // for one.
            _widthSeen = true;
        }

        private void Push(float value)
        {
            if (_count == MaxStack)
                throw new InvalidDataException("A glyph's program overflows its stack");
            _stack[_count++] = value;
        }

        private void Curves(int from, int to)
        {
            for (var i = from; i + 6 <= to; i += 6)
                CurveBy(this[i], this[i + 1], this[i + 2], this[i + 3], this[i + 4], this[i + 5]);
        }

        // Each curve starts and ends along the same axis; a first odd number leans the first curve's start off it.
        private void AlignedCurves(bool vertical)
        {
            // Nine numbers are a lean and two curves of four; the lean goes back to 0 after the
            // first.
            var i = Count % 2;
            var lean = i == 1 ? this[0] : 0;
            for (; i + 4 <= Count; i += 4, lean = 0)
            {
                if (vertical)
                    CurveBy(lean, this[i], this[i + 1], this[i + 2], 0, this[i + 3]);
                else
                    CurveBy(this[i], lean, this[i + 1], this[i + 2], this[i + 3], 0);
            }
        }

        // Each curve turns a quarter, from across to up or back; a fifth number of the last leans its end.
        private void AlternatingCurves(bool startsAcross)
        {
            for (var i = 0; i + 4 <= Count; i += 4, startsAcross = !startsAcross)
            {
                // Five numbers can be left just at the last curve: of nine, the second curve
                // starts at index 4 and leans by index 8.
                var lean = Count - i == 5 ? this[i + 4] : 0;
                if (startsAcross)
                    CurveBy(this[i], 0, this[i + 1], this[i + 2], lean, this[i + 3]);
                else
                    CurveBy(0, this[i], this[i + 1], this[i + 2], this[i + 3], lean);
            }
        }

        private void MoveBy(float dx, float dy)
        {
            // Must come before the move, as Close needs the old contour's _point and _start.
            Close();
            _start = _point += new Vector2(dx, dy);
        }

        private void LineBy(float dx, float dy)
        {
            var to = _point + new Vector2(dx, dy);
            Add(_point, to);
            _point = to;
        }

        private void CurveBy(float dx1, float dy1, float dx2, float dy2, float dx3, float dy3)
        {
            var first = _point + new Vector2(dx1, dy1);
            var second = first + new Vector2(dx2, dy2);
            var to = second + new Vector2(dx3, dy3);
            var previous = _point;
            // _point must stay at the curve's start until the loop is done, as the formula reads
            // it. The last step takes the end itself, so rounding can't part it from what follows.
            for (var step = 1; step <= CubicSteps; step++)
            {
                var t = step / (float)CubicSteps;
                var u = 1 - t;
                var point = step == CubicSteps
                    ? to
                    : u * u * u * _point + 3 * u * u * t * first + 3 * u * t * t * second + t * t * t * to;
                Add(previous, point);
                previous = point;
            }

            _point = to;
        }

        // A contour ends where it began; the point stays where the last command left it.
        private void Close() => Add(_point, _start);

        private void Add(Vector2 from, Vector2 to)
        {
            // Drops edges of no length, so Close adds nothing to a contour that already ended
            // where it began.
            if (from != to)
                edges.Add(new Edge(Vector2.Transform(from, placement), Vector2.Transform(to, placement)));
        }
    }
}
