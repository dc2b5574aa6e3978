/*
 * Renders shapes into a sheet of float colours and turns the sheet into bytes, four to a pixel.
 * Each painting call brings its shape into pixels with _toPixels, has _coverage work out how much
 * of each pixel it covers, and leaves Apply to blend the brush in and clear the coverage for the
 * next call. Inside and Within replace _stencil or _toPixels while their callback runs, so nested
 * calls combine and then return to the outer state.
 */
using System.Runtime.CompilerServices;

namespace Deadstop.Engine.Rendering;

/// <summary>Paints smooth-edged shapes on a clear sheet. The origin is the top left corner and y runs down.</summary>
public sealed class Painter
{
    private readonly int _width;
    private readonly int _height;
    private readonly Coverage _coverage;

    // Colours are kept multiplied by their alpha, so that layers combine by one sum.
    private readonly Vector4[] _sheet;
    private Matrix3x2 _toPixels;
    /// <summary>
    /// Null lets paint through everywhere; otherwise it holds one factor a pixel, and 0 keeps paint
    /// out.
    /// </summary>
    private float[]? _stencil;

    internal Painter(int width, int height, float unitsAcross)
    {
        (_width, _height) = (width, height);
        _coverage = new Coverage(width, height);
        _sheet = new Vector4[width * height];
        // One scale serves both axes, so circles stay round: 256 by 128 pixels at 64 units across
        // gives 4 pixels a unit and a Height of 32.
        _toPixels = Matrix3x2.CreateScale(width / unitsAcross);
        Width = unitsAcross;
        Height = unitsAcross * height / width;
    }

    public float Width { get; }
    public float Height { get; }

    /// <summary>Covers the whole sheet.</summary>
    public Painter Fill(Brush brush)
    {
        _coverage.FillAll();
        return Apply(brush);
    }

    public Painter Fill(Shape shape, Brush brush)
    {
        _coverage.Fill(shape.Transformed(_toPixels));
        return Apply(brush);
    }

    /// <summary>Fills a shape and inks its outline.</summary>
    public Painter Fill(Shape shape, Brush brush, float outline, Brush ink) =>
        Fill(shape, brush).Stroke(shape, outline, ink);

    /// <summary>Draws along a shape with round ends and corners.</summary>
    public Painter Stroke(Shape shape, float width, Brush brush)
    {
        _coverage.Stroke(shape.Transformed(_toPixels), ToPixels(width) / 2);
        return Apply(brush);
    }

    /// <summary>Makes a shape clear again; with a width, only a stroke along it.</summary>
    public Painter Erase(Shape shape, float width = 0)
    {
        if (width > 0)
            _coverage.Stroke(shape.Transformed(_toPixels), ToPixels(width) / 2);
        else
            _coverage.Fill(shape.Transformed(_toPixels));
        return Apply(Color.White, erase: true);
    }

    /// <summary>Paints inside a shape only.</summary>
    public Painter Inside(Shape shape, Action<Painter> paint)
    {
        var outer = _stencil;
        _coverage.Fill(shape.Transformed(_toPixels));
        // Rows the shape doesn't reach keep the new array's zeros, so nothing is painted there.
        // Multiplying by the outer stencil means a nested call can only narrow the area.
        _stencil = new float[_sheet.Length];
        for (var i = _coverage.Top * _width; i < _coverage.Bottom * _width; i++)
            _stencil[i] = _coverage[i] * (outer?[i] ?? 1);
        // The callback's shapes go through the same coverage, so this one must be gone before they
        // start.
        _coverage.Clear();
        paint(this);
        _stencil = outer;
        return this;
    }

    /// <summary>Paints round another origin, scaled and turned clockwise.</summary>
    public Painter At(float x, float y, Action<Painter> paint, float scale = 1, float degrees = 0) => Within(
        Matrix3x2.CreateScale(scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
            * Matrix3x2.CreateTranslation(x, y),
        paint);

    /// <summary>Paints twice: as described, and reflected about an upright line.</summary>
    public Painter Mirrored(float aboutX, Action<Painter> paint)
    {
        paint(this);
        // A point at x lands at 2 * aboutX - x: with aboutX 50, 30 goes to 70.
        return Within(Matrix3x2.CreateScale(-1, 1, new Vector2(aboutX, 0)), paint);
    }

    public Painter Repeat(int count, Action<Painter, int> paint)
    {
        for (var i = 0; i < count; i++)
            paint(this, i);
        return this;
    }

    /// <summary>Softens everything painted so far: for a shadow or a glow under what follows.</summary>
    public Painter Blur(float radius)
    {
        // A radius of 10 pixels gives a reach of 5, so a window of 11 pixels. Averaging twice each
        // way comes close to a bell-shaped blur.
        var reach = Math.Max(1, (int)(ToPixels(radius) / 2));
        for (var pass = 0; pass < 2; pass++)
        {
            BlurLines(_height, _width, _width, 1, reach);
            BlurLines(_width, 1, _height, _width, reach);
        }
        return this;
    }

    [MethodImpl(Compiled.AtFirstCall)]
    internal byte[] ToPixels()
    {
        var total = Vector4.Zero;
        foreach (var pixel in _sheet)
            total += pixel;

        var pixels = new byte[_sheet.Length * 4];
        for (var i = 0; i < _sheet.Length; i++)
        {
            // Clear pixels borrow a colour, or filtering would draw a dark fringe round every shape.
            var source = _sheet[i].W > 1e-3f ? _sheet[i] : Neighbours(i) + total * (1e-3f / _sheet.Length);
            // Divides the alpha back out of the colour but keeps the pixel's own alpha. The lower
            // limit avoids dividing by zero on a wholly clear sheet.
            var color = (source / MathF.Max(source.W, 1e-12f)) with { W = _sheet[i].W };
            // The cast to byte drops the fraction, so the added half rounds to nearest: 0.5
            // becomes 128 and 1 stays 255.
            color = Vector4.Clamp(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
            (pixels[4 * i], pixels[4 * i + 1]) = ((byte)color.X, (byte)color.Y);
            (pixels[4 * i + 2], pixels[4 * i + 3]) = ((byte)color.Z, (byte)color.W);
        }
        return pixels;
    }

    private Vector4 Neighbours(int index) =>
        _sheet[Math.Max(index - 1, 0)] + _sheet[Math.Min(index + 1, _sheet.Length - 1)]
        + _sheet[Math.Max(index - _width, 0)] + _sheet[Math.Min(index + _width, _sheet.Length - 1)];

    /// <summary>
    /// The determinant is the growth in area, so its root is the scale of lengths: 16 gives 4.
    /// Mirroring makes it negative, hence the absolute value.
    /// </summary>
    private float ToPixels(float length) => length * MathF.Sqrt(MathF.Abs(_toPixels.GetDeterminant()));

    private Painter Within(Matrix3x2 placement, Action<Painter> paint)
    {
        var outer = _toPixels;
        // Points are transformed as row vectors, so placement acts first and outer after it.
        _toPixels = placement * outer;
        paint(this);
        _toPixels = outer;
        return this;
    }

    /// <summary>
    /// Asks the brush for colours in current units at pixel centres, so a pattern moves and turns
    /// with At; a plain brush is asked once.
    /// </summary>
    [MethodImpl(Compiled.AtFirstCall)]
    private Painter Apply(Brush brush, bool erase = false)
    {
        Matrix3x2.Invert(_toPixels, out var toUnits);
        var color = brush.At(default);
        for (var y = _coverage.Top; y < _coverage.Bottom; y++)
        {
            for (var x = _coverage.Left; x < _coverage.Right; x++)
            {
                var index = y * _width + x;
                var amount = _coverage[index] * (_stencil?[index] ?? 1);
                if (amount <= 0)
                    continue;
                if (!brush.IsPlain)
                    color = brush.At(Vector2.Transform(new Vector2(x + 0.5f, y + 0.5f), toUnits));

                var paint = erase ? Vector4.Zero : new Vector4(color.R, color.G, color.B, 1);
                // Moving towards an opaque colour by its share lays it over what is there: red at
                // half alpha on a clear pixel gives (0.5, 0, 0, 0.5). Moving towards zero takes
                // away colour and alpha alike.
                _sheet[index] = Vector4.Lerp(_sheet[index], paint, amount * color.A);
            }
        }
        _coverage.Clear();
        return this;
    }

    [MethodImpl(Compiled.AtFirstCall)]
    private void BlurLines(int lines, int lineStride, int length, int stride, int reach)
    {
        // Running totals make each average one subtraction, whatever the reach. A line is summed
        // in full before it is overwritten, so softened pixels don't feed into their neighbours.
        var sums = new Vector4[length + 1];
        for (var line = 0; line < lines; line++)
        {
            for (var i = 0; i < length; i++)
                sums[i + 1] = sums[i] + _sheet[line * lineStride + i * stride];
            for (var i = 0; i < length; i++)
            {
                // The window is cut short at the ends and divided by what remains: at i 0 with
                // reach 2 it averages 3 pixels.
                var (from, to) = (Math.Max(i - reach, 0), Math.Min(i + reach + 1, length));
                _sheet[line * lineStride + i * stride] = (sums[to] - sums[from]) / (to - from);
            }
        }
    }
}
