using System.Runtime.CompilerServices;
using System.Text;
using SkiaSharp;

namespace Wordhouse.Platform;

/// <summary>The faces a text can ask for; the language picks the font behind each.</summary>
public enum FontFace { Interface, InterfaceBold, Host }

/// <summary>
/// The bundled fonts (assets/fonts), each read from the assembly's resources the first time it is needed:
/// Noto Serif for the interface in the Latin and Cyrillic languages, the regional Noto Sans CJK for Chinese,
/// Japanese and Korean, and Noto Sans for the host's words and as the Latin and Cyrillic fallback.
/// </summary>
public sealed class FontLibrary
{
    private const string Serif = "fonts/NotoSerif-Regular.ttf";
    private const string SerifBold = "fonts/NotoSerif-Bold.ttf";
    private const string Sans = "fonts/NotoSans-Regular.ttf";
    private const string CjkSimplified = "fonts/NotoSansCJKsc-Regular.otf";
    private const string CjkTraditional = "fonts/NotoSansCJKtc-Regular.otf";
    private const string CjkJapanese = "fonts/NotoSansCJKjp-Regular.otf";
    private const string CjkKorean = "fonts/NotoSansCJKkr-Regular.otf";
    private const string DefaultTag = "en";

    // The CJK fonts have no bold: their languages use the regular weight for both interface faces.
    private static readonly (string Tag, string Regular, string Bold)[] LanguageFonts =
    [
        ("en",      Serif,          SerifBold),
        ("zh-Hans", CjkSimplified,  CjkSimplified),
        ("zh-Hant", CjkTraditional, CjkTraditional),
        ("ja",      CjkJapanese,    CjkJapanese),
        ("ko",      CjkKorean,      CjkKorean),
        ("it",      Serif,          SerifBold),
        ("pt-PT",   Serif,          SerifBold),
        ("pt-BR",   Serif,          SerifBold),
        ("es",      Serif,          SerifBold),
        ("fr",      Serif,          SerifBold),
        ("ru",      Serif,          SerifBold),
        ("de",      Serif,          SerifBold),
    ];

    private static readonly string[] CjkFonts = [CjkSimplified, CjkTraditional, CjkJapanese, CjkKorean];
    private static readonly string[] AllFonts = [Serif, SerifBold, Sans, .. CjkFonts];

    private static readonly Dictionary<string, (string Regular, string Bold, string[] Fallbacks)> ByTag =
        LanguageFonts.ToDictionary(l => l.Tag, l => (l.Regular, l.Bold, FallbackOrder(l.Regular)), StringComparer.OrdinalIgnoreCase);

    private static readonly Lazy<FontLibrary> shared = new(() => new FontLibrary());

    // Skia answers glyph questions through an SKFont; one is kept per typeface asked about.
    private static readonly ConditionalWeakTable<SKTypeface, SKFont> glyphLookups = new();

    private readonly Dictionary<string, Lazy<SKTypeface>> typefaces =
        AllFonts.ToDictionary(resource => resource, resource => new Lazy<SKTypeface>(() => Load(resource)));

    private FontLibrary() { }

    public static FontLibrary Shared => shared.Value;

    public static IReadOnlyList<string> LanguageTags { get; } = Array.AsReadOnly(LanguageFonts.Select(l => l.Tag).ToArray());

    public SKTypeface Typeface(FontFace face, string languageTag)
    {
        var language = Language(languageTag);
        return typefaces[face switch
        {
            FontFace.Interface => language.Regular,
            FontFace.InterfaceBold => language.Bold,
            _ => Sans,
        }].Value;
    }

    /// <summary>Starts loading the interface faces of a language on a worker now, before the first label needs them.</summary>
    public void ReadAhead(string languageTag) => _ = Task.Run(() =>
    {
        foreach (var face in (FontFace[])[FontFace.Interface, FontFace.InterfaceBold]) HasGlyph(Typeface(face, languageTag), 'W');
    });

    public IReadOnlyList<SKTypeface> Fallbacks(string languageTag) =>
        Array.AsReadOnly(Language(languageTag).Fallbacks.Select(resource => typefaces[resource].Value).ToArray());

    /// <summary>The typeface to draw <paramref name="codePoint"/> in; fallbacks load only when reached.</summary>
    public SKTypeface ForCharacter(SKTypeface primary, string languageTag, int codePoint)
    {
        if (HasGlyph(primary, codePoint)) return primary;
        foreach (var resource in Language(languageTag).Fallbacks)
        {
            var typeface = typefaces[resource].Value;
            if (HasGlyph(typeface, codePoint)) return typeface;
        }
        return primary;
    }

    public string MissingCharacters(string languageTag, string text) =>
        MissingCharacters(Typeface(FontFace.Interface, languageTag), text);

    /// <summary>The distinct visible characters of <paramref name="text"/>, in order, that the typeface lacks.</summary>
    internal static string MissingCharacters(SKTypeface typeface, string text)
    {
        var seen = new HashSet<int>();
        var missing = new StringBuilder();
        foreach (var rune in text.EnumerateRunes())
        {
            if (Rune.IsWhiteSpace(rune) || Rune.IsControl(rune) || !seen.Add(rune.Value)) continue;
            if (!HasGlyph(typeface, rune.Value)) missing.Append(rune.ToString());
        }
        return missing.ToString();
    }

    private static bool HasGlyph(SKTypeface typeface, int codePoint) =>
        glyphLookups.GetValue(typeface, t => t.ToFont()).ContainsGlyph(codePoint);

    private static (string Regular, string Bold, string[] Fallbacks) Language(string languageTag) =>
        ByTag.TryGetValue(languageTag, out var language) ? language : ByTag[DefaultTag];

    /// <summary>
    /// A CJK language tries its own font first. Noto Sans comes before the other CJK fonts so that Latin and
    /// Cyrillic letters missing from a CJK font keep one look instead of taking another CJK font's Latin.
    /// </summary>
    private static string[] FallbackOrder(string interfaceFont) =>
        CjkFonts.Contains(interfaceFont)
            ? [interfaceFont, Sans, .. CjkFonts.Where(font => font != interfaceFont)]
            : [Sans, .. CjkFonts];

    private static SKTypeface Load(string resource)
    {
        using var stream = typeof(FontLibrary).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidOperationException($"The font {resource} is not embedded in the assembly.");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data)
            ?? throw new InvalidOperationException($"The font {resource} could not be read.");
    }
}
