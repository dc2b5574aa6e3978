/*
 * Looks up how much closer or wider two neighbouring glyphs should stand, from the font's GPOS
 * table. FindPairTables picks the usable pair tables once, when the font is opened, and Kerning
 * searches them in that order. A table applies if its coverage holds the first glyph; the value
 * then comes from a list of pairs or a grid of classes.
 */
namespace Deadstop.Engine.Text;

internal sealed partial class FontFile
{
    private const int PairLookup = 2;
    private const int AdvanceOfFirstOnly = 4;

    private readonly int[] _pairTables;

    /// <summary>What to add to the first glyph's advance when the second follows it.</summary>
    public float Kerning(int first, int second)
    {
        foreach (var table in _pairTables)
        {
            var covered = CoverageIndex(table + U16(table + 2), first);
            if (covered < 0)
                continue;
            var units = U16(table) == 1 ? ListedPair(table, covered, second) : ClassPair(table, first, second);
            // A zero doesn't settle the pair: the search goes on to the next table.
            if (units != 0)
                return units / _unitsPerEm;
        }

        return 0;
    }

    private int[] FindPairTables()
    {
        if (!_tables.TryGetValue("GPOS", out var positions))
            return [];

        var found = new List<int>();
        var lookups = positions + U16(positions + 8);
        for (var i = 0; i < U16(lookups); i++)
        {
            var lookup = lookups + U16(lookups + 2 + i * 2);
            for (var j = 0; U16(lookup) == PairLookup && j < U16(lookup + 4); j++)
            {
                var table = lookup + U16(lookup + 6 + j * 2);
                // With these formats a listed pair takes four bytes and a class value two, the
                // strides ListedPair and ClassPair count on.
                if (U16(table + 4) == AdvanceOfFirstOnly && U16(table + 6) == 0)
                    found.Add(table);
            }
        }

        return [.. found];
    }

    private int ListedPair(int table, int covered, int second)
    {
        var pairs = table + U16(table + 10 + covered * 2);
        for (var i = 0; i < U16(pairs); i++)
        {
            if (U16(pairs + 2 + i * 4) == second)
                return I16(pairs + 4 + i * 4);
        }

        return 0;
    }

    private int ClassPair(int table, int first, int second)
    {
        var row = ClassOf(table + U16(table + 8), first);
        var column = ClassOf(table + U16(table + 10), second);
        // The grid lies row by row: with ten columns, row 2 and column 3 give value 23, at byte 62
        // of the table.
        return I16(table + 16 + 2 * (row * U16(table + 14) + column));
    }

    private int CoverageIndex(int coverage, int glyph)
    {
        // A range of glyphs 40 to 49 whose index starts at 12 gives glyph 43 the index 15.
        if (U16(coverage) == 2)
            return RangeHolding(coverage, glyph) is { } range ? U16(range + 4) + glyph - U16(range) : -1;

        for (var i = 0; i < U16(coverage + 2); i++)
        {
            if (U16(coverage + 4 + i * 2) == glyph)
                return i;
        }

        return -1;
    }

    private int ClassOf(int classes, int glyph)
    {
        if (U16(classes) == 2)
            return RangeHolding(classes, glyph) is { } range ? U16(range + 4) : 0;

        var index = glyph - U16(classes + 2);
        return index >= 0 && index < U16(classes + 4) ? U16(classes + 6 + index * 2) : 0;
    }

    private int? RangeHolding(int ranges, int glyph)
    {
        for (var i = 0; i < U16(ranges + 2); i++)
        {
            var range = ranges + 4 + i * 6;
            // Ranges are in ascending order, so the first to end at or after the glyph is the one
            // that can hold it.
            if (glyph <= U16(range + 2))
                return glyph >= U16(range) ? range : null;
        }

        return null;
    }
}
