using Wordhouse.Effects;
using Wordhouse.Platform;
using Wordhouse.Tests.Rooms;

namespace Wordhouse.Tests.Effects;

/// <summary>The game scene in a room, with what the effects draw read frame by frame.</summary>
internal sealed class Screen : IDisposable
{
    public const float Tolerance = 1e-4f;

    public Screen(int room = 1) => House = new House(room);

    public House House { get; }
    public HeadlessHost Host => House.Host;
    public EffectController Effects => House.Room.effectController;

    /// <summary>Starts an effect as its callers do: on the room controller.</summary>
    public void Start(IEnumerable<Wait> effect) => House.Room.StartSequence(effect);

    /// <summary>What <paramref name="read"/> gives after each of the next <paramref name="frames"/> frames.</summary>
    public List<T> Record<T>(Func<T> read, int frames)
    {
        var values = new List<T>();
        for (int i = 0; i < frames; i++)
        {
            Host.Frames(1);
            values.Add(read());
        }
        return values;
    }

    /// <summary>The values in the order they were written, each repeat of the one before dropped.</summary>
    public static List<float> Writes(IEnumerable<float> samples)
    {
        var writes = new List<float>();
        foreach (var value in samples)
            if (writes.Count == 0 || MathF.Abs(writes[^1] - value) > Tolerance) writes.Add(value);
        return writes;
    }

    /// <summary>The values 'first', 'first + step', ... <paramref name="count"/> of them.</summary>
    public static void AssertSteps(float first, float step, int count, IReadOnlyList<float> actual)
    {
        Assert.Equal(count, actual.Count);
        for (int k = 0; k < count; k++) Assert.Equal(first + k * step, actual[k], 3);
    }

    /// <summary>The canvas rectangles (left, right, bottom, top) of the quads drawn from a picture of the art library.</summary>
    public List<(float Left, float Right, float Bottom, float Top)> QuadsOf(string file, string? group = null)
    {
        var picture = Host.Engine.Art.Get(file, group, Host.Engine.PixelScale);
        return Host.Draw().Commands
            .Where(c => c.Kind == DrawCommandKind.Quad && c.Item.Picture == picture)
            .Select(c => (c.Item.Center.X - c.Item.Size.X / 2, c.Item.Center.X + c.Item.Size.X / 2,
                c.Item.Center.Y - c.Item.Size.Y / 2, c.Item.Center.Y + c.Item.Size.Y / 2))
            .ToList();
    }

    /// <summary>The node that a tap at a canvas point would reach.</summary>
    public Node? TapTarget(float x, float y) => Host.Engine.Input.HitTest(new System.Numerics.Vector2(x, y));

    public void Dispose() => House.Dispose();
}
