namespace Wordhouse.Platform;

public static partial class Synth
{
    // Envelopes. Each changes its array in place and returns it, so they chain.

    /// <summary>A struck sound: a smooth rise over <paramref name="attack"/> seconds, then an exponential fall with time constant <paramref name="decay"/>.</summary>
    public static double[] Strike(double[] x, double attack, double decay) =>
        Shape(x, t => t < attack ? Rise(t / attack) : Math.Exp(-(t - attack) / decay));

    /// <summary>A held sound: a smooth rise over <paramref name="attack"/> seconds, a hold, and a smooth fall over the last <paramref name="release"/> seconds.</summary>
    public static double[] Swell(double[] x, double attack, double release)
    {
        double end = x.Length / Rate;
        return Shape(x, t => Rise(Math.Min(t / attack, (end - t) / release)));
    }

    /// <summary>Half a cosine from 0 to 1 as <paramref name="u"/> goes from 0 to 1: a step with no corners, so no click.</summary>
    public static double Rise(double u) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(u, 0, 1));

    /// <summary>Multiplies each sample by a gain that follows time.</summary>
    public static double[] Shape(double[] x, Func<double, double> gainAt)
    {
        for (int i = 0; i < x.Length; i++) x[i] *= gainAt(i / Rate);
        return x;
    }

    /// <summary>Makes the loudness waver with a slow signal <paramref name="by"/> (-1..1) at the given depth.</summary>
    public static double[] Wobble(double[] x, double[] by, double depth)
    {
        for (int i = 0; i < x.Length; i++) x[i] *= 1 + depth * by[i];
        return x;
    }
}
