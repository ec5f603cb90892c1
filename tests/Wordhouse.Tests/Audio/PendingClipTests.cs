/*
 * Checks that a clip whose samples arrive late holds the music source at its start, silent but
 * playing, and can be filled only once.
 */
using Wordhouse.Platform;
using Wordhouse.Tests.Platform;

namespace Wordhouse.Tests.Audio;

public class PendingClipTests
{
    [Fact]
    public void A_pending_clip_waits_silently_at_its_start_and_plays_from_there_once_filled()
    {
        using var host = TestScene.Start(_ => { });
        var music = host.Engine.Audio.Music;
        var clip = SoundClip.Pending("tune");
        music.Clip = clip;
        music.Play();
        var buffer = new float[8];
        host.Engine.Audio.Mix(buffer);
        Assert.All(buffer, s => Assert.Equal(0f, s));
        Assert.True(music.IsPlaying);

        // Three stereo frames into a buffer of four: 16384 / 32768 gives 0.5, and the last frame
        // stays silent.
        clip.Fill([16384, -16384, 8192, -8192, 0, 0]);
        host.Engine.Audio.Mix(buffer);
        Assert.Equal([0.5f, -0.5f, 0.25f, -0.25f, 0, 0, 0, 0], buffer);
        Assert.Throws<InvalidOperationException>(() => clip.Fill([0, 0]));
    }
}
