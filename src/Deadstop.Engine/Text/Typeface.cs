using System.Collections.Concurrent;

namespace Deadstop.Engine.Text;

/// <summary>
/// A family of letters. Fonts are read when first needed: the copy beside the program, else one of the system's.
/// Characters that the main font lacks come from the fallback fonts.
/// </summary>
public sealed class Typeface
{
    private const float MissingAdvance = 0.5f;
    private const float AsianWeight = 0.008f;
    private const float BoldThinned = -0.015f;

    // Beyond this the strokes of the regular fonts touch where they cross in the radicals of many letters, such as the
    // silk of 績.
    private const float RegularThickened = 0.003f;

    // Chinese and Japanese set their quotation marks an em wide, as their letters are. Some of their fonts have only
    // the narrow ones of Latin letters.
    private const float WideMark = 0.9f;

    // The regular letters of Chinese, Japanese and Korean, for every face that has none of its own.
    private static readonly Lazy<FontFile?>[] _asian =
    [
        FirstOf("DroidSansFallback.ttf", "msyh.ttc", "Arial Unicode.ttf", "DroidSansFallbackFull.ttf"),
        FirstOf("malgun.ttf", "AppleGothic.ttf", "NanumGothic.ttf"),
    ];

    // Thickening a regular weight closes the gaps of a letter of many strokes long before it looks bold, so a heavy
    // face takes a bold font of its own, and thickens the regular one only as far as those gaps stay open. The bold
    // ones have gaps too narrow to thicken at all.
    private static readonly Lazy<FontFile?>[] _asianBold =
    [
        FirstOf("NotoSansCJK-Bold.ttc#NotoSansCJKsc-Bold", "msyhbd.ttc", "msyhbd.ttf", "YuGothB.ttc",
            "PingFang.ttc#PingFangSC-Semibold", "Hiragino Sans GB.ttc#HiraginoSansGB-W6",
            "ヒラギノ角ゴシック W6.ttc#HiraginoSans-W6"),
        FirstOf("malgunbd.ttf", "AppleSDGothicNeo.ttc#AppleSDGothicNeo-Bold", "NanumGothicBold.ttf"),
    ];

    private readonly Member[] _fonts;
    private readonly ConcurrentDictionary<int, Glyph> _glyphs = [];

    private Typeface(params Member[] fonts) => _fonts = fonts;

    /// <summary>Heavy and condensed, for titles and buttons.</summary>
    public static Typeface Title { get; } = new(
    [
        new(FirstOf("RobotoCondensed-Bold.ttf", "ARIALNB.TTF", "Arial Narrow Bold.ttf", "arialbd.ttf",
            "DejaVuSansCondensed-Bold.ttf", "LiberationSans-Bold.ttf"), 0.008f),
        .. _asianBold.Select(font => new Member(font, 0, 0)),
        .. _asian.Select(font => new Member(font, RegularThickened, RegularThickened)),
    ]);

    // The bold fonts come last, for what the others lack, thinned to the weight of the rest.
    public static Typeface Body { get; } = new(
    [
        new(FirstOf("Roboto-Medium.ttf", "arial.ttf", "Arial.ttf", "DejaVuSans.ttf", "LiberationSans-Regular.ttf"), 0),
        .. _asian.Select(font => new Member(font, AsianWeight, AsianWeight)),
        .. _asianBold.Select(font => new Member(font, BoldThinned, BoldThinned)),
    ]);

    public bool CanShow(char character) => char.IsWhiteSpace(character) || GlyphOf(character).Index != 0;

    /// <summary>Among Chinese or Japanese letters, quotation marks are drawn like theirs, and as wide.</summary>
    internal Glyph GlyphOf(char character, bool amongHan = false)
    {
        var key = amongHan && IsQuote(character) ? character | 0x10000 : character;
        return _glyphs.GetOrAdd(key, static (key, face) => face.Find((char)key, wide: key > char.MaxValue), this);
    }

    private static bool IsQuote(char character) => character is '\u2018' or '\u2019' or '\u201C' or '\u201D';

    private Glyph Find(char character, bool wide)
    {
        foreach (var (font, weight, most) in _fonts.AsSpan(wide ? 1 : 0))
        {
            if (font.Value?.GlyphOf(character) is > 0 and var index
                && (!wide || font.Value.AdvanceOf(index) >= WideMark))
                return new Glyph(font.Value, index, font.Value.AdvanceOf(index), weight, most);
        }

        return wide
            ? Find(character, wide: false)
            : new Glyph(_fonts[0].Font.Value, 0, MissingAdvance, 0, 0);
    }

    // A name may end in # and the PostScript name of the face to take from a collection.
    private static Lazy<FontFile?> FirstOf(params string[] files) =>
        new(() => FontFolders().SelectMany(folder => files.SelectMany(file => Search(folder, file.Split('#')[0])
                .Select(path => FontFile.TryLoad(path, file.Split('#').ElementAtOrDefault(1)))))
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

    /// <summary>A font of the face, how much it is thickened and how thick effects may make it, in ems.</summary>
    private readonly record struct Member(Lazy<FontFile?> Font, float Weight, float MaxWeight = float.MaxValue);
}
