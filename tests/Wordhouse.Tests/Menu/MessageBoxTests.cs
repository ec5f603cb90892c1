/*
 * Checks the sliding system message box: its two-second rise, its way down, turning back in
 * mid-slide, and the size of its text. Calls go straight to the menu controller, and the host is
 * then advanced so that the box can be read while moving or at rest between MessageDown and
 * MessageUp. Y grows upwards, so a higher box has the larger Y, and edges are worked out from the
 * world centre and half the height.
 */
using System.Numerics;
using Wordhouse.Look;
using Wordhouse.Menu;
using Wordhouse.Platform;
using Wordhouse.Tests.Rooms;

namespace Wordhouse.Tests.Menu;

public class MessageBoxTests
{
    private const string Box = "MenuLayer/MessageWindow/Track/SystemMassage";

    /// <summary>The box's rectangle on the canvas: its lower and upper edge.</summary>
    private static (float Bottom, float Top) Edges(Node box) => (box.WorldCenter.Y - box.RectSize.Y / 2, box.WorldCenter.Y + box.RectSize.Y / 2);

    [Fact]
    public void A_message_slides_up_over_two_seconds_and_rests_clear_of_the_talk_box()
    {
        using var house = new House(1);
        var menu = house.Menu();
        house.Room.Talk_calll(0);
        menu.SystemMassage_Call(118);
        house.Host.Seconds(1);
        float halfway = menu.SystemMassage.LocalPosition.Y;
        // The margin of 1 at each end means that the box must really be on its way after one
        // second, not resting at either end.
        Assert.InRange(halfway, MenuController.MessageDown.Y + 1, MenuController.MessageUp.Y - 1);
        house.Host.Seconds(1);
        Assert.Equal(MenuController.MessageUp, menu.SystemMassage.LocalPosition);
        Assert.Equal(house.DB.SystemMassage[118], house.Host.Text(Box + "/SystemMassage_Text"));
        var talkBox = house.Host.Get("TalkLayer/TalkArea/TalkBox/Box");
        Assert.True(Edges(menu.SystemMassage).Bottom > Edges(talkBox).Top);
        // Holding the right text is not enough: something must be drawn at the centre of the text
        // as well.
        Assert.Contains(house.Host.Draw().Commands, c => c.Kind == DrawCommandKind.Quad && c.Item.Center == menu.SystemMassage_Text.WorldCenter);
    }

    [Fact]
    public void Closed_twice_the_box_lies_out_of_view_with_its_text_and_without_its_advance_control()
    {
        using var house = new House(1);
        var menu = house.Menu();
        menu.SystemMassage_Call(4);
        // Switched on by hand so that the close has a control to hide.
        menu.SystemTalkMoveButton.Active = true;
        house.Host.Seconds(2);
        menu.SystemMassage_Close();
        house.Host.Seconds(1);
        // The second close comes a second after the first and must neither push the box past its
        // resting place nor clear its text.
        menu.SystemMassage_Close();
        house.Host.Seconds(2);
        Assert.Equal(MenuController.MessageDown, menu.SystemMassage.LocalPosition);
        Assert.True(menu.SystemMassage.Active);
        Assert.False(menu.SystemTalkMoveButton.Active);
        Assert.Equal(house.DB.SystemMassage[4], menu.SystemMassage_Text.Text);
        // Below the window it slides through, nothing of it is drawn or tapped.
        Assert.True(Edges(menu.SystemMassage).Top < MenuView.MessageWindowBottom);
        // A hit test at the box's own centre must not find it, although the node is still active.
        Assert.NotEqual(menu.SystemMassage, house.Host.Engine.Input.HitTest(menu.SystemMassage.WorldCenter));
    }

    [Fact]
    public void A_call_during_the_slide_down_turns_the_box_back_from_where_it_is()
    {
        using var house = new House(1);
        var menu = house.Menu();
        menu.SystemMassage_Call(4);
        house.Host.Seconds(2);
        menu.SystemMassage_Close();
        house.Host.Seconds(0.5);
        // The turning point is the lower bound for the next frame, so a box that jumped back to
        // the bottom before rising would fail.
        float turned = menu.SystemMassage.LocalPosition.Y;
        menu.SystemMassage_Call(7);
        house.Host.Frames(1);
        Assert.InRange(menu.SystemMassage.LocalPosition.Y, turned, MenuController.MessageUp.Y);
        house.Host.Seconds(2);
        Assert.Equal(MenuController.MessageUp, menu.SystemMassage.LocalPosition);
        Assert.Equal(house.DB.SystemMassage[7], menu.SystemMassage_Text.Text);
    }

    [Fact]
    public void The_box_s_text_area_is_the_one_every_message_was_measured_for()
    {
        using var house = new House(1);
        var text = house.Menu().SystemMassage_Text;
        // Messages are measured against the Layout sizes, so the label has to keep exactly these,
        // or a text that fitted when measured could overflow.
        Assert.Equal(Layout.MessageTextSize, text.Size);
        Assert.Equal(Layout.MessageFontSize, text.FontSize);
        Assert.Equal(TextAlign.Left, text.Align);
        Assert.True(MenuView.MessageBoxSize.X <= Engine.CanvasWidth && MenuView.MessageBoxSize.Y > Layout.MessageTextSize.Y);
        Assert.Equal(Vector2.Zero, text.WorldCenter - house.Menu().SystemMassage.WorldCenter);
    }
}
