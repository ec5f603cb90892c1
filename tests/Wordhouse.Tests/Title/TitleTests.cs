/*
 * Plays the title scene through a HeadlessHost: tests tap, press keys and let time pass, then
 * compare what is shown with the state in memory and with the save on disk. Start opens the title
 * on the test's own folder, so a second Start acts as a restart that reads what the first one
 * saved. Seed uses this to prepare a save before the session under test begins. OpenMenu brings
 * that session to the menu, and from there the tests choose an entry and often wait for the game
 * scene to become active.
 */
using System.Text.Json;
using Wordhouse.Data;
using Wordhouse.Platform;
using Wordhouse.Scenes;
using Wordhouse.State;
using Wordhouse.Title;

namespace Wordhouse.Tests.Title;

/// <summary>The title scene from a player's side: what shows, what each entry does, and what the save holds.</summary>
public sealed class TitleTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for each test case, so each case gets its own folder name and
    /// starts without a save.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "wordhouse-title-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    private HeadlessHost Start() => new(GameSetup.Register, TitleScene.Name, folder);

    /// <summary>
    /// Looks in the host's current scene at each call. After a change or restart of the scene, call
    /// it again, because an object fetched earlier belongs to the old scene.
    /// </summary>
    private static AwakeController Title(HeadlessHost host) => host.Scene.FindObjectOfType<AwakeController>()!;
    private static UserData State(HeadlessHost host) => host.Scene.FindObjectOfType<UserData>()!;

    /// <summary>Writes a save as a finished earlier session would have left it.</summary>
    private void Seed(Action<UserData> change)
    {
        // The title's start writes a complete default save, so change needs to set just the values
        // that matter to the test. Call this before the test's own Start, which reads the save.
        var host = Start();
        var state = State(host);
        change(state);
        state.AllDataSave_toES3();
    }

    private static void OpenMenu(HeadlessHost host)
    {
        // Two seconds let the title finish fading in before the tap, and 0.6 seconds let the menu
        // entries reach their places.
        host.Seconds(2);
        host.Tap("StartButton");
        host.Seconds(0.6);
    }

    /// <summary>
    /// Reads the file again at each call, so a test sees the latest save and not the one from an
    /// earlier look.
    /// </summary>
    private JsonElement SavedFile() => JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, "SaveFile.es3"))).RootElement;

    [Fact]
    public void A_first_run_writes_the_whole_save_hides_continue_and_starts_a_new_story_without_asking()
    {
        using var host = Start();
        // Nothing has been tapped yet, so this file comes from the start of the title alone.
        var file = SavedFile();
        Assert.Equal(UserData.SaveKeys.Order(), file.EnumerateObject().Select(p => p.Name).Order());
        foreach (var (key, count) in new[] { ("Word_Rubi", 130), ("Word_Color", 130), ("Word_Flag", 130), ("RoomObj_Flag", 130), ("Talk_Flag", 346), ("WordChoiceSucsess", 7) })
            Assert.Equal(count, file.GetProperty(key).EnumerateObject().Count());
        Assert.True(file.GetProperty("ES3SaveFlag").GetBoolean());
        Assert.Equal(JsonValueKind.Number, file.GetProperty("TutorialFinifhFlag").ValueKind);
        // The raw text is compared because the form counts here: the flag must be stored as the
        // number 0, not as false or "0".
        Assert.Equal("0", file.GetProperty("NadimSitFlag").GetRawText());
        Assert.True(file.GetProperty("Word_Rubi").TryGetProperty("128", out _));
        // With 999 among the 130 entries, the keys are not a plain run from 0 to 129. Code that
        // walks them by a counter would miss this one.
        Assert.True(file.GetProperty("Word_Rubi").TryGetProperty("999", out _));

        OpenMenu(host);
        Assert.False(host.Shown("MenuPanel/Card/Entries/Continue"));
        host.Tap("MenuPanel/Card/Entries/NewGame");
        // No game is in progress on a first run, so the question is skipped and the tap leads
        // straight on to the game scene.
        Assert.False(host.Shown("NewGamePopUp"));
        Assert.True(host.RunUntil(() => host.Engine.Scenes.ActiveName == GameScene.Name, 5));
        Assert.Equal(1, State(host).FirstGameFlag);
        Assert.Equal(1, SavedFile().GetProperty("FirstGameFlag").GetInt32());
    }

    [Fact]
    public void The_title_fades_in_with_its_prompt_and_shows_the_version()
    {
        using var host = Start();
        Assert.Equal("version : " + host.Engine.Version, host.Text("Version"));
        Assert.Equal(0f, host.ColorOf("Title").A);
        // After 50 frames the opacity is about half and after 110 it is full, so the fade takes
        // about 100 frames.
        host.Frames(50);
        Assert.InRange(host.ColorOf("Title").A, 0.4f, 0.6f);
        host.Frames(60);
        Assert.InRange(host.ColorOf("Title").A, 0.99f, 1f);
        Assert.Equal(host.ColorOf("Title").A, host.ColorOf("StartButton").A);
        // The prompt's red is checked at full opacity, about 0.294, so the fade must leave the
        // colour itself unchanged.
        Assert.Equal(75 / 255f, host.ColorOf("StartButton").R, 4);
        Assert.False(string.IsNullOrEmpty(host.Text("StartButton")));
    }

    /// <summary>
    /// Coordinates are measured from the middle of the canvas with y pointing up. The four outer
    /// points lie near the corners, so the tap area must reach well beyond the prompt.
    /// </summary>
    [Theory]
    [InlineData(0, -132)]
    [InlineData(0, 0)]
    [InlineData(-318, 178)]
    [InlineData(318, 178)]
    [InlineData(-318, -178)]
    [InlineData(318, -178)]
    public void A_tap_anywhere_on_the_title_opens_the_menu(float x, float y)
    {
        using var host = Start();
        host.Seconds(2);
        host.Tap(x, y);
        host.Seconds(0.6);
        Assert.True(host.Shown("MenuPanel"));
    }

    [Fact]
    public void With_continue_shown_the_language_caption_lies_clear_of_continue_and_of_the_list()
    {
        // Continue is shown once FirstGameFlag is 1. Without this seed the box measured below
        // would belong to a hidden entry.
        Seed(state => state.FirstGameFlag = 1);
        using var host = Start();
        OpenMenu(host);
        Assert.True(host.Shown("MenuPanel/Card/Entries/Continue"));
        var continueBox = Bounds(host.Get("MenuPanel/Card/Entries/Continue"));
        var caption = Bounds(host.Get("MenuPanel/Card/Entries/Language/Caption"));
        var list = Bounds(host.Get("MenuPanel/Card/Entries/Language/LanguageDropDown"));
        // Since y points up, the entry that stands higher must have its bottom edge above the
        // caption's top edge.
        Assert.True(continueBox.Bottom > caption.Top, $"Continue ends at {continueBox.Bottom}, the caption starts at {caption.Top}");
        // Caption and list may touch or overlap by at most one unit.
        Assert.True(caption.Bottom >= list.Top - 1, $"the caption ends at {caption.Bottom}, the list starts at {list.Top}");
        Assert.False(host.Get("MenuPanel/Card/Entries/Language/Caption") is Label { Overflows: true });
    }

    /// <summary>A node's vertical extent on the canvas (y up).</summary>
    private static (float Top, float Bottom) Bounds(Node node) =>
        (node.WorldCenter.Y + node.RectSize.Y / 2, node.WorldCenter.Y - node.RectSize.Y / 2);

    [Fact]
    public void The_menu_opens_with_its_entries_sliding_to_their_places()
    {
        using var host = Start();
        OpenMenu(host);
        Assert.False(host.Shown("Title"));
        Assert.False(host.Shown("StartButton"));
        Assert.True(host.Shown("MenuPanel"));
        // The positions are compared exactly, so the slide must end on its target values and not
        // merely near them.
        for (int i = 0; i < 5; i++)
            Assert.Equal(AwakeController.MenuPositions[i], Title(host).MenuContents[i].LocalPosition);
    }

    [Fact]
    public void With_a_game_in_progress_new_story_asks_first_and_starts_nothing_until_confirmed()
    {
        // FirstGameFlag marks a game in progress, which brings up Continue and the question. The
        // tutorial flag and the note are set to tell apart what a new story clears and what it
        // keeps.
        Seed(s => { s.FirstGameFlag = 1; s.TutorialFinifhFlag = 1; s.Word_Rubi[3] = "my note"; });
        using var host = Start();
        OpenMenu(host);
        Assert.True(host.Shown("MenuPanel/Card/Entries/Continue"));
        host.Tap("MenuPanel/Card/Entries/NewGame");
        Assert.True(host.Shown("NewGamePopUp"));
        Assert.Equal(State(host).DB.SystemMassage[8], host.Text("NewGamePopUp/Panel/Text"));
        host.Tap("NewGamePopUp/Panel/Cancel");
        // A confirmed choice may take a few seconds to change the scene, so the test waits before
        // it concludes that cancelling started nothing.
        host.Seconds(3);
        Assert.False(host.Shown("NewGamePopUp"));
        Assert.True(host.Shown("MenuPanel/Card/Entries/NewGame"));
        Assert.Equal(TitleScene.Name, host.Engine.Scenes.ActiveName);
        Assert.Equal(1, SavedFile().GetProperty("FirstGameFlag").GetInt32());

        host.Tap("MenuPanel/Card/Entries/NewGame");
        host.Tap("NewGamePopUp/Panel/Confirm");
        Assert.True(host.RunUntil(() => host.Engine.Scenes.ActiveName == GameScene.Name, 5));
        var state = State(host);
        // The flag is 1 again because the new story now counts as the game in progress, while the
        // tutorial starts over at 0. The player's note in Word_Rubi is carried across.
        Assert.Equal(1, state.FirstGameFlag);
        Assert.Equal(0, state.TutorialFinifhFlag);
        Assert.Equal("my note", state.Word_Rubi[3]);
    }

    [Fact]
    public void A_game_whose_tutorial_was_not_finished_starts_over_but_keeps_the_notes()
    {
        Seed(s =>
        {
            // The values differ from zero so that the reset can be seen. TutorialFinifhFlag stays
            // 0, which makes Continue start over instead of resuming.
            s.FirstGameFlag = 1; s.TutorialFinifhFlag = 0; s.LastRoom = 5; s.NowTime = 7; s.NowDay = 3; s.LifeDay = 3;
            s.NadimSitFlag = 1; s.HideDoor_OpneFlag = 2; s.Word_Rubi[10] = "bread?"; s.Word_Color[10] = 3;
        });
        using var host = Start();
        OpenMenu(host);
        host.Tap("MenuPanel/Card/Entries/Continue");
        Assert.True(host.RunUntil(() => host.Engine.Scenes.ActiveName == GameScene.Name, 5));
        var s = State(host);
        // The seven progress values are compared as one tuple, so a failure shows them side by
        // side. FirstGameFlag and the notes are checked apart, because they must survive.
        Assert.Equal((0, 0, 0, 0, 0, 0, 0), (s.LastRoom, s.NowTime, s.NowDay, s.LifeDay, s.NadimSitFlag, s.HideDoor_OpneFlag, s.TutorialFinifhFlag));
        Assert.Equal(1, s.FirstGameFlag);
        Assert.Equal(("bread?", 3), (s.Word_Rubi[10], s.Word_Color[10]));
    }

    [Fact]
    public void Resuming_on_the_first_day_of_a_month_begins_that_same_day_again_behind_a_black_out()
    {
        // NowDay counts from 0, so 0 is the first day of the month. NowTime is set to 9 to show
        // that the day begins again, at 0.
        Seed(s => { s.FirstGameFlag = 1; s.TutorialFinifhFlag = 1; s.NowDay = 0; s.NowMonth = 4; s.LifeDay = 2; s.NowTime = 9; s.HideDoor_OpneFlag = 1; });
        using var host = Start();
        OpenMenu(host);
        host.Tap("MenuPanel/Card/Entries/Continue");
        Assert.True(host.RunUntil(() => host.Engine.Scenes.ActiveName == GameScene.Name, 5));
        var s = State(host);
        Assert.Equal((0, 4, 2, 0), (s.NowDay, s.NowMonth, s.LifeDay, s.NowTime));
        Assert.Equal(1, s.HideDoor_OpneFlag);
        Assert.Equal(new System.Numerics.Vector3(230.5f, 0, 0), host.Position("RoomScene/Room4/Room4_shelf"));
        // The black-out is looked at after one frame, when it must cover the scene completely. By
        // 2.1 seconds later it has to be fully transparent.
        host.Frames(1);
        Assert.Equal(1f, host.ColorOf("BlackOut").A);
        host.Seconds(2.1);
        Assert.Equal(0f, host.ColorOf("BlackOut").A);
        Assert.Equal(0, SavedFile().GetProperty("NowDay").GetInt32());
    }

    /// <summary>
    /// The first number is the saved LifeDay, the second the TalkIvent_Flag the morning must reach.
    /// LifeDay 6 leads to 31 and the MorningTalk view, while the other cases lead to 22 and the
    /// Bedroom view.
    /// </summary>
    [Theory]
    [InlineData(0, 22)]
    [InlineData(1, 22)]
    [InlineData(3, 22)]
    [InlineData(5, 22)]
    [InlineData(6, 31)]
    public void Continue_runs_the_night_without_a_dream_and_wakes_in_the_bedroom_on_the_saved_morning(int lifeDay, int morning)
    {
        Seed(s => { s.FirstGameFlag = 1; s.TutorialFinifhFlag = 1; s.NowDay = 10; s.LifeDay = lifeDay; s.NowTime = 9; s.LastRoom = 3; });
        using var host = Start();
        OpenMenu(host);
        host.Tap("MenuPanel/Card/Entries/Continue");
        Assert.True(host.RunUntil(() => host.Engine.Scenes.ActiveName == GameScene.Name, 5));
        var room = host.Scene.FindObjectOfType<Wordhouse.Rooms.RoomController>()!;
        // The night takes some time to pass, so the test polls for up to 10 seconds instead of
        // counting frames.
        Assert.True(host.RunUntil(() => room.TalkIvent_Flag == morning, 10));
        var s = State(host);
        // The day and LifeDay stay as they were saved, so the night does not move the calendar on.
        // NowTime goes from 9 to 1.
        Assert.Equal((10, lifeDay, 1), (s.NowDay, s.LifeDay, s.NowTime));
        Assert.False(room.DreemIventFlag);
        Assert.Equal(morning == 31 ? Wordhouse.Rooms.Views.MorningTalk : Wordhouse.Rooms.Views.Bedroom, room.nowRoom);
    }

    [Fact]
    public void A_language_choice_switches_the_texts_at_once_is_saved_and_survives_a_restart()
    {
        // The block ends the first session before the second one opens the same folder.
        using (var host = Start())
        {
            OpenMenu(host);
            string english = host.Text("MenuPanel/Card/Entries/NewGame/Text");
            host.Tap("MenuPanel/Card/Entries/Language/LanguageDropDown");
            // Option3 stands for language index 3, whose tag is "ja". The same number must turn up
            // in the DB, the save and, after the restart, the drop-down.
            host.Tap("Overlay/DropdownList/Panel/Option3");
            var db = State(host).DB;
            Assert.Equal(3, db.CurrentLanguage);
            // The caption is compared with the DB's current table and then with the English text
            // from before. The first check alone would also pass if neither had changed.
            Assert.Equal(db.Caption["title.new"], host.Text("MenuPanel/Card/Entries/NewGame/Text"));
            Assert.NotEqual(english, host.Text("MenuPanel/Card/Entries/NewGame/Text"));
            Assert.Equal("ja", host.Engine.InterfaceLanguage);
            Assert.Equal(3, SavedFile().GetProperty("Language").GetInt32());
        }
        using var restarted = Start();
        Assert.Equal(3, State(restarted).DB.CurrentLanguage);
        Assert.Equal(3, Title(restarted).LanguageDropDown.Value);
        Assert.Equal(State(restarted).DB.Caption["title.prompt"], restarted.Text("StartButton"));
    }

    [Fact]
    public void Data_reset_asks_then_deletes_everything_and_the_title_starts_afresh()
    {
        // The language is set to 9 as well, to show that the reset brings it back to 0 along with
        // the notes and the game.
        Seed(s => { s.FirstGameFlag = 1; s.Word_Rubi[4] = "water"; s.Language = 9; });
        using var host = Start();
        OpenMenu(host);
        host.Tap("MenuPanel/Card/Entries/DataReset");
        Assert.Equal(State(host).DB.SystemMassage[14], host.Text("DataResetPanel/Panel/Text"));
        // Escape has to act as cancel: the panel closes and the note is still there.
        host.Key(Key.Escape);
        Assert.False(host.Shown("DataResetPanel"));
        Assert.Equal("water", State(host).Word_Rubi[4]);

        host.Tap("MenuPanel/Card/Entries/DataReset");
        host.Tap("DataResetPanel/Panel/Confirm");
        // The title is loaded again within one frame. Its name stays the same, so the emptied
        // values below are what prove the restart.
        host.Frames(1);
        Assert.Equal(TitleScene.Name, host.Engine.Scenes.ActiveName);
        var fresh = State(host);
        Assert.Equal(("", 0, 0), (fresh.Word_Rubi[4], fresh.FirstGameFlag, fresh.Language));
        // The key is still present with an empty text, so a complete default save has been written
        // again after the deletion.
        Assert.Equal("", SavedFile().GetProperty("Word_Rubi").GetProperty("4").GetString());
        OpenMenu(host);
        Assert.False(host.Shown("MenuPanel/Card/Entries/Continue"));
    }
}
