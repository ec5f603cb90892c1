using SkiaSharp;

namespace Wordhouse.Platform;

/// <summary>
/// A raster picture in RGBA8888 (premultiplied alpha), made by the art loader or the text renderer.
/// A host uploads it as a texture the first time it is drawn and again whenever <see cref="Version"/> changes;
/// <see cref="Dispose"/> tells the host to free the texture.
/// </summary>
public sealed class Picture : IDisposable
{
    private static long nextId;
    private SKBitmap? bitmap;

    public Picture(SKBitmap bitmap)
    {
        this.bitmap = bitmap;
        Id = Interlocked.Increment(ref nextId);
    }

    /// <summary>A one-pixel white picture, tinted by an image's colour to draw plain rectangles.</summary>
    public static Picture Solid { get; } = MakeSolid();

    public long Id { get; }
    public int Version { get; private set; }
    public int Width => Bitmap.Width;
    public int Height => Bitmap.Height;
    public bool Disposed => bitmap is null;

    public SKBitmap Bitmap => bitmap ?? throw new ObjectDisposedException(nameof(Picture));

    /// <summary>The pixels, row by row, 4 bytes a pixel.</summary>
    public ReadOnlySpan<byte> Pixels => Bitmap.GetPixelSpan();

    /// <summary>Replaces the pixels (for instance a label re-rendered at a new size).</summary>
    public void Replace(SKBitmap next)
    {
        var old = bitmap;
        bitmap = next;
        Version++;
        if (!ReferenceEquals(old, next)) old?.Dispose();
    }

    public void Dispose()
    {
        bitmap?.Dispose();
        bitmap = null;
    }

    private static Picture MakeSolid()
    {
        var b = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        b.SetPixel(0, 0, SKColors.White);
        return new Picture(b);
    }
}
