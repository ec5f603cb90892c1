using Wordhouse.Data;
using Wordhouse.Minigames;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.State;

/// <summary>
/// The player's lasting state: notes, colour tags and met marks per word, inspected objects, heard lines,
/// the calendar and day counters, story flags, the diary and the interface language. Owns the save file:
/// each group of values is written by its save operation, which the code that changed the values calls.
/// </summary>
public partial class UserData : Component
{
    public DB DB = null!;
    public MInigameController? mInigameController;
    public RoomController? roomController;

    public bool ES3SaveFlag;
    public int LastRoom;
    public int NowTime;
    public int NowDay;
    public int NowMonth;
    public int LifeDay;
    public int LifeCount;
    public int FirstGameFlag;
    public int TutorialFinifhFlag;
    public Dictionary<int, string> Word_Rubi = new();
    public Dictionary<int, int> Word_Color = new();
    public Dictionary<int, int> Word_Flag = new();
    public Dictionary<int, int> RoomObj_Flag = new();
    public Dictionary<int, int> Talk_Flag = new();
    public Dictionary<int, int> WordChoiceSucsess = new();
    public string Diary_text_0 = "";
    public string Diary_text_1 = "";
    public int NadimSitFlag;
    public int HideDoor_OpneFlag;
    public int Language;

    /// <summary>The number of word-choice questions.</summary>
    public const int WordChoiceCount = 7;

    private SaveStore Store => Engine.Save;

    public override void Create()
    {
        DB = Peer<DB>() ?? throw new InvalidOperationException("UserData needs the scene's DB.");
        roomController = Peer<RoomController>();
        mInigameController = Peer<MInigameController>();
    }

    /// <summary>Builds the maps with their initial keys and values from the data tables' row counts.</summary>
    public void AllDicSet()
    {
        Word_Rubi = new();
        Word_Color = new();
        Word_Flag = new();
        foreach (int key in WordKeys())
        {
            Word_Rubi[key] = "";
            Word_Color[key] = 0;
            Word_Flag[key] = 0;
        }
        RoomObj_Flag = Zeros(DB.RoomObjData_room.Count);
        Talk_Flag = Zeros(DB.TalkData_situation.Count);
        WordChoiceSucsess = Zeros(WordChoiceCount);
    }

    /// <summary>
    /// The word maps' keys: 0 up to the word table's row count less one (which counts the "none" row, so key 128
    /// exists although no word 128 does), and "none" itself.
    /// </summary>
    private IEnumerable<int> WordKeys()
    {
        for (int key = 0; key < DB.word.Count; key++) yield return key;
        yield return DB.None;
    }

    private static Dictionary<int, int> Zeros(int count)
    {
        var map = new Dictionary<int, int>(count);
        for (int key = 0; key < count; key++) map[key] = 0;
        return map;
    }
}
