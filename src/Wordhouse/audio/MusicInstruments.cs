using static Wordhouse.Platform.Synth;

namespace Wordhouse.Audio;

/// <summary>
/// The instruments of the music, each a note of <c>hz</c> held for <c>seconds</c> (a struck note rings on after it),
/// soft and round: no partial above about 6 kHz, gentle attacks, the higher partials dying first.
/// </summary>
public static class MusicInstruments
{
    private const double Brightest = 6000;

    /// <summary>A music box's tine: a clear fundamental, a faint partial two octaves up and a trace of the tine's own ring.</summary>
    public static double[] MusicBox(double hz, double seconds) =>
        Release(AddPartials(new double[Length(5)], 0.002,
            new Partial(hz, 1, 1.3),
            new Partial(hz * 4, 0.16, 0.28),
            new Partial(hz * 5.93 < Brightest ? hz * 5.93 : 0, 0.05, 0.09)), 4.6, 0.4);

    /// <summary>
    /// A piano's note: harmonics a little stretched, as a stiff string's are, the lower ones from two strings
    /// tuned a hair apart so they beat slowly; the damper falls when the key is let go.
    /// </summary>
    public static double[] Piano(double hz, double seconds, double velocity)
    {
        double ring = Math.Clamp(3.2 * Math.Sqrt(220 / hz), 0.8, 5);
        var partials = new List<Partial>();
        for (int n = 1; n <= 10 && n * hz < Brightest; n++)
        {
            double partial = n * hz * Math.Sqrt(1 + 0.0003 * n * n);
            // A harder touch is brighter.
            double gain = Math.Pow(n, -1.1 - 0.8 * (1 - velocity)) * (n == 1 ? 1 : 0.8);
            double decay = ring / (1 + 0.45 * (n - 1));
            partials.Add(new Partial(partial, gain, decay, n));
            if (n <= 3) partials.Add(new Partial(partial * 1.0007, gain * 0.6, decay * 1.3, 2 * n));
        }
        // A long-held note is let go once it has all but died away.
        double held = Math.Min(seconds, ring * 2.5);
        var x = AddPartials(new double[Length(held + 0.4)], 0.003, partials.ToArray());
        return Scale(Release(x, held, 0.25), velocity);
    }

    /// <summary>A soft plucked bass: a round fundamental with a little of the octave and twelfth, fading as a string does.</summary>
    public static double[] Bass(double hz, double seconds) =>
        Release(AddPartials(new double[Length(seconds + 0.3)], 0.012,
            new Partial(hz, 1, 1.6),
            new Partial(2 * hz, 0.3, 0.7, 1),
            new Partial(3 * hz, 0.1, 0.35, 2)), seconds, 0.2);

    /// <summary>A pluck of a nylon string: harmonics falling away as plucked near the bridge gives them, each dying faster than the one below.</summary>
    public static double[] Guitar(double hz, double seconds)
    {
        var partials = new List<Partial>();
        for (int n = 1; n <= 9 && n * hz < Brightest; n++)
            partials.Add(new Partial(n * hz, Math.Abs(Math.Sin(n * Math.PI * 0.18)) / (n * n) * 3, 1.1 / n, n));
        return Release(AddPartials(new double[Length(seconds + 0.3)], 0.004, partials.ToArray()), seconds, 0.12);
    }

    // The pad's wave: a dark sawtooth, harmonics falling faster than a bright one's. The reed's: mostly odd harmonics.
    private static readonly double[] PadHarmonics = [1, 0.35, 0.19, 0.125, 0.09, 0.068];
    private static readonly double[][] PadWaves = Enumerable.Range(1, PadHarmonics.Length).Select(n => Cycle(2048, PadHarmonics.AsSpan(0, n))).ToArray();
    private static readonly double[] ReedWave = Cycle(2048, 1, 0.12, 0.34, 0.06, 0.16, 0.03, 0.07);

    /// <summary>
    /// Strings bowed softly, or voices: three voices tuned slightly apart so they shimmer, dark and swelling slowly. Its harmonics stop below 2 kHz, so a low note has fewer.
    /// </summary>
    public static double[] Pad(Random random, double hz, double seconds, double swell = 0.9)
    {
        const double release = 1.2;
        var x = new double[Length(seconds + release)];
        var wave = PadWaves[Math.Clamp((int)(2000 / hz), 1, PadWaves.Length) - 1];
        foreach (double detune in (double[])[0.996, 1, 1.0045]) AddWave(x, wave, hz * detune, 1.0 / 3, random.NextDouble());
        int rise = Length(swell);
        for (int i = 0; i < rise && i < x.Length; i++) x[i] *= Rise(i / (double)rise);
        return Release(x, seconds, release);
    }

    /// <summary>A reed (a clarinet, or an accordion's two reeds beating), mostly odd harmonics, swelling quickly.</summary>
    public static double[] Reed(double hz, double seconds, bool accordion)
    {
        var x = new double[Length(seconds + 0.15)];
        double[] tunings = accordion ? [1, 1.004] : [1];
        foreach (double tune in tunings) AddWave(x, ReedWave, hz * tune, 1.0 / tunings.Length, 0.25 * tune);
        int rise = Length(0.05);
        for (int i = 0; i < x.Length; i++)
        {
            // A player's breath: the tone swells in and grows a little through a long note.
            double t = i / Rate;
            x[i] *= (i < rise ? Rise(i / (double)rise) : 1) * (0.85 + 0.15 * Math.Min(1, t / 1.5));
        }
        return Release(x, seconds, 0.12);
    }

    /// <summary>A heart-like pulse: a deep thud falling in pitch, and a lighter one just after it.</summary>
    public static double[] Pulse(double hz)
    {
        var x = Strike(Glide(0.7, hz * 1.5, hz, 0.05), 0.006, 0.11);
        Mix(x, Strike(Glide(0.5, hz * 1.7, hz * 1.15, 0.05), 0.006, 0.09), 0.22, 0.55);
        return x;
    }
}
