/*
 * Reads the house's papers, calendar, tally sheet and diary as a player does, and checks the words
 * shown, what reaches the save and the host's remarks. Open is the common way in: it turns a view
 * number into the taps or the answer that lead there, and it needs the house to stand where the
 * thing can be tapped. OpenDiary does the same for the diary, whose message has to be sent away
 * before the pages can be reached. A remark is read from the room's nowTalk, where DB.None means
 * that the host said nothing.
 */
using Wordhouse.Data;
using Wordhouse.Platform;
using Wordhouse.Rooms;
using Wordhouse.Tests.Rooms;
using Xunit;

namespace Wordhouse.Tests.Minigames;

/// <summary>The house's readables, opened and read as a player does, the diary written, and the host's small comments.</summary>
public class ReadablesTests
{
    private const string CloserLookControl = "TalkLayer/TalkArea/TalkBox/Box/CloserLook";
    private const string Diary = "RoomScene/Room3/OpnedDiary";

    /// <summary>Names a thing and takes the talk box's offer of its close-up.</summary>
    private static void LookCloser(House house, int thing)
    {
        house.TapObject(thing);
        house.Host.Frames(1);
        house.Host.Tap(CloserLookControl);
        house.Host.Frames(1);
    }

    /// <summary>The newspapers open from the host's question about them; the others from the thing they lie on.</summary>
    private static void Open(House house, int view)
    {
        // Views 30 to 32 are the three answers of question 9 in order, so view 31 is answer 1. The
        // question gets a frame to open before it is answered.
        if (view is >= 30 and <= 32)
        {
            house.Room.choiceController.Choice_Call(9);
            house.Host.Frames(1);
            house.Room.choiceController.Choice(view - 30);
            house.Host.Frames(1);
            return;
        }
        // Runs the thing-to-view table backwards. Single throws if no thing or more than one leads
        // to the view, so an ambiguous table fails here and not later.
        LookCloser(house, CloserLook.CloseUps.Single(pair => pair.Value == view).Key);
    }

    /// <summary>
    /// Each row gives a view and its word numbers in slot order. Repeats are meant: view 31 holds
    /// word 6 in slots 1 and 3, and its saved flag must still be 1, since a flag marks a word as
    /// met and does not count.
    /// </summary>
    public static TheoryData<int, int[]> Pages => new()
    {
        { 25, [64, 59] },
        { 26, [62] },
        { 27, [47, 98, 62] },
        { 29, [7, 44, 3, 45, 57, 108, 60, 40] },
        { 30, [2, 4, 44, 6, 45, 63, 58] },
        { 31, [2, 6, 44, 6, 45, 1, 87] },
        { 32, [2, 4, 44, 6, 45, 40, 87] },
        { 36, [38, 37, 60, 96, 47, 62, 40, 88, 127, 115, 60, 45, 57] },
        { 37, [38, 37, 60, 34, 43, 61, 20, 40, 73, 122, 40, 73] },
        { 39, [92, 101] },
        { 40, [47, 60] },
        { 41, [47, 60] },
        { 42, [47, 60] },
    };

    [Theory]
    [MemberData(nameof(Pages))]
    public void Each_page_shows_its_words_on_its_slots_and_they_are_met_and_saved(int view, int[] words)
    {
        using var house = new House(0);
        Open(house, view);
        Assert.Equal(view, house.Room.nowRoom);
        // View 26 calls its one slot slot-title; elsewhere the words sit in slot-0, slot-1 and so
        // on.
        string[] slots = view == 26 ? ["slot-title"] : [.. words.Select((_, i) => $"slot-{i}")];
        for (int i = 0; i < words.Length; i++)
        {
            string widget = $"{house.View(view)}/{slots[i]}";
            Assert.True(house.Host.Shown(widget), widget);
            Assert.Equal(house.DB.word[words[i]], house.Host.Text($"{widget}/WordText"));
            // Read from the save, so opening the page must write the flag by itself, with no
            // further step by the player.
            Assert.Equal(1, house.SavedMapEntry("Word_Flag", words[i]));
        }
    }

    [Fact]
    public void The_player_s_note_shows_under_a_page_s_word_and_under_the_month_but_not_in_the_calendar_s_crowded_cells()
    {
        using var house = new House(0);
        house.State.Word_Rubi[38] = "a note on the memo";
        // Word 2 appears in three places on this calendar, as the month, in cell 0 and in week
        // cell 0, so one note is enough to show that it is drawn under the month and not in the
        // cells.
        house.State.Word_Rubi[2] = "one";
        Open(house, 36);
        Assert.True(house.Host.Shown($"{house.View(36)}/slot-0/RubiText"));
        Assert.Equal("a note on the memo", house.Host.Text($"{house.View(36)}/slot-0/RubiText"));
        // Goes back from the memo by way of views 3 and 1, because the calendar is opened from a
        // thing tapped in view 0.
        house.TapExit(36, 3);
        house.TapExit(3, 1);
        house.TapExit(1, 0);
        Open(house, 22);
        Assert.Equal("one", house.Host.Text($"{Front}/slot-month/RubiText"));
        Assert.True(house.Host.Shown($"{Front}/slot-month/RubiText"));
        Assert.False(house.Host.Shown($"{Front}/slot-0/RubiText"));
        Assert.False(house.Host.Shown($"{Front}/slot-week-0/RubiText"));
    }

    private const string Front = "RoomScene/Room22/CalendarFront";
    private const string Back = "RoomScene/Room22/CalendarBack";

    /// <summary>
    /// The month's word is the month's number plus 2, so month 11 shows word 13.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(5, 7)]
    [InlineData(11, 13)]
    public void The_calendar_reads_the_days_by_row_the_weeks_and_the_month(int month, int monthWord)
    {
        using var house = new House(0);
        house.State.NowMonth = month;
        Open(house, 22);
        Assert.True(house.Host.Shown(Front));
        Assert.False(house.Host.Shown(Back));
        Assert.Equal(house.DB.word[monthWord], house.Host.Text($"{Front}/slot-month/WordText"));
        // Five rows of seven: cell 9 is 9 % 7 + 2, word 4. The 28 week cells below divide instead,
        // so cell 9 there is 9 / 7 + 2, word 3, and seven cells running share a word.
        for (int k = 0; k < 35; k++)
            Assert.Equal(house.DB.word[k % 7 + 2], house.Host.Text($"{Front}/slot-{k}/WordText"));
        for (int k = 0; k < 28; k++)
            Assert.Equal(house.DB.word[k / 7 + 2], house.Host.Text($"{Front}/slot-week-{k}/WordText"));
        Assert.All(Enumerable.Range(2, 7).Append(monthWord), id => Assert.Equal(1, house.SavedMapEntry("Word_Flag", id)));
    }

    /// <summary>
    /// The marks follow the days lived and stop at six: day 5 gives 5 marks, day 9 gives 6.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(5, 5)]
    [InlineData(9, 6)]
    public void Turning_the_calendar_shows_a_mark_for_each_day_lived_and_the_host_s_word(int lifeDay, int marks)
    {
        using var house = new House(0);
        house.State.LifeDay = lifeDay;
        Open(house, 22);
        house.Host.Tap($"{Front}/turn");
        house.Host.Frames(1);
        Assert.False(house.Host.Shown(Front));
        Assert.True(house.Host.Shown(Back));
        var shown = Enumerable.Range(0, 6).Where(i => house.Host.Shown($"{Back}/mark-{i}"));
        Assert.Equal(Enumerable.Range(0, marks), shown);
        Assert.Equal(47, house.Room.nowTalk);
    }

    [Fact]
    public void Opening_the_calendar_again_shows_its_front()
    {
        using var house = new House(0);
        Open(house, 22);
        house.Host.Tap($"{Front}/turn");
        house.Host.Frames(1);
        // The turn drew a remark, so its talk box is closed before the exit is tapped. The
        // calendar is left with its back showing, and that must not last into the next visit.
        house.TapTalkBox();
        house.TapExit(22, 0);
        Open(house, 22);
        Assert.True(house.Host.Shown(Front));
        Assert.False(house.Host.Shown(Back));
    }

    /// <summary>
    /// The number of marks is 12 plus the games completed, held at 100: 7 games give 19, 88 give
    /// exactly 100 and 200 give no more.
    /// </summary>
    [Theory]
    [InlineData(0, 12)]
    [InlineData(1, 13)]
    [InlineData(7, 19)]
    [InlineData(88, 100)]
    [InlineData(200, 100)]
    public void The_tally_sheet_shows_twelve_marks_and_one_for_each_completed_game(int lifeCount, int marks)
    {
        using var house = new House(0);
        house.State.LifeCount = lifeCount;
        Open(house, 38);
        Assert.Equal(marks, Enumerable.Range(0, 100).Count(i => house.Host.Shown($"{house.View(38)}/mark-{i}")));
        Assert.True(house.Host.Shown($"{house.View(38)}/mark-{marks - 1}"));
    }

    /// <summary>
    /// Texts that are easily spoilt on the way to a file and back: characters of more than one
    /// UTF-16 unit and joined emoji, mixed line ends and a tab, right-to-left script, and 10,000
    /// letters. They are compared exactly, so one kind of line end may not become another.
    /// </summary>
    public static TheoryData<string> DiaryTexts => new()
    {
        "Day 2. The host laughed at the kettle.",
        "Tea 🍵, a wave 👋🏽 and a family 👨‍👩‍👧",
        "first line\nsecond line\n\nafter a blank one\r\nand a tab\there",
        "שלום, مرحبا and 日記 side by side",
        string.Concat(Enumerable.Range(0, 10_000).Select(i => (char)('a' + i % 26))),
    };

    /// <summary>Taps a node's centre as a player would, failing when something else would take the tap.</summary>
    private static void TapNode(House house, Node node)
    {
        Assert.Same(node, house.Host.Engine.Input.HitTest(node.WorldCenter));
        house.Host.Tap(node.WorldCenter.X, node.WorldCenter.Y);
    }

    /// <summary>Opens the diary from the desk and sends its message away, as a player must to reach the pages.</summary>
    private static void OpenDiary(House house)
    {
        house.TapObject(Wordhouse.Minigames.ReadableView.DiaryObject);
        house.Host.Seconds(2.1);
        TapNode(house, house.Room.menuController.SystemMassageCloseButton);
        house.Host.Seconds(2.1);
    }

    [Theory]
    [MemberData(nameof(DiaryTexts))]
    public void The_diary_keeps_what_was_written_through_a_restart(string text)
    {
        // A fresh folder for each run keeps the rows and earlier runs from reading each other's
        // diary.
        string folder = Path.Combine(Path.GetTempPath(), "wordhouse-diary-" + Guid.NewGuid().ToString("N"));
        try
        {
            using (var house = new House(Views.Study, folder))
            {
                OpenDiary(house);
                house.Host.Type($"{Diary}/Spread/Diary_Textbox_0", text);
                house.Host.Type($"{Diary}/Spread/Diary_Textbox_1", "the other page");
                house.Host.Tap($"{Diary}/Diary_Close");
                house.Host.Frames(1);
                Assert.False(house.Host.Shown(Diary));
                Assert.Equal(text, house.SavedFile().GetProperty("Diary_text_0").GetString());
            }
            // The first house is disposed by now, so the text shown here has to come from the
            // folder the two share.
            using (var house = new House(Views.Study, folder))
            {
                OpenDiary(house);
                Assert.Equal(text, house.Host.Text($"{Diary}/Spread/Diary_Textbox_0"));
                Assert.Equal("the other page", house.Host.Text($"{Diary}/Spread/Diary_Textbox_1"));
            }
        }
        finally
        {
            // Runs after a failed assertion as well; the folder may not exist if the failure came
            // before anything was written.
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void The_diary_opens_over_the_study_with_its_message_and_closes_back_to_the_desk()
    {
        using var house = new House(Views.Study);
        house.TapObject(Wordhouse.Minigames.ReadableView.DiaryObject);
        house.Host.Frames(1);
        Assert.True(house.Host.Shown(Diary));
        Assert.False(house.Room.ObjList[Wordhouse.Minigames.ReadableView.DiaryObject].Active);
        Assert.Equal(house.DB.SystemMassage[3], house.Room.menuController.SystemMassage_Text.Text);
        Assert.True(house.Room.menuController.SystemMassageCloseButton.ActiveInHierarchy);
        house.Host.Seconds(2.1);
        // Tapped with the message still up, to show that closing the diary takes the message's
        // close control away with it.
        house.Host.Tap($"{Diary}/Diary_Close");
        house.Host.Frames(1);
        Assert.False(house.Host.Shown(Diary));
        Assert.True(house.Room.ObjList[Wordhouse.Minigames.ReadableView.DiaryObject].Active);
        Assert.False(house.Room.menuController.SystemMassageCloseButton.ActiveInHierarchy);
    }

    [Fact]
    public void A_page_left_is_saved_and_opening_the_diary_again_brings_back_the_saved_pages_over_unsaved_typing()
    {
        using var house = new House(Views.Study);
        OpenDiary(house);
        house.Host.Type($"{Diary}/Spread/Diary_Textbox_0", "kept");
        // Moving to the other page is what saves the one just left; the typing that follows stays
        // unsaved.
        house.Host.Tap($"{Diary}/Spread/Diary_Textbox_1");
        Assert.Equal("kept", house.SavedFile().GetProperty("Diary_text_0").GetString());
        house.Host.Type($"{Diary}/Spread/Diary_Textbox_0", " and more");
        Assert.Equal("kept and more", house.Host.Text($"{Diary}/Spread/Diary_Textbox_0"));
        // Called with the diary already open: it loads the save over the text box, so " and more"
        // is lost.
        house.Room.mInigameController.Diary_Opne();
        Assert.Equal("kept", house.Host.Text($"{Diary}/Spread/Diary_Textbox_0"));
    }

    [Fact]
    public void Enter_starts_a_new_line_on_a_page()
    {
        using var house = new House(Views.Study);
        OpenDiary(house);
        house.Host.Type($"{Diary}/Spread/Diary_Textbox_0", "one");
        house.Host.Key(Key.Enter);
        // Goes to the input and not to a named box, so it also shows that Enter left the focus on
        // the page.
        house.Host.Engine.Input.TextTyped("two");
        Assert.Equal("one\ntwo", house.Host.Text($"{Diary}/Spread/Diary_Textbox_0"));
    }

    [Fact]
    public void Every_second_look_at_the_stove_draws_the_host_s_word()
    {
        using var house = new House(0);
        var lines = new List<int>();
        for (int look = 0; look < 4; look++)
        {
            house.TapObject(RoomController.StoveObject);
            house.Host.Frames(1);
            // Read before the talk box is closed; the first and third looks leave no line, the
            // second and fourth give 340.
            lines.Add(house.Room.nowTalk);
            house.TapTalkBox();
        }
        Assert.Equal([DB.None, 340, DB.None, 340], lines);
    }

    [Fact]
    public void Every_third_touch_of_the_host_s_body_draws_a_word()
    {
        using var house = new House(0);
        var body = house.Character.Charactor.Children.OfType<Image>().First(part => part.Name == "body-0");
        var lines = new List<int>();
        for (int touch = 0; touch < 6; touch++)
        {
            var point = house.ReachablePoint(body) ?? throw new InvalidOperationException("the host's body cannot be touched");
            house.Host.Tap(point.X, point.Y);
            house.Host.Frames(1);
            lines.Add(house.Room.nowTalk);
            // Cleared by hand, or the 345 from the third touch would still be there to read after
            // the fourth.
            house.Room.nowTalk = DB.None;
        }
        Assert.Equal([DB.None, DB.None, 345, DB.None, DB.None, 345], lines);
    }

    /// <summary>
    /// The rows stand on the edges of each span: 0 and 6, 7 and 12, 13 and 18 have a line, each
    /// span at its own view, while 19 and 25 have none.
    /// </summary>
    [Theory]
    [InlineData(43, 0, 84)]
    [InlineData(43, 6, 84)]
    [InlineData(44, 7, 85)]
    [InlineData(44, 12, 85)]
    [InlineData(45, 13, 86)]
    [InlineData(45, 18, 86)]
    [InlineData(45, 19, DB.None)]
    [InlineData(45, 25, DB.None)]
    public void The_window_draws_the_host_s_word_for_the_time_of_day(int view, int time, int line)
    {
        using var house = new House(view);
        house.State.NowTime = time;
        TapGlass(house, view);
        Assert.Equal(line, house.Room.nowTalk);
    }

    private static void TapGlass(House house, int view)
    {
        var glass = (Image)house.Host.Get($"{house.View(view)}/Glass");
        var point = house.ReachablePoint(glass) ?? throw new InvalidOperationException("the glass cannot be tapped");
        house.Host.Tap(point.X, point.Y);
        house.Host.Frames(1);
    }

    [Theory]
    [InlineData("card-judgement", 87)]
    [InlineData("card-lovers", 88)]
    public void A_tarot_card_draws_the_host_s_word(string card, int line)
    {
        using var house = new House(0);
        Open(house, 25);
        var picture = (Image)house.Host.Get($"{house.View(25)}/{card}");
        var point = house.ReachablePoint(picture)!.Value;
        house.Host.Tap(point.X, point.Y);
        house.Host.Frames(1);
        Assert.Equal(line, house.Room.nowTalk);
    }

    [Fact]
    public void The_seated_host_says_nothing_of_the_window_the_cards_or_the_calendar()
    {
        using var house = new House(Views.LivingRoom);
        house.SeatTheHost();
        foreach (int view in new[] { 43, 25, 22 })
        {
            house.Room.RoomMove(view, false);
            house.Host.Frames(1);
            if (view == 43) TapGlass(house, 43);
            else if (view == 25)
            {
                house.Host.Tap($"{house.View(25)}/card-judgement");
                house.Host.Tap($"{house.View(25)}/card-lovers");
            }
            else house.Host.Tap($"{Front}/turn");
            house.Host.Frames(1);
            Assert.Equal(DB.None, house.Room.nowTalk);
        }
        // The calendar was the last view, and it did turn: sitting silences the remark and leaves
        // the control working.
        Assert.True(house.Host.Shown(Back));
    }
}
