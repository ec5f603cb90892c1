/*
 * Checks the two eyelids and the two sides of the talk frame by recording their fills frame by
 * frame. Eye_In shuts the lids, and Eye_Out opens them to a slit at fill 0.9, waits, opens them
 * further by the amount it is given, waits again and hides them. Flame_In fills the frame, and
 * FlameReset or a room move clears it. Both effects write one step a frame, so frame counts stand
 * for step counts.
 */
using Wordhouse.Effects;

namespace Wordhouse.Tests.Effects;

/// <summary>The eyelids of the waking scene and the frame of the talk views.</summary>
public class EyelidAndFrameTests
{
    private static (float Fill, bool Shown) Lids(EffectController fx)
    {
        // Both lids are compared on every read, so a test may treat the pair as one value and
        // still fail if they drift apart.
        Assert.Equal(fx.EyePanel[0].FillAmount, fx.EyePanel[1].FillAmount);
        Assert.Equal(fx.EyePanel[0].Active, fx.EyePanel[1].Active);
        return (fx.EyePanel[0].FillAmount, fx.EyePanel[0].Active);
    }

    [Fact]
    public void Shut_eyes_cover_the_screen_and_take_every_tap()
    {
        using var screen = new Screen(0);
        var fx = screen.Effects;
        screen.Start(fx.Eye_In(0));
        screen.Host.Frames(2);
        Assert.Equal((1f, true), Lids(fx));
        // The points are the centre, two far corners, and one just above and one just below the
        // line where the lids meet.
        foreach (var (x, y) in new[] { (0f, 0f), (-310f, 170f), (310f, -170f), (0f, 1f), (200f, -1f) })
            Assert.Contains(screen.TapTarget(x, y), fx.EyePanel);
    }

    [Fact]
    public void The_eyes_open_to_a_slit_in_20_steps_wait_a_second_open_fully_over_101_steps_wait_and_hide()
    {
        using var screen = new Screen();
        var fx = screen.Effects;
        screen.Start(fx.Eye_In(0));
        screen.Host.Frames(2);
        screen.Start(fx.Eye_Out(0, 1));
        var frames = screen.Record(() => Lids(fx), 300);

        var slit = Screen.Writes(frames.TakeWhile(f => f.Fill > 0.9f - Screen.Tolerance).Select(f => f.Fill));
        // Twenty steps of 0.005 lead from 1 to 0.9, which makes 21 values with the first.
        Screen.AssertSteps(1, -0.005f, 21, slit);
        int slitEnd = frames.FindIndex(f => MathF.Abs(f.Fill - 0.9f) < Screen.Tolerance);
        int secondStart = frames.FindIndex(f => f.Fill < 0.9f - Screen.Tolerance);
        Assert.InRange(secondStart - slitEnd, 60, 61);
        // Starts one frame early so that the slit's 0.9 is the first value.
        var opening = Screen.Writes(frames.Skip(secondStart - 1).Where(f => f.Shown).Select(f => f.Fill));
        Assert.Equal(0.9f, opening[0], 3);
        Assert.Equal(0f, opening[^1], 3);
        // Going from 0.9 to 0 by 0.01 gives 91 values, with one more allowed for rounding. The
        // loop has 101 steps, so the last ones leave the fill at 0.
        Assert.InRange(opening.Count, 91, 92);
        int hidden = frames.FindIndex(f => !f.Shown);
        // The distance covers the 101 steps and the wait of one second, or 60 frames, give or take
        // a frame.
        Assert.InRange(hidden - secondStart, 100 + 60, 101 + 61);
        Assert.Equal((0f, false), frames[^1]);
    }

    [Fact]
    public void Opening_the_eyes_by_0_leaves_them_at_the_slit_for_two_seconds_then_hides_them()
    {
        using var screen = new Screen();
        var fx = screen.Effects;
        screen.Start(fx.Eye_Out(0, 0));
        // Starting the effect does not show the lids yet; that comes with the frames that follow.
        Assert.Equal((1f, false), Lids(fx));
        screen.Host.Frames(25);
        Assert.Equal(0.9f, Lids(fx).Fill, 3);
        Assert.True(Lids(fx).Shown);
        // The 20 steps take a third of a second and the two waits 2 s, so the lids hide between
        // this point, at 2.3 s, and the next, at 2.5 s.
        screen.Host.Seconds(1.9);
        Assert.True(Lids(fx).Shown);
        screen.Host.Seconds(0.2);
        Assert.Equal(0.9f, Lids(fx).Fill, 3);
        Assert.False(Lids(fx).Shown);
    }

    [Fact]
    public void Half_open_eyes_let_taps_through_only_once_they_are_open()
    {
        using var screen = new Screen(0);
        var fx = screen.Effects;
        screen.Start(fx.Eye_In(0));
        screen.Start(fx.Eye_Out(0.1f, 1));
        var hat = screen.House.Room.ObjList[0].WorldCenter;
        // The slit and its wait are over by about 1.4 s, so the lids are caught partway through
        // the second opening.
        screen.Host.Seconds(2);
        Assert.Contains(screen.TapTarget(hat.X, hat.Y), fx.EyePanel);
        Assert.True(screen.Host.RunUntil(() => Lids(fx).Fill == 0, 3));
        screen.Host.Frames(2);
        // The lids are still active during their last wait, so it is the fill of 0 that lets the
        // tap through.
        Assert.True(Lids(fx).Shown);
        Assert.StartsWith("RoomScene/Room0/obj-", screen.TapTarget(hat.X, hat.Y)!.Path);
    }

    [Fact]
    public void The_frame_draws_in_over_25_steps_of_its_101_and_every_room_move_removes_it()
    {
        using var screen = new Screen();
        var fx = screen.Effects;
        screen.House.Room.RoomMove(24, false);
        Assert.All(fx.FlamePanel, side => Assert.Equal((false, 0f), (side.Active, side.FillAmount)));
        // Single fails if the two sides ever differ. A hidden side counts as -1 so that it is not
        // mistaken for one shown at fill 0.
        var fills = screen.Record(() => fx.FlamePanel.Select(side => side.Active ? side.FillAmount : -1).Distinct().Single(), 40);
        var writes = Screen.Writes(fills.Where(f => f >= 0));
        // The first 25 values run from 0 to 0.96, and the fill then stays at 1 for the rest of the
        // loop.
        Screen.AssertSteps(0, 0.04f, 25, writes.Take(25).ToList());
        Assert.Equal(1f, writes[^1]);

        screen.House.Room.RoomMove(0, false);
        Assert.All(fx.FlamePanel, side => Assert.Equal((false, 0f), (side.Active, side.FillAmount)));
    }

    [Fact]
    public void The_frame_loop_runs_101_steps_so_a_reset_at_step_90_sees_the_fill_climb_again_for_11()
    {
        using var screen = new Screen();
        var fx = screen.Effects;
        screen.Start(fx.Flame_In(0, 1));
        screen.Host.Frames(91);
        // The reset hides the sides and clears the fill but does not stop the loop. Its last 11
        // steps add 11 × 0.04 = 0.44, and the sides stay hidden.
        fx.FlameReset();
        screen.Host.Frames(30);
        Assert.All(fx.FlamePanel, side => Assert.Equal((false, 0.44f), (side.Active, MathF.Round(side.FillAmount, 3))));
    }

    [Fact]
    public void A_frame_of_fill_0_shows_both_pictures_undrawn()
    {
        using var screen = new Screen();
        var fx = screen.Effects;
        screen.Start(fx.Flame_In(0, 0));
        screen.Host.Frames(5);
        Assert.All(fx.FlamePanel, side => Assert.Equal((true, 0f), (side.Active, side.FillAmount)));
    }

    [Fact]
    public void Shut_lids_meet_in_the_middle_and_reach_the_canvas_edges()
    {
        using var screen = new Screen();
        screen.Start(screen.Effects.Eye_In(0));
        screen.Host.Frames(1);
        // Sorted by top edge, the upper lid comes first.
        var lids = screen.QuadsOf("art/eyelid.svg").OrderByDescending(q => q.Top).ToList();
        Assert.Equal(2, lids.Count);
        // The upper lid must reach down to 0 or below and the lower one up to 0 or above, so no
        // gap is left at the middle.
        Assert.True(lids[0].Bottom <= 0 && lids[0].Top >= 180 && lids[1].Top >= 0 && lids[1].Bottom <= -180, string.Join(", ", lids));
        Assert.All(lids, lid => Assert.True(lid.Left <= -320 && lid.Right >= 320));
    }
}
