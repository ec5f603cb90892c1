using System.Numerics;

namespace Wordhouse.Platform;

/// <summary>
/// One textured quad to draw. <see cref="Center"/> and <see cref="Size"/> are in canvas units (640 x 360,
/// origin at the centre, y up); <see cref="Rotation"/> is in degrees, counter-clockwise.
/// <see cref="Source"/> is the part of the picture to draw, in fractions of its width and height from its top-left.
/// </summary>
public readonly record struct DrawItem(
    Picture Picture,
    Vector2 Center,
    Vector2 Size,
    float Rotation,
    bool FlipX,
    bool FlipY,
    SourceRect Source,
    Color Tint);

/// <summary>A rectangle in fractions of a picture, from its top-left corner.</summary>
public readonly record struct SourceRect(float X, float Y, float Width, float Height)
{
    public static readonly SourceRect Whole = new(0, 0, 1, 1);
}

/// <summary>The quads of one frame in back-to-front order, and the clip rectangles of scroll views.</summary>
public sealed class DrawList
{
    private readonly List<DrawCommand> commands = new();

    public IReadOnlyList<DrawCommand> Commands => commands;

    public void Clear() => commands.Clear();

    public void Add(in DrawItem item) => commands.Add(new DrawCommand(DrawCommandKind.Quad, item, default));

    /// <summary>Starts clipping to a canvas rectangle (centre and size) until the matching <see cref="PopClip"/>.</summary>
    public void PushClip(Vector2 center, Vector2 size) =>
        commands.Add(new DrawCommand(DrawCommandKind.PushClip, default, new ClipRect(center, size)));

    public void PopClip() => commands.Add(new DrawCommand(DrawCommandKind.PopClip, default, default));
}

public enum DrawCommandKind { Quad, PushClip, PopClip }

public readonly record struct ClipRect(Vector2 Center, Vector2 Size);

public readonly record struct DrawCommand(DrawCommandKind Kind, DrawItem Item, ClipRect Clip);
