/*
 * Tests the mode in which the player answers a question with a word. Asked opens the panel for a
 * question, PickWord puts a word in its slot by way of the notebook, and a tap on the send control
 * has it judged. AssertClosed then checks that panel, mode, question and pick were all let go.
 * Other tests cover sending without a word, changing the pick, closing from outside, and the
 * panel's place and caption on the screen.
 */
using Wordhouse.Data;
using Wordhouse.Menu;
using Wordhouse.Notes;
using Wordhouse.Platform;
using Wordhouse.Rooms;
using Wordhouse.Tests.Rooms;
using Wordhouse.Tests.Text;

namespace Wordhouse.Tests.Menu;

/// <summary>Answering the host with a word: the panel, the pick from the notebook, and what each sent word leads to.</summary>
public class WordChoiceTests
{
    private const string Panel = "MenuLayer/WordChiceMode_Scene";
    private const string Pick = Panel + "/WordChoiceMode_Opne";
    private const string Slot = Panel + "/Slot";
    private const string Send = Panel + "/WordChoiceMode_Send";
    private const int N = DB.None;

    /// <summary>The player opens the notebook from the panel and picks a word there, as the notebook's entry hands it over.</summary>
    private static void PickWord(House house, int word)
    {
        // The tap must put the notebook in picking mode before a word can be handed over. The word
        // is passed by method and not by tapping its row, so the tests need not mark it as met.
        // The closing second lets the menu slide away.
        house.Host.Tap(Pick);
        house.Host.Frames(1);
        Assert.True(house.Menu().WordChoiceNow_Flag);
        house.Menu().WordChoiceMode_Choice(word);
        house.Host.Seconds(1);
    }

    /// <summary>
    /// Opens the given question in the living room and gives the panel one frame to appear. The
    /// caller disposes the house.
    /// </summary>
    private static House Asked(int question)
    {
        var house = new House(Views.LivingRoom);
        house.Menu().WordChoiceMode_Call(question);
        house.Host.Frames(1);
        return house;
    }

    /// <summary>
    /// Checks the panel and the state behind it together, because a question or word left over
    /// would carry into the next question.
    /// </summary>
    private static void AssertClosed(House house)
    {
        var menu = house.Menu();
        Assert.False(house.Host.Shown(Panel));
        Assert.False(menu.WordChoiceMode_Flag);
        Assert.Equal(N, menu.WordChoiceMode_Number);
        Assert.Equal(N, menu.WordChoiced_Word);
        Assert.Equal("", menu.WordChoiced_Text.Text);
    }

    /// <summary>Question, word sent, the talk event it starts, whether it counts as answered right.</summary>
    public static readonly TheoryData<int, int, int, bool> Judging = new()
    {
        { 0, 103, 18, true },
        { 0, 93, 19, false },
        { 1, 93, 25, true },
        { 1, 91, 25, true },
        { 1, 103, 26, false },
        { 2, 70, 43, true },
        { 2, 40, 43, true },
        { 2, 0, 44, false },
        { 3, 62, 57, true },
        { 3, 93, 56, false },
        { 4, 93, 59, true },
        { 4, 91, 59, true },
        { 4, 62, 56, false },
        { 5, 48, 61, true },
        { 5, 75, 60, true },
        { 5, 59, 62, true },
        { 5, 51, 63, true },
        { 5, 93, 56, false },
        { 6, 59, 68, true },
        { 6, 0, 69, true },
        { 6, 48, 67, false },
        // A question the story never asks only closes the mode.
        { 7, 103, N, false },
    };

    [Theory]
    [MemberData(nameof(Judging))]
    public void A_sent_word_starts_its_event_records_only_a_right_answer_and_closes_the_mode(int question, int word, int talkEvent, bool right)
    {
        using var house = Asked(question);
        // Set by hand so that the check at the end can tell whether the answer cleared it; only
        // question VisitQuestion may do so.
        house.Room.IventVisit_Flag = true;
        PickWord(house, word);
        Assert.Equal(house.DB.word[word], house.Host.Text(Slot + "/WordChoiced_Text"));
        house.Host.Tap(Send);
        AssertClosed(house);
        // The mode is closed at once, but the talk event is read a frame after the send.
        house.Host.Frames(1);
        Assert.Equal(talkEvent, house.Room.TalkIvent_Flag);
        // Goes through all seven recorded questions, so a right answer stored under the wrong
        // number is caught too. For question 5 with word 48 only entry 5 becomes 1; with word 93
        // all stay 0. Question 7 has no entry and must leave the seven untouched. State and save
        // file must agree.
        for (int q = 0; q < 7; q++)
        {
            int expected = right && q == question ? 1 : 0;
            Assert.Equal(expected, house.State.WordChoiceSucsess[q]);
            Assert.Equal(expected, house.SavedMapEntry("WordChoiceSucsess", q));
        }
        // The visitor's question ends the visit whatever the answer; no other question touches it.
        Assert.Equal(question != MenuController.VisitQuestion, house.Room.IventVisit_Flag);
    }

    [Fact]
    public void Sending_with_no_word_says_so_and_keeps_the_question_open()
    {
        using var house = Asked(3);
        // Opening the notebook and closing it without a pick leaves no word picked.
        house.Host.Tap(Pick);
        house.Host.Seconds(1);
        house.Host.Tap(MenuPaths.CloseMenu);
        house.Host.Seconds(1);
        Assert.False(house.Menu().WordChoiceNow_Flag);
        // With no pick the send only raises the message; question 3 stays open, no talk event
        // starts and nothing is recorded as answered.
        house.Host.Tap(Send);
        house.Host.Seconds(2);
        var menu = house.Menu();
        Assert.Equal(house.DB.SystemMassage[6], menu.SystemMassage_Text.Text);
        Assert.Equal(MenuController.MessageUp, menu.SystemMassage.LocalPosition);
        Assert.True(menu.SystemMassageCloseButton.Active);
        Assert.True(house.Host.Shown(Panel));
        Assert.True(menu.WordChoiceMode_Flag);
        Assert.Equal(3, menu.WordChoiceMode_Number);
        Assert.Equal(N, menu.WordChoiced_Word);
        Assert.Equal(N, house.Room.TalkIvent_Flag);
        Assert.All(Enumerable.Range(0, 7), q => Assert.Equal(0, house.SavedMapEntry("WordChoiceSucsess", q)));
    }

    [Fact]
    public void A_new_pick_replaces_the_last_and_reopening_the_notebook_lets_the_last_go()
    {
        using var house = Asked(6);
        var menu = house.Menu();
        PickWord(house, 48);
        // The colour is given before word 59 is picked, because the slot takes the bar's colour
        // from the word that goes into it.
        house.State.Word_Color[59] = 2;
        PickWord(house, 59);
        Assert.Equal(59, menu.WordChoiced_Word);
        Assert.Equal(house.DB.colorParet[2], house.Host.ColorOf(Slot + "/ColorBar"));
        Assert.False(house.Host.Shown(Slot + "/Blank"));
        Assert.False(menu.MenuShown);

        // The slot opens the notebook just as the pick control does. The old word is let go on
        // opening, not when the next one is chosen, so closing the notebook without a pick leaves
        // the slot blank.
        house.Host.Tap(Slot);
        house.Host.Frames(1);
        Assert.True(menu.MenuShown);
        Assert.Equal(N, menu.WordChoiced_Word);
        Assert.True(house.Host.Shown(Slot + "/Blank"));
    }

    [Fact]
    public void An_event_that_ends_the_mode_closes_the_panel_with_its_pick()
    {
        using var house = Asked(4);
        PickWord(house, 93);
        // Closes the mode with word 93 still in the slot and nothing sent, so the pick has to be
        // cleared without any judging.
        house.Menu().WordChoiceMode_Close();
        house.Host.Frames(1);
        AssertClosed(house);
    }

    [Fact]
    public void The_panel_keeps_clear_of_the_message_box_s_band_the_choice_cards_the_doors_and_the_left_edge()
    {
        using var house = Asked(1);
        var panel = house.Host.Get(Panel);
        // Corners are the centre less and plus half the size, and Y grows upwards, so min.Y is the
        // panel's lower edge.
        var (min, max) = (panel.WorldCenter - panel.RectSize / 2, panel.WorldCenter + panel.RectSize / 2);
        Assert.True(min.Y > 22, $"the panel reaches down to {min.Y}");
        Assert.True(max.Y <= Engine.CanvasHeight / 2 && min.X >= -Engine.CanvasWidth / 2);
        float choiceLeft = ChoiceView.FirstAnswer.X - ChoiceView.AnswerSize.X / 2;
        Assert.True(max.X < choiceLeft, $"the panel reaches right to {max.X}");
        // Treats a control as a square around its centre, with half as half its side. The
        // comparisons are strict, so touching edges do not overlap: x = 0 with half = 10 stays
        // clear of a panel that starts at min.X = 10.
        bool Overlaps(float x, float y, float half) => x + half > min.X && x - half < max.X && y + half > min.Y && y - half < max.Y;
        Assert.DoesNotContain(HouseExits.Table, exit => Overlaps(exit.X, exit.Y, HouseExits.ControlSize / 2));
        foreach (var edge in new[] { MenuPaths.BackArrow, MenuPaths.OpenMenu })
        {
            var control = house.Host.Get(edge);
            Assert.False(Overlaps(control.WorldCenter.X, control.WorldCenter.Y, control.RectSize.X / 2), edge);
        }
        // Every control of the panel takes its own tap, also with the prompt that asks for a word up.
        house.Menu().SystemMassage_Call(129);
        house.Menu().SystemMassageCloseButton.Active = true;
        // Gives the message box time to come up to its place, where it could cover the controls.
        house.Host.Seconds(2);
        foreach (var control in new[] { Pick, Slot, Send })
            Assert.Same(house.Host.Get(control), house.Host.Engine.Input.HitTest(house.Host.Get(control).WorldCenter));
    }

    [Fact]
    public void The_answer_button_s_caption_fits_in_every_language()
    {
        using var house = Asked(1);
        // The label is fetched once; changing the language is expected to rewrite its text in
        // place.
        var caption = (Label)house.Host.Get(Send + "/Text");
        var misfits = new List<string>();
        for (int language = 0; language < DB.LanguageCount; language++)
        {
            house.DB.Langugage_call(language);
            // Misfit returns null for a caption that fits. Reasons are collected rather than
            // asserted one by one, so a failure names the languages that do not fit and why.
            if (TextFitTests.Misfit(caption, house.Host.Engine) is { } why) misfits.Add($"{DB.LanguageTags[language]}: {why}");
        }
        Assert.Empty(misfits);
    }
}
