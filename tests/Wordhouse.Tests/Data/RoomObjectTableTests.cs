/*
 * Pins down the contents of the room object tables, which are parallel dictionaries keyed by
 * object number. The tests first check the shape of the tables, then totals over all 130 objects,
 * then the members of each room view and finally a few complete rows. The figures depend on each
 * other, so adding or changing an object usually means updating several tests together. In the
 * word tables 999 marks an empty slot and is never a word.
 */
using Wordhouse.Data;

namespace Wordhouse.Tests.Data;

/// <summary>The room objects: the words they are named with, their punctuation, room view and face.</summary>
public class RoomObjectTableTests
{
    /// <summary>
    /// Built once and shared by the tests, which only read it; a test that changed a table would
    /// affect the others.
    /// </summary>
    private static readonly DB Db = Built();

    private static readonly int[] Objects = [.. Enumerable.Range(0, 130)];

    private static DB Built()
    {
        var db = new DB();
        db.Create();
        return db;
    }

    /// <summary>
    /// Drops the empty slots and keeps the order, so object 0 with 103, 95, 999 gives two words.
    /// </summary>
    private static int[] WordsOf(int obj) =>
        [.. new[] { Db.RoomObjData_word_0[obj], Db.RoomObjData_word_1[obj], Db.RoomObjData_word_2[obj] }.Where(id => id != 999)];

    public static TheoryData<string> Tables() => new()
    {
        "RoomObjData_word_0", "RoomObjData_word_1", "RoomObjData_word_2", "RoomObjData_symbols", "RoomObjData_room", "RoomObjData_face",
    };

    [Theory]
    [MemberData(nameof(Tables))]
    public void Each_table_has_one_row_per_object_in_order_and_no_none_row(string table)
    {
        // Fields are found by name through reflection, so renaming one in DB breaks this test only
        // when it runs, not when it compiles.
        var rows = (System.Collections.IDictionary)typeof(DB).GetField(table)!.GetValue(Db)!;
        Assert.Equal(Objects, rows.Keys.Cast<int>());
    }

    [Fact]
    public void Word_slots_are_filled_from_the_left_with_words_of_the_language()
    {
        foreach (var obj in Objects)
        {
            int[] slots = [Db.RoomObjData_word_0[obj], Db.RoomObjData_word_1[obj], Db.RoomObjData_word_2[obj]];
            // Takes words up to the first empty slot. Slots 27, 61, 999 pass, while 27, 999, 61
            // would fail because a word follows the gap.
            var filled = slots.TakeWhile(id => id != 999).ToArray();
            Assert.True(slots.Skip(filled.Length).All(id => id == 999), $"object {obj} has a word after an empty slot");
            Assert.All(filled, id => Assert.InRange(id, 0, 127));
        }
    }

    /// <summary>
    /// The counts cover each object once: 3 + 28 + 56 + 43 = 130.
    /// </summary>
    [Theory]
    [InlineData(0, 3)]
    [InlineData(1, 28)]
    [InlineData(2, 56)]
    [InlineData(3, 43)]
    public void Objects_are_named_with_up_to_three_words(int words, int objects)
    {
        Assert.Equal(objects, Objects.Count(obj => WordsOf(obj).Length == words));
    }

    [Fact]
    public void Only_three_objects_show_no_words()
    {
        Assert.Equal([3, 54, 93], Objects.Where(obj => WordsOf(obj).Length == 0));
    }

    [Fact]
    public void Six_objects_end_in_a_question_mark_and_the_rest_show_no_punctuation()
    {
        Assert.Equal([0, 29, 39, 87, 89, 103], Objects.Where(obj => Db.RoomObjData_symbols[obj] == "?"));
        // Together with the six above this makes 130, so no object can have any other punctuation.
        Assert.Equal(124, Objects.Count(obj => Db.RoomObjData_symbols[obj] == ""));
    }

    /// <summary>
    /// These rows name eight objects, which leaves the 122 idle ones counted in the next test.
    /// </summary>
    [Theory]
    [InlineData("close_eye", new[] { 76, 77, 78, 79, 80 })]
    [InlineData("rough", new[] { 8 })]
    [InlineData("bitter_rough", new[] { 111 })]
    [InlineData("anger", new[] { 119 })]
    public void The_host_shows_another_face_than_idle_only_for_these_objects(string face, int[] objects)
    {
        Assert.Equal(objects, Objects.Where(obj => Db.RoomObjData_face[obj] == face));
    }

    [Fact]
    public void The_host_is_idle_for_every_other_object()
    {
        Assert.Equal(122, Objects.Count(obj => Db.RoomObjData_face[obj] == "idel"));
    }

    /// <summary>
    /// The second argument of Range is a count, not an end: Range(18, 33) covers objects 18 to 50.
    /// The lists hold 130 objects in total, without overlap.
    /// </summary>
    public static TheoryData<int, int[]> RoomViews() => new()
    {
        { 0, [.. Enumerable.Range(0, 15), 86, 90, 91, 92] },
        { 1, [15, 16, 17] },
        { 2, [.. Enumerable.Range(18, 33), 87, 88, 89] },
        { 3, [.. Enumerable.Range(51, 25), 83, 84, 85, 111, 114, 119] },
        { 4, [76, 77, 78, 79, 80, 113] },
        { 5, [81, 82] },
        { 7, [93] },
        { 8, [.. Enumerable.Range(94, 15), 110] },
        { 22, [109] },
        { 26, [115] },
        { 27, [116, 117, 118, 120] },
        { 34, [112] },
        { 40, [121] },
        { 41, [122] },
        { 42, [123] },
        { 43, [124] },
        { 44, [125] },
        { 45, [126, 127, 128, 129] },
    };

    [Theory]
    [MemberData(nameof(RoomViews))]
    public void Each_room_view_holds_exactly_its_objects(int room, int[] objects)
    {
        Assert.Equal(objects.Order(), Objects.Where(obj => Db.RoomObjData_room[obj] == room));
    }

    [Fact]
    public void Every_object_belongs_to_one_of_the_listed_room_views()
    {
        // Reuses the keys of the table above, so a new view has to be listed there before an
        // object can use it.
        var rooms = RoomViews().Select(row => (int)row[0]).ToHashSet();
        Assert.All(Objects, obj => Assert.Contains(Db.RoomObjData_room[obj], rooms));
    }

    [Theory]
    [InlineData(0, 103, 95, 999, "?", 0, "idel")]
    [InlineData(8, 27, 61, 999, "", 0, "rough")]
    [InlineData(18, 15, 80, 999, "", 2, "idel")]
    [InlineData(29, 106, 0, 50, "?", 2, "idel")]
    [InlineData(87, 49, 0, 95, "?", 2, "idel")]
    [InlineData(119, 34, 46, 999, "", 3, "anger")]
    [InlineData(128, 117, 27, 1, "", 45, "idel")]
    [InlineData(129, 63, 58, 1, "", 45, "idel")]
    public void Telling_rows_are_as_the_story_needs_them(int obj, int first, int second, int third, string symbols, int room, string face)
    {
        // Comparing whole tuples makes a failure show the complete row and not just the first
        // column that differs.
        Assert.Equal(
            (first, second, third, symbols, room, face),
            (Db.RoomObjData_word_0[obj], Db.RoomObjData_word_1[obj], Db.RoomObjData_word_2[obj],
             Db.RoomObjData_symbols[obj], Db.RoomObjData_room[obj], Db.RoomObjData_face[obj]));
    }
}
