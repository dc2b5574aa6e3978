/*
 * Packs text or bytes into LZMA data written as Base64, and unpacks them again. The string forms
 * go through UTF-8 and the byte forms do the work. ExtractToBytes checks the header before it
 * takes memory, then turns whatever goes wrong in decoding into InvalidDataException. The two
 * TryToExtract methods rely on that: they catch only this and FormatException, then give null or
 * the text they were given.
 */
using System.Buffers.Binary;
using System.Text;
using SharpCompress.Compressors.LZMA;

namespace Deadstop.Game.Board;

// Packed text is Base64 of the LZMA-alone layout: 5 bytes of coder properties, the length as 8, then the stream.
public static partial class Utils
{
    private const int DictionarySize = 1 << 20;
    private const int PropertiesSize = 5;
    private const int HeaderSize = PropertiesSize + sizeof(long);
    /// <summary>
    /// 64 MiB, the limit on reading for both the unpacked length and the dictionary. DictionarySize
    /// must stay within it, or ExtractToBytes refuses what Compress wrote.
    /// </summary>
    private const int MaxUnpackedSize = 64 << 20;

    public static string Compress(string? str) =>
        string.IsNullOrEmpty(str) ? throw EmptyText("empty str1?") : Compress(Encoding.UTF8.GetBytes(str));

    public static string Compress(byte[] charArr)
    {
        var header = new byte[HeaderSize];
        var body = new MemoryStream();
        // Disposing the coder writes the end of the stream, so body is read only after this block.
        // ToArray works even on a closed MemoryStream.
        using (var coder = LzmaStream.Create(new LzmaEncoderProperties(false, DictionarySize), false, body))
        {
            coder.Write(charArr);
            coder.Properties.CopyTo(header, 0);
        }

        BinaryPrimitives.WriteInt64LittleEndian(header.AsSpan(PropertiesSize), charArr.Length);
        return Convert.ToBase64String([.. header, .. body.ToArray()]);
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="InvalidDataException">The text is empty, or its bytes are not packed data.</exception>
    public static byte[] ExtractToBytes(string? str)
    {
        var packed = string.IsNullOrEmpty(str) ? throw EmptyText("empty str?") : Convert.FromBase64String(str);
        // Without this check the header reads would throw ArgumentOutOfRangeException, which the
        // TryToExtract methods don't catch.
        if (packed.Length < HeaderSize)
            throw new InvalidDataException("The packed data has no header");

        // Both sizes decide how much memory is taken, so a damaged header must not be believed.
        var dictionarySize = BinaryPrimitives.ReadUInt32LittleEndian(packed.AsSpan(1));
        var length = BinaryPrimitives.ReadInt64LittleEndian(packed.AsSpan(PropertiesSize));
        if (dictionarySize > MaxUnpackedSize || length is < 0 or > MaxUnpackedSize)
            throw new InvalidDataException("The packed data has a damaged header");

        try
        {
            var body = new MemoryStream(packed[HeaderSize..]);
            using var decoder = LzmaStream.Create(packed[..PropertiesSize], body, body.Length, length);
            var bytes = new byte[length];
            // Throws if the stream ends before length bytes have come, so a shortened text never
            // yields a half-filled array.
            decoder.ReadExactly(bytes);
            return bytes;
        }
        catch (Exception fault)
        {
            throw new InvalidDataException("The packed data is damaged", fault);
        }
    }

    public static string ExtractToString(string? str) => Encoding.UTF8.GetString(ExtractToBytes(str));

    public static byte[]? TryToExtractBytes(string? str)
    {
        try
        {
            return ExtractToBytes(str);
        }
        catch (Exception fault) when (fault is FormatException or InvalidDataException)
        {
            DevLog.Info(fault.Message);
            return null;
        }
    }

    /// <summary>Unpacks the text, or lets it pass unchanged if it was never packed.</summary>
    public static string? TryToExtractString(string? str)
    {
        try
        {
            // Plain text that happens to be valid Base64 comes back unchanged as well: "abcd"
            // decodes to 3 bytes, fewer than the 13 of the header. Null and empty text also return
            // as they came.
            return ExtractToString(str);
        }
        catch (Exception fault) when (fault is FormatException or InvalidDataException)
        {
            DevLog.Info(fault is FormatException ? "format wrong on saved data?" : "saved data not compressed");
            DevLog.Info(fault.Message);
            return str;
        }
    }

    private static InvalidDataException EmptyText(string warning)
    {
        DevLog.Warning(warning);
        return new InvalidDataException("The text is empty");
    }
}
