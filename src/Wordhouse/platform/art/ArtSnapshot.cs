using SkiaSharp;

namespace Wordhouse.Platform;

/// <summary>An embedded art file drawn whole into a square of pixels: for a window's icon or a package's.</summary>
public static class ArtSnapshot
{
    /// <summary>The file at <paramref name="side"/> x <paramref name="side"/> pixels as straight (not premultiplied) RGBA bytes, row by row.</summary>
    public static byte[] Rgba(string file, int side)
    {
        using var bitmap = Draw(file, side);
        using var straight = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var source = bitmap.PeekPixels();
        using var target = straight.PeekPixels();
        if (!source.ReadPixels(target)) throw new InvalidOperationException($"the pixels of \"{file}\" could not be read");
        return straight.Bytes;
    }

    /// <summary>The file at <paramref name="side"/> x <paramref name="side"/> pixels as a PNG.</summary>
    public static byte[] Png(string file, int side)
    {
        using var bitmap = Draw(file, side);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    private static SKBitmap Draw(string file, int side)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(side, 1);
        var art = ArtFile.Parse(file, ArtResources.Read(file) ?? throw new KeyNotFoundException($"art file \"{file}\" does not exist"));
        if (art.ViewSize.X != art.ViewSize.Y) throw new InvalidDataException($"art file \"{file}\" is not square");
        var bitmap = art.Rasterise(null, side / art.ViewSize.X);
        if (bitmap.Width == side && bitmap.Height == side) return bitmap;
        bitmap.Dispose();
        throw new InvalidDataException($"art file \"{file}\" did not draw at {side} x {side}");
    }
}
