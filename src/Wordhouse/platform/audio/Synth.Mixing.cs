namespace Wordhouse.Platform;

public static partial class Synth
{
    // Levels and mixing. Each but the finish changes its array in place.

    public static double[] Scale(double[] x, double gain) => Shape(x, _ => gain);

    /// <summary>Scales so the loudest sample is at <paramref name="peak"/>.</summary>
    public static double[] Level(double[] x, double peak)
    {
        double loudest = x.Max(Math.Abs);
        return loudest > 0 ? Scale(x, peak / loudest) : x;
    }

    /// <summary>Adds <paramref name="sound"/> from <paramref name="at"/> seconds on, times <paramref name="gain"/>; what runs past the end is cut off.</summary>
    public static void Mix(double[] clip, double[] sound, double at = 0, double gain = 1)
    {
        int start = Length(at);
        int count = Math.Min(sound.Length, clip.Length - start);
        for (int i = 0; i < count; i++) clip[start + i] += gain * sound[i];
    }

    /// <summary>
    /// The finished clip: no DC (a high pass below hearing, then the mean taken off), short fades so it starts and
    /// ends at zero without a click, and the loudest sample at <paramref name="peak"/>.
    /// </summary>
    public static float[] Finish(double[] x, double peak)
    {
        var y = Filter(x, Pass.High, 20);
        double mean = y.Average(), end = (y.Length - 1) / Rate, fadeOut = Math.Min(0.2 * end, 0.15);
        for (int i = 0; i < y.Length; i++) y[i] -= mean;
        Level(Shape(y, t => Rise(Math.Min(t / 0.003, (end - t) / fadeOut))), peak);
        return Array.ConvertAll(y, s => (float)s);
    }
}
