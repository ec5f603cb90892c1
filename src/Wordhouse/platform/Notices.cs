namespace Wordhouse.Platform;

/// <summary>Things the engine must tell the player once, in the game's words (the game chooses the text).</summary>
public enum Notice
{
    /// <summary>The save could not be written; the game goes on in memory and keeps retrying.</summary>
    SaveWriteFailed,
    /// <summary>The save or its backup was damaged: the store's <see cref="SaveStore.Recovery"/> says what was kept aside, restored and lost.</summary>
    SaveRecovered,
    /// <summary>An earlier failed save was finally written.</summary>
    SaveWriteRecovered,
}

/// <summary>A queue of notices, each posted at most once per run.</summary>
public sealed class Notices
{
    private readonly HashSet<Notice> posted = new();
    private readonly Queue<Notice> pending = new();

    public IReadOnlyCollection<Notice> Posted => posted;

    public void Post(Notice notice)
    {
        if (posted.Add(notice)) pending.Enqueue(notice);
    }

    /// <summary>Takes the next notice not yet shown.</summary>
    public bool TryTake(out Notice notice) => pending.TryDequeue(out notice);
}
