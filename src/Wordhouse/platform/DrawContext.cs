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

    /// <summary>Window pixels per canvas unit: labels and art are rasterised at this scale.</summary>
    public float PixelScale => Engine.PixelScale;
}
