/*
 * Checks the order of a scene's start-up steps, when a scene load takes effect, and how components
 * and scenes are looked up. The components placed here write to a shared list, and its order is
 * the evidence.
 */
using Wordhouse.Platform;

namespace Wordhouse.Tests.Platform;

public class SceneTests
{
    [Fact]
    public void Every_creation_step_runs_before_any_start_up_step_in_placement_order()
    {
        var log = new List<string>();
        using var host = TestScene.Start(scene =>
        {
            // The search runs inside a creation step, so placed components must already be
            // findable by then.
            scene.Add(new Probe("a", log) { OnCreate = p => Assert.NotNull(p.Scene.FindObjectOfType<Probe>()) });
            scene.Add(new Probe("b", log));
        });
        Assert.Equal(["a.create", "b.create", "a.start", "b.start"], log);
    }

    [Fact]
    public void A_scene_load_asked_for_during_a_frame_happens_at_its_end()
    {
        var log = new List<string>();
        using var host = TestScene.Start(scene => scene.Add(new Probe("a", log)));
        var first = host.Scene;
        // The sequence runs as far as it can within this call, which is why its line is in the log
        // before any frame has passed.
        first.Components[0].StartSequence(LoadThenLog(host.Engine, log));
        Assert.Equal(TestScene.Name, host.Engine.Scenes.ActiveName);
        Assert.Contains("after load call", log);
        host.Frames(1);
        Assert.Equal("Other", host.Engine.Scenes.ActiveName);
        // The old scene's root is taken out of the tree once the new scene is active.
        Assert.Null(first.Root.Parent);
    }

    private static IEnumerable<Wait> LoadThenLog(Engine engine, List<string> log)
    {
        engine.Scenes.Load("Other");
        log.Add("after load call");
        // Makes the method an iterator, so its body runs when the sequence is stepped and not when
        // the method is called.
        yield break;
    }

    [Fact]
    public void Find_object_of_type_returns_the_scenes_one_instance()
    {
        var log = new List<string>();
        Probe? placed = null;
        using var host = TestScene.Start(scene => placed = scene.Add(new Probe("a", log)));
        Assert.Same(placed, host.Scene.FindObjectOfType<Probe>());
        Assert.Null(host.Scene.FindObjectOfType<AnimationPlayer>());
    }

    [Fact]
    public void Unknown_scene_names_fail_loudly()
    {
        using var host = TestScene.Start(_ => { });
        // The unknown name must throw from the call itself, not at the end of the frame where a
        // load is carried out.
        Assert.Throws<KeyNotFoundException>(() => host.Engine.Scenes.Load("Nowhere"));
    }
}
