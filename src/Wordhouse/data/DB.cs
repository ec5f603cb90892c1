using Wordhouse.Platform;

namespace Wordhouse.Data;

/// <summary>
/// All static game data: the host's words, the room objects, the talk lines and scripts, the interface texts
/// and the colour palette. Every table is an integer-keyed map built in code on creation; 999 stands for
/// "none". After creation only the language tables and the split script change.
/// </summary>
public partial class DB : Component
{
    /// <summary>"None" for a word, talk line, event, object or question number, and the end of every script.</summary>
    public const int None = 999;

    public Dictionary<int, int> RoomObjData_word_0 = new();
    public Dictionary<int, int> RoomObjData_word_1 = new();
    public Dictionary<int, int> RoomObjData_word_2 = new();
    public Dictionary<int, string> RoomObjData_symbols = new();
    public Dictionary<int, int> RoomObjData_room = new();
    public Dictionary<int, string> RoomObjData_face = new();
    public Dictionary<int, int> TalkData_word_0 = new();
    public Dictionary<int, int> TalkData_word_1 = new();
    public Dictionary<int, int> TalkData_word_2 = new();
    public Dictionary<int, string> TalkData_symbols = new();
    public Dictionary<int, string> TalkIvent_Data = new();
    public Dictionary<int, string> TalkData_FacePattern = new();
    public Dictionary<int, string> TalkData_situation = new();
    public int[] TalkIvent_box = [];
    public Dictionary<int, int> Cooking_word_0 = new();
    public Dictionary<int, int> Cooking_word_1 = new();
    public Dictionary<int, string> word = new();
    public Dictionary<int, int> word_Priority = new();
    public Dictionary<int, int> FacePattern_eye = new();
    public Dictionary<int, int> FacePattern_mouth = new();
    public Dictionary<int, string> SystemMassage = new();
    public Dictionary<int, string> SystemTalk = new();
    public Dictionary<int, int> Choice_Kind = new();
    public Dictionary<int, string> Choice_Text_0 = new();
    public Dictionary<int, string> Choice_Text_1 = new();
    public Dictionary<int, string> Choice_Text_2 = new();
    public Color[] colorParet = [];

    /// <summary>Builds every table; the interface texts start in English.</summary>
    public override void Create()
    {
        Dic_word();
        Dic_RoomObjData();
        Dic_FacePattern();
        Dic_SystemMassage_En();
        Dic_Choice_en();
        Dic_Caption_En();
        Dic_Talk();
        Dic_Cooking();
        Dic_TalkIvent();
        Dic_SystemTalkIvent();
        Dic_colorParet();
    }
}
