/*
 * Plays narration events from their scripts to their ends and checks what each leaves behind: the
 * text and colour of the box, a darkened room, a talk, a question, a change of room or a saved
 * value. Each test builds its own house, sets any script or flags it needs, and only then calls
 * Start. Messages reads the script the event plays, so AdvanceToTheEnd knows how many taps reach
 * the end. Effects are read a frame after the last tap, or some seconds later where a wipe or a
 * slide must finish first.
 */
using Wordhouse.Data;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Tests.Rooms;

/// <summary>Narration events: the inner voice stepped in the message box, its effects by message, and its ends.</summary>
public class NarrationEventTests
{
    /// <summary>
    /// Runs one frame after starting the sequence, so with no wait the first message is already in
    /// the box when this returns. With a wait the event is still pending, and the caller has to let
    /// the time pass.
    /// </summary>
    private static void Start(House house, int number, float wait = 0)
    {
        house.Room.StartSequence(house.Room.SystemTalkIvent_Call(number, wait));
        house.Host.Frames(1);
    }

    /// <summary>
    /// Keeps the keys before the end marker: "184,190,999" gives 184 and 190, and "999" alone gives
    /// an empty array. The script is read anew at each call, so a test that replaces it must do so
    /// before calling this.
    /// </summary>
    private static int[] Messages(House house, int number) =>
        [.. house.DB.SystemTalk[number].Split(',').Select(int.Parse).TakeWhile(key => key != DB.None)];

    /// <summary>Taps the message box's advance control, as a player does.</summary>
    private static void Advance(House house)
    {
        // The tap goes by screen position, not to the control itself. Without this check, a hidden
        // control would let the tap land on whatever else lies there and the test would fail
        // later, for a less obvious reason.
        var control = house.Room.menuController.SystemTalkMoveButton;
        Assert.True(control.ActiveInHierarchy);
        house.Host.Tap(control.WorldCenter.X, control.WorldCenter.Y);
    }

    /// <summary>
    /// Taps once for each message, the last included, because the tap on the last message is what
    /// ends the event. The closing frame lets the end take effect before the caller looks.
    /// </summary>
    private static void AdvanceToTheEnd(House house, int number)
    {
        for (int i = 0; i < Messages(house, number).Length; i++)
        {
            house.Host.Seconds(2.1);
            Advance(house);
        }
        house.Host.Frames(1);
    }

    private static string Shown(House house) => house.Room.menuController.SystemMassage_Text.Text;

    [Fact]
    public void Each_advance_shows_the_next_message_and_the_last_slides_the_box_out_and_runs_the_end()
    {
        using var house = new House(1);
        Start(house, 0);
        foreach (var key in Messages(house, 0))
        {
            Assert.Equal(house.DB.SystemMassage[key], Shown(house));
            Assert.Equal(Color.White, house.Room.menuController.SystemMassage.Color);
            house.Host.Seconds(2.1);
            Advance(house);
        }
        // The loop has already tapped past the last message; this frame runs the end, which for
        // narration 0 starts talk event 14.
        house.Host.Frames(1);
        Assert.False(house.Room.menuController.SystemTalkMoveButton.ActiveInHierarchy);
        Assert.Equal(14, house.Room.TalkIvent_Flag);
        // The slide takes time. Once it is over, a hit test at the box's own centre no longer
        // finds the box, which shows that it is out of reach and not merely empty.
        house.Host.Seconds(2.5);
        Assert.False(house.Host.Engine.Input.HitTest(house.Room.menuController.SystemMassage.WorldCenter) == house.Room.menuController.SystemMassage);
    }

    [Fact]
    public void The_opening_narration_shows_on_a_grey_box()
    {
        using var house = new House(1);
        Start(house, RoomController.OpeningNarration);
        Assert.Equal(RoomController.OpeningBoxColor, house.Room.menuController.SystemMassage.Color);
        Assert.Equal(house.DB.SystemMassage[500], Shown(house));
    }

    [Fact]
    public void A_narration_hides_the_close_control_a_question_left_so_that_it_cannot_be_dismissed_half_way()
    {
        using var house = new House(1);
        // Puts the control on show first, so that finding it inactive proves the narration hid it.
        house.Room.menuController.SystemMassageCloseButton.Active = true;
        Start(house, 1);
        Assert.False(house.Room.menuController.SystemMassageCloseButton.Active);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void Enter_and_Space_step_the_narration(Key key)
    {
        using var house = new House(1);
        Start(house, 0);
        house.Host.Seconds(2.1);
        house.Host.Key(key);
        // Index 1 is the second message: one key press moves on by exactly one message.
        Assert.Equal(house.DB.SystemMassage[Messages(house, 0)[1]], Shown(house));
    }

    /// <summary>
    /// Pairs a message key with the overlay's opacity on a scale of 255. The colour holds alpha as
    /// a fraction, so 220 is stored as about 0.863 and has to be multiplied and rounded before it
    /// is compared.
    /// </summary>
    [Theory]
    [InlineData(184, 255)]
    [InlineData(185, 220)]
    [InlineData(186, 180)]
    [InlineData(187, 140)]
    [InlineData(188, 100)]
    public void A_dark_message_darkens_the_room(int key, int alpha)
    {
        using var house = new House(1);
        // The dark message is followed by 190, which is not a dark one, so a single advance must
        // lift the overlay again.
        house.DB.SystemTalk[3] = $"{key},190,999";
        Start(house, 3);
        house.Host.Frames(1);
        var overlay = house.Room.effectController.RoomBlackOut;
        Assert.True(overlay.ActiveInHierarchy);
        Assert.Equal(alpha, (int)MathF.Round(overlay.Color.A * 255));
        house.Host.Seconds(2.1);
        Advance(house);
        house.Host.Frames(1);
        Assert.False(overlay.ActiveInHierarchy);
    }

    /// <summary>The end actions that start a talk event: (narration, talk event).</summary>
    public static TheoryData<int, int> LeadsToTalk() => new()
    {
        { 0, 14 }, { 11, 27 }, { 15, 29 }, { 16, 30 }, { 17, 32 }, { 25, 46 }, { 26, 49 }, { 28, 51 }, { 31, 65 }, { 32, 66 },
    };

    [Theory]
    [MemberData(nameof(LeadsToTalk))]
    public void A_narration_s_end_starts_the_host_s_talk(int number, int talk)
    {
        using var house = new House(1);
        Start(house, number);
        AdvanceToTheEnd(house, number);
        Assert.Equal(talk, house.Room.TalkIvent_Flag);
    }

    /// <summary>The end actions that open a question: (narration, question).</summary>
    [Theory]
    [InlineData(6, 8)]
    [InlineData(7, 8)]
    [InlineData(8, 9)]
    [InlineData(18, 10)]
    public void A_narration_s_end_opens_a_question(int number, int question)
    {
        using var house = new House(1);
        Start(house, number);
        AdvanceToTheEnd(house, number);
        // The number tells which question was opened, and the panel that it is really on show.
        Assert.Equal(question, house.Room.choiceController.Chekking_ChoiceNumber);
        Assert.True(house.Room.choiceController.ChoicePanel.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(9)]
    [InlineData(10)]
    [InlineData(34)]
    [InlineData(37)]
    public void The_narrations_without_an_end_of_their_own_only_close_the_box(int number)
    {
        using var house = new House(1);
        Start(house, number);
        AdvanceToTheEnd(house, number);
        Assert.Equal(DB.None, house.Room.TalkIvent_Flag);
        Assert.Equal(DB.None, house.Room.choiceController.Chekking_ChoiceNumber);
        Assert.False(house.Room.menuController.SystemTalkMoveButton.ActiveInHierarchy);
    }

    /// <summary>
    /// Narration 4 leads into narration 5 by way of a change of room. Its flag must stay 4 for the
    /// whole wipe: the living room shows by 1.1 seconds after the end, still with flag 4, and by
    /// 2.1 seconds the flag is 5.
    /// </summary>
    [Fact]
    public void Event_4_keeps_its_flag_through_the_wipe_to_the_living_room_until_event_5_begins()
    {
        using var house = new House(0);
        Start(house, 4);
        AdvanceToTheEnd(house, 4);
        Assert.Equal(4, house.Room.TalkIvent_Flag);
        house.Host.Seconds(1.1);
        Assert.Equal(Views.LivingRoom, house.Room.nowRoom);
        Assert.Equal(4, house.Room.TalkIvent_Flag);
        house.Host.Seconds(1);
        Assert.Equal(5, house.Room.TalkIvent_Flag);
    }

    [Fact]
    public void Event_5_ends_the_tutorial_and_saves_it()
    {
        using var house = new House(2);
        // Raised by hand so that the end has something to clear.
        house.Room.TutorialFlag = true;
        Start(house, 5);
        AdvanceToTheEnd(house, 5);
        Assert.False(house.Room.TutorialFlag);
        Assert.Equal(1, house.SavedInt("TutorialFinifhFlag"));
    }

    [Theory]
    [InlineData(12)]
    [InlineData(13)]
    public void The_relationship_s_end_leads_to_bed_time_a_second_after_the_wipe(int number)
    {
        using var house = new House(23);
        house.Room.IventRelationship_Flag = true;
        Start(house, number);
        AdvanceToTheEnd(house, number);
        Assert.False(house.Room.IventRelationship_Flag);
        // Time 25 is saved as soon as the narration ends, before the room changes. The living room
        // and the bed-time flag follow within 1.1 seconds, and event 6 starts one frame after
        // that.
        Assert.Equal(25, house.SavedInt("NowTime"));
        house.Host.Seconds(1.1);
        Assert.Equal(Views.LivingRoom, house.Room.nowRoom);
        Assert.True(house.Room.SleepIventFlag);
        house.Host.Frames(1);
        Assert.Equal(6, house.Room.TalkIvent_Flag);
    }

    /// <summary>
    /// With no message to show, nothing waits for a tap. Narration 3 has no end action of its own,
    /// so the flag reads as no event both during the half-second wait and after it, and the advance
    /// control stays hidden.
    /// </summary>
    [Fact]
    public void An_event_whose_script_is_only_its_end_runs_the_end_as_its_wait_ends()
    {
        using var house = new House(1);
        house.DB.SystemTalk[3] = "999";
        Start(house, 3, 0.5f);
        Assert.Equal(DB.None, house.Room.TalkIvent_Flag);
        house.Host.Seconds(0.6);
        Assert.Equal(DB.None, house.Room.TalkIvent_Flag);
        Assert.False(house.Room.menuController.SystemTalkMoveButton.ActiveInHierarchy);
    }
}
