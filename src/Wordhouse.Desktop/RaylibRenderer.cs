using System.Numerics;
using Raylib_cs;
using Wordhouse.Platform;
using Color = Raylib_cs.Color;
using Image = Raylib_cs.Image;

namespace Wordhouse.Desktop;

/// <summary>
/// Draws the engine's quads with raylib, straight at window resolution. Pictures become textures the first
/// time they are drawn and are uploaded again when their version changes; once uploaded, a picture's own copy
/// of the pixels is freed, and its texture lives until the picture is disposed.
/// </summary>
public sealed class RaylibRenderer : IDisposable
{
    private const double SweepEverySeconds = 1;

    private readonly Dictionary<long, CachedTexture> textures = new();
    private readonly Stack<ScreenRect> clips = new();
    private double lastSweep;

    /// <summary>Draws one frame's list; <paramref name="now"/> is the real time in seconds.</summary>
    public void Draw(DrawList list, CanvasView view, double now)
    {
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        clips.Clear();
        // Quads may reach past the canvas; the letterbox bars stay black.
        var (canvasTopLeft, canvasSize) = view.Canvas;
        clips.Push(ScreenRect.Around(canvasTopLeft, canvasSize));
        Scissor(clips.Peek());
        foreach (var command in list.Commands)
        {
            switch (command.Kind)
            {
                case DrawCommandKind.Quad:
                    DrawQuad(command.Item, view);
                    break;
                case DrawCommandKind.PushClip:
                    var (topLeft, size) = view.ToScreen(command.Clip.Center, command.Clip.Size);
                    clips.Push(clips.Peek().Intersect(ScreenRect.Around(topLeft, size)));
                    Scissor(clips.Peek());
                    break;
                case DrawCommandKind.PopClip:
                    if (clips.Count > 1) clips.Pop();
                    Scissor(clips.Peek());
                    break;
            }
        }
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        if (now - lastSweep >= SweepEverySeconds) SweepDisposed(now);
    }

    private void DrawQuad(in DrawItem item, CanvasView view)
    {
        var picture = item.Picture;
        if (picture.Disposed || picture.Width == 0 || picture.Height == 0) return;
        var texture = TextureOf(picture);

        var s = item.Source;
        var source = new Rectangle(s.X * texture.Width, s.Y * texture.Height, s.Width * texture.Width, s.Height * texture.Height);
        // A negative size mirrors like a flip; raylib flips on a negative source width or height.
        if (item.FlipX != item.Size.X < 0) source.Width = -source.Width;
        if (item.FlipY != item.Size.Y < 0) source.Height = -source.Height;

        var (topLeft, size) = view.ToScreen(item.Center, item.Size);
        if (item.Rotation == 0) (topLeft, size) = SnapToPixels(topLeft, size, view.DpiFactor);
        var half = size / 2;
        var dest = new Rectangle(topLeft.X + half.X, topLeft.Y + half.Y, size.X, size.Y);
        // Canvas rotations turn counter-clockwise with y up; raylib's turn clockwise on a y-down screen.
        Raylib.DrawTexturePro(texture, source, dest, half, -item.Rotation, Premultiplied(item.Tint));
    }

    /// <summary>
    /// Moves an unrotated quad's edges onto whole framebuffer pixels: text rasterised at this scale stays crisp,
    /// and pieces that share an edge (the slices of a panel) still meet with no gap or overlap.
    /// </summary>
    private static (Vector2 TopLeft, Vector2 Size) SnapToPixels(Vector2 topLeft, Vector2 size, float dpiFactor)
    {
        static float Snap(float screen, float dpi) => MathF.Floor(screen * dpi + 0.5f) / dpi;
        var min = new Vector2(Snap(topLeft.X, dpiFactor), Snap(topLeft.Y, dpiFactor));
        var max = new Vector2(Snap(topLeft.X + size.X, dpiFactor), Snap(topLeft.Y + size.Y, dpiFactor));
        // A sliver thinner than half a pixel would vanish; it keeps its place and size.
        return max.X > min.X && max.Y > min.Y ? (min, max - min) : (topLeft, size);
    }

    private static Color Premultiplied(Wordhouse.Platform.Color tint)
    {
        float a = Math.Clamp(tint.A, 0f, 1f);
        static byte ToByte(float v) => (byte)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);
        return new Color(ToByte(tint.R * a), ToByte(tint.G * a), ToByte(tint.B * a), ToByte(a));
    }

    private Texture2D TextureOf(Picture picture)
    {
        if (!textures.TryGetValue(picture.Id, out var cached))
        {
            cached = new CachedTexture(picture, Upload(picture), picture.Version);
            textures.Add(picture.Id, cached);
        }
        else if (cached.Version != picture.Version)
        {
            if (cached.Texture.Width == picture.Width && cached.Texture.Height == picture.Height) Update(cached.Texture, picture);
            else
            {
                Raylib.UnloadTexture(cached.Texture);
                cached.Texture = Upload(picture);
            }
            cached.Version = picture.Version;
        }
        // The texture holds the pixels now; under software GL a second copy would double the memory.
        picture.ReleasePixels();
        return cached.Texture;
    }

    private static unsafe Texture2D Upload(Picture picture)
    {
        fixed (byte* data = TightPixels(picture))
        {
            var image = new Image
            {
                Data = data,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            // Clamped edges: bilinear filtering must not pull in the opposite edge of the picture.
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }

    private static unsafe void Update(Texture2D texture, Picture picture)
    {
        fixed (byte* data = TightPixels(picture)) Raylib.UpdateTexture(texture, data);
    }

    /// <summary>The pixels with no padding at the row ends, as raylib expects them.</summary>
    private static ReadOnlySpan<byte> TightPixels(Picture picture)
    {
        var pixels = picture.Pixels;
        int rowBytes = picture.Width * 4;
        int stride = pixels.Length / picture.Height;
        if (stride == rowBytes) return pixels;
        var tight = new byte[rowBytes * picture.Height];
        for (int y = 0; y < picture.Height; y++)
            pixels.Slice(y * stride, rowBytes).CopyTo(tight.AsSpan(y * rowBytes));
        return tight;
    }

    private void SweepDisposed(double now)
    {
        lastSweep = now;
        foreach (var (id, cached) in textures.ToArray())
        {
            if (!cached.Picture.Disposed) continue;
            Raylib.UnloadTexture(cached.Texture);
            textures.Remove(id);
        }
    }

    private static void Scissor(ScreenRect rect) => Raylib.BeginScissorMode(rect.X, rect.Y, rect.Width, rect.Height);

    public void Dispose()
    {
        foreach (var cached in textures.Values) Raylib.UnloadTexture(cached.Texture);
        textures.Clear();
    }

    private sealed class CachedTexture(Picture picture, Texture2D texture, int version)
    {
        public Picture Picture { get; } = picture;
        public Texture2D Texture { get; set; } = texture;
        public int Version { get; set; } = version;
    }

    /// <summary>A whole-pixel screen rectangle for the scissor test.</summary>
    private readonly record struct ScreenRect(int X, int Y, int Width, int Height)
    {
        /// <summary>The smallest whole-pixel rectangle that covers a fractional one.</summary>
        public static ScreenRect Around(Vector2 topLeft, Vector2 size)
        {
            int left = (int)MathF.Floor(topLeft.X), top = (int)MathF.Floor(topLeft.Y);
            int right = (int)MathF.Ceiling(topLeft.X + size.X), bottom = (int)MathF.Ceiling(topLeft.Y + size.Y);
            return new ScreenRect(left, top, right - left, bottom - top);
        }

        public ScreenRect Intersect(ScreenRect other)
        {
            int left = Math.Max(X, other.X), top = Math.Max(Y, other.Y);
            int right = Math.Min(X + Width, other.X + other.Width), bottom = Math.Min(Y + Height, other.Y + other.Height);
            return new ScreenRect(left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
        }
    }
}
