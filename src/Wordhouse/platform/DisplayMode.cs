namespace Wordhouse.Platform;

/// <summary>
/// Whether the window fills the screen: the game asks for a mode, the host applies it (and reports a change made
/// by its own keys here). Kept in the preferences; a stored value other than 0 or 1 is taken as a window.
/// </summary>
public sealed class DisplayMode
{
    public const string FullscreenKey = "Fullscreen";

    private readonly Preferences prefs;

    public DisplayMode(Preferences prefs)
    {
        this.prefs = prefs;
        Fullscreen = prefs.GetChoice(FullscreenKey, 2, 0) == 1;
    }

    public bool Fullscreen { get; private set; }

    public void Set(bool fullscreen)
    {
        Fullscreen = fullscreen;
        prefs.SetInt(FullscreenKey, fullscreen ? 1 : 0);
    }
}
