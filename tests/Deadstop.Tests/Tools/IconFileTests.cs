using System.Buffers.Binary;
using Deadstop.Content.Interface;
using Deadstop.Icon;

namespace Deadstop.Tests.Tools;

public sealed class IconFileTests
{
    /// <summary>
    /// Each picture is where its entry says, as long as it says, and reads back as the picture that was painted: the
    /// bitmap's rows run from the bottom, and its pixels are blue, green, red and alpha.
    /// </summary>
    [Fact]
    public void EachSideReadsBackFromWhereItsEntryPointsAsThePictureThatWasPainted()
    {
        var pictures = IconFile.Sides.Select(MoonMask.Icon).ToList();
        using var stream = new MemoryStream();
        IconFile.Write(stream, pictures);
        var file = stream.ToArray();

        Assert.Equal((0, 1, pictures.Count), (Word(file, 0), Word(file, 2), Word(file, 4)));
        var end = 6 + 16 * pictures.Count;
        foreach (var (picture, index) in pictures.Select((picture, index) => (picture, index)))
        {
            var side = picture.Width;
            var entry = file.AsSpan(6 + 16 * index);
            var (length, at) = (Number(entry, 8), Number(entry, 12));
            Assert.Equal((side % 256, side % 256, end), (entry[0], entry[1], at));
            end += length;

            var bitmap = file.AsSpan(at, length);
            Assert.Equal((side, 2 * side, 40 + 4 * side * side + (side + 31) / 32 * 4 * side),
                (Number(bitmap, 4), Number(bitmap, 8), length));
            var readBack = new byte[4 * side * side];
            for (var row = 0; row < side; row++)
            {
                for (var x = 0; x < side; x++)
                {
                    var pixel = bitmap.Slice(40 + 4 * ((side - 1 - row) * side + x), 4);
                    byte[] rgba = [pixel[2], pixel[1], pixel[0], pixel[3]];
                    rgba.CopyTo(readBack, 4 * (row * side + x));
                }
            }
            Assert.Equal(picture.Pixels, readBack);
        }
        Assert.Equal(file.Length, end);
    }

    /// <summary>The mask fills its square: opaque in the middle, clear in the corners, with a dark eye.</summary>
    [Fact]
    public void TheIconIsTheMaskLookingOut()
    {
        const int Side = 64;
        var pixels = MoonMask.Icon(Side).Pixels;
        byte Channel(float x, float y, int channel) => pixels[4 * ((int)(y * Side) * Side + (int)(x * Side)) + channel];

        Assert.Equal((255, 0, 0), (Channel(0.5f, 0.5f, 3), Channel(0, 0, 3), Channel(0.99f, 0.99f, 3)));
        Assert.True(Channel(0.3f, 0.51f, 0) < 80 && Channel(0.5f, 0.35f, 0) > 180, "a dark eye in a pale face");
    }

    private static int Word(byte[] file, int at) => BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at));

    private static int Number(ReadOnlySpan<byte> bytes, int at) => BinaryPrimitives.ReadInt32LittleEndian(bytes[at..]);
}
