/*
 * Checks easing curves as plain functions of time, then an animation player that turns one node as
 * host time passes. The player test is a single run, so each step starts from the state, speed and
 * rotation the step before it left.
 */
using Wordhouse.Platform;

namespace Wordhouse.Tests.Platform;

public class CurveAndAnimationTests
{
    /// <summary>
    /// Times outside 0 to 1 take the value of the nearer end: -1 gives 0 and 2 gives 1.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1f, 1f)]
    [InlineData(2f, 1f)]
    public void The_default_curve_is_linear_and_holds_its_ends(float t, float expected) =>
        Assert.Equal(expected, EasingCurve.Linear.Evaluate(t), 4);

    [Fact]
    public void A_keyed_curve_passes_through_its_keys()
    {
        // The middle key rises above the final value, so a curve may pass 1 on its way; from there
        // it must come down without leaving the range 1 to 1.2.
        var curve = new EasingCurve(new CurveKey(0, 0, 0, 0), new CurveKey(0.5f, 1.2f, 0, 0), new CurveKey(1, 1, 0, 0));
        Assert.Equal(1.2f, curve.Evaluate(0.5f), 4);
        Assert.InRange(curve.Evaluate(0.75f), 1f, 1.2f);
        Assert.Equal(0.5f, EasingCurve.EaseInOut.Evaluate(0.5f), 4);
    }

    [Fact]
    public void An_animation_loops_plays_once_and_follows_its_speed()
    {
        Node node = null!;
        AnimationPlayer player = null!;
        using var host = TestScene.Start(scene =>
        {
            node = scene.AddNode(new Node("N"));
            player = scene.Add(new AnimationPlayer(node)
                .AddState("spin", new AnimationClip(1f, true, (n, t) => n.Rotation = t * 360))
                .AddState("once", new AnimationClip(0.5f, false, (n, t) => n.Rotation = t)));
        });
        player.Play("spin");
        host.Seconds(1.25);
        // 1.25 seconds of a one-second loop leaves a quarter turn, 90 degrees; the margin allows
        // for the length of a frame.
        Assert.InRange(node.Rotation, 80, 100);
        player.Speed = 0;
        host.Seconds(1);
        Assert.InRange(node.Rotation, 80, 100);
        player.Speed = 1;
        player.Play("once");
        host.Seconds(2);
        // The clip is handed seconds, not a fraction of its length: the half-second clip stops at
        // 0.5, where a fraction would have reached 1.
        Assert.Equal(0.5f, node.Rotation, 4);
        Assert.True(player.Finished);
        Assert.Throws<KeyNotFoundException>(() => player.Play("dance"));
    }
}
