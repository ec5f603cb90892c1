using System.Globalization;

namespace Wordhouse.Platform;

/// <summary>Reading the save at start-up, and recovering what a damaged file still holds.</summary>
public sealed partial class SaveStore
{
    /// <summary>The file at <see cref="FilePath"/> is damaged: it must be moved aside before anything replaces it.</summary>
    private bool damagedFileOnDisk;

    private void Open()
    {
        var main = ReadFile(FilePath);
        if (main is { IsDamaged: false })
        {
            Take(main);
            return;
        }
        var backup = ReadFile(BackupPath);
        if (backup is { IsDamaged: true }) log.Write($"save: the backup is damaged ({backup.Damage}); not used");
        var goodBackup = backup is { IsDamaged: false } ? backup : null;
        if (main is null)
        {
            if (goodBackup is null) return;
            // The last write stopped between its two renames: the backup is the last save.
            Take(goodBackup);
            log.Write($"save: {FileName} was missing; restored {values.Count} keys from the backup");
            Write();
            return;
        }
        Recover(main, goodBackup);
    }

    private void Recover(SaveFileContent damaged, SaveFileContent? backup)
    {
        damagedFileOnDisk = true;
        Take(damaged);
        var fromBackup = backup?.Values.Where(member => !values.ContainsKey(member.Key)).ToList() ?? [];
        foreach (var (key, value) in fromBackup) values.Add(key, value);
        var backupPart = backup is null ? "no backup to fill in from"
            : fromBackup.Count == 0 ? "nothing needed from the backup"
            : $"{fromBackup.Count} keys from the backup ({LogNames.Join(fromBackup.Select(m => m.Key).ToList())})";
        log.Write($"save: {FileName} was damaged ({damaged.Damage}); recovered {damaged.Values.Count} keys from it, {backupPart}");
        notices.Post(Notice.SaveRecovered);
        Write();
    }

    private void Take(SaveFileContent content)
    {
        foreach (var (key, value) in content.Values) values[key] = value;
    }

    /// <summary>The file's content, or null when there is no such file.</summary>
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
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return SaveFileContent.Unreadable($"cannot be read: {e.GetType().Name}");
        }
    }

    /// <summary>Keeps the damaged file byte for byte under a name of its own; an earlier one is never overwritten.</summary>
    private void MoveDamagedFileAside()
    {
        if (!File.Exists(FilePath))
        {
            damagedFileOnDisk = false;
            return;
        }
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        for (var n = 0; ; n++)
        {
            var target = $"{FilePath}.damaged-{stamp}" + (n == 0 ? "" : $"-{n}");
            if (File.Exists(target) || Directory.Exists(target)) continue;
            File.Move(FilePath, target, overwrite: false);
            damagedFileOnDisk = false;
            log.Write($"save: the damaged file is kept as {Path.GetFileName(target)}");
            return;
        }
    }
}
