using Wordhouse.Platform;

namespace Wordhouse.Desktop;

/// <summary>The window's size and fullscreen state, remembered across runs in the preferences.</summary>
public sealed record WindowSettings(int Width, int Height, bool Fullscreen)
{
    public const int MinWidth = 640;
    public const int MinHeight = 360;
    private const int MaxSide = 16384;
    private const string WidthKey = "WindowWidth";
    private const string HeightKey = "WindowHeight";
    private const string FullscreenKey = "Fullscreen";

    public static readonly WindowSettings Default = new(1280, 720, false);

    /// <summary>The remembered settings, or the defaults when none are stored or they are out of range.</summary>
    public static WindowSettings Load(Preferences prefs)
    {
        var settings = new WindowSettings(
            prefs.GetInt(WidthKey, Default.Width),
            prefs.GetInt(HeightKey, Default.Height),
            prefs.GetInt(FullscreenKey, 0) == 1);
        return settings.IsSane ? settings : Default;
    }

    public void Save(Preferences prefs)
    {
        prefs.SetInt(WidthKey, Width);
        prefs.SetInt(HeightKey, Height);
        prefs.SetInt(FullscreenKey, Fullscreen ? 1 : 0);
    }

    public bool IsSane => Width is >= MinWidth and <= MaxSide && Height is >= MinHeight and <= MaxSide;
}
