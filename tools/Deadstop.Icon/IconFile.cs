using System.Buffers.Binary;

namespace Deadstop.Icon;

/// <summary>
/// An icon file as Windows reads it: a directory of pictures, each a bitmap of blue, green, red and alpha, bottom row
/// first, followed by a mask of one bit a pixel that the alpha makes needless, and so is left clear.
/// </summary>
public static class IconFile
{
    /// <summary>The sides, in pixels, that Windows shows in lists, in its task bar, in folders, and larger.</summary>
    public static readonly int[] Sides = [16, 20, 24, 32, 40, 48, 64, 256];

    private const int DirectoryBytes = 6;
    private const int EntryBytes = 16;
    private const int HeaderBytes = 40;

    public static void Write(Stream stream, IEnumerable<Texture> pictures)
    {
        var bitmaps = pictures.Select(Bitmap).ToList();
        var head = new byte[DirectoryBytes + EntryBytes * bitmaps.Count];
        BinaryPrimitives.WriteUInt16LittleEndian(head.AsSpan(2), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(head.AsSpan(4), (ushort)bitmaps.Count);

        var offset = head.Length;
        for (var index = 0; index < bitmaps.Count; index++)
        {
            var (side, bytes) = bitmaps[index];
            var entry = head.AsSpan(DirectoryBytes + EntryBytes * index);

            // A side of 256 is written as 0.
            entry[0] = entry[1] = (byte)side;
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], bytes.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            offset += bytes.Length;
        }

        stream.Write(head);
        foreach (var (_, bytes) in bitmaps)
            stream.Write(bytes);
    }

    private static (int Side, byte[] Bytes) Bitmap(Texture picture)
    {
        var side = picture.Width;
        if (picture.Height != side || side is < 1 or > 256)
            throw new ArgumentException($"An icon is square, 1 to 256 pixels a side, not {side} × {picture.Height}");

        var maskRowBytes = (side + 31) / 32 * 4;
        var bytes = new byte[HeaderBytes + 4 * side * side + maskRowBytes * side];

        // The height counts the mask's rows too.
        BinaryPrimitives.WriteInt32LittleEndian(bytes, HeaderBytes);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(4), side);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(8), 2 * side);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(12), 1);
        BinaryPrimitives.WriteUInt16LittleEndian(bytes.AsSpan(14), 32);
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(20), 4 * side * side);

        var pixels = picture.Pixels;
        for (var row = 0; row < side; row++)
        {
            var from = pixels.AsSpan(4 * side * (side - 1 - row), 4 * side);
            var to = bytes.AsSpan(HeaderBytes + 4 * side * row, 4 * side);
            for (var x = 0; x < side; x++)
            {
                to[4 * x] = from[4 * x + 2];
                to[4 * x + 1] = from[4 * x + 1];
                to[4 * x + 2] = from[4 * x];
                to[4 * x + 3] = from[4 * x + 3];
            }
        }
        return (side, bytes);
    }
}
