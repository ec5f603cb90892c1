/*
 * Holds the state that the room controller's partial declarations share: the scene's widgets, the
 * current room, the talk line and event being shown, and the story flags. Create finds the
 * neighbouring components and marks talk as idle; Start then applies the seated host's flag to the
 * scene. Talk_calll, CloseTalk and the event steps work on these fields directly.
 */
using Wordhouse.Audio;
using Wordhouse.Character;
using Wordhouse.Data;
using Wordhouse.Effects;
using Wordhouse.Menu;
using Wordhouse.Minigames;
using Wordhouse.Notes;
using Wordhouse.Platform;
using Wordhouse.State;

namespace Wordhouse.Rooms;

/// <summary>The heart of the game scene: rooms, time of day, talk and the day cycle.</summary>
public partial class RoomController : Component
{
    public DB DB = null!;
    public SE SE = null!;
    public BGM BGM = null!;
    public CaractorController caractorController = null!;
    public MenuController menuController = null!;
    public UserData userData = null!;
    public MInigameController mInigameController = null!;
    public EffectController effectController = null!;
    public ChoiceController choiceController = null!;
    public Node CharactorCanvas = null!;
    public Image[] ObjList = [];
    public Node[] RoomList = [];
    public int nowRoom;
    public int BeforeRoom;
    public Image[] BackGroundObjList = [];
    public Image[] ZoomObjList = [];
    public Node[] morning_obj = [];
    public Node[] evening_obj = [];
    public Node[] knight_obj = [];
    public Node clock = null!;
    public Node TalkArea = null!;
    public Node TalkBox = null!;
    public Label TalkuserName = null!;
    public Image TalkBoxSprite = null!;
    /// <summary>
    /// Talk_calll fills indices 0 to 2, so three entries are required.
    /// </summary>
    public Words[] words = [];
    public Image[] TalkWordColorBar = [];
    public Label Talk_symbols = null!;
    /// <summary>
    /// The line on show, or DB.None. Talk_calll leaves it alone while the menu's wordScene_Flag is
    /// set, and CloseTalk empties it on each tap, before any next line.
    /// </summary>
    public int nowTalk;

    /// <summary>The seated host's scene object; kept for the scene, read by nothing.</summary>
    public Node RoomObj29_Nadim = null!;

    public bool Nadim_sit_Flag;
    public int Nadim_sitTimeCount;
    /// <summary>
    /// Number of the running event, or DB.None when idle; CloseTalk uses it to choose between
    /// stepping and closing.
    /// </summary>
    public int TalkIvent_Flag;
    /// <summary>
    /// Index of the script entry that the next step will read, not of the line on show.
    /// </summary>
    public int TalkIvent_progress;
    public Image room0_window = null!;
    public Image room0_window_town = null!;
    public ArtRef[] room0_window_Sprite = [];
    public ArtRef[] room0_window_town_Sprite = [];
    public float ShootingStarCount;
    public Image room8_window = null!;
    public Image room9_window = null!;
    public ArtRef[] room8_window_Sprite = [];
    public bool UpdateFlag;
    public Node[] NadimTrueObjct = [];
    public Node[] NadimFalseObjct = [];
    public bool TutorialFlag;
    public bool IventRelationship_Flag;
    public bool IventVisit_Flag;
    public bool IventVisit_EndFlag;
    public bool IventSearch_Flag;
    public bool IventEnding_Flag;
    public bool IventEnding0_Flag;
    public bool IventEnding_EndarmKorinFlag;
    public bool IventEnding_EndarmNadimFlag;
    public bool ShootingStarFlag;
    public bool SleepIventFlag;
    public bool DreemIventFlag;
    /// <summary>
    /// Fourteen words: 0 to 2 sit on item 0, 3 to 8 on item 1 and 9 to 13 on item 2.
    /// </summary>
    public Words[] ItemWords = [];
    public Node[] Items = [];

    public override void Create()
    {
        DB = Peer<DB>()!;
        SE = Peer<SE>()!;
        BGM = Peer<BGM>()!;
        caractorController = Peer<CaractorController>()!;
        menuController = Peer<MenuController>()!;
        userData = Peer<UserData>()!;
        mInigameController = Peer<MInigameController>()!;
        effectController = Peer<EffectController>()!;
        choiceController = Peer<ChoiceController>()!;
        // Set explicitly because CloseTalk takes any other value for a running event and would
        // step its script.
        TalkIvent_Flag = DB.None;
        nowTalk = DB.None;
    }

    public override void Start() => RoomObj_NadimSwitch(Nadim_sit_Flag);
}
