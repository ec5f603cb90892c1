/*
 * Runs the ways a life can close and checks screens, objects, scene name and saved life count.
 * End_Call shows the ending panel and stores its number in EndFlag, and the button then acts on
 * that number. MoveEndingMemo and Ending1_End need no button and go to the title by themselves.
 * The life count is compared through the save, because by then the title has replaced the game
 * scene.
 */
using System.Numerics;
using Wordhouse.Data;
using Wordhouse.Platform;

namespace Wordhouse.Tests.Effects;

/// <summary>The ending screens and their button, the memo of the first true ending, and the close of the second.</summary>
public class EndingTests
{
    private const string Button = "EndPanel/EndButton";
    private const int Restaurant = 98;

    /// <summary>Everything fades towards black and the ending screen shows after the wait, as a talk event's end starts it.</summary>
    private static void EndAsATalkEventDoes(Screen screen, int ending, float wait)
    {
        // The fade starts at once, while the other two share one wait, so the black is taken away
        // just as the ending screen appears.
        var fx = screen.Effects;
        screen.Start(fx.BlackOut_End(0));
        screen.Start(fx.BlackOut_Close(wait));
        screen.Start(fx.End_Call(ending, wait));
    }

    [Theory]
    [InlineData(0, 7f)]
    [InlineData(1, 3f)]
    [InlineData(2, 4f)]
    public void After_the_fade_the_same_ending_screen_shows_END_and_the_house_word_typed_together(int ending, float wait)
    {
        using var screen = new Screen(2);
        var fx = screen.Effects;
        EndAsATalkEventDoes(screen, ending, wait);
        // Stopping 0.05 s short and then passing the wait by 0.05 s pins the change to the given
        // time.
        screen.Host.Seconds(wait - 0.05);
        Assert.False(fx.EndPanel.Active);
        Assert.True(fx.BlackOut.Active);
        screen.Host.Seconds(0.1);
        Assert.Equal((true, false, ending), (fx.EndPanel.Active, fx.BlackOut.Active, fx.EndFlag));
        screen.Host.Seconds(0.45);
        Assert.Equal(("END", "pewx"), (fx.EndPanel_Text.Text, fx.EndPanel_WordText.Text));
        Assert.Same(screen.Host.Get(Button), screen.TapTarget(screen.Host.Get(Button).WorldCenter.X, screen.Host.Get(Button).WorldCenter.Y));
        // Away from the button the panel itself takes the tap, so nothing of the room can be
        // reached behind it.
        Assert.Same(fx.EndPanel, screen.TapTarget(-250, 120));
    }

    [Fact]
    public void Another_number_is_only_remembered_and_its_button_then_does_nothing()
    {
        using var screen = new Screen(2);
        var fx = screen.Effects;
        screen.Start(fx.End_Call(7, 0));
        screen.Host.Seconds(0.5);
        Assert.Equal((7, false), (fx.EndFlag, fx.EndPanel.Active));

        screen.Start(fx.End_Call(0, 0));
        // Ending 0 has opened the panel, and 0.2 s later 7 replaces the number without closing it.
        // The tap therefore meets a visible button with a number it has no action for.
        screen.Start(fx.End_Call(7, 0.2f));
        screen.Host.Seconds(0.5);
        screen.Host.Tap(Button);
        screen.Host.Seconds(0.5);
        Assert.Equal((SceneNames.Game, true), (screen.Host.Scene.Name, fx.EndPanel.Active));
    }

    [Fact]
    public void The_button_of_ending_0_ends_the_life_and_goes_back_to_the_title()
    {
        using var screen = new Screen(2);
        // Read before the ending, since the button raises the count by one.
        int lives = screen.House.State.LifeCount;
        EndAsATalkEventDoes(screen, 0, 3);
        screen.Host.Seconds(3.5);
        screen.Host.Tap(Button);
        screen.Host.Frames(2);
        Assert.Equal(SceneNames.Title, screen.Host.Scene.Name);
        Assert.Equal(lives + 1, screen.House.SavedInt("LifeCount"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_button_of_a_true_ending_hides_the_screen_and_the_life_goes_on(int ending)
    {
        using var screen = new Screen(2);
        var fx = screen.Effects;
        EndAsATalkEventDoes(screen, ending, 3);
        screen.Host.Seconds(3.5);
        screen.Host.Tap(Button);
        screen.Host.Frames(2);
        // Unlike ending 0, the scene stays the same and only the panel goes.
        Assert.Equal((SceneNames.Game, false), (screen.Host.Scene.Name, fx.EndPanel.Active));
    }

    [Fact]
    public void The_memo_slides_across_the_table_the_hand_goes_still_the_finger_lets_go_and_the_life_ends_in_black()
    {
        using var screen = new Screen(Restaurant);
        var fx = screen.Effects;
        var memo = fx.endingMemo;
        var hand = fx.endingRightHund;
        int lives = screen.House.State.LifeCount;
        Assert.StartsWith($"RoomScene/Room{Restaurant}/", memo.Path);
        Assert.Same(memo, fx.endingMemoFingur.Parent);

        screen.Start(fx.MoveEndingMemo(10));
        // The memo is due at 10 s. These 8.95 s and the 60 recorded frames end just before that,
        // so the hand is watched while no memo is out.
        screen.Host.Seconds(8.95);
        var waltz = screen.Record(() => hand.Target.Rotation, 60);
        Assert.True(waltz.Distinct().Count() > 10, "xlis's hand keeps time with the waltz");
        Assert.False(memo.Active);

        Assert.True(screen.Host.RunUntil(() => memo.Active, 0.2));
        Assert.Equal(-300f, memo.LocalPosition.X, 0);
        screen.Host.Frames(2);
        Assert.True(((Image)memo).Color.A < 1, "the memo comes in softly");
        var slide = screen.Record(() => memo.LocalPosition.X, 105);
        Assert.True(slide.Zip(slide.Skip(1)).All(p => p.Second >= p.First));
        // The finger is a child of the memo, so its x is relative to the paper and stays at -30
        // while the memo slides.
        Assert.Equal(-30f, fx.endingMemoFingur.LocalPosition.X);
        // With the frames above this makes about 2 s since the memo appeared, when the slide must
        // be complete and the hand stopped.
        screen.Host.Seconds(0.25);
        Assert.Equal(new Vector3(-165, 0, 0), memo.LocalPosition);
        Assert.Equal(0f, hand.Speed);
        // The angle is kept to show 4 s later that the hand has not turned any further.
        float still = hand.Target.Rotation;

        screen.Host.Seconds(4);
        Assert.Equal(new Vector3(-60, 0, 0), fx.endingMemoFingur.LocalPosition);
        Assert.Equal(still, hand.Target.Rotation);
        // The finger has let go, but the black has not begun: it is still clear and lets taps
        // through.
        Assert.Equal((0f, false), (fx.BlackOut.Color.A, fx.BlackOut.TakesTaps));
        screen.Host.Seconds(1.2);
        Assert.True(fx.BlackOut.Active && fx.BlackOut.TakesTaps && fx.BlackOut.Color.A > 0);

        // This ends just short of 27 s from the start, or 17 s after the memo came, and the next
        // 0.2 s must bring the title.
        screen.Host.Seconds(9.65);
        Assert.Equal(SceneNames.Game, screen.Host.Scene.Name);
        screen.Host.Seconds(0.2);
        Assert.Equal(SceneNames.Title, screen.Host.Scene.Name);
        Assert.Equal(lives + 1, screen.House.SavedInt("LifeCount"));
    }

    [Fact]
    public void The_second_true_ending_closes_with_the_music_stopped_a_fade_from_clear_and_the_title_5_s_later()
    {
        using var screen = new Screen(24);
        var fx = screen.Effects;
        var music = screen.House.Room.BGM;
        music.CallBGM_end();
        fx.BlackOut.Active = true;
        // A half-dark colour is left on purpose: a fade that went on from it would be far above
        // 0.05 after two frames.
        fx.BlackOut.Color = new Color(0, 0, 0, 0.6f);
        screen.Start(fx.Ending1_End(0));
        screen.Host.Frames(2);
        Assert.Equal("", music.NowBGM);
        Assert.True(fx.BlackOut.Color.A < 0.05f, "the fade starts from clear");
        // The screen is fully black before the scene changes at 5 s, so the change itself cannot
        // be seen.
        screen.Host.Seconds(4.8);
        Assert.Equal(SceneNames.Game, screen.Host.Scene.Name);
        Assert.Equal(1f, fx.BlackOut.Color.A, 3);
        screen.Host.Seconds(0.3);
        Assert.Equal(SceneNames.Title, screen.Host.Scene.Name);
    }
}
