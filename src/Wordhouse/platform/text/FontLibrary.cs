using System.Runtime.CompilerServices;
using System.Text;
using SkiaSharp;

namespace Wordhouse.Platform;

/// <summary>The faces a text can ask for: the language's interface font and its bold, and one plain font for every language.</summary>
public enum FontFace { Interface, InterfaceBold, Plain }

/// <summary>A language's interface fonts, by the names of their embedded resources.</summary>
public readonly record struct LanguageFonts(string Tag, string Regular, string Bold);

/// <summary>
/// The fonts a game brings, each read from the assembly's resources the first time it is needed, and the
/// choice of a font for each character: the asked font when it has the glyph, else the first fallback that has it.
/// </summary>
public sealed class FontLibrary
{
    // Skia answers glyph questions through an SKFont; one is kept per typeface asked about.
    private static readonly ConditionalWeakTable<SKTypeface, SKFont> glyphLookups = new();

    private readonly Dictionary<string, (string Regular, string Bold, string[] Fallbacks)> byTag;
    private readonly (string Regular, string Bold, string[] Fallbacks) firstLanguage;
    private readonly string plain;
    private readonly Dictionary<string, Lazy<SKTypeface>> typefaces;

    /// <param name="languages">Each language's fonts; a tag the table lacks gets the first row's.</param>
    /// <param name="plain">The font of <see cref="FontFace.Plain"/> in every language.</param>
    /// <param name="fallbacks">The fonts tried in order for a character the asked font lacks; a language whose
    /// own font is one of them tries that one first.</param>
    public FontLibrary(IReadOnlyList<LanguageFonts> languages, string plain, IReadOnlyList<string> fallbacks)
    {
        if (languages.Count == 0) throw new ArgumentException("A font table needs at least one language.", nameof(languages));
        this.plain = plain;
        byTag = languages.ToDictionary(
            l => l.Tag,
            l => (l.Regular, l.Bold, FallbackOrder(l.Regular, fallbacks)),
            StringComparer.OrdinalIgnoreCase);
        firstLanguage = byTag[languages[0].Tag];
        LanguageTags = Array.AsReadOnly(languages.Select(l => l.Tag).ToArray());
        typefaces = languages.SelectMany(l => new[] { l.Regular, l.Bold }).Append(plain).Concat(fallbacks).Distinct()
            .ToDictionary(resource => resource, resource => new Lazy<SKTypeface>(() => Load(resource)));
    }

    public IReadOnlyList<string> LanguageTags { get; }

    public SKTypeface Typeface(FontFace face, string languageTag)
    {
        var language = Language(languageTag);
        return typefaces[face switch
        {
            FontFace.Interface => language.Regular,
            FontFace.InterfaceBold => language.Bold,
            _ => plain,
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

    private (string Regular, string Bold, string[] Fallbacks) Language(string languageTag) =>
        byTag.TryGetValue(languageTag, out var language) ? language : firstLanguage;

    private static string[] FallbackOrder(string interfaceFont, IReadOnlyList<string> fallbacks) =>
        fallbacks.Contains(interfaceFont)
            ? [interfaceFont, .. fallbacks.Where(font => font != interfaceFont)]
            : [.. fallbacks];

    private static SKTypeface Load(string resource)
    {
        using var stream = typeof(FontLibrary).Assembly.GetManifestResourceStream(resource)
            ?? throw new InvalidOperationException($"The font {resource} is not embedded in the assembly.");
        using var data = SKData.Create(stream);
        return SKTypeface.FromData(data)
            ?? throw new InvalidOperationException($"The font {resource} could not be read.");
    }
}
