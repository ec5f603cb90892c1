using Wordhouse.Audio;
using Wordhouse.Character;
using Wordhouse.Data;
using Wordhouse.Minigames;
using Wordhouse.Notes;
using Wordhouse.Platform;
using Wordhouse.Rooms;
using Wordhouse.State;

namespace Wordhouse.Menu;

/// <summary>
/// Everything that lies over the rooms: the menu with its pages (the word notebook among them), the message box,
/// the attention message, the pop-ups, the tutorial, the scroll of a wide room, the back arrow, the feedback form and
/// scene loading.
/// </summary>
public partial class MenuController : Component
{
    public DB DB = null!;
    public UserData userData = null!;
    public SE SE = null!;
    public MInigameController mInigameController = null!;
    public RoomController roomController = null!;
    public CaractorController caractorController = null!;
    public ChoiceController choiceController = null!;

    /// <summary>The menu, which slides in and out.</summary>
    public Panel MenuPanel = null!;

    /// <summary>The host's layer; kept for the scene, read by nothing.</summary>
    public Node CharactorCanvas = null!;

    /// <summary>The tabs of the menu's pages; kept for the scene, read by nothing.</summary>
    public Image[] Tubs = [];

    /// <summary>The menu's pages, in page order.</summary>
    public Panel[] MenuPanels = [];

    /// <summary>The notebook's rows and their entries, in slot order; the last twelve rows are never filled.</summary>
    public Node[] Words = [];
    public WordList[] WordLists = [];

    public Node AtentionMassage = null!;
    public Label AtentionMassage_Text = null!;
    public Label SystemMassage_Text = null!;

    /// <summary>The input guard behind the menu.</summary>
    public Node GuardPanel = null!;

    /// <summary>The controls along the left edge, and the guard that covers them while the menu is open.</summary>
    public Node LeftUIButton = null!;
    public Node LeftUIButtonGuard = null!;
    public Node OpneMenuButton = null!;

    /// <summary>The recall view's controls: the one that leaves it, and the one that hides the interface.</summary>
    public Node CloseWordSceneButton = null!;
    public Node CloseUIButton = null!;

    /// <summary>The two scroll arrows of a wide room: 0 while it rests, 1 while it is scrolled.</summary>
    public Image[] RoomSceneMoveIcon = [];

    /// <summary>The back arrow.</summary>
    public Node BackRoomMoveIcon = null!;

    /// <summary>A wide room may scroll; the talk events hold it still.</summary>
    public bool RoomSceneMoveFlag = true;

    /// <summary>Shown while the interface is hidden; a tap brings it back.</summary>
    public Node CloseUIPanel = null!;

    /// <summary>The notebook's colour choice and recall view (its state, its dots, the recalled word).</summary>
    public Node ChengeColor_Screen = null!;
    public int Chekking_wordNumber = DB.None;
    public Node WordScence_Dots = null!;
    public Image[] Scence_Dot = [];
    public ArtRef Scene_Ondot;
    public ArtRef Scene_Nodot;
    public int Chekking_wordScene = DB.None;
    public int Chekking_wordScene_total = DB.None;

    /// <summary>The notebook's recall view is open: replayed rooms and lines leave the game's state alone.</summary>
    public bool wordScene_Flag;

    public int Chekking_wordScene_ObjCount;
    public int Chekking_wordScene_TalkCount;
    public Node RemenberWordPanel = null!;

    /// <summary>The title of the recall view.</summary>
    public Label RemenberTitleText = null!;

    public Node RemenberTalkIcon = null!;
    public Label WordScence_Text = null!;
    public Image WordScence_Textbox = null!;
    public ArtRef[] WordColorSprite = [];
    public Node wordScene_Panel = null!;

    public Node PopUpPanel = null!;
    public Label PopUpText = null!;

    /// <summary>The tutorial's three pointers, and how far it has come.</summary>
    public Node[] TutorialPointer = [];
    public bool TutorialFlag;
    public int TutorialScene;

    /// <summary>The word question's panel and state.</summary>
    public Node WordChiceMode_Scene = null!;
    public bool WordChoiceMode_Flag;
    public bool WordChoiceNow_Flag;
    public Label WordChoiced_Text = null!;
    public int WordChoiced_Word = DB.None;
    public int WordChoiceMode_Number = DB.None;

    /// <summary>The layers of the room view that scroll together.</summary>
    public Node RoomScene = null!;
    public Node RoomEffectScene = null!;
    public Node RoomItemScene = null!;

    /// <summary>The invitation to send feedback.</summary>
    public Label SendInfomation_text = null!;

    public Node TitleBackPopUp = null!;
    public Label TitleBackText = null!;

    public override void Create()
    {
        DB = Peer<DB>()!;
        userData = Peer<UserData>()!;
        SE = Peer<SE>()!;
        mInigameController = Peer<MInigameController>()!;
        roomController = Peer<RoomController>()!;
        caractorController = Peer<CaractorController>()!;
        choiceController = Peer<ChoiceController>()!;
    }

    /// <summary>Loads a scene by name; "Awake" is the title.</summary>
    public void LoadScene(string name) => Engine.Scenes.Load(name);
}
