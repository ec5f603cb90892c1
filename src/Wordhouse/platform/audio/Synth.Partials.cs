namespace Wordhouse.Platform;

public static partial class Synth
{
    /// <summary>A sine in a sum of partials: its frequency, its gain, the time constant it dies away with (infinity holds it) and its starting phase.</summary>
    public readonly record struct Partial(double Hz, double Gain, double Decay, double Phase = 0);

    /// <summary>
    /// Adds partials that rise together smoothly over <paramref name="attack"/> seconds and then each die away at
    /// its own rate. Each is a phasor turned once a sample, which is exact and far cheaper than a sine a sample;
    /// turning them all in one pass lets the processor work on them side by side. Partials at or above the highest
    /// frequency the rate holds are left out.
    /// </summary>
    public static double[] AddPartials(double[] x, double attack, params ReadOnlySpan<Partial> partials)
    {
        int count = 0;
        Span<double> re = stackalloc double[partials.Length], im = stackalloc double[partials.Length];
        Span<double> stepRe = stackalloc double[partials.Length], stepIm = stackalloc double[partials.Length];
        foreach (var p in partials)
        {
            if (p.Hz <= 0 || p.Hz >= 0.45 * Rate || p.Gain == 0) continue;
            double w = 2 * Math.PI * p.Hz / Rate, fall = double.IsPositiveInfinity(p.Decay) ? 1 : Math.Exp(-1 / (p.Decay * Rate));
            stepRe[count] = fall * Math.Cos(w);
            stepIm[count] = fall * Math.Sin(w);
            re[count] = p.Gain * Math.Cos(p.Phase);
            im[count] = p.Gain * Math.Sin(p.Phase);
            count++;
        }
        re = re[..count]; im = im[..count]; stepRe = stepRe[..count]; stepIm = stepIm[..count];
        int rise = Math.Max(1, Length(attack));
        for (int i = 0; i < x.Length; i++)
        {
            double sum = 0;
            for (int k = 0; k < re.Length; k++)
            {
                double r = re[k], m = im[k];
                sum += m;
                re[k] = r * stepRe[k] - m * stepIm[k];
                im[k] = r * stepIm[k] + m * stepRe[k];
            }
            x[i] += i < rise ? sum * Rise(i / (double)rise) : sum;
            // Every partial below hearing for good (checked now and then): the rest of the clip stays as it is.
            if ((i & 1023) == 1023 && i > rise && Size(re, im) < 1e-7) break;
        }
        return x;
    }

    private static double Size(ReadOnlySpan<double> re, ReadOnlySpan<double> im)
    {
        double size = 0;
        for (int k = 0; k < re.Length; k++) size += Math.Abs(re[k]) + Math.Abs(im[k]);
        return size;
    }

    /// <summary>
    /// Adds a held tone whose one cycle is <paramref name="cycle"/> (a table of a wave's shape), at <paramref name="hz"/>,
    /// from <paramref name="phase"/> (0..1 of a cycle): a steady sound with many harmonics for the cost of one.
    /// </summary>
    public static double[] AddWave(double[] x, double[] cycle, double hz, double gain, double phase = 0)
    {
        double step = hz / Rate * cycle.Length, position = phase * cycle.Length;
        for (int i = 0; i < x.Length; i++)
        {
            int at = (int)position;
            double frac = position - at, a = cycle[at], b = cycle[at + 1 == cycle.Length ? 0 : at + 1];
            x[i] += gain * (a + frac * (b - a));
            position += step;
            if (position >= cycle.Length) position -= cycle.Length;
        }
        return x;
    }

    /// <summary>One cycle of a wave, sampled <paramref name="size"/> times: harmonic n (from 1) at <paramref name="gains"/>[n - 1].</summary>
    public static double[] Cycle(int size, params ReadOnlySpan<double> gains)
    {
        var cycle = new double[size];
        for (int n = 1; n <= gains.Length; n++)
            for (int i = 0; i < size; i++) cycle[i] += gains[n - 1] * Math.Sin(2 * Math.PI * n * i / size);
        return cycle;
    }

    /// <summary>Ends a held sound smoothly: full until <paramref name="at"/> seconds, then a fall to silence over <paramref name="release"/> seconds.</summary>
    public static double[] Release(double[] x, double at, double release)
    {
        int from = Length(at), fall = Math.Max(1, Length(release));
        for (int i = from; i < x.Length; i++) x[i] *= i - from < fall ? 1 - Rise((i - from) / (double)fall) : 0;
        return x;
    }
}
