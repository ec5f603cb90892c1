using System.Numerics;

namespace Wordhouse.Platform;

/// <summary>
/// Text in a node's rectangle: wrapped to its width (Latin at spaces, Chinese and Japanese between characters),
/// aligned, tinted by <see cref="Color"/>. A label with no size takes the size of its text. With
/// <see cref="AutoShrink"/> the font shrinks (down to half) until the text fits the rectangle's height.
/// </summary>
public class Label : Node
{
    private readonly Picture picture = new(new SkiaSharp.SKBitmap(1, 1));
    private RenderKey rendered;
    private LayoutKey laidOut;
    private TextLayout? layout;
    private float usedSize;

    public Label(string name = "", string text = "", float fontSize = 16, float width = 0, float height = 0) : base(name, width, height)
    {
        Text = text;
        FontSize = fontSize;
    }

    public string Text { get; set; }
    public float FontSize { get; set; }
    public FontFace Face { get; set; } = FontFace.Interface;
    public Color Color { get; set; } = Color.White;
    public TextAlign Align { get; set; } = TextAlign.Center;
    public TextVerticalAlign VerticalAlign { get; set; } = TextVerticalAlign.Middle;
    public float LineSpacing { get; set; } = 1.25f;
    public bool Wrap { get; set; } = true;
    public bool AutoShrink { get; set; }

    /// <summary>The language whose font draws the text; null follows the interface language.</summary>
    public string? LanguageTag { get; set; }

    /// <summary>The lines as last laid out (after a draw or <see cref="Measure"/>).</summary>
    public IReadOnlyList<string> Lines => layout?.Lines ?? Array.Empty<string>();

    /// <summary>True when the text is taller or wider than the rectangle even at the smallest size.</summary>
    public bool Overflows { get; private set; }

    /// <summary>The font size the text was drawn at (smaller than <see cref="FontSize"/> when shrunk).</summary>
    public float UsedFontSize => usedSize;

    /// <summary>Lays the text out now, without drawing (tests, sizing of panels).</summary>
    public TextLayout Measure(Engine engine)
    {
        Relayout(engine);
        return layout!;
    }

    protected internal override void Draw(DrawContext context, in Matrix3x2 world)
    {
        if (Text.Length == 0 || Color.A * context.Alpha <= 0f) return;
        Relayout(context.Engine);
        var box = BoxSize();
        var key = new RenderKey(Text, Style(context.Engine, usedSize), box, context.PixelScale);
        if (key != rendered)
        {
            picture.Replace(context.Engine.Text.Render(layout!, key.Style, box.X, box.Y, context.PixelScale));
            rendered = key;
        }
        context.AddQuad(picture, world, Vector2.Zero, box, SourceRect.Whole, Color);
    }

    protected override void OnDestroyed()
    {
        picture.Dispose();
        base.OnDestroyed();
    }

    private Vector2 BoxSize()
    {
        var size = RectSize;
        return new Vector2(size.X > 0 ? size.X : layout!.Width + 1, size.Y > 0 ? size.Y : layout!.Height);
    }

    private TextStyle Style(Engine engine, float size) =>
        new(Face, LanguageTag ?? engine.InterfaceLanguage, size, LineSpacing, Align, VerticalAlign);

    private void Relayout(Engine engine)
    {
        var size = RectSize;
        var key = new LayoutKey(Text, Style(engine, FontSize), size, Wrap, AutoShrink);
        if (layout is not null && key == laidOut) return;
        laidOut = key;
        float maxWidth = Wrap ? size.X : 0;
        usedSize = FontSize;
        layout = engine.Text.Layout(Text, Style(engine, usedSize), maxWidth);
        if (AutoShrink && size.Y > 0)
        {
            while (!Fits(layout, size) && usedSize > FontSize * 0.5f)
            {
                usedSize = MathF.Max(FontSize * 0.5f, usedSize * 0.92f);
                layout = engine.Text.Layout(Text, Style(engine, usedSize), maxWidth);
            }
        }
        Overflows = !Fits(layout, size);
    }

    private static bool Fits(TextLayout layout, Vector2 size) =>
        (size.Y <= 0 || layout.Height <= size.Y + 0.01f) && (size.X <= 0 || layout.Width <= size.X + 0.01f);

    private readonly record struct LayoutKey(string Text, TextStyle Style, Vector2 Size, bool Wrap, bool Shrink);

    private readonly record struct RenderKey(string Text, TextStyle Style, Vector2 Box, float Scale);
}
