using System.Collections.Concurrent;

namespace Deadstop.Engine.Text;

/// <summary>
/// A family of letters. Fonts are read when first needed: the copy beside the program, else one of the system's.
/// Characters that the main font lacks come from the fallback fonts: for Chinese, Japanese and Korean, first the
/// face of the language that the texts are in, since each draws many letters of Han its own way.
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

    private static readonly PerWorld<AsianLanguage> _language = new();

    // The fonts beside the program hold just the letters of the shipped texts, each face those of its languages, in
    // the order of AsianLanguage. A letter that none of them has, such as one a player types, comes from the system.
    private static readonly Lazy<FontFile?>[] _shipped =
        [Shipped("NotoSansCJKsc-Regular"), Shipped("NotoSansCJKjp-Regular"), Shipped("NotoSansCJKkr-Regular")];

    private static readonly Lazy<FontFile?>[] _shippedBold =
        [Shipped("NotoSansCJKsc-Bold"), Shipped("NotoSansCJKjp-Bold"), Shipped("NotoSansCJKkr-Bold")];

    private static readonly Lazy<FontFile?>[] _system =
    [
        FirstOf("NotoSansCJK-Regular.ttc#NotoSansCJKsc-Regular", "msyh.ttc", "PingFang.ttc#PingFangSC-Regular",
            "Hiragino Sans GB.ttc#HiraginoSansGB-W3", "Arial Unicode.ttf"),
        FirstOf("NotoSansCJK-Regular.ttc#NotoSansCJKjp-Regular", "YuGothR.ttc", "meiryo.ttc",
            "ヒラギノ角ゴシック W3.ttc#HiraginoSans-W3"),
        FirstOf("NotoSansCJK-Regular.ttc#NotoSansCJKkr-Regular", "malgun.ttf",
            "AppleSDGothicNeo.ttc#AppleSDGothicNeo-Regular", "NanumGothic.ttf"),
    ];

    private static readonly Lazy<FontFile?>[] _systemBold =
    [
        FirstOf("NotoSansCJK-Bold.ttc#NotoSansCJKsc-Bold", "msyhbd.ttc", "msyhbd.ttf",
            "PingFang.ttc#PingFangSC-Semibold", "Hiragino Sans GB.ttc#HiraginoSansGB-W6"),
        FirstOf("NotoSansCJK-Bold.ttc#NotoSansCJKjp-Bold", "YuGothB.ttc", "meiryob.ttc",
            "ヒラギノ角ゴシック W6.ttc#HiraginoSans-W6"),
        FirstOf("NotoSansCJK-Bold.ttc#NotoSansCJKkr-Bold", "malgunbd.ttf",
            "AppleSDGothicNeo.ttc#AppleSDGothicNeo-Bold", "NanumGothicBold.ttf"),
    ];

    // Each language's face first; then, for what it lacks, such as the names of the other languages, the others.
    private static readonly AsianLanguage[][] _orders =
    [
        [AsianLanguage.Chinese, AsianLanguage.Japanese, AsianLanguage.Korean],
        [AsianLanguage.Japanese, AsianLanguage.Chinese, AsianLanguage.Korean],
        [AsianLanguage.Korean, AsianLanguage.Chinese, AsianLanguage.Japanese],
    ];

    private readonly Member[] _fonts;
    private readonly Typeface[] _family;
    private readonly ConcurrentDictionary<int, Glyph> _glyphs = [];

    private Typeface(Member[] fonts, Typeface[] family) => (_fonts, _family) = (fonts, family);

    /// <summary>
    /// The language whose face the letters of Chinese, Japanese and Korean take in this world; that of Chinese for
    /// every language not written in them.
    /// </summary>
    public static AsianLanguage Language
    {
        get => World.CurrentOrNull is { } world ? _language.In(world) : default;
        set => _language.Value = value;
    }

    // Thickening a regular weight closes the gaps of a letter of many strokes long before it looks bold, so a heavy
    // face takes a bold font of its own, and thickens the regular one only as far as those gaps stay open. The bold
    // ones have gaps too narrow to thicken at all.
    /// <summary>Heavy and condensed, for titles and buttons.</summary>
    public static Typeface Title { get; } = Family(language =>
    [
        new(FirstOf("RobotoCondensed-Bold.ttf", "ARIALNB.TTF", "Arial Narrow Bold.ttf", "arialbd.ttf",
            "DejaVuSansCondensed-Bold.ttf", "LiberationSans-Bold.ttf"), 0.008f),
        .. Asian(language, bold: true).Select(font => font with { Weight = 0, MaxWeight = 0 }),
        .. Asian(language, bold: false).Select(font => font with
        {
            Weight = RegularThickened, MaxWeight = RegularThickened,
        }),
    ]);

    // The bold fonts come last, for what the others lack, thinned to the weight of the rest.
    public static Typeface Body { get; } = Family(language =>
    [
        new(FirstOf("Roboto-Medium.ttf", "arial.ttf", "Arial.ttf", "DejaVuSans.ttf", "LiberationSans-Regular.ttf"), 0),
        .. Asian(language, bold: false).Select(font => font with { Weight = AsianWeight, MaxWeight = AsianWeight }),
        .. Asian(language, bold: true).Select(font => font with { Weight = BoldThinned, MaxWeight = BoldThinned }),
    ]);

    /// <summary>This family's face for the letters of a language.</summary>
    public Typeface In(AsianLanguage language) => _family[(int)language];

    /// <summary>This family's face for the language of this world's texts.</summary>
    internal Typeface InLanguage => In(Language);

    public bool CanShow(char character) => char.IsWhiteSpace(character) || GlyphOf(character).Index != 0;

    /// <summary>
    /// Whether the fonts that go beside the program show the character, as they must every letter of a shipped text:
    /// on a system of another language, a font of the system's may have no such letter, or draw it another way.
    /// </summary>
    public bool Ships(char character) =>
        char.IsWhiteSpace(character) || (Find(character, wide: false) is { Glyph.Index: > 0, FromSystem: false });

    /// <summary>Among Chinese or Japanese letters, quotation marks are drawn like theirs, and as wide.</summary>
    internal Glyph GlyphOf(char character, bool amongHan = false)
    {
        var key = amongHan && IsQuote(character) ? character | 0x10000 : character;
        return _glyphs.GetOrAdd(key, static (key, face) => face.Find((char)key, wide: key > char.MaxValue).Glyph,
            this);
    }

    private static Typeface Family(Func<AsianLanguage, Member[]> fonts)
    {
        var family = new Typeface[_orders.Length];
        for (var i = 0; i < family.Length; i++)
            family[i] = new Typeface(fonts((AsianLanguage)i), family);
        return family[(int)AsianLanguage.Chinese];
    }

    // All the shipped fonts come before those of the system, which are only read for a letter that none has.
    private static IEnumerable<Member> Asian(AsianLanguage language, bool bold) =>
        _orders[(int)language].Select(other => new Member((bold ? _shippedBold : _shipped)[(int)other], 0))
            .Concat(_orders[(int)language].Select(other =>
                new Member((bold ? _systemBold : _system)[(int)other], 0, FromSystem: true)));

    private static bool IsQuote(char character) => character is '\u2018' or '\u2019' or '\u201C' or '\u201D';

    private (Glyph Glyph, bool FromSystem) Find(char character, bool wide)
    {
        foreach (var (font, weight, most, fromSystem) in _fonts.AsSpan(wide ? 1 : 0))
        {
            if (font.Value?.GlyphOf(character) is > 0 and var index
                && (!wide || font.Value.AdvanceOf(index) >= WideMark))
                return (new Glyph(font.Value, index, font.Value.AdvanceOf(index), weight, most), fromSystem);
        }

        return wide
            ? Find(character, wide: false)
            : (new Glyph(_fonts[0].Font.Value, 0, MissingAdvance, 0, 0), false);
    }

    // Made by the build, and named as the face whose letters it holds.
    private static Lazy<FontFile?> Shipped(string face) =>
        new(() => FontFile.TryLoad(Path.Combine(AppContext.BaseDirectory, "fonts", face + ".otf"), face));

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

    /// <summary>
    /// A font of the face, how much it is thickened and how thick effects may make it, in ems, and whether it is one
    /// of the system's that stands in for what the fonts beside the program lack.
    /// </summary>
    private readonly record struct Member(
        Lazy<FontFile?> Font, float Weight, float MaxWeight = float.MaxValue, bool FromSystem = false);
}
