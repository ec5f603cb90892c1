using System.Numerics;
using Wordhouse.Data;
using Wordhouse.Look;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Menu;

/// <summary>
/// Builds the menu's layer of the game scene, from the back: the controls of the rooms' edges (within the safe area), the
/// guard and the menu, the message box, the recall view's layers, the pop-ups and the attention message.
/// </summary>
public static partial class MenuView
{
    public const string ArtFile = "art/menu.svg";

    private static Color Paper => InterfaceColors.Paper;
    private static Color Ink => InterfaceColors.Ink;

    /// <summary>Where the left edge's open control sits: below the back arrow, clear of the rooms' doors.</summary>
    public static readonly Vector3 OpenMenuPosition = new(-Engine.CanvasWidth / 2 + 24, Engine.CanvasHeight / 2 - 64, 0);

    public static void Build(Scene scene, MenuController menu)
    {
        var db = scene.FindObjectOfType<DB>()!;
        var captions = new List<(Label Label, string Key)>();
        var layer = scene.AddNode(new Node("MenuLayer") { Anchor = Anchors.Stretch });
        menu.RoomScene = scene.Get<Node>("RoomScene");
        menu.RoomEffectScene = scene.Get<Node>("CharactorLayer");
        menu.RoomItemScene = scene.Get<Node>("TalkLayer/Items");
        menu.CharactorCanvas = menu.RoomEffectScene;

        var safe = layer.Add(new Node("SafeArea"));
        scene.Add(new SafeArea { Root = safe });
        BuildEdges(scene, menu, safe);
        BuildWordChoice(scene, menu, layer, captions);
        BuildMenu(scene, menu, layer, captions);
        // The colour choice lies under the message box, which asks the player to choose.
        BuildColourScreen(menu, layer, captions);
        BuildMessageBox(scene, menu, layer);
        BuildRecallLayers(menu, layer);
        BuildRecallControls(scene, menu, layer);
        BuildPopUps(menu, layer, captions);

        void ShowCaptions()
        {
            scene.Engine.InterfaceLanguage = DB.LanguageTags[db.CurrentLanguage];
            foreach (var (label, key) in captions) label.Text = db.Caption[key];
        }
        // The tables are built when the scene is created; the saved language then calls this.
        db.LanguageChanged += ShowCaptions;
    }

    /// <summary>The back arrow, the open control with the tutorial's first pointer, and the scroll arrows of a wide room.</summary>
    private static void BuildEdges(Scene scene, MenuController menu, Node safe)
    {
        var back = menu.BackRoomMoveIcon = safe.Add(new Node("BackRoomMoveIcon") { Anchor = Anchors.Stretch });
        var arrow = back.Add(Control("Arrow", HouseExits.ControlsFile, "back", menu.BackRoom_call));
        arrow.LocalPosition = new Vector3(-Engine.CanvasWidth / 2 + 24, Engine.CanvasHeight / 2 - 24, 0);

        menu.LeftUIButton = safe.Add(new Node("LeftUIButton") { Anchor = Anchors.Stretch });
        // During the tutorial the open control also leads on to the notebook's first word.
        var open = menu.OpneMenuButton = menu.LeftUIButton.Add(Control("OpneMenuButton", ArtFile, "notebook", () =>
        {
            menu.Menu_Opne();
            menu.Tutorial_1();
        }));
        open.LocalPosition = OpenMenuPosition;
        menu.LeftUIButtonGuard = safe.Add(new Image("LeftUIButtonGuard", 56, Engine.CanvasHeight)
        {
            Color = Color.Clear,
            TakesTaps = true,
            LocalPosition = new Vector3(-Engine.CanvasWidth / 2 + 28, 0, 0),
            Active = false,
        });

        var scroll = safe.Add(new Node("RoomSceneMove") { Anchor = Anchors.Stretch });
        menu.RoomSceneMoveIcon =
        [
            scroll.Add(Control("RoomSceneMoveIcon0", HouseExits.ControlsFile, "go-right", () => menu.RoomScene_Move("left"))),
            scroll.Add(Control("RoomSceneMoveIcon1", HouseExits.ControlsFile, "go-left", () => menu.RoomScene_Move("right"))),
        ];
        menu.RoomSceneMoveIcon[0].LocalPosition = new Vector3(Engine.CanvasWidth / 2 - 24, 60, 0);
        menu.RoomSceneMoveIcon[1].LocalPosition = new Vector3(-Engine.CanvasWidth / 2 + 24, 60, 0);
        menu.RoomSceneMoveIcon[1].Active = false;
        scene.Add(new RoomArrows { BackArrow = arrow, ScrollArrows = scroll, MenuButton = open });

        menu.TutorialPointer = new Node[3];
        menu.TutorialPointer[0] = Pointer(scene, safe, "TutorialPointer0", OpenMenuPosition + new Vector3(36, 0, 0), pointsRight: false);
    }

    /// <summary>A round control of the given art that calls <paramref name="onTap"/>.</summary>
    private static Image Control(string name, string file, string group, Action onTap) => new(name, HouseExits.ControlSize, HouseExits.ControlSize)
    {
        Art = new ArtRef(file, group),
        TakesTaps = true,
        OnTap = onTap,
        HoverColor = new Color(1f, 0.93f, 0.8f, 1f),
    };

    /// <summary>A tutorial pointer, hidden, nudging towards what it shows.</summary>
    private static Node Pointer(Scene scene, Node parent, string name, Vector3 position, bool pointsRight)
    {
        var pointer = parent.Add(new Node(name) { LocalPosition = position, LocalScale = new Vector2(pointsRight ? -1 : 1, 1), Active = false });
        var arrow = pointer.Add(new Image("Arrow", 34, 22) { Art = new ArtRef(ArtFile, "pointer") });
        const float period = 1.1f;
        scene.Add(new AnimationPlayer(arrow).AddState("nudge", new AnimationClip(period, true,
            (node, t) => node.LocalPosition = new Vector3(5 * MathF.Abs(MathF.Sin(t / period * MathF.PI)), 0, 0)))).Play("nudge");
        return pointer;
    }

    /// <summary>A paper panel, nine-sliced like the talk box.</summary>
    private static Image PaperPanel(string name, float width, float height) => new(name, width, height)
    {
        Art = new ArtRef("art/talk-box.svg"),
        SliceBorder = 12,
    };

    /// <summary>A rounded button with a caption.</summary>
    private static Image Button(string name, string caption, Action onTap, Vector3 position, float width, bool strong, List<(Label, string)> captions)
    {
        var button = new Image(name, width, 28)
        {
            Picture = Shapes.RoundedPanel,
            SliceBorder = 12,
            Color = strong ? Ink : Ink.WithAlpha(0.1f),
            HoverColor = strong ? new Color(0.36f, 0.27f, 0.2f, 1f) : InterfaceColors.Hover,
            TakesTaps = true,
            OnTap = onTap,
            LocalPosition = position,
        };
        var label = button.Add(new Label("Text", "", 12, width - 16, 24) { Color = strong ? Paper : Ink, AutoShrink = true, Wrap = false });
        captions.Add((label, caption));
        return button;
    }
}
