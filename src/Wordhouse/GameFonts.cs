using Wordhouse.Platform;

namespace Wordhouse;

/// <summary>
/// The bundled fonts (assets/fonts): Noto Serif for the interface in the Latin and Cyrillic languages, the
/// regional Noto Sans CJK for Chinese, Japanese and Korean, and Noto Sans for the host's words and as the Latin
/// and Cyrillic fallback.
/// </summary>
public static class GameFonts
{
    /// <summary>The face of the host's words: Noto Sans in every language.</summary>
    public const FontFace Host = FontFace.Plain;

    private const string Serif = "fonts/NotoSerif-Regular.ttf";
    private const string SerifBold = "fonts/NotoSerif-Bold.ttf";
    private const string Sans = "fonts/NotoSans-Regular.ttf";
    private const string CjkSimplified = "fonts/NotoSansCJKsc-Regular.otf";
    private const string CjkTraditional = "fonts/NotoSansCJKtc-Regular.otf";
    private const string CjkJapanese = "fonts/NotoSansCJKjp-Regular.otf";
    private const string CjkKorean = "fonts/NotoSansCJKkr-Regular.otf";

    // English first: a tag the table lacks gets its fonts. The CJK fonts have no bold: their languages use the
    // regular weight for both interface faces.
    private static readonly LanguageFonts[] Languages =
    [
        new("en",      Serif,          SerifBold),
        new("zh-Hans", CjkSimplified,  CjkSimplified),
        new("zh-Hant", CjkTraditional, CjkTraditional),
        new("ja",      CjkJapanese,    CjkJapanese),
        new("ko",      CjkKorean,      CjkKorean),
        new("it",      Serif,          SerifBold),
        new("pt-PT",   Serif,          SerifBold),
        new("pt-BR",   Serif,          SerifBold),
        new("es",      Serif,          SerifBold),
        new("fr",      Serif,          SerifBold),
        new("ru",      Serif,          SerifBold),
        new("de",      Serif,          SerifBold),
    ];

    // Noto Sans comes before the CJK fonts so that Latin and Cyrillic letters missing from a CJK font keep one
    // look instead of taking another CJK font's Latin.
    private static readonly string[] Fallbacks = [Sans, CjkSimplified, CjkTraditional, CjkJapanese, CjkKorean];

    private static readonly Lazy<FontLibrary> library = new(() => new FontLibrary(Languages, Sans, Fallbacks));

    /// <summary>One library for the process, so that every engine shares the typefaces once they are read.</summary>
    public static FontLibrary Library => library.Value;
}
