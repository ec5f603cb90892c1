using System.Numerics;

namespace Wordhouse.Platform;

/// <summary>Which way a partly filled image grows.</summary>
public enum FillDirection { Horizontal, Vertical }

/// <summary>
/// A picture in a node's rectangle, tinted by <see cref="Color"/>, optionally drawn only in part
/// (<see cref="FillAmount"/> along <see cref="FillDirection"/> from <see cref="FillFromEnd"/>'s side).
/// With no picture it draws a plain rectangle of its colour.
/// </summary>
public class Image : Node
{
    private float fillAmount = 1f;

    public Image(string name = "", float width = 0, float height = 0) : base(name, width, height) { }

    /// <summary>The picture drawn; null draws a plain rectangle.</summary>
    public Picture? Picture { get; set; }

    /// <summary>Art from the art library, rasterised at the window's scale when drawn.</summary>
    public ArtRef? Art { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>When set, everything under this image is drawn with its alpha too (a title and its words fade as one).</summary>
    public bool FadeChildren { get; set; }

    /// <summary>Colour used instead of <see cref="Color"/> while the pointer rests on the image (when it takes taps).</summary>
    public Color? HoverColor { get; set; }

    /// <summary>The share of the picture drawn, kept within 0..1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    public FillDirection FillDirection { get; set; } = FillDirection.Horizontal;

    /// <summary>
    /// When above 0, the picture is drawn in nine parts so that its corners keep this size in canvas units
    /// however the image is stretched (rounded panels); the corners are a quarter of the picture.
    /// </summary>
    public float SliceBorder { get; set; }

    /// <summary>False: fills from the left (or bottom); true: from the right (or top).</summary>
    public bool FillFromEnd { get; set; }

    /// <summary>An image of a cut art group, placed and sized where the group sits in its file.</summary>
    public static Image OfArtGroup(ArtLibrary art, string name, string file, string group)
    {
        var image = new Image(name);
        image.ShowArtGroup(art, file, group);
        return image;
    }

    /// <summary>Shows a cut art group where it sits in its file: frames of one part differ in size and place.</summary>
    public void ShowArtGroup(ArtLibrary art, string file, string group)
    {
        var bounds = art.Bounds(file, group);
        Art = new ArtRef(file, group);
        Size = bounds.Size;
        LocalPosition = new Vector3(bounds.Center, LocalPosition.Z);
    }

    protected internal override void Draw(DrawContext context, in Matrix3x2 world)
    {
        if (fillAmount <= 0f) return;
        var color = Hovered && HoverColor is { } hover ? hover : Color;
        // An image faded out entirely needs no picture yet: a title fading in from black waits for none.
        if (color.A * context.Alpha <= 0f) return;
        var picture = Art is { } art ? context.Engine.Art.Get(art.File, art.Group, context.PixelScale) : Picture ?? Picture.Solid;
        var size = RectSize;
        if (SliceBorder > 0)
        {
            DrawSliced(context, world, picture, size, color);
            return;
        }
        var source = SourceRect.Whole;
        var offset = Vector2.Zero;
        if (fillAmount < 1f)
        {
            if (FillDirection == FillDirection.Horizontal)
            {
                float shown = size.X * fillAmount;
                offset.X = (FillFromEnd ? 1 : -1) * (size.X - shown) / 2;
                source = FillFromEnd ? new SourceRect(1 - fillAmount, 0, fillAmount, 1) : new SourceRect(0, 0, fillAmount, 1);
                size.X = shown;
            }
            else
            {
                float shown = size.Y * fillAmount;
                offset.Y = (FillFromEnd ? 1 : -1) * (size.Y - shown) / 2;
                // Source rows count from the picture's top; the bottom is the last rows.
                source = FillFromEnd ? new SourceRect(0, 0, 1, fillAmount) : new SourceRect(0, 1 - fillAmount, 1, fillAmount);
                size.Y = shown;
            }
        }
        context.AddQuad(picture, world, offset, size, source, color);
    }

    private void DrawSliced(DrawContext context, in Matrix3x2 world, Picture picture, Vector2 size, Color color)
    {
        float b = MathF.Min(SliceBorder, MathF.Min(size.X, size.Y) / 2);
        // Columns and rows: border, stretched middle, border (canvas sizes and picture fractions).
        Span<float> widths = [b, size.X - 2 * b, b];
        Span<float> heights = [b, size.Y - 2 * b, b];
        Span<float> fractions = [0.25f, 0.5f, 0.25f];
        float y = size.Y / 2;
        float sy = 0;
        for (int row = 0; row < 3; row++)
        {
            float x = -size.X / 2;
            float sx = 0;
            for (int column = 0; column < 3; column++)
            {
                if (widths[column] > 0 && heights[row] > 0)
                    context.AddQuad(picture, world, new Vector2(x + widths[column] / 2, y - heights[row] / 2),
                        new Vector2(widths[column], heights[row]), new SourceRect(sx, sy, fractions[column], fractions[row]), color);
                x += widths[column];
                sx += fractions[column];
            }
            y -= heights[row];
            sy += fractions[row];
        }
    }
}

/// <summary>A picture of the art library: a file and, for a cut group, its id.</summary>
public readonly record struct ArtRef(string File, string? Group = null);
