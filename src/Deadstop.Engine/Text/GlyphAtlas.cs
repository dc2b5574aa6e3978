/*
 * Packs glyph distance fields into square texture pages, left to right in shelves. Find returns a
 * cached entry or has Add build one; Add asks MakeRoom for a page, then writes at the cursor that
 * MakeRoom leaves in _x and _y. Full pages are dropped from _page but live on through their
 * entries.
 */
using System.Runtime.InteropServices;

namespace Deadstop.Engine.Text;

/// <summary>Pages of distance fields that grow as glyphs are first drawn. A cache, shared by all worlds.</summary>
internal sealed class GlyphAtlas
{
    private const int PageSize = 1024;

    private readonly Dictionary<Glyph, Entry> _entries = [];
    private Texture? _page;
    private int _x;
    private int _y;
    private int _shelfHeight;

    public static GlyphAtlas Shared { get; } = new();

    public Entry Find(Glyph glyph)
    {
        // Held through Add too, since the cursor and page are shared by all callers.
        lock (_entries)
        {
            if (!_entries.TryGetValue(glyph, out var entry))
                _entries[glyph] = entry = Add(glyph);
            return entry;
        }
    }

    private Entry Add(Glyph glyph)
    {
        // The empty entry is cached as well, so a blank is looked up only once.
        if (glyph.Font?.OutlineOf(glyph.Index, DistanceField.TexelsPerEm) is not { Count: > 0 } outline)
            return default;

        var field = new DistanceField(outline);
        var page = MakeRoom(field.Width, field.Height);
        var distances = new byte[field.Width * field.Height];
        field.Write(distances, field.Width);
        for (var i = 0; i < distances.Length; i++)
        {
            // Rows go in reverse: for a field 10 high at _y = 0, its first row lands in row 9.
            var row = _y + field.Height - 1 - i / field.Width;
            page.Pixels[(row * PageSize + _x + i % field.Width) * 4 + 3] = distances[i];
        }

        page.Touch();
        var size = new Vector2(field.Width, field.Height);
        var uv = new Rect(new Vector2(_x, _y) / PageSize, size / PageSize);
        _x += field.Width + 1;
        return new Entry(
            page, new Rect(field.Origin / DistanceField.TexelsPerEm, size / DistanceField.TexelsPerEm), uv);
    }

    private Texture MakeRoom(int width, int height)
    {
        // At _x = 1000 a field 30 wide would reach 1030, past 1024, so a new shelf starts one
        // texel above the tallest field of the last.
        if (_x + width > PageSize)
            (_x, _y, _shelfHeight) = (0, _y + _shelfHeight + 1, 0);
        if (_page is null || _y + height > PageSize)
            (_page, _x, _y, _shelfHeight) = (new Texture("Glyphs", PageSize, PageSize, ClearWhite), 0, 0, 0);
        _shelfHeight = Math.Max(_shelfHeight, height);
        return _page;
    }

    private static byte[] ClearWhite()
    {
        var pixels = new byte[PageSize * PageSize * 4];
        // Colour is white throughout, so Add needs to write only alpha.
        MemoryMarshal.Cast<byte, uint>(pixels.AsSpan()).Fill(Color.White.WithAlpha(0).Packed);
        return pixels;
    }

    /// <summary>A glyph's picture, and its box in ems from the pen. A blank has no page.</summary>
    public readonly record struct Entry(Texture? Page, Rect Box, Rect Uv);
}
