using Wordhouse.Platform;

namespace Wordhouse.Look;

/// <summary>The interface's colours, taken from the game's one palette so that panels match the art.</summary>
public static class InterfaceColors
{
    public static Color Paper => ArtPalette.Palette["paper"];
    public static Color PaperShade => ArtPalette.Palette["paper-shade"];
    public static Color Ink => ArtPalette.Palette["paper-ink"];
    public static Color InkSoft => ArtPalette.Palette["paper-ink-soft"];
    public static Color Cream => ArtPalette.Palette["title-name"];

    /// <summary>Warm highlight of a control under the pointer.</summary>
    public static readonly Color Hover = new(1f, 0.86f, 0.62f, 1f);

    /// <summary>The dark, slightly warm box that narration and notices show in.</summary>
    public static readonly Color MessageBox = new(0.16f, 0.12f, 0.10f, 0.92f);
}
