using static Wordhouse.Platform.Synth;

namespace Wordhouse.Audio;

public static partial class SoundEffects
{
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
}
