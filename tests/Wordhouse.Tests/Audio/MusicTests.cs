using Wordhouse.Audio;
using Wordhouse.Platform;

namespace Wordhouse.Tests.Audio;

/// <summary>The four tracks, made once for all the tests that listen to them, side by side.</summary>
public sealed class MadeTracks
{
    public MadeTracks()
    {
        var made = new SoundClip[MusicTracks.Names.Length];
        Parallel.For(0, made.Length, i => made[i] = Music.Make(MusicTracks.Names[i]));
        Clips = MusicTracks.Names.Zip(made).ToDictionary(p => p.First, p => p.Second);
    }

    public Dictionary<string, SoundClip> Clips { get; }

    /// <summary>Root mean square over both ears, full scale 1.</summary>
    public double Rms(string name) => Math.Sqrt(Clips[name].StereoSamples!.Average(s => (double)s * s)) / 32768;
}

public class MusicTests(MadeTracks tracks) : IClassFixture<MadeTracks>
{
    public static TheoryData<string> EveryTrack => new(MusicTracks.Names);

    [Theory]
    [MemberData(nameof(EveryTrack))]
    public void Every_track_is_a_long_stereo_loop_at_the_common_loudness_and_never_clips(string name)
    {
        var clip = tracks.Clips[name];
        Assert.Equal(2, clip.Channels);
        Assert.Equal(Synth.Length(Music.LoopSeconds(name)), clip.Frames);
        Assert.InRange(clip.Seconds, 90, 120);
        var samples = clip.StereoSamples!;
        Assert.InRange(samples.Max(s => Math.Abs((int)s)) / 32768.0, 0.1, Music.Peak + 0.001);
        Assert.InRange(20 * Math.Log10(tracks.Rms(name) / Music.Loudness), -1.5, 0.5);

        // Both ears carry their own sound: the room and the players spread across them.
        double difference = 0;
        for (int i = 0; i < samples.Length; i += 2) difference += Math.Abs(samples[i] - samples[i + 1]);
        Assert.True(difference / (samples.Length / 2) > 100, "left and right are all but the same");
    }

    [Fact]
    public void The_four_tracks_are_within_three_decibels_of_one_another()
    {
        var levels = MusicTracks.Names.Select(n => 20 * Math.Log10(tracks.Rms(n))).ToList();
        Assert.InRange(levels.Max() - levels.Min(), 0, 3);
    }

    [Theory]
    [MemberData(nameof(EveryTrack))]
    public void The_seam_of_every_loop_is_as_smooth_as_any_step_inside_it(string name)
    {
        var samples = tracks.Clips[name].StereoSamples!;
        for (int channel = 0; channel < 2; channel++)
        {
            double typical = 0;
            int steps = 0;
            for (int i = channel + 2; i < samples.Length; i += 2, steps++) typical += Math.Abs(samples[i] - samples[i - 2]);
            typical /= steps;
            // The last sample leads into the first as one sample leads into the next; the ends are not silent.
            double seam = Math.Abs(samples[channel] - samples[samples.Length - 2 + channel]);
            Assert.InRange(seam, 0, 4 * typical + 2);
            Assert.True(Enumerable.Range(0, 2000).Any(i => samples[2 * i + channel] != 0), "the loop starts in silence: its seam would be a gap");
        }
    }

    [Theory]
    [MemberData(nameof(EveryTrack))]
    public void No_track_has_harsh_high_partials(string name)
    {
        // Ten seconds of the left ear from the middle of the loop, through a steep high pass at 7 kHz.
        var samples = tracks.Clips[name].StereoSamples!;
        int from = samples.Length / 4 & ~1;
        var excerpt = Enumerable.Range(0, Synth.Length(10)).Select(i => samples[from + 2 * i] / 32768.0).ToArray();
        var high = Synth.Filter(Synth.Filter(excerpt, Synth.Pass.High, 7000), Synth.Pass.High, 7000);
        double all = Math.Sqrt(excerpt.Average(s => s * s)), bright = Math.Sqrt(high.Skip(1000).Average(s => s * s));
        Assert.True(20 * Math.Log10(bright / all) < -40, $"the band above 7 kHz is {20 * Math.Log10(bright / all):0} dB under the whole");
    }

    [Fact]
    public void Every_effect_stands_well_over_the_music_at_the_first_run_volumes()
    {
        double music = MusicTracks.Names.Max(tracks.Rms) * Setting.DefaultBGM;
        foreach (var name in SoundEffects.Names)
        {
            var samples = SoundEffects.Get(name).Samples;
            // The loudest thirtieth of a second of the effect: the shortest, the tap, lasts twice that.
            int window = Synth.Length(1 / 30.0);
            double loudest = 0;
            for (int at = 0; at + window <= samples.Length || at == 0; at += window / 4)
                loudest = Math.Max(loudest, Math.Sqrt(samples.Skip(at).Take(window).Average(s => (double)s * s)));
            Assert.True(20 * Math.Log10(loudest / music) > 6, $"{name} is only {20 * Math.Log10(loudest / music):0.0} dB over the music");
        }
    }

    [Fact]
    public void An_unknown_track_name_throws() => Assert.Throws<ArgumentException>(() => Music.Make("main"));
}
