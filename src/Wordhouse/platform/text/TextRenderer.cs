using System.Text;
using SkiaSharp;

namespace Wordhouse.Platform;

public enum TextAlign { Left, Center, Right }
public enum TextVerticalAlign { Top, Middle, Bottom }

/// <summary>What a label asks to be drawn: a text in a font at a size, laid out in a box.</summary>
public readonly record struct TextStyle(FontFace Face, string LanguageTag, float Size, float LineSpacing, TextAlign Align, TextVerticalAlign VerticalAlign);

/// <summary>Lines of laid-out text and their extent, in canvas units.</summary>
public sealed record TextLayout(IReadOnlyList<string> Lines, float Width, float Height, float LineHeight);

/// <summary>
/// Measures, breaks and renders text with the game's fonts through Skia: each character in the first font that
/// has it, so typed notes in any script render where some bundled font covers them.
/// </summary>
public sealed class TextRenderer
{
    private FontLibrary? fonts;
    private readonly Dictionary<(SKTypeface, float), SKFont> fontCache = new();

    /// <summary>The fonts to draw with, given by the game when it registers in the engine.</summary>
    public FontLibrary Fonts
    {
        get => fonts ?? throw new InvalidOperationException("No fonts were given to the engine.");
        set => fonts = value;
    }

    /// <summary>Breaks <paramref name="text"/> to fit <paramref name="maxWidth"/> canvas units (0: no wrapping).</summary>
    public TextLayout Layout(string text, in TextStyle style, float maxWidth)
    {
        var s = style;
        var lines = LineBreaker.Break(text, maxWidth, line => Measure(line, s));
        float width = lines.Count == 0 ? 0 : lines.Max(l => Measure(l, s));
        float lineHeight = LineHeight(style);
        return new TextLayout(lines, width, lines.Count * lineHeight, lineHeight);
    }

    /// <summary>The width of one line in canvas units.</summary>
    public float Measure(string line, in TextStyle style)
    {
        float width = 0;
        foreach (var (typeface, run) in Runs(line, style))
        {
            width += Font(typeface, style.Size).MeasureText(run);
        }
        return width;
    }

    public float LineHeight(in TextStyle style)
    {
        var m = Font(Fonts.Typeface(style.Face, style.LanguageTag), style.Size).Metrics;
        return (m.Descent - m.Ascent) * style.LineSpacing;
    }

    /// <summary>
    /// Renders laid-out lines, white on transparent (a label's colour tints it), into a bitmap of
    /// <paramref name="boxWidth"/> x <paramref name="boxHeight"/> canvas units at <paramref name="pixelScale"/>.
    /// </summary>
    public SKBitmap Render(TextLayout layout, in TextStyle style, float boxWidth, float boxHeight, float pixelScale)
    {
        int w = Math.Max(1, (int)MathF.Ceiling(boxWidth * pixelScale));
        int h = Math.Max(1, (int)MathF.Ceiling(boxHeight * pixelScale));
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        canvas.Scale(pixelScale);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        var primary = Font(Fonts.Typeface(style.Face, style.LanguageTag), style.Size);
        float ascent = -primary.Metrics.Ascent;
        float leading = (layout.LineHeight - (primary.Metrics.Descent - primary.Metrics.Ascent)) / 2;
        float top = style.VerticalAlign switch
        {
            TextVerticalAlign.Top => 0,
            TextVerticalAlign.Bottom => boxHeight - layout.Height,
            _ => (boxHeight - layout.Height) / 2,
        };
        for (int i = 0; i < layout.Lines.Count; i++)
        {
            var line = layout.Lines[i];
            float lineWidth = Measure(line, style);
            float x = style.Align switch
            {
                TextAlign.Left => 0,
                TextAlign.Right => boxWidth - lineWidth,
                _ => (boxWidth - lineWidth) / 2,
            };
            float baseline = top + i * layout.LineHeight + leading + ascent;
            foreach (var (typeface, run) in Runs(line, style))
            {
                var font = Font(typeface, style.Size);
                canvas.DrawText(run, x, baseline, SKTextAlign.Left, font, paint);
                x += font.MeasureText(run);
            }
        }
        return bitmap;
    }

    /// <summary>Splits a line into runs that one typeface draws.</summary>
    private IEnumerable<(SKTypeface Typeface, string Run)> Runs(string line, TextStyle style)
    {
        var primary = Fonts.Typeface(style.Face, style.LanguageTag);
        var run = new StringBuilder();
        SKTypeface? current = null;
        for (int i = 0; i < line.Length; i += char.IsSurrogatePair(line, i) ? 2 : 1)
        {
            // A lone surrogate (a damaged note) shows as the replacement character instead of failing.
            int codePoint = char.IsSurrogate(line[i]) && !char.IsSurrogatePair(line, i) ? 0xFFFD : char.ConvertToUtf32(line, i);
            var typeface = char.IsWhiteSpace(line, i) && current is not null ? current : Fonts.ForCharacter(primary, style.LanguageTag, codePoint);
            if (current is not null && typeface != current)
            {
                yield return (current, run.ToString());
                run.Clear();
            }
            current = typeface;
            run.Append(char.ConvertFromUtf32(codePoint));
        }
        if (current is not null && run.Length > 0) yield return (current, run.ToString());
    }

    /// <summary>Fonts are kept per typeface and size: labels re-measure often while text is typed.</summary>
    private SKFont Font(SKTypeface typeface, float size)
    {
        if (fontCache.TryGetValue((typeface, size), out var font)) return font;
        if (fontCache.Count > 64) ClearFontCache();
        font = new SKFont(typeface, size) { Subpixel = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
        fontCache[(typeface, size)] = font;
        return font;
    }

    private void ClearFontCache()
    {
        foreach (var f in fontCache.Values) f.Dispose();
        fontCache.Clear();
    }
}
