using System.Numerics;
using Wordhouse.Data;
using Wordhouse.Look;
using Wordhouse.Notes;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Minigames;

/// <summary>
/// Builds the dream's word panel: the word on a card of paper at the top of the sky, and the eight meanings as white
/// cards in two rows of four along the bottom, clear of the narration's box between them. Then sets the dreams moving.
/// </summary>
public static class DreamView
{
    public static readonly Vector2 MeaningSize = Layout.DreamMeaningTextSize + new Vector2(20, 12);

    /// <summary>The first row's height; the second lies one step below it.</summary>
    public const float FirstRowY = -110;

    public const float RowStep = 40;

    public const float ColumnStep = 152;

    public static readonly Vector3 WordPosition = new(0, 118, 0);

    public const float WordSize = 22;

    /// <summary>The paper of the word and of the meanings, its shadow and edge drawn in.</summary>
    private static readonly ArtRef Card = new("art/dream-card.svg");

    private const float CardCorner = 14;

    public static void Build(Scene scene, MInigameController games)
    {
        var panel = games.DreamWordPanel = scene.AddNode(new Node("DreamWordPanel") { Anchor = Anchors.Stretch, Active = false });
        games.DreamWordCard = panel.Add(new Image("WordCard", WordSize * 6.4f, WordSize * 2.45f)
        {
            Art = Card,
            SliceBorder = CardCorner,
            Color = Color.White.WithAlpha(0),
            LocalPosition = WordPosition,
        });
        games.DreamWord = WordWidgets.Create(scene, panel, "DreamWord", new Vector2(WordPosition.X, WordPosition.Y), WordSize);
        games.Dream_wordChoices = new Image[MInigameController.DreamMeaningCount];
        games.Dream_wordChoicesText = new Label[MInigameController.DreamMeaningCount];
        for (int i = 0; i < MInigameController.DreamMeaningCount; i++)
        {
            int meaning = i;
            int row = i / 4, column = i % 4;
            var button = games.Dream_wordChoices[i] = panel.Add(new Image($"Meaning{i}", MeaningSize.X, MeaningSize.Y)
            {
                Art = Card,
                SliceBorder = CardCorner,
                Color = Color.White.WithAlpha(0),
                TakesTaps = true,
                OnTap = () => games.DreamWordChoice(meaning),
                LocalPosition = new Vector3((column - 1.5f) * ColumnStep, FirstRowY - row * RowStep, 0),
            });
            games.Dream_wordChoicesText[i] = button.Add(TextBoxes.DreamMeaning.NewLabel("Text"));
        }
        // The meanings are the interface language's: drawn in its own face whatever the scene's default.
        var db = scene.FindObjectOfType<DB>()!;
        db.LanguageChanged += () =>
        {
            foreach (var label in games.Dream_wordChoicesText) label.LanguageTag = DB.LanguageTags[db.CurrentLanguage];
        };
        DreamScenes.Build(scene);
    }
}
