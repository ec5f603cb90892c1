using Wordhouse.Platform;

namespace Wordhouse.Desktop;

/// <summary>
/// The window's size and place on the desktop, remembered across runs in the preferences (whether it fills the
/// screen is the engine's <see cref="DisplayMode"/>). No place means wherever the system puts a new window.
/// </summary>
public sealed record WindowSettings(int Width, int Height, int? X = null, int? Y = null)
{
    public const int MinWidth = 640;
    public const int MinHeight = 360;
    private const int MaxSide = 16384;
    private const string WidthKey = "WindowWidth";
    private const string HeightKey = "WindowHeight";
    private const string XKey = "WindowX";
    private const string YKey = "WindowY";

    public static readonly WindowSettings Default = new(1280, 720);

    /// <summary>The remembered settings, or the defaults (with a line in the log) when they are out of range.</summary>
    public static WindowSettings Load(Preferences prefs, GameLog log)
    {
        var size = new WindowSettings(prefs.GetInt(WidthKey, Default.Width), prefs.GetInt(HeightKey, Default.Height));
        if (!size.IsSane)
        {
            log.Write($"preferences: a window of {size.Width} x {size.Height} is out of range; the window opens at {Default.Width} x {Default.Height}");
            return Default;
        }
        bool placed = prefs.HasKey(XKey) && prefs.HasKey(YKey);
        return placed ? size with { X = prefs.GetInt(XKey, 0), Y = prefs.GetInt(YKey, 0) } : size;
    }

    public void Save(Preferences prefs)
    {
        prefs.SetInt(WidthKey, Width);
        prefs.SetInt(HeightKey, Height);
        if (X is not { } x || Y is not { } y) return;
        prefs.SetInt(XKey, x);
        prefs.SetInt(YKey, y);
    }

    public bool IsSane => Width is >= MinWidth and <= MaxSide && Height is >= MinHeight and <= MaxSide;
}
