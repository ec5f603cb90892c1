/*
 * Checks the engine's moves of nodes over time: duration, easing, replacing, killing, completion
 * and the end of a scene. Each test starts a headless scene with one node, starts a move through
 * Tweens, advances the host's time and reads the node's position and the tweener's state. The
 * tests hold to two rules: a new move of a node takes the place of its running one, and only a
 * move that reaches its end calls its completion callback.
 */
using System.Numerics;
using Wordhouse.Platform;

namespace Wordhouse.Tests.Platform;

public class TweenTests
{
    [Fact]
    public void A_move_takes_the_default_half_second_and_eases_out()
    {
        Node node = null!;
        using var host = TestScene.Start(scene => node = scene.AddNode(new Node("N")));
        host.Engine.Tweens.Move(node, new Vector3(100, 0, 0));
        // A frame is a thirtieth of this move, so the range below is narrower than one frame: a
        // frame too few would give about 71.6 and one too many about 78.2.
        host.Seconds(0.25);
        // Ease-out quad at half time is three quarters of the way.
        Assert.InRange(node.LocalPosition.X, 74, 76.5f);
        host.Seconds(0.25);
        // Exact equality, so the move has to end on the target itself and not on a value rounded
        // near it.
        Assert.Equal(new Vector3(100, 0, 0), node.LocalPosition);
        Assert.False(host.Engine.Tweens.IsMoving(node));
    }

    [Fact]
    public void A_new_move_replaces_the_running_one_and_starts_from_where_the_node_is()
    {
        Node node = null!;
        using var host = TestScene.Start(scene => node = scene.AddNode(new Node("N")));
        bool firstCompleted = false;
        host.Engine.Tweens.Move(node, new Vector3(100, 0, 0), 1f, Ease.Linear, () => firstCompleted = true);
        host.Seconds(0.5);
        var midway = node.LocalPosition;
        host.Engine.Tweens.Move(node, new Vector3(0, 100, 0), 1f, Ease.Linear);
        host.Frames(1);
        // One linear frame takes about 50/60, or 0.83, off x. A move starting from the origin
        // would show 0 here, and one starting from the old target about 98.
        Assert.InRange(node.LocalPosition.X, midway.X - 1.5f, midway.X);
        // Long enough for the first move to have ended too, had it still been running, so its
        // callback would have shown.
        host.Seconds(1.1);
        Assert.Equal(new Vector3(0, 100, 0), node.LocalPosition);
        Assert.False(firstCompleted);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void A_move_of_no_duration_lands_and_completes_at_once_and_only_once(float duration)
    {
        Node node = null!;
        using var host = TestScene.Start(scene => node = scene.AddNode(new Node("N")));
        var tweens = host.Engine.Tweens;
        int completions = 0;
        // Adds 100 where the other callback adds 1, so a completion of the replaced move cannot
        // pass for one of the new move.
        tweens.Move(node, new Vector3(50, 0, 0), 1f, Ease.Linear, () => completions += 100);
        host.Seconds(0.5);

        // The node lands and the callback runs inside this call, so the checks that follow need no
        // frame. A negative duration counts as none.
        var tween = tweens.Move(node, new Vector3(0, 20, 0), duration, Ease.Linear, () => completions++);
        Assert.Equal(new Vector3(0, 20, 0), node.LocalPosition);
        Assert.Equal(1, completions);
        Assert.True(tween.Finished);
        Assert.False(tweens.IsMoving(node));
        Assert.Equal(0, tweens.Count);

        // The move it replaced neither moves the node again nor completes.
        host.Seconds(1);
        Assert.Equal(new Vector3(0, 20, 0), node.LocalPosition);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_killed_move_leaves_the_node_where_it_is_and_never_completes()
    {
        Node node = null!;
        using var host = TestScene.Start(scene => node = scene.AddNode(new Node("N")));
        var tweens = host.Engine.Tweens;
        bool completed = false;
        var tween = tweens.Move(node, new Vector3(100, 0, 0), 1f, Ease.Linear, () => completed = true);
        host.Seconds(0.5);
        var stopped = node.LocalPosition;
        // Half of a linear move of 1 s is about 50, which shows that the node was really under way
        // before the kill.
        Assert.InRange(stopped.X, 45, 55);

        tween.Kill();
        Assert.False(tweens.IsMoving(node));
        host.Seconds(1);
        // Compared exactly: a kill neither jumps to the target nor goes back to the start.
        Assert.Equal(stopped, node.LocalPosition);
        Assert.False(completed);
        Assert.Equal(0, tweens.Count);
    }

    [Fact]
    public void Killing_a_move_that_has_ended_or_was_replaced_leaves_the_node_alone()
    {
        Node node = null!;
        using var host = TestScene.Start(scene => node = scene.AddNode(new Node("N")));
        var tweens = host.Engine.Tweens;
        int completions = 0;
        var ended = tweens.Move(node, new Vector3(10, 0, 0), 0.1f, Ease.Linear, () => completions++);
        host.Seconds(0.2);
        // The handle outlives its move; killing it now must neither shift the node nor complete
        // the move a second time.
        ended.Kill();
        Assert.Equal(new Vector3(10, 0, 0), node.LocalPosition);
        Assert.Equal(1, completions);

        var replaced = tweens.Move(node, new Vector3(20, 0, 0), 1f, Ease.Linear);
        tweens.Move(node, new Vector3(10, 40, 0), 1f, Ease.Linear, () => completions++);
        // The node has a newer move by now. A kill that went by the node and not by the handle
        // would stop that one.
        replaced.Kill();
        Assert.True(tweens.IsMoving(node));
        host.Seconds(1.1);
        Assert.Equal(new Vector3(10, 40, 0), node.LocalPosition);
        // One from the first move and one from the last; the replaced move was given no callback.
        Assert.Equal(2, completions);
    }

    [Fact]
    public void Moves_end_with_their_scene()
    {
        Node node = null!;
        using var host = TestScene.Start(scene => node = scene.AddNode(new Node("N")));
        host.Engine.Tweens.Move(node, new Vector3(100, 0, 0));
        host.Engine.Scenes.Load("Other");
        // One frame is far less than the default half second, so the count can reach 0 only
        // because the scene went, not because the move finished.
        host.Frames(1);
        Assert.Equal(0, host.Engine.Tweens.Count);
    }
}
