/*
 * Plays the menu's notebook and its word recalls in a headless house, and checks what is on
 * screen, what the state and save file hold, and the menu's own counters. Meeting builds a house
 * where just the chosen words are met; Recalling builds on it and adds a word with a known set of
 * inspected objects and heard lines. The tests act through taps, keys, typed text or direct menu
 * calls, then let frames or seconds pass before asserting, since the screen changes over time. The
 * flags must be set before the menu or a recall opens, because the lists are checked against them
 * afterwards.
 */
using Wordhouse.Data;
using Wordhouse.Menu;
using Wordhouse.Platform;
using Wordhouse.Tests.Rooms;

namespace Wordhouse.Tests.Menu;

public class NotebookTests
{
    /// <summary>
    /// Finds the largest number of places one word has, counted straight from the tables. Distinct
    /// makes an object or line count once even if it holds the word in two slots: a word in slots 0
    /// and 2 of one object and in one line has 2 places, not 3. DB.None is dropped because
    /// otherwise the empty slots would be counted as a word.
    /// </summary>
    private static int MostPlaces(DB db)
    {
        var inObjects = db.RoomObjData_word_0.Keys.SelectMany(k => ObjectWords(db, k).Distinct());
        var inLines = db.TalkData_word_0.Keys.SelectMany(k => LineWords(db, k).Distinct());
        return inObjects.Concat(inLines).Where(w => w != DB.None).CountBy(w => w).Max(c => c.Value);
    }

    private static bool Holds(int[] slots, int word) => slots.Contains(word);
    /// <summary>
    /// Gathers the three parallel maps under one key in slot order. The result can contain DB.None,
    /// so callers that compare real words filter it out.
    /// </summary>
    private static int[] ObjectWords(DB db, int k) => [db.RoomObjData_word_0[k], db.RoomObjData_word_1[k], db.RoomObjData_word_2[k]];
    private static int[] LineWords(DB db, int k) => [db.TalkData_word_0[k], db.TalkData_word_1[k], db.TalkData_word_2[k]];

    /// <summary>A house where nothing was met yet, but the words given.</summary>
    private static House Meeting(params int[] words)
    {
        var house = new House(1);
        // Clears the flags first, so the words passed in are the sole ones met whatever a new
        // house starts with. The keys are copied to a list so that the loop does not walk the map
        // it writes to. The caller owns the returned house and must dispose it.
        foreach (var k in house.State.Word_Flag.Keys.ToList()) house.State.Word_Flag[k] = 0;
        foreach (var w in words) house.State.Word_Flag[w] = 1;
        return house;
    }

    [Fact]
    public void The_notebook_lists_exactly_the_met_words_with_a_slot_from_the_top_in_slot_order()
    {
        using var house = Meeting();
        var db = house.DB;
        // A word's priority is its row in the notebook, and the last UnlistedRows rows are kept
        // off the page. The count of 12 is pinned below so that the test cannot pass with nothing
        // to leave out.
        var unlisted = db.word_Priority.Where(p => p.Key != DB.None && p.Value >= MenuView.NotebookRows - MenuController.UnlistedRows).Select(p => p.Key).ToList();
        Assert.Equal(12, unlisted.Count);
        int[] met = [5, 0, 40, 3];
        // Marks sixteen words met, four listed and twelve unlisted, of which just the four may get
        // a row.
        foreach (var w in met.Concat(unlisted)) house.State.Word_Flag[w] = 1;

        house.Host.Tap(MenuPaths.OpenMenu);
        house.Host.Seconds(1);
        var menu = house.Menu();
        var shown = Enumerable.Range(0, menu.Words.Length).Where(i => menu.Words[i].Active).ToList();
        // Row indices come out ascending, so they must equal the sorted priorities of the met
        // words. The next check follows the same order to tie each row to its own text.
        Assert.Equal(met.Select(w => db.word_Priority[w]).Order(), shown);
        Assert.Equal(met.OrderBy(w => db.word_Priority[w]).Select(w => db.word[w]), shown.Select(i => menu.WordLists[i].WordText.Text));
        // The rows close up: the first listed word sits on the page's first line.
        Assert.Equal(-MenuController.NotebookRowHeight / 2, menu.Words[shown[0]].LocalPosition.Y);
        Assert.All(menu.Words.TakeLast(MenuController.UnlistedRows), row => Assert.False(row.Active));
    }

    [Fact]
    public void WordCheck_lights_its_words_row_and_greys_the_others()
    {
        using var house = Meeting(0, 1, 2);
        var menu = house.Menu();
        // Calls the check directly, without opening the menu; the second that follows gives the
        // rows time to reach their colours before they are read.
        menu.WordCheck(1);
        house.Host.Seconds(1);
        Assert.Equal(Color.White, house.Host.ColorOf(MenuPaths.RowOf(house.DB, 1)));
        Assert.Equal(MenuController.GreyedRow, house.Host.ColorOf(MenuPaths.RowOf(house.DB, 0)));
        Assert.Equal(MenuController.GreyedRow, house.Host.ColorOf(MenuPaths.RowOf(house.DB, 2)));
    }

    [Fact]
    public void A_colour_change_keeps_the_notes_typed_so_far_and_they_survive_a_restart()
    {
        // Both houses below use this folder, so the second can find the notes and colours only in
        // what the first one saved.
        var folder = Directory.CreateTempSubdirectory("notebook").FullName;
        using (var house = new House(1, folder))
        {
            house.State.Word_Flag[0] = 1;
            house.State.Word_Flag[1] = 1;
            house.Host.Tap(MenuPaths.OpenMenu);
            house.Host.Seconds(1);
            // The note mixes Japanese, an emoji outside the basic plane, a pipe and asterisks, so
            // it would come back altered if saving or display split, escaped or re-encoded it
            // badly.
            house.Host.Type(MenuPaths.NoteOf(house.DB, 0), "パン 🍞 | *x*");
            // The colour is changed on word 1 while the unsaved note belongs to word 0, so
            // redrawing the rows must not lose text typed in another row.
            house.Host.Tap(MenuPaths.ColourButtonOf(house.DB, 1));
            house.Host.Frames(1);
            Assert.True(house.Host.Shown(MenuPaths.ColourScreen));
            house.Host.Tap(MenuPaths.Tag(3));
            house.Host.Frames(1);
            Assert.False(house.Host.Shown(MenuPaths.ColourScreen));
            Assert.Equal("パン 🍞 | *x*", house.Menu().WordLists[house.DB.word_Priority[0]].input.Text);
            Assert.Equal(3, house.SavedMapEntry("Word_Color", 1));
            // The saved file is JSON, where map keys are strings, hence "0" for word 0.
            Assert.Equal("パン 🍞 | *x*", house.SavedFile().GetProperty("Word_Rubi").GetProperty("0").GetString());
        }
        // Opens only after the first house is disposed, and checks the loaded state without any
        // menu action.
        using (var house = new House(1, folder))
        {
            Assert.Equal("パン 🍞 | *x*", house.State.Word_Rubi[0]);
            Assert.Equal(3, house.State.Word_Color[1]);
        }
    }

    [Fact]
    public void Cancelling_the_colour_choice_changes_and_saves_nothing()
    {
        using var house = Meeting(0);
        house.Host.Tap(MenuPaths.OpenMenu);
        house.Host.Seconds(1);
        // Leaves a typed note pending, so that the cancel below has something it could wrongly
        // commit; picking a colour does commit such notes.
        house.Host.Type(MenuPaths.NoteOf(house.DB, 0), "typed");
        house.Host.Tap(MenuPaths.ColourButtonOf(house.DB, 0));
        house.Host.Frames(1);
        house.Host.Tap(MenuPaths.ColourScreen + "/Panel/Cancel");
        house.Host.Frames(1);
        Assert.False(house.Host.Shown(MenuPaths.ColourScreen));
        Assert.Equal(0, house.State.Word_Color[0]);
        Assert.Equal("", house.State.Word_Rubi[0]);
        Assert.Equal(DB.None, house.Menu().Chekking_wordNumber);
    }

    /// <summary>A word in at least three objects and two lines, with three objects inspected and two lines heard, one of each left out.</summary>
    private static (House House, int Word, int[] Objects, int[] Lines) Recalling()
    {
        var house = Meeting();
        var db = house.DB;
        foreach (var k in house.State.RoomObj_Flag.Keys.ToList()) house.State.RoomObj_Flag[k] = 0;
        foreach (var k in house.State.Talk_Flag.Keys.ToList()) house.State.Talk_Flag[k] = 0;
        // Asks for at least four objects and three lines, so that three and two can be marked and
        // at least one of each stays unseen. First throws if the tables hold no such word, which
        // fails the test at its setup.
        int word = db.word_Priority.Keys.First(w =>
            db.RoomObjData_word_0.Keys.Count(k => Holds(ObjectWords(db, k), w)) >= 4 && db.TalkData_word_0.Keys.Count(k => Holds(LineWords(db, k), w)) >= 3);
        var objects = db.RoomObjData_word_0.Keys.Where(k => Holds(ObjectWords(db, k), word)).Order().ToArray();
        var lines = db.TalkData_word_0.Keys.Where(k => Holds(LineWords(db, k), word)).Order().ToArray();
        // Picked out of order and without objects[1]; the lines below likewise skip lines[1]. With
        // object keys 10, 20, 30, 40 the flags are set for 40, 10, 30, while the returned array is
        // 10, 30, 40, the order in which the recall must replay them.
        int[] inspected = [objects[3], objects[0], objects[2]];
        int[] heard = [lines[2], lines[0]];
        foreach (var k in inspected) house.State.RoomObj_Flag[k] = 1;
        foreach (var k in heard) house.State.Talk_Flag[k] = 1;
        house.State.Word_Flag[word] = 1;
        return (house, word, inspected.Order().ToArray(), heard.Order().ToArray());
    }

    [Fact]
    public void A_recall_replays_the_inspected_objects_then_the_heard_lines_and_wraps_round_both_ways()
    {
        var (house, word, objects, lines) = Recalling();
        // A deconstruction cannot itself be a using declaration, so the house is bound a second
        // time to have it disposed at the end of the test.
        using var _ = house;
        var menu = house.Menu();
        house.Host.Tap(MenuPaths.OpenMenu);
        house.Host.Seconds(1);
        house.Host.Tap(MenuPaths.WordOf(house.DB, word));
        house.Host.Seconds(1);
        Assert.True(menu.wordScene_Flag);
        Assert.Equal((3, 2, 5), (menu.Chekking_wordScene_ObjCount, menu.Chekking_wordScene_TalkCount, menu.Chekking_wordScene_total));
        Assert.Equal(5, menu.Scence_Dot.Count(d => d.Active));

        var seen = new List<(int Index, bool Talk, int[] Words)>();
        // Takes six readings of five scenes, each before its tap, so the last one shows the wrap
        // from 4 back to 0. The sixth tap then moves on to scene 1, which is where the dot check
        // below finds the recall.
        for (int step = 0; step < 6; step++)
        {
            seen.Add((menu.Chekking_wordScene, menu.RemenberTalkIcon.ActiveInHierarchy, house.Room.words.Select(w => w.wordNumber).ToArray()));
            house.Host.Tap(MenuPaths.RecallForward);
            house.Host.Seconds(1);
        }
        Assert.Equal([0, 1, 2, 3, 4, 0], seen.Select(s => s.Index));
        Assert.Equal([false, false, false, true, true, false], seen.Select(s => s.Talk));
        // Objects come first, in ascending key order, so readings 0 to 2 match the three objects.
        // Empty slots are dropped on both sides, which leaves the real words in slot order.
        for (int i = 0; i < 3; i++) Assert.Equal(ObjectWords(house.DB, objects[i]).Where(w => w != DB.None), seen[i].Words.Where(w => w != DB.None));
        Assert.Equal(menu.Scene_Ondot, menu.Scence_Dot[1].Art);

        // From scene 1 the back control leads to 0, the left key wraps to 4 and the right key
        // wraps to 0 again, so taps and keys are shown to share one position.
        house.Host.Tap(MenuPaths.RecallBack);
        house.Host.Seconds(1);
        Assert.Equal(0, menu.Chekking_wordScene);
        house.Host.Key(Key.Left);
        house.Host.Seconds(1);
        Assert.Equal(4, menu.Chekking_wordScene);
        house.Host.Key(Key.Right);
        house.Host.Seconds(1);
        Assert.Equal(0, menu.Chekking_wordScene);

        // Esc leaves the recall as its close control does.
        house.Host.Key(Key.Escape);
        house.Host.Seconds(1);
        Assert.False(menu.wordScene_Flag);
        Assert.Equal((DB.None, DB.None, DB.None), (menu.Chekking_wordNumber, menu.Chekking_wordScene, menu.Chekking_wordScene_total));
        Assert.Equal(MenuView.MenuIn, menu.MenuPanel.Root.LocalPosition);
        Assert.True(house.Host.Shown(MenuPaths.OpenMenu));
    }

    [Fact]
    public void A_word_with_nowhere_to_recall_shows_pop_up_2_and_leaves_the_menu_as_it_was()
    {
        var (house, word, _, _) = Recalling();
        using var _h = house;
        // Undoes the places Recalling marked but leaves the word met, so its row can still be
        // tapped while its recall has zero scenes.
        foreach (var k in house.State.RoomObj_Flag.Keys.ToList()) house.State.RoomObj_Flag[k] = 0;
        foreach (var k in house.State.Talk_Flag.Keys.ToList()) house.State.Talk_Flag[k] = 0;
        var menu = house.Menu();
        house.Host.Tap(MenuPaths.OpenMenu);
        house.Host.Seconds(1);
        house.Host.Tap(MenuPaths.WordOf(house.DB, word));
        house.Host.Seconds(1);
        Assert.True(house.Host.Shown(MenuPaths.PopUp));
        Assert.Equal(house.DB.SystemMassage[2], menu.PopUpText.Text);
        Assert.False(menu.wordScene_Flag);
        Assert.Equal(MenuView.MenuIn, menu.MenuPanel.Root.LocalPosition);
        Assert.True(menu.LeftUIButtonGuard.Active);
    }

    [Fact]
    public void A_pending_question_hides_during_a_recall_and_comes_back_after_it()
    {
        var (house, word, _, _) = Recalling();
        using var _h = house;
        var menu = house.Menu();
        var choices = house.Room.choiceController;
        choices.Choice_Call(8);
        house.Host.Seconds(2);
        Assert.True(choices.ChoicePanel.ActiveInHierarchy);
        // Remembers the pending question, because after the recall the same one must return, not
        // merely some panel.
        int question = choices.Chekking_ChoiceNumber;
        menu.Menu_Opne();
        menu.WordScene_Opne(word);
        house.Host.Seconds(1);
        Assert.False(choices.ChoicePanel.Active);
        house.Host.Tap(MenuPaths.CloseRecall);
        house.Host.Seconds(1);
        Assert.True(choices.ChoicePanel.Active);
        Assert.Equal(question, choices.Chekking_ChoiceNumber);
    }

    [Fact]
    public void Every_place_of_the_most_recalled_word_has_its_page_dot_and_the_last_one_lights()
    {
        using var house = new House(1);
        var db = house.DB;
        var menu = house.Menu();
        foreach (var k in house.State.RoomObj_Flag.Keys.ToList()) house.State.RoomObj_Flag[k] = 1;
        foreach (var k in house.State.Talk_Flag.Keys.ToList()) house.State.Talk_Flag[k] = 1;
        // The expected number comes from the tables, while WordScene_Search counts through the
        // menu. With all flags set both must agree, or First below finds no word and throws.
        int most = MostPlaces(db);
        Assert.True(most <= menu.Scence_Dot.Length);
        int word = db.word_Priority.Keys.First(w => w != DB.None && menu.WordScene_Search(w) == most);
        house.State.Word_Flag[word] = 1;
        menu.Menu_Opne();
        menu.WordScene_Opne(word);
        house.Host.Seconds(1);
        Assert.Equal(most, menu.Scence_Dot.Count(d => d.Active));
        // One step back from scene 0 wraps to the last scene: with 9 places that is index 8, which
        // needs a ninth dot to light.
        menu.WordScene_move(-1);
        house.Host.Seconds(1);
        Assert.Equal(most - 1, menu.Chekking_wordScene);
        Assert.Equal(menu.Scene_Ondot, menu.Scence_Dot[most - 1].Art);
    }
}
