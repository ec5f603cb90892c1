/*
 * Mixes real samples to check that stopping a sound source silences its main clip and its
 * one-shots alike.
 */
using Wordhouse.Platform;
using Wordhouse.Tests.Platform;

namespace Wordhouse.Tests.Audio;

public class SoundSourceTests
{
    /// <summary>
    /// At 44100 samples the tone outlasts both 256-sample mixes, so silence after Stop cannot come
    /// from a clip running out.
    /// </summary>
    private static SoundClip Tone(string name) => new(name, Enumerable.Repeat(0.5f, 44100).ToArray());

    [Fact]
    public void Stop_cuts_the_one_shots_as_well_as_the_main_clip()
    {
        using var host = TestScene.Start(_ => { });
        var effects = host.Engine.Audio.Effects;
        effects.Clip = Tone("main");
        effects.Play();
        effects.PlayOneShot(Tone("shot"));
        var buffer = new float[256];
        host.Engine.Audio.Mix(buffer);
        Assert.Contains(buffer, s => s != 0);

        effects.Stop();
        Array.Clear(buffer);
        host.Engine.Audio.Mix(buffer);
        Assert.All(buffer, s => Assert.Equal(0f, s));
        Assert.False(effects.IsPlaying);
    }
}
