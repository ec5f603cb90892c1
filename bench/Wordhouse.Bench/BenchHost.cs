using Wordhouse.Platform;

namespace Wordhouse.Bench;

/// <summary>A headless engine in a temporary folder for a benchmark.</summary>
internal static class BenchHost
{
    public static HeadlessHost Start(Action<Engine> register, string scene) => new(register, scene);
}
