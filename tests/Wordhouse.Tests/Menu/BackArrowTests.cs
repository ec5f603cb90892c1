/*
 * Exercises the menu's back arrow in three kinds of place: where it refuses with a notice, where
 * it leads to another room, and where it is not shown. Each test builds a House in the given room;
 * those that use the arrow first set the room controller's state, then tap and run one frame
 * before reading the result. A refusal must leave both the room and the talk's progress as they
 * were, and a move must not cost game time.
 */
using Wordhouse.Rooms;
using Wordhouse.Tests.Rooms;

namespace Wordhouse.Tests.Menu;

public class BackArrowTests
{
    /// <summary>The moments when the back arrow only says "Can't use that now.": a flag of the room controller, a room, or an open question.</summary>
    public static TheoryData<string, int> Refusals() => new()
    {
        { "ending", 1 }, { "visit", 1 }, { "shooting star", 1 }, { "sleep", 1 }, { "dream", 1 }, { "question", 1 }, { "talk event", 1 }, { "narration event", 1 },
        { "kitchen", 6 }, { "living-room talk", Views.LivingTalk }, { "morning talk", Views.MorningTalk },
    };

    [Theory]
    [MemberData(nameof(Refusals))]
    public void The_back_arrow_says_why_not_and_changes_nothing(string moment, int room)
    {
        using var house = new House(room);
        var r = house.Room;
        // The kitchen and the two talk views match no case here: their room number alone has to
        // make the arrow refuse.
        switch (moment)
        {
            case "ending": r.IventEnding_Flag = true; break;
            case "visit": r.IventVisit_Flag = true; break;
            case "shooting star": r.ShootingStarFlag = true; break;
            case "sleep": r.SleepIventFlag = true; break;
            case "dream": r.DreemIventFlag = true; break;
            case "question": r.choiceController.Chekking_ChoiceNumber = 3; break;
            case "talk event": r.StartSequence(r.TalkIvent_Call(20, 0)); break;
            case "narration event": r.StartSequence(r.SystemTalkIvent_Call(3, 0)); break;
        }
        // Lets a started event run for a frame before its progress is read, so that a later
        // difference can only come from the tap and the frame after it.
        house.Host.Frames(1);
        r.BeforeRoom = Views.Bedroom;
        int step = r.TalkIvent_progress;
        house.Host.Tap(MenuPaths.BackArrow);
        house.Host.Frames(1);
        Assert.Equal(room, r.nowRoom);
        Assert.Equal(step, r.TalkIvent_progress);
        Assert.True(house.Host.Shown(MenuPaths.Attention));
        Assert.Equal(house.DB.SystemMassage[13], house.Host.Text(MenuPaths.AttentionText));
        // The notice stays until a tap, and a tap at (0, 0) is enough to close it.
        house.Host.Tap(0, 0);
        Assert.False(house.Host.Shown(MenuPaths.Attention));
    }

    /// <summary>Room, the room before it, and where the arrow leads.</summary>
    [Theory]
    [InlineData(Views.LivingRoom, Views.Bedroom, Views.Hall)]
    [InlineData(Views.Study, Views.Storeroom, Views.Hall)]
    [InlineData(Views.Greenhouse, Views.FlowerBed, Views.Hall)]
    [InlineData(Views.Storeroom, Views.Hall, Views.Hall)]
    [InlineData(Views.FlowerBed, Views.Greenhouse, Views.Greenhouse)]
    [InlineData(Views.Hall, Views.Bedroom, Views.Bedroom)]
    [InlineData(Views.Bedroom, Views.Study, Views.Study)]
    public void The_back_arrow_leads_to_the_hall_or_the_room_before_without_spending_time(int room, int before, int target)
    {
        // The room before matters only for some rooms: the study entered from the storeroom leads
        // to the hall, while the hall entered from the bedroom leads back to the bedroom.
        using var house = new House(room);
        house.Room.BeforeRoom = before;
        // Opens a talk first, so that the hidden talk area at the end shows that the move closed
        // it.
        house.Room.Talk_calll(0);
        int time = house.State.NowTime;
        house.Host.Tap(MenuPaths.BackArrow);
        house.Host.Frames(1);
        Assert.Equal(target, house.Room.nowRoom);
        Assert.True(house.Host.Shown(house.View(target)));
        Assert.Equal(time, house.State.NowTime);
        Assert.False(house.Host.Shown("TalkLayer/TalkArea"));
        Assert.False(house.Host.Shown(MenuPaths.Attention));
    }

    [Theory]
    [InlineData(21)]
    [InlineData(25)]
    [InlineData(Views.NightWindow)]
    public void A_close_up_keeps_its_own_way_back_and_shows_no_back_arrow(int view)
    {
        using var house = new House(view);
        Assert.False(house.Host.Shown(MenuPaths.BackArrow));
        // A close-up's own way back is a child of the view whose name starts with "Exit". It must
        // be active in the hierarchy, not merely present.
        Assert.Contains(house.Host.Get(house.View(view)).Children, c => c.Name.StartsWith("Exit", StringComparison.Ordinal) && c.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(98)]
    [InlineData(99)]
    public void The_special_views_that_only_the_story_leaves_show_no_back_arrow(int view)
    {
        using var house = new House(view);
        Assert.False(house.Host.Shown(MenuPaths.BackArrow));
    }
}
