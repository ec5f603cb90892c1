namespace Wordhouse.Platform;

/// <summary>
/// The sound of a room: eight delay lines that feed one another through an even mixing matrix, each a little
/// darker on every pass, so that a sound sent in dies away in <see cref="Seconds"/> to a thousandth, spread
/// across both ears. One mono send in, stereo out.
/// </summary>
public sealed class Room
{
    private const int Lines = 8;
    // Delays of different lengths with no common factor, so the echoes never line up into a ringing tone.
    private static readonly int[] BaseDelays = [1031, 1327, 1523, 1783, 2011, 2293, 2549, 2803];

    private readonly float[][] delays = new float[Lines][];
    private readonly int[] positions = new int[Lines];
    private readonly double[] gains = new double[Lines];
    private readonly double[] lows = new double[Lines];
    private readonly double[] taps = new double[Lines];
    private readonly double damping;
    private readonly float[] preDelay;
    private int prePosition;

    /// <param name="seconds">how long a sound takes to die to a thousandth (-60 dB)</param>
    /// <param name="size">the room's size, which scales the delays (1 is a living room)</param>
    /// <param name="darkness">0..1: how much of its brightness a sound loses on each pass</param>
    public Room(double seconds, double size = 1, double darkness = 0.4)
    {
        Seconds = seconds;
        damping = darkness;
        preDelay = new float[Math.Max(1, Synth.Length(0.012 * size))];
        for (int i = 0; i < Lines; i++)
        {
            int length = Math.Max(8, (int)(BaseDelays[i] * size));
            delays[i] = new float[length];
            gains[i] = Math.Pow(10, -3 * length / (seconds * Synth.Rate));
        }
    }

    public double Seconds { get; }

    /// <summary>Takes one sample of the send and gives the room's sound for each ear.</summary>
    public (double Left, double Right) Next(double send)
    {
        double delayed = preDelay[prePosition];
        preDelay[prePosition] = (float)send;
        if (++prePosition == preDelay.Length) prePosition = 0;

        for (int i = 0; i < Lines; i++)
        {
            double output = delays[i][positions[i]];
            lows[i] += (1 - damping) * (output - lows[i]);
            taps[i] = lows[i] * gains[i];
        }
        double left = taps[0] - taps[2] + taps[4] - taps[6], right = taps[1] - taps[3] + taps[5] - taps[7];
        Hadamard(taps);
        for (int i = 0; i < Lines; i++)
        {
            var line = delays[i];
            line[positions[i]] = (float)(taps[i] + delayed);
            if (++positions[i] == line.Length) positions[i] = 0;
        }
        return (left * 0.5, right * 0.5);
    }

    /// <summary>The 8 x 8 Hadamard matrix over its square root: every line feeds every other, and no energy is made.</summary>
    private static void Hadamard(double[] v)
    {
        for (int width = 1; width < Lines; width *= 2)
            for (int i = 0; i < Lines; i += 2 * width)
                for (int j = i; j < i + width; j++)
                {
                    double a = v[j], b = v[j + width];
                    v[j] = a + b;
                    v[j + width] = a - b;
                }
        for (int i = 0; i < Lines; i++) v[i] *= 0.35355339059327373;
    }
}
