/*
 * Sends pointer events into small scenes and checks which node answers. Taps gathers the names of
 * tapped nodes in order, and most tests compare that list with the one expected. Positions are
 * measured from the middle of the scene with y upwards, a node without a position is centred
 * there, and nodes added later lie above earlier ones.
 */
using System.Numerics;
using Wordhouse.Platform;

namespace Wordhouse.Tests.Platform;

public class InputTests
{
    private sealed class Taps
    {
        public readonly List<string> Log = new();
        /// <summary>
        /// Returns an action and logs nothing itself; the name is added only when the node's OnTap
        /// runs.
        /// </summary>
        public Action Record(string name) => () => Log.Add(name);
    }

    [Fact]
    public void A_tap_goes_to_the_topmost_shown_node_that_takes_taps()
    {
        var taps = new Taps();
        using var host = TestScene.Start(scene =>
        {
            scene.AddNode(new Image("Back", 200, 200) { TakesTaps = true, OnTap = taps.Record("back") });
            scene.AddNode(new Image("Front", 50, 50) { TakesTaps = true, OnTap = taps.Record("front") });
            scene.AddNode(new Image("Decoration", 300, 300) { TakesTaps = false });
        });
        // Front reaches 25 from the middle and Back 100, so the first tap meets Front and the
        // second only Back. The third lies outside both. Decoration is on top at all three points
        // but takes no taps, so it neither answers nor blocks.
        host.Tap(0, 0);
        host.Tap(80, 80);
        host.Tap(150, 150);
        Assert.Equal(["front", "back"], taps.Log);
    }

    [Fact]
    public void A_shown_guard_takes_every_tap_beneath_it_and_a_hidden_one_takes_none()
    {
        var taps = new Taps();
        Image guard = null!;
        using var host = TestScene.Start(scene =>
        {
            scene.AddNode(new Image("Button", 50, 50) { TakesTaps = true, OnTap = taps.Record("button") });
            // It has no OnTap, so a tap it takes ends there without any effect.
            guard = scene.AddNode(new Image("Guard") { Anchor = Anchors.Stretch, TakesTaps = true });
        });
        host.Tap(0, 0);
        Assert.Empty(taps.Log);
        // A tap by path throws when another node covers the target, whereas a tap by position
        // simply goes to whatever lies on top.
        Assert.Throws<InvalidOperationException>(() => host.Tap("Button"));
        guard.Active = false;
        host.Tap("Button");
        Assert.Equal(["button"], taps.Log);
    }

    [Fact]
    public void Hidden_parents_hide_their_children_from_taps()
    {
        var taps = new Taps();
        Node panel = null!;
        using var host = TestScene.Start(scene =>
        {
            panel = scene.AddNode(new Node("Panel", 100, 100));
            panel.Add(new Image("Child", 40, 40) { TakesTaps = true, OnTap = taps.Record("child") });
        });
        // Only the panel is switched; the child keeps its own setting and can be tapped again as
        // soon as the panel is back.
        panel.Active = false;
        host.Tap(0, 0);
        Assert.Empty(taps.Log);
        panel.Active = true;
        host.Tap("Panel/Child");
        Assert.Equal(["child"], taps.Log);
    }

    [Fact]
    public void Press_and_release_on_different_nodes_is_no_tap()
    {
        var taps = new Taps();
        using var host = TestScene.Start(scene =>
        {
            scene.AddNode(new Image("A", 40, 40) { TakesTaps = true, OnTap = taps.Record("a"), LocalPosition = new Vector3(-100, 0, 0) });
            scene.AddNode(new Image("B", 40, 40) { TakesTaps = true, OnTap = taps.Record("b"), LocalPosition = new Vector3(100, 0, 0) });
        });
        // The press lands in the middle of A and the release in the middle of B; neither action
        // may run.
        host.Engine.Input.PointerDown(new Vector2(-100, 0));
        host.Engine.Input.PointerUp(new Vector2(100, 0));
        Assert.Empty(taps.Log);
    }

    [Fact]
    public void Hit_testing_follows_scale_rotation_and_anchors()
    {
        var taps = new Taps();
        using var host = TestScene.Start(scene =>
        {
            var parent = scene.AddNode(new Node("Parent", 200, 100) { LocalPosition = new Vector3(100, 50, 0), LocalScale = new Vector2(-2, 1) });
            // Its size is zero, so the anchors alone give its area: in a parent of 200 by 100 that
            // is x from 50 to 100 and y from 0 to 50, measured from the parent's middle.
            parent.Add(new Image("Corner", 0, 0)
            {
                Anchor = new Anchors(new Vector2(0.75f, 0.5f), new Vector2(1f, 1f)),
                TakesTaps = true,
                OnTap = taps.Record("corner"),
            });
            scene.AddNode(new Image("Turned", 100, 10) { LocalPosition = new Vector3(-200, -100, 0), Rotation = 90, TakesTaps = true, OnTap = taps.Record("turned") });
        });
        // The corner is the parent's right quarter, top half; mirrored by the negative scale it lies on the left.
        host.Tap(100 - 175, 50 + 25);
        // Where the corner would lie without the mirroring. Undoing the scale gives x = 175 / -2 =
        // -87.5, outside 50 to 100, while the tap before it gives 87.5 and hits.
        host.Tap(100 + 175, 50 + 25);
        // Turned by 90 degrees, the 100 by 10 bar is 10 wide and 100 high, so 45 above its middle
        // is a hit and 45 to the right is a miss.
        host.Tap(-200, -100 + 45);
        host.Tap(-200 + 45, -100);
        Assert.Equal(["corner", "turned"], taps.Log);
    }

    [Fact]
    public void The_hand_cursor_shows_over_controls_only()
    {
        using var host = TestScene.Start(scene =>
        {
            scene.AddNode(new Image("Button", 50, 50) { TakesTaps = true, OnTap = () => { }, LocalPosition = new Vector3(-100, 0, 0) });
            // Takes taps but has no OnTap, which is what keeps it from counting as a control.
            scene.AddNode(new Image("Guard", 50, 50) { TakesTaps = true, LocalPosition = new Vector3(100, 0, 0) });
        });
        host.Engine.Input.PointerMove(new Vector2(-100, 0));
        Assert.True(host.Engine.Input.PointerOverControl);
        Assert.True(host.Get("Button").Hovered);
        // Moving away must also clear the hover left on the button.
        host.Engine.Input.PointerMove(new Vector2(100, 0));
        Assert.False(host.Engine.Input.PointerOverControl);
        Assert.False(host.Get("Button").Hovered);
    }
}
