using Wordhouse.Audio;
using Wordhouse.Platform;

namespace Wordhouse.Tests.Audio;

public class SoundEffectsTests
{
    public static TheoryData<string> EveryName => new(SoundEffects.Names);

    [Theory]
    [MemberData(nameof(EveryName))]
    public void Every_effect_is_a_short_soft_clean_clip(string name)
    {
        var clip = SoundEffects.Make(name);
        var samples = clip.Samples;
        Assert.Equal(name, clip.Name);
        Assert.InRange(clip.Seconds, 0.03, 3.5);
        Assert.False(samples.Any(float.IsNaN), "a sample is NaN");
        Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.7f);
        Assert.InRange(samples.Average(s => (double)s), -0.005, 0.005);

        // Faded in and out: zero at both ends and still quiet half a millisecond in, so neither end clicks.
        int edge = SoundClip.SampleRate / 2000;
        Assert.InRange(Math.Abs(samples[0]), 0f, 0.01f);
        Assert.InRange(Math.Abs(samples[^1]), 0f, 0.01f);
        Assert.InRange(samples.Take(edge).Max(Math.Abs), 0f, 0.1f);
        Assert.InRange(samples.TakeLast(edge).Max(Math.Abs), 0f, 0.1f);
    }

    [Theory]
    [MemberData(nameof(EveryName))]
    public void The_same_name_always_gives_the_same_samples(string name) =>
        Assert.Equal(SoundEffects.Make(name).Samples, SoundEffects.Make(name).Samples);

    [Fact]
    public void Every_name_has_a_sound_of_its_own()
    {
        var clips = SoundEffects.Names.Select(SoundEffects.Make).ToList();
        foreach (var clip in clips)
            Assert.Single(clips, other => other.Samples.SequenceEqual(clip.Samples));
    }

    [Theory]
    [InlineData("OpenDoorSound")]
    [InlineData("tapsound")]
    [InlineData("Tap")]
    [InlineData("")]
    public void An_unknown_name_throws(string name) =>
        Assert.Throws<ArgumentException>(() => SoundEffects.Make(name));
}
