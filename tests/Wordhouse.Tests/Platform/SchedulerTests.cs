/*
 * Checks when the engine's scheduler resumes sequences, which are iterators of Wait values started
 * on a component. A typical test takes a headless host and two probes from Setup, starts a Steps
 * iterator, advances the host by frames or seconds and compares the log. Probes and iterators
 * write to the same list, so the order of its entries is the order in which things ran. Time moves
 * only when a test advances the host, which makes the frame counts exact.
 */
using Wordhouse.Platform;

namespace Wordhouse.Tests.Platform;

public class SchedulerTests
{
    private static IEnumerable<Wait> Steps(List<string> log, string name, params double[] waits)
    {
        // An iterator's body does not run until it is first pulled, so this entry proves that the
        // scheduler ran the first step, not merely that the iterator was made.
        log.Add($"{name}0");
        for (int i = 0; i < waits.Length; i++)
        {
            // A wait of 0 means one frame here, not zero seconds: waits of 0 and 0.5 give a frame
            // and then half a second.
            yield return waits[i] == 0 ? Wait.Frame : Wait.Seconds(waits[i]);
            log.Add($"{name}{i + 1}");
        }
    }

    private static (HeadlessHost Host, Probe A, Probe B, List<string> Log) Setup()
    {
        var log = new List<string>();
        Probe a = null!, b = null!;
        var host = TestScene.Start(scene =>
        {
            a = scene.Add(new Probe("a", log));
            b = scene.Add(new Probe("b", log));
        });
        // Starting the scene makes the probes log entries such as "a.create" and "a.start";
        // dropping them lets a test compare the whole log with its own steps.
        log.Clear();
        return (host, a, b, log);
    }

    [Fact]
    public void First_step_runs_at_once_and_a_frame_wait_ends_on_the_next_frame()
    {
        var (host, a, _, log) = Setup();
        using var _h = host;
        a.StartSequence(Steps(log, "s", 0, 0));
        Assert.Equal(["s0"], log);
        host.Frames(1);
        Assert.Equal(["s0", "s1"], log);
        host.Frames(1);
        Assert.Equal(["s0", "s1", "s2"], log);
    }

    [Theory]
    [InlineData(0.5, 30)]   // 30 frames of 1/60 s reach 0.5 s
    [InlineData(0.01, 1)]   // shorter than a frame: the next frame
    [InlineData(1.0, 60)]
    public void A_seconds_wait_ends_on_the_first_frame_at_or_after_its_time(double seconds, int frames)
    {
        var (host, a, _, log) = Setup();
        using var _h = host;
        a.StartSequence(Steps(log, "s", seconds));
        // Stops one frame short of the due time: 29 frames are about 0.483 s of the 0.5 s wait.
        // For 0.01 s this is no frame at all, so the wait must not end inside StartSequence.
        host.Frames(frames - 1);
        Assert.DoesNotContain("s1", log);
        host.Frames(1);
        Assert.Contains("s1", log);
    }

    [Fact]
    public void A_wait_never_ends_in_the_frame_it_began_even_after_a_long_frame()
    {
        var (host, a, _, log) = Setup();
        using var _h = host;
        // The two waits add up to the 0.1 s of a single step. If the second counted from the
        // moment the first was due, both would end in that step.
        a.StartSequence(Steps(log, "s", 0.05, 0.05));
        host.Engine.Step(0.1f);   // overdue by far: resumes once, and its next wait starts now
        Assert.Equal(["s0", "s1"], log);
        host.Engine.Step(0.1f);
        Assert.Equal(["s0", "s1", "s2"], log);
    }

    [Fact]
    public void Sequences_due_in_one_frame_resume_in_start_order_across_components()
    {
        var (host, a, b, log) = Setup();
        using var _h = host;
        b.StartSequence(Steps(log, "b", 0.1));
        a.StartSequence(Steps(log, "a", 0.1));
        // This one shares its component with the first. Resuming component by component would give
        // b1, c1, a1, and going by scene order would put a1 first.
        b.StartSequence(Steps(log, "c", 0.1));
        log.Clear();
        host.Seconds(0.2);
        Assert.Equal(["b1", "a1", "c1"], log);
    }

    [Fact]
    public void Stop_all_stops_only_the_owners_sequences()
    {
        var (host, a, b, log) = Setup();
        using var _h = host;
        a.StartSequence(Steps(log, "a", 0, 0));
        b.StartSequence(Steps(log, "b", 0, 0));
        // The first step of "a" has already run, so a0 stays in the log, while the b entries go on
        // to their end.
        a.StopAllSequences();
        host.Frames(3);
        Assert.Equal(["a0", "b0", "b1", "b2"], log);
    }

    private static IEnumerable<Wait> StopsItself(Component owner, List<string> log, bool last)
    {
        yield return Wait.Frame;
        // The iterator is in the middle of a step here, so the rest of that step still runs and
        // "stopped" is logged. What must not happen is a resume after the next yield.
        owner.StopAllSequences();
        log.Add("stopped");
        if (last) yield break;
        yield return Wait.Frame;
        log.Add("after");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_sequence_that_stops_its_owner_from_within_ends_there(bool stopInLastStep)
    {
        var (host, a, _, log) = Setup();
        using var _h = host;
        a.StartSequence(StopsItself(a, log, stopInLastStep));
        host.Frames(3);
        Assert.Equal(["stopped"], log);
        // The entry has to leave the scheduler whether the iterator ended by itself or still had a
        // wait to give.
        Assert.Equal(0, host.Engine.Scheduler.Count);
    }

    private sealed class Follower : Component
    {
        public bool Flag;
        public bool SeenInLateUpdate;
        /// <summary>
        /// Keeps what the flag was at this point of the frame. If sequences resumed after the late
        /// update, one frame would leave it false.
        /// </summary>
        public override void LateUpdate() => SeenInLateUpdate = Flag;
    }

    private static IEnumerable<Wait> SetsAfterAFrame(Follower follower)
    {
        yield return Wait.Frame;
        follower.Flag = true;
    }

    [Fact]
    public void The_late_update_sees_what_the_frame_s_sequences_changed()
    {
        Follower follower = null!;
        using var host = TestScene.Start(scene => follower = scene.Add(new Follower()));
        follower.StartSequence(SetsAfterAFrame(follower));
        host.Frames(1);
        Assert.True(follower.SeenInLateUpdate);
    }

    [Fact]
    public void Sequences_stop_when_their_scene_unloads()
    {
        var (host, a, _, log) = Setup();
        using var _h = host;
        a.StartSequence(Steps(log, "a", 0, 0, 0));
        // The load does not land inside this call: the old scene's sequence still resumes once,
        // giving a1, and is then dropped with two waits left.
        host.Engine.Scenes.Load("Other");
        host.Frames(5);
        Assert.Equal(["a0", "a1"], log);
        Assert.Equal("Other", host.Engine.Scenes.ActiveName);
        Assert.Equal(0, host.Engine.Scheduler.Count);
    }

    [Fact]
    public void A_nested_sequence_runs_inside_and_the_outer_goes_on_after_it()
    {
        var (host, a, _, log) = Setup();
        using var _h = host;
        IEnumerable<Wait> Outer()
        {
            log.Add("outer0");
            // The inner sequence takes its first step in the same call, and its end costs the
            // outer one no extra frame: inner1 and outer1 come together.
            yield return Wait.For(Steps(log, "inner", 0));
            log.Add("outer1");
        }
        a.StartSequence(Outer());
        Assert.Equal(["outer0", "inner0"], log);
        host.Frames(1);
        Assert.Equal(["outer0", "inner0", "inner1", "outer1"], log);
    }

    [Fact]
    public void A_sequence_started_by_another_during_a_frame_runs_its_first_step_at_once_but_waits_a_frame()
    {
        var (host, a, b, log) = Setup();
        using var _h = host;
        IEnumerable<Wait> Starter()
        {
            yield return Wait.Frame;
            // Starts a sequence while the scheduler is resuming another. The child's wait begins
            // in this frame, so this frame must not end it too.
            b.StartSequence(Steps(log, "child", 0));
        }
        a.StartSequence(Starter());
        host.Frames(1);
        Assert.Equal(["child0"], log);
        host.Frames(1);
        Assert.Equal(["child0", "child1"], log);
    }

    [Fact]
    public void Fixed_steps_run_every_fiftieth_of_a_second()
    {
        var (host, a, _, _) = Setup();
        using var _h = host;
        host.Seconds(3.0);
        // 3 s at 50 steps a second is 150; one step either way allows for rounding where frames
        // and fixed steps do not line up.
        Assert.InRange(a.FixedSteps, 149, 151);
    }
}
