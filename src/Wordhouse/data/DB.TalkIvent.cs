/*
 * Fills TalkIvent_Data, which maps a talk event number to the talk line numbers it plays, held as
 * one comma-separated string. DB.Create calls it, and TalkIvent_SpritCall later parses a single
 * entry into TalkIvent_box, replacing whatever script was there. A mistyped entry therefore goes
 * unnoticed at creation and throws a FormatException only when its own event is split.
 */
namespace Wordhouse.Data;

public partial class DB
{
    /// <summary>
    /// Builds the talk event scripts: for each event, the talk lines it plays in order, ended by 999.
    /// docs/story.md tells what each event is and how its end leads on.
    /// </summary>
    public void Dic_TalkIvent()
    {
        // A fresh map lets the method run again on the same DB; Add on a filled one would throw
        // ArgumentException at the first key.
        TalkIvent_Data = new Dictionary<int, string>();
        TalkIvent_Data.Add(0, "12,13,14,2,9,999");
        TalkIvent_Data.Add(1, "12,13,14,3,9,999");
        TalkIvent_Data.Add(2, "12,13,14,4,8,9,999");
        TalkIvent_Data.Add(3, "10,6,999");
        // An event without lines still needs its end mark: the split gives a one-entry array
        // holding 999, so a reader meets the end at once.
        TalkIvent_Data.Add(4, "999");
        TalkIvent_Data.Add(5, "15,16,17,18,19,999");
        TalkIvent_Data.Add(6, "21,22,23,24,25,26,27,999");
        // A number may stand twice in a script. The split drops no duplicates, so this one gives
        // eight entries with 32 at indexes 3 and 4.
        TalkIvent_Data.Add(7, "28,30,31,32,32,33,34,999");
        TalkIvent_Data.Add(8, "37,38,39,40,44,999");
        TalkIvent_Data.Add(9, "37,38,39,41,44,999");
        TalkIvent_Data.Add(10, "37,38,39,42,43,44,999");
        TalkIvent_Data.Add(11, "45,46,999");
        TalkIvent_Data.Add(12, "48,49,50,51,52,53,54,55,56,57,58,59,60,77,999");
        TalkIvent_Data.Add(13, "78,57,58,59,60,77,999");
        TalkIvent_Data.Add(14, "61,62,63,64,999");
        TalkIvent_Data.Add(15, "65,66,67,68,69,70,71,72,73,999");
        TalkIvent_Data.Add(16, "74,75,76,999");
        TalkIvent_Data.Add(17, "79,80,81,81,999");
        TalkIvent_Data.Add(18, "89,90,91,999");
        TalkIvent_Data.Add(19, "92,93,94,999");
        TalkIvent_Data.Add(20, "95,96,97,999");
        TalkIvent_Data.Add(21, "99,999");
        TalkIvent_Data.Add(22, "20,999");
        // This string equals system talk script 0, yet here the numbers are talk lines and there
        // interface texts. TalkIvent_box does not record which kind it holds, so the code that
        // reads it has to know which split was called.
        TalkIvent_Data.Add(23, "100,101,102,103,104,105,999");
        TalkIvent_Data.Add(24, "106,107,108,109,110,111,112,113,114,999");
        TalkIvent_Data.Add(25, "115,116,117,118,119,120,121,122,123,124,125,126,127,128,999");
        TalkIvent_Data.Add(26, "129,130,131,132,999");
        TalkIvent_Data.Add(27, "133,134,135,999");
        TalkIvent_Data.Add(28, "136,137,999");
        TalkIvent_Data.Add(29, "138,139,999");
        TalkIvent_Data.Add(30, "140,141,142,143,999");
        TalkIvent_Data.Add(31, "144,145,146,999");
        TalkIvent_Data.Add(32, "147,148,149,150,151,152,153,999");
        TalkIvent_Data.Add(33, "154,155,999");
        TalkIvent_Data.Add(34, "156,157,999");
        TalkIvent_Data.Add(35, "158,159,999");
        TalkIvent_Data.Add(36, "160,161,162,163,164,165,999");
        TalkIvent_Data.Add(37, "166,999");
        TalkIvent_Data.Add(38, "167,999");
        TalkIvent_Data.Add(39, "168,999");
        TalkIvent_Data.Add(40, "169,170,999");
        TalkIvent_Data.Add(41, "171,999");
        TalkIvent_Data.Add(42, "172,173,999");
        TalkIvent_Data.Add(43, "174,175,176,177,178,179,180,181,182,183,184,185,186,187,188,189,190,999");
        TalkIvent_Data.Add(44, "191,192,193,194,999");
        TalkIvent_Data.Add(45, "195,999");
        TalkIvent_Data.Add(46, "196,999");
        TalkIvent_Data.Add(47, "197,198,199,200,201,202,203,204,999");
        TalkIvent_Data.Add(48, "205,206,999");
        TalkIvent_Data.Add(49, "207,208,209,210,211,212,213,214,215,216,217,218,219,999");
        TalkIvent_Data.Add(50, "221,222,223,224,999");
        TalkIvent_Data.Add(51, "225,226,227,999");
        TalkIvent_Data.Add(52, "228,999");
        TalkIvent_Data.Add(53, "229,999");
        TalkIvent_Data.Add(54, "230,231,232,999");
        TalkIvent_Data.Add(55, "234,235,236,237,238,239,999");
        TalkIvent_Data.Add(56, "240,241,242,999");
        TalkIvent_Data.Add(57, "243,244,245,246,247,248,249,250,251,252,253,254,255,256,257,258,259,260,261,262,263,264,265,999");
        TalkIvent_Data.Add(58, "266,267,268,999");
        TalkIvent_Data.Add(59, "269,270,999");
        TalkIvent_Data.Add(60, "271,272,273,274,275,999");
        TalkIvent_Data.Add(61, "276,277,278,999");
        TalkIvent_Data.Add(62, "279,280,281,282,999");
        TalkIvent_Data.Add(63, "283,284,285,286,287,288,999");
        // Starts with the same two lines as event 63, then branches off at 289 where that one goes
        // on with 285.
        TalkIvent_Data.Add(64, "283,284,289,290,291,292,293,294,295,296,297,298,299,300,999");
        TalkIvent_Data.Add(65, "303,999");
        TalkIvent_Data.Add(66, "304,999");
        TalkIvent_Data.Add(67, "301,999");
        TalkIvent_Data.Add(68, "302,999");
        TalkIvent_Data.Add(69, "305,306,307,308,309,310,311,312,313,999");
        TalkIvent_Data.Add(70, "314,315,316,317,318,319,320,321,322,999");
        TalkIvent_Data.Add(71, "323,324,325,326,327,328,329,330,331,332,333,334,999");
        TalkIvent_Data.Add(72, "335,336,337,338,339,999");
        TalkIvent_Data.Add(73, "341,342,343,344,999");
    }
}
