using System.Numerics;
using Wordhouse.Platform;

namespace Wordhouse.Desktop;

/// <summary>
/// Where the 640 x 360 canvas sits in the window: letterboxed, centred, scaled by the largest factor that fits.
/// Screen points are raylib's window coordinates (top-left origin, y down); canvas points have their origin at
/// the centre and y up.
/// </summary>
public readonly record struct CanvasView(Vector2 Origin, float Scale, float DpiFactor)
{
    /// <summary>The view for a window of <paramref name="screenSize"/>, whose framebuffer has <paramref name="dpiFactor"/> pixels per screen unit.</summary>
    public static CanvasView Fit(Vector2 screenSize, float dpiFactor)
    {
        float scale = MathF.Min(screenSize.X / Engine.CanvasWidth, screenSize.Y / Engine.CanvasHeight);
        var size = new Vector2(Engine.CanvasWidth, Engine.CanvasHeight) * scale;
        // A whole-pixel origin keeps pictures drawn at their pixel size sharp.
        var origin = new Vector2(MathF.Floor((screenSize.X - size.X) / 2), MathF.Floor((screenSize.Y - size.Y) / 2));
        return new CanvasView(origin, scale, dpiFactor);
    }

    /// <summary>Framebuffer pixels per canvas unit: what art and text are rasterised at.</summary>
    public float PixelScale => Scale * DpiFactor;

    public Vector2 ToScreen(Vector2 canvas) =>
        Origin + new Vector2(canvas.X + Engine.CanvasWidth / 2, Engine.CanvasHeight / 2 - canvas.Y) * Scale;

    public Vector2 ToCanvas(Vector2 screen)
    {
        var p = (screen - Origin) / Scale;
        return new Vector2(p.X - Engine.CanvasWidth / 2, Engine.CanvasHeight / 2 - p.Y);
    }

    /// <summary>The screen rectangle (top-left, size) of a canvas rectangle given by its centre and size.</summary>
    public (Vector2 TopLeft, Vector2 Size) ToScreen(Vector2 center, Vector2 size)
    {
        var screenSize = new Vector2(MathF.Abs(size.X), MathF.Abs(size.Y)) * Scale;
        return (ToScreen(center) - screenSize / 2, screenSize);
    }

    /// <summary>The whole canvas on the screen.</summary>
    public (Vector2 TopLeft, Vector2 Size) Canvas => (Origin, new Vector2(Engine.CanvasWidth, Engine.CanvasHeight) * Scale);
}
