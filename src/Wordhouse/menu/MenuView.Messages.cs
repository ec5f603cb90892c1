using System.Numerics;
using Wordhouse.Look;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Menu;

/// <summary>The message box, the recall view's layers, the pop-ups and the attention message.</summary>
public static partial class MenuView
{
    public static readonly Vector2 MessageBoxSize = Layout.MessageTextSize + new Vector2(40, 20);

    /// <summary>The lower edge of the window the message box slides through: just above the talk box.</summary>
    public static readonly float MessageWindowBottom = TalkBoxView.BoxPosition.Y + TalkBoxView.BoxSize.Y / 2 + 2;

    /// <summary>
    /// The box rises out of a window that ends just above the talk box, so that at rest it sits clear of the talk box's
    /// words, and below the window it is out of view however the slide is timed.
    /// </summary>
    private static void BuildMessageBox(Scene scene, MenuController menu, Node layer)
    {
        float top = Engine.CanvasHeight / 2;
        var window = layer.Add(new ClipArea("MessageWindow", Engine.CanvasWidth, top - MessageWindowBottom)
        {
            LocalPosition = new Vector3(0, (top + MessageWindowBottom) / 2, 0),
        });
        // The track's origin puts the box's lower edge 6 units above the window's when the box is up.
        float restY = MessageWindowBottom + 6 + MessageBoxSize.Y / 2 - MenuController.MessageUp.Y;
        var track = window.Add(new Node("Track") { LocalPosition = new Vector3(0, restY - window.LocalPosition.Y, 0) });
        var box = menu.SystemMassage = track.Add(PaperPanel("SystemMassage", MessageBoxSize.X, MessageBoxSize.Y));
        box.LocalPosition = MenuController.MessageDown;
        box.Active = false;
        box.TakesTaps = true;
        menu.SystemMassage_Text = box.Add(new Label("SystemMassage_Text", "", Layout.MessageFontSize, Layout.MessageTextSize.X, Layout.MessageTextSize.Y)
        {
            Color = InterfaceColors.Ink,
            Align = TextAlign.Left,
        });
        // The whole box advances the narration; the mark in its corner says so.
        var move = menu.SystemTalkMoveButton = box.Add(new Image("SystemTalkMoveButton", MessageBoxSize.X, MessageBoxSize.Y)
        {
            Color = Color.Clear,
            TakesTaps = true,
            OnTap = () => menu.roomController.SystemTalkIvent_Move(),
            Active = false,
        });
        var mark = move.Add(new Image("Mark", 14, 10) { Art = new ArtRef(ArtFile, "next"), LocalPosition = new Vector3(MessageBoxSize.X / 2 - 14, -MessageBoxSize.Y / 2 + 11, 0) });
        const float period = 0.9f;
        scene.Add(new AnimationPlayer(mark).AddState("bob", new AnimationClip(period, true,
            (node, t) => node.LocalPosition = node.LocalPosition with { Y = -MessageBoxSize.Y / 2 + 11 - 2 * MathF.Abs(MathF.Sin(t / period * MathF.PI)) }))).Play("bob");
        var close = menu.SystemMassageCloseButton = box.Add(Control("SystemMassageCloseButton", ArtFile, "close", () =>
        {
            menu.SystemMassageCloseButton.Active = false;
            menu.SystemMassage_Close();
        }));
        close.Size = new Vector2(24, 24);
        close.LocalPosition = new Vector3(MessageBoxSize.X / 2 - 6, MessageBoxSize.Y / 2 - 6, 0);
        close.Active = false;
    }

    /// <summary>The recall view's layers that the menu hides with the interface; the notebook fills them.</summary>
    private static void BuildRecallLayers(MenuController menu, Node layer)
    {
        // Shown from the first recalled line on: the title says where and when the line was heard.
        var recall = menu.wordScene_Panel = layer.Add(new Node("WordScene") { Anchor = Anchors.Stretch, Active = false });
        recall.Add(new Image("Band", Layout.RecallTitleSize.X + 40, Layout.RecallTitleSize.Y + 4)
        {
            Picture = Shapes.RoundedPanel,
            SliceBorder = 12,
            Color = InterfaceColors.MessageBox.WithAlpha(0.6f),
            LocalPosition = new Vector3(0, Engine.CanvasHeight / 2 - 20, 0),
        });
        var title = TextBoxes.RecallTitle.NewLabel("RemenberTitleText");
        title.Color = InterfaceColors.Cream;
        title.LocalPosition = new Vector3(0, Engine.CanvasHeight / 2 - 20, 0);
        menu.RemenberTitleText = recall.Add(title);
        menu.RemenberWordPanel = layer.Add(new Node("RemenberWordPanel") { Active = false });
        menu.WordScence_Dots = layer.Add(new Node("WordScence_Dots") { Active = false });
        menu.CloseUIButton = layer.Add(Control("CloseUIButton", HouseExits.ControlsFile, "look", menu.UI_Close));
        menu.CloseUIButton.LocalPosition = new Vector3(Engine.CanvasWidth / 2 - 24, Engine.CanvasHeight / 2 - 24, 0);
        menu.CloseUIButton.Active = false;
        menu.CloseUIPanel = layer.Add(new Image("CloseUIPanel") { Anchor = Anchors.Stretch, Color = Color.Clear, TakesTaps = true, OnTap = menu.UI_Opne, Active = false });
    }

    private static void BuildPopUps(MenuController menu, Node layer, List<(Label, string)> captions)
    {
        menu.PopUpPanel = PopUp(layer, "PopUpPanel", out menu.PopUpText);
        menu.PopUpPanel.Find("Panel")!.Add(Button("Close", "popup.ok", menu.PopUp_Close, new Vector3(0, -48, 0), 140, strong: true, captions));

        menu.TitleBackPopUp = PopUp(layer, "TitleBackPopUp", out menu.TitleBackText);
        var panel = menu.TitleBackPopUp.Find("Panel")!;
        panel.Add(Button("Cancel", "popup.cancel", menu.TitleBackPopUp_Close, new Vector3(-84, -60, 0), 150, strong: false, captions));
        panel.Add(Button("Confirm", "menu.titleBack", () => menu.LoadScene(Data.SceneNames.Title), new Vector3(84, -60, 0), 150, strong: true, captions));

        // The attention message goes with the next tap, wherever it falls.
        var attention = menu.AtentionMassage = layer.Add(new Image("AtentionMassage") { Anchor = Anchors.Stretch, Color = Color.Clear, TakesTaps = true, OnTap = menu.AtentionMassage_Close, Active = false });
        var card = attention.Add(new Image("Card", 320, 44)
        {
            Picture = Shapes.RoundedPanel,
            SliceBorder = 14,
            Color = InterfaceColors.MessageBox,
            LocalPosition = new Vector3(0, Engine.CanvasHeight / 2 - 48, 0),
        });
        menu.AtentionMassage_Text = card.Add(TextBoxes.Attention.NewLabel("AtentionMassage_Text"));
        menu.AtentionMassage_Text.Color = InterfaceColors.Cream;
    }

    /// <summary>A pop-up over a dimmed screen: a paper panel with its text above its buttons.</summary>
    private static Node PopUp(Node layer, string name, out Label text)
    {
        // The panel is the text box of every pop-up with room for the buttons below it.
        var size = TextBoxes.PopUp.Size + new Vector2(48, 70);
        var popUp = layer.Add(new Node(name) { Anchor = Anchors.Stretch, Active = false });
        popUp.Add(new Image("Guard") { Anchor = Anchors.Stretch, Color = new Color(0.05f, 0.03f, 0.02f, 0.5f), TakesTaps = true });
        var panel = popUp.Add(PaperPanel("Panel", size.X, size.Y));
        text = panel.Add(TextBoxes.PopUp.NewLabel("Text"));
        text.Color = InterfaceColors.Ink;
        text.LocalPosition = new Vector3(0, 17, 0);
        return popUp;
    }
}
