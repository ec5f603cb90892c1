/*
 * Plays the night, the new day's banner and the shooting star on a test screen and checks the
 * panel states against the room, the clock and the talk event they lead to. LifeDay is set before
 * an effect starts, because together with the dream flag it decides whether the night lifts into a
 * morning, a dream or the ending, or stays. Most waits come in pairs, one stopping just short of a
 * change and one just past it, so a changed duration fails on one side or the other.
 */
using System.Numerics;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Tests.Effects;

/// <summary>The night and the morning that follows it, the new day's banner with its marks, and the shooting star.</summary>
public class DayNightTests
{
    private const int Bedroom = 0;
    private const int NightWindow = 45;

    /// <summary>The game in a room, on a given day of the life, as the night is about to fall.</summary>
    private static Screen OnDay(int lifeDay, int room = 2)
    {
        var screen = new Screen(room);
        // For a night the number is the day that is ending, so 1 leads to the first dream. For the
        // banner 0 is titled DAY 1.
        screen.House.State.LifeDay = lifeDay;
        return screen;
    }

    /// <summary>A point where a tap reaches a thing of the room shown now, before any effect covers it.</summary>
    private static Vector2 PointOnAThing(Screen screen)
    {
        var house = screen.House;
        int view = house.Room.nowRoom;
        // Takes the first object of this view with a reachable point. First throws if the view has
        // none, so a test fails here and not later with a meaningless point.
        return house.DB.RoomObjData_room.Where(p => p.Value == view)
            .Select(p => house.ReachablePoint(house.Room.ObjList[p.Key])).First(point => point is not null)!.Value;
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_night_without_a_dream_falls_for_3_s_and_lifts_over_the_bedroom_with_the_morning_talk_2_s_later(int lifeDay, bool dimmed)
    {
        using var screen = OnDay(lifeDay);
        var fx = screen.Effects;
        var room = screen.House.Room;
        // Read before the night, because the night itself moves NowTime on by one.
        int time = screen.House.State.NowTime;
        var thing = PointOnAThing(screen);
        screen.Start(fx.nightEffect(0, false));
        screen.Host.Frames(2);
        Assert.Equal((true, "night_Start"), (fx.nightPanel.Target.Active, fx.nightPanel.State));
        Assert.Same(fx.nightPanel.Target, screen.TapTarget(thing.X, thing.Y));

        // Together with the two frames this is 2.93 s, just before the night lifts at 3 s, so the
        // old room must still be there.
        screen.Host.Seconds(2.9);
        Assert.Equal((2, "night_Start"), (room.nowRoom, fx.nightPanel.State));
        screen.Host.Seconds(0.2);
        Assert.Equal(("night_End", Bedroom, time + 1, false), (fx.nightPanel.State, room.nowRoom, screen.House.State.NowTime, room.TalkBox.Active));
        Assert.Equal(dimmed, fx.BlackOut.Active);
        // The dimming is an alpha of 100 out of 255, about 0.39, and must let taps through to the
        // bedroom.
        if (dimmed) Assert.Equal((100 / 255f, false), (fx.BlackOut.Color.A, fx.BlackOut.TakesTaps));
        // The morning talk is event 22, and it must wait until the night panel has gone.
        Assert.NotEqual(22, room.TalkIvent_Flag);

        // This reaches about 4.9 s, and the next wait about 5.1 s, on either side of the panel's
        // end at 5 s.
        screen.Host.Seconds(1.8);
        Assert.True(fx.nightPanel.Target.Active);
        screen.Host.Seconds(0.2);
        Assert.Equal((false, 22), (fx.nightPanel.Target.Active, room.TalkIvent_Flag));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void A_night_with_the_dream_flag_up_to_the_fifth_day_lifts_into_the_dream_and_brings_no_morning(int lifeDay)
    {
        using var screen = OnDay(lifeDay);
        var fx = screen.Effects;
        screen.Start(fx.nightEffect(0, true));
        screen.Host.Seconds(3.1);
        Assert.Equal((true, "night_End"), (fx.nightPanel.Target.Active, fx.nightPanel.State));
        // The lift into a dream takes 3 s and not 2, so the panel is still there at 5.9 s and gone
        // at 6.1 s.
        screen.Host.Seconds(2.8);
        Assert.True(fx.nightPanel.Target.Active);
        screen.Host.Seconds(0.2);
        Assert.False(fx.nightPanel.Target.Active);
        // Dreams lie in consecutive views: day 1 opens FirstDream and day 5 opens FirstDream + 4.
        // The false values show that no banner, guard or dimming of a morning came along.
        Assert.Equal((Views.FirstDream + lifeDay - 1, false, false, false), (screen.House.Room.nowRoom, fx.GuardPanel.Active, fx.DayEffect_Panel.Root.Active, fx.BlackOut.Active));
        Assert.True(screen.House.Room.DreemIventFlag);
    }

    [Fact]
    public void The_night_that_ends_the_sixth_day_dreams_nothing_and_its_morning_starts_the_ending_at_once()
    {
        using var screen = OnDay(6);
        var fx = screen.Effects;
        var room = screen.House.Room;
        // The dream flag is set, but on this day it must not lead to a dream.
        screen.Start(fx.nightEffect(0, true));
        screen.Host.Seconds(2.9);
        Assert.True(fx.nightPanel.Target.Active);
        // Here the panel goes as soon as the night has fallen, at about 3.1 s, without the 2 or 3
        // s of lifting that other nights have.
        screen.Host.Seconds(0.2);
        // The morning passes through the bedroom on its way to the bedside, where the ending begins.
        Assert.Equal((Views.MorningTalk, false, "night_End"), (room.nowRoom, fx.nightPanel.Target.Active, fx.nightPanel.State));
        Assert.Equal(1, screen.House.State.NowTime);
        Assert.True(room.IventEnding_Flag);
        Assert.False(fx.BlackOut.Active);
        Assert.True(fx.DayEffect_Panel.Root.Active);
        screen.Host.Seconds(3);
        Assert.Equal(31, room.TalkIvent_Flag);
    }

    [Fact]
    public void Past_the_last_day_a_dreaming_night_stays_over_the_screen()
    {
        using var screen = OnDay(7);
        var fx = screen.Effects;
        screen.Start(fx.nightEffect(0, true));
        // Other nights lift after 3 s, so ten seconds show that this one stays in its falling
        // state, with the room unchanged.
        screen.Host.Seconds(10);
        Assert.Equal((true, "night_Start", 2), (fx.nightPanel.Target.Active, fx.nightPanel.State, screen.House.Room.nowRoom));
        Assert.False(fx.GuardPanel.Active);
    }

    [Fact]
    public void The_night_darkens_the_screen_smoothly_and_lifts_smoothly_with_the_moon_climbing_away()
    {
        using var screen = OnDay(2);
        var fx = screen.Effects;
        var night = (Image)fx.nightPanel.Target;
        var moon = (Image)night.Children.Single(c => c.Name == "Moon");
        screen.Start(fx.nightEffect(0, false));
        // The night falls for 180 frames and lifts for 120. Recording 178 and then 118 keeps the
        // first list clear of the lift and the second clear of the moment the panel is hidden.
        var falling = screen.Record(() => night.Color.A, 178);
        var lifting = screen.Record(() => (night.Color.A, moon.LocalPosition.Y), 118);
        // Zipping the list with itself shifted by one pairs each frame with the next, so the alpha
        // may stand still but never drop.
        Assert.True(falling.Zip(falling.Skip(1)).All(p => p.Second >= p.First));
        Assert.Equal(1f, falling[^1], 3);
        // An even fade over 3 s would add about 0.006 a frame, so 0.03 leaves room for easing but
        // not for a visible jump.
        Assert.True(falling.Zip(falling.Skip(1)).All(p => p.Second - p.First < 0.03f), "the night falls in small steps");
        Assert.True(lifting.Zip(lifting.Skip(1)).All(p => p.Second.A <= p.First.A && p.Second.Y >= p.First.Y));
        Assert.Equal(0f, lifting[^1].A, 2);
    }

    /// <summary>
    /// Marks run from index 1 to 6 - lifeDay and the title shows lifeDay + 1. Day value 3 gives
    /// marks 1, 2, 3 and DAY 4, and 6 gives no marks.
    /// </summary>
    public static TheoryData<int, int[], string> Banners => new()
    {
        { 0, [1, 2, 3, 4, 5, 6], "DAY  1" },
        { 3, [1, 2, 3], "DAY  4" },
        { 5, [1], "DAY  6" },
        { 6, [], "DAY  7" },
    };

    [Theory]
    [MemberData(nameof(Banners))]
    public void The_banner_shows_one_mark_a_day_left_today_included_and_types_its_title_letter_by_letter(int lifeDay, int[] marks, string title)
    {
        using var screen = OnDay(lifeDay);
        var fx = screen.Effects;
        // An old title is planted so that the next check proves it is cleared at once, before the
        // first letter is typed.
        fx.DayEffect_Text.Text = "yesterday";
        screen.Start(fx.DayEffect_Opne(0));
        Assert.Equal("", fx.DayEffect_Text.Text);
        Assert.Equal(marks, Enumerable.Range(0, fx.DayEffect_Life.Length).Where(i => fx.DayEffect_Life[i].Active));
        // Mark 6 is the highest index in use, which needs an array of at least seven.
        Assert.True(fx.DayEffect_Life.Length >= 7);
        var typed = screen.Record(() => fx.DayEffect_Text.Text, 60).Distinct().Where(t => t != "");
        // The expected texts are the growing prefixes, and the two spaces count as letters: a
        // title of six characters gives six texts, from D to the whole.
        Assert.Equal(Enumerable.Range(1, title.Length).Select(n => title[..n]), typed);
    }

    [Fact]
    public void The_banner_slides_in_holds_off_taps_until_it_has_slid_away_and_brings_the_host_back()
    {
        using var screen = OnDay(2);
        var fx = screen.Effects;
        var banner = fx.DayEffect_Panel;
        // The host is closed and the flag lowered first, so that finding both up again shows the
        // banner did it.
        screen.House.Character.Charactor_Close();
        screen.House.Character.CaractorActiveFlag = false;
        var thing = PointOnAThing(screen);
        var before = screen.TapTarget(thing.X, thing.Y);

        screen.Start(fx.DayEffect_Opne(0));
        // The guard takes the tap from the very start, before the banner has reached its place.
        Assert.Same(fx.GuardPanel, screen.TapTarget(thing.X, thing.Y));
        screen.Host.Seconds(0.55);
        Assert.Equal(banner.inPosition, banner.Root.LocalPosition);
        Assert.True(screen.House.Character.CaractorActiveFlag && screen.House.Character.Charactor.Active);
        // This is 3.95 s in, with the banner already moving away but the guard still up. Both are
        // gone by 4.05 s.
        screen.Host.Seconds(3.4);
        Assert.True(fx.GuardPanel.Active && banner.Root.Active);
        Assert.NotEqual(banner.inPosition, banner.Root.LocalPosition);
        screen.Host.Seconds(0.1);
        Assert.False(fx.GuardPanel.Active || banner.Root.Active);
        Assert.Equal(banner.outPosition, banner.Root.LocalPosition);
        Assert.Same(before, screen.TapTarget(thing.X, thing.Y));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_shooting_star_falls_across_the_night_window_and_xlis_wishes_unless_seated(bool seated, bool talks)
    {
        using var screen = new Screen(NightWindow);
        var fx = screen.Effects;
        var room = screen.House.Room;
        // The host is seated before the star starts, since sitting is what holds back the talk at
        // the end.
        if (seated) screen.House.SeatTheHost();
        var star = (Image)fx.ShootingStar;
        screen.Start(fx.ShootingStarIn(0.5f));
        // Taps are held off during the half second of waiting too, while there is no star to see
        // yet.
        Assert.True(fx.GuardPanel.Active);
        Assert.False(star.Active);
        screen.Host.Seconds(0.52);
        // The star's motion is a state of the night animator, whose own panel has to stay hidden
        // meanwhile.
        Assert.Equal((true, "ShootingStar", false), (star.ActiveInHierarchy, fx.nightPanel.State, fx.nightPanel.Target.Active));
        Assert.Equal($"RoomScene/Room{NightWindow}/ShootingStar", star.Path);
        var path = screen.Record(() => new Vector2(star.LocalPosition.X, star.LocalPosition.Y), 60);
        Assert.True(path.Zip(path.Skip(1)).All(p => p.Second.X <= p.First.X && p.Second.Y <= p.First.Y), "the star falls down and to the left");
        Assert.True(Vector2.Distance(path[0], path[^1]) > 80);
        screen.Host.Seconds(0.3);
        Assert.False(fx.GuardPanel.Active || star.Active);
        // Event 6 is the wish, and it must be set only when the host is not seated.
        Assert.Equal(talks, room.TalkIvent_Flag == 6);
    }
}
