using System.Numerics;
using Wordhouse.Data;
using Wordhouse.Look;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Notes;

/// <summary>
/// The choice panel: the answers as paper cards stacked down the right of the screen, above the host's portrait and
/// beside the face in the talk views, clear of the talk box and of the message box's band above it.
/// </summary>
public static class ChoiceView
{
    public static readonly Vector2 AnswerSize = new(200, 34);

    /// <summary>The first answer's centre; the others follow below it.</summary>
    public static readonly Vector3 FirstAnswer = new(Engine.CanvasWidth / 2 - 14 - AnswerSize.X / 2, 112, 0);

    public const float AnswerStep = 42;

    public static void Build(Scene scene)
    {
        var choice = scene.FindObjectOfType<ChoiceController>()!;
        var db = scene.FindObjectOfType<DB>()!;
        var panel = scene.AddNode(new Node("ChoicePanel") { Anchor = Anchors.Stretch, Active = false });
        choice.ChoicePanel = panel;
        choice.ChoiceContents = new Node[3];
        choice.ChoiceContents_Text = new Label[3];
        for (int i = 0; i < 3; i++)
        {
            // Each answer is its card over its edge and a soft shadow, shown and hidden as one.
            var answer = panel.Add(new Node($"Answer{i}", AnswerSize.X, AnswerSize.Y) { LocalPosition = FirstAnswer - new Vector3(0, i * AnswerStep, 0) });
            answer.Add(new Image("Shadow", AnswerSize.X, AnswerSize.Y)
            {
                Picture = Shapes.RoundedPanel,
                SliceBorder = 12,
                Color = InterfaceColors.Ink.WithAlpha(0.28f),
                LocalPosition = new Vector3(1.5f, -2.5f, 0),
            });
            // A fine ink edge keeps the paper apart from a pale wall.
            answer.Add(new Image("Edge", AnswerSize.X + 2, AnswerSize.Y + 2)
            {
                Picture = Shapes.RoundedPanel,
                SliceBorder = 13,
                Color = InterfaceColors.InkSoft.WithAlpha(0.55f),
            });
            int number = i;
            var card = answer.Add(new Image("Card", AnswerSize.X, AnswerSize.Y)
            {
                Picture = Shapes.RoundedPanel,
                SliceBorder = 12,
                Color = InterfaceColors.Paper,
                HoverColor = InterfaceColors.Hover,
                TakesTaps = true,
                OnTap = () => choice.Choice(number),
            });
            choice.ChoiceContents[i] = answer;
            var text = TextBoxes.ChoiceAnswer.NewLabel("Text");
            text.Color = InterfaceColors.Ink;
            text.LineSpacing = 1.1f;
            choice.ChoiceContents_Text[i] = card.Add(text);
        }
        // The answers are the interface language's: drawn in its own face whatever the scene's default.
        db.LanguageChanged += () =>
        {
            foreach (var label in choice.ChoiceContents_Text) label.LanguageTag = DB.LanguageTags[db.CurrentLanguage];
        };
        HostQuestions.Bind(choice, scene.FindObjectOfType<RoomController>()!);
    }
}
