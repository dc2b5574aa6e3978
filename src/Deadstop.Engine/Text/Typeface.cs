using System.Collections.Concurrent;

namespace Deadstop.Engine.Text;

/// <summary>
/// A family of letters. Fonts are read when first needed: the copy beside the program, else one of the system's.
/// Characters that the main font lacks come from the fallback fonts.
/// </summary>
public sealed class Typeface
{
    private const float MissingAdvance = 0.5f;

    private static readonly Lazy<FontFile?>[] _fallbacks =
    [
        FirstOf("DroidSansFallback.ttf", "msyh.ttc", "Arial Unicode.ttf", "DroidSansFallbackFull.ttf"),
        FirstOf("malgun.ttf", "AppleGothic.ttf", "NanumGothic.ttf"),
    ];

    private readonly Lazy<FontFile?>[] _fonts;
    private readonly float _weight;
    private readonly float _fallbackWeight;
    private readonly ConcurrentDictionary<char, Glyph> _glyphs = [];

    private Typeface(float weight, float fallbackWeight, string[] files) =>
        (_weight, _fallbackWeight, _fonts) = (weight, fallbackWeight, [FirstOf(files), .. _fallbacks]);

    /// <summary>Heavy and condensed, for titles and buttons.</summary>
    public static Typeface Title { get; } = new(weight: 0.008f, fallbackWeight: 0.018f,
    [
        "RobotoCondensed-Bold.ttf", "ARIALNB.TTF", "Arial Narrow Bold.ttf", "arialbd.ttf",
        "DejaVuSansCondensed-Bold.ttf", "LiberationSans-Bold.ttf",
    ]);

    public static Typeface Body { get; } = new(weight: 0, fallbackWeight: 0.008f,
        ["Roboto-Medium.ttf", "arial.ttf", "Arial.ttf", "DejaVuSans.ttf", "LiberationSans-Regular.ttf"]);

    public bool CanShow(char character) => char.IsWhiteSpace(character) || GlyphOf(character).Index != 0;

    internal Glyph GlyphOf(char character) => _glyphs.GetOrAdd(character, static (c, face) => face.Find(c), this);

    private Glyph Find(char character)
    {
        foreach (var font in _fonts)
        {
            if (font.Value?.GlyphOf(character) is > 0 and var index)
                return new Glyph(
                    font.Value, index, font.Value.AdvanceOf(index), font == _fonts[0] ? _weight : _fallbackWeight);
        }

        return new Glyph(_fonts[0].Value, 0, MissingAdvance, 0);
    }

    private static Lazy<FontFile?> FirstOf(params string[] files) =>
        new(() => FontFolders().SelectMany(folder => files.SelectMany(file => Search(folder, file)))
            .Select(FontFile.TryLoad)
            .FirstOrDefault(font => font is not null));

    private static IEnumerable<string> FontFolders() =>
        new[]
        {
            Path.Combine(AppContext.BaseDirectory, "fonts"),
            "/usr/share/fonts",
            "/System/Library/Fonts",
            Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
        }.Where(Directory.Exists);

    private static IEnumerable<string> Search(string folder, string file) =>
        Directory.EnumerateFiles(folder, file, new EnumerationOptions { RecurseSubdirectories = true });
}
