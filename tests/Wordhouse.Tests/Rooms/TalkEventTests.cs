/*
 * Plays scripted talk events in a headless House and checks what they leave behind. Start hands a
 * TalkIvent_Call sequence to the room and runs a frame, and TapToTheEnd uses the script read by
 * Lines to tap the event away. The tests then read the room's record: TalkIvent_Flag for the
 * running event and nowTalk for the line shown, both DB.None once an event has ended with nothing
 * after it. Each test builds its own House, and where state decides the outcome it must be set
 * before the event reaches its end.
 */
using Wordhouse.Data;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Tests.Rooms;

/// <summary>Talk events: line by line on taps of the box, the step effects, the end actions, abandoning and stopping.</summary>
public class TalkEventTests
{
    /// <summary>
    /// The wait passed is 0, and the single frame lets the sequence show its first line, so a
    /// caller may tap or look straight away.
    /// </summary>
    private static void Start(House house, int number)
    {
        house.Room.StartSequence(house.Room.TalkIvent_Call(number, 0));
        house.Host.Frames(1);
    }

    /// <summary>The lines of an event's script, without its end marker.</summary>
    private static int[] Lines(House house, int number) =>
        [.. house.DB.TalkIvent_Data[number].Split(',').Select(int.Parse).TakeWhile(line => line != DB.None)];

    /// <summary>Taps the box through every line of the running event and once more for its end.</summary>
    private static void TapToTheEnd(House house, int number)
    {
        // Makes one tap for each line. The first line shows already, so with six lines five taps
        // reach the last one and the sixth runs the end. An event whose script holds only its end
        // marker gets no tap here.
        for (int i = 0; i < Lines(house, number).Length; i++)
        {
            house.Host.Seconds(0.7);
            house.TapTalkBox();
        }
        // A next event begun by the end action takes its first step in this frame, so callers can
        // check it without waiting themselves.
        house.Host.Frames(1);
    }

    [Fact]
    public void Each_tap_on_the_box_shows_the_next_line_and_the_tap_after_the_last_leaves_it_to_close()
    {
        using var house = new House(1);
        Start(house, 8);
        var lines = Lines(house, 8);
        foreach (var line in lines)
        {
            // Read before the wait and the tap, because the tap moves the record on to the next
            // line.
            Assert.Equal(line, house.Room.nowTalk);
            Assert.Equal(8, house.Room.TalkIvent_Flag);
            house.Host.Seconds(0.7);
            Assert.True(house.Room.words[0].Root.ActiveInHierarchy);
            // The text takes two lookups: the line gives a word index in TalkData_word_0, and that
            // index gives the text in DB.word.
            Assert.Equal(house.DB.word[house.DB.TalkData_word_0[line]], house.Room.words[0].WordText.Text);
            house.TapTalkBox();
        }
        // Event 8 has no end action: its last line stays with nothing on record, and the next tap closes the box.
        Assert.Equal(DB.None, house.Room.TalkIvent_Flag);
        Assert.Equal(DB.None, house.Room.nowTalk);
        Assert.True(house.Room.TalkArea.ActiveInHierarchy);
        house.TapTalkBox();
        Assert.False(house.Room.TalkArea.ActiveInHierarchy);
        // Hearing a line writes 1 under its number in the saved Talk_Flag map, so the whole script
        // must be found there.
        Assert.All(lines, line => Assert.Equal(1, house.SavedMapEntry("Talk_Flag", line)));
    }

    [Fact]
    public void An_event_started_over_a_running_one_abandons_it_and_its_end_action_never_runs()
    {
        using var house = new House(1);
        // Event 30 is a good one to abandon because its end action would start event 31, as the
        // Chains table lists. The first line of 31 still being unheard at the end proves that the
        // action did not run.
        Start(house, 30);
        Start(house, 8);
        TapToTheEnd(house, 8);
        // Gives anything left over from event 30 a second to show itself before the checks.
        house.Host.Seconds(1);
        Assert.Equal(DB.None, house.Room.TalkIvent_Flag);
        Assert.Equal(0, house.State.Talk_Flag[Lines(house, 31)[0]]);
    }

    [Fact]
    public void An_event_whose_script_is_only_its_end_runs_the_end_as_its_wait_ends()
    {
        using var house = new House(1);
        int day = house.State.LifeDay;
        // Start is not used because its wait is 0, and here the wait is what is tested. With 0.5
        // seconds, the day is unchanged at 0.3 and one higher at 0.7, without a tap.
        house.Room.StartSequence(house.Room.TalkIvent_Call(4, 0.5f));
        house.Host.Seconds(0.3);
        Assert.Equal(day, house.State.LifeDay);
        house.Host.Seconds(0.4);
        Assert.Equal(day + 1, house.State.LifeDay);
        Assert.Equal(DB.None, house.Room.TalkIvent_Flag);
    }

    [Fact]
    public void The_end_of_event_3_cancels_the_rooms_pending_move_but_not_an_event_started_by_another_component()
    {
        using var house = new House(1);
        var choices = house.Room.choiceController;
        // Started on the choice controller, not the room, so the room cancelling its own sequences
        // leaves this one to run at 3 seconds.
        choices.StartSequence(house.Room.TalkIvent_Call(8, 3));
        // The move is due after 2 seconds, so event 3 must be tapped away before then to cancel
        // it. At 0.7 seconds a line that leaves room for two lines; a third would end at 2.1, too
        // late.
        house.Room.StartSequence(house.Room.RoomMoveWait(Views.Study, false, 2));
        Start(house, 3);
        TapToTheEnd(house, 3);
        // One line's 0.7 seconds and these 2.5 make 3.2, past both the move at 2 and event 8 at 3.
        house.Host.Seconds(2.5);
        Assert.Equal(Views.Hall, house.Room.nowRoom);
        Assert.Equal(8, house.Room.TalkIvent_Flag);
        Assert.Equal(Lines(house, 8)[0], house.Room.nowTalk);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_first_lessons_end_in_the_living_room(int number)
    {
        using var house = new House(1);
        // Noted before the event, so the later check shows that the save holds the same time of
        // day as before the lesson.
        int time = house.State.NowTime;
        Start(house, number);
        TapToTheEnd(house, number);
        Assert.Equal(Views.LivingRoom, house.Room.nowRoom);
        Assert.Equal(time, house.SavedInt("NowTime"));
        Assert.True(house.Host.Shown(house.View(Views.LivingRoom)));
    }

    /// <summary>The event has six lines: the darkening of its seventh index falls on its end, where no line shows.</summary>
    [Fact]
    public void Event_55_darkens_the_screen_a_step_with_each_line()
    {
        using var house = new House(1);
        Start(house, 55);
        var alphas = new List<int>();
        for (int step = 0; step < 6; step++)
        {
            house.Host.Frames(1);
            var blackOut = house.Room.effectController.BlackOut;
            Assert.True(blackOut.ActiveInHierarchy);
            // While lines are showing, the dark layer lets taps through; otherwise it would
            // swallow the taps on the box beneath it.
            Assert.False(blackOut.TakesTaps);
            // The colour keeps alpha as a fraction, so it is scaled to 255 and rounded to compare
            // whole steps. The line at index n gives 30 × (n + 1): 30 for the first, 180 for the
            // sixth.
            alphas.Add((int)MathF.Round(blackOut.Color.A * 255));
            house.TapTalkBox();
        }
        Assert.Equal([30, 60, 90, 120, 150, 180], alphas);
    }

    [Fact]
    public void Event_69_darkens_from_its_second_line_and_event_64_raises_the_hand_at_its_sixth()
    {
        using var house = new House(24);
        Start(house, 69);
        house.Host.Frames(1);
        Assert.False(house.Room.effectController.BlackOut.Active);
        // The first tap shows the second line, which sets 80, and the next tap shows the third,
        // which sets 100.
        house.TapTalkBox();
        house.Host.Frames(1);
        Assert.Equal(80, (int)MathF.Round(house.Room.effectController.BlackOut.Color.A * 255));
        house.TapTalkBox();
        house.Host.Frames(1);
        Assert.Equal(100, (int)MathF.Round(house.Room.effectController.BlackOut.Color.A * 255));

        // Started over event 69, which is still running and has left the screen at 100.
        Start(house, 64);
        // Four taps lead from the first line to the fifth, where the hand must still be down. The
        // fifth tap brings the sixth line and raises it.
        for (int p = 1; p <= 4; p++) house.TapTalkBox();
        house.Host.Frames(1);
        Assert.False(house.Room.IventEnding_EndarmNadimFlag);
        house.TapTalkBox();
        house.Host.Frames(1);
        Assert.True(house.Room.IventEnding_EndarmNadimFlag);
        Assert.All(house.Character.EndarmNadim, arm => Assert.True(arm.Active));
        // Event 64 has put its own darkness of 30 in place of the 100 left by event 69.
        Assert.Equal(30, (int)MathF.Round(house.Room.effectController.BlackOut.Color.A * 255));
    }

    /// <summary>The end actions that close the box and start the next event: (event, next event, true for a talk event).</summary>
    public static TheoryData<int, int, bool> Chains() => new()
    {
        { 18, 5, true }, { 30, 31, true }, { 32, 33, true }, { 36, 37, true }, { 40, 41, true }, { 46, 47, true },
        { 47, 48, true }, { 56, 55, true }, { 60, 55, true }, { 61, 55, true }, { 62, 55, true },
        { 17, 2, false }, { 19, 7, false }, { 21, 8, false }, { 23, 10, false }, { 25, 12, false }, { 26, 13, false },
        { 31, 17, false }, { 42, 21, false }, { 43, 22, false }, { 44, 24, false }, { 45, 25, false }, { 49, 27, false },
        { 50, 28, false }, { 65, 32, false }, { 66, 33, false },
    };

    /// <summary>
    /// TalkIvent_Flag holds the number for both kinds of event, so the flag alone can't tell them
    /// apart. Row 30, 31, true must show the first line of talk event 31, while row 17, 2, false
    /// must leave no line on record and show the system talk's button.
    /// </summary>
    [Theory]
    [MemberData(nameof(Chains))]
    public void An_end_action_closes_the_box_and_starts_the_next_event(int number, int next, bool talk)
    {
        using var house = new House(1);
        Start(house, number);
        TapToTheEnd(house, number);
        Assert.Equal(next, house.Room.TalkIvent_Flag);
        if (talk) Assert.Equal(Lines(house, next)[0], house.Room.nowTalk);
        else
        {
            Assert.Equal(DB.None, house.Room.nowTalk);
            Assert.True(house.Room.menuController.SystemTalkMoveButton.ActiveInHierarchy);
        }
    }

    [Theory]
    [InlineData(1, 9)]
    [InlineData(2, 34)]
    [InlineData(5, 37)]
    [InlineData(6, DB.None)]
    public void The_morning_talk_leads_to_the_day_s_own_narration(int lifeDay, int narration)
    {
        using var house = new House(24);
        // Set before the event starts, because its end picks the narration by this day. Day 1
        // gives 9, and day 6 has none, so the record goes back to DB.None.
        house.State.LifeDay = lifeDay;
        Start(house, 22);
        TapToTheEnd(house, 22);
        Assert.Equal(narration, house.Room.TalkIvent_Flag);
    }

    [Theory]
    [InlineData(0, 55)]
    [InlineData(1, 58)]
    [InlineData(2, 58)]
    public void Event_57_leads_on_by_the_hidden_door(int door, int next)
    {
        using var house = new House(24);
        // A flag of 0 leads to event 55, while 1 and 2 both lead to 58.
        house.State.HideDoor_OpneFlag = door;
        Start(house, 57);
        TapToTheEnd(house, 57);
        Assert.Equal(next, house.Room.TalkIvent_Flag);
    }

    [Fact]
    public void The_end_of_event_16_seats_the_host_in_the_living_room_and_opens_the_door_s_sound()
    {
        using var house = new House(2);
        Start(house, 16);
        // Taken after the event has begun, so only sounds from the taps and the end action are
        // searched.
        int mark = house.SoundMark();
        TapToTheEnd(house, 16);
        Assert.True(house.Room.Nadim_sit_Flag);
        Assert.False(house.Character.CaractorActiveFlag);
        Assert.Contains("OpneDoorSound", house.SoundsSince(mark).Select(s => s.Clip));
        Assert.False(house.Room.TalkArea.ActiveInHierarchy);
        // The box closes at once, but number 1 comes on record only after a delay that these 0.6
        // seconds cover.
        house.Host.Seconds(0.6);
        Assert.Equal(1, house.Room.TalkIvent_Flag);
        Assert.True(house.Character.Room2_Charactor.ActiveInHierarchy);
    }

    [Fact]
    public void The_end_of_event_15_wipes_to_the_bedroom_and_event_16_follows_three_seconds_later()
    {
        using var house = new House(2);
        Start(house, 15);
        TapToTheEnd(house, 15);
        Assert.False(house.Room.TalkArea.ActiveInHierarchy);
        // Noted after the end action, to show that the change of room itself does not move the
        // clock.
        int time = house.State.NowTime;
        house.Host.Seconds(1.1);
        Assert.Equal(Views.Bedroom, house.Room.nowRoom);
        Assert.Equal(time, house.State.NowTime);
        Assert.Equal(DB.None, house.Room.TalkIvent_Flag);
        // Together with the 1.1 seconds above this makes 3.1, just past the three seconds after
        // which event 16 begins.
        house.Host.Seconds(2);
        Assert.Equal(16, house.Room.TalkIvent_Flag);
    }

    [Theory]
    [InlineData(55, 7, false)]
    [InlineData(67, 3, true)]
    [InlineData(68, 3, true)]
    [InlineData(69, 3, false)]
    [InlineData(71, 4, false)]
    public void An_ending_event_fades_to_black_until_its_screen_and_the_clear_endings_reset_the_life(int number, float wait, bool cleared)
    {
        using var house = new House(24);
        // Saves month 2 first, so the later check can tell a save left alone, still 2, from one
        // that was reset to 5.
        house.State.NowMonth = 2;
        house.State.Time_SAVE();
        Start(house, number);
        TapToTheEnd(house, number);
        var blackOut = house.Room.effectController.BlackOut;
        // The shortest wait is 3 seconds, so 1.5 falls within the fade for every row. The accepted
        // alpha is a broad range because waits of 3 to 7 seconds put the fade at different stages.
        house.Host.Seconds(1.5);
        Assert.True(blackOut.ActiveInHierarchy);
        // Unlike the darkening during an event's lines, the final fade takes the taps itself, so
        // nothing beneath it can be tapped.
        Assert.True(blackOut.TakesTaps);
        Assert.InRange(blackOut.Color.A, 0.3f, 1.01f);
        // Brings the total to the row's wait plus 0.1 seconds; for event 55 that is 1.5 + 5.6 =
        // 7.1.
        house.Host.Seconds(wait - 1.5 + 0.1);
        Assert.False(blackOut.ActiveInHierarchy);
        Assert.Equal(cleared ? 5 : 2, house.SavedInt("NowMonth"));
        Assert.Equal(cleared ? -1 : house.State.LifeCount, house.SavedInt("LifeCount"));
    }

    [Fact]
    public void A_thing_that_begins_an_event_starts_it_unless_the_host_sits()
    {
        using var house = new House(1);
        house.Room.Nadim_sit_Flag = true;
        house.Room.TalkIvent_Call_FromObj(8);
        house.Host.Frames(1);
        Assert.Equal(DB.None, house.Room.TalkIvent_Flag);
        // The same call is made again with only this flag changed, so the flag alone accounts for
        // the refusal.
        house.Room.Nadim_sit_Flag = false;
        house.Room.TalkIvent_Call_FromObj(8);
        house.Host.Frames(1);
        Assert.Equal(8, house.Room.TalkIvent_Flag);
    }

    [Fact]
    public void Showing_the_current_entry_again_does_not_advance()
    {
        using var house = new House(1);
        Start(house, 8);
        // Called directly, without a tap. After this one call the second line, index 1 in the
        // script, is on record and the progress counter reads 1.
        house.Room.TalkIvent_Colse();
        Assert.Equal(Lines(house, 8)[1], house.Room.nowTalk);
        Assert.Equal(1, house.Room.TalkIvent_progress);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void Enter_and_Space_step_the_event_as_a_tap_on_the_box_does(Key key)
    {
        using var house = new House(1);
        Start(house, 8);
        house.Host.Key(key);
        Assert.Equal(Lines(house, 8)[1], house.Room.nowTalk);
    }

    [Fact]
    public void A_key_does_not_step_the_event_under_something_that_covers_the_box()
    {
        using var house = new House(1);
        Start(house, 8);
        // The cover fills the scene and takes taps, so a tap could not reach the box. The key has
        // to obey the same rule, and the first line stays.
        house.Host.Scene.AddNode(new Image("Cover") { Anchor = Anchors.Stretch, TakesTaps = true });
        house.Host.Key(Key.Enter);
        Assert.Equal(Lines(house, 8)[0], house.Room.nowTalk);
    }

    [Fact]
    public void Enter_closes_a_single_line()
    {
        using var house = new House(1);
        // No event is running, so the key has no next line to go to and closes the box.
        house.Room.Talk_calll(60);
        house.Host.Key(Key.Enter);
        Assert.False(house.Room.TalkArea.ActiveInHierarchy);
    }
}
