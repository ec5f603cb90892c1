/*
 * Checks the lines spoken outside an event, mostly by calling Talk_calll with a line number and
 * then reading the box, the host's face, the item pictures, the sounds and the save. What a line
 * shows comes from its number: the speaker, the words and any item. Some effects are there at once
 * and others only after time has run, so the waits between call and check are part of what is
 * tested. The later tests reach the same line through the host's head, by a direct call and by
 * real taps, and the last one covers the hands of the ending.
 */
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Tests.Rooms;

/// <summary>The host's single lines: who speaks, how the line appears, what is saved, and how the box closes.</summary>
public class TalkLineTests
{
    /// <summary>
    /// Scene path of the box; the tests append the name tag or a word slot to it.
    /// </summary>
    private const string Box = "TalkLayer/TalkArea/TalkBox/Box";

    [Fact]
    public void A_line_of_the_host_shows_on_a_white_box_with_one_message_sound_and_the_mouth_moving()
    {
        using var house = new House(2);
        // Marked before the call, so both sound checks count from the line's start. The second,
        // 1.35 seconds in, proves that the appearing words add no further sound.
        int mark = house.SoundMark();
        house.Room.Talk_calll(60);
        Assert.Equal(RoomController.HostName, house.Host.Text($"{Box}/NameTag/TalkuserName"));
        Assert.Equal(Color.White, house.Room.TalkBoxSprite.Color);
        Assert.Equal(["MessageSound", "TapSound"], house.SoundsSince(mark).Select(s => s.Clip));
        // The line's face rests the mouth at once, yet the lips move while the words appear.
        house.Host.Seconds(0.15);
        Assert.StartsWith("mouth-talk-", house.Character.Mouth.Target is Image { Art: { } mouth } ? mouth.Group : "");
        house.Host.Seconds(1.2);
        Assert.Equal("mouth-idel", ((Image)house.Character.Mouth.Target).Art!.Value.Group);
        Assert.Equal(["MessageSound", "TapSound"], house.SoundsSince(mark).Select(s => s.Clip));
        // The line's two words sit in slots 0 and 2, so a word's place in the line is not always
        // its slot number.
        Assert.Equal(house.DB.word[0], house.Host.Text($"{Box}/Word0/WordText"));
        Assert.Equal(house.DB.word[1], house.Host.Text($"{Box}/Word2/WordText"));
    }

    [Theory]
    [InlineData(140)]
    [InlineData(153)]
    [InlineData(206)]
    public void A_line_of_the_visitor_shows_its_name_on_a_grey_box_and_leaves_the_host_s_mouth_alone(int line)
    {
        using var house = new House(1);
        house.Room.Talk_calll(line);
        house.Host.Frames(1);
        Assert.Equal(RoomController.VisitorName, house.Host.Text($"{Box}/NameTag/TalkuserName"));
        Assert.Equal(RoomController.VisitorBoxColor, house.Room.TalkBoxSprite.Color);
        // At this same moment the host's mouth is moving during a line of his own, so a resting
        // mouth here shows that the visitor's line does not drive it.
        house.Host.Seconds(0.15);
        Assert.Equal("mouth-idel", ((Image)house.Character.Mouth.Target).Art!.Value.Group);
    }

    [Fact]
    public void A_heard_line_is_saved_at_once_and_its_words_with_the_next_save_of_words()
    {
        using var house = new House(1);
        house.Room.Talk_calll(77);
        Assert.Equal(77, house.Room.nowTalk);
        Assert.Equal(1, house.SavedMapEntry("Talk_Flag", 77));
        house.Host.Seconds(1);
        Assert.Equal(1, house.State.Word_Flag[122]);
        Assert.Equal(0, house.SavedMapEntry("Word_Flag", 122));
        house.Room.Talk_calll(60);
        Assert.Equal(1, house.SavedMapEntry("Word_Flag", 122));
    }

    [Fact]
    public void A_line_replayed_in_the_notebook_leaves_the_line_on_record()
    {
        using var house = new House(1);
        house.Room.Talk_calll(77);
        house.Room.menuController.wordScene_Flag = true;
        house.Room.Talk_calll(60);
        Assert.Equal(77, house.Room.nowTalk);
    }

    [Fact]
    public void Closing_the_box_with_no_event_hides_everything_and_rests_the_face()
    {
        using var house = new House(1);
        house.Room.Talk_calll(79);
        house.Host.Seconds(1);
        house.TapTalkBox();
        Assert.Equal(999, house.Room.nowTalk);
        Assert.False(house.Host.Shown("TalkLayer/TalkArea"));
        Assert.All(house.Room.Items, item => Assert.False(item.Active));
        Assert.All(house.Room.words, word => Assert.Equal(999, word.wordNumber));
        // The eye is read only after a further frame, while the box, items and word slots are
        // checked directly after the tap.
        house.Host.Frames(1);
        Assert.Equal("idel", house.Character.Eye.State);
        Assert.True(house.Character.Charactor.Active, "the walking host stays");
    }

    [Fact]
    public void Closing_the_box_while_the_host_sits_hides_the_host()
    {
        using var house = new House(2);
        // The flag reverses the outcome of the test above: closing hides the host, where otherwise
        // he stays.
        house.Room.Nadim_sit_Flag = true;
        house.Room.Talk_calll(60);
        house.Room.CloseTalk();
        Assert.False(house.Character.Charactor.Active);
    }

    [Theory]
    [InlineData(79, 0, new[] { 114, 89, 70 })]
    [InlineData(113, 1, new[] { 0, 59, 1, 0, 1, 99 })]
    [InlineData(226, 2, new[] { 71, 69, 87, 38, 31 })]
    public void A_line_about_a_thing_shows_it_with_its_words_which_become_met(int line, int item, int[] written)
    {
        using var house = new House(2);
        house.Room.Talk_calll(line);
        // Lists the active ones among the six items, so a second picture left showing would fail
        // as well.
        Assert.Equal([item], Enumerable.Range(0, 6).Where(i => house.Room.Items[i].Active));
        int first = item switch { 0 => 0, 1 => 3, _ => 9 };
        for (int i = 0; i < written.Length; i++)
        {
            var word = house.Room.ItemWords[first + i];
            Assert.Equal(house.DB.word[written[i]], word.WordText.Text);
            Assert.True(word.Root.ActiveInHierarchy);
            Assert.Equal(1, house.State.Word_Flag[written[i]]);
        }
        house.Room.Talk_calll(60);
        Assert.All(house.Room.Items, node => Assert.False(node.Active));
    }

    [Theory]
    [InlineData(2, 5)]
    [InlineData(40, 5)]
    [InlineData(3, 4)]
    [InlineData(41, 4)]
    [InlineData(4, 3)]
    [InlineData(42, 3)]
    public void The_host_s_judgement_of_a_dish_or_a_planting_shows_its_mark(int line, int item)
    {
        using var house = new House(2);
        // Two lines share each mark, 38 apart: 2 and 40 show item 5, 3 and 41 item 4, 4 and 42
        // item 3.
        house.Room.Talk_calll(line);
        Assert.Equal([item], Enumerable.Range(0, 6).Where(i => house.Room.Items[i].Active));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, true)]
    [InlineData(22, true)]
    [InlineData(23, false)]
    [InlineData(24, false)]
    [InlineData(33, false)]
    public void A_touch_on_the_host_s_head_draws_a_line_except_face_to_face_and_at_the_door(int view, bool speaks)
    {
        using var house = new House(1);
        house.Room.RoomMove(view, false);
        // Lets the change of view finish before the head is touched.
        house.Host.Seconds(2);
        // Calls the handler directly, so the refusal in views 23, 24 and 33 comes from the handler
        // and not from a tap that missed.
        house.Character.headTouch();
        Assert.Equal(speaks ? 82 : 999, house.Room.nowTalk);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, true)]
    [InlineData(2, true)]
    [InlineData(8, true)]
    [InlineData(22, true)]
    [InlineData(23, false)]
    [InlineData(24, false)]
    public void A_tap_on_the_host_s_head_shows_the_host_s_line_except_face_to_face(int view, bool speaks)
    {
        using var house = new House(1);
        house.Room.RoomMove(view, false);
        house.Host.Seconds(2);
        // The tap must land in every view, including 23 and 24 where no line follows; otherwise a
        // missed tap would pass for a refusal.
        Assert.True(house.TapHostHead(), "the host's head shows and takes the tap");
        house.Host.Seconds(1.5);
        Assert.Equal(speaks, house.Host.Shown(Box));
        // The remaining checks are about the line and its box, which the face-to-face views don't
        // show.
        if (!speaks) return;
        Assert.Equal(RoomController.HostName, house.Host.Text($"{Box}/NameTag/TalkuserName"));
        Assert.Equal(Color.White, house.Room.TalkBoxSprite.Color);
        Assert.True(house.Host.Shown($"{Box}/Word0"));
        Assert.Equal(house.DB.word[house.DB.TalkData_word_0[82]], house.Host.Text($"{Box}/Word0/WordText"));
        Assert.Equal("face-0", house.Character.Face.Art?.Group);
        Assert.StartsWith("eye-idel", ((Image)house.Character.Eye.Target).Art?.Group);
        house.TapTalkBox();
        Assert.False(house.Host.Shown("TalkLayer/TalkArea"));
        Assert.True(house.Character.Charactor.ActiveInHierarchy, "the walking host stays");
    }

    [Fact]
    public void The_host_s_head_takes_the_tap_in_a_room()
    {
        using var house = new House(1);
        // Taps the face by its full path in the starting view, so the node itself has to take the
        // tap.
        house.Host.Tap("CharactorLayer/CharactorCanvas/Position_Normal/Caractor/Charactor/Face");
        Assert.Equal(82, house.Room.nowTalk);
    }

    [Fact]
    public void The_ending_hands_set_their_flags_at_once_and_show_with_the_hand_sound_after_the_wait()
    {
        using var house = new House(24);
        int mark = house.SoundMark();
        house.Room.StartSequence(house.Character.EndarmNadim_call(0.5f));
        house.Room.StartSequence(house.Character.EndarmKorin_call(1f));
        // No time has run since the two starts, so the flags come before the waits and code that
        // reads them need not wait for the hands to show.
        Assert.True(house.Room.IventEnding_EndarmNadimFlag && house.Room.IventEnding_EndarmKorinFlag);
        Assert.All(house.Character.EndarmNadim, piece => Assert.False(piece.Active));
        // At 0.6 seconds the first wait of 0.5 is over and the second of 1 is not; the next half
        // second passes that one too.
        house.Host.Seconds(0.6);
        Assert.All(house.Character.EndarmNadim, piece => Assert.True(piece.Active));
        // The hand's pieces take the place of this body, so both must not show together.
        Assert.False(house.Character.Body_MorningTalk.Active);
        Assert.False(house.Character.EndarmKorin.Active);
        house.Host.Seconds(0.5);
        Assert.True(house.Character.EndarmKorin.Active);
        // One sound for each hand, and none when the flags were set.
        Assert.Equal(["HundSound", "HundSound"], house.SoundsSince(mark).Select(s => s.Clip));
    }
}
