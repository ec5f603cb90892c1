/*
 * Builds the host figure with its real art in a headless scene and checks the pictures that its
 * animations put on screen. Built adds a RoomController and a stretched layer, then lets
 * HostFigure.Build make the nodes and return the controller. The tests start a face pattern or
 * sequence, advance frames, and read the art group from the image each animation player targets.
 */
using Wordhouse.Character;
using Wordhouse.Platform;
using Wordhouse.Rooms;
using Wordhouse.Tests.Platform;

namespace Wordhouse.Tests.Character;

public class HostFigureTests
{
    private static (HeadlessHost Host, CaractorController Figure) Built()
    {
        CaractorController figure = null!;
        var host = TestScene.Start(scene =>
        {
            scene.Add(new RoomController());
            figure = HostFigure.Build(scene, scene.AddNode(new Node("Layer") { Anchor = Anchors.Stretch }));
        });
        return (host, figure);
    }

    [Fact]
    public void The_figure_is_built_from_its_art_and_draws()
    {
        var (host, figure) = Built();
        using var _ = host;
        Assert.True(figure.Body_Normal.Active);
        Assert.False(figure.Room2_Charactor.Active);
        Assert.True(host.Draw().Commands.Count(c => c.Kind == DrawCommandKind.Quad) >= 4);
    }

    [Theory]
    [InlineData("anger", "mouth-anger", "eye-anger", "face-2")]
    [InlineData("close_eye", "mouth-idel", "eye-close", "face-0")]
    [InlineData("bitter_rough", "mouth-idel", "eye-rough", "face-1")]
    public void A_face_pattern_puts_its_frames_where_they_belong(string pattern, string mouth, string eye, string face)
    {
        var (host, figure) = Built();
        using var _ = host;
        figure.Call_FacePattern(pattern, 0);
        host.Frames(2);
        var art = host.Engine.Art;
        foreach (var (image, group) in new[] { ((Image)figure.Mouth.Target, mouth), ((Image)figure.Eye.Target, eye), (figure.Face, face) })
        {
            Assert.Equal(new ArtRef("art/host.svg", group), image.Art);
            // The size must follow the art too: groups can have different bounds, and a new frame
            // kept at the old size would be drawn distorted.
            Assert.Equal(art.Bounds("art/host.svg", group).Size, image.Size);
        }
    }

    [Fact]
    public void The_mouth_talks_for_a_line_then_rests_and_the_eyes_blink()
    {
        var (host, figure) = Built();
        using var _ = host;
        figure.StartSequence(figure.CallFacePattern_RipSink(0));
        host.Frames(1);
        var seen = new HashSet<string?>();
        for (int i = 0; i < 60; i++)
        {
            // Samples the mouth once per frame. Superset only asks that the three talking pictures
            // were all seen, so resting pictures may be among them.
            seen.Add(((Image)figure.Mouth.Target).Art?.Group);
            host.Frames(1);
        }
        Assert.Superset(new HashSet<string?> { "mouth-talk-0", "mouth-talk-1", "mouth-talk-2" }, seen);
        // No further call is made, so the sequence itself must bring the mouth back to rest.
        host.Seconds(1);
        Assert.Equal("mouth-idel", ((Image)figure.Mouth.Target).Art?.Group);

        figure.Eye.Play("idel");
        var eyes = new HashSet<string?>();
        // Playing idle must show both open and closed eyes within 300 frames; a longer pause
        // between blinks would need a longer loop.
        for (int i = 0; i < 300; i++)
        {
            eyes.Add(((Image)figure.Eye.Target).Art?.Group);
            host.Frames(1);
        }
        Assert.Contains("eye-idel-closed", eyes);
        Assert.Contains("eye-idel-open", eyes);
    }
}
