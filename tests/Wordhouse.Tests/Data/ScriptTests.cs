/*
 * Checks the comma-separated number scripts that DB.Create builds for talk events and narrations,
 * and the two calls that cut one into an integer array. The data tables list the expected numbers
 * without the end marker; the theories append 999 and compare the result with the stored string.
 * The other tests compare the script numbers in use, look up each played number in the table it
 * points into, and run the splitters on real rows. A changed script needs its row here changed
 * with it.
 */
using Wordhouse.Data;

namespace Wordhouse.Tests.Data;

/// <summary>The talk event scripts and the narration scripts, and how a script is split for playing.</summary>
public class ScriptTests
{
    /// <summary>
    /// Builds a new instance for each call, because the splitters write their result into the
    /// instance's TalkIvent_box and a shared one would carry a script from test to test. Create has
    /// to run before a script is read, as it fills the tables.
    /// </summary>
    private static DB Tables()
    {
        var db = new DB();
        db.Create();
        return db;
    }

    /// <summary>
    /// Keeps the closing 999 in the result, so callers that look numbers up drop it themselves. An
    /// empty or non-numeric piece makes int.Parse throw, which fails the calling test before any
    /// lookup.
    /// </summary>
    private static int[] Numbers(string script) => [.. script.Split(',').Select(int.Parse)];

    /// <summary>Each talk event's lines in order, without the closing 999.</summary>
    public static TheoryData<int, int[]> TalkEvents() => new()
    {
        { 0, [12, 13, 14, 2, 9] },
        { 1, [12, 13, 14, 3, 9] },
        { 2, [12, 13, 14, 4, 8, 9] },
        { 3, [10, 6] },
        { 4, [] },
        { 5, [15, 16, 17, 18, 19] },
        { 6, [21, 22, 23, 24, 25, 26, 27] },
        { 7, [28, 30, 31, 32, 32, 33, 34] },
        { 8, [37, 38, 39, 40, 44] },
        { 9, [37, 38, 39, 41, 44] },
        { 10, [37, 38, 39, 42, 43, 44] },
        { 11, [45, 46] },
        { 12, [48, 49, 50, 51, 52, 53, 54, 55, 56, 57, 58, 59, 60, 77] },
        { 13, [78, 57, 58, 59, 60, 77] },
        { 14, [61, 62, 63, 64] },
        { 15, [65, 66, 67, 68, 69, 70, 71, 72, 73] },
        { 16, [74, 75, 76] },
        { 17, [79, 80, 81, 81] },
        { 18, [89, 90, 91] },
        { 19, [92, 93, 94] },
        { 20, [95, 96, 97] },
        { 21, [99] },
        { 22, [20] },
        { 23, [100, 101, 102, 103, 104, 105] },
        { 24, [106, 107, 108, 109, 110, 111, 112, 113, 114] },
        { 25, [115, 116, 117, 118, 119, 120, 121, 122, 123, 124, 125, 126, 127, 128] },
        { 26, [129, 130, 131, 132] },
        { 27, [133, 134, 135] },
        { 28, [136, 137] },
        { 29, [138, 139] },
        { 30, [140, 141, 142, 143] },
        { 31, [144, 145, 146] },
        { 32, [147, 148, 149, 150, 151, 152, 153] },
        { 33, [154, 155] },
        { 34, [156, 157] },
        { 35, [158, 159] },
        { 36, [160, 161, 162, 163, 164, 165] },
        { 37, [166] },
        { 38, [167] },
        { 39, [168] },
        { 40, [169, 170] },
        { 41, [171] },
        { 42, [172, 173] },
        { 43, [174, 175, 176, 177, 178, 179, 180, 181, 182, 183, 184, 185, 186, 187, 188, 189, 190] },
        { 44, [191, 192, 193, 194] },
        { 45, [195] },
        { 46, [196] },
        { 47, [197, 198, 199, 200, 201, 202, 203, 204] },
        { 48, [205, 206] },
        { 49, [207, 208, 209, 210, 211, 212, 213, 214, 215, 216, 217, 218, 219] },
        { 50, [221, 222, 223, 224] },
        { 51, [225, 226, 227] },
        { 52, [228] },
        { 53, [229] },
        { 54, [230, 231, 232] },
        { 55, [234, 235, 236, 237, 238, 239] },
        { 56, [240, 241, 242] },
        { 57, [243, 244, 245, 246, 247, 248, 249, 250, 251, 252, 253, 254, 255, 256, 257, 258, 259, 260, 261, 262, 263, 264, 265] },
        { 58, [266, 267, 268] },
        { 59, [269, 270] },
        { 60, [271, 272, 273, 274, 275] },
        { 61, [276, 277, 278] },
        { 62, [279, 280, 281, 282] },
        { 63, [283, 284, 285, 286, 287, 288] },
        { 64, [283, 284, 289, 290, 291, 292, 293, 294, 295, 296, 297, 298, 299, 300] },
        { 65, [303] },
        { 66, [304] },
        { 67, [301] },
        { 68, [302] },
        { 69, [305, 306, 307, 308, 309, 310, 311, 312, 313] },
        { 70, [314, 315, 316, 317, 318, 319, 320, 321, 322] },
        { 71, [323, 324, 325, 326, 327, 328, 329, 330, 331, 332, 333, 334] },
        { 72, [335, 336, 337, 338, 339] },
        { 73, [341, 342, 343, 344] },
    };

    /// <summary>Each narration script's interface texts in order, without the closing 999.</summary>
    public static TheoryData<int, int[]> SystemTalks() => new()
    {
        { 0, [100, 101, 102, 103, 104, 105] },
        { 1, [106, 107, 108, 109, 110, 111, 112, 113, 114] },
        { 2, [115, 116, 117] },
        { 3, [119, 120] },
        { 4, [121] },
        { 5, [122, 123, 212, 213, 124] },
        { 6, [125, 126, 127] },
        { 7, [128, 127] },
        { 8, [130, 131] },
        { 9, [132, 133, 134, 135] },
        { 10, [136, 137] },
        { 11, [138, 139] },
        { 12, [140, 141] },
        { 13, [142] },
        { 14, [143, 144, 145] },
        { 15, [146] },
        { 16, [147, 148] },
        { 17, [149, 150, 151] },
        { 18, [152, 153, 154] },
        { 19, [155, 156, 157, 158, 159] },
        { 20, [160, 161, 162] },
        { 21, [163, 164, 165, 166] },
        { 22, [167, 168] },
        { 23, [167, 168] },
        { 24, [169, 170] },
        { 25, [171, 172] },
        { 26, [173, 174, 175] },
        { 27, [176] },
        { 28, [177, 178, 179] },
        { 29, [176] },
        { 30, [181, 182, 183] },
        { 31, [184, 185, 186] },
        { 32, [187] },
        { 33, [188, 189, 190] },
        { 34, [192, 193, 194, 195, 196, 197, 198] },
        { 35, [199, 200, 201, 202] },
        { 36, [203, 204, 205, 206] },
        { 37, [207, 208, 209, 210, 211] },
        { 500, [500, 501, 502, 503, 504, 505, 506, 507, 508, 509] },
        { 600, [600, 601, 602, 603, 604, 605, 606, 607, 608, 609, 610, 611] },
        { 601, [614, 615, 616, 617, 618, 619, 620, 621, 622, 623, 624, 625] },
        { 602, [628, 629, 630, 631, 632, 633, 634, 635, 636, 637, 638] },
        { 603, [641, 642, 643, 644, 645, 646, 647] },
        { 604, [650, 651, 652, 653, 654, 655, 656, 657, 658, 659, 660, 661, 662] },
    };

    /// <summary>
    /// Runs once per row of TalkEvents, so a failure names the event number. An event that has no
    /// row there is not noticed here but by the key comparison further down.
    /// </summary>
    [Theory]
    [MemberData(nameof(TalkEvents))]
    public void Talk_event_plays_its_lines_in_order_then_ends(int number, int[] lines)
    {
        // Comparing joined text rather than numbers also pins the format: a stray space or a
        // missing 999 fails. Event 3 must read "10,6,999", and event 4, which has no lines, must
        // read just "999".
        Assert.Equal(string.Join(",", [.. lines, 999]), Tables().TalkIvent_Data[number]);
    }

    /// <summary>
    /// Scripts may repeat one another: 22 and 23 both show 167 and 168, and 27 and 29 both show
    /// 176. Each still has its own row, because scripts are found by number.
    /// </summary>
    [Theory]
    [MemberData(nameof(SystemTalks))]
    public void Narration_shows_its_texts_in_order_then_ends(int number, int[] texts)
    {
        // These numbers are keys of SystemMassage, not talk lines, though the ranges overlap: 100
        // appears in narration 0 and also in talk event 23, where it means a line.
        Assert.Equal(string.Join(",", [.. texts, 999]), Tables().SystemTalk[number]);
    }

    /// <summary>
    /// Catches a script that was added or removed without a matching row in the data tables above,
    /// which the theories alone would pass over.
    /// </summary>
    [Fact]
    public void The_script_tables_hold_exactly_the_events_of_the_story()
    {
        var db = Tables();
        // The second argument of Range is a count, so this expects 0 to 73. Sorting the keys first
        // makes the order of insertion irrelevant.
        Assert.Equal(Enumerable.Range(0, 74), db.TalkIvent_Data.Keys.Order());
        // Narration numbers have gaps: 0 to 37, then 500, then 600 to 604.
        Assert.Equal([.. Enumerable.Range(0, 38), 500, 600, 601, 602, 603, 604], db.SystemTalk.Keys.Order());
    }

    [Fact]
    public void Every_line_a_talk_event_plays_is_a_talk_line()
    {
        var db = Tables();
        // SkipLast drops the end marker by position, since 999 is not a key of the talk line
        // table. Event 4 then leaves nothing to check, and Assert.All passes on an empty sequence.
        foreach (var (number, script) in db.TalkIvent_Data)
            Assert.All(Numbers(script).SkipLast(1), line => Assert.True(db.TalkData_situation.ContainsKey(line), $"talk event {number} plays line {line}"));
    }

    [Fact]
    public void Every_text_a_narration_shows_is_an_interface_text()
    {
        var db = Tables();
        // The same lookup against the interface texts; the message gives both the narration and
        // the missing key, because the loop covers all scripts in one test.
        foreach (var (number, script) in db.SystemTalk)
            Assert.All(Numbers(script).SkipLast(1), key => Assert.True(db.SystemMassage.ContainsKey(key), $"narration {number} shows text {key}"));
    }

    /// <summary>
    /// The cases cover a script with only the end marker, a plain one, and two with a repeated
    /// number. Repeats stay separate entries, so event 7 gives eight numbers with 32 twice.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 999 })]
    [InlineData(3, new[] { 10, 6, 999 })]
    [InlineData(7, new[] { 28, 30, 31, 32, 32, 33, 34, 999 })]
    [InlineData(17, new[] { 79, 80, 81, 81, 999 })]
    public void Splitting_a_talk_event_gives_its_lines_and_the_end_marker(int number, int[] box)
    {
        var db = Tables();
        db.TalkIvent_SpritCall(number);
        Assert.Equal(box, db.TalkIvent_box);
    }

    /// <summary>
    /// Both splitters store into the same TalkIvent_box, so only the latest script can be played
    /// from it.
    /// </summary>
    [Fact]
    public void Splitting_a_narration_after_a_talk_event_replaces_the_box()
    {
        var db = Tables();
        db.TalkIvent_SpritCall(3);
        db.SystemTalkIvent_SpritCall(5);
        // Event 3 left three entries and narration 5 has six. Equality over the whole array shows
        // that nothing of 10, 6, 999 remains in front or behind.
        Assert.Equal([122, 123, 212, 213, 124, 999], db.TalkIvent_box);
    }
}
