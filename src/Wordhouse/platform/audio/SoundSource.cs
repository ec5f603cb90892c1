namespace Wordhouse.Platform;

/// <summary>What a sound source did, for tests: the time, the source, the action and the clip.</summary>
public readonly record struct SoundEvent(double Time, string Source, string Action, string Clip);

/// <summary>
/// A music or effect source: a clip that plays (looping or once) and stops, one-shots that play over it, and a
/// volume 0..1. The mixer reads the sources; with no audio device only the events are recorded.
/// </summary>
public sealed class SoundSource
{
    private readonly AudioMixer mixer;
    private readonly object gate;
    private readonly List<Voice> oneShots = new();
    private Voice? main;

    internal SoundSource(AudioMixer mixer, string name, object gate)
    {
        this.mixer = mixer;
        this.gate = gate;
        Name = name;
    }

    public string Name { get; }

    /// <summary>The clip that <see cref="Play"/> starts.</summary>
    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    private float volume = 1f;

    /// <summary>Volume 0..1 (values outside are clamped).</summary>
    public float Volume
    {
        get => volume;
        set => volume = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
    }

    /// <summary>True while the main clip plays.</summary>
    public bool IsPlaying
    {
        get { lock (gate) return main is { Finished: false }; }
    }

    /// <summary>Plays <see cref="Clip"/> from its start, replacing what the source was playing.</summary>
    public void Play()
    {
        if (Clip is null) return;
        lock (gate) main = new Voice(Clip, Loop);
        mixer.Record(Name, "play", Clip.Name);
    }

    /// <summary>Stops everything the source plays: the main clip and the one-shots over it.</summary>
    public void Stop()
    {
        lock (gate)
        {
            main = null;
            oneShots.Clear();
        }
        mixer.Record(Name, "stop", Clip?.Name ?? "");
    }

    /// <summary>Plays a clip once over whatever is playing.</summary>
    public void PlayOneShot(SoundClip clip)
    {
        lock (gate) oneShots.Add(new Voice(clip, false));
        mixer.Record(Name, "oneshot", clip.Name);
    }

    /// <summary>Adds this source's sound into an interleaved stereo buffer. Called on the audio thread.</summary>
    internal void MixInto(Span<float> stereo)
    {
        lock (gate)
        {
            float v = volume;
            if (main is not null)
            {
                main.MixInto(stereo, v);
                if (main.Finished) main = null;
            }
            foreach (var voice in oneShots) voice.MixInto(stereo, v);
            oneShots.RemoveAll(o => o.Finished);
        }
    }

    private sealed class Voice(SoundClip clip, bool loop)
    {
        private const float FromShort = 1f / 32768;
        private int position;
        public bool Finished { get; private set; }

        public void MixInto(Span<float> stereo, float volume)
        {
            // A clip still being made holds its voice at the start, silent.
            if (!clip.IsReady) return;
            int frames = clip.Frames;
            if (frames == 0) { Finished = true; return; }
            var mono = clip.Samples;
            var pcm = clip.StereoSamples;
            for (int i = 0; i + 1 < stereo.Length; i += 2)
            {
                if (position >= frames)
                {
                    if (!loop) { Finished = true; return; }
                    position = 0;
                }
                if (pcm is null)
                {
                    float s = mono[position] * volume;
                    stereo[i] += s;
                    stereo[i + 1] += s;
                }
                else
                {
                    stereo[i] += pcm[2 * position] * FromShort * volume;
                    stereo[i + 1] += pcm[2 * position + 1] * FromShort * volume;
                }
                position++;
            }
        }
    }
}
