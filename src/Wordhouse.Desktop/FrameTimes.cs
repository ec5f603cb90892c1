using System.Globalization;

namespace Wordhouse.Desktop;

/// <summary>Frame times gathered by --bench-frames, and the line that reports them.</summary>
public sealed class FrameTimes
{
    private readonly List<double> milliseconds = new();

    public int Count => milliseconds.Count;

    public void Add(double frameMilliseconds) => milliseconds.Add(frameMilliseconds);

    /// <summary>"frames N median X ms p99 Y ms".</summary>
    public string Report()
    {
        var sorted = milliseconds.Order().ToArray();
        double median = sorted.Length % 2 == 1
            ? sorted[sorted.Length / 2]
            : (sorted[sorted.Length / 2 - 1] + sorted[sorted.Length / 2]) / 2;
        double p99 = sorted[Math.Max(0, (int)Math.Ceiling(sorted.Length * 0.99) - 1)];
        return string.Create(CultureInfo.InvariantCulture, $"frames {sorted.Length} median {median:0.00} ms p99 {p99:0.00} ms");
    }
}
