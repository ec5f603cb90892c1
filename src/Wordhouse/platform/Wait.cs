namespace Wordhouse.Platform;

/// <summary>What a timed sequence yields: how long it waits before its next step.</summary>
public abstract class Wait
{
    private Wait() { }

    /// <summary>Waits until the next frame.</summary>
    public static readonly Wait Frame = new FrameWait();

    /// <summary>Waits at least <paramref name="seconds"/> of game time, and at least until the next frame.</summary>
    public static Wait Seconds(double seconds) => seconds <= 0 ? Frame : new SecondsWait(seconds);

    /// <summary>Runs another sequence inside this one and goes on when it has finished.</summary>
    public static Wait For(IEnumerable<Wait> inner) => new NestedWait(inner.GetEnumerator());

    internal sealed class FrameWait : Wait { }

    internal sealed class SecondsWait(double seconds) : Wait
    {
        public double Duration { get; } = seconds;
    }

    internal sealed class NestedWait(IEnumerator<Wait> inner) : Wait
    {
        public IEnumerator<Wait> Inner { get; } = inner;
    }
}
