/*
 * Follows an inspection from the tap to the save: the words and their sounds in the talk box, the
 * lighting of the pictures, the host's face, and the marks in memory and on disk. TapObject walks
 * to the thing's view when needed and taps a part of it that shows. Tests that count or time
 * sounds take SoundMark before the tap and read SoundsSince after it. In the word columns 999
 * stands for no word. Memory and file are checked apart, because a met word reaches the file later
 * than the thing it names.
 */
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Tests.Rooms;

/// <summary>Tapping the things of the house: the reveal, the lit object, what is marked and what is saved.</summary>
public class InspectionTests
{
    private const string Box = "TalkLayer/TalkArea/TalkBox/Box";

    /// <summary>
    /// The box has three word slots, 0 to 2, each with its own WordText and RubiText beneath it.
    /// </summary>
    private static string Word(int i) => $"{Box}/Word{i}";

    [Fact]
    public void A_three_word_name_with_punctuation_is_revealed_at_0_a_quarter_a_half_and_six_tenths_of_a_second()
    {
        using var house = new House(1);
        // Takes the lowest-numbered thing that has a second word, a third word and punctuation, so
        // the test follows the data instead of a fixed number. First throws if no thing fits.
        int number = house.DB.RoomObjData_word_2.Keys.Order().First(k =>
            house.DB.RoomObjData_word_1[k] != 999 && house.DB.RoomObjData_word_2[k] != 999 && house.DB.RoomObjData_symbols[k] != "");
        int mark = house.SoundMark();
        double start = house.Host.Engine.Time;
        house.TapObject(number);
        Assert.True(house.Host.Shown(Box));
        Assert.Equal(RoomController.HostName, house.Host.Text($"{Box}/NameTag/TalkuserName"));
        house.Host.Seconds(1.5);

        var sounds = house.SoundsSince(mark).ToList();
        // The tap sounds once, then each of the three words and the punctuation sounds as it
        // appears. Skipping the first entry lines the rest up with the due times.
        Assert.Equal(["TapSound", "MessageSound", "MessageSound", "MessageSound", "MessageSound"], sounds.Select(s => s.Clip));
        double[] due = [0, 0.25, 0.5, 0.6];
        var times = sounds.Skip(1).Select(s => s.Time - start).ToList();
        // Times count from before the tap, so the slack of 0.034 seconds has to cover any frames
        // the tap takes: a sound due at 0.25 may come up to 0.284, but never early.
        for (int i = 0; i < 4; i++) Assert.InRange(times[i], due[i], due[i] + 0.034);
        for (int i = 0; i < 3; i++)
        {
            int id = i switch { 0 => house.DB.RoomObjData_word_0[number], 1 => house.DB.RoomObjData_word_1[number], _ => house.DB.RoomObjData_word_2[number] };
            Assert.Equal(house.DB.word[id], house.Host.Text($"{Word(i)}/WordText"));
        }
        Assert.Equal(house.DB.RoomObjData_symbols[number], house.Host.Text($"{Box}/Talk_symbols"));
    }

    [Fact]
    public void A_one_word_name_shows_one_widget_no_punctuation_and_one_message_sound()
    {
        using var house = new House(0);
        int mark = house.SoundMark();
        house.TapObject(4);
        house.Host.Seconds(1);
        Assert.True(house.Host.Shown(Word(0)));
        Assert.False(house.Host.Shown(Word(1)));
        Assert.False(house.Host.Shown(Word(2)));
        Assert.False(house.Host.Shown($"{Box}/Talk_symbols"));
        // The parts the name lacks are passed over without a sound, not only hidden.
        Assert.Single(house.SoundsSince(mark), s => s.Clip == "MessageSound");
    }

    [Fact]
    public void A_missing_second_word_does_not_stop_the_third()
    {
        using var house = new House(0);
        house.DB.RoomObjData_word_1[9] = 999;
        house.TapObject(9);
        // At 0.45 seconds the missing word's turn at 0.25 is over and the third word's at 0.5 has
        // not come: the gap keeps its time and does not pull the third word forward.
        house.Host.Seconds(0.45);
        Assert.Equal("", house.Host.Text($"{Word(2)}/WordText"));
        house.Host.Seconds(0.6);
        Assert.False(house.Host.Shown(Word(1)));
        Assert.True(house.Host.Shown(Word(2)));
        Assert.Equal(house.DB.word[45], house.Host.Text($"{Word(2)}/WordText"));
    }

    [Fact]
    public void The_inspected_thing_is_lit_and_everything_else_dimmed_until_the_box_closes()
    {
        using var house = new House(0);
        house.TapObject(9);
        Assert.Equal(Color.White, house.Room.ObjList[9].Color);
        // Things 1 and 112 are samples of the thing list; the backgrounds and close-ups are
        // checked in full.
        Assert.Equal(RoomController.DimmedColor, house.Room.ObjList[1].Color);
        Assert.Equal(RoomController.DimmedColor, house.Room.ObjList[112].Color);
        Assert.All(house.Room.BackGroundObjList.Concat(house.Room.ZoomObjList), image => Assert.Equal(RoomController.DimmedColor, image.Color));

        // The box is closed without waiting for the reveal to finish, and the three words must be
        // hidden all the same.
        house.TapTalkBox();
        Assert.False(house.Host.Shown("TalkLayer/TalkArea"));
        Assert.All(house.Room.ObjList.Concat(house.Room.BackGroundObjList), image => Assert.Equal(Color.White, image.Color));
        Assert.All(new[] { 0, 1, 2 }, i => Assert.False(house.Host.Shown(Word(i))));
    }

    [Theory]
    [InlineData(111, "face-1", "eye-rough")]
    [InlineData(119, "face-2", "eye-anger")]
    [InlineData(9, "face-0", "eye-idel")]
    public void The_host_names_a_thing_with_the_thing_s_own_face(int number, string face, string eye)
    {
        using var house = new House(1);
        house.TapObject(number);
        house.Host.Frames(2);
        Assert.True(house.Character.Face.ActiveInHierarchy);
        Assert.Equal(face, house.Character.Face.Art?.Group);
        // Only the start of the eye's group name is compared, so whatever follows the expression
        // in it does not matter.
        Assert.StartsWith(eye, ((Image)house.Character.Eye.Target).Art?.Group);
    }

    [Fact]
    public void The_thing_and_its_words_are_marked_met_and_the_words_reach_the_save_with_the_next_inspection()
    {
        using var house = new House(0);
        house.TapObject(5);
        house.Host.Seconds(1);
        Assert.Equal(1, house.SavedMapEntry("RoomObj_Flag", 5));
        Assert.Equal((1, 1), (house.State.Word_Flag[81], house.State.Word_Flag[14]));
        // Thing 5 is on disk at once, but its words 81 and 14 are so far marked only in memory.
        Assert.Equal((0, 0), (house.SavedMapEntry("Word_Flag", 81), house.SavedMapEntry("Word_Flag", 14)));

        house.TapObject(4);
        Assert.Equal((1, 1), (house.SavedMapEntry("Word_Flag", 81), house.SavedMapEntry("Word_Flag", 14)));
        // The second inspection has carried 81 and 14 to disk, while 83 still reads 0 there: word
        // marks trail the file by one inspection.
        Assert.Equal(0, house.SavedMapEntry("Word_Flag", 83));
    }

    /// <summary>
    /// Each of the three flags is enough by itself to refuse the tap. The box opened for thing 22
    /// stays up without its words, 22 keeps its light, and 24 makes no sound and is not marked on
    /// disk.
    /// </summary>
    [Theory]
    [InlineData("seated")]
    [InlineData("tutorial")]
    [InlineData("ending")]
    public void A_refused_tap_only_clears_the_words_and_punctuation_of_the_open_box(string situation)
    {
        using var house = new House(2);
        house.TapObject(22);
        house.Host.Seconds(1);
        switch (situation)
        {
            case "seated": house.Room.Nadim_sit_Flag = true; break;
            case "tutorial": house.Room.TutorialFlag = true; break;
            default: house.Room.IventEnding_Flag = true; break;
        }
        // Taken after the first inspection, so that silence is asked only of the refused tap.
        int mark = house.SoundMark();
        house.TapObject(24);
        house.Host.Seconds(1);
        Assert.Empty(house.SoundsSince(mark));
        Assert.True(house.Host.Shown(Box));
        Assert.All(new[] { 0, 1, 2 }, i => Assert.False(house.Host.Shown(Word(i))));
        Assert.Equal("", house.Host.Text($"{Box}/Talk_symbols"));
        Assert.Equal(0, house.SavedMapEntry("RoomObj_Flag", 24));
        Assert.Equal(Color.White, house.Room.ObjList[22].Color);
    }

    [Fact]
    public void The_seated_host_is_the_one_thing_that_can_be_inspected_while_seated()
    {
        using var house = new House(2);
        house.SeatTheHost();
        // The seated host passes the guard that refuses thing 22 further down, with the same flag
        // set for both taps.
        house.TapObject(RoomController.SeatedHostObject);
        house.Host.Seconds(1);
        Assert.True(house.Host.Shown(Word(0)));
        Assert.Equal(house.DB.word[house.DB.RoomObjData_word_0[RoomController.SeatedHostObject]], house.Host.Text($"{Word(0)}/WordText"));
        Assert.Equal(1, house.SavedMapEntry("RoomObj_Flag", RoomController.SeatedHostObject));
        int mark = house.SoundMark();
        house.TapObject(22);
        Assert.Empty(house.SoundsSince(mark));
        Assert.Equal(0, house.SavedMapEntry("RoomObj_Flag", 22));
    }

    [Fact]
    public void Every_second_look_at_the_wood_stove_draws_a_comment()
    {
        using var house = new House(2);
        // Counts the comment by its line in the engine's log, so the test depends on that wording.
        // After one, two and three looks the count is 0, 1 and 1: the third look begins a new
        // pair.
        int Comments() => house.Host.Engine.Log.Lines.Count(line => line.EndsWith("Talk_call : 340", StringComparison.Ordinal));
        house.TapObject(RoomController.StoveObject);
        Assert.Equal(0, Comments());
        house.TapObject(RoomController.StoveObject);
        Assert.Equal(1, Comments());
        Assert.Equal(340, house.Room.nowTalk);
        house.TapObject(RoomController.StoveObject);
        Assert.Equal(1, Comments());
    }

    [Fact]
    public void The_player_s_notes_show_under_the_words_of_a_named_thing()
    {
        using var house = new House(0);
        // Notes are kept by word id and not by thing, so the ids of thing 9's words are looked up
        // first.
        int first = house.DB.RoomObjData_word_0[9], second = house.DB.RoomObjData_word_1[9];
        house.State.Word_Rubi[first] = "kettle?";
        house.State.Word_Rubi[second] = "";
        house.TapObject(9);
        house.Host.Seconds(1);
        Assert.True(house.Host.Shown($"{Word(0)}/RubiText"));
        Assert.Equal("kettle?", house.Host.Text($"{Word(0)}/RubiText"));
        Assert.Equal("", house.Host.Text($"{Word(1)}/RubiText"));
        Assert.Equal(house.DB.word[second], house.Host.Text($"{Word(1)}/WordText"));
    }

    [Fact]
    public void A_word_s_bar_takes_its_colour_tag_and_a_hidden_word_s_bar_keeps_its_colour()
    {
        using var house = new House(0);
        // A tag is an index into colorParet: 0 takes its first colour and 2 its third.
        house.State.Word_Color[42] = 0;
        house.State.Word_Color[113] = 2;
        house.TapObject(1);
        house.Host.Seconds(1);
        Assert.True(house.Room.TalkWordColorBar[0].ActiveInHierarchy && house.Room.TalkWordColorBar[1].ActiveInHierarchy);
        Assert.Equal(house.DB.colorParet[0], house.Room.TalkWordColorBar[0].Color);
        Assert.Equal(house.DB.colorParet[2], house.Room.TalkWordColorBar[1].Color);
        house.TapTalkBox();
        // Thing 4 has one word, so slot 1 is hidden and its bar is not coloured anew. A bar's
        // colour means something only while the bar is active.
        house.TapObject(4);
        house.Host.Seconds(1);
        Assert.False(house.Room.TalkWordColorBar[1].ActiveInHierarchy);
        Assert.Equal(house.DB.colorParet[2], house.Room.TalkWordColorBar[1].Color);
    }

    [Fact]
    public void The_notebook_s_replay_marks_the_thing_seen_and_writes_nothing()
    {
        using var house = new House(1);
        // The whole text of the file is kept, so any change to any key would show.
        var before = File.ReadAllText(Path.Combine(house.Host.DataFolder, "SaveFile.es3"));
        house.Room.WordScene_Opne(9);
        house.Host.Seconds(1);
        Assert.Equal(1, house.State.RoomObj_Flag[9]);
        Assert.True(house.Host.Shown(house.View(0)));
        // The view of thing 9 is shown, yet the player still counts as being in room 1.
        Assert.Equal(1, house.Room.nowRoom);
        Assert.Equal(before, File.ReadAllText(Path.Combine(house.Host.DataFolder, "SaveFile.es3")));
    }

    [Fact]
    public void Every_object_is_a_tappable_picture_in_the_view_that_holds_it()
    {
        using var house = new House(1);
        // Things that cannot be tapped are gathered first, so that one run names them all.
        var untappable = new List<string>();
        foreach (var (number, view) in house.DB.RoomObjData_room.Where(row => row.Key < 130).OrderBy(row => row.Key))
        {
            // Undoes the round before: an open box or a seated host left over could cover the next
            // picture. Things 87 to 89 are reached with the seated host's switch on, the others
            // with it off.
            house.Room.CloseTalk();
            house.Room.Nadim_sit_Flag = false;
            house.Room.RoomObj_NadimSwitch(number is >= 87 and <= 89);
            house.Room.RoomMove(view, false);
            house.Host.Frames(1);
            var picture = house.Room.ObjList[number];
            // The calendar's back shows its marks when the calendar is turned.
            if (number == Wordhouse.Rooms.HouseViews.CalendarBackMarks) house.Room.mInigameController.Calendar_BackOpne();
            // A picture hangs directly under its view, except on the storeroom shelf and the
            // calendar's back, where one more node lies between and the grandparent is compared.
            Assert.Same(house.Room.RoomList[view], picture.Parent is { Name: "Room4_shelf" or "CalendarBack" } side ? side.Parent : picture.Parent);
            // ReachablePoint tries a grid of points across the picture; null means that none of
            // them hit the picture itself.
            if (house.ReachablePoint(picture) is null) untappable.Add($"obj-{number} in view {view}");
        }
        Assert.Empty(untappable);
    }
}
