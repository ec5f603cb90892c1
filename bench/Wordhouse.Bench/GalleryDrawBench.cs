using BenchmarkDotNet.Attributes;
using Wordhouse.Platform;

namespace Wordhouse.Bench;

/// <summary>A frame's layout and draw-list preparation of the gallery's node tree (labels and art already rasterised).</summary>
[MemoryDiagnoser]
public class GalleryDrawBench
{
    private HeadlessHost host = null!;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchHost.Start(GameSetup.Register, Debug.GalleryScene.Name);
        host.Frames(2);
        host.Draw();
    }

    [Benchmark]
    public int Draw() => host.Draw().Commands.Count;

    [GlobalCleanup]
    public void Cleanup() => host.Dispose();
}
