using System.Globalization;

namespace Wordhouse.Platform;

/// <summary>Keeps a damaged file, or whatever else stands in a file's place, under a name of its own; never deletes.</summary>
internal static class Quarantine
{
    /// <summary>Moves what stands at <paramref name="path"/> to "NAME.damaged-TIME", never over an earlier one; returns the new file name.</summary>
    public static string MoveAside(string path)
    {
        var stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        for (var n = 0; ; n++)
        {
            var target = $"{path}.damaged-{stamp}" + (n == 0 ? "" : $"-{n}");
            if (Stands(target)) continue;
            // A folder, or a link to one, moves as it is: a rename never looks inside.
            if (Directory.Exists(path)) Directory.Move(path, target);
            else File.Move(path, target, overwrite: false);
            return Path.GetFileName(target);
        }
    }

    /// <summary>True when anything stands at <paramref name="path"/>: a file, a folder, or a link even to nothing.</summary>
    public static bool Stands(string path) => File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null;
}
