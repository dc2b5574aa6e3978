using System.Buffers.Binary;
using System.Text;

namespace Deadstop.Engine.Text;

/// <summary>
/// An OpenType font, with TrueType or compact outlines: which glyph shows a character, how wide it is and what shape
/// it has, all in ems.
/// </summary>
internal sealed partial class FontFile
{
    /// <summary>Larger than any font of a system's, the biggest of which hold whole alphabets of Asia.</summary>
    private const int MaxFileBytes = 256 << 20;

    private readonly byte[] _data;
    private readonly Dictionary<string, int> _tables = [];
    private readonly float _unitsPerEm;
    private readonly int _advanceCount;
    private readonly int _advances;
    private readonly int _characterMap;

    private FontFile(byte[] data, string? face)
    {
        _data = data;
        FindFace(face);

        _unitsPerEm = U16(Table("head") + 18);
        _advanceCount = U16(Table("hhea") + 34);
        _advances = Table("hmtx");
        if (!_tables.TryGetValue("glyf", out _outlines))
            _compact = ReadCompactFont(Table("CFF "));
        _characterMap = FindCharacterMap();
        _pairTables = FindPairTables();
    }

    /// <summary>
    /// Reads a font, or answers null when the file is missing, holds no outlines that can be read, or is not the face
    /// named. Of a collection it takes the face of that PostScript name, or the first when none is named.
    /// </summary>
    public static FontFile? TryLoad(string path, string? face = null)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return new FontFile(OutsideFile.ReadBytes(path, MaxFileBytes), face);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException
                                          or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The glyph that shows a character; 0 when the font has none.</summary>
    public int GlyphOf(char character)
    {
        var stride = U16(_characterMap + 6);
        var ends = _characterMap + 14;
        var segment = 0;
        while (segment < stride && U16(ends + segment) < character)
            segment += 2;

        var startAt = ends + stride + 2 + segment;
        if (segment >= stride || U16(startAt) > character)
            return 0;

        var delta = U16(startAt + stride);
        var rangeAt = startAt + 2 * stride;
        if (U16(rangeAt) == 0)
            return (character + delta) & 0xFFFF;

        var glyph = U16(rangeAt + U16(rangeAt) + 2 * (character - U16(startAt)));
        return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
    }

    public float AdvanceOf(int glyph) => U16(_advances + 4 * Math.Min(glyph, _advanceCount - 1)) / _unitsPerEm;

    // The segmented map (format 4) covers the basic plane, which holds every language of the game.
    private int FindCharacterMap()
    {
        var maps = Table("cmap");
        for (var i = 0; i < U16(maps + 2); i++)
        {
            var map = maps + I32(maps + 8 + i * 8);
            if (U16(map) == 4)
                return map;
        }

        throw new InvalidDataException("The font has no Unicode character map");
    }

    private int Table(string tag) =>
        _tables.TryGetValue(tag, out var at) ? at : throw new InvalidDataException($"The font has no {tag} table");

    private string Tag(int at) => Encoding.ASCII.GetString(_data, at, 4);

    private int U16(int at) => BinaryPrimitives.ReadUInt16BigEndian(_data.AsSpan(at));

    private int I16(int at) => BinaryPrimitives.ReadInt16BigEndian(_data.AsSpan(at));

    private int I32(int at) => BinaryPrimitives.ReadInt32BigEndian(_data.AsSpan(at));
}
