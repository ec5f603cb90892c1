namespace Wordhouse.Platform;

/// <summary>
/// Sounds made in code from a few simple parts, as arrays of samples at <see cref="SoundClip.SampleRate"/>:
/// tones that glide and noise (here), filters, envelopes, and mixing into a finished clip. The same calls with
/// the same random numbers always give the same samples.
/// </summary>
public static partial class Synth
{
    public const double Rate = SoundClip.SampleRate;

    // Tones and noise. Each makes a new array.

    public static int Length(double seconds) => (int)Math.Round(seconds * Rate);

    public static double[] Tone(double seconds, double hz) => Glide(seconds, hz, hz, 0);

    /// <summary>A sine whose pitch glides, evenly to the ear, from <paramref name="from"/> to <paramref name="to"/> Hz over <paramref name="glide"/> seconds, then holds.</summary>
    public static double[] Glide(double seconds, double from, double to, double glide)
    {
        var x = new double[Length(seconds)];
        double phase = 0;
        for (int i = 0; i < x.Length; i++)
        {
            double t = i / Rate;
            x[i] = Math.Sin(phase);
            phase += 2 * Math.PI * (t >= glide ? to : from * Math.Pow(to / from, t / glide)) / Rate;
        }
        return x;
    }

    /// <summary>White noise, -1..1.</summary>
    public static double[] Noise(Random random, double seconds)
    {
        var x = new double[Length(seconds)];
        for (int i = 0; i < x.Length; i++) x[i] = 2 * random.NextDouble() - 1;
        return x;
    }

    /// <summary>Noise through a filter, at peak 1.</summary>
    public static double[] FilteredNoise(Random random, double seconds, Pass pass, double cutoff, double q = 0.707) =>
        FilteredNoise(random, seconds, pass, _ => cutoff, q);

    /// <summary>Noise through a filter whose cutoff follows time, at peak 1.</summary>
    public static double[] FilteredNoise(Random random, double seconds, Pass pass, Func<double, double> cutoffAt, double q = 0.707) =>
        Level(Filter(Noise(random, seconds), pass, cutoffAt, q), 1);
}
