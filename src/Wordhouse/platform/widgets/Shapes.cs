using SkiaSharp;

namespace Wordhouse.Platform;

/// <summary>Small anti-aliased pictures that widgets tint.</summary>
public static class Shapes
{
    /// <summary>A white disc.</summary>
    public static Picture Circle { get; } = Make(64, 64, (canvas, paint) => canvas.DrawCircle(32, 32, 31, paint));

    /// <summary>A white rounded square whose corners fill a quarter of each side: draw it with <see cref="Image.SliceBorder"/>.</summary>
    public static Picture RoundedPanel { get; } = Make(128, 128, (canvas, paint) => canvas.DrawRoundRect(new SKRect(0, 0, 128, 128), 30, 30, paint));

    /// <summary>A white triangle pointing down (the drop-down's mark).</summary>
    public static Picture DownTriangle { get; } = Make(36, 24, (canvas, paint) =>
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(1, 1);
        builder.LineTo(35, 1);
        builder.LineTo(18, 23);
        builder.Close();
        using var path = builder.Detach();
        canvas.DrawPath(path, paint);
    });

    private static Picture Make(int w, int h, Action<SKCanvas, SKPaint> draw)
    {
        var bitmap = new SKBitmap(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
        {
            canvas.Clear(SKColors.Transparent);
            draw(canvas, paint);
        }
        return new Picture(bitmap);
    }
}
