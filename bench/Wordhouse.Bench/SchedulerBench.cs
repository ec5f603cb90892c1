/*
 * Measures a frame of the engine while many sequences are running. Setup starts them on one
 * component, and they loop without end, so the load does not shrink between runs.
 */
using BenchmarkDotNet.Attributes;
using Wordhouse.Platform;

namespace Wordhouse.Bench;

/// <summary>One frame with 10,000 running timed sequences, half waiting a frame, half waiting seconds. Target: under 1 ms.</summary>
[MemoryDiagnoser]
public class SchedulerBench
{
    private HeadlessHost host = null!;

    private sealed class Owner : Component { }

    private static IEnumerable<Wait> Forever(bool frames)
    {
        int counter = 0;
        while (true)
        {
            counter++;
            yield return frames ? Wait.Frame : Wait.Seconds(0.25);
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        // The scene callback assigns this, so the scene must be built before the loop below uses
        // it.
        Owner owner = null!;
        host = BenchHost.Start(e => e.Scenes.Register("Bench", s => owner = s.Add(new Owner())), "Bench");
        // Even indexes wait a frame and odd ones 0.25 seconds, 5,000 of each.
        for (int i = 0; i < 10_000; i++) owner.StartSequence(Forever(i % 2 == 0));
    }

    [Benchmark]
    public void Frame() => host.Frames(1);

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();
}
