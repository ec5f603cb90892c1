namespace Wordhouse.Platform;

/// <summary>How an engine is set up by its host.</summary>
public sealed class EngineOptions
{
    /// <summary>The per-user data folder (save file, preferences, log).</summary>
    public required string DataFolder { get; init; }

    /// <summary>Seed of the random numbers; null for an unpredictable seed.</summary>
    public int? Seed { get; init; }

    /// <summary>Echo the debug log to stderr.</summary>
    public bool Verbose { get; init; }

    /// <summary>Opens web addresses; the desktop hands them to the system's opener.</summary>
    public IWebOpener WebOpener { get; init; } = new NoWebOpener();

    /// <summary>Rasterise art on a worker thread so that a frame never waits for it (the desktop window).</summary>
    public bool RasteriseInBackground { get; init; }

    /// <summary>The language the player's system is set to, as a culture name ("fr-FR", "zh-Hant-TW"); "" when unknown.</summary>
    public string SystemLanguage { get; init; } = System.Globalization.CultureInfo.CurrentUICulture.Name;

    /// <summary>The application's version string.</summary>
    public string Version { get; init; } = AppVersion.Current;

    /// <summary>The default per-user data folder of this platform for the application's <paramref name="folderName"/>.</summary>
    public static string DefaultDataFolder(string folderName)
    {
        if (OperatingSystem.IsWindows())
            return System.IO.Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), folderName);
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (OperatingSystem.IsMacOS())
            return System.IO.Path.Combine(home, "Library", "Application Support", folderName);
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrEmpty(xdg) && System.IO.Path.IsPathRooted(xdg) ? xdg : System.IO.Path.Combine(home, ".local", "share");
        return System.IO.Path.Combine(root, folderName);
    }
}
