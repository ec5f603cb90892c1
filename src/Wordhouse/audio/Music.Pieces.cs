using static Wordhouse.Audio.MusicInstruments;

namespace Wordhouse.Audio;

public static partial class Music
{
    // The main theme: a slow music box over a piano's broken chords in F major; the piano takes the tune in the
    // middle while strings hold the chords, then the box returns with the tune changed, and a short close turns
    // back to the start.
    private static Arrangement MainTheme(Random random)
    {
        var a = new Arrangement(66, 4,
            "F | Dm7 | Bb | C | F/A | Bb | Gm7 | C |" +
            "Dm | Am | Bb | F | Gm | Dm | Bbmaj7 | C |" +
            "F | Dm7 | Bb | C | Am | Dm | Gm7 C | F |" +
            "Bb | F/A | Gm7 | Csus C");
        a.Melody(0,
            "C5:1 F5:1 A5:1.5 G5:0.5 | F5:2 E5:1 D5:1 | D5:1 F5:1 Bb5:1.5 A5:0.5 | G5:3 r:1 |" +
            "A5:1 C6:1 A5:1 F5:1 | G5:1.5 F5:0.5 D5:2 | Bb4:1 D5:1 F5:1 E5:1 | E5:2 G5:1 r:1",
            0.25, 0.5, 0.35, MusicBox);
        a.Melody(8,
            "D5:1.5 E5:0.5 F5:1 A5:1 | C6:2 E5:2 | D6:1.5 C6:0.5 Bb5:1 F5:1 | A5:3 r:1 |" +
            "G5:1 Bb5:1 D6:1 C6:1 | A5:1.5 G5:0.5 F5:2 | D5:1 F5:1 A5:1 Bb5:1 | G5:2 E5:1 C5:1",
            0.1, 0.55, 0.3, (hz, held) => Piano(hz, held, 0.6), transpose: -12);
        a.Melody(16,
            "C5:0.5 F5:0.5 A5:1 C6:1 A5:1 | G5:0.5 F5:0.5 E5:1 F5:1 D5:1 | D5:1 F5:0.5 G5:0.5 Bb5:1 A5:1 | G5:2 C6:1 Bb5:1 |" +
            "A5:1 E5:1 C6:1.5 A5:0.5 | F5:2 E5:1 D5:1 | G5:1 F5:1 E5:1 G5:1 | F5:3 r:1 |" +
            "r:1 D5:1 F5:1 A5:1 | C6:2 A5:2 | Bb5:1 A5:1 G5:1 F5:1 | G5:2 E5:1 C5:1",
            0.25, 0.5, 0.35, MusicBox);

        var chords = a.Voicings(4, 53, 70);
        int[] pattern = [0, 1, 2, 3, 2, 1, 2, 1];
        for (int c = 0; c < a.Chords.Count; c++)
        {
            var (beat, beats, chord) = a.Chords[c];
            int bar = (int)(beat / 4);
            bool middle = bar is >= 8 and < 16;
            // The broken chord: eighths, each held to the chord's end as under the sustain pedal; in the middle, quarters.
            double step = middle ? 1 : 0.5;
            for (int n = 0; n * step < beats; n++)
            {
                double at = beat + n * step, held = a.Seconds(beats - n * step);
                double hz = MusicScore.Hz(chords[c][pattern[n % pattern.Length]]), touch = n == 0 ? 0.42 : 0.34;
                a.Play(at, -0.2 + 0.1 * (n % 3), 0.3, 0.3, () => Piano(hz, held, touch));
            }
            int root = Arrangement.BassKey(chord, 36);
            double bassHeld = a.Seconds(Math.Min(beats, 2));
            a.Play(beat, 0, 0.45, 0.12, () => Bass(MusicScore.Hz(root), bassHeld));
            if (beats >= 4) a.Play(beat + 2, 0, 0.35, 0.12, () => Bass(MusicScore.Hz(root + 7 > 52 ? root - 5 : root + 7), a.Seconds(2)));
            if (middle || bar >= 24)
                foreach (var (key, v) in chords[c].Select((k, v) => (k, v)))
                {
                    var seed = random.Next();
                    a.Play(beat, -0.6 + 0.4 * v, 0.07, 0.6, () => Pad(new Random(seed), MusicScore.Hz(key + 12), a.Seconds(beats)));
                }
        }
        return a;
    }

    // Something is wrong in the house: low strings that breathe in and out over a deep pulse like a slow heart, the
    // harmony sliding a half step away and back, and now and then a few high notes of a music box far off.
    private static Arrangement Horror(Random random)
    {
        var a = new Arrangement(60, 4,
            "Dm | Dm | Dm | Dm | Eb/D | Eb/D | Eb/D | Eb/D | Dm | Dm | Dm | Dm |" +
            "Bbm/D | Bbm/D | Bbm/D | Bbm/D | Gm/D | Gm/D | Gm/D | Gm/D | A | A | A | A");
        a.Melody(0,
            "r:2 A5:1 Bb5:1 | A5:3 r:1 | r:2 F5:1 E5:1 | D5:3 r:1 |" +
            "r:2 G5:1 Bb5:1 | D6:3 r:1 | r:2 C6:1 Bb5:1 | G5:3 r:1 |" +
            "r:4 | r:2 A5:1 F5:1 | D5:3 r:1 | r:2 E5:1 F5:1 |" +
            "r:2 F5:1 Db6:1 | C6:3 r:1 | r:2 Bb5:1 F5:1 | F5:3 r:1 |" +
            "r:2 D6:1 Bb5:1 | G5:3 r:1 | r:2 A5:1 Bb5:1 | A5:3 r:1 |" +
            "r:2 E5:1 G5:1 | C#6:3 r:1 | r:2 Bb5:1 A5:1 | A5:4",
            0.4, 0.28, 0.8, MusicBox, transpose: -12);

        var chords = a.Voicings(3, 50, 65);
        for (int c = 0; c < a.Chords.Count; c += 2)
        {
            var beat = a.Chords[c].Beat;
            // Each chord is held on over the next one's slow swell, so the strings never thin out between them.
            double held = a.Seconds(10);
            foreach (var (key, v) in chords[c].Select((k, v) => (k, v)))
            {
                var seed = random.Next();
                a.Play(beat, -0.5 + 0.5 * v, 0.16, 0.5, () => Pad(new Random(seed), MusicScore.Hz(key), held, swell: 3));
            }
            var seedLow = random.Next();
            int bass = Arrangement.BassKey(a.Chords[c].Chord, 38);
            a.Play(beat, 0, 0.3, 0.3, () => Pad(new Random(seedLow), MusicScore.Hz(bass), held, swell: 3));
        }
        // The pulse: soft at the start, strongest where the harmony is furthest from home, soft again at the end.
        for (int beat = 0; beat < a.Bars * 4; beat += 2)
        {
            double bar = beat / 4.0, strength = 0.8 + 0.2 * Math.Sin(Math.PI * bar / a.Bars);
            a.Play(beat, 0, 0.3 * strength, 0.25, () => Pulse(50));
        }
        return a;
    }

    // The end: a sparse, sad tune on the piano in D minor, low strings under it and a slow bass.
    private static Arrangement End(Random random)
    {
        var a = new Arrangement(58, 4,
            "Dm | Bb | Gm | A | Dm | F/C | Bbmaj7 | A |" +
            "Gm | Dm | Bb | F | Gm | A | Dm | Dm/C |" +
            "Bbmaj7 | F/A | Gm | Dm/F | Gm A | Dm | Bb | A");
        a.Melody(0,
            "r:1 A4:1 D5:1.5 E5:0.5 | F5:3 r:1 | r:1 G5:1 F5:1 D5:1 | E5:2 C#5:1 r:1 |" +
            "r:1 D5:1 F5:1 A5:1 | C6:2 A5:1 G5:1 | F5:3 D5:1 | E5:4 |" +
            "r:1 D5:1 G5:1 Bb5:1 | A5:3 r:1 | r:1 F5:1 Bb5:1 A5:1 | A5:2 G5:1 F5:1 |" +
            "G5:1.5 F5:0.5 E5:1 D5:1 | C#5:3 r:1 | r:2 A4:1 D5:1 | F5:2 E5:1 D5:1 |" +
            "D5:3 r:1 | r:1 C5:1 F5:1 A5:1 | Bb5:2 A5:1 G5:1 | A5:3 r:1 |" +
            "G5:1 F5:1 E5:1 C#5:1 | D5:4 | r:2 F4:1 A4:1 | C#5:2 E5:2",
            0.15, 0.6, 0.4, (hz, held) => Piano(hz, held, 0.55));

        var chords = a.Voicings(4, 50, 67);
        for (int c = 0; c < a.Chords.Count; c++)
        {
            var (beat, beats, chord) = a.Chords[c];
            // The left hand: the chord's lower half, then its upper half, each held.
            for (int half = 0; half < 2 && half * 2 < beats; half++)
            {
                int[] keys = half == 0 ? [chords[c][0], chords[c][2]] : [chords[c][1], chords[c][3]];
                double held = a.Seconds(beats - 2 * half);
                foreach (int key in keys) a.Play(beat + 2 * half, -0.25, 0.22, 0.4, () => Piano(MusicScore.Hz(key), held, 0.3));
            }
            foreach (var (key, v) in chords[c].Select((k, v) => (k, v)))
            {
                var seed = random.Next();
                a.Play(beat, -0.5 + 0.33 * v, 0.08, 0.6, () => Pad(new Random(seed), MusicScore.Hz(key), a.Seconds(beats), swell: 1.5));
            }
            int root = Arrangement.BassKey(chord, 36);
            a.Play(beat, 0, 0.45, 0.15, () => Bass(MusicScore.Hz(root), a.Seconds(beats)));
        }
        return a;
    }

    // The restaurant: a small band's waltz in G, a clarinet and an accordion taking turns with the tune over a
    // plucked bass on the first beat and a guitar's chords on the second and third.
    private static Arrangement Restaurant(Random _)
    {
        var a = new Arrangement(108, 3,
            "G | G | Em | Em | Am | D7 | G | D7 |" +
            "G | G | Em | Em | Am | D7 | D7 | G |" +
            "C | D7 | Bm | Em | Am | D7 | G | G |" +
            "Em | B7 | Em | E7 | Am | D7 | G | B7 |" +
            "C | G/B | Am | D7 | Em | C | A7 | D7 |" +
            "C | D7 | Bm | Em | Am | D7 | G | G |" +
            "G | Em | C | D7 | G | C | Am | D7");
        Func<double, double, double[]> clarinet = (hz, held) => Reed(hz, held, accordion: false);
        Func<double, double, double[]> accordion = (hz, held) => Reed(hz, held, accordion: true);
        a.Melody(0,
            "D5:1 G5:1 B5:1 | A5:2 G5:1 | E5:1 G5:1 B5:1 | B5:1.5 A5:0.5 G5:1 | C6:1 B5:1 A5:1 | F#5:1 A5:1 C6:1 | B5:2 G5:1 | A5:3",
            0.2, 0.34, 0.3, clarinet, transpose: -12);
        a.Melody(8,
            "D5:0.5 E5:0.5 G5:1 B5:1 | D6:2 B5:1 | G5:0.5 A5:0.5 B5:1 E6:1 | D6:1.5 B5:0.5 G5:1 | E6:1 C6:1 A5:1 | C6:1 A5:1 F#5:1 | A5:1 G5:1 F#5:1 | G5:3",
            -0.2, 0.3, 0.3, accordion, transpose: -12);
        a.Melody(16,
            "E5:1 G5:1 C6:1 | C6:1 A5:1 F#5:1 | D5:1.5 F#5:0.5 B5:1 | G5:2 E5:1 | A5:1 C6:1 E6:1 | D6:1 C6:1 A5:1 | B5:1 D6:1 B5:1 | G5:3",
            0.2, 0.34, 0.3, clarinet, transpose: -12);
        a.Melody(24,
            "B4:1 E5:1 G5:1 | F#5:2 D#5:1 | E5:1 G5:1 B5:1 | D6:2 B5:1 | C6:1 A5:1 E5:1 | F#5:1 A5:1 D6:1 | B5:1.5 A5:0.5 G5:1 | F#5:3",
            -0.2, 0.3, 0.3, accordion, transpose: -12);
        a.Melody(32,
            "G5:1 C6:1 E6:1 | D6:2 B5:1 | C6:1 A5:1 E5:1 | F#5:2 A5:1 | G5:1 B5:1 E6:1 | E6:1 D6:1 C6:1 | C#6:1 A5:1 G5:1 | F#5:2 r:1",
            0.2, 0.34, 0.3, clarinet, transpose: -12);
        a.Melody(40,
            "G5:1 E5:1 G5:1 | A5:1.5 F#5:0.5 D5:1 | F#5:1 B5:1 D6:1 | B5:2 G5:1 | C6:0.5 B5:0.5 A5:1 E5:1 | F#5:1 A5:1 C6:1 | B5:2 A5:1 | G5:3",
            -0.2, 0.3, 0.3, accordion, transpose: -12);
        a.Melody(48,
            "B5:2 D6:1 | B5:2 G5:1 | E5:1 G5:1 C6:1 | A5:3 | G5:1 B5:1 D6:1 | E6:1.5 D6:0.5 C6:1 | A5:1 C6:1 E5:1 | A5:1 F#5:1 E5:1",
            0.2, 0.34, 0.3, clarinet, transpose: -12);

        var chords = a.Voicings(3, 55, 67);
        for (int c = 0; c < a.Chords.Count; c++)
        {
            var (beat, _, chord) = a.Chords[c];
            int bar = (int)(beat / 3), root = Arrangement.BassKey(chord, 40);
            // The bass walks between the root and the fifth below it on alternate bars.
            int bass = bar % 2 == 0 ? root : (root - 5 >= 35 ? root - 5 : root + 7);
            a.Play(beat, 0, 0.5, 0.15, () => Bass(MusicScore.Hz(bass), a.Seconds(0.9)));
            for (int offbeat = 1; offbeat <= 2; offbeat++)
                foreach (var (key, v) in chords[c].Select((k, v) => (k, v)))
                    a.Play(beat + offbeat + 0.01 * v, -0.35 + 0.1 * v, 0.14, 0.25, () => Guitar(MusicScore.Hz(key), a.Seconds(0.5)));
            // Under the clarinet, the accordion breathes the chord softly.
            if (bar / 8 % 2 == 0)
                foreach (int key in chords[c])
                    a.Play(beat, -0.3, 0.05, 0.3, () => Reed(MusicScore.Hz(key), a.Seconds(2.8), accordion: true));
        }
        return a;
    }
}
