/*
 * Checks the text that SaveNotice.Text builds from a SaveRecovery and a table of captions. No game
 * runs and no file is touched: the recoveries are made by hand and a DB supplies the captions. One
 * test compares whole English texts, and the other goes through the languages and works out which
 * captions a text was put together from.
 */
using Wordhouse.Data;
using Wordhouse.Platform;
using Wordhouse.State;

namespace Wordhouse.Tests.State;

/// <summary>The notice after a damaged save says what happened, and reads in every language.</summary>
public class SaveNoticeTests
{
    /// <summary>
    /// Leaving out kept describes a recovery in which no damaged file was put aside under a new
    /// name.
    /// </summary>
    private static SaveRecovery Recovery(SaveFileCondition main, SaveFileCondition backup, string[] fromBackup, string[] lost, params string[] kept)
    {
        var recovery = new SaveRecovery { Main = main, Backup = backup, FromBackup = fromBackup, Lost = lost };
        recovery.keptAs.AddRange(kept);
        return recovery;
    }

    private const SaveFileCondition Whole = SaveFileCondition.Whole;
    private const SaveFileCondition Damaged = SaveFileCondition.Damaged;
    private const SaveFileCondition Missing = SaveFileCondition.Missing;

    /// <summary>
    /// The rows vary which file was damaged or missing, what was lost and what was kept aside.
    /// Word_Rubi in Lost reads as notes, NowDay as progress, and the mixed row as both. The last
    /// row has no copy aside, so its text names the backup under its own name, SaveFile.es3.bak.
    /// </summary>
    public static TheoryData<SaveRecovery, string> Notices => new()
    {
        {
            Recovery(Damaged, Whole, ["NowDay"], [], "SaveFile.es3.damaged-1"),
            "My save file was damaged. What could not be read came back from the backup. Nothing is lost. The damaged file is kept beside the save: SaveFile.es3.damaged-1"
        },
        {
            Recovery(Damaged, Missing, [], ["Word_Rubi"], "SaveFile.es3.damaged-1"),
            "My save file was damaged. Some of my notes are lost. The damaged file is kept beside the save: SaveFile.es3.damaged-1"
        },
        {
            Recovery(Whole, Damaged, [], [], "SaveFile.es3.bak.damaged-1"),
            "The backup of my save was damaged. Nothing is lost. The damaged file is kept beside the save: SaveFile.es3.bak.damaged-1"
        },
        {
            Recovery(Damaged, Damaged, ["Word_Rubi"], ["Talk_Flag", "Diary_text_1"], "SaveFile.es3.bak.damaged-1", "SaveFile.es3.damaged-1"),
            "My save file and its backup were both damaged. What could still be read was kept. Some of my notes and progress are lost. The damaged files are kept beside the save: SaveFile.es3.bak.damaged-1, SaveFile.es3.damaged-1"
        },
        {
            Recovery(Missing, Damaged, ["Word_Rubi"], ["NowDay"]),
            "My save file was missing, and its backup was damaged. What could still be read was kept. Some of my progress is lost. The damaged file is kept beside the save: SaveFile.es3.bak"
        },
    };

    [Theory]
    [MemberData(nameof(Notices))]
    public void The_notice_names_the_damaged_files_what_came_back_and_what_is_lost(SaveRecovery recovery, string expected)
    {
        // After Create, with no language chosen, the captions are the English ones that the rows
        // expect.
        var db = new DB();
        db.Create();

        Assert.Equal(expected, SaveNotice.Text(recovery, db.Caption));
    }

    [Fact]
    public void In_every_language_each_sentence_is_its_own_and_they_join_without_doubled_spaces()
    {
        var db = new DB();
        db.Create();
        // Damage to both files and a loss of both kinds calls for four sentences, the same four in
        // each language.
        var recovery = Recovery(Damaged, Damaged, ["Word_Rubi"], ["NowDay", "Word_Rubi"], "SaveFile.es3.bak.damaged-1", "SaveFile.es3.damaged-1");
        for (var language = 0; language < DB.LanguageCount; language++)
        {
            // The language has to be switched before the text is built, since Text works from the
            // captions it is handed.
            db.Langugage_call(language);
            var text = SaveNotice.Text(recovery, db.Caption);
            Assert.DoesNotContain("  ", text);
            Assert.EndsWith("SaveFile.es3.bak.damaged-1, SaveFile.es3.damaged-1", text);
            // Goes back from the text to the captions found in it. An empty caption, or an unused
            // one that repeats the words of a used one, would add a key to the list and fail the
            // comparison.
            var used = db.Caption.Where(c => c.Key.StartsWith("notice.", StringComparison.Ordinal) && text.Contains(c.Value, StringComparison.Ordinal)).Select(c => c.Key);
            Assert.Equal(["notice.bothDamaged", "notice.keptBoth", "notice.keptReadable", "notice.notesAndProgressLost"], used.Order());
        }
    }
}
