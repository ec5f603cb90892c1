/*
 * Checks moves between views, both by direct calls on the room controller and by taps on exits and
 * the talk box as a player makes them. Each test builds a house that starts in the given view at
 * time 0, sets the state it needs, moves, and compares three records that must agree: the view on
 * show, the state in memory and the saved values. A move either lets one hour pass or none, and
 * the hour decides the clock, the windows, bed time, the shooting star and the visit. Waits are
 * played out in frames, seconds or fixed steps of the game, so nothing depends on real time.
 */
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Tests.Rooms;

/// <summary>Walking the house: which room shows, what is remembered and saved, the time of day and its clock.</summary>
public class NavigationTests
{
    /// <summary>
    /// The first move costs an hour and replaces the hall. The second opens a view over the study,
    /// costs nothing and still saves the new view, so that LastRoom becomes 29 while NowTime stays
    /// 1.
    /// </summary>
    [Fact]
    public void A_move_with_time_shows_the_room_and_saves_the_room_and_the_time()
    {
        using var house = new House(1);
        house.Room.RoomMove_FromObj(3);
        Assert.True(house.Host.Shown(house.View(3)));
        Assert.False(house.Host.Shown(house.View(1)));
        Assert.Equal((3, 1), (house.Room.nowRoom, house.Room.BeforeRoom));
        Assert.Equal((3, 1), (house.SavedInt("LastRoom"), house.SavedInt("NowTime")));

        house.Room.RoomMove_FromObj_false(29);
        Assert.True(house.Host.Shown(house.View(29)));
        Assert.True(house.Host.Shown(house.View(3)), "the study shows beneath its jar's label");
        Assert.Equal((29, 1), (house.SavedInt("LastRoom"), house.SavedInt("NowTime")));
    }

    /// <summary>
    /// The last two values say whether the move costs an hour and whether the view left stays
    /// visible beneath. Opening 35 from the hall lays it over the hall, and going back from it is
    /// free, as are 9 to 8 and 29 to 3.
    /// </summary>
    [Theory]
    [InlineData(1, 3, true, false)]
    [InlineData(3, 1, true, false)]
    [InlineData(1, 0, true, false)]
    [InlineData(0, 1, true, false)]
    [InlineData(1, 2, true, false)]
    [InlineData(1, 4, true, false)]
    [InlineData(1, 5, true, false)]
    [InlineData(1, 8, true, false)]
    [InlineData(8, 1, true, false)]
    [InlineData(1, 35, false, true)]
    [InlineData(35, 1, false, false)]
    [InlineData(9, 8, false, false)]
    [InlineData(29, 3, false, false)]
    public void A_tap_on_a_way_out_shows_the_room_and_lets_time_pass_only_on_a_walk(int from, int to, bool walk, bool fromStaysBeneath)
    {
        using var house = new House(from);
        house.TapExit(from, to);
        Assert.True(house.Host.Shown(house.View(to)));
        Assert.Equal(fromStaysBeneath, house.Host.Shown(house.View(from)));
        Assert.Equal((to, walk ? 1 : 0), (house.Room.nowRoom, house.State.NowTime));
        Assert.Equal((to, walk ? 1 : 0), (house.SavedInt("LastRoom"), house.SavedInt("NowTime")));
    }

    [Fact]
    public void Walking_about_the_house_by_taps_lets_an_hour_pass_a_walk_and_turns_the_hall_clock()
    {
        using var house = new House(1);
        house.TapExit(1, 3);
        house.TapExit(3, 1);
        house.TapExit(1, 8);
        house.TapExit(8, 1);
        Assert.Equal(4, house.SavedInt("NowTime"));
        // Four walks from time 0 give -100 - 4 × 40 = -260.
        Assert.Equal(-260f, house.Room.clock.Rotation);
    }

    [Fact]
    public void Bed_time_comes_with_the_walk_that_reaches_19_and_the_ways_out_then_lead_nowhere()
    {
        using var house = new House(1);
        house.State.NowTime = 18;
        house.TapExit(1, 2);
        Assert.True(house.Host.Shown(house.View(2)));
        Assert.Equal((2, 19), (house.SavedInt("LastRoom"), house.SavedInt("NowTime")));
        // The exit is tapped as usual, but at time 19 the tap changes neither the view nor the
        // saved room and time.
        house.TapExit(2, 1);
        Assert.True(house.Host.Shown(house.View(2)));
        Assert.False(house.Host.Shown(house.View(1)));
        Assert.Equal((2, 19), (house.SavedInt("LastRoom"), house.SavedInt("NowTime")));
    }

    [Fact]
    public void Bed_time_comes_with_the_move_that_reaches_19_and_refuses_every_later_move()
    {
        using var house = new House(1);
        house.State.NowTime = 18;
        house.Room.RoomMove_FromObj(2);
        Assert.True(house.Host.Shown(house.View(2)));
        Assert.Equal((2, 19), (house.SavedInt("LastRoom"), house.SavedInt("NowTime")));
        Assert.True(house.Room.SleepIventFlag);

        // Tries a move that costs time and one that does not, since both must be refused. The room
        // in memory, the remembered room and the save have to stay as they were.
        house.Room.RoomMove_FromObj(1);
        house.Room.RoomMove(0, false);
        Assert.True(house.Host.Shown(house.View(2)));
        Assert.False(house.Host.Shown(house.View(1)));
        Assert.Equal((2, 2, 19), (house.Room.nowRoom, house.State.LastRoom, house.State.NowTime));
        Assert.Equal((2, 19), (house.SavedInt("LastRoom"), house.SavedInt("NowTime")));
    }

    /// <summary>
    /// Going from 3 to 9 remembers 3. Going on from 9 to 20 must not put 9 in its place, so
    /// BeforeRoom is still 3 at the end.
    /// </summary>
    [Fact]
    public void Only_rooms_of_the_house_are_remembered_to_go_back_to()
    {
        using var house = new House(3);
        house.Room.RoomMove(9, false);
        house.Room.RoomMove(20, false);
        Assert.Equal((20, 3), (house.Room.nowRoom, house.Room.BeforeRoom));
    }

    /// <summary>
    /// The angle is -100 - 40 × time and is not wrapped at a full turn: time 9 gives -460 and time
    /// 18 gives -820. The move passes false, so the hour set by the test is the one the clock
    /// shows.
    /// </summary>
    [Theory]
    [InlineData(0, -100f)]
    [InlineData(1, -140f)]
    [InlineData(9, -460f)]
    [InlineData(12, -580f)]
    [InlineData(18, -820f)]
    public void The_hall_clock_turns_a_ninth_of_a_turn_a_move(int time, float rotation)
    {
        using var house = new House(1);
        house.State.NowTime = time;
        house.Room.RoomMove(1, false);
        Assert.Equal(rotation, house.Room.clock.Rotation);
    }

    /// <summary>
    /// The rows are the first and last hours of each time of day: 0 to 6, 7 to 12 and 13 to 18. The
    /// move to the bedroom lets no time pass and is what applies the hour.
    /// </summary>
    [Theory]
    [InlineData(0, "morning")]
    [InlineData(6, "morning")]
    [InlineData(7, "evening")]
    [InlineData(12, "evening")]
    [InlineData(13, "knight")]
    [InlineData(18, "knight")]
    public void The_time_of_day_shows_its_own_things_and_windows(int time, string shown)
    {
        using var house = new House(0);
        house.State.NowTime = time;
        house.Room.RoomMove(0, false);
        var sets = new Dictionary<string, Node[]>
        {
            ["morning"] = house.Room.morning_obj,
            ["evening"] = house.Room.evening_obj,
            ["knight"] = house.Room.knight_obj,
        };
        // Looks at all three sets, so things left on show from another time of day fail the test
        // as surely as missing ones.
        foreach (var (time_, set) in sets)
            Assert.All(set, node => Assert.Equal(time_ == shown, node.Active));
        Assert.Equal($"window-{shown}", house.Room.room0_window.Art!.Value.Group);
        Assert.Equal($"town-{shown}", house.Room.room0_window_town.Art!.Value.Group);
        Assert.Equal(shown, house.Room.room8_window.Art!.Value.Group);
        Assert.Equal(shown, house.Room.room9_window.Art!.Value.Group);
    }

    /// <summary>
    /// Path of the control that opens a close-up. It sits inside the talk box, so it can only be
    /// seen or tapped while the box is open.
    /// </summary>
    private const string CloserLookControl = "TalkLayer/TalkArea/TalkBox/Box/CloserLook";

    [Fact]
    public void Naming_the_bedroom_window_offers_the_close_up_of_the_time_of_day()
    {
        using var house = new House(0);
        // Takes the first hour of each time of day with the view it should open. One house serves
        // all three turns, so each turn moves back to the bedroom first, which also applies the
        // new hour.
        foreach (var (time, view) in new[] { (0, 43), (7, 44), (13, 45) })
        {
            house.State.NowTime = time;
            house.Room.RoomMove(0, false);
            house.TapObject(3);
            house.Host.Frames(1);
            house.Host.Tap(CloserLookControl);
            Assert.True(house.Host.Shown(house.View(view)));
            Assert.Equal(view, house.Room.nowRoom);
            Assert.Equal(time, house.State.NowTime);
            // Opening the close-up also ends the talk: the box is gone and the pictures are back
            // to plain white, with no tint left from the naming.
            Assert.False(house.Host.Shown("TalkLayer/TalkArea"));
            Assert.All(house.Room.ZoomObjList, image => Assert.Equal(Color.White, image.Color));
        }
    }

    /// <summary>
    /// Thing 4 has no close-up and thing 9 has one. The line started last, by Talk_calll, comes
    /// after the control has been on show, so it also proves that the offer for thing 9 does not
    /// linger into other talk.
    /// </summary>
    [Fact]
    public void Only_a_thing_with_a_close_up_offers_one_and_only_while_it_is_named()
    {
        using var house = new House(0);
        house.TapObject(4);
        house.Host.Frames(1);
        Assert.False(house.Host.Shown(CloserLookControl));
        house.TapTalkBox();
        house.TapObject(9);
        house.Host.Frames(1);
        Assert.True(house.Host.Shown(CloserLookControl));
        house.TapTalkBox();
        house.Host.Frames(1);
        Assert.False(house.Host.Shown("TalkLayer/TalkArea"));
        house.Room.Talk_calll(79);
        house.Host.Frames(1);
        Assert.False(house.Host.Shown(CloserLookControl));
    }

    [Fact]
    public void The_notebook_s_replay_of_a_thing_offers_no_close_up()
    {
        using var house = new House(0);
        // The flag marks the notebook as replaying and must be set before the scene opens. Thing 9
        // is used because, when tapped in the room, it does offer a close-up, so its absence here
        // is due to the replay.
        house.Room.menuController.wordScene_Flag = true;
        house.Room.WordScene_Opne(9);
        house.Host.Seconds(1);
        Assert.True(house.Host.Shown("TalkLayer/TalkArea/TalkBox/Box"));
        Assert.False(house.Host.Shown(CloserLookControl));
    }

    [Fact]
    public void The_dial_lock_s_close_up_is_refused_from_the_talk_box_too()
    {
        using var house = new House(3);
        house.TapObject(66);
        house.Host.Frames(1);
        house.Host.Tap(CloserLookControl);
        house.Host.Seconds(1.5);
        Assert.Equal((3, 98), (house.Room.nowRoom, house.Room.nowTalk));
        Assert.True(house.Host.Shown(house.View(3)));
        Assert.False(house.Host.Shown(house.View(28)));
        // The refusal as the player sees it: the host's name, its words and the host's face of the line.
        const string box = "TalkLayer/TalkArea/TalkBox/Box";
        Assert.True(house.Host.Shown(box));
        Assert.Equal(RoomController.HostName, house.Host.Text($"{box}/NameTag/TalkuserName"));
        Assert.True(house.Host.Shown($"{box}/Word0"));
        Assert.Equal(house.DB.word[house.DB.TalkData_word_0[98]], house.Host.Text($"{box}/Word0/WordText"));
        Assert.Equal("!!", house.Host.Text($"{box}/Talk_symbols"));
        Assert.True(house.Character.Charactor.ActiveInHierarchy);
        Assert.Equal(("face-2", "eye-anger"), (house.Character.Face.Art?.Group, ((Image)house.Character.Eye.Target).Art?.Group));
        Assert.False(house.Host.Shown(CloserLookControl));
    }

    [Fact]
    public void Once_the_hidden_door_is_found_the_dial_lock_s_close_up_opens_from_the_talk_box()
    {
        using var house = new House(3);
        // This flag alone lifts the refusal; the host is still walking about.
        house.State.HideDoor_OpneFlag = 1;
        house.TapObject(66);
        house.Host.Frames(1);
        house.Host.Tap(CloserLookControl);
        Assert.True(house.Host.Shown(house.View(28)));
        Assert.False(house.Host.Shown("TalkLayer/TalkArea"));
        // Neither opening the close-up nor closing the talk box costs an hour.
        Assert.Equal((28, 0), (house.Room.nowRoom, house.State.NowTime));
        house.TapExit(28, 3);
        Assert.True(house.Host.Shown(house.View(3)));
    }

    /// <summary>
    /// Makes the same call twice in one house with only the sitting flag changed between them, so
    /// that flag alone accounts for the different result.
    /// </summary>
    [Fact]
    public void The_dial_lock_is_refused_while_the_host_walks_about_and_opens_while_the_host_sits()
    {
        using var house = new House(3);
        house.Room.RoomMove_FromObj_false(28);
        Assert.Equal((3, 98), (house.Room.nowRoom, house.Room.nowTalk));
        Assert.True(house.Host.Shown("TalkLayer/TalkArea/TalkBox/Box"));

        house.Room.Nadim_sit_Flag = true;
        house.Room.RoomMove_FromObj_false(28);
        Assert.Equal(28, house.Room.nowRoom);
    }

    /// <summary>
    /// The other way past the refusal, by a direct call: the found door is enough even though the
    /// host is not seated.
    /// </summary>
    [Fact]
    public void The_dial_lock_opens_once_the_hidden_door_is_found()
    {
        using var house = new House(3);
        house.State.HideDoor_OpneFlag = 1;
        house.Room.RoomMove_FromObj_false(28);
        Assert.Equal(28, house.Room.nowRoom);
    }

    /// <summary>The picture the seated host shows in the living room now.</summary>
    private static string SeatedPicture(House house) => ((Image)house.Character.Room2_Charactor).Art?.Group ?? "";

    [Theory]
    [InlineData(3, "idle")]
    [InlineData(4, "idle")]
    [InlineData(5, "sleep")]
    [InlineData(6, "sleep")]
    public void While_the_host_sits_time_stands_still_and_from_the_fifth_walk_the_seated_host_sleeps(int walks, string picture)
    {
        // The start depends on whether the count is odd or even, so that the walks before the last
        // end in the hall. Three walks go 1, 3, 1, 2 and four go 3, 1, 3, 1, 2.
        using var house = new House(walks % 2 == 0 ? 3 : 1);
        house.State.NowTime = 4;
        house.SeatTheHost();
        // Walks between the hall and the study, ending in the hall, then the last walk into the living room.
        for (int i = 0; i < walks - 1; i++) house.TapExit(house.Room.nowRoom, house.Room.nowRoom == 1 ? 3 : 1);
        house.TapExit(1, 2);
        house.Host.Seconds(0.1);
        // Four walks or more would have moved the hour to 8 or beyond; it must still be 4.
        Assert.Equal(4, house.State.NowTime);
        Assert.True(house.Host.Shown($"{house.View(2)}/Room2_Charactor"));
        // The seated host is a picture within the living room's view, so the walking figure has to
        // be hidden or the host would appear twice.
        Assert.False(house.Character.Charactor.ActiveInHierarchy);
        // Compares only the start of the picture's name, so any picture whose name begins with
        // idle or sleep will do.
        Assert.StartsWith(picture, SeatedPicture(house));
    }

    [Fact]
    public void The_two_presences_show_their_own_things_and_restart_the_seated_count()
    {
        using var house = new House(2);
        Assert.All(house.Room.NadimFalseObjct, node => Assert.False(node.Active));
        // A count other than zero, so that the switch to the walking host can be seen to clear it.
        house.Room.Nadim_sitTimeCount = 3;
        house.Room.RoomObj_NadimSwitch(true);
        Assert.All(house.Room.NadimFalseObjct, node => Assert.True(node.Active));
        Assert.Equal(0, house.Room.Nadim_sitTimeCount);
        Assert.False(house.Room.Nadim_sit_Flag);
    }

    /// <summary>
    /// The host's parent node tells where the host stands. View 24 moves the host within two
    /// frames, but for view 23 the change comes later: after 1 second the host is still at the
    /// previous spot, and after 1.6 seconds at the new one. Any other view, such as 2, brings the
    /// host back to the normal spot.
    /// </summary>
    [Fact]
    public void Every_move_but_the_talk_views_puts_the_walking_host_at_the_normal_spot()
    {
        using var house = new House(1);
        house.Room.RoomMove(24, false);
        house.Host.Frames(2);
        Assert.Equal("Position_MorningTalk", house.Character.Caractor.Parent!.Name);
        house.Room.RoomMove(23, false);
        house.Host.Seconds(1);
        Assert.Equal("Position_MorningTalk", house.Character.Caractor.Parent!.Name);
        house.Host.Seconds(0.6);
        Assert.Equal("Position_LivingTalk", house.Character.Caractor.Parent!.Name);
        house.Room.RoomMove(2, false);
        house.Host.Frames(2);
        Assert.Equal("Position_Normal", house.Character.Caractor.Parent!.Name);
    }

    [Fact]
    public void Entering_the_storeroom_stops_the_music()
    {
        using var house = new House(1);
        // Music has to be playing before the move, or finding it stopped would prove nothing. A
        // blank clip is enough for that.
        house.Host.Engine.Audio.Music.Clip = new SoundClip("tune", new float[4410]);
        house.Host.Engine.Audio.Music.Play();
        house.TapExit(1, 4);
        Assert.False(house.Host.Engine.Audio.Music.IsPlaying);
        Assert.Equal("", house.Room.BGM.NowBGM);
    }

    /// <summary>
    /// The replay lays view 22 over view 0 while nowRoom, the time and the save keep the hall. The
    /// way back depends on this, because it passes nowRoom as the room to return to.
    /// </summary>
    [Fact]
    public void The_notebook_s_replay_shows_a_room_without_changing_the_room_on_record()
    {
        using var house = new House(1);
        house.Room.RoomMoveForWordScene(22, false);
        Assert.True(house.Host.Shown(house.View(22)));
        Assert.True(house.Host.Shown(house.View(0)));
        Assert.Equal((1, 0, 1), (house.Room.nowRoom, house.State.NowTime, house.SavedInt("LastRoom")));

        house.Room.RoomMove_FromWordscene(house.Room.nowRoom, false);
        Assert.True(house.Host.Shown(house.View(1)));
        Assert.False(house.Host.Shown(house.View(22)));
    }

    /// <summary>
    /// The visit's lines run from 141 to 171, both included, and the rows stand on either side of
    /// each limit.
    /// </summary>
    [Theory]
    [InlineData(140, false)]
    [InlineData(141, true)]
    [InlineData(171, true)]
    [InlineData(172, false)]
    public void Back_from_the_notebook_s_replay_the_visitor_shows_only_during_the_visit_s_lines(int line, bool visitor)
    {
        using var house = new House(1);
        // The visitor is brought in before the replay in every row, so the rows that expect no
        // visitor show that the return hides one.
        house.Character.VisitCaractor_Opne();
        house.Room.nowTalk = line;
        house.Room.RoomMoveForWordScene(22, false);
        house.Room.RoomMove_FromWordscene(1, false);
        house.Host.Frames(1);
        Assert.Equal(visitor, house.Character.VisitCaractor.ActiveInHierarchy);
    }

    [Fact]
    public void A_life_s_end_counts_it_saves_and_returns_to_the_title()
    {
        using var house = new House(1);
        int lives = house.State.LifeCount;
        house.Room.GameEnd();
        // Read straight after the call, so the save is complete before the scene changes; the
        // title scene follows within two frames.
        Assert.Equal((lives + 1, 0), (house.SavedInt("LifeCount"), house.SavedInt("FirstGameFlag")));
        house.Host.Frames(2);
        Assert.Equal("Awake", house.Host.Scene.Name);
    }

    [Fact]
    public void A_new_game_hides_the_rooms_and_saves_a_fresh_first_day()
    {
        using var house = new House(3);
        house.State.NowTime = 9;
        house.State.LifeDay = 4;
        house.State.HideDoor_OpneFlag = 1;
        house.State.FirstGameFlag = 0;
        // Saves values that are clearly not those of a first day and checks that they arrived.
        // Otherwise the values found after GameStart might be mere defaults and not the result of
        // a reset.
        house.State.AllDataSave_toES3();
        Assert.Equal((9, 4, 1, 0), (house.SavedInt("NowTime"), house.SavedInt("LifeDay"), house.SavedInt("HideDoor_OpneFlag"), house.SavedInt("FirstGameFlag")));
        house.Room.GameStart();
        Assert.All(house.Room.RoomList, view => Assert.False(view.Active));
        Assert.False(house.Character.Charactor.Active);
        Assert.Equal((0, 0, 0, 1), (house.SavedInt("NowTime"), house.SavedInt("LifeDay"), house.SavedInt("HideDoor_OpneFlag"), house.SavedInt("FirstGameFlag")));
    }

    /// <summary>Runs fixed steps of the game, one a frame.</summary>
    private static void FixedSteps(House house, int count)
    {
        // Each frame is given exactly the length of one fixed step, so the number of frames equals
        // the number of fixed steps counted.
        for (int i = 0; i < count; i++) house.Host.Engine.Step((float)Engine.FixedStepSeconds);
    }

    /// <summary>
    /// The count runs out at step 150 whatever the hour, and UpdateFlag is then down. Only from
    /// time 12 does a star come of it, so time 11 ends its count with none.
    /// </summary>
    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    [InlineData(18, true)]
    public void A_shooting_star_shows_after_150_fixed_steps_at_the_night_window_from_time_12(int time, bool star)
    {
        using var house = new House(0);
        house.State.NowTime = time;
        house.Room.RoomMove(45, false);
        FixedSteps(house, 149);
        Assert.False(house.Room.ShootingStarFlag);
        FixedSteps(house, 1);
        Assert.Equal(star, house.Room.ShootingStarFlag);
        Assert.False(house.Room.UpdateFlag);
    }

    [Fact]
    public void Leaving_the_window_before_the_star_stops_the_count_and_the_notebook_s_replay_does_not()
    {
        using var house = new House(0);
        house.State.NowTime = 13;
        house.Room.RoomMove(45, false);
        FixedSteps(house, 100);
        // The replay must not disturb the count: 100 steps before it and 50 after make the 150
        // that bring the star.
        house.Room.RoomMoveForWordScene(2, false);
        FixedSteps(house, 50);
        Assert.True(house.Room.ShootingStarFlag);

        // The flag stays up once set, so it is lowered by hand before the second half. There a
        // real move after 100 steps drops the count, and 100 more bring nothing.
        house.Room.ShootingStarFlag = false;
        house.Room.RoomMove(45, false);
        FixedSteps(house, 100);
        house.Room.RoomMove(0, false);
        FixedSteps(house, 100);
        Assert.False(house.Room.ShootingStarFlag);
    }

    /// <summary>
    /// Follows the player's path to the window, where the neighbouring tests call RoomMove
    /// directly. Time 13 makes the talk box lead to view 45, and arriving that way must start the
    /// count as well.
    /// </summary>
    [Fact]
    public void The_night_window_opened_from_the_bedroom_s_talk_box_counts_down_to_its_star()
    {
        using var house = new House(0);
        house.State.NowTime = 13;
        house.TapObject(CloserLook.BedroomWindow);
        house.Host.Frames(1);
        house.Host.Tap(CloserLookControl);
        Assert.True(house.Host.Shown(house.View(45)));
        FixedSteps(house, 150);
        Assert.True(house.Room.ShootingStarFlag);
        Assert.False(house.Room.UpdateFlag);
    }

    /// <summary>
    /// Time 14 would bring a star if the host were walking about. While the host sits, the count
    /// still runs to its end, as the lowered UpdateFlag shows, but the star's flag is not raised.
    /// </summary>
    [Fact]
    public void A_star_seen_while_the_host_sits_sets_no_talk_to_come()
    {
        using var house = new House(0);
        house.State.NowTime = 14;
        house.Room.Nadim_sit_Flag = true;
        house.Room.RoomMove(45, false);
        FixedSteps(house, 150);
        Assert.False(house.Room.ShootingStarFlag);
        Assert.False(house.Room.UpdateFlag);
    }

    [Fact]
    public void Starting_in_a_room_shows_it_with_the_host_walking_about_and_nothing_black()
    {
        using var house = new House(8);
        Assert.True(house.Host.Shown(house.View(8)));
        Assert.False(house.Host.Shown("BlackOut"));
        Assert.False(house.Room.Nadim_sit_Flag);
        Assert.True(house.Character.Charactor.ActiveInHierarchy);
        Assert.Equal(0, house.State.NowTime);
    }

    [Fact]
    public void Every_stop_of_the_house_tour_shows_its_view()
    {
        using var house = new House(0);
        // All stops share one house, so each is shown from the state the one before it left. The
        // check asks for at least one active view after a short wait, not for a particular one.
        foreach (var stop in Wordhouse.Debug.HouseTour.Stops())
        {
            stop.Show(house.Room);
            house.Host.Seconds(0.1);
            Assert.Contains(house.Room.RoomList, view => view.Active);
        }
    }

    [Fact]
    public void The_stairs_below_the_storeroom_are_reached_only_once_the_shelf_has_slid_aside()
    {
        using var house = new House(4);
        var stairs = house.Host.Get($"{house.View(4)}/Exit7");
        // The exit exists from the start, but a hit test at its centre finds something other than
        // the exit until the shelf is moved.
        Assert.NotSame(stairs, house.Host.Engine.Input.HitTest(stairs.WorldCenter));
        house.Room.mInigameController.Room4_shelf_Set(true);
        house.Host.Tap($"{house.View(4)}/Exit7");
        house.Host.Frames(1);
        // Going down counts as a walk and costs an hour.
        Assert.Equal((7, 1), (house.Room.nowRoom, house.State.NowTime));
        house.Host.Tap($"{house.View(7)}/Exit4");
        Assert.Equal(4, house.Room.nowRoom);
    }

    [Fact]
    public void The_ways_out_step_aside_while_the_talk_box_is_open()
    {
        using var house = new House(2);
        string door = $"{house.View(2)}/Exit1";
        // Naming a thing opens the talk box, which takes the exits away; closing it brings them
        // back a frame later and returns the background pictures to plain white.
        house.TapObject(22);
        house.Host.Frames(1);
        Assert.False(house.Host.Shown(door));
        house.TapTalkBox();
        house.Host.Frames(1);
        house.Host.Tap(door);
        Assert.Equal(1, house.Room.nowRoom);
        Assert.All(house.Room.BackGroundObjList, image => Assert.Equal(Color.White, image.Color));
    }

    /// <summary>
    /// The wait is one second: nothing has moved at 0.9 and the move is done by 1.1. The second
    /// argument lets an hour pass, as the time of 1 shows.
    /// </summary>
    [Fact]
    public void A_delayed_move_waits_its_time()
    {
        using var house = new House(1);
        house.Room.StartSequence(house.Room.RoomMoveWait(3, true, 1f));
        house.Host.Seconds(0.9);
        Assert.Equal(1, house.Room.nowRoom);
        house.Host.Seconds(0.2);
        Assert.Equal((3, 1), (house.Room.nowRoom, house.State.NowTime));
    }

    /// <summary>
    /// The first row meets all the conditions, and each later row breaks exactly one of them: the
    /// day, the room, an event already running (999 stands for none), or an open notebook replay.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 999, false, true)]
    [InlineData(3, 1, 999, false, false)]
    [InlineData(4, 2, 999, false, false)]
    [InlineData(4, 1, 12, false, false)]
    [InlineData(4, 1, 999, true, false)]
    public void The_visit_is_called_on_the_night_of_day_4_in_the_hall_with_no_event_and_the_notebook_closed(
        int day, int room, int runningEvent, bool recalling, bool called)
    {
        using var house = new House(room);
        house.State.LifeDay = day;
        // The first hour of the night; the move below passes false so that it stays so.
        house.State.NowTime = 13;
        house.Room.TalkIvent_Flag = runningEvent;
        house.Room.menuController.wordScene_Flag = recalling;
        // Marks where the log stands, so that lines written while the house was being set up are
        // not counted.
        int before = house.Host.Engine.Log.Lines.Count;
        house.Room.RoomMove(room, false);
        var lines = house.Host.Engine.Log.Lines.Skip(before).ToList();
        // The day is logged in every row, which proves that the move got that far even where no
        // visit is called.
        Assert.Contains("life : " + day, lines);
        Assert.Equal(called, lines.Contains("call"));
    }
}
