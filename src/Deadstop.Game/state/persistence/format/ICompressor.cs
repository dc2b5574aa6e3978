/*
 * Packs and unpacks the text of a record in one of two ways, which CompressorFactory picks by
 * CompressionType. Text must be unpacked by the type that packed it, so that type has to be known
 * when reading.
 */
using System.Text;

namespace Deadstop.Game.GameState.Persistence;

public enum CompressionType
{
    PlainText,
    LzmaAndBase64,
}

/// <summary>Packs the text of a saved record.</summary>
public interface ICompressor
{
    CompressionType Type { get; }

    string Compress(string input);

    string Decompress(string compressedInput);
}

public sealed class PlainTextCompressor : ICompressor
{
    public CompressionType Type => CompressionType.PlainText;

    public string Compress(string input) => input;

    public string Decompress(string compressedInput) => compressedInput;
}

/// <summary>Base64 of an LZMA container of the text in UTF-16LE.</summary>
public sealed class LzmaBase64Compressor : ICompressor
{
    public CompressionType Type => CompressionType.LzmaAndBase64;

    public string Compress(string input) => Utils.Compress(Encoding.Unicode.GetBytes(input));

    /// <summary>
    /// Must decode with the encoding that Compress used: "A" goes in as the two bytes 41 00, and
    /// UTF-8 would read them as two characters.
    /// </summary>
    public string Decompress(string compressedInput) =>
        Encoding.Unicode.GetString(Utils.ExtractToBytes(compressedInput));
}

public static class CompressorFactory
{
    /// <summary>
    /// A new member of the enum needs an arm here, or asking for it throws.
    /// </summary>
    public static ICompressor NewCompressor(CompressionType type) => type switch
    {
        CompressionType.PlainText => new PlainTextCompressor(),
        CompressionType.LzmaAndBase64 => new LzmaBase64Compressor(),
        _ => throw new ArgumentException($"Unhandled compression type: {type}"),
    };
}
