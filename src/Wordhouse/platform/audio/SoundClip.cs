namespace Wordhouse.Platform;

/// <summary>A sound as mono samples -1..1 at <see cref="SampleRate"/>, made in code.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 44100;

    public SoundClip(string name, float[] samples)
    {
        Name = name;
        Samples = samples;
    }

    public string Name { get; }
    public float[] Samples { get; }
    public double Seconds => Samples.Length / (double)SampleRate;
}
