/*
 * Starts the controller's card effects on a test screen, lets frames or seconds pass, and checks
 * the card's fill, its active state, the sounds and what a tap would hit. The room wipe, the
 * washroom wipe and the talk view's entry all write the same ChengeScenePanel, so a change to its
 * fill or hiding shows in several tests. The last tests set the fill by hand and look at the drawn
 * quads, which explains why the rest fill of 0.04 can stay shown without blocking the room.
 */
using Wordhouse.Effects;

namespace Wordhouse.Tests.Effects;

/// <summary>The card wipe that hides a change of room, the washroom's wipe and the living-room talk view's entry.</summary>
public class CardWipeTests
{
    private static (float Fill, bool Shown) Card(EffectController fx) => (fx.ChengeScenePanel.FillAmount, fx.ChengeScenePanel.Active);

    [Fact]
    public void The_wipe_fills_in_25_steps_holds_until_1_5_s_then_empties_in_25_steps_and_hides_at_0_04()
    {
        using var screen = new Screen();
        var fx = screen.Effects;
        screen.Start(fx.ChengeScene(0));
        // At 60 frames a second this is 2.5 s, enough for the hold until 1.5 s and the 25 steps
        // out, with idle frames left over.
        var frames = screen.Record(() => Card(fx), 150);

        int full = frames.FindIndex(f => f.Fill > 0.999f);
        // The frame at fill 1 is left out, so the 25 values run from 0 to 24 × 0.04 = 0.96.
        var wipeIn = Screen.Writes(frames.Take(full).Where(f => f.Shown).Select(f => f.Fill));
        Screen.AssertSteps(0, 0.04f, 25, wipeIn);
        // Repeated values are not filtered here, so the card may stand at 1 for one frame only.
        // The long hold is therefore spent at 0.96, and 1 is the first step of the way out, which
        // ends at 1 - 24 × 0.04 = 0.04.
        var shownOut = frames.Skip(full).TakeWhile(f => f.Shown).Select(f => f.Fill).ToList();
        Screen.AssertSteps(1, -0.04f, 25, shownOut);
        Assert.All(frames.Skip(full + shownOut.Count), f => Assert.Equal((0.04f, false), (MathF.Round(f.Fill, 4), f.Shown)));

        var cards = screen.House.Effects.ToList();
        Assert.Equal(["CardSound", "CardSound"], cards);
        var times = screen.Host.Sounds.Where(s => s.Clip == "CardSound").Select(s => s.Time).ToList();
        // The first sound goes with the wipe in and the second with the wipe out, so their
        // distance is the time the room has to change.
        Assert.Equal(1.5, times[1] - times[0], 1);
    }

    [Fact]
    public void A_tap_during_the_wipe_is_kept_from_the_room_and_reaches_it_once_the_card_is_gone()
    {
        using var screen = new Screen(0);
        var fx = screen.Effects;
        var point = screen.House.Room.ObjList[0].WorldCenter;
        // The target is found before the card moves, so that the same object can be expected again
        // at the end.
        var hat = screen.TapTarget(point.X, point.Y);
        Assert.NotNull(hat);

        screen.Start(fx.ChengeScene(0));
        // The wipe has barely begun after six frames, yet the card must already take the tap.
        screen.Host.Frames(6);
        Assert.Same(fx.ChengeScenePanel, screen.TapTarget(point.X, point.Y));
        screen.Host.Seconds(1);
        Assert.Same(fx.ChengeScenePanel, screen.TapTarget(point.X, point.Y));
        // About 2.6 s have passed by now, beyond the end at 1.5 s plus 25 steps, or roughly 1.9 s.
        screen.Host.Seconds(1.5);
        Assert.Same(hat, screen.TapTarget(point.X, point.Y));
    }

    [Fact]
    public void A_second_wipe_writes_the_same_card_and_the_first_wipe_out_to_end_hides_it()
    {
        using var screen = new Screen();
        var fx = screen.Effects;
        screen.Start(fx.ChengeScene(0));
        screen.Host.Seconds(0.5);
        screen.Start(fx.ChengeScene(0));
        Assert.True(screen.Host.RunUntil(() => !fx.ChengeScenePanel.Active, 3));
        double firstEnd = screen.Host.Engine.Time;
        // The first wipe ends near 1.9 s of engine time. The second began half a second later and
        // would end near 2.4 s, so the card was hidden by the first.
        Assert.InRange(firstEnd, 1.8, 2.1);
        // This second outlasts the rest of the second wipe, which goes on writing the fill but
        // must not show the card again.
        screen.Host.Seconds(1);
        Assert.False(fx.ChengeScenePanel.Active);
        Assert.Equal(4, screen.House.Effects.Count(c => c == "CardSound"));
    }

    [Fact]
    public void The_washroom_wipe_plays_its_sound_in_the_middle_and_leaves_the_card_hidden_at_0_04()
    {
        using var screen = new Screen();
        var fx = screen.Effects;
        double start = screen.Host.Engine.Time;
        screen.Start(fx.BussRoomEffect(0));
        screen.Host.Seconds(6);
        var played = screen.Host.Sounds.Where(s => s.Source == "effects").Select(s => (s.Clip, Math.Round(s.Time - start, 1))).ToList();
        // Times are relative to the start and rounded to a tenth, so a shift of a frame or two
        // does not fail the test.
        Assert.Equal([("CardSound", 0.0), ("BathroomSound", 1.0), ("CardSound", 3.5)], played);
        Assert.Equal((0.04f, false), (MathF.Round(fx.ChengeScenePanel.FillAmount, 4), fx.ChengeScenePanel.Active));
    }

    [Fact]
    public void The_living_room_talk_view_wipes_in_and_draws_its_frame_2_s_later()
    {
        using var screen = new Screen();
        var fx = screen.Effects;
        screen.Start(fx.ChengeScene_LivingTalk(0));
        screen.Host.Seconds(1.9);
        Assert.False(fx.FlamePanel[0].Active);
        // The frame starts at 2 s and needs 25 steps, about 0.4 s, so it is complete at 2.5 s.
        screen.Host.Seconds(0.6);
        Assert.All(fx.FlamePanel, side => Assert.Equal((true, 1f), (side.Active, side.FillAmount)));
        Assert.Equal(2, screen.House.Effects.Count(c => c == "CardSound"));
        Assert.False(fx.ChengeScenePanel.Active);
    }

    [Fact]
    public void With_the_recall_view_open_the_card_stays_shown_at_its_last_fill_without_a_wipe_and_blocks_nothing()
    {
        using var screen = new Screen(0);
        var fx = screen.Effects;
        // The flag has to be up before the effect starts, or the card would wipe and play its
        // sounds as in the test above.
        screen.House.Room.menuController.wordScene_Flag = true;
        screen.Start(fx.ChengeScene_LivingTalk(0));
        screen.Host.Seconds(3);
        Assert.Equal((0.04f, true), (fx.ChengeScenePanel.FillAmount, fx.ChengeScenePanel.Active));
        Assert.Empty(screen.House.Effects);
        Assert.True(fx.FlamePanel[1].Active);
        var hat = screen.House.Room.ObjList[0].WorldCenter;
        // The card is still active here, but at fill 0.04 it lies outside the canvas, so the tap
        // goes through to the room.
        Assert.StartsWith("RoomScene/Room0/obj-", screen.TapTarget(hat.X, hat.Y)!.Path);
    }

    [Theory]
    [InlineData(0.95f)]
    [InlineData(0.96f)]
    [InlineData(1f)]
    public void From_fill_0_95_the_card_covers_the_whole_canvas(float fill)
    {
        using var screen = new Screen();
        var card = screen.Effects.ChengeScenePanel;
        card.Active = true;
        card.FillAmount = fill;
        var paper = Assert.Single(screen.QuadsOf(CardFile));
        // The canvas is centred on 0 and spans 640 by 360. Cover from 0.95 matters because the
        // wipe holds at 0.96.
        Assert.True(paper.Left <= -320 && paper.Right >= 320 && paper.Bottom <= -180 && paper.Top >= 180, $"the paper spans {paper}");
    }

    [Theory]
    [InlineData(0.04f)]
    [InlineData(0.05f)]
    public void At_the_fill_it_rests_at_nothing_of_the_card_reaches_the_canvas(float fill)
    {
        using var screen = new Screen();
        var card = screen.Effects.ChengeScenePanel;
        card.Active = true;
        card.FillAmount = fill;
        // The card is drawn as paper and edge, and both must be off the left side at x -320.
        var quads = screen.QuadsOf(CardFile).Concat(screen.QuadsOf(CardFile, "edge")).ToList();
        Assert.Equal(2, quads.Count);
        Assert.All(quads, quad => Assert.True(quad.Right <= -320, $"a quad of the card reaches x {quad.Right}"));
        // Active is true and OnScreen false, so the two must not be taken for the same thing.
        Assert.False(card.OnScreen);
    }

    private const string CardFile = "art/card-wipe.svg";
}
