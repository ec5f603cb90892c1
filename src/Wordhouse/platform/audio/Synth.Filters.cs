namespace Wordhouse.Platform;

public static partial class Synth
{
    public enum Pass { Low, Band, High }

    public static double[] Filter(double[] x, Pass pass, double cutoff, double q = 0.707) => Filter(x, pass, _ => cutoff, q);

    /// <summary>
    /// A two-pole state-variable filter (12 dB an octave) whose cutoff may follow time, stable however fast it
    /// moves; the band pass has unit gain at its centre.
    /// </summary>
    public static double[] Filter(double[] x, Pass pass, Func<double, double> cutoffAt, double q = 0.707)
    {
        var y = new double[x.Length];
        double k = 1 / q, s1 = 0, s2 = 0, cutoff = double.NaN, a1 = 0, a2 = 0, a3 = 0;
        for (int i = 0; i < x.Length; i++)
        {
            double c = Math.Min(cutoffAt(i / Rate), 0.45 * Rate);
            if (c != cutoff)
            {
                cutoff = c;
                double g = Math.Tan(Math.PI * c / Rate);
                a1 = 1 / (1 + g * (g + k));
                a2 = g * a1;
                a3 = g * a2;
            }
            double v3 = x[i] - s2, v1 = a1 * s1 + a2 * v3, v2 = s2 + a2 * s1 + a3 * v3;
            s1 = 2 * v1 - s1;
            s2 = 2 * v2 - s2;
            y[i] = pass switch { Pass.Low => v2, Pass.Band => k * v1, _ => x[i] - k * v1 - v2 };
        }
        return y;
    }

    /// <summary>A body struck by <paramref name="strike"/>: narrow band passes ringing at its pitches, together at peak 1.</summary>
    public static double[] Body(double[] strike, double q, params double[] pitches)
    {
        var body = new double[strike.Length];
        foreach (double pitch in pitches) Mix(body, Filter(strike, Pass.Band, pitch, q));
        return Level(body, 1);
    }
}
