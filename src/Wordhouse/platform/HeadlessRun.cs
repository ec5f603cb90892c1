namespace Wordhouse.Platform;

/// <summary>
/// Plays a script on an engine with no window, on virtual time, as fast as the processor allows: one frame of 1/60 s
/// after another, never sleeping. A script's screenshots are skipped, since nothing is drawn.
/// </summary>
public static class HeadlessRun
{
    /// <summary>How long a run went: frames and seconds of game time.</summary>
    public readonly record struct Result(long Frames, double GameSeconds);

    /// <summary>Plays every line, then one more frame so that the last line's action takes effect.</summary>
    /// <exception cref="ScriptFailure">A line that cannot be played.</exception>
    public static Result Play(Engine engine, ScriptPlayer script)
    {
        long firstFrame = engine.Frame;
        double start = engine.Time;
        while (script.Advance(engine) && !engine.QuitRequested) engine.Step(HeadlessHost.FrameSeconds);
        engine.Step(HeadlessHost.FrameSeconds);
        return new Result(engine.Frame - firstFrame, engine.Time - start);
    }
}
