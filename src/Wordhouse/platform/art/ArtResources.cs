namespace Wordhouse.Platform;

/// <summary>The embedded assets, by their path below assets/ with '/' between folders.</summary>
internal static class ArtResources
{
    // A build on Windows names embedded files with '\'; the game always asks with '/'.
    private static readonly Dictionary<string, string> manifestNames = typeof(ArtResources).Assembly
        .GetManifestResourceNames()
        .ToDictionary(n => n.Replace('\\', '/'), n => n, StringComparer.Ordinal);

    public static IEnumerable<string> Names => manifestNames.Keys;

    public static string? Read(string name)
    {
        if (!manifestNames.TryGetValue(name, out var manifestName)) return null;
        using var stream = typeof(ArtResources).Assembly.GetManifestResourceStream(manifestName)!;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }
}
