namespace Wordhouse.Platform;

/// <summary>
/// Replaces a file so that at every instant its path holds the old bytes or the new ones, whole: the new bytes
/// go to a temporary file beside it, reach the disk, then take the file's name in one rename.
/// </summary>
internal static class AtomicFile
{
    public static string TempPath(string path) => path + ".tmp";

    /// <summary>
    /// Writes <paramref name="bytes"/> to <paramref name="path"/>; the file it replaces becomes <paramref name="backupPath"/>
    /// when given. False when the backup could not be made: the file is written all the same.
    /// </summary>
    public static bool Write(string path, ReadOnlySpan<byte> bytes, string? backupPath)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        // The player may have removed the data folder while the game runs.
        Directory.CreateDirectory(folder);
        var temp = TempPath(path);
        try
        {
            using var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None);
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A part-written temporary file is worthless, and on a full disk it holds space that the retry needs.
            TryDelete(temp);
            throw;
        }
        var wantsBackup = backupPath is not null && File.Exists(path);
        var replaced = wantsBackup && TryReplace(temp, path, backupPath!);
        if (!replaced) File.Move(temp, path, overwrite: true);
        FolderSync.Flush(folder);
        return replaced || !wantsBackup;
    }

    /// <summary>Renames the temporary file over the old one, which becomes the backup; false when the backup cannot be made.</summary>
    private static bool TryReplace(string temp, string path, string backupPath)
    {
        try
        {
            File.Replace(temp, path, backupPath, ignoreMetadataErrors: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Something in the backup's place that cannot be replaced (a folder, say) must not stop the save itself.
            return false;
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The next write truncates it anyway.
        }
    }
}
