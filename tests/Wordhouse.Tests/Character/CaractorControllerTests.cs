/*
 * Drives the host figure's controller in a headless scene and checks what ends up on its nodes:
 * animation states, overlays, bodies, parent and position. Each test calls Figure, which builds
 * the node tree by hand and wires it into a new controller, then keeps the returned host alive
 * with a using declaration. Delayed calls take effect only as host time advances through Frames or
 * Seconds, and those that return a sequence must first be handed to StartSequence. A check placed
 * before that advance therefore covers what happens at once, and one placed after it covers the
 * delayed part.
 */
using System.Numerics;
using Wordhouse.Character;
using Wordhouse.Platform;
using Wordhouse.Tests.Platform;

namespace Wordhouse.Tests.Character;

public class CaractorControllerTests
{
    /// <summary>
    /// The order matters, because the tests name a picture by its index here: 1 goes with the
    /// bitter patterns, 2 with anger and 3 with having had enough.
    /// </summary>
    private static readonly ArtRef[] Faces = [new("art/host.svg", "face-0"), new("art/host.svg", "face-1"), new("art/host.svg", "face-2"), new("art/host.svg", "face-3")];

    /// <summary>The host's figure as plain nodes, with eye and mouth players that only record their state.</summary>
    private static (HeadlessHost Host, CaractorController Host_) Figure()
    {
        // Assigned inside the scene callback, which has to run before Start returns; otherwise the
        // tests would get a null controller.
        CaractorController c = null!;
        var host = TestScene.Start(scene =>
        {
            var canvas = scene.AddNode(new Node("CharactorCanvas"));
            var normal = canvas.Add(new Node("Position_Normal"));
            var living = canvas.Add(new Node("Position_LivingTalk"));
            var morning = canvas.Add(new Node("Position_MorningTalk"));
            var figure = normal.Add(new Node("Caractor"));
            var charactor = figure.Add(new Node("Charactor"));
            var eye = charactor.Add(new Node("Eye"));
            var mouth = charactor.Add(new Node("Mouth"));
            var room2 = canvas.Add(new Node("Room2_Charactor") { Active = false });
            AnimationPlayer Player(Node n, params string[] states)
            {
                // The states get clips that do nothing, so a test can read State without any art
                // being loaded or changed.
                var p = scene.Add(new AnimationPlayer(n));
                foreach (var s in states) p.AddState(s, new AnimationClip(1, true, (_, _) => { }));
                return p;
            }
            // Overlays and bodies start inactive, so one that is found active later was switched
            // on by the controller or by the test itself.
            Node Hidden(Node parent, string name) => parent.Add(new Node(name) { Active = false });
            c = scene.Add(new CaractorController
            {
                CharactorCanvas = canvas,
                Charactor = charactor,
                Caractor = figure,
                Position_Normal = normal,
                Position_LivingTalk = living,
                Position_MorningTalk = morning,
                Eye = Player(eye, "idel", "rough", "Close", "anger"),
                Mouth = Player(mouth, "idel", "RipSink", "anger"),
                Face = charactor.Add(new Image("Face")),
                FaceSprite = Faces,
                shy = Hidden(charactor, "shy"),
                Little_Tear = Hidden(charactor, "Little_Tear"),
                Tear = Hidden(charactor, "Tear"),
                Body_Normal = Hidden(charactor, "Body_Normal"),
                Body_LivingTalk = Hidden(charactor, "Body_LivingTalk"),
                Body_MorningTalk = Hidden(charactor, "Body_MorningTalk"),
                Body_Living_me = Hidden(charactor, "Body_Living_me"),
                Body_Living_you = Hidden(charactor, "Body_Living_you"),
                Room2_Charactor = room2,
                Room2_Charactor_Face = Player(room2, "Room2_Charactor_idel", "Room2_Charactor_Sleep"),
                VisitCaractor = Hidden(canvas, "VisitCaractor"),
                EndarmKorin = Hidden(canvas, "EndarmKorin"),
                EndarmNadim = [Hidden(canvas, "Arm0"), Hidden(canvas, "Arm1")],
            });
        });
        return (host, c);
    }

    /// <summary>
    /// An empty mouth or eye means that the pattern leaves that player alone, since a player that
    /// was never started reports an empty state. The face column is an index into Faces. The last
    /// row shows that an unknown name plays nothing, shows no overlay and leaves the plain picture
    /// 0.
    /// </summary>
    [Theory]
    // name, mouth, eye, face picture, blush, small tear, tear
    [InlineData("RipSink", "RipSink", "", 0, false, false, false)]
    [InlineData("rough", "idel", "rough", 0, false, false, false)]
    [InlineData("idel", "idel", "idel", 0, false, false, false)]
    [InlineData("close_eye", "idel", "Close", 0, false, false, false)]
    [InlineData("shy", "idel", "Close", 0, true, false, false)]
    [InlineData("anger", "anger", "anger", 2, false, false, false)]
    [InlineData("bitter_rough", "idel", "rough", 1, false, false, false)]
    [InlineData("rough_little_tear", "idel", "rough", 0, true, true, false)]
    [InlineData("bitter_rough_little_tear", "idel", "rough", 1, false, true, false)]
    [InlineData("tear", "idel", "rough", 0, false, false, true)]
    [InlineData("tear_idel", "idel", "idel", 0, false, false, true)]
    [InlineData("tear_bitter_rough", "idel", "rough", 1, false, false, true)]
    [InlineData("tear_rough", "idel", "rough", 0, false, false, true)]
    [InlineData("tear_close_eye", "idel", "Close", 0, false, false, true)]
    [InlineData("tear_Close_Ripshink", "RipSink", "", 0, false, false, false)]
    [InlineData("tear_Close_rough", "idel", "rough", 0, false, false, false)]   // no tear, despite the name
    [InlineData("enough", "", "", 0, false, false, false)]
    [InlineData("no such face", "", "", 0, false, false, false)]
    public void Each_face_pattern_plays_its_states_and_shows_its_overlays(string name, string mouth, string eye, int face, bool blush, bool smallTear, bool tear)
    {
        var (host, c) = Figure();
        using var _ = host;
        // Switched on beforehand so that patterns without a tear must actively clear it; with the
        // tear off from the start, those rows would pass even if nothing were reset.
        c.Tear.Active = true;
        c.Call_FacePattern(name, 0);
        // Overlays are checked before any frame has run, because they change during the call
        // itself, while the states and the picture are read after a frame.
        Assert.Equal((blush, smallTear, tear), (c.shy.Active, c.Little_Tear.Active, c.Tear.Active));
        host.Frames(1);
        Assert.Equal((mouth, eye, Faces[face]), (c.Mouth.State, c.Eye.State, c.Face.Art));
    }

    [Fact]
    public void While_the_host_has_had_enough_every_face_ends_on_the_enough_picture()
    {
        var (host, c) = Figure();
        using var _ = host;
        c.enough = true;
        c.Call_FacePattern("anger", 0.5f);
        // Runs just past the 0.5 second delay. The mouth still plays anger, but the picture is 3
        // and not the 2 that anger gives when the enough flag is off.
        host.Seconds(0.6);
        Assert.Equal(("anger", Faces[3]), (c.Mouth.State, c.Face.Art));
        // With the flag off this same pattern leaves picture 0, as the table above shows, so here
        // the flag decides the picture and not the pattern's name.
        c.Call_FacePattern("enough", 0);
        host.Frames(1);
        Assert.Equal(Faces[3], c.Face.Art);
    }

    [Fact]
    public void The_living_gestures_change_the_body_but_not_the_face_or_the_place()
    {
        var (host, c) = Figure();
        using var _ = host;
        // A gesture goes through the same entry point as a face but reaches only the body: the eye
        // is never started and the figure keeps its parent.
        c.Call_FacePattern("Living_me", 0);
        host.Frames(1);
        Assert.True(c.Body_Living_me.Active);
        Assert.Equal("", c.Eye.State);
        Assert.Same(c.Position_Normal, c.Caractor.Parent);
        // An unknown body name still hides the body shown before, so all five end up inactive.
        c.BodyChenge("nobody");
        Assert.DoesNotContain(new[] { c.Body_Normal, c.Body_LivingTalk, c.Body_MorningTalk, c.Body_Living_me, c.Body_Living_you }, b => b.Active);
    }

    /// <summary>
    /// The last column tells whether the figure is visible afterwards. Each place but Normal shows
    /// it again, and only Morning has a positive horizontal scale, so it faces the other way from
    /// the rest.
    /// </summary>
    [Theory]
    [InlineData("Normal", "Position_Normal", 170f, 100f, -1f, "Body_Normal", false)]
    [InlineData("Living", "Position_LivingTalk", 2.6f, -11f, -1f, "Body_LivingTalk", true)]
    [InlineData("Living_me", "Position_LivingTalk", 2.6f, -11f, -1f, "Body_Living_me", true)]
    [InlineData("Living_you", "Position_LivingTalk", 2.6f, -11f, -1f, "Body_Living_you", true)]
    [InlineData("Morning", "Position_MorningTalk", 2.6f, -3.5f, 1f, "Body_MorningTalk", true)]
    public void Each_place_sets_the_parent_position_scale_and_body(string name, string anchor, float x, float y, float scaleX, string body, bool shows)
    {
        var (host, c) = Figure();
        using var _ = host;
        // Hides the figure first, so that a place which shows it can be told from one that leaves
        // it as it was.
        c.Charactor_Close();
        c.StartSequence(c.PositionChenge(name, 0.5f));
        // At 0.4 of the 0.5 second delay the figure must still be at its starting point; the
        // further 0.2 seconds carry it past the delay.
        host.Seconds(0.4);
        Assert.Equal(Vector3.Zero, c.Caractor.LocalPosition);
        host.Seconds(0.2);
        Assert.Equal(anchor, c.Caractor.Parent!.Name);
        Assert.Equal(new Vector3(x, y, 0), c.Caractor.LocalPosition);
        Assert.Equal(new Vector2(scaleX, 1), c.Caractor.LocalScale);
        // Looking the body up by its full path also proves that the whole figure moved under the
        // new anchor with its children intact.
        Assert.True(host.Find($"CharactorCanvas/{anchor}/Caractor/Charactor/{body}")!.Active);
        Assert.Equal(shows, c.Charactor.Active);
    }

    [Fact]
    public void An_unknown_place_moves_nothing()
    {
        var (host, c) = Figure();
        using var _ = host;
        c.StartSequence(c.PositionChenge("Garden", 0));
        // The delay is zero, so two frames give the sequence time to act if it were going to.
        host.Frames(2);
        Assert.Equal((Vector3.Zero, "Position_Normal"), (c.Caractor.LocalPosition, c.Caractor.Parent!.Name));
    }

    [Fact]
    public void The_host_sits_down_in_the_living_room_sleeps_and_stands_again()
    {
        var (host, c) = Figure();
        using var _ = host;
        c.StartSequence(c.Room2_Charactor_set(1.2f));
        host.Seconds(1.3);
        Assert.Equal((true, false, "Room2_Charactor_idel"), (c.Room2_Charactor.Active, c.Charactor.Active, c.Room2_Charactor_Face.State));
        // This call is direct and not a sequence, so the new state is read without advancing time.
        // Sitting down and standing up are delayed, and each is checked 0.1 seconds after its
        // delay ends.
        c.Room2Charactor_Sleep();
        Assert.Equal("Room2_Charactor_Sleep", c.Room2_Charactor_Face.State);
        c.StartSequence(c.Room2_Charactor_close(0.5f));
        host.Seconds(0.6);
        Assert.Equal((false, true), (c.Room2_Charactor.Active, c.Charactor.Active));
    }

    [Fact]
    public void The_ending_arms_show_and_a_reset_takes_them_away()
    {
        var (host, c) = Figure();
        using var _ = host;
        // Made visible first, so the later check proves that opening the arms hides the body
        // instead of finding it hidden already.
        c.Body_MorningTalk.Active = true;
        c.StartSequence(c.EndarmNadim_opne(0));
        c.StartSequence(c.EndarmKorin_opne(0));
        host.Frames(1);
        Assert.True(c.EndarmNadim.All(a => a.Active) && c.EndarmKorin.Active);
        Assert.False(c.Body_MorningTalk.Active);
        // The reset works at once, without a frame, and also turns on the normal body, which has
        // been inactive since Figure built it.
        c.EndEffectReset();
        Assert.DoesNotContain(c.EndarmNadim, a => a.Active);
        Assert.False(c.EndarmKorin.Active || c.Tear.Active);
        Assert.True(c.Body_Normal.Active);
    }
}
