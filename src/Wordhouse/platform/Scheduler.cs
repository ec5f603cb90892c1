namespace Wordhouse.Platform;

/// <summary>
/// Runs timed sequences. A new sequence runs at once up to its first wait. A wait ends on the first frame
/// at or after its due time, never in the frame in which it began. Sequences due in the same frame resume
/// in the order in which they were started, whichever component owns them: one queue for the whole game.
/// </summary>
public sealed class Scheduler
{
    private readonly List<Sequence> queue = new();
    private long started;
    private double now;
    private long frame;

    /// <summary>Number of sequences still running.</summary>
    public int Count => queue.Count(s => !s.Finished);

    internal Sequence Start(Component owner, IEnumerator<Wait> steps)
    {
        var sequence = new Sequence(owner, steps, started++);
        queue.Add(sequence);
        sequence.Advance(now, frame);
        return sequence;
    }

    /// <summary>Stops every sequence owned by <paramref name="owner"/>.</summary>
    public void StopAll(Component owner)
    {
        foreach (var sequence in queue)
            if (sequence.Owner == owner) sequence.Stop();
    }

    /// <summary>Stops every sequence whose owner belongs to <paramref name="scene"/>.</summary>
    internal void StopScene(Scene scene)
    {
        foreach (var sequence in queue)
            if (sequence.Owner.Scene == scene) sequence.Stop();
    }

    /// <summary>Resumes the sequences that are due in frame <paramref name="frameNumber"/> at time <paramref name="time"/>.</summary>
    internal void Tick(double time, long frameNumber)
    {
        now = time;
        frame = frameNumber;
        // Sequences started during this tick sit at the end of the queue and are never due in their own frame.
        int count = queue.Count;
        for (int i = 0; i < count; i++)
        {
            var sequence = queue[i];
            if (sequence.Finished || frameNumber < sequence.EarliestFrame || time < sequence.DueTime) continue;
            sequence.Advance(time, frameNumber);
        }
        queue.RemoveAll(s => s.Finished);
    }

    /// <summary>Keeps the clock for sequences started between frames (taps, scene start-up).</summary>
    internal void SetClock(double time, long frameNumber)
    {
        now = time;
        frame = frameNumber;
    }
}
