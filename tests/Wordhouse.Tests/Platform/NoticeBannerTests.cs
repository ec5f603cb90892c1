/*
 * Posts notices to the engine and follows the banner as it shows them one after another and then
 * goes empty.
 */
using Wordhouse.Platform;

namespace Wordhouse.Tests.Platform;

public class NoticeBannerTests
{
    [Fact]
    public void Each_notice_is_shown_once_in_turn_for_a_few_seconds()
    {
        NoticeBanner banner = null!;
        using var host = TestScene.Start(scene => banner = scene.Add(new NoticeBanner(n => $"told {n}")));
        host.Engine.Notices.Post(Notice.SaveWriteFailed);
        // A repeat of a notice still waiting is dropped, so the recovery follows straight after a
        // single failure message.
        host.Engine.Notices.Post(Notice.SaveWriteFailed);
        host.Engine.Notices.Post(Notice.SaveWriteRecovered);
        host.Frames(1);
        Assert.Equal("told SaveWriteFailed", banner.Shown);
        Assert.True(host.Shown("Overlay/Notice"));
        // The extra tenth of a second carries the clock past the moment of change.
        host.Seconds(NoticeBanner.ShownSeconds + 0.1);
        Assert.Equal("told SaveWriteRecovered", banner.Shown);
        host.Seconds(NoticeBanner.ShownSeconds + 0.1);
        Assert.Null(banner.Shown);
    }
}
