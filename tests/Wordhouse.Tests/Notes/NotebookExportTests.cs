/*
 * Checks the notebook's Markdown export at two levels: the text functions Cell and Table on their
 * own, and a whole export from a running house. Studied builds that house by setting met words,
 * tags and notes straight into its state. The three house tests then export, by a tap on the
 * page's button or by calling Notebook_Export, and read back the file in the host's data folder
 * and the message the menu shows.
 */
using Wordhouse.Menu;
using Wordhouse.Notes;
using Wordhouse.Rooms;
using Wordhouse.Tests.Menu;
using Wordhouse.Tests.Rooms;

namespace Wordhouse.Tests.Notes;

/// <summary>The notebook copied out as a Markdown table: the cells, the rows and the file the page's button writes.</summary>
public class NotebookExportTests
{
    private const string ExportButton = "MenuLayer/MenuPanel/Pages/NotebookPage/Notebook_Export";

    /// <summary>
    /// A bare pipe would end the cell and a raw line break would end the row, so the one is escaped
    /// and the other becomes &lt;br&gt;. CR LF counts as a single break, while a lone CR or U+2028
    /// counts as one of its own. The backslash is escaped too, or a typed one would join with the
    /// character after it.
    /// </summary>
    [Theory]
    [InlineData("to sleep", "to sleep")]
    [InlineData("left | right", "left \\| right")]
    [InlineData("one\ntwo", "one<br>two")]
    [InlineData("one\r\ntwo\rthree\u2028four", "one<br>two<br>three<br>four")]
    [InlineData("*warm* _soft_ `tea` ~~cold~~", "\\*warm\\* \\_soft\\_ \\`tea\\` \\~\\~cold\\~\\~")]
    [InlineData("[bed](x.md) <b>&amp; \\", "\\[bed\\](x.md) \\<b\\>\\&amp; \\\\")]
    [InlineData("眠る 🌙", "眠る 🌙")]
    public void A_note_stays_inside_its_cell_and_reads_as_typed(string note, string cell) =>
        Assert.Equal(cell, NotebookExport.Cell(note));

    [Fact]
    public void The_table_has_a_header_a_rule_and_one_line_a_word()
    {
        // The empty note must still give a cell, seen as two spaces between its pipes, or the
        // count after it would slide under the Note heading. The last row ends in a line feed like
        // the others.
        var table = NotebookExport.Table(["Word", "Tag", "Note", "Places met"],
        [
            new("qolt", "Blue", "a | b\nc *d*", 1),
            new("ili", "No tag", "", 0),
        ]);
        Assert.Equal(
            "| Word | Tag | Note | Places met |\n" +
            "| --- | --- | --- | --- |\n" +
            "| qolt | Blue | a \\| b<br>c \\*d\\* | 1 |\n" +
            "| ili | No tag |  | 0 |\n",
            table);
    }

    /// <summary>A house where four listed words and one unlisted word are met, some things inspected and lines heard.</summary>
    private static House Studied()
    {
        var house = new House(Views.LivingRoom);
        var state = house.State;
        // Word 19 is met but not listed, so these five flags must come out as four rows.
        foreach (int word in new[] { 21, 42, 77, 103, 19 }) state.Word_Flag[word] = 1;
        state.RoomObj_Flag[0] = 1;   // holds 103
        state.RoomObj_Flag[1] = 1;   // holds 42
        // The export gives word 21 a count of 2 from this line and the next one, so a line that
        // holds a word twice still counts as one place.
        state.Talk_Flag[2] = 1;      // holds 21 twice
        state.Talk_Flag[3] = 1;      // holds 21
        state.Talk_Flag[16] = 1;     // holds 103
        state.Word_Color[42] = 1;
        // A note typed in the notebook holds no line break (the pure table cases cover them).
        state.Word_Rubi[42] = "warm | cosy, see *bed*";
        state.Word_Rubi[103] = "眠る 🌙";
        return house;
    }

    [Fact]
    public void The_page_s_button_writes_the_listed_words_in_order_says_where_and_leaves_the_save_alone()
    {
        using var house = Studied();
        string saveFile = Path.Combine(house.Host.DataFolder, "SaveFile.es3");
        // Taken after Studied has changed the state in memory, so the comparison at the end would
        // also catch an export that saved those changes.
        byte[] saved = File.ReadAllBytes(saveFile);
        house.Menu().Menu_Opne();
        house.Host.Seconds(1);
        house.Host.Tap(ExportButton);
        // The message has to have reached MessageUp by the time its position is compared.
        house.Host.Seconds(2);

        string file = Path.Combine(house.Host.DataFolder, NotebookExport.FileName);
        // The rows follow the notebook's order, here 42, 21, 103, 77, and not the word numbers.
        // Word 77 was met, but no flagged room object or line holds it, so it stays in the table
        // with a count of 0.
        Assert.Equal(
            "| Word | Tag | Note | Places met |\n" +
            "| --- | --- | --- | --- |\n" +
            "| qolt | Blue | warm \\| cosy, see \\*bed\\* | 1 |\n" +
            "| ili | No tag |  | 2 |\n" +
            "| syml | No tag | 眠る 🌙 | 2 |\n" +
            "| oq. | No tag |  | 0 |\n",
            File.ReadAllText(file));
        var menu = house.Menu();
        Assert.Equal(house.DB.Caption["menu.exported"] + "\n" + Path.GetFullPath(file), menu.SystemMassage_Text.Text);
        Assert.Equal(MenuController.MessageUp, menu.SystemMassage.LocalPosition);
        Assert.True(menu.SystemMassageCloseButton.Active);
        Assert.Equal(saved, File.ReadAllBytes(saveFile));
        Assert.Empty(Directory.GetFiles(house.Host.DataFolder, "*.tmp"));
    }

    [Fact]
    public void A_second_export_replaces_the_file_in_the_interface_language()
    {
        using var house = Studied();
        house.Menu().Notebook_Export();
        // Language 3 changes the headings and the tag names to Japanese; the words and the
        // player's notes stay as they were.
        house.DB.Langugage_call(3);
        house.Menu().Notebook_Export();
        var lines = File.ReadAllLines(Path.Combine(house.Host.DataFolder, NotebookExport.FileName));
        Assert.Equal("| 単語 | タグ | メモ | 見かけた場所 |", lines[0]);
        Assert.Equal("| qolt | 青 | warm \\| cosy, see \\*bed\\* | 1 |", lines[2]);
        // Header, rule and four words make 6 lines; a second export that appended would leave 12.
        Assert.Equal(6, lines.Length);
    }

    [Fact]
    public void An_export_that_cannot_be_written_says_so_and_keeps_what_lay_there()
    {
        using var house = Studied();
        // A folder in the file's place: the write cannot take its name.
        string blocked = Path.Combine(house.Host.DataFolder, NotebookExport.FileName);
        Directory.CreateDirectory(blocked);
        house.Menu().Notebook_Export();
        Assert.Equal(house.DB.Caption["menu.exportFailed"], house.Menu().SystemMassage_Text.Text);
        Assert.True(Directory.Exists(blocked));
        Assert.Empty(Directory.GetFiles(house.Host.DataFolder, "*.tmp"));
    }
}
