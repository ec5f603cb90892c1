using System.Numerics;

namespace Wordhouse.Look;

/// <summary>Sizes that several screens share, so that a text measured in one fits in the other.</summary>
public static class Layout
{
    /// <summary>The system message box's text area, where all narration and prompts show: four lines of Latin text, three of CJK.</summary>
    public static readonly Vector2 MessageTextSize = new(440, 84);

    /// <summary>The font size of narration in the message box.</summary>
    public const float MessageFontSize = 12f;
}
