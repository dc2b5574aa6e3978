/*
 * Draws a string as glyph quads that stand in the world. Draw lays the text out with the current
 * settings and gives the letters to the painter with this object as the sink; each glyph handed
 * back through AddGlyph becomes a quad whose corners Place turns from layout coordinates into
 * world ones. The draw list is kept in a field for those two, so AddGlyph relies on Draw having
 * run first.
 */
namespace Deadstop.Engine.Text;

/// <summary>A text that stands in the world, centred on its object and read from its negative z side.</summary>
public sealed class WorldText : Renderer, IGlyphSink
{
    private readonly TextLayout _layout = new();
    private readonly Material _material = new() { Shading = Shading.DistanceField, Blending = Blending.Alpha };
    private DrawList _list = null!;
    private string _text = "";

    public WorldText() => CastsShadows = ReceivesShadows = false;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }

    public Typeface Face { get; set; } = Typeface.Title;

    /// <summary>The height of an em, in world units.</summary>
    public float Size { get; set; } = 0.5f;

    /// <summary>With a box the text wraps and shrinks to stay inside.</summary>
    public Vector2? Box { get; set; }

    public TextAlign Align { get; set; } = TextAlign.Centre;

    public bool Capitals { get; set; }

    /// <inheritdoc cref="Label.LetterSpacing"/>
    public float LetterSpacing { get; set; }

    /// <inheritdoc cref="Label.LineSpacing"/>
    public float LineSpacing { get; set; }

    public TextEffects Effects { get; set; }

    /// <inheritdoc cref="Label.VisibleCharacters"/>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    public bool FacesCamera { get; set; }

    /// <inheritdoc cref="Material.AlwaysOnTop"/>
    public bool AlwaysOnTop
    {
        get => _material.AlwaysOnTop;
        set => _material.AlwaysOnTop = value;
    }

    public int CharacterCount => Layout.Letters.Length;

    /// <summary>
    /// Arranged at each read from the settings and the world's language as they are then, so
    /// changing a property needs no further call. Without a box the zero size limits nothing, as
    /// both dimensions are unbounded.
    /// </summary>
    private TextLayout Layout => _layout.Arrange(
        Text, new TextStyle(Face.InLanguage, Size, Size / 4, Align, Wraps: true, Capitals, LetterSpacing, LineSpacing),
        Box ?? Vector2.Zero, unboundedWidth: Box is null, unboundedHeight: Box is null);

    public override void Draw(DrawList list)
    {
        _list = list;
        // Starting half a box back centres it on the object: a box of 4 by 2 begins at (-2, -1).
        GlyphPainter.Paint(Layout, -(Box ?? Vector2.Zero) / 2, Color, Effects, VisibleCharacters, this);
    }

    void IGlyphSink.AddGlyph(Texture page, Rect place, Rect uv, Color color, float edge)
    {
        _material.Edge = edge;
        _list.Quad(_material, Place(place.X, place.Max.Y), Place(place.Max.X, place.Max.Y), Place(place.Max.X, place.Y),
            Place(place.X, place.Y), uv, color, page);
    }

    /// <summary>
    /// When facing the camera, only the object's position and scale count, and its rotation is
    /// ignored.
    /// </summary>
    private Vector3 Place(float x, float y) => FacesCamera
        ? Object.Position + _list.Viewpoint.Right * x * Object.WorldScale.X
            + _list.Viewpoint.Up * y * Object.WorldScale.Y
        : Object.ToWorld(new Vector3(x, y, 0));
}
