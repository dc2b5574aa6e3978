/*
 * Turns a font's compact table into lists of glyph programs and subroutines, and sets a program
 * running to draw a glyph. ReadCompactFont works once, while the font is opened, and walks the
 * lists in file order, since each begins where the one before ends. OutlineOf then goes through
 * AddProgram, which picks the glyph's local subroutines and hands them to a Pen. The lists hold
 * positions in _data, not copies.
 */
using System.Globalization;

namespace Deadstop.Engine.Text;

// Compact outlines are cubic curves, drawn by small programs for a stack machine that share subroutines. The big
// fonts of Asia come this way, some of them with a set of subroutines for each group of glyphs.
internal sealed partial class FontFile
{
    private const int CubicSteps = 8;
    private const int CharStrings = 17;
    private const int PrivateValues = 18;
    private const int Subroutines = 19;
    /// <summary>
    /// A two-byte operator, 12 and then another byte, is filed under 1200 plus that byte, clear of
    /// the one-byte operators up to 21.
    /// </summary>
    private const int Escaped = 1200;
    private const int FontDictionaries = Escaped + 36;
    private const int FontSelect = Escaped + 37;

    private readonly CompactFont? _compact;

    private CompactFont ReadCompactFont(int table)
    {
        var names = ReadIndex(table + _data[table + 2]);
        var tops = ReadIndex(names.Next);
        var global = ReadIndex(ReadIndex(tops.Next).Next);
        if (tops.Count == 0)
            throw new InvalidDataException("The font has no outlines");

        var top = ReadDictionary(tops.Start(0), tops.End(0));
        var programs = ReadIndex(table + (int)top[CharStrings][0]);
        if (!top.TryGetValue(FontDictionaries, out var dictionaries))
            return new CompactFont(programs, global, [LocalSubroutines(table, top)], null);

        var fonts = ReadIndex(table + (int)dictionaries[0]);
        var locals = Enumerable.Range(0, fonts.Count)
            .Select(i => LocalSubroutines(table, ReadDictionary(fonts.Start(i), fonts.End(i)))).ToArray();
        var groups = ReadFontSelect(table + (int)top[FontSelect][0], programs.Count);
        return new CompactFont(programs, global, locals, groups);
    }

    /// <summary>
    /// The private entry gives a size, then an offset from the table's start; the subroutines'
    /// offset counts from the private dictionary instead. Without them the default list, of count
    /// 0, makes Pen refuse any call.
    /// </summary>
    private Index LocalSubroutines(int table, Dictionary<int, double[]> font)
    {
        if (!font.TryGetValue(PrivateValues, out var place))
            return default;
        var start = table + (int)place[1];
        return ReadDictionary(start, start + (int)place[0]).TryGetValue(Subroutines, out var offset)
            ? ReadIndex(start + (int)offset[0])
            : default;
    }

    private byte[] ReadFontSelect(int at, int glyphs)
    {
        var groups = new byte[glyphs];
        if (_data[at] == 0)
            return _data.AsSpan(at + 1, glyphs).ToArray();

        // A range ends where the next begins, and a closing glyph number ends the last. Ranges
        // from 0 and 5 with a closing 9 cover glyphs 0 to 4 and 5 to 8.
        for (var i = 0; i < U16(at + 1); i++)
        {
            var range = at + 3 + i * 3;
            var (first, end) = (U16(range), Math.Min(U16(range + 3), glyphs));
            groups.AsSpan(first, Math.Max(0, end - first)).Fill(_data[range + 2]);
        }

        return groups;
    }

    private Index ReadIndex(int at)
    {
        var count = U16(at);
        // An empty list is its two-byte count alone, so Next must come to at + 2.
        if (count == 0)
            return new Index(_data, 0, 0, at + 2, at + 1);
        var size = _data[at + 2];
        // One offset more than the strings marks the last one's end. Two strings with one-byte
        // offsets, in a list at 100, have Base 105, and offset 1 leads to 106.
        return new Index(_data, count, size, at + 3, at + 2 + (count + 1) * size);
    }

    /// <summary>
    /// Operands precede their operator, so they gather until one files them. Codes 29 and 30 must
    /// be caught before ReadNumber, which would take them for small numbers.
    /// </summary>
    private Dictionary<int, double[]> ReadDictionary(int at, int end)
    {
        var entries = new Dictionary<int, double[]>();
        var operands = new List<double>();
        while (at < end)
        {
            int b0 = _data[at++];
            if (b0 <= 21)
            {
                entries[b0 == 12 ? Escaped + _data[at++] : b0] = [.. operands];
                operands.Clear();
            }
            else if (b0 == 30)
                operands.Add(ReadReal(ref at));
            else if (b0 == 29)
                operands.Add(I32((at += 4) - 4));
            else
                operands.Add(ReadNumber(_data, ref at, b0));
        }

        return entries;
    }

    // The number's digits come two to a byte, with codes for the point, the exponent and the sign.
    private double ReadReal(ref int at)
    {
        var text = new System.Text.StringBuilder();
        for (var end = false; !end; at++)
        {
            // Code 15 ends the number and drops a digit left in its byte, which the loop still
            // steps past: 1A 5F reads as 1.5.
            foreach (var nibble in (ReadOnlySpan<int>)[_data[at] >> 4, _data[at] & 15])
            {
                end |= nibble == 15;
                if (!end)
                    text.Append(nibble switch { < 10 => $"{nibble}", 10 => ".", 11 => "E", 12 => "E-", _ => "-" });
            }
        }

        return double.TryParse(text.ToString(), CultureInfo.InvariantCulture, out var value) ? value : 0;
    }

    /// <summary>
    /// Dictionaries and glyph programs share these codes. 32 to 246 give -107 to 107, and the
    /// two-byte forms carry on from there: 247 0 is 108 and 251 0 is -108.
    /// </summary>
    private static float ReadNumber(byte[] data, ref int at, int b0) => b0 switch
    {
        28 => (short)(data[at++] << 8 | data[at++]),
        <= 246 => b0 - 139,
        <= 250 => (b0 - 247) * 256 + data[at++] + 108,
        <= 254 => -(b0 - 251) * 256 - data[at++] - 108,
        _ => (data[at++] << 24 | data[at++] << 16 | data[at++] << 8 | data[at++]) / 65536f,
    };

    // A glyph whose program is damaged is left blank rather than half drawn.
    private void AddProgram(List<Edge> edges, CompactFont font, int glyph, Matrix3x2 placement)
    {
        if (glyph >= font.Programs.Count)
            return;
        var locals = font.Locals[font.GroupOf is { } groups ? Math.Min(groups[glyph], font.Locals.Length - 1) : 0];
        try
        {
            new Pen(_data, font.Global, locals, edges, placement)
                .Draw(font.Programs.Start(glyph), font.Programs.End(glyph));
        }
        catch (Exception error) when (error is InvalidDataException or IndexOutOfRangeException
                                          or ArgumentOutOfRangeException)
        {
            edges.Clear();
        }
    }

    private sealed record CompactFont(Index Programs, Index Global, Index[] Locals, byte[]? GroupOf);

    /// <summary>A list of byte strings. Its offsets count from the byte before the first string.</summary>
    private readonly record struct Index(byte[] Data, int Count, int OffsetSize, int Offsets, int Base)
    {
        /// <summary>Where what follows the list begins.</summary>
        public int Next => Count == 0 ? Base + 1 : Start(Count);

        // Programs call subroutines by a number from which this is taken, so that more of them fit in one byte.
        public int Bias => Count < 1240 ? 107 : Count < 33900 ? 1131 : 32768;

        public int Start(int i)
        {
            var offset = 0;
            foreach (var b in Data.AsSpan(Offsets + i * OffsetSize, OffsetSize))
                offset = offset << 8 | b;
            return Base + offset;
        }

        public int End(int i) => Start(i + 1);
    }
}
