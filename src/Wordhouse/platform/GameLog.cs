namespace Wordhouse.Platform;

/// <summary>The debug log: lines kept in memory, appended to a file in the data folder, and echoed to stderr when verbose.</summary>
public sealed class GameLog
{
    private const int KeptLines = 2000;
    private readonly Queue<string> lines = new();
    private readonly string? filePath;
    private readonly bool verbose;
    private bool fileFailed;

    /// <summary>A log file larger than this at start-up is kept as "debug.log.old" and a new one begun.</summary>
    public const long MaxFileBytes = 1 << 20;

    public GameLog(string? filePath, bool verbose)
    {
        this.filePath = filePath;
        this.verbose = verbose;
        if (filePath is null) return;
        try
        {
            if (File.Exists(filePath) && new FileInfo(filePath).Length > MaxFileBytes) File.Move(filePath, filePath + ".old", overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            fileFailed = true;
        }
    }

    /// <summary>The most recent lines, oldest first.</summary>
    public IReadOnlyCollection<string> Lines => lines;

    public void Write(string line)
    {
        lines.Enqueue(line);
        while (lines.Count > KeptLines) lines.Dequeue();
        if (verbose) Console.Error.WriteLine(line);
        if (filePath is null || fileFailed) return;
        try
        {
            File.AppendAllText(filePath, line + Environment.NewLine);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The log must never stop the game; keep it in memory only from now on.
            fileFailed = true;
        }
    }

    /// <summary>True when some line contains <paramref name="text"/>.</summary>
    public bool Contains(string text) => lines.Any(l => l.Contains(text, StringComparison.Ordinal));
}
