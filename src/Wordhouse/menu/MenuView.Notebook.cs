using System.Numerics;
using Wordhouse.Look;
using Wordhouse.Notes;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Menu;

/// <summary>
/// The notebook's rows in their scrolling page, the colour choice, and the recall view's controls: the page dots with
/// their arrows, the way back, and the recalled word in its tag's box.
/// </summary>
public static partial class MenuView
{
    public const string TagsFile = "art/tags.svg";

    /// <summary>How many words the notebook can hold, and how many page dots the recall view has: four lines of them,
    /// as many as the places of the word met most often.</summary>
    public const int NotebookRows = 128;
    public const int RecallDots = 4 * DotsPerLine;

    private const int DotsPerLine = 31;
    private const float DotSpacing = 8;

    private const float RowWidth = 496;
    private static readonly Vector2 WordTapSize = new(140, 26);
    private static readonly Vector3 WordPlace = new(-140, 0, 0);
    private static readonly Vector2 NoteSize = new(236, 22);
    private static readonly Vector3 NotePlace = new(92, 0, 0);

    /// <summary>The recall view's row of dots, below the title and above the message box's band.</summary>
    private static readonly Vector3 DotsPlace = new(0, Engine.CanvasHeight / 2 - 44, 0);

    private static ArtRef[] TagPictures(string prefix) => Enumerable.Range(0, 5).Select(i => new ArtRef(TagsFile, $"{prefix}-{i}")).ToArray();

    /// <summary>The rows, stacked from the top of the page in a window that the wheel and a drag scroll.</summary>
    private static void BuildNotebookRows(Scene scene, MenuController menu, Node page)
    {
        // The rows leave the page's foot to the Export control.
        var scroll = menu.NotebookScroll = page.Add(new ScrollView("Rows", PageSize.X - 16, PageSize.Y - 44) { WheelStep = MenuController.NotebookRowHeight, LocalPosition = new Vector3(0, 16, 0) });
        var tags = TagPictures("tag");
        menu.Words = new Node[NotebookRows];
        menu.WordLists = new WordList[NotebookRows];
        for (int i = 0; i < NotebookRows; i++)
        {
            var row = scroll.Content.Add(new Image($"Row{i}", RowWidth, MenuController.NotebookRowHeight - 2) { Art = new ArtRef(TagsFile, "row"), SliceBorder = 5, Active = false });
            row.Add(new Image("Rule", RowWidth, 1) { Color = InterfaceColors.PaperShade, LocalPosition = new Vector3(0, -MenuController.NotebookRowHeight / 2 + 1, 0) });
            var flame = row.Add(new Image("Flame", 22, 22) { LocalPosition = new Vector3(-RowWidth / 2 + 14, 0, 0) });
            var wordTap = row.Add(new Image("Word", WordTapSize.X, WordTapSize.Y) { Picture = Shapes.RoundedPanel, SliceBorder = 8, Color = Color.Clear, HoverColor = InterfaceColors.Hover.WithAlpha(0.5f), TakesTaps = true, LocalPosition = WordPlace });
            var word = wordTap.Add(new Label("WordText", "", 15, WordTapSize.X - 8, WordTapSize.Y) { Face = GameFonts.Host, Color = InterfaceColors.Ink, Align = TextAlign.Left, Wrap = false, AutoShrink = true });
            var note = row.Add(new TextInput("Note", NoteSize.X, NoteSize.Y, 13) { TextColor = InterfaceColors.Ink, BackgroundColor = Color.White.WithAlpha(0.35f), FocusColor = Color.White, LocalPosition = NotePlace });
            var button = row.Add(new Image("ColorButton", 22, 22) { TakesTaps = true, HoverColor = InterfaceColors.Hover, LocalPosition = new Vector3(RowWidth / 2 - 18, 0, 0) });
            var entry = scene.Add(new WordList
            {
                Root = row,
                Flame = flame,
                FlameColors = tags,
                WordText = word,
                RubiText = note,
                input = note,
                WordChengeButton = button,
                newText = row.Add(new Node("NewText")),
            });
            wordTap.OnTap = entry.WordScreen_Opne;
            button.OnTap = entry.ChengeColor_Opne;
            menu.Words[i] = row;
            menu.WordLists[i] = entry;
        }
        scroll.ContentHeight = 0;
    }

    /// <summary>The colour choice: the five tags over the page, above the band where the prompt's message box rests.</summary>
    private static void BuildColourScreen(MenuController menu, Node layer, List<(Label, string)> captions)
    {
        var screen = menu.ChengeColor_Screen = layer.Add(new Node("ChengeColor_Screen") { Anchor = Anchors.Stretch, Active = false });
        screen.Add(new Image("Guard") { Anchor = Anchors.Stretch, Color = new Color(0.05f, 0.03f, 0.02f, 0.35f), TakesTaps = true });
        var panel = screen.Add(PaperPanel("Panel", 360, 116));
        panel.LocalPosition = new Vector3(0, 92, 0);
        var tags = TagPictures("tag");
        for (int i = 0; i < tags.Length; i++)
        {
            int tag = i;
            panel.Add(new Image($"Tag{i}", 48, 48)
            {
                Art = tags[i],
                TakesTaps = true,
                HoverColor = InterfaceColors.Hover,
                OnTap = () => menu.ChengeColor(tag),
                LocalPosition = new Vector3((i - 2) * 62, 18, 0),
            });
        }
        panel.Add(Button("Cancel", "popup.cancel", menu.ChengeColor_Screen_Close, new Vector3(0, -34, 0), 140, strong: false, captions));
    }

    /// <summary>The recall view's controls and the recalled word, all above the message box's band.</summary>
    private static void BuildRecallControls(Scene scene, MenuController menu, Node layer)
    {
        menu.WordColorSprite = TagPictures("box");
        menu.Scene_Ondot = new ArtRef(TagsFile, "dot-on");
        menu.Scene_Nodot = new ArtRef(TagsFile, "dot-off");
        var dots = menu.WordScence_Dots;
        dots.LocalPosition = DotsPlace;
        menu.Scence_Dot = new Image[RecallDots];
        for (int i = 0; i < RecallDots; i++)
        {
            float x = (i % DotsPerLine - (DotsPerLine - 1) / 2f) * DotSpacing;
            menu.Scence_Dot[i] = dots.Add(new Image($"Dot{i}", 8, 8) { Art = menu.Scene_Nodot, LocalPosition = new Vector3(x, -(i / DotsPerLine) * DotSpacing, 0), Active = false });
        }
        float arrowX = DotsPerLine * DotSpacing / 2 + 26;
        dots.Add(Control("Back", HouseExits.ControlsFile, "go-left", () => menu.WordScene_move(-1))).LocalPosition = new Vector3(-arrowX, 0, 0);
        dots.Add(Control("Forward", HouseExits.ControlsFile, "go-right", () => menu.WordScene_move(1))).LocalPosition = new Vector3(arrowX, 0, 0);

        var close = menu.CloseWordSceneButton = layer.Add(Control("CloseWordSceneButton", ArtFile, "close", menu.WordScene_Close));
        close.LocalPosition = new Vector3(-Engine.CanvasWidth / 2 + 24, Engine.CanvasHeight / 2 - 24, 0);
        close.Active = false;

        var panel = menu.RemenberWordPanel;
        panel.LocalPosition = new Vector3(-Engine.CanvasWidth / 2 + 130, 72, 0);
        var box = menu.WordScence_Textbox = panel.Add(new Image("WordScence_Textbox", 184, 54) { Art = menu.WordColorSprite[0] });
        menu.WordScence_Text = box.Add(new Label("WordScence_Text", "", 18, 140, 24) { Face = GameFonts.Host, Color = InterfaceColors.Ink, Wrap = false, AutoShrink = true, LocalPosition = new Vector3(0, 7, 0) });
        var note = box.Add(new Label("Note", "", 11, 146, 16) { Color = InterfaceColors.InkSoft, Wrap = false, AutoShrink = true, LocalPosition = new Vector3(0, -11, 0) });
        menu.RecalledWord = scene.Add(new Words { Root = panel, WordText = menu.WordScence_Text, RubiText = note });
        menu.RemenberTalkIcon = panel.Add(new Image("RemenberTalkIcon", 26, 20) { Art = new ArtRef(TagsFile, "talk"), LocalPosition = new Vector3(108, 14, 0), Active = false });
    }
}
