/*
 * Fills SystemTalk, which maps an event number to one string: interface text numbers parted by
 * commas and closed by 999. DB.Create calls it with the other table builders. Nothing is parsed
 * here; SystemTalkIvent_SpritCall later takes one string by its number and splits it into
 * TalkIvent_box, the array that talk event scripts are split into as well. An entry must be a
 * plain decimal integer without spaces, or that split throws a FormatException.
 */
namespace Wordhouse.Data;

public partial class DB
{
    /// <summary>
    /// Builds the narration scripts: for each system talk event, the interface texts it shows in order, ended by 999.
    /// 500 is the opening of a new game and 600 to 604 are the five dreams; docs/story.md tells the rest.
    /// </summary>
    public void Dic_SystemTalkIvent()
    {
        SystemTalk = new Dictionary<int, string>();
        // Splitting this script gives seven entries, 100 to 105 and then 999, because the end mark
        // is kept in the array.
        SystemTalk.Add(0, "100,101,102,103,104,105,999");
        SystemTalk.Add(1, "106,107,108,109,110,111,112,113,114,999");
        SystemTalk.Add(2, "115,116,117,999");
        SystemTalk.Add(3, "119,120,999");
        SystemTalk.Add(4, "121,999");
        // The order in the string is the order of showing, so 212 and 213 come between 123 and
        // 124.
        SystemTalk.Add(5, "122,123,212,213,124,999");
        SystemTalk.Add(6, "125,126,127,999");
        SystemTalk.Add(7, "128,127,999");
        SystemTalk.Add(8, "130,131,999");
        SystemTalk.Add(9, "132,133,134,135,999");
        SystemTalk.Add(10, "136,137,999");
        SystemTalk.Add(11, "138,139,999");
        SystemTalk.Add(12, "140,141,999");
        SystemTalk.Add(13, "142,999");
        SystemTalk.Add(14, "143,144,145,999");
        SystemTalk.Add(15, "146,999");
        SystemTalk.Add(16, "147,148,999");
        SystemTalk.Add(17, "149,150,151,999");
        SystemTalk.Add(18, "152,153,154,999");
        SystemTalk.Add(19, "155,156,157,158,159,999");
        SystemTalk.Add(20, "160,161,162,999");
        SystemTalk.Add(21, "163,164,165,166,999");
        SystemTalk.Add(22, "167,168,999");
        SystemTalk.Add(23, "167,168,999");
        SystemTalk.Add(24, "169,170,999");
        SystemTalk.Add(25, "171,172,999");
        SystemTalk.Add(26, "173,174,175,999");
        SystemTalk.Add(27, "176,999");
        SystemTalk.Add(28, "177,178,179,999");
        SystemTalk.Add(29, "176,999");
        SystemTalk.Add(30, "181,182,183,999");
        SystemTalk.Add(31, "184,185,186,999");
        SystemTalk.Add(32, "187,999");
        SystemTalk.Add(33, "188,189,190,999");
        SystemTalk.Add(34, "192,193,194,195,196,197,198,999");
        SystemTalk.Add(35, "199,200,201,202,999");
        SystemTalk.Add(36, "203,204,205,206,999");
        SystemTalk.Add(37, "207,208,209,210,211,999");
        // Keys leave a gap after 37, and looking up a number in the gap throws
        // KeyNotFoundException. Keys and texts are numbered apart: script 500 happens to begin
        // with text 500, but script 601 begins with 614.
        SystemTalk.Add(500, "500,501,502,503,504,505,506,507,508,509,999");
        SystemTalk.Add(600, "600,601,602,603,604,605,606,607,608,609,610,611,999");
        SystemTalk.Add(601, "614,615,616,617,618,619,620,621,622,623,624,625,999");
        SystemTalk.Add(602, "628,629,630,631,632,633,634,635,636,637,638,999");
        SystemTalk.Add(603, "641,642,643,644,645,646,647,999");
        SystemTalk.Add(604, "650,651,652,653,654,655,656,657,658,659,660,661,662,999");
    }
}
