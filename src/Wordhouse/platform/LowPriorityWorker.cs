using System.Collections.Concurrent;

namespace Wordhouse.Platform;

/// <summary>
/// One thread below the frame's priority that runs work nobody waits for yet, in order: urgent work before the
/// rest. Under software GL the frame is drawn on every core, and work at the normal priority would take its time.
/// </summary>
internal sealed class LowPriorityWorker
{
    private readonly BlockingCollection<Action> urgent = new();
    private readonly BlockingCollection<Action> later = new();

    public LowPriorityWorker(string name)
    {
        var thread = new Thread(Work) { IsBackground = true, Name = name };
        thread.Start();
    }

    /// <summary>Runs <paramref name="work"/> before anything queued with <see cref="Later"/>.</summary>
    public Task<T> Soon<T>(Func<T> work) => Queue(urgent, work);

    public void Later(Action work) => Queue(later, () => { work(); return true; });

    private static Task<T> Queue<T>(BlockingCollection<Action> queue, Func<T> work)
    {
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        queue.Add(() =>
        {
            try
            {
                done.SetResult(work());
            }
            catch (Exception e)
            {
                done.SetException(e);
            }
        });
        return done.Task;
    }

    private void Work()
    {
        LowPriority.ForThisThread();
        BlockingCollection<Action>[] queues = [urgent, later];
        while (true)
        {
            // The first queue with work wins: urgent work never waits behind the rest.
            BlockingCollection<Action>.TakeFromAny(queues, out var work);
            work!();
        }
    }
}
