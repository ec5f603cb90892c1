/*
 * Carries a colour as unclamped floats, built from byte or hex channels divided by 255 and
 * combined by per-channel multiplication, so White leaves a colour unchanged.
 */
namespace Wordhouse.Platform;

/// <summary>A colour as four floats 0..1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1, 1);
    public static readonly Color Black = new(0, 0, 0, 1);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>A colour from 0..255 channels.</summary>
    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>A colour from "#rrggbb" or "#rrggbbaa".</summary>
    public static Color FromHex(string hex)
    {
        var s = hex.TrimStart('#');
        // Channel i is the two hex digits at 2 * i: "#ff8000" gives 255, 128, 0. Fewer than six
        // digits throws.
        int Channel(int i) => Convert.ToInt32(s.Substring(i * 2, 2), 16);
        // Alpha is read only from eight digits on; shorter input is opaque.
        return FromBytes(Channel(0), Channel(1), Channel(2), s.Length >= 8 ? Channel(3) : 255);
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);
}
