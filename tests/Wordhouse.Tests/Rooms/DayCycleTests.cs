/*
 * Checks what a turn of the day and the story events leave behind: state fields, the view shown,
 * the event number in TalkIvent_Flag, sounds and the save file. Each test builds its own House in
 * one view and sets the state the event depends on. It then calls the event or taps as a player
 * would, and steps frames or seconds until the effect is due. How far the clock moves before an
 * assertion is therefore part of what is tested. SavedInt and SavedFile read the file on disk,
 * while State reads memory, and the two can differ.
 */
using Wordhouse.Data;
using Wordhouse.Rooms;

namespace Wordhouse.Tests.Rooms;

/// <summary>The turn of the day and the story events that the room controller starts.</summary>
public class DayCycleTests
{
    /// <summary>
    /// Day 34 is the last of a month and month 11 the last of a year, both counted from 0: (34, 5)
    /// turns into (0, 6) and (34, 11) into (0, 0). LifeDay is counted apart from the calendar, here
    /// from 2 to 3, and NowTime falls from 19 to 0.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 4, 5)]
    [InlineData(34, 5, 0, 6)]
    [InlineData(34, 11, 0, 0)]
    public void Sleep_counts_the_day_and_wraps_the_month(int day, int month, int nextDay, int nextMonth)
    {
        using var house = new House(Views.Bedroom);
        house.State.NowDay = day;
        house.State.NowMonth = month;
        house.State.LifeDay = 2;
        house.State.NowTime = 19;
        house.Room.Sleep(false);
        // For day 34 memory already holds 0 here, while the file, checked next, still holds 35.
        Assert.Equal((nextDay, nextMonth, 3, 0), (house.State.NowDay, house.State.NowMonth, house.State.LifeDay, house.State.NowTime));
        // The wrap reaches the save with the morning's next save of the time.
        Assert.Equal(day + 1, house.SavedInt("NowDay"));
    }

    [Fact]
    public void Sleep_clears_the_day_s_dishes_the_host_s_enough_and_the_bed_time_block()
    {
        using var house = new House(Views.Bedroom);
        house.Room.mInigameController.CoockingCount = 5;
        house.Character.enough = true;
        house.Room.SleepIventFlag = true;
        house.State.Diary_text_0 = "a page";
        house.Room.Sleep(false);
        Assert.Equal((0, false, false), (house.Room.mInigameController.CoockingCount, house.Character.enough, house.Room.SleepIventFlag));
        // The page was set only in memory, so finding it on disk shows that a save had been
        // written by the time Sleep returned.
        Assert.Equal("a page", house.SavedFile().GetProperty("Diary_text_0").GetString());
    }

    /// <summary>
    /// The change falls between 12, which offers no bed, and 13, which does.
    /// </summary>
    [Theory]
    [InlineData(6, false)]
    [InlineData(12, false)]
    [InlineData(13, true)]
    [InlineData(18, true)]
    public void The_bedroom_offers_bed_once_night_has_fallen(int time, bool offered)
    {
        using var house = new House(Views.Bedroom);
        house.State.NowTime = time;
        // The frames let the view take up the new NowTime before the control is read.
        house.Host.Frames(2);
        Assert.Equal(offered, house.Host.Get(BedControl).Active);
    }

    /// <summary>
    /// One tap both begins narration 6 and takes the control away, which leaves nothing to tap a
    /// second time.
    /// </summary>
    [Fact]
    public void Going_to_bed_begins_the_bed_time_narration_and_blocks_the_doors()
    {
        using var house = new House(Views.Bedroom);
        house.State.NowTime = 14;
        house.Host.Frames(2);
        house.Host.Tap(BedControl);
        house.Host.Frames(2);
        Assert.Equal(6, house.Room.TalkIvent_Flag);
        Assert.True(house.Room.SleepIventFlag);
        Assert.False(house.Host.Get(BedControl).Active);
    }

    /// <summary>
    /// The path has the form that House.View builds, RoomScene/Room plus the view number, so it
    /// must change with the scene's node names.
    /// </summary>
    private const string BedControl = "RoomScene/Room0/GoToBed";

    /// <summary>
    /// Dream n shows view FirstDream + n and narrates event 600 + n, so dream 3 leads to 603. One
    /// frame and 3.9 seconds after the start the narration must not have begun; 0.2 seconds more
    /// takes the clock past four.
    /// </summary>
    [Theory]
    [InlineData(0, "BeachSound")]
    [InlineData(1, null)]
    [InlineData(3, "WarSound")]
    [InlineData(4, null)]
    public void A_dream_shows_its_view_then_its_narration_after_four_seconds(int dream, string? sound)
    {
        using var house = new House(Views.Bedroom);
        int mark = house.SoundMark();
        house.Room.StartSequence(house.Room.DreamIvent_Call(dream));
        house.Host.Frames(1);
        Assert.Equal(Views.FirstDream + dream, house.Room.nowRoom);
        Assert.True(house.Room.DreemIventFlag);
        Assert.False(house.Room.TalkBox.Active);
        Assert.False(house.Character.CaractorActiveFlag);
        // A row with a null sound makes no claim of silence; it only leaves the check out.
        if (sound is not null) Assert.Contains(sound, house.SoundsSince(mark).Select(s => s.Clip));
        house.Host.Seconds(3.9);
        Assert.NotEqual(600 + dream, house.Room.TalkIvent_Flag);
        house.Host.Seconds(0.2);
        Assert.Equal(600 + dream, house.Room.TalkIvent_Flag);
    }

    [Fact]
    public void A_dream_number_out_of_range_only_hides_the_talk_and_the_host()
    {
        using var house = new House(Views.Bedroom);
        house.Room.StartSequence(house.Room.DreamIvent_Call(5));
        // Five seconds outlast the four that a valid dream waits, so a narration that was merely
        // late would be caught here.
        house.Host.Seconds(5);
        Assert.Equal(Views.Bedroom, house.Room.nowRoom);
        Assert.True(house.Room.DreemIventFlag);
        Assert.Equal(DB.None, house.Room.TalkIvent_Flag);
    }

    /// <summary>
    /// The flag steps forward only: at 0 the study stays quiet, at 1 entering begins talk 72 and
    /// moves the flag to 2, and at 2 it stays quiet again. The 2 must also be on disk, or the talk
    /// would return after a restart.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 2, true)]
    [InlineData(2, 2, false)]
    public void Entering_the_study_after_the_hidden_door_is_found_the_host_waits_there_once(int flag, int after, bool talks)
    {
        using var house = new House(Views.Hall);
        house.State.HideDoor_OpneFlag = flag;
        house.TapExit(Views.Hall, Views.Study);
        house.Host.Frames(2);
        Assert.Equal(talks ? 72 : DB.None, house.Room.TalkIvent_Flag);
        Assert.Equal(after, house.State.HideDoor_OpneFlag);
        if (talks) Assert.Equal(2, house.SavedInt("HideDoor_OpneFlag"));
    }

    [Theory]
    [InlineData(false, 7)]
    [InlineData(true, 0)]
    public void The_visit_begins_on_the_night_of_day_four_with_seven_knocks_and_not_after_it(bool over, int knocks)
    {
        using var house = new House(Views.LivingRoom);
        house.State.LifeDay = 4;
        house.State.NowTime = 12;
        house.Room.IventVisit_EndFlag = over;
        int mark = house.SoundMark();
        house.TapExit(Views.LivingRoom, Views.Hall);
        // Five seconds are long enough for the whole run of knocks, and an eighth within that time
        // would fail the count.
        house.Host.Seconds(5);
        Assert.Equal(knocks, house.SoundsSince(mark).Count(s => s.Clip == "KnockSound"));
        if (over) return;
        Assert.Equal(14, house.Room.TalkIvent_Flag);
        Assert.Equal("horror", house.Room.BGM.NowBGM);
        // Read to its end, the narration marks the visit as begun, which keeps the trigger from firing again.
        for (int i = 0; i < 10 && house.Room.TalkIvent_Flag == 14; i++)
        {
            // The wait gives the line time to appear before its button is tapped. The loop ends as
            // soon as the flag leaves 14; ten passes are only a cap, so the number of lines in the
            // narration may change.
            house.Host.Seconds(2.1);
            var control = house.Room.menuController.SystemTalkMoveButton;
            house.Host.Tap(control.WorldCenter.X, control.WorldCenter.Y);
        }
        Assert.True(house.Room.IventVisit_Flag);
    }

    [Fact]
    public void The_relationship_question_seats_the_host_behind_the_wipe()
    {
        using var house = new House(Views.Hall);
        house.Room.mInigameController.CoockingCount = 3;
        house.Room.RelationshipIvent_Call();
        // Two seconds let the wipe run. Behind it the walking host is swapped for the seated one,
        // and the cooking count of 3 goes back to 0.
        house.Host.Seconds(2);
        Assert.True(house.Room.Nadim_sit_Flag);
        Assert.True(house.Room.IventRelationship_Flag);
        Assert.False(house.Character.CaractorActiveFlag);
        Assert.Equal(0, house.Room.mInigameController.CoockingCount);
        Assert.True(house.Room.ObjList[RoomController.SeatedHostObject].Active);
    }

    [Fact]
    public void The_seated_host_s_tap_on_the_relationship_evening_begins_its_talk_in_the_living_room_view()
    {
        using var house = new House(Views.LivingRoom);
        house.SeatTheHost();
        // SeatTheHost only seats her, without the event, so its flag is set by hand. With the
        // flag, a tap on her leads to talk 24 and she gets up.
        house.Room.IventRelationship_Flag = true;
        house.TapObject(RoomController.SeatedHostObject);
        house.Host.Seconds(2.1);
        Assert.Equal(Views.LivingTalk, house.Room.nowRoom);
        Assert.Equal(24, house.Room.TalkIvent_Flag);
        Assert.False(house.Room.Nadim_sit_Flag);
    }

    [Fact]
    public void The_seventh_morning_begins_the_ending_and_shuts_the_house()
    {
        using var house = new House(Views.Bedroom);
        // The ending is called directly and LifeDay is left alone, so this covers what the call
        // does, not the morning on which it comes.
        house.Room.EndIvent_Call();
        house.Host.Frames(2);
        Assert.True(house.Room.IventEnding_Flag);
        Assert.Equal(Views.MorningTalk, house.Room.nowRoom);
        Assert.Equal(31, house.Room.TalkIvent_Flag);
    }

    [Fact]
    public void The_true_endings_wipe_the_life_clean()
    {
        using var house = new House(Views.MorningTalk);
        house.State.Diary_text_0 = "kept";
        house.State.LifeCount = 4;
        house.Room.EndTrue0Ivent_Call();
        house.Host.Frames(1);
        Assert.True(house.Room.IventEnding0_Flag);
        Assert.Equal(Views.Restaurant, house.Room.nowRoom);
        // The values come from the file and not from State: the wipe has to be written out within
        // the call and its one frame. LifeCount goes from 4 to -1.
        Assert.Equal((-1, 5, ""), (house.SavedInt("LifeCount"), house.SavedInt("NowMonth"), house.SavedFile().GetProperty("Diary_text_0").GetString()));
    }

    /// <summary>
    /// Like the first true ending it leaves LifeCount at -1 on disk, but it stays in the
    /// MorningTalk view with talk 70 instead of leading to the restaurant.
    /// </summary>
    [Fact]
    public void The_second_true_ending_returns_to_the_bedside_for_its_last_talk()
    {
        using var house = new House(Views.MorningTalk);
        house.Room.EndTrue1Ivent_Call();
        house.Host.Frames(2);
        Assert.Equal(Views.MorningTalk, house.Room.nowRoom);
        Assert.Equal(70, house.Room.TalkIvent_Flag);
        Assert.Equal(-1, house.SavedInt("LifeCount"));
    }
}
