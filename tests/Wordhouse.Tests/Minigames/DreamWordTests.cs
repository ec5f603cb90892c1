/*
 * Runs a simulated house through its frames and checks the dream word choice and the moving dream
 * pictures from what is then on screen, in the room state and in the message box. Most choice
 * tests start from a helper that opens the choice directly in a dream's room; one goes through the
 * narration first, and the fade test opens it by hand to catch the first frame. Each test builds
 * and disposes its own house, so no state passes between tests. Time is advanced explicitly, and a
 * tap is followed by at least a frame before its effect is read.
 */
using System.Numerics;
using Wordhouse.Menu;
using Wordhouse.Minigames;
using Wordhouse.Platform;
using Wordhouse.Rooms;
using Wordhouse.Tests.Rooms;

namespace Wordhouse.Tests.Minigames;

/// <summary>
/// The dream's word choice as the player meets it: the dream's word on its card, the eight meanings fading in, a tap
/// on one, the verdict in the message box, and the dream closing three seconds later.
/// </summary>
public class DreamWordTests
{
    private const string Panel = "DreamWordPanel";

    private static string Meaning(int i) => $"{Panel}/Meaning{i}";

    private static MInigameController Games(House house) => house.Room.mInigameController;

    private static string Message(House house) => house.Room.menuController.SystemMassage_Text.Text;

    /// <summary>A dream's room with its word choice opened, as its narration's end opens it, and the meanings faded in.</summary>
    private static House DreamWithChoices(int dream)
    {
        // Only the room is clamped: dream 5 or 999 opens in the last dream's room and -1 in the
        // first, while the sequence below still receives the raw number. That lets the
        // out-of-range cases run in a room that exists.
        var house = new House(Views.FirstDream + Math.Clamp(dream, 0, 4));
        // The two flags are put in their mid-dream state by hand, because the narration is
        // skipped. Tests that later see them flipped back therefore observe the closing at work,
        // not a default.
        house.Room.DreemIventFlag = true;
        house.Character.CaractorActiveFlag = false;
        house.Room.StartSequence(Games(house).DreamWordChoicesCall(dream));
        // Two seconds outlast the 101-frame fade-in, so callers find the meanings at full white
        // and ready to tap.
        house.Host.Seconds(2);
        return house;
    }

    /// <summary>Steps a narration event to its end through the message box's advance control, as the player does.</summary>
    private static void StepNarration(House house)
    {
        var control = house.Room.menuController.SystemTalkMoveButton;
        // The loop ends only when the control stays away for the whole limit of 10, so that wait
        // has also passed by the time the caller goes on.
        while (house.Host.RunUntil(() => control.ActiveInHierarchy, 10))
        {
            house.Host.Seconds(2.1);
            house.Host.Tap(control.WorldCenter.X, control.WorldCenter.Y);
            // The tap needs a frame to take effect before the control's state is polled again.
            house.Host.Frames(1);
        }
    }

    /// <summary>
    /// Crosses the five dreams with the eight meanings into 40 cases, one confirmed per dream. For
    /// dream 1, meaning 5 expects the confirming message and meaning 4 the doubting one.
    /// </summary>
    public static TheoryData<int, int, int> Verdicts()
    {
        var cases = new TheoryData<int, int, int>();
        // Indexed by dream, each entry is the meaning that dream confirms. Other tests here tap
        // these same pairs, so a changed answer must be changed there too.
        int[] confirmed = [1, 5, 3, 0, 6];
        for (int dream = 0; dream < confirmed.Length; dream++)
            for (int meaning = 0; meaning < MInigameController.DreamMeaningCount; meaning++)
                cases.Add(dream, meaning, meaning == confirmed[dream] ? MInigameController.DreamConfirmed : MInigameController.DreamDoubted);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Verdicts))]
    public void Each_dream_confirms_one_meaning_and_doubts_the_others(int dream, int meaning, int message)
    {
        using var house = DreamWithChoices(dream);
        house.Host.Tap(Meaning(meaning));
        house.Host.Frames(1);
        Assert.Equal(house.DB.SystemMassage[message], Message(house));
    }

    [Theory]
    [InlineData(0, 61)]
    [InlineData(1, 99)]
    [InlineData(2, 95)]
    [InlineData(3, 63)]
    [InlineData(4, 51)]
    [InlineData(5, 0)]
    [InlineData(-1, 0)]
    public void The_panel_shows_the_dream_s_word_met_and_the_eight_meanings_in_the_interface_language(int dream, int word)
    {
        // Dreams 5 and -1 have no word of their own and are expected to fall back to word 0, with
        // the panel still complete.
        using var house = DreamWithChoices(dream);
        Assert.True(house.Host.Shown($"{Panel}/DreamWord"));
        Assert.Equal(house.DB.word[word], house.Host.Text($"{Panel}/DreamWord/WordText"));
        // Opening the panel is enough to mark the word as met; nothing has been tapped yet.
        Assert.Equal(1, house.State.Word_Flag[word]);
        for (int i = 0; i < MInigameController.DreamMeaningCount; i++)
        {
            Assert.True(house.Host.Shown(Meaning(i)));
            Assert.Equal(house.DB.SystemMassage[700 + i], house.Host.Text($"{Meaning(i)}/Text"));
            Assert.Equal(Color.White, house.Host.ColorOf(Meaning(i)));
            Assert.Equal(MInigameController.DreamMeaningInk, house.Host.ColorOf($"{Meaning(i)}/Text"));
        }
    }

    [Theory]
    [InlineData(5)]
    [InlineData(-1)]
    [InlineData(999)]
    public void An_answer_outside_the_five_dreams_shows_no_verdict_but_still_ends_the_dream(int dream)
    {
        using var house = DreamWithChoices(dream);
        house.Host.Tap(Meaning(0));
        house.Host.Frames(1);
        Assert.False(house.Room.menuController.SystemMassage.Active);
        // Five seconds cover the three-second wait and the fade-out after it, so the panel must be
        // gone even though no verdict was given.
        house.Host.Seconds(5);
        Assert.False(house.Host.Shown(Panel));
        Assert.False(house.Room.DreemIventFlag);
    }

    /// <summary>The alphas written to a meaning's picture, one a frame, from the frame in which <paramref name="start"/> runs.</summary>
    private static List<float> AlphasWritten(House house, Action start, int frames)
    {
        var button = (Image)house.Host.Get(Meaning(0));
        var label = (Label)house.Host.Get($"{Meaning(0)}/Text");
        var alphas = new List<float>();
        start();
        // Sampled before any frame is run, to catch the value that the start itself writes. The
        // list thus holds one entry more than the frames: 121 for 120.
        alphas.Add(button.Color.A);
        for (int i = 0; i < frames; i++)
        {
            house.Host.Frames(1);
            Assert.Equal(button.Color.A, label.Color.A);
            alphas.Add(button.Color.A);
        }
        return alphas;
    }

    [Fact]
    public void The_meanings_fade_in_over_101_frames_and_out_over_100()
    {
        // Built without the helper, which would have played the fade-in before it could be
        // sampled.
        using var house = new House(Views.FirstDream);
        var games = Games(house);
        var fadeIn = AlphasWritten(house, () => house.Room.StartSequence(games.DreamWordChoicesCall(0)), 120);
        Assert.Equal(0, fadeIn[0]);
        Assert.Equal(1, fadeIn[^1]);
        // Steps of 0.01 from 0 to 1 make 101 values; the remaining samples of the 121 repeat the
        // final 1.
        Assert.Equal(101, fadeIn.Distinct().Count());
        Assert.True(fadeIn.Zip(fadeIn.Skip(1)).All(p => p.Second >= p.First));

        // The first write of the fade-out is the 1 that the fade-in left.
        var fadeOut = AlphasWritten(house, () => games.StartSequence(games.DreamWordChoicesClose(0)), 120);
        // Below 1 the alpha goes from 0.99 down to 0.01, which is 99 values. With the leading 1
        // that makes 100, and 0 is never seen on the picture: the panel is hidden instead.
        Assert.Equal(99, fadeOut.Distinct().Count(a => a < 1));
        Assert.Equal(0.01f, fadeOut.Min(), 4);
        Assert.False(house.Host.Shown(Panel));
    }

    [Fact]
    public void After_an_answer_the_verdict_shows_at_once_and_the_dream_closes_from_three_seconds()
    {
        using var house = DreamWithChoices(0);
        house.Host.Tap(Meaning(1));
        house.Host.Frames(1);
        Assert.Equal(house.DB.SystemMassage[MInigameController.DreamConfirmed], Message(house));

        // The 2.9 seconds stop just short of the three-second mark and the 0.2 below cross it,
        // which pins the moment of closing to a narrow window.
        house.Host.Seconds(2.9);
        Assert.Equal(Color.White, house.Host.ColorOf(Meaning(1)));
        Assert.True(house.Room.DreemIventFlag);
        Assert.False(house.Character.CaractorActiveFlag);

        house.Host.Seconds(0.2);
        Assert.True(house.Host.ColorOf(Meaning(1)).A < 1);
        // Both flags are released as the fade-out begins, while the panel is still visible, not
        // when it ends.
        Assert.False(house.Room.DreemIventFlag);
        Assert.True(house.Character.CaractorActiveFlag);
        Assert.True(house.Host.Shown(Panel));

        house.Host.Seconds(2);
        Assert.False(house.Host.Shown(Panel));
        // The guard outlasts the panel, so taps stay blocked after the meanings are gone.
        Assert.True(house.Room.effectController.GuardPanel.Active);
        house.Host.Seconds(2);
        Assert.Equal(MenuController.MessageDown, house.Room.menuController.SystemMassage.LocalPosition);
    }

    [Fact]
    public void The_night_comes_three_seconds_after_the_answer_and_the_morning_lifts_the_guard()
    {
        using var house = DreamWithChoices(1);
        var effects = house.Room.effectController;
        house.Host.Tap(Meaning(5));
        house.Host.Seconds(2.9);
        Assert.False(effects.nightPanel.Target.Active);
        house.Host.Seconds(0.2);
        Assert.True(effects.nightPanel.Target.Active);
        // The guard's lifting is taken as the sign of morning, so the room and the panel are
        // checked only after it.
        Assert.True(house.Host.RunUntil(() => !effects.GuardPanel.Active, 20));
        Assert.Equal(Views.Bedroom, house.Room.nowRoom);
        Assert.False(house.Host.Shown(Panel));
    }

    [Fact]
    public void A_second_tap_on_another_meaning_is_taken_by_the_guard()
    {
        // Dream 3 confirms meaning 0 and doubts meaning 4, so a second tap that got through would
        // replace the message and fail the last assertion.
        using var house = DreamWithChoices(3);
        house.Host.Tap(Meaning(0));
        house.Host.Frames(1);
        var other = house.Host.Get(Meaning(4));
        Assert.Same(house.Room.effectController.GuardPanel, house.Host.Engine.Input.HitTest(other.WorldCenter));
        house.Host.Tap(other.WorldCenter.X, other.WorldCenter.Y);
        house.Host.Frames(1);
        Assert.Equal(house.DB.SystemMassage[MInigameController.DreamConfirmed], Message(house));
    }

    [Fact]
    public void A_whole_dream_plays_from_its_narration_to_its_answer()
    {
        using var house = new House(Views.Bedroom);
        house.Room.StartSequence(house.Room.DreamIvent_Call(2));
        house.Host.Seconds(4.5);
        Assert.Equal(92, house.Room.nowRoom);
        // The flags and the panel are left to the event itself here, unlike in the helper, so this
        // covers the handover from narration to choice.
        StepNarration(house);
        house.Host.Seconds(2);
        Assert.True(house.Host.Shown(Panel));
        Assert.Equal(house.DB.word[95], house.Host.Text($"{Panel}/DreamWord/WordText"));
        house.Host.Tap(Meaning(3));
        house.Host.Seconds(5);
        Assert.False(house.Host.Shown(Panel));
        Assert.False(house.Room.DreemIventFlag);
        Assert.True(house.Character.CaractorActiveFlag);
    }

    [Fact]
    public void A_tap_on_the_dream_s_word_opens_the_notebook_on_it()
    {
        using var house = DreamWithChoices(1);
        house.Host.Tap($"{Panel}/DreamWord");
        house.Host.Frames(1);
        var menu = house.Room.menuController;
        Assert.True(menu.GuardPanel.ActiveInHierarchy);
        // The row is found by its word number, 99 for dream 1, not by a fixed position; a list
        // without that word makes the lookup throw.
        int row = Enumerable.Range(0, menu.WordLists.Length).First(i => menu.WordLists[i].Number == 99);
        Assert.Equal(Color.White, menu.RowImage(row).Color);
    }

    [Fact]
    public void Recalling_the_dream_s_word_hides_the_panel_and_closing_the_recall_brings_it_back()
    {
        using var house = DreamWithChoices(0);
        // Picks a talk line that carries word 61 in any of its three word columns and flags it, so
        // that the recall has a line to show.
        int line = house.DB.TalkData_word_0.Keys.First(k => house.DB.TalkData_word_0[k] == 61 || house.DB.TalkData_word_1[k] == 61 || house.DB.TalkData_word_2[k] == 61);
        house.State.Talk_Flag[line] = 1;
        house.Room.menuController.WordScene_Opne(61);
        house.Host.Frames(1);
        Assert.True(house.Room.menuController.wordScene_Flag);
        Assert.False(house.Host.Shown(Panel));
        house.Room.menuController.WordScene_Close();
        house.Host.Frames(1);
        Assert.True(house.Host.Shown(Panel));
        Assert.False(house.Character.Face.ActiveInHierarchy);
    }
}

/// <summary>The dreams are living scenes: their pictures move while the dream is shown, and only then.</summary>
public class DreamSceneTests
{
    /// <summary>
    /// Captures position, rotation, scale, colour and art of the view's direct image children, as
    /// tuples that compare by value.
    /// </summary>
    private static List<(Vector3, float, Vector2, Color, ArtRef?)> Poses(House house, int view) =>
        [.. house.Host.Get(house.View(view)).Children.OfType<Image>().Select(p => (p.LocalPosition, p.Rotation, p.LocalScale, p.Color, p.Art))];

    [Theory]
    [InlineData(90)]
    [InlineData(91)]
    [InlineData(92)]
    [InlineData(93)]
    [InlineData(94)]
    public void A_dream_moves_while_it_is_shown_and_keeps_its_pictures(int view)
    {
        using var house = new House(view);
        house.Host.Seconds(1);
        var before = Poses(house, view);
        house.Host.Seconds(2.5);
        var after = Poses(house, view);
        // Pairing the lists below drops any surplus silently, so equal counts have to be
        // established first.
        Assert.Equal(before.Count, after.Count);
        int moved = before.Zip(after).Count(p => p.First != p.Second);
        Assert.True(moved >= 5, $"only {moved} pictures of view {view} moved");
        // The art must match picture by picture, so the movement counted above comes from pose or
        // colour and not from swapped images.
        Assert.Equal(before.Select(p => p.Item5), after.Select(p => p.Item5));
    }

    [Fact]
    public void A_dream_that_is_not_shown_stands_still()
    {
        // The bedroom is on show while view 92 is sampled; the dream's nodes can be read although
        // it is hidden.
        using var house = new House(Views.Bedroom);
        house.Host.Seconds(0.5);
        var before = Poses(house, 92);
        house.Host.Seconds(2);
        Assert.Equal(before, Poses(house, 92));
    }
}
