/*
 * Damages the save file in several ways and checks what the next start makes of it, in memory, on
 * disk and on the screen. WriteGoodSave plays a short session and returns the text of its file; a
 * test then changes or cuts that text, deletes the backup, starts again and reads the state. Other
 * tests follow a true ending into the file, start on a file that is no save, and run the game
 * where its data folder cannot be made. Repair is part of the start, so damage must be on disk
 * before Start is called.
 */
using System.Text;
using Wordhouse.Platform;
using Wordhouse.Scenes;
using Wordhouse.State;

namespace Wordhouse.Tests.State;

/// <summary>Damaged save files never stop the start-up and never lose a note that can be read.</summary>
public sealed class SaveRecoveryTests : IDisposable
{
    private readonly string folder = Path.Combine(Path.GetTempPath(), "wordhouse-recovery-" + Guid.NewGuid().ToString("N"));
    private string SavePath => Path.Combine(folder, "SaveFile.es3");

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    private HeadlessHost Start() => new(GameSetup.Register, TitleScene.Name, folder);

    private static UserData State(HeadlessHost host) => host.Scene.FindObjectOfType<UserData>()!;

    /// <summary>A complete save with notes on words 5 and 7, as the game writes it.</summary>
    private string WriteGoodSave()
    {
        var host = Start();
        var state = State(host);
        state.Word_Rubi[5] = "kettle";
        state.Word_Rubi[7] = "夜";
        state.Word_Color[5] = 2;
        state.FirstGameFlag = 1;
        // Damages searches the file for this value as text, so a change here has to be made there
        // as well.
        state.NowDay = 4;
        state.AllDataSave_toES3();
        return File.ReadAllText(SavePath);
    }

    /// <summary>Each damage, and the key it spoils as the repaired file on disk holds it afterwards: the fallback.</summary>
    public static IEnumerable<object[]> Damages() =>
    [
        ["a value of the wrong type", (Func<string, string>)(json => json.Replace("\"NowDay\": 4", "\"NowDay\": \"four\"")), "NowDay", "0"],
        ["a missing key", (Func<string, string>)(json => json.Replace("\"Language\": 0", "\"Unrelated\": 0")), "Language", "0"],
        ["a map that lost entries", (Func<string, string>)(json => json.Replace("\"128\": 0,", "")), "Word_Color", "130 entries"],
        ["no save flag", (Func<string, string>)(json => json.Replace("\"ES3SaveFlag\": true", "\"Elsewhere\": true")), "ES3SaveFlag", "True"],
    ];

    /// <summary>A key of the save file as a short text: a number, a flag, or a map's size.</summary>
    private string SavedKey(string key)
    {
        // GetProperty throws if the key is absent, so a repaired file that still lacks it fails
        // here.
        var value = System.Text.Json.JsonDocument.Parse(File.ReadAllText(SavePath)).RootElement.GetProperty(key);
        // A flag goes through ToString and reads True, not the true of the raw JSON; Damages
        // expects that spelling.
        return value.ValueKind switch
        {
            System.Text.Json.JsonValueKind.Object => $"{value.EnumerateObject().Count()} entries",
            System.Text.Json.JsonValueKind.True or System.Text.Json.JsonValueKind.False => value.GetBoolean().ToString(),
            _ => value.GetRawText(),
        };
    }

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_save_with_bad_keys_keeps_every_readable_note_falls_back_for_the_rest_and_is_whole_again(string damage, Func<string, string> spoil, string key, string repaired)
    {
        var good = WriteGoodSave();
        // Replace acts on each match, so the case that removes entry 128 takes it from any map
        // where it is 0 and a comma follows. The notes are text and do not match.
        var spoilt = spoil(good);
        // Replace returns its input when nothing matches. This stops a case from passing after a
        // change of format has made its damage harmless.
        Assert.NotEqual(good, spoilt);
        File.WriteAllText(SavePath, spoilt);
        // Without a backup, the spoilt key has nothing to return from but its fallback.
        File.Delete(SavePath + ".bak");

        using var host = Start();
        var state = State(host);
        Assert.Equal(("kettle", "夜", 2), (state.Word_Rubi[5], state.Word_Rubi[7], state.Word_Color[5]));
        Assert.Equal(130, state.Word_Rubi.Count);
        Assert.Contains(Notice.SaveRecovered, host.Engine.Notices.Posted);
        // The file is complete again: a second start finds nothing to repair.
        using var again = Start();
        Assert.Empty(again.Engine.Notices.Posted);
        Assert.Equal("kettle", State(again).Word_Rubi[5]);
        Assert.True(SavedKey(key) == repaired, $"after {damage}, {key} is {SavedKey(key)} on disk, not {repaired}");
        // NowDay falls back to 0 in the one case that spoils it and is still 4 in the other three.
        Assert.Equal((damage == "a value of the wrong type" ? 0 : 4, 1), (State(again).NowDay, State(again).FirstGameFlag));
    }

    [Fact]
    public void A_true_ending_saves_an_empty_diary_and_the_first_day_of_month_5_with_no_life_ended()
    {
        using (var host = Start())
        {
            var state = State(host);
            state.Diary_text_0 = "kettle";
            state.Diary_text_1 = "night";
            state.NowDay = 9;
            state.NowMonth = 2;
            state.LifeCount = 3;
            state.AllDataSave_toES3();
            // No save call follows, so the values read below show that ClearReset writes the file
            // itself. The full save before it put the old values on disk, so there is something to
            // replace.
            state.ClearReset();
        }
        var saved = System.Text.Json.JsonDocument.Parse(File.ReadAllText(SavePath)).RootElement;
        // NowDay counts from 0, so 0 is the first day of the month. LifeCount goes from 3 to -1,
        // not to 0.
        Assert.Equal(("", "", 0, 5, -1),
            (saved.GetProperty("Diary_text_0").GetString(), saved.GetProperty("Diary_text_1").GetString(), saved.GetProperty("NowDay").GetInt32(),
             saved.GetProperty("NowMonth").GetInt32(), saved.GetProperty("LifeCount").GetInt32()));
    }

    [Fact]
    public void A_truncated_save_keeps_the_notes_before_the_cut_and_the_damaged_file_aside()
    {
        var good = WriteGoodSave();
        var bytes = Encoding.UTF8.GetBytes(good);
        // Cut just after the notes map: the notes are whole, everything after is lost.
        int cut = good.IndexOf("\"Word_Color\"", StringComparison.Ordinal);
        File.WriteAllBytes(SavePath, bytes[..cut]);
        File.Delete(SavePath + ".bak");

        using var host = Start();
        var state = State(host);
        Assert.Equal("kettle", state.Word_Rubi[5]);
        // The colours and FirstGameFlag stand after the cut, so they fall back to 0 from the saved
        // 2 and 1.
        Assert.Equal(0, state.Word_Color[5]);
        Assert.Equal(0, state.FirstGameFlag);
        var aside = Assert.Single(Directory.GetFiles(folder, "SaveFile.es3.damaged-*"));
        // Compared as bytes, because the copy must be the damaged file itself and not a text that
        // was read and written again.
        Assert.Equal(bytes[..cut], File.ReadAllBytes(aside));
        Assert.Contains(Notice.SaveRecovered, host.Engine.Notices.Posted);
        // The banner belongs to the scene, so the game has to run for a while before it shows the
        // notice.
        host.Seconds(2);
        Assert.Equal(host.Scene.FindObjectOfType<Wordhouse.Data.DB>()!.Caption["notice.saveRecovered"], host.Scene.FindObjectOfType<NoticeBanner>()!.Shown);
    }

    [Fact]
    public void A_foreign_file_starts_afresh_and_is_kept_aside()
    {
        // No host has run yet, and WriteAllBytes does not create a missing folder.
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(SavePath, [0x89, 0x50, 0x4E, 0x47, 0, 1, 2, 3]);
        using var host = Start();
        Assert.Equal("", State(host).Word_Rubi[5]);
        Assert.Single(Directory.GetFiles(folder, "SaveFile.es3.damaged-*"));
        // The start must reach the title scene even when nothing in the file could be used.
        Assert.Equal(TitleScene.Name, host.Engine.Scenes.ActiveName);
    }
}

public class UnwritableFolderTests
{
    [Fact]
    public void A_data_folder_that_cannot_be_made_keeps_the_game_running_in_memory_and_tells_the_player()
    {
        // A file stands where the parent folder would have to be, so creating the data folder
        // fails whatever rights the tests run with.
        var file = Path.GetTempFileName();
        try
        {
            using var host = new HeadlessHost(GameSetup.Register, TitleScene.Name, Path.Combine(file, "Wordhouse"));
            host.Seconds(2);
            // The state that could not be written is still marked as waiting, and the player is
            // told of it.
            Assert.True(host.Engine.Save.WritePending);
            Assert.Contains(Notice.SaveWriteFailed, host.Engine.Notices.Posted);
            Assert.Equal(host.Scene.FindObjectOfType<Wordhouse.Data.DB>()!.Caption["notice.saveFailed"], host.Scene.FindObjectOfType<NoticeBanner>()!.Shown);
            // Opening the menu shows that the game still takes input after the failed write.
            host.Tap("StartButton");
            host.Seconds(0.6);
            Assert.True(host.Shown("MenuPanel"));
        }
        finally
        {
            // The host is declared inside the try block, so it is disposed before the file is
            // deleted.
            File.Delete(file);
        }
    }
}
