namespace Wordhouse.Platform;

/// <summary>What was read from a save file, and what was wrong with it (nothing, for a good file).</summary>
internal sealed class SaveFileContent
{
    public OrderedDictionary<string, SaveValue> Values { get; } = new();

    /// <summary>Descriptions of the damage, naming keys and counts only, never stored texts.</summary>
    public List<string> Problems { get; } = new();

    public static SaveFileContent Unreadable(string problem)
    {
        var content = new SaveFileContent();
        content.Problems.Add(problem);
        return content;
    }
}
