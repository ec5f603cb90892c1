using Wordhouse.Data;

namespace Wordhouse.Tests.Data;

/// <summary>
/// The language can be learnt: every word that a question or a dream expects is met before it is asked, in a
/// line that every life hears or on something the player can reach by then, and every word of the notebook can
/// be met somewhere. The two models below (what every life hears, which rooms are open) are those of docs/story.md.
/// </summary>
public class LearnabilityTests
{
    private static DB Tables()
    {
        var db = new DB();
        db.Create();
        return db;
    }

    /// <summary>The talk events that every life plays, in the order it plays them, with their day.</summary>
    private static readonly (int Day, int Event)[] EveryLife =
    [
        (0, 14), (0, 15), (0, 16), (0, 12), (0, 17), (0, 5),
        (1, 22), (1, 5),
        (2, 22), (2, 27), (2, 24), (2, 5),
        (3, 22), (3, 5),
        (4, 22), (4, 28), (4, 29), (4, 30), (4, 31), (4, 32), (4, 33), (4, 34), (4, 35), (4, 36), (4, 37),
        (4, 38), (4, 39), (4, 40), (4, 41), (4, 5),
        (5, 22), (5, 5),
        (6, 65), (6, 66), (6, 57), (6, 58), (6, 59), (6, 63), (6, 64),
    ];

    /// <summary>The room views whose things the player can tap or read, by the first day they are open.</summary>
    private static readonly (int Day, int[] Views)[] RoomsOpenFrom =
    [
        (0, [0, 1, 2, 3, 4, 5, 6, 8, 9, 20, 21, 22, 25, 26, 27, 28, 29, 30, 31, 32, 34, 35, 36, 37, 38, 39, 40, 41, 42, 43, 44, 45]),
        (4, [33]),
    ];

    /// <summary>The words written on the readables of each view: calendar, cards, books, label, memos, newspapers, the cooking order.</summary>
    private static readonly Dictionary<int, int[]> Readables = new()
    {
        [6] = [34, 22, 17, 18, 14, 59, 52, 11, 12, 13, 16, 24, 2, 3, 4, 5],
        [22] = [2, 3, 4, 5, 6, 7, 8],
        [25] = [64, 59],
        [26] = [62],
        [27] = [47, 98, 62],
        [28] = [40, 62, 59],
        [29] = [7, 44, 3, 45, 57, 108, 60, 40],
        [30] = [2, 4, 44, 6, 45, 63, 58],
        [31] = [2, 6, 44, 6, 45, 1, 87],
        [32] = [2, 4, 44, 6, 45, 40, 87],
        [36] = [38, 37, 60, 96, 47, 62, 40, 88, 127, 115, 60, 45, 57],
        [37] = [38, 37, 60, 34, 43, 61, 20, 40, 73, 122, 40, 73],
        [39] = [92, 101],
        [40] = [47, 60],
        [41] = [47, 60],
        [42] = [47, 60],
    };

    /// <summary>The words on the item close-ups that some talk lines show beside them.</summary>
    private static readonly (int[] Lines, int[] Words)[] Items =
    [
        ([79, 80, 81], [114, 89, 70]),
        ([107, 108, 109, 110, 111, 112, 113, 114], [0, 59, 1, 0, 1, 99]),
        ([225, 226, 227], [71, 69, 87, 38, 31]),
    ];

    /// <summary>The lines that are said alone, outside any talk event (choices, windows, cards, touches).</summary>
    private static readonly int[] SingleLines = [0, 1, 15, 28, 29, 35, 36, 47, 82, 84, 85, 86, 87, 88, 98, 220, 340, 345];

    private static readonly int[] DreamWords = [61, 99, 95, 63, 51];

    /// <summary>Each word a question or a dream expects, with the day and the last event every life plays before it.</summary>
    public static TheoryData<string, int, int, int> ExpectedWords() => new()
    {
        { "question 0 at the first bed time: sleep", 103, 0, 17 },
        { "question 1 of the evening talk", 93, 2, 27 },
        { "question 1 of the evening talk", 91, 2, 27 },
        { "question 2 after the visit", 70, 4, 41 },
        { "question 2 after the visit", 40, 4, 41 },
        { "question 3 of the last morning", 62, 6, 65 },
        { "question 4 of the last morning", 93, 6, 57 },
        { "question 4 of the last morning", 91, 6, 57 },
        { "question 5 of the last morning", 48, 6, 58 },
        { "question 5 of the last morning", 75, 6, 58 },
        { "question 5 of the last morning", 59, 6, 58 },
        { "question 5 of the last morning", 51, 6, 58 },
        { "question 6, the last one", 59, 6, 63 },
        { "question 6, the last one", 0, 6, 63 },
        { "dream 0", 61, 0, 5 },
        { "dream 1", 99, 1, 5 },
        { "dream 2", 95, 2, 5 },
        { "dream 3", 63, 3, 5 },
        { "dream 4", 51, 4, 5 },
    };

    [Theory]
    [MemberData(nameof(ExpectedWords))]
    public void An_expected_word_is_met_before_it_is_asked(string when, int word, int day, int lastEvent)
    {
        var db = Tables();
        var heard = HeardInEveryLife(db, day, lastEvent);
        var seen = SeenInOpenRooms(db, day);
        Assert.True(heard.Contains(word) || seen.Contains(word), $"{when}: word {word} is not met before day {day}, event {lastEvent}");
    }

    [Fact]
    public void Every_word_of_the_notebook_can_be_met_somewhere()
    {
        var db = Tables();
        var met = new HashSet<int>();
        foreach (var views in RoomsOpenFrom.Select(open => open.Views))
            met.UnionWith(SeenIn(db, views));
        met.UnionWith(SeenIn(db, [7]));
        foreach (var script in db.TalkIvent_Data.Values)
            met.UnionWith(WordsOfLines(db, Lines(script)));
        met.UnionWith(WordsOfLines(db, SingleLines));
        met.UnionWith(DreamWords);

        var listed = db.word_Priority.Where(row => row.Key != 999 && row.Value != 999).Select(row => row.Key);
        var neverMet = listed.Where(word => !met.Contains(word)).ToArray();
        Assert.True(neverMet.Length == 0, $"words the notebook lists but no place shows: {string.Join(", ", neverMet)}");
    }

    private static HashSet<int> HeardInEveryLife(DB db, int day, int lastEvent)
    {
        var last = Array.IndexOf(EveryLife, (day, lastEvent));
        Assert.True(last >= 0, $"no event {lastEvent} on day {day} in the life model");
        var heard = new HashSet<int>();
        foreach (var (_, number) in EveryLife.Take(last + 1))
            heard.UnionWith(WordsOfLines(db, Lines(db.TalkIvent_Data[number])));
        return heard;
    }

    private static HashSet<int> SeenInOpenRooms(DB db, int day) =>
        SeenIn(db, RoomsOpenFrom.Where(open => open.Day <= day).SelectMany(open => open.Views));

    private static HashSet<int> SeenIn(DB db, IEnumerable<int> views)
    {
        var open = views.ToHashSet();
        var seen = new HashSet<int>();
        foreach (var number in db.RoomObjData_room.Where(row => open.Contains(row.Value)).Select(row => row.Key))
            seen.UnionWith([db.RoomObjData_word_0[number], db.RoomObjData_word_1[number], db.RoomObjData_word_2[number]]);
        foreach (var view in open.Where(Readables.ContainsKey))
            seen.UnionWith(Readables[view]);
        seen.Remove(999);
        return seen;
    }

    private static int[] Lines(string script) => [.. script.Split(',').Select(int.Parse).Where(n => n != 999)];

    private static HashSet<int> WordsOfLines(DB db, IEnumerable<int> lines)
    {
        var words = new HashSet<int>();
        foreach (var line in lines)
        {
            words.UnionWith([db.TalkData_word_0[line], db.TalkData_word_1[line], db.TalkData_word_2[line]]);
            foreach (var item in Items.Where(item => item.Lines.Contains(line)))
                words.UnionWith(item.Words);
        }
        words.Remove(999);
        return words;
    }
}
