/*
 * Pins the small lookup tables of DB by value, then checks two properties of the class as a whole:
 * that a second Create swaps in new tables, and that the public fields keep their order and types.
 * Each test works on its own built instance, so calling Create again in one does not disturb
 * another.
 */
using Wordhouse.Data;
using Wordhouse.Platform;

namespace Wordhouse.Tests.Data;

/// <summary>The cooking words, the face parts and the palette, and how the component builds its tables.</summary>
public class SmallTableTests
{
    /// <summary>
    /// Create must run first, as the tests index straight into the tables it fills.
    /// </summary>
    private static DB Built()
    {
        var db = new DB();
        db.Create();
        return db;
    }

    [Theory]
    [InlineData(0, 22, 13)]
    [InlineData(1, 22, 12)]
    [InlineData(2, 22, 11)]
    [InlineData(3, 22, 16)]
    [InlineData(4, 17, 24)]
    [InlineData(5, 17, 999)]
    [InlineData(6, 18, 13)]
    [InlineData(7, 18, 11)]
    [InlineData(8, 18, 12)]
    [InlineData(9, 14, 999)]
    [InlineData(10, 59, 999)]
    [InlineData(11, 52, 999)]
    [InlineData(999, 999, 999)]
    public void Each_cooking_material_is_named_by_its_two_words(int material, int first, int second)
    {
        var db = Built();
        // A material's name is split over two tables under the same key. Material 0 gives words 22
        // and 13; 999 in the second place means there is no second word, as for material 5.
        Assert.Equal((first, second), (db.Cooking_word_0[material], db.Cooking_word_1[material]));
    }

    [Fact]
    public void The_cooking_tables_hold_the_twelve_materials_and_the_none_row()
    {
        var db = Built();
        // The keys are compared unsorted, so the rows must also come in this order, with 999 last.
        int[] keys = [.. Enumerable.Range(0, 12), 999];
        Assert.Equal(keys, db.Cooking_word_0.Keys);
        Assert.Equal(keys, db.Cooking_word_1.Keys);
    }

    [Fact]
    public void Two_face_patterns_share_the_eye_and_differ_in_the_mouth()
    {
        var db = Built();
        // Keys and values are compared as sequences: patterns 0 and 1 both map to eye 0, but to
        // mouths 0 and 1.
        Assert.Equal([0, 1], db.FacePattern_eye.Keys);
        Assert.Equal([0, 0], db.FacePattern_eye.Values);
        Assert.Equal([0, 1], db.FacePattern_mouth.Keys);
        Assert.Equal([0, 1], db.FacePattern_mouth.Values);
    }

    [Theory]
    [InlineData(0, 250, 255, 255)]
    [InlineData(1, 130, 180, 190)]
    [InlineData(2, 230, 170, 210)]
    [InlineData(3, 160, 160, 160)]
    [InlineData(4, 170, 200, 160)]
    public void Each_colour_tag_has_its_opaque_colour(int tag, int red, int green, int blue)
    {
        var db = Built();
        Assert.Equal(5, db.colorParet.Length);
        // The colour is given as bytes while the channels are stored as floats, so alpha is
        // compared with 1 and not 255.
        Assert.Equal(Color.FromBytes(red, green, blue), db.colorParet[tag]);
        Assert.Equal(1f, db.colorParet[tag].A);
    }

    [Fact]
    public void Building_again_replaces_every_table_instead_of_adding_to_it()
    {
        var db = Built();
        // These references are taken before the second Create, because afterwards the fields point
        // to the new dictionaries.
        var words = db.word;
        var objects = db.RoomObjData_room;
        var cooking = db.Cooking_word_0;

        db.Create();

        Assert.NotSame(words, db.word);
        Assert.NotSame(objects, db.RoomObjData_room);
        Assert.NotSame(cooking, db.Cooking_word_0);
        // The count includes the 999 row: 128 words and one more. A second build that kept the old
        // rows and added others would exceed it.
        Assert.Equal(129, db.word.Count);
        Assert.Equal(130, db.RoomObjData_room.Count);
    }

    /// <summary>
    /// Adding, renaming, moving or retyping a public instance field of DB fails here, so the list
    /// has to change along with the class.
    /// </summary>
    [Fact]
    public void The_fields_are_declared_in_the_order_and_with_the_types_the_rest_of_the_game_expects()
    {
        var intMap = typeof(Dictionary<int, int>);
        var textMap = typeof(Dictionary<int, string>);
        (string, Type)[] expected =
        [
            ("RoomObjData_word_0", intMap), ("RoomObjData_word_1", intMap), ("RoomObjData_word_2", intMap),
            ("RoomObjData_symbols", textMap), ("RoomObjData_room", intMap), ("RoomObjData_face", textMap),
            ("TalkData_word_0", intMap), ("TalkData_word_1", intMap), ("TalkData_word_2", intMap),
            ("TalkData_symbols", textMap), ("TalkIvent_Data", textMap), ("TalkData_FacePattern", textMap),
            ("TalkData_situation", textMap), ("TalkIvent_box", typeof(int[])), ("Cooking_word_0", intMap),
            ("Cooking_word_1", intMap), ("word", textMap), ("word_Priority", intMap), ("FacePattern_eye", intMap),
            ("FacePattern_mouth", intMap), ("SystemMassage", textMap), ("SystemTalk", textMap), ("Choice_Kind", intMap),
            ("Choice_Text_0", textMap), ("Choice_Text_1", textMap), ("Choice_Text_2", textMap), ("colorParet", typeof(Color[])),
        ];
        // Reflection promises no order for GetFields, so the fields are sorted by metadata token,
        // which follows declaration order. The flags leave out static and inherited members.
        var fields = typeof(DB)
            .GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.DeclaredOnly)
            .OrderBy(field => field.MetadataToken)
            .Select(field => (field.Name, field.FieldType));
        Assert.Equal(expected, fields);
    }
}
