using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Wordhouse.Audio;
using Wordhouse.Platform;
using Wordhouse.Tests.Rooms;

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

    // Each clip's length and the start of the SHA-256 of its samples' bytes: a change to the synthesis that
    // alters a single sample of any effect shows here. Taken on Linux x64, where the game is built and tested;
    // another system's maths library may round a sine's last bit differently.
    [Theory]
    [InlineData("TapSound",       2646,   "8d7f33dddf5c294d")]
    [InlineData("MessageSound",   3969,   "806692c22c18a8f9")]
    [InlineData("OpneDoorSound",  57330,  "99accd30a3066514")]
    [InlineData("CardSound",      13230,  "c9fea3028643cd48")]
    [InlineData("DropwaterSound", 17640,  "39c91b14cd8adf61")]
    [InlineData("ChinSound",      97020,  "1d0f63717881de36")]
    [InlineData("BoilSound",      88200,  "219b42e9eae44e2c")]
    [InlineData("HeartSound",     39690,  "52740817249d456d")]
    [InlineData("PutSound",       15435,  "b11d8a7fad317b88")]
    [InlineData("WalkSound",      70560,  "ead878a51f2979e4")]
    [InlineData("StairsSound",    97020,  "06be37c616946d56")]
    [InlineData("SlideDoorSound", 66150,  "5318d5184263ed6a")]
    [InlineData("BathroomSound",  123480, "7452d7e4e9e4429c")]
    [InlineData("KnockSound",     37485,  "d0523eb222749292")]
    [InlineData("PunchSound",     19845,  "a7d153e08c9569da")]
    [InlineData("BloodSound",     30870,  "306f53c888655331")]
    [InlineData("HundSound",      61740,  "ee30338c1cac4bb6")]
    [InlineData("BeachSound",     141120, "b1dffb43837c5d0c")]
    [InlineData("WarSound",       141120, "666df2c39c676604")]
    public void Every_effect_keeps_its_exact_samples(string name, int length, string hash)
    {
        var samples = SoundEffects.Make(name).Samples;
        Assert.Equal(length, samples.Length);
        Assert.Equal(hash, Convert.ToHexStringLower(SHA256.HashData(MemoryMarshal.AsBytes(samples.AsSpan())))[..16]);
    }

    [Fact]
    public void Every_name_has_a_sound_of_its_own()
    {
        var clips = SoundEffects.Names.Select(SoundEffects.Make).ToList();
        foreach (var clip in clips)
            Assert.Single(clips, other => other.Samples.SequenceEqual(clip.Samples));
    }

    [Fact]
    public void Each_sound_call_in_the_house_plays_the_effect_of_its_name()
    {
        using var house = new House(0);
        var se = house.Room.SE;
        // The delayed call takes a name and a wait; every other call plays its own effect.
        var calls = typeof(SE).GetMethods().Where(m => m.Name.StartsWith("Call") && m.GetParameters().Length == 0).ToList();
        Assert.Equal(SoundEffects.Names.Length, calls.Count);
        foreach (var name in SoundEffects.Names)
        {
            // The shelf's call carries its name's last word twice.
            var call = name == "SlideDoorSound" ? "CallSlideDoorSoundSound" : "Call" + name;
            calls.Single(m => m.Name == call).Invoke(se, null);
            Assert.Equal(name, house.Effects.Last());
            Assert.Same(SoundEffects.Get(name), typeof(SE).GetField(name)!.GetValue(se));
        }
    }

    [Theory]
    [InlineData("OpenDoorSound")]
    [InlineData("tapsound")]
    [InlineData("Tap")]
    [InlineData("")]
    public void An_unknown_name_throws(string name) =>
        Assert.Throws<ArgumentException>(() => SoundEffects.Make(name));
}
