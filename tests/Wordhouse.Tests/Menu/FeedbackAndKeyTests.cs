/*
 * Drives the menu through taps, the Escape key and direct calls to its controller, to check the
 * feedback entry, what Escape closes, and the scrolling of the room. Each test that needs the game
 * builds its own House and reads the result from the controller, the scene's nodes or the web
 * opener's list of opened addresses. Sliding and scrolling take time, so the host is advanced
 * before a resting position is compared, while flags such as MenuShown are read right after a key
 * press.
 */
using System.Numerics;
using Wordhouse.Menu;
using Wordhouse.Platform;
using Wordhouse.Tests.Rooms;

namespace Wordhouse.Tests.Menu;

public class FeedbackTests
{
    /// <summary>
    /// The cast holds only while the headless host is set up with a NoWebOpener; with another
    /// opener it throws.
    /// </summary>
    private static List<Uri> Opened(House house) => ((NoWebOpener)house.Host.Engine.Options.WebOpener).Opened;

    private static void TapFeedback(House house)
    {
        // The order matters: the entry lies on the options page, so the menu and its tab come
        // first, and the second of waiting lets the panel slide in before the last tap.
        house.Host.Tap(MenuPaths.OpenMenu);
        house.Host.Tap(MenuPaths.OptionsTab);
        house.Host.Seconds(1);
        house.Host.Tap(MenuPaths.Feedback);
    }

    [Fact]
    public void The_feedback_entry_opens_the_game_s_feedback_page()
    {
        using var house = new House(1);
        TapFeedback(house);
        Assert.Equal([new Uri(FeedbackForm.DefaultAddress)], Opened(house));
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("https://example.com/a\nrm -rf ~")]
    [InlineData("--help")]
    [InlineData("")]
    public void An_address_that_is_not_plain_http_or_https_never_opens(string address)
    {
        using var house = new House(1);
        // Replaced after the house is built and before the tap, so the refusal has to happen when
        // the entry is used. The cases cover other schemes, a web address with a line break in it,
        // text with no scheme, and an empty string.
        house.Menu().FeedbackAddress = address;
        TapFeedback(house);
        Assert.Empty(Opened(house));
    }

    [Fact]
    public void The_environment_can_point_the_form_elsewhere()
    {
        // Environment variables belong to the whole process, so the earlier value is kept and put
        // back in the finally block even when an assertion fails. Setting null removes the
        // variable, which is how the default address is reached.
        string? before = Environment.GetEnvironmentVariable(FeedbackForm.Variable);
        try
        {
            Environment.SetEnvironmentVariable(FeedbackForm.Variable, "https://testers.example/form");
            Assert.Equal("https://testers.example/form", FeedbackForm.Address());
            Environment.SetEnvironmentVariable(FeedbackForm.Variable, null);
            Assert.Equal(FeedbackForm.DefaultAddress, FeedbackForm.Address());
        }
        finally
        {
            Environment.SetEnvironmentVariable(FeedbackForm.Variable, before);
        }
    }
}

public class EscapeKeyTests
{
    [Fact]
    public void Esc_opens_the_menu_and_closes_what_lies_on_top_first()
    {
        using var house = new House(1);
        var menu = house.Menu();
        house.Host.Key(Key.Escape);
        Assert.True(menu.MenuShown);
        // Stacks a question and a notice over the open menu. Each press then closes just one of
        // them: the notice, the question, and last the menu.
        menu.TitleBackPopUp_Opne();
        menu.AtentionMassage_Call(13);
        house.Host.Key(Key.Escape);
        Assert.False(menu.AtentionMassage.Active);
        Assert.True(menu.TitleBackPopUp.Active);
        house.Host.Key(Key.Escape);
        Assert.False(menu.TitleBackPopUp.Active);
        Assert.True(menu.MenuShown);
        house.Host.Key(Key.Escape);
        Assert.False(menu.MenuShown);
        // MenuShown turns false with the key press, but the panel still needs time to slide out.
        house.Host.Seconds(1);
        Assert.Equal(MenuView.MenuOut, menu.MenuPanel.Root.LocalPosition);
    }

    [Fact]
    public void Esc_brings_a_hidden_interface_back_and_opens_no_menu_where_a_tap_could_not()
    {
        using var house = new House(1);
        var menu = house.Menu();
        // The press that brings the interface back is used up by that and must not open the menu
        // too.
        menu.UI_Close();
        house.Host.Key(Key.Escape);
        Assert.True(menu.LeftUIButton.Active);
        Assert.False(menu.MenuShown);
        // A guard over everything (a wipe, a fade) keeps the menu shut.
        house.Host.Scene.AddNode(new Image("Guard") { Anchor = Anchors.Stretch, TakesTaps = true, Color = Color.Clear });
        house.Host.Key(Key.Escape);
        Assert.False(menu.MenuShown);
    }

    [Fact]
    public void Esc_during_the_tutorial_does_what_the_open_control_does()
    {
        using var house = new House(1);
        house.Menu().Tutorial_0();
        house.Host.Key(Key.Escape);
        Assert.Equal(1, house.Menu().TutorialScene);
    }
}

public class RoomScrollTests
{
    [Fact]
    public void The_arrows_scroll_the_room_s_layers_together_and_back_while_scrolling_is_allowed()
    {
        using var house = new House(1);
        var menu = house.Menu();
        menu.RoomScene_Move("left");
        // The extra 0.05 s carries the host past the end of the tween, so the final position can
        // be compared exactly.
        house.Host.Seconds(Tweens.DefaultDuration + 0.05);
        // The room, its effects and its items are separate layers, which would drift apart if one
        // missed the move.
        Assert.All(new[] { menu.RoomScene, menu.RoomEffectScene, menu.RoomItemScene }, layer => Assert.Equal(MenuController.RoomScrolled, layer.LocalPosition));
        Assert.True(menu.RoomSceneMoveIcon[1].Active);
        Assert.False(menu.RoomSceneMoveIcon[0].Active);
        // A direction other than left or right must not upset the move that follows it.
        menu.RoomScene_Move("up");
        menu.RoomScene_Move("right");
        house.Host.Seconds(Tweens.DefaultDuration + 0.05);
        Assert.Equal(Vector3.Zero, menu.RoomScene.LocalPosition);
        Assert.True(menu.RoomSceneMoveIcon[0].Active);
    }

    [Fact]
    public void Held_scrolling_dims_the_resting_arrow_and_moves_nothing()
    {
        using var house = new House(1);
        var menu = house.Menu();
        // 0 holds scrolling and 1 allows it again. The held arrow stays visible at half alpha and
        // its call has no effect.
        menu.RoomSceneMoveFlag_switch(0);
        Assert.Equal(0.5f, menu.RoomSceneMoveIcon[0].Color.A);
        menu.RoomScene_Move("left");
        house.Host.Seconds(1);
        Assert.Equal(Vector3.Zero, menu.RoomScene.LocalPosition);
        menu.RoomSceneMoveFlag_switch(1);
        Assert.Equal(Color.White, menu.RoomSceneMoveIcon[0].Color);
    }

    [Fact]
    public void No_view_of_the_house_is_wider_than_the_screen_so_no_scroll_arrow_shows()
    {
        using var house = new House(1);
        foreach (int view in Wordhouse.Rooms.HouseViews.Numbers)
        {
            house.Room.RoomMove(view, false);
            house.Host.Frames(1);
            Assert.False(house.Host.Shown("MenuLayer/SafeArea/RoomSceneMove"));
        }
    }
}
