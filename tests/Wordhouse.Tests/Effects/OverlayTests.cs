/*
 * Runs the screen effects of a headless game scene and checks the state they leave on the
 * overlays, the zoomed picture and a typed label. Each test builds its own Screen, starts an
 * effect through Start on the room controller (typing starts on the effect controller instead),
 * advances the host and reads the nodes. Record samples after each frame and Writes drops repeats,
 * so a fade is judged by the values it wrote and not by how long each one stayed. Typing writes
 * its first character in the starting call, while the other effects get at least one frame before
 * they are read.
 */
using System.Numerics;
using Wordhouse.Platform;

namespace Wordhouse.Tests.Effects;

/// <summary>The two black overlays and their fades, the zoom of the morning talk view, the typing of a text, and where each overlay lies.</summary>
public class OverlayTests
{
    /// <summary>
    /// Opaque, about 0.39 and clear: the fade has to write the same series from each of them.
    /// </summary>
    public static TheoryData<float> StartingAlphas => new() { 1f, 100 / 255f, 0f };

    [Theory]
    [MemberData(nameof(StartingAlphas))]
    public void The_room_fade_writes_101_alphas_from_black_and_ends_hidden_and_black_whatever_it_had(float before)
    {
        using var screen = new Screen();
        var black = screen.Effects.RoomBlackOut;
        black.Active = true;
        black.Color = new Color(0, 0, 0, before);
        screen.Start(screen.Effects.RoomBlackOut_Fade(0));
        // 110 frames leave room for the 101 writes, 1 down to 1 - 100 * 0.01 = 0, and for the
        // hiding that follows them.
        var alphas = screen.Record(() => (black.Color.A, black.Active), 110);
        // Only samples taken while the overlay shows count. Leading samples still at the starting
        // alpha are not writes of the fade and are skipped, except for a start at 1, which is also
        // the first value expected. With a start at 0 the final 0 survives, because skipping stops
        // at the first different value.
        var writes = Screen.Writes(alphas.Where(a => a.Active).Select(a => a.A).SkipWhile(a => MathF.Abs(a - before) < Screen.Tolerance && before != 1f));
        Screen.AssertSteps(1, -0.01f, 101, writes);
        Assert.Equal((new Color(0, 0, 0, 1), false), (black.Color, black.Active));
    }

    [Fact]
    public void The_room_overlay_shows_at_an_alpha_of_255_keeping_the_room_out_of_reach_and_closes_clear()
    {
        using var screen = new Screen(0);
        var fx = screen.Effects;
        var point = screen.House.Room.ObjList[0].WorldCenter;
        // Taken before the overlay shows, so that the end of the test can compare the same point
        // with the same node.
        var thing = screen.TapTarget(point.X, point.Y);
        screen.Start(fx.RoomBlackOut_Call(140, 0));
        screen.Host.Frames(1);
        // The first argument counts from 0 to 255, so 140 gives an alpha of about 0.55.
        Assert.Equal((true, 140 / 255f), (fx.RoomBlackOut.Active, fx.RoomBlackOut.Color.A));
        Assert.Same(fx.RoomBlackOut, screen.TapTarget(point.X, point.Y));
        // The host's face stays within reach because her layer lies above the one that holds the
        // room overlay.
        var face = screen.House.Character.Face.WorldCenter;
        Assert.Same(screen.House.Character.Face, screen.TapTarget(face.X, face.Y));
        screen.Start(fx.RoomBlackOut_Close(0.5f));
        // The close waits for its 0.5 s: the overlay still shows at 0.4 s and is gone by 0.6 s.
        screen.Host.Seconds(0.4);
        Assert.True(fx.RoomBlackOut.Active);
        screen.Host.Seconds(0.2);
        Assert.Equal((false, Color.Clear), (fx.RoomBlackOut.Active, fx.RoomBlackOut.Color));
        Assert.Same(thing, screen.TapTarget(point.X, point.Y));
    }

    [Fact]
    public void The_black_out_fades_from_clear_in_250_steps_and_stays_black_taking_taps()
    {
        using var screen = new Screen();
        var fx = screen.Effects;
        screen.Start(fx.BlackOut_End(0));
        var alphas = screen.Record(() => fx.BlackOut.Color.A, 270);
        // Frames before the first step read 0 and are dropped, so the series starts at 0.004 and
        // its 250th value is 250 * 0.004 = 1.
        var writes = Screen.Writes(alphas.Where(a => a > 0));
        Screen.AssertSteps(0.004f, 0.004f, 250, writes);
        Assert.True(fx.BlackOut.Active);
        Assert.Same(fx.BlackOut, screen.TapTarget(0, 0));
    }

    [Fact]
    public void A_black_out_already_black_shows_and_takes_taps_without_a_step()
    {
        using var screen = new Screen();
        var fx = screen.Effects;
        // With the alpha already at 1 no step is left to write, yet the overlay must still be
        // shown and made to take taps.
        fx.BlackOut.Color = Color.Black;
        screen.Start(fx.BlackOut_End(0));
        var alphas = screen.Record(() => fx.BlackOut.Color.A, 5);
        Assert.All(alphas, a => Assert.Equal(1f, a));
        Assert.True(fx.BlackOut.Active && fx.BlackOut.TakesTaps);
    }

    [Fact]
    public void The_black_overlay_shown_lets_taps_through_reset_keeps_it_hidden_and_close_clears_it()
    {
        using var screen = new Screen(0);
        var fx = screen.Effects;
        var point = screen.House.Room.ObjList[0].WorldCenter;
        var thing = screen.TapTarget(point.X, point.Y);

        // Reset sets the alpha, here 80 / 255, but leaves the overlay inactive.
        screen.Start(fx.BlackOut_Reset(80, 0));
        screen.Host.Frames(1);
        Assert.Equal((false, 80 / 255f), (fx.BlackOut.Active, fx.BlackOut.Color.A));

        // Call activates the overlay even at alpha 0. Showing and taking taps are separate: the
        // tap below still reaches the node behind it.
        screen.Start(fx.BlackOut_Call(0, 0));
        screen.Host.Frames(1);
        Assert.Equal((true, 0f), (fx.BlackOut.Active, fx.BlackOut.Color.A));
        Assert.Same(thing, screen.TapTarget(point.X, point.Y));

        // Switched on by hand so that the close has a flag to take back.
        fx.BlackOut.TakesTaps = true;
        screen.Start(fx.BlackOut_Close(0));
        screen.Host.Frames(1);
        Assert.Equal((false, false, Color.Clear), (fx.BlackOut.Active, fx.BlackOut.TakesTaps, fx.BlackOut.Color));
    }

    [Fact]
    public void The_zoom_mirrors_and_enlarges_the_morning_talk_view_and_its_reset_restores_scale_1()
    {
        using var screen = new Screen(24);
        var fx = screen.Effects;
        var picture = screen.Host.Get("RoomScene/Room24/Background");
        Assert.Same(picture, fx.RoomZoom_24);
        // A start at half size tells setting from multiplying: a factor of 1.6 on 0.5 would end at
        // 0.8, not at 1.6. The reset likewise gives 1 and not the 0.5 from before.
        picture.LocalScale = new Vector2(0.5f, 0.5f);
        screen.Start(fx.RoomZoom(0));
        screen.Host.Frames(1);
        Assert.Equal(new Vector2(-1.6f, 1.6f), picture.LocalScale);
        screen.Start(fx.RoomZoom_Reset(0));
        screen.Host.Frames(1);
        Assert.Equal(Vector2.One, picture.LocalScale);
    }

    [Fact]
    public void Typing_writes_a_character_a_step_within_0_4_s_keeping_what_another_writer_put_in_front()
    {
        using var screen = new Screen();
        var label = new Label("Typed", "old");
        screen.Effects.StartSequence(screen.Effects.Novel("DAY  1", label));
        double start = screen.Host.Engine.Time;
        // No frame has run yet, so the first character must come from the starting call itself.
        Assert.Equal("D", label.Text);
        Assert.True(screen.Host.RunUntil(() => label.Text == "DA", 1));
        // Each step appends to whatever the label holds. After "DA" the rest is "Y", two spaces
        // and "1", so the star stays in front; rewriting the label from the source text would wipe
        // it out.
        label.Text = "*";
        Assert.True(screen.Host.RunUntil(() => label.Text == "*Y  1", 1));
        // Six characters need five steps after the first, so 0.3 to 0.4 s means 0.06 to 0.08 s a
        // step.
        Assert.InRange(screen.Host.Engine.Time - start, 0.3, 0.4);

        // An empty text still clears the label, which holds the line typed before.
        screen.Effects.StartSequence(screen.Effects.Novel("", label));
        Assert.Equal("", label.Text);
    }

    [Fact]
    public void Typing_never_shows_half_of_a_character_written_as_two_units()
    {
        using var screen = new Screen();
        var label = new Label("Typed");
        // The middle character takes two UTF-16 units, so the string has a length of 4 but only
        // three characters to type.
        screen.Effects.StartSequence(screen.Effects.Novel("a\U0001F33Cb", label));
        // Record samples only after a frame, so the text written by the starting call is added by
        // hand.
        var shown = new List<string> { label.Text };
        shown.AddRange(screen.Record(() => label.Text, 30));
        Assert.All(shown, text => Assert.False(text.Length > 0 && char.IsHighSurrogate(text[^1]), $"'{text}' ends in half a character"));
        Assert.Equal("a\U0001F33Cb", shown[^1]);
    }

    [Fact]
    public void The_room_overlay_lies_over_the_rooms_the_eyelids_over_the_host_the_card_over_the_menu_and_the_black_out_over_all()
    {
        using var screen = new Screen();
        var fx = screen.Effects;
        var order = screen.Host.Scene.Root.Children.Select(n => n.Name).ToList();
        int At(string name) => order.IndexOf(name);
        Assert.True(At("RoomScene") < At("RoomEffects") && At("RoomEffects") < At("CharactorLayer"));
        Assert.Same(screen.Host.Get("RoomEffects"), fx.RoomBlackOut.Parent);
        Assert.Same(screen.Host.Get("CharactorLayer"), fx.EyePanel[0].Parent);
        Assert.True(At("CharactorLayer") < At("TalkLayer") && At("MenuLayer") < At("ChengeScenePanel"));
        // Of the four names kept, the first two must be the menu layer and the scene card, which
        // leaves the black-out and then the overlay on top.
        Assert.Equal(["BlackOut", "Overlay"], order.Where(n => n is "ChengeScenePanel" or "BlackOut" or "Overlay" or "MenuLayer").Skip(2));
    }
}
