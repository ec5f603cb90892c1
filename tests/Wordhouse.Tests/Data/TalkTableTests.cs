/*
 * Checks the talk lines, which are spread over parallel tables joined by line number: three word
 * slots, punctuation, face and situation. Some tests state rules for all lines, others pin exact
 * counts, so a harmless-looking edit to one line can fail several cases. The counts for words,
 * punctuation and faces each add up to the full number of lines. The last tests tie the visitor's
 * lines to their situations, their punctuation and the talk events that play them.
 */
using Wordhouse.Data;

namespace Wordhouse.Tests.Data;

/// <summary>The talk line table: its size, its counts and the rows that other parts of the game rely on.</summary>
public class TalkTableTests
{
    /// <summary>
    /// Lines run from 0 to 345. Adding one means raising this and the matching counts and situation
    /// rows below.
    /// </summary>
    private const int LineCount = 346;

    /// <summary>
    /// A new instance per call, with Create run first because the tables are indexed directly
    /// afterwards.
    /// </summary>
    private static DB Tables()
    {
        var db = new DB();
        db.Create();
        return db;
    }

    /// <summary>
    /// Gathers one line's slots in display order from the three tables; a line missing from any of
    /// them throws here.
    /// </summary>
    private static int[] Words(DB db, int line) =>
        [db.TalkData_word_0[line], db.TalkData_word_1[line], db.TalkData_word_2[line]];

    /// <summary>
    /// 999 marks an empty slot. Word 0 is a real word and is counted.
    /// </summary>
    private static int WordCount(DB db, int line) => Words(db, line).Count(w => w != 999);

    /// <summary>
    /// The tables must have identical keys, since a line is read from all of them by one number.
    /// Unlike the word table, they have no row for 999.
    /// </summary>
    [Fact]
    public void Every_table_has_one_row_for_each_line_0_to_345_and_no_999_row()
    {
        var db = Tables();
        var expected = Enumerable.Range(0, LineCount);
        Assert.Equal(expected, db.TalkData_word_0.Keys.Order());
        Assert.Equal(expected, db.TalkData_word_1.Keys.Order());
        Assert.Equal(expected, db.TalkData_word_2.Keys.Order());
        Assert.Equal(expected, db.TalkData_symbols.Keys.Order());
        Assert.Equal(expected, db.TalkData_FacePattern.Keys.Order());
        Assert.Equal(expected, db.TalkData_situation.Keys.Order());
    }

    [Fact]
    public void Word_slots_hold_word_ids_or_999_and_are_filled_from_the_left()
    {
        var db = Tables();
        for (var line = 0; line < LineCount; line++)
        {
            var words = Words(db, line);
            Assert.All(words, w => Assert.True(w is >= 0 and <= 127 or 999, $"line {line} holds {w}"));
            // IndexOf gives the first empty slot, or -1 when all three are filled, and then there
            // is nothing more to check. Slots 77, 49, 999 pass; 77, 999, 49 would fail, as a word
            // follows the gap at index 1.
            var firstEmpty = Array.IndexOf(words, 999);
            if (firstEmpty >= 0)
                Assert.True(words.Skip(firstEmpty).All(w => w == 999), $"line {line} has a word after an empty slot");
        }
    }

    /// <summary>
    /// The four counts add up to 346, so giving a line one more word breaks two cases: the count it
    /// leaves and the one it joins.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 138)]
    [InlineData(2, 106)]
    [InlineData(3, 99)]
    public void Lines_by_number_of_words(int words, int lines)
    {
        var db = Tables();
        Assert.Equal(lines, Enumerable.Range(0, LineCount).Count(line => WordCount(db, line) == words));
    }

    /// <summary>
    /// These are the lines counted under zero words above; without punctuation they would show
    /// nothing at all.
    /// </summary>
    [Theory]
    [InlineData(7, "...")]
    [InlineData(11, "?")]
    [InlineData(21, "!!!!")]
    public void The_three_wordless_lines_show_only_their_punctuation(int line, string symbols)
    {
        var db = Tables();
        Assert.Equal(0, WordCount(db, line));
        Assert.Equal(symbols, db.TalkData_symbols[line]);
    }

    /// <summary>
    /// Also adds up to 346. The full-width ！ and ？ are separate from ! and ?, and three dots from
    /// four, because the strings are compared exactly.
    /// </summary>
    [Theory]
    [InlineData("", 199)]
    [InlineData("...", 85)]
    [InlineData("?", 28)]
    [InlineData("!!", 14)]
    [InlineData("....", 11)]
    [InlineData("!", 4)]
    [InlineData("!!!!", 1)]
    [InlineData("!?", 1)]
    [InlineData("??", 1)]
    [InlineData("！", 1)]
    [InlineData("？", 1)]
    public void Lines_by_punctuation(string symbols, int lines)
    {
        var db = Tables();
        Assert.Equal(lines, db.TalkData_symbols.Values.Count(s => s == symbols));
    }

    [Fact]
    public void Punctuation_is_one_of_the_known_marks()
    {
        // The theory above names the count that is off, while this one names the line that carries
        // an unknown mark.
        string[] known = ["", "...", "?", "!!", "....", "!", "!!!!", "!?", "??", "！", "？"];
        Assert.All(Tables().TalkData_symbols, row => Assert.Contains(row.Value, known));
    }

    /// <summary>
    /// The names are matched exactly, odd spelling and capitals included, so tidying "idel" in the
    /// table alone would fail. The counts add up to 346, which leaves no line for the other two
    /// names in FacePatterns, "enough" and "tear_Close_Ripshink".
    /// </summary>
    [Theory]
    [InlineData("idel", 178)]
    [InlineData("bitter_rough", 37)]
    [InlineData("close_eye", 36)]
    [InlineData("rough", 17)]
    [InlineData("tear_bitter_rough", 12)]
    [InlineData("bitter_rough_little_tear", 11)]
    [InlineData("RipSink", 9)]
    [InlineData("tear_close_eye", 9)]
    [InlineData("shy", 9)]
    [InlineData("tear_rough", 8)]
    [InlineData("anger", 6)]
    [InlineData("rough_little_tear", 5)]
    [InlineData("tear", 3)]
    [InlineData("tear_idel", 2)]
    [InlineData("tear_Close_rough", 1)]
    [InlineData("Living_me", 1)]
    [InlineData("Living_you", 1)]
    [InlineData("Living_idel", 1)]
    public void Lines_by_face(string face, int lines)
    {
        var db = Tables();
        Assert.Equal(lines, db.TalkData_FacePattern.Values.Count(f => f == face));
    }

    /// <summary>The names that the character's face dispatch acts on; any other name would show no face at all.</summary>
    private static readonly string[] FacePatterns =
    [
        "RipSink", "rough", "idel", "close_eye", "shy", "anger", "bitter_rough", "rough_little_tear",
        "bitter_rough_little_tear", "tear", "tear_idel", "tear_bitter_rough", "tear_rough", "tear_close_eye",
        "enough", "Living_idel", "Living_me", "Living_you", "tear_Close_Ripshink", "tear_Close_rough",
    ];

    /// <summary>
    /// The list may hold names that no line uses; only the reverse, a line with an unlisted name,
    /// fails.
    /// </summary>
    [Fact]
    public void Every_face_is_a_face_pattern_the_character_knows()
    {
        Assert.All(Tables().TalkData_FacePattern, row => Assert.Contains(row.Value, FacePatterns));
    }

    public static TheoryData<string, int[]> Situations() => new()
    {
        { "room_2", [0, 1, 340] },
        { "cook", Range(2, 14) },
        { "room_99", [.. Range(15, 19), 82, 83, 345] },
        { "room_0", [20, 99] },
        { "room_45", [.. Range(21, 27), 86] },
        { "room_8", Range(28, 44) },
        { "room_20", [45, 46] },
        { "room_22", [47] },
        { "First_room_23", [.. Range(48, 57), 60, 61, .. Range(77, 81)] },
        { "Living_me", [58] },
        { "Living_you", [59] },
        { "First_room_24", Range(62, 73) },
        { "First_room_0", Range(74, 76) },
        { "room_43", [84] },
        { "room_44", [85] },
        { "room_25", [87, 88] },
        { "Sleep_room_99", Range(89, 94) },
        { "room_1", [.. Range(95, 97), .. Range(100, 105), 220] },
        { "room_3", [98, .. Range(335, 339)] },
        { "relationship_room_23", Range(106, 131) },
        { "relationship_room_1", Range(132, 135) },
        { "Visit_room_99", [136, 137] },
        { "Visit_room_33", Range(138, 146) },
        { "Visit_opne_room_33", Range(147, 171) },
        { "Visit_room_1", Range(172, 219) },
        { "Search_room_3", Range(221, 229) },
        { "Search_room_0", Range(230, 232) },
        { "room_5", [233] },
        { "End_room_24", Range(234, 334) },
        { "room_39", Range(341, 344) },
    };

    /// <summary>
    /// Takes the last number, not a count as Enumerable.Range does, and includes it: Range(2, 14)
    /// gives the 13 lines from 2 to 14.
    /// </summary>
    private static int[] Range(int first, int last) => [.. Enumerable.Range(first, last - first + 1)];

    [Theory]
    [MemberData(nameof(Situations))]
    public void Each_situation_stages_exactly_its_lines(string situation, int[] lines)
    {
        var db = Tables();
        // Goes from situation back to lines, so it catches an extra line as well as a missing one.
        Assert.Equal(lines, db.TalkData_situation.Where(row => row.Value == situation).Select(row => row.Key).Order());
    }

    /// <summary>
    /// Checks whole rows across all the tables at once, which shows that the columns belong to the
    /// same line; the counts above can't tell if two lines swapped faces.
    /// </summary>
    [Theory]
    [InlineData(0, 77, 49, 999, "", "RipSink", "room_2")]
    [InlineData(82, 122, 999, 999, "", "idel", "room_99")]
    [InlineData(84, 54, 124, 999, "", "idel", "room_43")]
    [InlineData(85, 54, 125, 999, "", "idel", "room_44")]
    [InlineData(86, 54, 126, 999, "", "idel", "room_45")]
    public void Telling_rows(int line, int word0, int word1, int word2, string symbols, string face, string situation)
    {
        var db = Tables();
        Assert.Equal([word0, word1, word2], Words(db, line));
        Assert.Equal(symbols, db.TalkData_symbols[line]);
        Assert.Equal(face, db.TalkData_FacePattern[line]);
        Assert.Equal(situation, db.TalkData_situation[line]);
    }

    /// <summary>
    /// Talk event 12 plays these three lines one after another, so the order of the faces matters.
    /// Each of the names is used by one line only.
    /// </summary>
    [Theory]
    [InlineData(58, "Living_me")]
    [InlineData(59, "Living_you")]
    [InlineData(60, "Living_idel")]
    public void The_first_lesson_points_at_xlis_then_at_the_player_then_rests(int line, string face)
    {
        Assert.Equal(face, Tables().TalkData_FacePattern[line]);
    }

    /// <summary>The lines that the talk box shows as the visitor's, on the grey box.</summary>
    private static readonly int[] VisitorLines =
        [.. Range(140, 143), .. Range(147, 153), 156, 157, .. Range(160, 165), 167, 169, 170, 195, 196, 205, 206];

    [Fact]
    public void The_visitor_speaks_only_in_the_visit()
    {
        var db = Tables();
        Assert.All(VisitorLines, line => Assert.StartsWith("Visit", db.TalkData_situation[line]));
    }

    [Fact]
    public void The_visitor_alone_uses_the_full_width_marks()
    {
        var db = Tables();
        // Goes from the marks to the speaker, so a visitor line may still use plain punctuation or
        // none.
        var fullWidth = db.TalkData_symbols.Where(row => row.Value is "！" or "？").Select(row => row.Key);
        Assert.All(fullWidth, line => Assert.Contains(line, VisitorLines));
    }

    /// <summary>
    /// Talk events must not mix speakers, so a line added to an event has to come from the same
    /// side as the rest.
    /// </summary>
    [Fact]
    public void Each_talk_event_has_one_speaker()
    {
        var db = Tables();
        foreach (var (number, script) in db.TalkIvent_Data)
        {
            var lines = script.Split(',').Select(int.Parse).Where(n => n != 999).ToArray();
            var byVisitor = lines.Count(VisitorLines.Contains);
            // Either none or all of an event's lines may be the visitor's. Event 30 has four of
            // four and event 29 none of two; event 4 has no lines and passes with zero.
            Assert.True(byVisitor == 0 || byVisitor == lines.Length, $"talk event {number} mixes the two speakers");
        }
    }
}
