using System.Numerics;

namespace Wordhouse.Platform;

/// <summary>What a node needs to add its quads to a frame.</summary>
public sealed class DrawContext
{
    internal DrawContext(Engine engine, DrawList list)
    {
        Engine = engine;
        List = list;
    }

    public Engine Engine { get; }
    public DrawList List { get; }

    /// <summary>What the alpha of every quad is multiplied by: images with <see cref="Image.FadeChildren"/> fade what they hold.</summary>
    public float Alpha { get; internal set; } = 1f;

    /// <summary>Window pixels per canvas unit: labels and art are rasterised at this scale.</summary>
    public float PixelScale => Engine.PixelScale;

    /// <summary>
    /// Adds a quad of <paramref name="size"/> centred at <paramref name="offset"/> in the space of a node whose
    /// world matrix is <paramref name="world"/>.
    /// </summary>
    public void AddQuad(Picture picture, in Matrix3x2 world, Vector2 offset, Vector2 size, SourceRect source, Color tint)
    {
        var center = Vector2.Transform(offset, world);
        var xAxis = new Vector2(world.M11, world.M12);
        var yAxis = new Vector2(world.M21, world.M22);
        float scaleX = xAxis.Length();
        float scaleY = yAxis.Length();
        if (scaleX == 0 || scaleY == 0) return;
        float rotation = MathF.Atan2(xAxis.Y, xAxis.X) * 180f / MathF.PI;
        // A mirrored matrix has a negative determinant; show it as a horizontal flip.
        bool mirrored = world.M11 * world.M22 - world.M12 * world.M21 < 0;
        if (mirrored) rotation = MathF.Atan2(-xAxis.Y, -xAxis.X) * 180f / MathF.PI;
        if (Alpha < 1f) tint = tint with { A = tint.A * Alpha };
        if (tint.A <= 0f) return;
        List.Add(new DrawItem(picture, center, new Vector2(size.X * scaleX, size.Y * scaleY), rotation, mirrored, false, source, tint));
    }
}
