using System.Numerics;

namespace Wordhouse.Look;

/// <summary>Sizes that several screens share, so that a text measured in one fits in the other.</summary>
public static class Layout
{
    /// <summary>The system message box's text area, where all narration and prompts show: four lines of Latin text, three of CJK.</summary>
    public static readonly Vector2 MessageTextSize = new(440, 84);

    /// <summary>The font size of narration in the message box.</summary>
    public const float MessageFontSize = 12f;

    /// <summary>The recall view's heading: one line across the top of the screen.</summary>
    public static readonly Vector2 RecallTitleSize = new(400, 28);

    public const float RecallTitleFontSize = 14f;

    /// <summary>The text of a pop-up, above its buttons: the title's two pop-ups and the game's.</summary>
    public static readonly Vector2 PopUpTextSize = new(320, 96);

    /// <summary>The text of one answer card of the choice panel, whose three cards stack at the right.</summary>
    public static readonly Vector2 ChoiceAnswerTextSize = new(172, 26);

    public const float ChoiceAnswerFontSize = 14f;

    /// <summary>The text of one of the eight meaning buttons of a dream, four to a row.</summary>
    public static readonly Vector2 DreamMeaningTextSize = new(120, 24);

    /// <summary>The short attention message, a line or two.</summary>
    public static readonly Vector2 AttentionTextSize = new(296, 36);

    /// <summary>The feedback invitation on the menu's options page.</summary>
    public static readonly Vector2 FeedbackTextSize = new(380, 60);

    /// <summary>The font size of buttons, pop-ups and short messages.</summary>
    public const float ControlFontSize = 12f;
}
