/*
 * Follows the menu through its main uses: sliding in and out, saving notes, returning to the
 * title, pop-ups and hiding the interface. Each test works on its own House, mostly by tapping
 * nodes by path, and reads back nodes, sounds or the saved file. A tap on a covered node throws
 * InvalidOperationException, which is how the tests prove that a guard or a pop-up blocks what
 * lies behind it.
 */
using Wordhouse.Data;
using Wordhouse.Menu;
using Wordhouse.Platform;
using Wordhouse.Tests.Rooms;

namespace Wordhouse.Tests.Menu;

public class MenuTests
{
    [Fact]
    public void The_menu_slides_in_behind_its_guard_and_out_again()
    {
        using var house = new House(1);
        var menu = house.Menu();
        house.Host.Tap(MenuPaths.OpenMenu);
        house.Host.Seconds(1);
        Assert.Equal(MenuView.MenuIn, menu.MenuPanel.Root.LocalPosition);
        // The guards must be up while the menu is open, and the back arrow below them must be out
        // of reach.
        Assert.True(menu.GuardPanel.Active && menu.LeftUIButtonGuard.Active);
        Assert.Throws<InvalidOperationException>(() => house.Host.Tap(MenuPaths.BackArrow));
        house.Host.Tap(MenuPaths.CloseMenu);
        house.Host.Seconds(1);
        Assert.Equal(MenuView.MenuOut, menu.MenuPanel.Root.LocalPosition);
        Assert.False(menu.GuardPanel.Active || menu.LeftUIButtonGuard.Active);
    }

    [Fact]
    public void Closing_the_menu_saves_the_notes_and_shows_an_edited_note_on_the_talk_box_at_once()
    {
        using var house = new House(1);
        house.Room.Talk_calll(0);
        // Lets the talk run before its first word is taken.
        house.Host.Seconds(1);
        var word = house.Room.words[0];
        house.Host.Tap(MenuPaths.OpenMenu);
        house.Host.Seconds(1);
        house.Host.Type(MenuPaths.NoteOf(house.DB, word.wordNumber), "hello");
        house.Host.Tap(MenuPaths.CloseMenu);
        // No frame runs between the closing tap and this check, so the tap itself must refresh the
        // label. The saved notes are keyed by the word's number written as text.
        Assert.Equal("hello", word.RubiText.Text);
        Assert.Equal("hello", house.SavedFile().GetProperty("Word_Rubi").GetProperty(word.wordNumber.ToString()).GetString());
    }

    [Fact]
    public void Closing_the_menu_seats_the_host_again_and_shows_or_hides_her_by_her_flag()
    {
        using var house = new House(2);
        // The flags are set against each other: seated, but not to be shown standing. Closing the
        // menu must then show the figure of room 2 and hide the standing one.
        house.Room.Nadim_sit_Flag = true;
        house.Character.CaractorActiveFlag = false;
        house.Menu().Menu_Opne();
        house.Menu().Menu_Close();
        house.Host.Frames(1);
        Assert.True(house.Character.Room2_Charactor.Active);
        Assert.False(house.Character.Charactor.Active);
    }

    [Fact]
    public void Going_back_to_the_title_asks_first_and_cancel_stays()
    {
        using var house = new House(1);
        house.Host.Tap(MenuPaths.OpenMenu);
        house.Host.Tap(MenuPaths.OptionsTab);
        house.Host.Seconds(1);
        house.Host.Tap(MenuPaths.TitleBack);
        Assert.True(house.Host.Shown(MenuPaths.TitleBackPopUp));
        Assert.Equal(house.DB.SystemMassage[12], house.Host.Text(MenuPaths.TitleBackPopUp + "/Panel/Text"));
        house.Host.Tap(MenuPaths.TitleBackPopUp + "/Panel/Cancel");
        Assert.False(house.Host.Shown(MenuPaths.TitleBackPopUp));
        // Asking again after the cancel shows that the question can be opened a second time.
        house.Host.Tap(MenuPaths.TitleBack);
        house.Host.Tap(MenuPaths.TitleBackPopUp + "/Panel/Confirm");
        // The change of scene is not read straight after the tap; two frames are allowed for it.
        house.Host.Frames(2);
        Assert.Equal(SceneNames.Title, house.Host.Scene.Name);
    }

    [Fact]
    public void A_pop_up_shows_its_message_until_its_button_and_sounds_a_tap_both_ways()
    {
        using var house = new House(1);
        // Counts sounds from here on, so the expected two are one for opening the pop-up and one
        // for closing it.
        int mark = house.SoundMark();
        house.Menu().PopUp_Opne(2);
        Assert.Equal(house.DB.SystemMassage[2], house.Host.Text("MenuLayer/PopUpPanel/Panel/Text"));
        Assert.Throws<InvalidOperationException>(() => house.Host.Tap(MenuPaths.BackArrow));
        house.Host.Tap("MenuLayer/PopUpPanel/Panel/Close");
        Assert.False(house.Host.Shown("MenuLayer/PopUpPanel"));
        Assert.Equal(2, house.SoundsSince(mark).Count(s => s.Clip == house.Room.SE.TapSound.Name));
    }

    [Fact]
    public void Hiding_the_interface_shows_the_room_whole_until_a_tap()
    {
        using var house = new House(1);
        // With no talk open, the talk box would be missing from what gets hidden and restored.
        house.Room.Talk_calll(0);
        var menu = house.Menu();
        menu.UI_Close();
        Assert.False(house.Room.TalkBox.Active || menu.LeftUIButton.Active || house.Character.Charactor.Active);
        house.Host.Tap(0, 0);
        Assert.True(house.Room.TalkBox.Active && menu.LeftUIButton.Active && house.Character.Charactor.Active);
        Assert.False(menu.CloseUIPanel.Active);
    }
}
