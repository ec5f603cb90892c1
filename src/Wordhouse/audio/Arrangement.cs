using Wordhouse.Platform;

namespace Wordhouse.Audio;

/// <summary>
/// A piece as it is written down for the players: its tempo and metre, a chord for each bar (two symbols in a bar
/// share it), and the notes each instrument plays, placed on the loop's timeline.
/// </summary>
public sealed class Arrangement
{
    private readonly List<PlacedSound> sounds = new();

    public Arrangement(double bpm, int beatsPerBar, string chords)
    {
        Bpm = bpm;
        BeatsPerBar = beatsPerBar;
        var bars = chords.Split('|', StringSplitOptions.TrimEntries);
        for (int bar = 0; bar < bars.Length; bar++)
        {
            var symbols = bars[bar].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            double share = (double)beatsPerBar / symbols.Length;
            for (int i = 0; i < symbols.Length; i++)
                Chords.Add(new Placed(bar * beatsPerBar + i * share, share, MusicScore.ParseChord(symbols[i])));
        }
        Bars = bars.Length;
    }

    /// <summary>A chord and the beats it lasts from its first beat.</summary>
    public readonly record struct Placed(double Beat, double Beats, MusicScore.Chord Chord);

    public double Bpm { get; }
    public int BeatsPerBar { get; }
    public int Bars { get; }
    public List<Placed> Chords { get; } = new();
    public IReadOnlyList<PlacedSound> Sounds => sounds;

    public double Seconds(double beats) => beats * 60 / Bpm;

    /// <summary>The loop's length: every bar once.</summary>
    public double LoopSeconds => Seconds(Bars * BeatsPerBar);

    /// <summary>Places a sound at a beat.</summary>
    public void Play(double beat, double pan, double gain, double room, Func<double[]> make) =>
        sounds.Add(new PlacedSound(Seconds(beat), pan, gain, room, make));

    /// <summary>Places a melody from bar <paramref name="fromBar"/> on, each note made by <paramref name="instrument"/> (its frequency and held seconds).</summary>
    public void Melody(int fromBar, string bars, double pan, double gain, double room, Func<double, double, double[]> instrument, int transpose = 0)
    {
        foreach (var note in MusicScore.Melody(bars, BeatsPerBar))
        {
            double hz = MusicScore.Hz(note.Key + transpose), held = Seconds(note.Beats);
            Play(fromBar * BeatsPerBar + note.Beat, pan, gain, room, () => instrument(hz, held));
        }
    }

    /// <summary>Each chord spread over voices between two keys, with the smallest moves, in chord order.</summary>
    public List<int[]> Voicings(int voices, int low, int high) => MusicScore.VoiceLead(Chords.Select(c => c.Chord), voices, low, high);

    /// <summary>The key of the chord's bass between <paramref name="low"/> and low + 11.</summary>
    public static int BassKey(MusicScore.Chord chord, int low) => low + ((chord.Bass - low) % 12 + 12) % 12;
}
