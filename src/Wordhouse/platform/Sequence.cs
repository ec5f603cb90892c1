namespace Wordhouse.Platform;

/// <summary>A running timed sequence. Keeps its place in the scheduler's queue from start to end.</summary>
public sealed class Sequence
{
    private readonly Stack<IEnumerator<Wait>> steps = new();

    internal Sequence(Component owner, IEnumerator<Wait> first, long order)
    {
        Owner = owner;
        Order = order;
        steps.Push(first);
    }

    /// <summary>The component on which the sequence was started.</summary>
    public Component Owner { get; }

    /// <summary>Start order across the whole game; sequences due in one frame resume in this order.</summary>
    internal long Order { get; }

    /// <summary>True once the sequence has run to its end or was stopped.</summary>
    public bool Finished { get; private set; }

    internal double DueTime { get; private set; }
    internal long EarliestFrame { get; private set; }

    /// <summary>Stops the sequence; it never resumes.</summary>
    public void Stop()
    {
        Finished = true;
        steps.Clear();
    }

    /// <summary>Runs steps until the next wait; records when that wait ends.</summary>
    internal void Advance(double now, long frame)
    {
        while (!Finished)
        {
            var top = steps.Peek();
            bool more = top.MoveNext();
            // A step may stop its own sequence (a component stopping all of its sequences from within one).
            if (Finished) return;
            if (!more)
            {
                steps.Pop();
                if (steps.Count == 0) Finished = true;
                continue;
            }
            switch (top.Current)
            {
                case Wait.NestedWait nested:
                    steps.Push(nested.Inner);
                    continue;
                case Wait.SecondsWait seconds:
                    DueTime = now + seconds.Duration;
                    break;
                default:
                    DueTime = now;
                    break;
            }
            EarliestFrame = frame + 1;
            return;
        }
    }
}
