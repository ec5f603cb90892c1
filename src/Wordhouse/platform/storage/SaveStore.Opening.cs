namespace Wordhouse.Platform;

/// <summary>Reading the save and its backup at start-up, and mending what damage left of them.</summary>
public sealed partial class SaveStore
{
    /// <summary>Damaged files still in the save's or the backup's place: each is moved aside before anything replaces it.</summary>
    private readonly List<string> damagedOnDisk = new();
    private bool opened;
    private bool backupStuck;

    /// <summary>What the start-up recovered from damaged files, or null when both were whole or missing.</summary>
    public SaveRecovery? Recovery { get; private set; }

    /// <summary>
    /// Reads the save and its backup, once a run, and mends them against <paramref name="schema"/>: each key and
    /// each map entry comes from the save when it holds it valid, else from the backup, else from its start value.
    /// Damaged files are kept aside byte for byte and never become the backup. Later calls do nothing; a store
    /// used before this opens with <see cref="SaveSchema.Any"/>.
    /// </summary>
    public void Open(SaveSchema schema)
    {
        if (opened) return;
        opened = true;
        var main = ReadFile(FilePath);
        var backup = ReadFile(BackupPath);
        if (main is null && backup is null) return;
        var mainFaults = main is null ? [] : Faults(schema, main);
        var backupFaults = backup is null ? [] : Faults(schema, backup);
        var mainCondition = Condition(main, mainFaults);
        var backupCondition = Condition(backup, backupFaults);
        if (backupCondition == SaveFileCondition.Damaged) damagedOnDisk.Add(BackupPath);
        if (mainCondition == SaveFileCondition.Damaged) damagedOnDisk.Add(FilePath);
        if (backupCondition == SaveFileCondition.Damaged)
            log.Write($"save: the backup is damaged ({LogNames.Join(backupFaults)})");

        if (mainCondition == SaveFileCondition.Whole)
        {
            Take(main!.Values);
            if (backupCondition != SaveFileCondition.Damaged) return;
            Recovery = new SaveRecovery { Main = mainCondition, Backup = backupCondition, FromBackup = [], Lost = [] };
            MoveDamagedFilesAside();
            notices.Post(Notice.SaveRecovered);
            return;
        }
        if (mainCondition == SaveFileCondition.Missing && backupCondition == SaveFileCondition.Whole)
        {
            // The last write stopped between its two renames: the backup is the last save.
            Take(backup!.Values);
            log.Write($"save: {FileName} was missing; restored {values.Count} keys from the backup");
            Write();
            return;
        }
        Mend(schema, main, backup, mainCondition, backupCondition, mainFaults);
    }

    private void Mend(SaveSchema schema, SaveFileContent? main, SaveFileContent? backup,
        SaveFileCondition mainCondition, SaveFileCondition backupCondition, List<string> mainFaults)
    {
        var mends = Salvage(schema, main ?? new SaveFileContent(), backup ?? new SaveFileContent(), out var mended);
        Take(mended);
        var fromBackup = mends.Where(m => m.FromBackup > 0).Select(m => m.Key).ToList();
        var lost = mends.Where(m => m.FromStart > 0).Select(m => m.Key).ToList();
        Recovery = new SaveRecovery { Main = mainCondition, Backup = backupCondition, FromBackup = fromBackup, Lost = lost };
        var state = mainCondition == SaveFileCondition.Missing ? "was missing" : $"was damaged ({LogNames.Join(mainFaults)})";
        log.Write($"save: {FileName} {state}; mended {mends.Count} keys: {mends.Sum(m => m.FromMain)} values kept from it, "
            + $"{mends.Sum(m => m.FromBackup)} from the backup{Named(fromBackup)}, {mends.Sum(m => m.FromStart)} back at their start value{Named(lost)}");
        notices.Post(Notice.SaveRecovered);
        Write();
    }

    private static string Named(List<string> keys) => keys.Count == 0 ? "" : $" ({LogNames.Join(keys)})";

    /// <summary>Builds every key of the schema, or of both files when it is empty, from the best source.</summary>
    private static List<KeyMend> Salvage(SaveSchema schema, SaveFileContent main, SaveFileContent backup, out OrderedDictionary<string, SaveValue> mended)
    {
        var keys = schema.IsEmpty ? main.Values.Keys.Union(backup.Values.Keys) : schema.Rules.Keys;
        mended = new();
        var mends = new List<KeyMend>();
        foreach (var key in keys)
        {
            var rule = schema.Rules.GetValueOrDefault(key) ?? new KeepRule(key);
            var mend = new KeyMend(key);
            var value = rule.Mend(main.Values.GetValueOrDefault(key), backup.Values.GetValueOrDefault(key), mend);
            if (value is not null) mended[key] = value;
            mends.Add(mend);
        }
        return mends;
    }

    /// <summary>What is wrong with a file: damage to the file itself, then values that break the schema, then foreign keys.</summary>
    private static List<string> Faults(SaveSchema schema, SaveFileContent content)
    {
        var faults = new List<string>(content.Problems);
        if (schema.IsEmpty) return faults;
        var mends = Salvage(schema, content, new SaveFileContent(), out _);
        faults.AddRange(mends.Where(m => m.Faults.Count > 0).Select(m => $"{m.Key} {string.Join(", ", m.Faults)}"));
        var foreign = content.Values.Keys.Where(k => !schema.Rules.ContainsKey(k)).ToList();
        if (foreign.Count > 0) faults.Add($"{foreign.Count} keys that are not the game's ({LogNames.Join(foreign)})");
        return faults;
    }

    private static SaveFileCondition Condition(SaveFileContent? content, List<string> faults) =>
        content is null ? SaveFileCondition.Missing : faults.Count == 0 ? SaveFileCondition.Whole : SaveFileCondition.Damaged;

    private void Take(OrderedDictionary<string, SaveValue> taken)
    {
        foreach (var (key, value) in taken) values[key] = value;
    }

    /// <summary>The file's content, or null when nothing stands at the path.</summary>
    private static SaveFileContent? ReadFile(string path)
    {
        try
        {
            using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
            if (stream.Length > SaveFileReader.MaxFileBytes)
                return SaveFileContent.Unreadable($"{stream.Length} bytes, over the limit of {SaveFileReader.MaxFileBytes}");
            var data = new byte[stream.Length];
            stream.ReadExactly(data);
            return SaveFileReader.Read(data);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return Quarantine.Stands(path) ? SaveFileContent.Unreadable("a link to nothing") : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return SaveFileContent.Unreadable(Directory.Exists(path) ? "a folder, not a file" : $"cannot be read: {e.GetType().Name}");
        }
    }

    /// <summary>
    /// Keeps each damaged file byte for byte under a name of its own; an earlier one is never overwritten. A backup
    /// that cannot be moved yet stays where it is, untouched by the writes, which then make no backup.
    /// </summary>
    private void MoveDamagedFilesAside()
    {
        foreach (var path in damagedOnDisk.ToList())
        {
            try
            {
                if (Quarantine.Stands(path))
                {
                    var name = Quarantine.MoveAside(path);
                    Recovery?.keptAs.Add(name);
                    log.Write($"save: the damaged {Path.GetFileName(path)} is kept as {name}");
                }
                damagedOnDisk.Remove(path);
            }
            catch (Exception e) when (path == BackupPath && e is IOException or UnauthorizedAccessException)
            {
                if (!backupStuck) log.Write($"save: could not move the damaged backup aside yet ({e.GetType().Name}); saving without a backup");
                backupStuck = true;
            }
        }
    }

    /// <summary>Where the next write keeps the file it replaces: nowhere while a damaged backup is still in its place.</summary>
    private string? BackupForWrite => damagedOnDisk.Contains(BackupPath) ? null : BackupPath;
}
