using System.Numerics;
using Wordhouse.Look;
using Wordhouse.Platform;

namespace Wordhouse.Menu;

/// <summary>
/// The word choice panel: a slip of paper at the top of the room with the notebook's control, the picked word in
/// the host's letters over its colour tag, and the answer button. It keeps above the message box's band, where the
/// prompt that asks for a word stays up, left of the choice panel's cards, and clear of the doors and the left edge's controls.
/// </summary>
public static partial class MenuView
{
    public static readonly Vector2 WordChoiceSize = new(272, 56);
    public static readonly Vector3 WordChoicePosition = new(-34, 128, 0);

    private const float PickedWordSize = 20;

    private static void BuildWordChoice(Scene scene, MenuController menu, Node layer, List<(Label, string)> captions)
    {
        var panel = menu.WordChiceMode_Scene = layer.Add(new Node("WordChiceMode_Scene", WordChoiceSize.X, WordChoiceSize.Y)
        {
            LocalPosition = WordChoicePosition,
            Active = false,
        });
        panel.Add(new Image("Shadow", WordChoiceSize.X, WordChoiceSize.Y)
        {
            Picture = Shapes.RoundedPanel,
            SliceBorder = 12,
            Color = Ink.WithAlpha(0.28f),
            LocalPosition = new Vector3(1.5f, -2.5f, 0),
        });
        var paper = panel.Add(PaperPanel("Paper", WordChoiceSize.X, WordChoiceSize.Y));
        paper.TakesTaps = true;

        float left = -WordChoiceSize.X / 2;
        var pick = panel.Add(Control("WordChoiceMode_Opne", ArtFile, "notebook", menu.WordChoiceMode_Opne));
        pick.LocalPosition = new Vector3(left + 28, 0, 0);

        // The word's slot also opens the notebook: it is where the eye goes to change the answer.
        var slot = panel.Add(new Image("Slot", 118, 40)
        {
            Picture = Shapes.RoundedPanel,
            SliceBorder = 10,
            Color = InterfaceColors.PaperShade.WithAlpha(0.55f),
            HoverColor = InterfaceColors.Hover,
            TakesTaps = true,
            OnTap = menu.WordChoiceMode_Opne,
            LocalPosition = new Vector3(left + 116, 0, 0),
        });
        menu.WordChoiced_Text = slot.Add(new Label("WordChoiced_Text", "", PickedWordSize, 110, 26)
        {
            Face = GameFonts.Host,
            Color = Ink,
            Wrap = false,
            AutoShrink = true,
            LocalPosition = new Vector3(0, 4, 0),
        });
        var blank = slot.Add(new Label("Blank", "· · · · ·", PickedWordSize, 110, 26)
        {
            Face = GameFonts.Host,
            Color = InterfaceColors.InkSoft.WithAlpha(0.6f),
            Wrap = false,
            LocalPosition = new Vector3(0, 4, 0),
        });
        slot.Add(new Image("ColorBarGroove", 66, 6)
        {
            Picture = Shapes.RoundedPanel,
            SliceBorder = 3,
            Color = InterfaceColors.PaperShade,
            LocalPosition = new Vector3(0, -12, 0),
        });
        var bar = slot.Add(new Image("ColorBar", 64, 4)
        {
            Picture = Shapes.RoundedPanel,
            SliceBorder = 2,
            LocalPosition = new Vector3(0, -12, 0),
        });

        var send = panel.Add(Button("WordChoiceMode_Send", "wordChoice.send", menu.WordChoiceMode_Send, new Vector3(-left - 52, 0, 0), 88, strong: true, captions));
        scene.Add(new PickedWord { Blank = blank, ColorBar = bar, Send = send });
    }
}
