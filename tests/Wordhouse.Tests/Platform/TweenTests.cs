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
        host.Seconds(0.25);
        // Ease-out quad at half time is three quarters of the way.
        Assert.InRange(node.LocalPosition.X, 74, 76.5f);
        host.Seconds(0.25);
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
        Assert.InRange(node.LocalPosition.X, midway.X - 1.5f, midway.X);
        host.Seconds(1.1);
        Assert.Equal(new Vector3(0, 100, 0), node.LocalPosition);
        Assert.False(firstCompleted);
    }

    [Fact]
    public void Moves_end_with_their_scene()
    {
        Node node = null!;
        using var host = TestScene.Start(scene => node = scene.AddNode(new Node("N")));
        host.Engine.Tweens.Move(node, new Vector3(100, 0, 0));
        host.Engine.Scenes.Load("Other");
        host.Frames(1);
        Assert.Equal(0, host.Engine.Tweens.Count);
    }
}
