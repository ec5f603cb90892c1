namespace Wordhouse.Tests.Storage;

/// <summary>A fresh folder under the system's temporary folder, removed with everything in it.</summary>
internal sealed class TempFolder : IDisposable
{
    public TempFolder()
    {
        Path = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "wordhouse-storage-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path);
    }

    public string Path { get; }

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>The files whose names start with <paramref name="prefix"/>, by name.</summary>
    public string[] Files(string prefix) => Directory.GetFiles(Path, prefix + "*").Order(StringComparer.Ordinal).ToArray();

    public void Empty()
    {
        foreach (var file in Directory.GetFiles(Path)) System.IO.File.Delete(file);
    }

    public void Dispose()
    {
        // A test may have put a file where the folder was.
        if (System.IO.File.Exists(Path)) System.IO.File.Delete(Path);
        if (Directory.Exists(Path)) Directory.Delete(Path, recursive: true);
    }
}
