namespace Wordhouse.Platform;

/// <summary>How a file of the save was found at start-up.</summary>
public enum SaveFileCondition
{
    Missing,
    Whole,
    Damaged,
}

/// <summary>What the start-up found in the save and its backup and what it made of them, for the player's notice.</summary>
public sealed class SaveRecovery
{
    public required SaveFileCondition Main { get; init; }
    public required SaveFileCondition Backup { get; init; }

    /// <summary>Keys whose value, or some of whose entries, came from the backup.</summary>
    public required IReadOnlyList<string> FromBackup { get; init; }

    /// <summary>Keys whose value, or some of whose entries, neither file held whole: they are back at their start value.</summary>
    public required IReadOnlyList<string> Lost { get; init; }

    /// <summary>The names under which the damaged files are kept beside the save, as they are moved aside.</summary>
    public IReadOnlyList<string> KeptAs => keptAs;

    internal readonly List<string> keptAs = new();
}
