namespace Wordhouse.Platform;

/// <summary>Lists key names in a log line, shortened, so that a foreign file cannot flood the log.</summary>
internal static class LogNames
{
    private const int MaxNames = 12;
    private const int MaxNameLength = 40;

    public static string Join(IReadOnlyCollection<string> names)
    {
        var shown = names.Take(MaxNames).Select(n => n.Length <= MaxNameLength ? n : n[..MaxNameLength] + "...");
        var more = names.Count > MaxNames ? $" and {names.Count - MaxNames} more" : "";
        return string.Join(", ", shown) + more;
    }
}
