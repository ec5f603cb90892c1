/*
 * Checks the notebook's export to a Markdown table, first the escaping of a single cell and then
 * the whole file written through the menu. The export test saves a known set of words, reads that
 * save as a baseline, edits a note and exports, then compares the new file and the untouched save.
 */
using Wordhouse.Menu;
using Wordhouse.Tests.Rooms;

namespace Wordhouse.Tests.Menu;

public class NotebookExportTests
{
    /// <summary>
    /// A line break becomes one &lt;br&gt; whether it is written as one character or as the pair
    /// \r\n; the pair must not give two.
    /// </summary>
    [Theory]
    [InlineData("plain", "plain")]
    [InlineData("a|b", @"a\|b")]
    [InlineData("line\nbreak\r\nagain", "line<br>break<br>again")]
    [InlineData("*bold* _it_ `code` # [link](x) <b>", @"\*bold\* \_it\_ \`code\` \# \[link\]\(x\) \<b\>")]
    [InlineData(@"back\slash", @"back\\slash")]
    [InlineData("パン 🍞", "パン 🍞")]
    public void A_cell_escapes_what_Markdown_would_act_on(string note, string cell) =>
        Assert.Equal(cell, MenuController.MarkdownCell(note));

    [Fact]
    public void Export_writes_the_listed_words_as_a_table_beside_the_save_and_leaves_the_save_alone()
    {
        using var house = new House(1);
        // The keys are copied first because the loop writes to the dictionary. With every word
        // switched off, only words 0 and 1 can be listed.
        foreach (var k in house.State.Word_Flag.Keys.ToList()) house.State.Word_Flag[k] = 0;
        house.State.Word_Flag[0] = 1;
        house.State.Word_Flag[1] = 1;
        house.State.Word_Color[1] = 2;
        house.State.Word_SAVE();
        // Gives the save time to reach the disk before it is read as the baseline.
        house.Host.Seconds(2);
        var savePath = Path.Combine(house.Host.DataFolder, "SaveFile.es3");
        var before = File.ReadAllText(savePath);

        house.Host.Tap(MenuPaths.OpenMenu);
        house.Host.Seconds(1);
        house.Host.Type(MenuPaths.NoteOf(house.DB, 0), "me | host");
        house.Host.Tap("MenuLayer/MenuPanel/Pages/NotebookPage/Export");
        // Leaves time for the export and for the message box to finish its two-second rise.
        house.Host.Seconds(3);

        var lines = File.ReadAllLines(Path.Combine(house.Host.DataFolder, MenuController.ExportFileName));
        Assert.Equal("| Word | Tag | Note | Places met |", lines[0]);
        // Four lines are the header, the separator and one row for each of the two words.
        Assert.Equal(4, lines.Length);
        Assert.StartsWith($"| {house.DB.word[0]} | white (no mark) | me \\| host | ", lines[2]);
        Assert.StartsWith($"| {house.DB.word[1]} | pink (triangle) |", lines[3]);
        Assert.Equal(before, File.ReadAllText(savePath));
        Assert.Contains(MenuController.ExportFileName, house.Menu().SystemMassage_Text.Text);
        Assert.Equal(MenuController.MessageUp, house.Menu().SystemMassage.LocalPosition);
    }
}
