using System.Numerics;
using Wordhouse.Data;
using Wordhouse.Platform;

namespace Wordhouse.Look;

/// <summary>
/// A box that texts of the language tables show in: its text area, its font size and where the text sits. A text
/// wraps to the box's width and, where its lines are still too tall, shrinks until it fits.
/// </summary>
public sealed record TextBox(string Name, Vector2 Size, float FontSize, TextAlign Align, TextVerticalAlign VerticalAlign, Func<DB, IEnumerable<(string Key, string Text)>> Texts)
{
    /// <summary>A label that lays its text out as the box does.</summary>
    public Label NewLabel(string name) =>
        new(name, "", FontSize, Size.X, Size.Y) { Align = Align, VerticalAlign = VerticalAlign, AutoShrink = true };
}

/// <summary>Every box that shows interface texts, narration, answers or dream meanings, with the texts it shows.</summary>
public static class TextBoxes
{
    public static readonly TextBox MessageBox = new("Message box", Layout.MessageTextSize, Layout.MessageFontSize, TextAlign.Left, TextVerticalAlign.Top,
        db => Messages(db, [0, 3, 4, 6, 7, .. Enumerable.Range(100, 114), .. Enumerable.Range(500, 10), .. Enumerable.Range(600, 65)]));

    public static readonly TextBox RecallTitle = new("Recall heading", Layout.RecallTitleSize, Layout.RecallTitleFontSize, TextAlign.Center, TextVerticalAlign.Middle,
        db => Messages(db, [9, .. Enumerable.Range(50, 6)]));

    /// <summary>The pop-ups of the game (1, 2, 5, 10, the way back to the title 12) and of the title (8, 14).</summary>
    public static readonly TextBox PopUp = new("Pop-up", Layout.PopUpTextSize, Layout.ControlFontSize, TextAlign.Center, TextVerticalAlign.Middle,
        db => Messages(db, [1, 2, 5, 8, 10, 12, 14]));

    public static readonly TextBox Attention = new("Attention message", Layout.AttentionTextSize, Layout.ControlFontSize, TextAlign.Center, TextVerticalAlign.Middle,
        db => Messages(db, [13]));

    public static readonly TextBox Feedback = new("Feedback invitation", Layout.FeedbackTextSize, Layout.ControlFontSize, TextAlign.Left, TextVerticalAlign.Middle,
        db => Messages(db, [11]));

    public static readonly TextBox ChoiceAnswer = new("Answer button", Layout.ChoiceAnswerTextSize, Layout.ChoiceAnswerFontSize, TextAlign.Center, TextVerticalAlign.Middle,
        Answers);

    public static readonly TextBox DreamMeaning = new("Dream meaning", Layout.DreamMeaningTextSize, Layout.ControlFontSize, TextAlign.Center, TextVerticalAlign.Middle,
        db => Messages(db, Enumerable.Range(700, 8)));

    public static readonly TextBox[] All = [MessageBox, RecallTitle, PopUp, Attention, Feedback, ChoiceAnswer, DreamMeaning];

    private static IEnumerable<(string, string)> Messages(DB db, IEnumerable<int> keys) =>
        keys.Select(key => (key.ToString(), db.SystemMassage[key]));

    /// <summary>The answers the choice panel shows: the first <c>Choice_Kind</c> of each choice.</summary>
    private static IEnumerable<(string, string)> Answers(DB db)
    {
        foreach (var (choice, count) in db.Choice_Kind.OrderBy(k => k.Key))
        {
            string[] answers = [db.Choice_Text_0[choice], db.Choice_Text_1[choice], db.Choice_Text_2[choice]];
            for (int i = 0; i < count; i++) yield return ($"{choice}.{i}", answers[i]);
        }
    }
}
