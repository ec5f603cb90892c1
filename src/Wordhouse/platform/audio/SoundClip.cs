namespace Wordhouse.Platform;

/// <summary>
/// A sound made in code at <see cref="SampleRate"/>: mono samples -1..1 (the effects), or interleaved 16-bit stereo
/// (the music, which is long: half the memory of floats). A stereo clip may be made in the background: until its
/// samples arrive it is pending, and a source that plays it waits silently at its start.
/// </summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    private volatile short[]? stereo;

    /// <summary>A mono clip.</summary>
    public SoundClip(string name, float[] samples)
    {
        Name = name;
        Samples = samples;
    }

    private SoundClip(string name, short[]? stereo)
    {
        Name = name;
        Samples = [];
        Channels = 2;
        this.stereo = stereo;
    }

    /// <summary>A stereo clip of interleaved left and right samples.</summary>
    public static SoundClip Stereo(string name, short[] interleaved) => new(name, interleaved);

    /// <summary>A stereo clip whose samples <see cref="Fill"/> hands over later, from any thread.</summary>
    public static SoundClip Pending(string name) => new(name, (short[]?)null);

    public string Name { get; }

    /// <summary>The samples of a mono clip; empty for a stereo one.</summary>
    public float[] Samples { get; }

    /// <summary>The interleaved samples of a stereo clip; null while it is pending and for a mono one.</summary>
    public short[]? StereoSamples => stereo;

    public int Channels { get; } = 1;

    public bool IsReady => Channels == 1 || stereo is not null;

    /// <summary>Sample frames (one sample per channel), 0 while pending.</summary>
    public int Frames => Channels == 1 ? Samples.Length : (stereo?.Length ?? 0) / 2;

    public double Seconds => Frames / (double)SampleRate;

    /// <summary>Hands a pending clip its samples.</summary>
    public void Fill(short[] interleaved)
    {
        if (Channels != 2 || stereo is not null) throw new InvalidOperationException($"The clip {Name} is not pending.");
        stereo = interleaved;
    }
}
