namespace Wordhouse.Platform;

/// <summary>
/// The game's two sound sources and their mix. A desktop host pulls mixed stereo samples from the audio
/// thread; without an audio device nobody pulls and the events are only recorded.
/// </summary>
public sealed class AudioMixer
{
    private readonly object gate = new();
    private readonly List<SoundEvent> events = new();
    private readonly Func<double> clock;

    internal AudioMixer(Func<double> clock)
    {
        this.clock = clock;
        Music = new SoundSource(this, "music", gate);
        Effects = new SoundSource(this, "effects", gate);
    }

    public SoundSource Music { get; }
    public SoundSource Effects { get; }

    /// <summary>True once a host plays the mix through a device.</summary>
    public bool DeviceReady { get; set; }

    /// <summary>Everything the sources were asked to do, in order.</summary>
    public IReadOnlyList<SoundEvent> Events
    {
        get { lock (events) return events.ToArray(); }
    }

    /// <summary>How many recent events are kept: enough for any test, bounded over a long evening of play.</summary>
    public const int KeptEvents = 4096;

    internal void Record(string source, string action, string clip)
    {
        lock (events)
        {
            if (events.Count == KeptEvents) events.RemoveRange(0, KeptEvents / 2);
            events.Add(new SoundEvent(clock(), source, action, clip));
        }
    }

    /// <summary>Fills an interleaved stereo buffer at <see cref="SoundClip.SampleRate"/>.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        Music.MixInto(stereo);
        Effects.MixInto(stereo);
        for (int i = 0; i < stereo.Length; i++) stereo[i] = Math.Clamp(stereo[i], -1f, 1f);
    }
}
