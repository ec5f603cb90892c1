using System.Text;

namespace Wordhouse.Platform;

/// <summary>
/// The debug log: lines kept in memory, appended to a file in the data folder, and echoed to stderr when verbose.
/// A file that cannot be written (a full disk) is tried again a few seconds later with the lines it missed.
/// </summary>
public sealed class GameLog
{
    private const int KeptLines = 2000;
    private const double RetrySeconds = 5;
    private readonly Queue<string> lines = new();
    private readonly string? filePath;
    private readonly bool verbose;
    private readonly TimeProvider time;
    /// <summary>The newest lines not yet in the file; more than are kept in memory when some were lost.</summary>
    private int unwritten;
    private long? failedAt;

    /// <summary>A log file larger than this at start-up is kept as "debug.log.old" and a new one begun.</summary>
    public const long MaxFileBytes = 1 << 20;

    public GameLog(string? filePath, bool verbose, TimeProvider? time = null)
    {
        this.filePath = filePath;
        this.verbose = verbose;
        this.time = time ?? TimeProvider.System;
        if (filePath is null) return;
        try
        {
            if (File.Exists(filePath) && new FileInfo(filePath).Length > MaxFileBytes) File.Move(filePath, filePath + ".old", overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            failedAt = this.time.GetTimestamp();
        }
    }

    /// <summary>The most recent lines, oldest first.</summary>
    public IReadOnlyCollection<string> Lines => lines;

    public void Write(string line)
    {
        lines.Enqueue(line);
        while (lines.Count > KeptLines) lines.Dequeue();
        if (verbose) Console.Error.WriteLine(line);
        if (filePath is null) return;
        unwritten++;
        if (failedAt is { } at && time.GetElapsedTime(at).TotalSeconds < RetrySeconds) return;
        try
        {
            File.AppendAllText(filePath, Unwritten());
            unwritten = 0;
            failedAt = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The log must never stop the game: the lines wait in memory for the next try.
            failedAt = time.GetTimestamp();
        }
    }

    /// <summary>True when some line contains <paramref name="text"/>.</summary>
    public bool Contains(string text) => lines.Any(l => l.Contains(text, StringComparison.Ordinal));

    private string Unwritten()
    {
        var kept = Math.Min(unwritten, lines.Count);
        var text = new StringBuilder();
        if (unwritten > kept) text.AppendLine($"({unwritten - kept} lines lost while the log could not be written)");
        foreach (var line in lines.Skip(lines.Count - kept)) text.AppendLine(line);
        return text.ToString();
    }
}
