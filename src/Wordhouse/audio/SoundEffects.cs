using Wordhouse.Platform;

namespace Wordhouse.Audio;

/// <summary>
/// The game's sound effects, made in code from a few simple parts: tones that glide, filtered noise, wooden
/// bodies that ring when struck, and envelopes. Soft and warm: gentle attacks, low peaks, and every clip starts
/// and ends at zero. The same name always gives the same samples.
/// </summary>
public static class SoundEffects
{
    public static readonly string[] Names =
    [
        "TapSound", "MessageSound", "OpneDoorSound", "CardSound", "DropwaterSound", "ChinSound", "BoilSound",
        "HeartSound", "PutSound", "WalkSound", "StairsSound", "SlideDoorSound", "BathroomSound", "KnockSound",
        "PunchSound", "BloodSound", "HundSound", "BeachSound", "WarSound",
    ];

    private const double Rate = SoundClip.SampleRate;

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Lazy<SoundClip>> Made = new(StringComparer.Ordinal);

    /// <summary>The effect called <paramref name="name"/>, made once a process: every scene shares its samples.</summary>
    public static SoundClip Get(string name) => Made.GetOrAdd(name, n => new Lazy<SoundClip>(() => Make(n))).Value;

    /// <summary>Synthesises the effect called <paramref name="name"/>, one of <see cref="Names"/>.</summary>
    /// <exception cref="ArgumentException">No effect has that name.</exception>
    public static SoundClip Make(string name)
    {
        // A fixed seed, so the noise in a clip is the same every time it is made.
        var random = new Random(1931);
        float[] samples = name switch
        {
            "TapSound" => Tap(random),
            "MessageSound" => Message(),
            "OpneDoorSound" => OpneDoor(random),
            "CardSound" => Card(random),
            "DropwaterSound" => Dropwater(),
            "ChinSound" => Chin(),
            "BoilSound" => Boil(random),
            "HeartSound" => Heart(random),
            "PutSound" => Put(random),
            "WalkSound" => Walk(random),
            "StairsSound" => Stairs(random),
            "SlideDoorSound" => SlideDoor(random),
            "BathroomSound" => Bathroom(random),
            "KnockSound" => Knock(random),
            "PunchSound" => Punch(random),
            "BloodSound" => Blood(random),
            "HundSound" => Hund(random),
            "BeachSound" => Beach(random),
            "WarSound" => War(random),
            _ => throw new ArgumentException($"There is no sound effect called \"{name}\".", nameof(name)),
        };
        return new SoundClip(name, samples);
    }

    // A soft wooden tick: a small piece of wood knocked lightly.
    private static float[] Tap(Random random)
    {
        var clip = Strike(Tone(0.06, 950), 0.0015, 0.008);
        Mix(clip, Strike(FilteredNoise(random, 0.06, Pass.Band, 2200, 1.5), 0.001, 0.005), gain: 0.4);
        return Finish(Filter(clip, Pass.Low, 4000), 0.35);
    }

    // A warm blip for each word the host says: a sine lifting quickly in pitch, with a faint octave above it.
    private static float[] Message()
    {
        const double seconds = 0.09;
        var clip = Glide(seconds, 600, 800, 0.025);
        Mix(clip, Glide(seconds, 1200, 1600, 0.025), gain: 0.2);
        return Finish(Strike(clip, 0.006, 0.028), 0.3);
    }

    // A wooden door opening: a creak that rises and falls as the door swings, then a soft thud against its stop.
    private static float[] OpneDoor(Random random)
    {
        var clip = new double[Length(1.3)];
        var creak = Creak(random, 0.9, t => 40 + 70 * Math.Sin(Math.PI * t / 0.9), 560, 1130, 1720);
        Mix(clip, Swell(creak, 0.15, 0.3), 0.05);
        Mix(clip, Thump(random, 90, 0.07), 1.0, 0.6);
        return Finish(clip, 0.5);
    }

    // A card slid across the table: noise swept upwards through a soft band, swelling and fading quickly.
    private static float[] Card(Random random)
    {
        const double seconds = 0.3;
        var swish = FilteredNoise(random, seconds, Pass.Band, t => 900 * Math.Pow(3.5, t / seconds), 1.2);
        return Finish(Filter(Strike(swish, 0.06, 0.06), Pass.Low, 5000), 0.35);
    }

    // A drop falling into water: the bubble's pitch leaps up as it closes, and a smaller ripple follows.
    private static float[] Dropwater()
    {
        var clip = Strike(Glide(0.4, 480, 1350, 0.05), 0.002, 0.05);
        Mix(clip, Strike(Glide(0.2, 700, 1700, 0.035), 0.002, 0.03), 0.16, 0.3);
        return Finish(clip, 0.4);
    }

    // A small bell struck once: a few inharmonic partials, the higher ones dying first.
    private static float[] Chin()
    {
        const double seconds = 2.2, pitch = 1175;
        var clip = Strike(Tone(seconds, pitch), 0.002, 0.7);
        Mix(clip, Strike(Tone(seconds, pitch * 1.0025), 0.002, 0.6), gain: 0.5); // the slow beat of a real bell
        Mix(clip, Strike(Tone(seconds, pitch * 2.76), 0.002, 0.25), gain: 0.3);
        Mix(clip, Strike(Tone(seconds, pitch * 5.4), 0.002, 0.08), gain: 0.1);
        return Finish(clip, 0.4);
    }

    // A pot on the boil: bubbles rising and bursting at random over a low simmer.
    private static float[] Boil(Random random)
    {
        var clip = Scale(FilteredNoise(random, 2, Pass.Band, 350, 0.8), 0.12);
        Bubbles(random, clip, 55, 220, 650);
        return Finish(Swell(clip, 0.3, 0.4), 0.4);
    }

    // A heart beating once: the heavier "lub" and the lighter "dub" close after it.
    private static float[] Heart(Random random)
    {
        var clip = new double[Length(0.9)];
        Mix(clip, Thump(random, 65, 0.07), 0.05);
        Mix(clip, Thump(random, 80, 0.05), 0.32, 0.7);
        return Finish(clip, 0.6);
    }

    // Something set down on a wooden table: a low thump and the short ring of the board.
    private static float[] Put(Random random)
    {
        var clip = new double[Length(0.35)];
        Mix(clip, Thump(random, 110, 0.045));
        Mix(clip, WoodKnock(random, 0.3, 12, 240, 510, 980), gain: 0.9);
        return Finish(clip, 0.5);
    }

    // A few soft footsteps.
    private static float[] Walk(Random random)
    {
        var clip = new double[Length(1.6)];
        for (int step = 0; step < 4; step++)
            Mix(clip, Footstep(random), 0.05 + step * 0.38, 0.8 + 0.2 * random.NextDouble());
        return Finish(clip, 0.5);
    }

    // Footsteps going down wooden stairs: each tread rings a little lower and softer, and one creaks.
    private static float[] Stairs(Random random)
    {
        var clip = new double[Length(2.2)];
        for (int step = 0; step < 5; step++)
        {
            double at = 0.05 + step * 0.42, gain = 1 - 0.07 * step, lower = 1 - 0.05 * step;
            Mix(clip, Footstep(random), at, 0.8 * gain);
            Mix(clip, WoodKnock(random, 0.3, 8, 190 * lower, 420 * lower), at, 0.5 * gain);
        }
        Mix(clip, Swell(Creak(random, 0.25, _ => 55, 480, 990), 0.05, 0.12), 0.94, 0.2);
        return Finish(clip, 0.5);
    }

    // A heavy shelf dragged aside: a rough low scrape that grinds and catches, ending with a dull stop.
    private static float[] SlideDoor(Random random)
    {
        const double slide = 1.2;
        var clip = new double[Length(1.5)];
        var scrape = FilteredNoise(random, slide, Pass.Band, 300, 0.9);
        Mix(scrape, Creak(random, slide, t => 22 + 8 * Math.Sin(5 * t), 140, 290), gain: 0.4);
        Wobble(scrape, FilteredNoise(random, slide, Pass.Low, 18), 0.35);
        Mix(clip, Swell(scrape, 0.2, 0.2), 0.02);
        Mix(clip, Thump(random, 55, 0.08), slide - 0.03, 0.9);
        return Finish(clip, 0.5);
    }

    // A soft flush: a rush of water sinking in pitch as the bowl empties, with gurgles growing towards the end.
    private static float[] Bathroom(Random random)
    {
        const double seconds = 2.8;
        var clip = FilteredNoise(random, seconds, Pass.Band, t => 1400 * Math.Pow(0.35, t / seconds), 0.9);
        Wobble(clip, FilteredNoise(random, seconds, Pass.Low, 6), 0.35);
        Scale(Swell(clip, 0.25, 1.6), 0.7);
        var gurgles = new double[clip.Length];
        Bubbles(random, gurgles, 25, 150, 420);
        Mix(clip, Shape(gurgles, t => t / seconds), gain: 0.5);
        return Finish(Filter(clip, Pass.Low, 3500), 0.4);
    }

    // Three knocks on a wooden door: the knuckle's tap and the door's low ring.
    private static float[] Knock(Random random)
    {
        var clip = new double[Length(0.85)];
        double[] times = [0.02, 0.22, 0.41], gains = [0.9, 0.8, 1];
        for (int i = 0; i < times.Length; i++)
        {
            Mix(clip, WoodKnock(random, 0.3, 9, 170, 360, 760), times[i], gains[i]);
            Mix(clip, Thump(random, 120, 0.03), times[i], 0.6 * gains[i]);
        }
        return Finish(clip, 0.55);
    }

    // A dull blow: a low thump falling fast in pitch, with a muffled slap on its front.
    private static float[] Punch(Random random)
    {
        var clip = Strike(Glide(0.45, 140, 55, 0.06), 0.003, 0.08);
        Mix(clip, Strike(FilteredNoise(random, 0.1, Pass.Low, 900), 0.002, 0.02), gain: 0.45);
        return Finish(clip, 0.6);
    }

    // A muted wet drip, twice: darker and heavier than clear water.
    private static float[] Blood(Random random)
    {
        var clip = new double[Length(0.7)];
        Mix(clip, Drip(random), 0.03);
        Mix(clip, Drip(random), 0.36, 0.65);
        return Finish(Filter(clip, Pass.Low, 1500), 0.4);
    }

    // One hand taking another: a soft rustle of sleeves over a warm low chord that swells and fades.
    private static float[] Hund(Random random)
    {
        const double seconds = 1.4;
        var rustle = Filter(FilteredNoise(random, seconds, Pass.Band, 2000, 0.7), Pass.Low, 3500);
        Wobble(rustle, FilteredNoise(random, seconds, Pass.Low, 7), 0.8);
        var clip = Scale(Swell(rustle, 0.15, 0.7), 0.5);
        var warmth = Tone(seconds, 196);
        Mix(warmth, Tone(seconds, 294), gain: 0.5);
        Mix(warmth, Tone(seconds, 392), gain: 0.2);
        Mix(clip, Swell(warmth, 0.4, 0.8), gain: 0.4);
        return Finish(clip, 0.4);
    }

    // A wave on a beach: it gathers, breaks, and draws back hissing over the sand.
    private static float[] Beach(Random random)
    {
        const double seconds = 3.2, breaks = 1.1;
        // How high the wave stands: rising smoothly to its break, then drawing slowly back.
        static double Wave(double t) => t < breaks ? Rise(t / breaks) : Math.Exp(-(t - breaks) / 0.8);
        var clip = Shape(FilteredNoise(random, seconds, Pass.Low, t => 250 + 1600 * Wave(t), 0.6), Wave);
        var foam = FilteredNoise(random, seconds, Pass.Band, 3000, 0.8);
        Mix(clip, Shape(foam, t => t < breaks ? 0 : 4 * Wave(t) * (1 - Wave(t))), gain: 0.25);
        Mix(clip, Shape(FilteredNoise(random, seconds, Pass.Low, 100), Wave), gain: 0.5);
        return Finish(clip, 0.45);
    }

    // Guns far away: dull booms rolling out of a low rumble, all their brightness lost over the distance.
    private static float[] War(Random random)
    {
        const double seconds = 3.2;
        var clip = Scale(Swell(FilteredNoise(random, seconds, Pass.Low, 80), 0.6, 0.8), 0.25);
        double[] times = [0.15, 0.8, 1.2, 2.0, 2.45], gains = [0.7, 1, 0.55, 0.85, 0.5];
        for (int i = 0; i < times.Length; i++) Mix(clip, Boom(random), times[i], gains[i]);
        return Finish(Filter(clip, Pass.Low, 450), 0.55);
    }

    // The parts that several effects share.

    /// <summary>A soft low blow: a sine falling onto <paramref name="hz"/>, with a breath of dark noise on its front.</summary>
    private static double[] Thump(Random random, double hz, double decay)
    {
        double seconds = decay * 6;
        var thump = Strike(Glide(seconds, hz * 1.6, hz, 0.04), 0.004, decay);
        Mix(thump, Strike(FilteredNoise(random, seconds, Pass.Low, hz * 4), 0.002, decay * 0.4), gain: 0.35);
        return thump;
    }

    /// <summary>A short dark tap that sets a wooden body ringing at its pitches.</summary>
    private static double[] WoodKnock(Random random, double seconds, double q, params double[] pitches) =>
        Body(Strike(FilteredNoise(random, seconds, Pass.Low, 2500), 0.0005, 0.003), q, pitches);

    /// <summary>One footstep: a dull heel and, just after it, a light scuff of the sole.</summary>
    private static double[] Footstep(Random random)
    {
        var step = Thump(random, 90, 0.03);
        Mix(step, Strike(FilteredNoise(random, 0.1, Pass.Low, 700), 0.003, 0.02), gain: 0.6);
        Mix(step, Strike(FilteredNoise(random, 0.12, Pass.Band, 1300, 0.8), 0.012, 0.025), 0.06, 0.3);
        return step;
    }

    /// <summary>A low drop with a soft smack on its front.</summary>
    private static double[] Drip(Random random)
    {
        var drip = Strike(Glide(0.25, 230, 620, 0.04), 0.003, 0.035);
        Mix(drip, Strike(FilteredNoise(random, 0.1, Pass.Low, 900), 0.002, 0.012), gain: 0.3);
        return drip;
    }

    /// <summary>A distant gun: a long swell of dark noise over a sinking low tone.</summary>
    private static double[] Boom(Random random)
    {
        var boom = Strike(FilteredNoise(random, 1.2, Pass.Low, 220), 0.025, 0.3);
        Mix(boom, Strike(Glide(1.2, 70, 38, 0.3), 0.02, 0.25), gain: 0.5);
        return boom;
    }

    /// <summary>Adds <paramref name="count"/> bubbles at random times: short sines leaping up from a pitch between low and high.</summary>
    private static void Bubbles(Random random, double[] clip, int count, double low, double high)
    {
        double latest = clip.Length / Rate - 0.1;
        for (int i = 0; i < count; i++)
        {
            double pitch = low * Math.Pow(high / low, random.NextDouble());
            var bubble = Strike(Glide(0.1, pitch, pitch * 1.7, 0.02), 0.002, 0.012 + 0.015 * random.NextDouble());
            Mix(clip, bubble, latest * random.NextDouble(), 0.3 + 0.7 * random.NextDouble());
        }
    }

    /// <summary>Wood rubbing on wood: stick-slip clicks at a rate (per second) that moves with time, ringing a body at its pitches.</summary>
    private static double[] Creak(Random random, double seconds, Func<double, double> rateAt, params double[] pitches)
    {
        var clicks = new double[Length(seconds)];
        double t = 0;
        while (true)
        {
            t += (0.8 + 0.4 * random.NextDouble()) / rateAt(t);
            int i = (int)(t * Rate);
            if (i >= clicks.Length) return Body(clicks, 14, pitches);
            clicks[i] = 0.6 + 0.4 * random.NextDouble();
        }
    }

    /// <summary>A body struck by <paramref name="strike"/>: narrow band passes ringing at its pitches, together at peak 1.</summary>
    private static double[] Body(double[] strike, double q, params double[] pitches)
    {
        var body = new double[strike.Length];
        foreach (double pitch in pitches) Mix(body, Filter(strike, Pass.Band, pitch, q));
        return Level(body, 1);
    }

    // Tones and noise. Each makes a new array.

    private static int Length(double seconds) => (int)Math.Round(seconds * Rate);

    private static double[] Tone(double seconds, double hz) => Glide(seconds, hz, hz, 0);

    /// <summary>A sine whose pitch glides, evenly to the ear, from <paramref name="from"/> to <paramref name="to"/> Hz over <paramref name="glide"/> seconds, then holds.</summary>
    private static double[] Glide(double seconds, double from, double to, double glide)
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
    private static double[] Noise(Random random, double seconds)
    {
        var x = new double[Length(seconds)];
        for (int i = 0; i < x.Length; i++) x[i] = 2 * random.NextDouble() - 1;
        return x;
    }

    /// <summary>Noise through a filter, at peak 1.</summary>
    private static double[] FilteredNoise(Random random, double seconds, Pass pass, double cutoff, double q = 0.707) =>
        FilteredNoise(random, seconds, pass, _ => cutoff, q);

    /// <summary>Noise through a filter whose cutoff follows time, at peak 1.</summary>
    private static double[] FilteredNoise(Random random, double seconds, Pass pass, Func<double, double> cutoffAt, double q = 0.707) =>
        Level(Filter(Noise(random, seconds), pass, cutoffAt, q), 1);

    private enum Pass { Low, Band, High }

    private static double[] Filter(double[] x, Pass pass, double cutoff, double q = 0.707) => Filter(x, pass, _ => cutoff, q);

    /// <summary>
    /// A two-pole state-variable filter (12 dB an octave) whose cutoff may follow time, stable however fast it
    /// moves; the band pass has unit gain at its centre.
    /// </summary>
    private static double[] Filter(double[] x, Pass pass, Func<double, double> cutoffAt, double q = 0.707)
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

    // Envelopes and mixing. Each changes its array in place and returns it, so they chain.

    /// <summary>A struck sound: a smooth rise over <paramref name="attack"/> seconds, then an exponential fall with time constant <paramref name="decay"/>.</summary>
    private static double[] Strike(double[] x, double attack, double decay) =>
        Shape(x, t => t < attack ? Rise(t / attack) : Math.Exp(-(t - attack) / decay));

    /// <summary>A held sound: a smooth rise over <paramref name="attack"/> seconds, a hold, and a smooth fall over the last <paramref name="release"/> seconds.</summary>
    private static double[] Swell(double[] x, double attack, double release)
    {
        double end = x.Length / Rate;
        return Shape(x, t => Rise(Math.Min(t / attack, (end - t) / release)));
    }

    /// <summary>Half a cosine from 0 to 1 as <paramref name="u"/> goes from 0 to 1: a step with no corners, so no click.</summary>
    private static double Rise(double u) => 0.5 - 0.5 * Math.Cos(Math.PI * Math.Clamp(u, 0, 1));

    /// <summary>Multiplies each sample by a gain that follows time.</summary>
    private static double[] Shape(double[] x, Func<double, double> gainAt)
    {
        for (int i = 0; i < x.Length; i++) x[i] *= gainAt(i / Rate);
        return x;
    }

    /// <summary>Makes the loudness waver with a slow signal <paramref name="by"/> (-1..1) at the given depth.</summary>
    private static double[] Wobble(double[] x, double[] by, double depth)
    {
        for (int i = 0; i < x.Length; i++) x[i] *= 1 + depth * by[i];
        return x;
    }

    private static double[] Scale(double[] x, double gain) => Shape(x, _ => gain);

    /// <summary>Scales so the loudest sample is at <paramref name="peak"/>.</summary>
    private static double[] Level(double[] x, double peak)
    {
        double loudest = x.Max(Math.Abs);
        return loudest > 0 ? Scale(x, peak / loudest) : x;
    }

    /// <summary>Adds <paramref name="sound"/> from <paramref name="at"/> seconds on, times <paramref name="gain"/>; what runs past the end is cut off.</summary>
    private static void Mix(double[] clip, double[] sound, double at = 0, double gain = 1)
    {
        int start = Length(at);
        int count = Math.Min(sound.Length, clip.Length - start);
        for (int i = 0; i < count; i++) clip[start + i] += gain * sound[i];
    }

    /// <summary>
    /// The finished clip: no DC (a high pass below hearing, then the mean taken off), short fades so it starts and
    /// ends at zero without a click, and the loudest sample at <paramref name="peak"/>.
    /// </summary>
    private static float[] Finish(double[] x, double peak)
    {
        var y = Filter(x, Pass.High, 20);
        double mean = y.Average(), end = (y.Length - 1) / Rate, fadeOut = Math.Min(0.2 * end, 0.15);
        for (int i = 0; i < y.Length; i++) y[i] -= mean;
        Level(Shape(y, t => Rise(Math.Min(t / 0.003, (end - t) / fadeOut))), peak);
        return Array.ConvertAll(y, s => (float)s);
    }
}
