using System.Text;

namespace Wordhouse.Platform;

/// <summary>A file the game writes for the player into the data folder, beside the save, replaced whole as the save is.</summary>
public static class DataFile
{
    /// <summary>Writes <paramref name="text"/> as UTF-8 to <paramref name="name"/> in <paramref name="folder"/> and returns the file's full path.</summary>
    /// <exception cref="IOException">The file could not be written; whatever it held before is untouched.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder or the file may not be written.</exception>
    public static string Write(string folder, string name, string text)
    {
        var path = Path.GetFullPath(Path.Combine(folder, name));
        try
        {
            AtomicFile.Write(path, Encoding.UTF8.GetBytes(text), backupPath: null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The new bytes may lie whole in the temporary file when only the rename failed: nothing reads them.
            File.Delete(AtomicFile.TempPath(path));
            throw;
        }
        return path;
    }
}
