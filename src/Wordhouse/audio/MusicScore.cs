namespace Wordhouse.Audio;

/// <summary>
/// The written music: notes by name ("C4" is middle C, "Bb3", "F#5"), melodies as bars of notes with their
/// lengths in beats ("C5:1 r:0.5 ..."; bars split by "|"), chords by symbol ("F", "Dm7", "Bbmaj7", "Csus",
/// "F/A") and chords spread over the voices with the smallest moves from the chord before.
/// </summary>
public static class MusicScore
{
    private static readonly Dictionary<char, int> Steps = new() { ['C'] = 0, ['D'] = 2, ['E'] = 4, ['F'] = 5, ['G'] = 7, ['A'] = 9, ['B'] = 11 };

    public readonly record struct Note(double Beat, double Beats, int Key);

    /// <summary>The frequency of a key number (69 is the A above middle C, 440 Hz).</summary>
    public static double Hz(int key) => 440 * Math.Pow(2, (key - 69) / 12.0);

    /// <summary>The key number of a note name with its octave.</summary>
    public static int Key(string name)
    {
        int i = 1, pitch = Steps[name[0]];
        for (; i < name.Length && name[i] is 'b' or '#'; i++) pitch += name[i] == '#' ? 1 : -1;
        return 12 * (int.Parse(name[i..]) + 1) + pitch;
    }

    /// <summary>The notes of a melody, each at its beat from the melody's start; rests ("r") leave a gap.</summary>
    public static List<Note> Melody(string bars, int beatsPerBar)
    {
        var notes = new List<Note>();
        int bar = 0;
        foreach (var written in bars.Split('|'))
        {
            double beat = bar * beatsPerBar;
            foreach (var token in written.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                var parts = token.Split(':');
                double beats = double.Parse(parts[1], System.Globalization.CultureInfo.InvariantCulture);
                if (parts[0] != "r") notes.Add(new Note(beat, beats, Key(parts[0])));
                beat += beats;
            }
            if (Math.Abs(beat - (bar + 1) * beatsPerBar) > 1e-9) throw new FormatException($"bar {bar + 1} of a melody holds {beat - bar * beatsPerBar} beats, not {beatsPerBar}");
            bar++;
        }
        return notes;
    }

    /// <summary>A chord: its pitch classes (0 = C), root first, and the pitch class of its bass.</summary>
    public readonly record struct Chord(int[] Pitches, int Bass);

    public static Chord ParseChord(string symbol)
    {
        var slash = symbol.Split('/');
        string name = slash[0];
        int i = 1, root = Steps[name[0]];
        if (i < name.Length && name[i] is 'b' or '#') root += name[i++] == '#' ? 1 : -1;
        int[] intervals = name[i..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            "dim" => [0, 3, 6],
            "add9" => [0, 4, 7, 2],
            "madd9" => [0, 3, 7, 2],
            var quality => throw new FormatException($"no chord quality \"{quality}\""),
        };
        var pitches = intervals.Select(n => (root + n + 12) % 12).ToArray();
        int bass = slash.Length > 1 ? (Key(slash[1] + "0") % 12) : pitches[0];
        return new Chord(pitches, bass);
    }

    /// <summary>
    /// Each chord as <paramref name="voices"/> keys between <paramref name="low"/> and <paramref name="high"/>,
    /// holding every pitch of the chord where the voices allow (the fifth gives way first), each voicing the one
    /// whose voices move least from the chord before: the way a player's hand moves between chords.
    /// </summary>
    public static List<int[]> VoiceLead(IEnumerable<Chord> chords, int voices, int low, int high)
    {
        var result = new List<int[]>();
        int[]? before = null;
        foreach (var chord in chords)
        {
            var needed = chord.Pitches.Length > voices ? chord.Pitches.Where((_, n) => n != 2).Take(voices).ToArray() : chord.Pitches;
            var candidates = Enumerable.Range(low, high - low + 1).Where(k => chord.Pitches.Contains(k % 12)).ToArray();
            int[]? best = null;
            double bestCost = double.MaxValue;
            foreach (var voicing in Choose(candidates, voices))
            {
                if (!needed.All(p => voicing.Any(k => k % 12 == p))) continue;
                double cost = before is null ? Math.Abs(voicing.Average() - (low + high) / 2.0) : voicing.Zip(before, (a, b) => Math.Abs(a - b)).Sum();
                // Seconds between neighbours muddy a soft chord and a wide gap leaves it hollow: taken only when nothing else fits.
                for (int n = 1; n < voicing.Length; n++)
                    if (voicing[n] - voicing[n - 1] is < 3 or > 9) cost += 8;
                if (cost < bestCost) { bestCost = cost; best = voicing; }
            }
            before = best ?? throw new InvalidOperationException("no voicing of a chord fits its range");
            result.Add(before);
        }
        return result;
    }

    private static IEnumerable<int[]> Choose(int[] items, int count, int from = 0)
    {
        if (count == 0) { yield return []; yield break; }
        for (int i = from; i <= items.Length - count; i++)
            foreach (var rest in Choose(items, count - 1, i + 1))
                yield return [items[i], .. rest];
    }
}
