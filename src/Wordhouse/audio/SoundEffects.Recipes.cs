using static Wordhouse.Platform.Synth;

namespace Wordhouse.Audio;

public static partial class SoundEffects
{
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
}
