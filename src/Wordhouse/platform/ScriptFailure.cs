namespace Wordhouse.Platform;

/// <summary>A script line that cannot be played: a node to tap that is missing or hidden, an expectation not met.</summary>
public sealed class ScriptFailure(int line, string why) : Exception($"script line {line}: {why}")
{
    public int Line { get; } = line;
}
