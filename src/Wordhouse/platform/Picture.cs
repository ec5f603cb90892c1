using SkiaSharp;

namespace Wordhouse.Platform;

/// <summary>
/// A raster picture in RGBA8888 (premultiplied alpha), made by the art loader or the text renderer.
/// A host uploads it as a texture the first time it is drawn and again whenever <see cref="Version"/> changes;
/// <see cref="Dispose"/> tells the host to free the texture. A host that keeps the texture may free the
/// pixels with <see cref="ReleasePixels"/>: the picture keeps its size, and the next <see cref="Replace"/>
/// brings new pixels.
/// </summary>
public sealed class Picture : IDisposable
{
    private static long nextId;
    private SKBitmap? bitmap;

    public Picture(SKBitmap bitmap)
    {
        this.bitmap = bitmap;
        Width = bitmap.Width;
        Height = bitmap.Height;
        Id = Interlocked.Increment(ref nextId);
    }

    /// <summary>A one-pixel white picture, tinted by an image's colour to draw plain rectangles.</summary>
    public static Picture Solid { get; } = MakeSolid();

    public long Id { get; }
    public int Version { get; private set; }
    public int Width { get; private set; }
    public int Height { get; private set; }
    public bool Disposed { get; private set; }

    /// <summary>False once the host has taken the pixels as a texture and freed them here.</summary>
    public bool HasPixels => bitmap is not null;

    /// <summary>The bytes the pixels take, held here or by the host's texture.</summary>
    public long ByteCount => 4L * Width * Height;

    public SKBitmap Bitmap => bitmap ?? throw (Disposed
        ? new ObjectDisposedException(nameof(Picture))
        : new InvalidOperationException("the picture's pixels were released to the host"));

    /// <summary>The pixels, row by row, 4 bytes a pixel.</summary>
    public ReadOnlySpan<byte> Pixels => Bitmap.GetPixelSpan();

    /// <summary>Replaces the pixels (for instance a label re-rendered at a new size).</summary>
    public void Replace(SKBitmap next)
    {
        var old = bitmap;
        bitmap = next;
        Width = next.Width;
        Height = next.Height;
        Version++;
        if (!ReferenceEquals(old, next)) old?.Dispose();
    }

    /// <summary>Frees the pixels once the host holds them as a texture of this <see cref="Version"/>.</summary>
    public void ReleasePixels()
    {
        bitmap?.Dispose();
        bitmap = null;
    }

    public void Dispose()
    {
        bitmap?.Dispose();
        bitmap = null;
        Disposed = true;
    }

    private static Picture MakeSolid()
    {
        var b = new SKBitmap(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        b.SetPixel(0, 0, SKColors.White);
        return new Picture(b);
    }
}
