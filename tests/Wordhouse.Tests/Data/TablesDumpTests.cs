/*
 * Parses the text that TablesDump.ToJson gives for a freshly built DB and checks its shape: the
 * top-level sections, the order of the tables, and how maps, arrays and colours are written. The
 * parsed root is made once and shared, which works because the tests only read it. Expected values
 * come partly from literals and partly from DB itself.
 */
using System.Text.Json;
using Wordhouse.Data;

namespace Wordhouse.Tests.Data;

/// <summary>The JSON form of the game data printed by --dump-tables.</summary>
public class TablesDumpTests
{
    private static readonly JsonElement Dump = Dumped();

    /// <summary>
    /// The clone is needed because the using statement disposes the document on return, and an
    /// element still tied to it could no longer be read.
    /// </summary>
    private static JsonElement Dumped()
    {
        var db = new DB();
        db.Create();
        using var document = JsonDocument.Parse(TablesDump.ToJson(db));
        return document.RootElement.Clone();
    }

    [Fact]
    public void The_dump_is_one_object_with_the_tables_the_languages_and_the_gloss()
    {
        // EnumerateObject follows the order of the text, so this pins the order of the sections as
        // well as their names.
        Assert.Equal(["DB", "languages", "gloss"], Dump.EnumerateObject().Select(property => property.Name));
    }

    [Fact]
    public void Every_table_is_dumped_by_its_name_in_the_order_of_the_component()
    {
        // Repeats the field order of DB, so a field added or moved there needs the same change in
        // this list.
        string[] tables =
        [
            "RoomObjData_word_0", "RoomObjData_word_1", "RoomObjData_word_2", "RoomObjData_symbols", "RoomObjData_room", "RoomObjData_face",
            "TalkData_word_0", "TalkData_word_1", "TalkData_word_2", "TalkData_symbols", "TalkIvent_Data", "TalkData_FacePattern", "TalkData_situation",
            "TalkIvent_box",
            "Cooking_word_0", "Cooking_word_1",
            "word", "word_Priority",
            "FacePattern_eye", "FacePattern_mouth",
            "SystemMassage", "SystemTalk",
            "Choice_Kind", "Choice_Text_0", "Choice_Text_1", "Choice_Text_2",
            "colorParet",
        ];
        Assert.Equal(tables, Dump.GetProperty("DB").EnumerateObject().Select(property => property.Name));
    }

    [Fact]
    public void Maps_are_objects_keyed_by_the_decimal_key()
    {
        var tables = Dump.GetProperty("DB");
        var words = tables.GetProperty("word");
        // JSON names are strings, so key 1 becomes "1". The count of 129 includes the 999 row,
        // whose text is empty but still written out.
        Assert.Equal(129, words.EnumerateObject().Count());
        Assert.Equal("gteqj", words.GetProperty("1").GetString());
        Assert.Equal("", words.GetProperty("999").GetString());
        Assert.Equal(999, tables.GetProperty("word_Priority").GetProperty("999").GetInt32());
        Assert.Equal(80, tables.GetProperty("RoomObjData_word_1").GetProperty("18").GetInt32());
    }

    [Fact]
    public void Arrays_are_arrays_and_colours_are_four_channels_from_zero_to_one()
    {
        var tables = Dump.GetProperty("DB");
        Assert.Equal(JsonValueKind.Array, tables.GetProperty("TalkIvent_box").ValueKind);
        // Each colour is a bare array of four numbers without channel names, so its meaning rests
        // on position.
        var colours = tables.GetProperty("colorParet").EnumerateArray().ToArray();
        Assert.Equal(5, colours.Length);
        Assert.All(colours, colour =>
        {
            var channels = colour.EnumerateArray().Select(channel => channel.GetSingle()).ToArray();
            Assert.Equal(4, channels.Length);
            Assert.All(channels, channel => Assert.InRange(channel, 0f, 1f));
        });
        // Entry 1 of the palette has red byte 130, and the first channel is red. The comparison is
        // exact, so the dump must write enough digits for the float to come back unchanged.
        Assert.Equal(130f / 255f, colours[1][0].GetSingle());
    }

    [Fact]
    public void Each_of_the_twelve_languages_has_its_tables_in_its_own_words()
    {
        var languages = Dump.GetProperty("languages");
        // Languages are keyed "0" to "11", in that order.
        Assert.Equal(Enumerable.Range(0, 12).Select(index => index.ToString()), languages.EnumerateObject().Select(property => property.Name));
        Assert.All(languages.EnumerateObject(), language => Assert.Equal(
            ["SystemMassage", "Choice_Kind", "Choice_Text_0", "Choice_Text_1", "Choice_Text_2", "Caption"],
            language.Value.EnumerateObject().Select(table => table.Name)));
        // Text 8 serves as a sample from each language. Requiring as many distinct values as
        // DB.LanguageCount means that no two languages may share it, so a table copied from
        // another language is noticed.
        var prompts = languages.EnumerateObject().Select(language => language.Value.GetProperty("SystemMassage").GetProperty("8").GetString()).ToList();
        Assert.Equal(DB.LanguageCount, prompts.Distinct().Count());
    }

    [Fact]
    public void The_gloss_gives_a_meaning_for_every_word()
    {
        var gloss = Dump.GetProperty("gloss");
        // There are 128 entries against 129 in the word table, because the 999 row has no meaning
        // to give. Entry 62 is then compared with DB.Gloss as a sample.
        Assert.Equal(128, gloss.EnumerateObject().Count());
        Assert.Equal(DB.Gloss[62], gloss.GetProperty("62").GetString());
    }
}
