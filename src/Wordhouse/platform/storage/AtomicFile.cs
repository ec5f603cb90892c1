namespace Wordhouse.Platform;

/// <summary>
/// Replaces a file so that at every instant its path holds the old bytes or the new ones, whole: the new bytes
/// go to a temporary file beside it, reach the disk, then take the file's name in one rename.
/// </summary>
internal static class AtomicFile
{
    public static string TempPath(string path) => path + ".tmp";

    /// <summary>Writes <paramref name="bytes"/> to <paramref name="path"/>; the file it replaces becomes <paramref name="backupPath"/> when given.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? backupPath)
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
        if (backupPath is not null && File.Exists(path))
            File.Replace(temp, path, backupPath, ignoreMetadataErrors: true);
        else
            File.Move(temp, path, overwrite: true);
        FolderSync.Flush(folder);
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
