/*
 * Plays single talk and narration events from their first line to their last and checks what the
 * end sets off. EndTalk and EndNarration do the playing: each starts the event's sequence, makes
 * one wait and one tap for each entry of the event's script in the DB, and steps a last frame so
 * that the end action has begun when they return. Tests set the view and the flags an event needs
 * beforehand, and take a sound mark first so that only later sounds count. Where the end goes
 * through a wipe, the test steps further seconds before it looks at the room.
 */
using Wordhouse.Data;
using Wordhouse.Rooms;

namespace Wordhouse.Tests.Rooms;

/// <summary>
/// The end actions of talk and narration events that lead elsewhere than the next event: questions, messages, sounds,
/// rooms and the host's presence, each as the player sees it once the event is stepped to its end.
/// </summary>
public class EndActionTests
{
    /// <summary>
    /// Reads a comma-separated script up to its first DB.None, which is left out along with
    /// whatever follows it. A script of three numbers and then DB.None gives three entries, and so
    /// three taps. An entry before the end mark that is no number makes int.Parse throw and fails
    /// the test.
    /// </summary>
    private static int[] Script(string script) => [.. script.Split(',').Select(int.Parse).TakeWhile(n => n != DB.None)];

    /// <summary>
    /// The tap after the last entry is the one that ends the event, so the number of taps must
    /// match the script: one too few leaves the end action unreached.
    /// </summary>
    private static void EndTalk(House house, int number)
    {
        house.Room.StartSequence(house.Room.TalkIvent_Call(number, 0));
        house.Host.Frames(1);
        foreach (var _ in Script(house.DB.TalkIvent_Data[number]))
        {
            // The wait outlasts the reveal of a line; a thing's name, for one, has its last step
            // at 0.6 seconds.
            house.Host.Seconds(0.7);
            house.TapTalkBox();
        }
        house.Host.Frames(1);
    }

    /// <summary>
    /// Steps as EndTalk does, but reads the script from SystemTalk, waits longer for each line and
    /// taps the narration's own button instead of the talk box.
    /// </summary>
    private static void EndNarration(House house, int number)
    {
        house.Room.StartSequence(house.Room.SystemTalkIvent_Call(number, 0));
        house.Host.Frames(1);
        foreach (var _ in Script(house.DB.SystemTalk[number]))
        {
            house.Host.Seconds(2.1);
            var control = house.Room.menuController.SystemTalkMoveButton;
            house.Host.Tap(control.WorldCenter.X, control.WorldCenter.Y);
        }
        house.Host.Frames(1);
    }

    /// <summary>
    /// The text alone does not tell whether the message is on screen, so tests look at its close
    /// button as well.
    /// </summary>
    private static string Message(House house) => house.Room.menuController.SystemMassage_Text.Text;

    /// <summary>Talk events whose end opens a question: (event, question, the message kept up with its close control, or none).</summary>
    [Theory]
    [InlineData(7, 5, DB.None)]
    [InlineData(12, 7, DB.None)]
    [InlineData(13, 7, DB.None)]
    [InlineData(14, 6, 4)]
    [InlineData(51, 11, 7)]
    [InlineData(63, 12, 191)]
    public void A_talk_s_end_asks_a_question(int number, int question, int message)
    {
        using var house = new House(Views.LivingRoom);
        EndTalk(house, number);
        Assert.Equal(question, house.Room.choiceController.Chekking_ChoiceNumber);
        Assert.True(house.Room.choiceController.ChoicePanel.ActiveInHierarchy);
        // Rows without a message end here and claim nothing about the talk area. Talk 14 goes on:
        // question 6 is open, message 4 stays up and the talk area is hidden.
        if (message == DB.None) return;
        Assert.Equal(house.DB.SystemMassage[message], Message(house));
        Assert.True(house.Room.menuController.SystemMassageCloseButton.ActiveInHierarchy);
        Assert.False(house.Room.TalkArea.ActiveInHierarchy);
    }

    [Fact]
    public void The_plant_guide_s_talk_ends_on_its_question_with_the_host_s_line()
    {
        using var house = new House(Views.Greenhouse);
        EndTalk(house, 7);
        Assert.Equal(35, house.Room.nowTalk);
    }

    [Theory]
    [InlineData(29, "OpneDoorSound", 16)]
    [InlineData(41, "PunchSound", 18)]
    public void A_talk_s_end_sounds_and_narrates(int number, string sound, int narration)
    {
        using var house = new House(Views.Hall);
        int mark = house.SoundMark();
        EndTalk(house, number);
        Assert.Contains(sound, house.SoundsSince(mark).Select(s => s.Clip));
        // TalkIvent_Flag holds talk and narration numbers alike, and one number can name both:
        // there is a talk 14 and a narration 14. The flag alone does not tell which kind is
        // running.
        Assert.Equal(narration, house.Room.TalkIvent_Flag);
    }

    [Fact]
    public void The_door_s_talk_ends_with_the_host_gone()
    {
        using var house = new House(Views.Hall);
        EndTalk(house, 29);
        // The figure and the controller's flag are separate, so both have to be off.
        Assert.False(house.Character.Charactor.Active);
        Assert.False(house.Character.CaractorActiveFlag);
    }

    [Fact]
    public void The_visit_s_front_door_is_reached_behind_the_wipe_and_its_narration_follows()
    {
        using var house = new House(Views.Hall);
        EndTalk(house, 28);
        Assert.True(house.Room.effectController.ChengeScenePanel.Active);
        // The room changes while the wipe covers it, within about a second of the talk's end.
        // Narration 15 must have begun a second after that.
        house.Host.Seconds(1.1);
        Assert.Equal(Views.FrontDoor, house.Room.nowRoom);
        house.Host.Seconds(1);
        Assert.Equal(15, house.Room.TalkIvent_Flag);
    }

    [Fact]
    public void The_bath_s_talk_ends_in_the_washroom_s_wipe_and_sound()
    {
        using var house = new House(5);
        int mark = house.SoundMark();
        EndTalk(house, 20);
        // This wipe leads back to the same view, so the unchanged room proves little by itself;
        // the sound shows that the end action ran.
        house.Host.Seconds(1.2);
        Assert.Contains("BathroomSound", house.SoundsSince(mark).Select(s => s.Clip));
        Assert.Equal(5, house.Room.nowRoom);
    }

    [Fact]
    public void The_visitor_leaves_at_the_end_of_talk_48()
    {
        using var house = new House(Views.Hall);
        // The visitor is brought in first, since the check that the visitor is gone could
        // otherwise pass without the talk doing anything.
        house.Character.VisitCaractor_Opne();
        EndTalk(house, 48);
        Assert.False(house.Character.VisitCaractor.Active);
        Assert.Equal(26, house.Room.TalkIvent_Flag);
    }

    [Theory]
    [InlineData(52)]
    [InlineData(53)]
    [InlineData(54)]
    public void The_search_s_talks_close_the_box(int number)
    {
        using var house = new House(Views.Study);
        house.Room.IventSearch_Flag = true;
        EndTalk(house, number);
        Assert.False(house.Room.TalkArea.ActiveInHierarchy);
        // Talk 52 also ends the search, while 53 and 54 leave it running: the comparison gives
        // false for 52 and true for the other two. The flag is set beforehand so that the two
        // outcomes can be told apart.
        Assert.Equal(number != 52, house.Room.IventSearch_Flag);
    }

    [Fact]
    public void The_shooting_star_s_talk_ends_the_star()
    {
        using var house = new House(Views.NightWindow);
        house.Room.ShootingStarFlag = true;
        EndTalk(house, 6);
        Assert.False(house.Room.ShootingStarFlag);
    }

    [Fact]
    public void The_sleep_talk_ends_the_day()
    {
        using var house = new House(Views.Bedroom);
        int day = house.State.LifeDay;
        EndTalk(house, 5);
        // Comparing the old day with the file shows that the talk's end both counts the day and
        // saves it.
        Assert.Equal(day + 1, house.SavedInt("LifeDay"));
    }

    [Fact]
    public void Narration_2_hides_the_talk_and_begins_the_menu_tutorial()
    {
        using var house = new House(Views.LivingRoom);
        // Opens the talk area, so that its being hidden afterwards is the narration's doing.
        house.Room.Talk_calll(81);
        EndNarration(house, 2);
        Assert.False(house.Room.TalkArea.ActiveInHierarchy);
        Assert.True(house.Room.menuController.TutorialFlag);
        Assert.True(house.Room.menuController.TutorialPointer[0].ActiveInHierarchy);
    }

    /// <summary>
    /// This is the link between the knocks, which lead to narration 14, and talk 28, whose end
    /// wipes to the front door.
    /// </summary>
    [Fact]
    public void Narration_14_marks_the_visit_and_begins_its_talk()
    {
        using var house = new House(Views.Hall);
        EndNarration(house, 14);
        Assert.True(house.Room.IventVisit_Flag);
        Assert.Equal(28, house.Room.TalkIvent_Flag);
    }

    [Fact]
    public void Narration_19_wipes_to_the_hall_without_the_host_and_narration_20_brings_her_back_down_the_stairs()
    {
        using var house = new House(Views.FrontDoor);
        house.Character.VisitCaractor_Opne();
        EndNarration(house, 19);
        Assert.False(house.Character.VisitCaractor.Active);
        Assert.False(house.Character.Charactor.Active);
        house.Host.Seconds(1.1);
        Assert.Equal(Views.Hall, house.Room.nowRoom);
        house.Host.Seconds(1);
        Assert.Equal(20, house.Room.TalkIvent_Flag);
        int mark = house.SoundMark();
        // Narration 20 has already begun by itself behind the wipe; it is started again here so
        // that the taps count from its first line. The mark just before it leaves out the sounds
        // of the first half.
        EndNarration(house, 20);
        Assert.Contains("StairsSound", house.SoundsSince(mark).Select(s => s.Clip));
        Assert.True(house.Character.Charactor.Active);
        Assert.Equal(42, house.Room.TalkIvent_Flag);
    }

    [Theory]
    [InlineData(22)]
    [InlineData(23)]
    [InlineData(24)]
    [InlineData(27)]
    public void The_visit_s_last_narrations_end_the_visit(int number)
    {
        using var house = new House(Views.Hall);
        // The visit is marked as running so that its end has something to clear.
        // IventVisit_EndFlag is what keeps a finished visit from starting again.
        house.Room.IventVisit_Flag = true;
        EndNarration(house, number);
        Assert.False(house.Room.IventVisit_Flag);
        Assert.True(house.Room.IventVisit_EndFlag);
    }

    [Fact]
    public void The_opening_s_end_opens_the_eyes_on_the_morning_talk_and_the_waking_narration_follows()
    {
        using var house = new House(Views.Bedroom);
        EndNarration(house, RoomController.OpeningNarration);
        Assert.Equal(Views.MorningTalk, house.Room.nowRoom);
        Assert.True(house.Room.effectController.EyePanel[0].Active);
        house.Host.Seconds(3.1);
        // Event 0 is a real narration; no event at all would read DB.None.
        Assert.Equal(0, house.Room.TalkIvent_Flag);
        Assert.True(house.Room.TutorialFlag);
    }
}
