namespace Wordhouse.Platform;

/// <summary>
/// A mono sound placed in a piece: when it starts, where it stands between the ears (-1 left .. 1 right), its gain,
/// how much of it goes to the room, and how to make its samples (made only when the mix reaches it).
/// </summary>
public readonly record struct PlacedSound(double At, double Pan, double Gain, double RoomSend, Func<double[]> Make);

/// <summary>
/// Mixes placed sounds into a stereo loop with a room around them, as 16-bit samples. The loop is seamless: the
/// sounds that ring over its end are heard again from its start, and the room is already full of the loop's last
/// seconds when its first sample is taken. The mix runs through a ring a few seconds long rather than buffers
/// as long as the piece, so it needs little memory beyond the finished samples.
/// </summary>
public static class LoopMix
{
    /// <summary>The longest a placed sound may ring; anything longer is cut there.</summary>
    public const double LongestSound = 16;

    private const int RingSize = 1 << 20;
    // How long the room is left to fill before the loop's first sample: it has died far below hearing by then.
    private const double WarmUp = 12;
    // Provisional samples hold four times full scale, so nothing clips before the final level is known.
    private const double Provisional = 8192;

    /// <param name="seconds">the loop's length</param>
    /// <param name="sounds">the sounds, each starting within the loop</param>
    /// <param name="room">the room they play in</param>
    /// <param name="rms">the loudness of the finished loop (root mean square, full scale 1)</param>
    /// <param name="peak">the most any sample may reach; the loudness gives way to it</param>
    public static short[] Render(double seconds, IReadOnlyList<PlacedSound> sounds, Room room, double rms, double peak)
    {
        int length = Synth.Length(seconds), warm = Synth.Length(WarmUp + LongestSound);
        // The loop's last sounds, once more before its start, to fill the room and to ring over the seam.
        var timeline = sounds.Select(s => (Start: Synth.Length(s.At) + warm, Sound: s))
            .Concat(sounds.Where(s => s.At > seconds - WarmUp - LongestSound).Select(s => (Start: Synth.Length(s.At) + warm - length, Sound: s)))
            .Where(p => p.Start >= 0)
            .OrderBy(p => p.Start)
            .ToList();
        var left = new float[RingSize];
        var right = new float[RingSize];
        var send = new float[RingSize];
        var output = new short[2 * length];
        int done = 0, total = warm + length;
        double sumSquares = 0, loudest = 0;

        void FlushTo(int end)
        {
            for (; done < Math.Min(end, total); done++)
            {
                int r = done & (RingSize - 1);
                var (wetLeft, wetRight) = room.Next(send[r]);
                double l = left[r] + wetLeft, rr = right[r] + wetRight;
                left[r] = right[r] = send[r] = 0;
                int o = done - warm;
                if (o < 0) continue;
                sumSquares += l * l + rr * rr;
                loudest = Math.Max(loudest, Math.Max(Math.Abs(l), Math.Abs(rr)));
                output[2 * o] = ToShort(l * Provisional);
                output[2 * o + 1] = ToShort(rr * Provisional);
            }
        }

        foreach (var (start, sound) in timeline)
        {
            FlushTo(start);
            var samples = sound.Make();
            int count = Math.Min(samples.Length, Synth.Length(LongestSound));
            double angle = (Math.Clamp(sound.Pan, -1, 1) + 1) * Math.PI / 4;
            float gainLeft = (float)(sound.Gain * Math.Cos(angle)), gainRight = (float)(sound.Gain * Math.Sin(angle)), gainRoom = (float)(sound.Gain * sound.RoomSend);
            for (int i = 0; i < count; i++)
            {
                int r = (start + i) & (RingSize - 1);
                float s = (float)samples[i];
                left[r] += gainLeft * s;
                right[r] += gainRight * s;
                send[r] += gainRoom * s;
            }
        }
        FlushTo(total);

        double level = Math.Sqrt(sumSquares / (2.0 * length));
        double scale = level > 0 ? Math.Min(rms / level, peak / loudest) * short.MaxValue / Provisional : 0;
        for (int i = 0; i < output.Length; i++) output[i] = ToShort(output[i] * scale);
        return output;
    }

    private static short ToShort(double x) => (short)Math.Round(Math.Clamp(x, short.MinValue, short.MaxValue));
}
