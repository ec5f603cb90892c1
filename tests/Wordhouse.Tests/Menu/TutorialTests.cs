/*
 * Walks the menu's tutorial through its steps and checks its pointers, its message box and the
 * talk event it hands to the room. Begun starts the tutorial with Tutorial_0; from there opening
 * the menu leads to step 1, Tutorial_2 and Tutorial_3 stand for a recall opening and closing, and
 * closing the menu after that ends it.
 */
using Wordhouse.Data;
using Wordhouse.Menu;
using Wordhouse.Tests.Rooms;

namespace Wordhouse.Tests.Menu;

public class TutorialTests
{
    /// <summary>
    /// Reads the state in the hierarchy, so a pointer under a hidden parent counts as not shown.
    /// </summary>
    private static bool Pointer(House house, int i) => house.Menu().TutorialPointer[i].ActiveInHierarchy;

    private static House Begun()
    {
        var house = new House(1);
        house.Menu().Tutorial_0();
        house.Host.Frames(1);
        return house;
    }

    [Fact]
    public void The_tutorial_leads_through_its_steps_and_ends_when_the_menu_closes_after_a_recall()
    {
        using var house = Begun();
        var menu = house.Menu();
        Assert.True(Pointer(house, 0));

        house.Host.Tap(MenuPaths.OpenMenu);
        house.Host.Seconds(2);
        Assert.Equal(1, menu.TutorialScene);
        Assert.False(Pointer(house, 0));
        Assert.True(Pointer(house, 1));
        Assert.Equal(house.DB.SystemMassage[118], menu.SystemMassage_Text.Text);
        Assert.Equal(MenuController.MessageUp, menu.SystemMassage.LocalPosition);

        // The notebook runs the next two steps as a recall opens and closes.
        menu.Tutorial_2();
        house.Host.Seconds(2);
        Assert.False(Pointer(house, 1));
        Assert.Equal(MenuController.MessageDown, menu.SystemMassage.LocalPosition);
        menu.Tutorial_3();
        house.Host.Frames(1);
        Assert.True(Pointer(house, 2));
        // Step 3 asks the room for talk event 3, and closing the menu afterwards asks for 4 and
        // clears TutorialFlag.
        Assert.Equal(3, house.Room.TalkIvent_Flag);

        house.Host.Tap(MenuPaths.CloseMenu);
        house.Host.Frames(1);
        Assert.False(Pointer(house, 2));
        Assert.False(menu.TutorialFlag);
        Assert.Equal(4, house.Room.TalkIvent_Flag);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Closing_the_menu_before_the_recall_came_back_shows_message_4_and_the_tutorial_waits(int step)
    {
        using var house = Begun();
        var menu = house.Menu();
        // Opening through the method leaves the tutorial at step 0, while a tap on the open
        // control moves it to 1. Tutorial_2 then takes it to 2, so each row closes the menu at its
        // own step.
        if (step == 0) menu.Menu_Opne();
        else house.Host.Tap(MenuPaths.OpenMenu);
        if (step == 2) menu.Tutorial_2();
        house.Host.Seconds(1);
        // Taken before the close, since waiting means the same pointers must be up afterwards.
        bool[] pointers = [Pointer(house, 0), Pointer(house, 1), Pointer(house, 2)];

        house.Host.Tap(MenuPaths.CloseMenu);
        house.Host.Seconds(2);
        Assert.True(menu.TutorialFlag);
        Assert.Equal(step, menu.TutorialScene);
        Assert.Equal(house.DB.SystemMassage[4], menu.SystemMassage_Text.Text);
        Assert.Equal(MenuController.MessageUp, menu.SystemMassage.LocalPosition);
        Assert.Equal(pointers, new[] { Pointer(house, 0), Pointer(house, 1), Pointer(house, 2) });
        Assert.Equal(DB.None, house.Room.TalkIvent_Flag);
    }

    [Fact]
    public void Without_the_tutorial_its_steps_do_nothing_and_the_open_control_only_opens_the_menu()
    {
        // Tutorial_0 is not called here, so the step methods below must find no tutorial running
        // and leave pointers, message and talk event alone.
        using var house = new House(1);
        var menu = house.Menu();
        house.Host.Tap(MenuPaths.OpenMenu);
        menu.Tutorial_2();
        menu.Tutorial_3();
        house.Host.Seconds(1);
        house.Host.Tap(MenuPaths.CloseMenu);
        house.Host.Seconds(1);
        Assert.All(menu.TutorialPointer, p => Assert.False(p.Active));
        Assert.False(menu.SystemMassage.Active);
        Assert.Equal(DB.None, house.Room.TalkIvent_Flag);
    }
}
