/*
 * Checks the panel that puts questions to the player: which questions open, how many answers they
 * show, and where an answer leads. A question opens by Choice_Call or by a tap on a thing that
 * asks it; its number stays in Chekking_ChoiceNumber until Choice handles an answer and sets it
 * back to DB.None. The Outcomes table drives the main test, and the others take up what a row
 * cannot hold: timing, refusals, interrupted sequences and text size. After an answer that starts
 * the card wipe, Wipe seconds must pass before the next tap.
 */
using Wordhouse.Data;
using Wordhouse.Notes;
using Wordhouse.Platform;
using Wordhouse.Rooms;
using Wordhouse.Tests.Rooms;

namespace Wordhouse.Tests.Notes;

/// <summary>The choice panel: its answers, what each answer leads to, its refusals, and the things of the house that ask.</summary>
public class ChoiceTests
{
    private const string Panel = "ChoicePanel";

    private static ChoiceController Choices(House house) => house.Room.choiceController;

    private static string Card(int answer) => $"{Panel}/Answer{answer}/Card";

    /// <summary>A tap in the middle of an answer's card, where a player taps it.</summary>
    private static void TapAnswer(House house, int answer)
    {
        var card = house.Host.Get(Card(answer));
        // Fails early if the wipe or anything else lies over the card, since the tap would then go
        // elsewhere.
        Assert.Same(card, house.Host.Engine.Input.HitTest(card.WorldCenter));
        house.Host.Tap(card.WorldCenter.X, card.WorldCenter.Y);
    }

    /// <summary>The card wipe's time on the screen, during which it takes every tap.</summary>
    private const double Wipe = 2.2;

    /// <summary>One answer and what a player then sees: the line in the talk box, the event begun, the host's seat and the room.</summary>
    public sealed record Outcome(int Question, int Answer, bool StartSeated, int Line, int Event, bool Seated, int SavedSeat, int Room);

    private const int N = DB.None;

    /// <summary>
    /// Read (0, 0) as: the first answer to question 0 seats the host, saves a 1 and stays in view
    /// 2. In (1, 1) she stays seated while the save holds 0, because the helper seats her without
    /// saving and this answer writes no 1. In (10, 1) no event shows yet, as its event begins more
    /// than a second later.
    /// </summary>
    public static readonly TheoryData<Outcome> Outcomes =
    [
        new(0, 0, false, N, N, true, 1, 2),
        new(0, 1, false, 0, N, false, 0, 2),
        new(0, 2, false, N, N, false, 0, 2),
        new(1, 0, true, 0, N, false, 0, 2),
        new(1, 1, true, 1, N, true, 0, 2),
        new(2, 0, false, N, 3, false, 0, 6),
        new(2, 1, false, 1, N, false, 0, 2),
        new(3, 0, false, N, 5, false, 0, 2),
        new(3, 1, false, 15, N, false, 0, 2),
        new(4, 0, false, 28, 7, false, 0, 9),
        new(4, 1, false, 29, N, false, 0, 2),
        new(5, 0, false, N, 7, false, 0, 2),
        new(5, 1, false, 36, N, false, 0, 2),
        new(6, 0, false, N, 15, false, 0, 2),
        new(6, 1, false, N, N, false, 0, 2),
        new(7, 0, false, N, 13, false, 0, 2),
        new(7, 1, false, N, 17, false, 0, 2),
        new(8, 0, false, N, 5, false, 0, 2),
        new(9, 2, false, N, N, false, 0, 32),
        new(10, 0, false, N, 19, false, 0, 2),
        new(10, 1, false, N, N, false, 0, 1),
        new(11, 0, false, N, 53, false, 0, 2),
        new(11, 1, false, N, 52, false, 0, 2),
        new(12, 0, false, N, 64, false, 0, 2),
        new(12, 1, false, N, 71, false, 0, 2),
    ];

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void Each_answer_leads_where_the_table_says_and_closes_the_panel(Outcome row)
    {
        using var house = new House(Views.LivingRoom);
        if (row.StartSeated) house.SeatTheHost();
        Choices(house).Choice_Call(row.Question);
        house.Host.Frames(1);
        // An answer beyond the question's buttons can only be given in code; it closes the panel and nothing more.
        if (row.Answer < house.DB.Choice_Kind[row.Question]) TapAnswer(house, row.Answer);
        else Choices(house).Choice(row.Answer);
        house.Host.Frames(1);
        Assert.False(house.Host.Shown(Panel));
        Assert.Equal(DB.None, Choices(house).Chekking_ChoiceNumber);
        Assert.Equal(row.Event, house.Room.TalkIvent_Flag);
        if (row.Event == N) Assert.Equal(row.Line, house.Room.nowTalk);
        if (row.Line != N) Assert.True(house.Host.Shown("TalkLayer/TalkArea/TalkBox/Box"));
        Assert.Equal(row.Seated, house.Room.Nadim_sit_Flag);
        Assert.Equal(row.SavedSeat, house.SavedInt("NadimSitFlag"));
        Assert.Equal(row.Room, house.Room.nowRoom);
        Assert.True(house.Host.Shown(house.View(row.Room)));
    }

    [Fact]
    public void Sitting_down_switches_the_living_room_to_the_seated_host_behind_the_wipe_and_rising_undoes_it()
    {
        using var house = new House(Views.LivingRoom);
        var seated = house.Room.ObjList[RoomController.SeatedHostObject];
        Choices(house).Choice_Call(0);
        TapAnswer(house, 0);
        Assert.True(seated.Active);
        // The swap of figures falls between 1.1 and 1.3 seconds after the answer, inside the 2.2
        // seconds of the wipe, so it happens while the screen is covered.
        house.Host.Seconds(1.1);
        Assert.False(house.Character.Room2_Charactor.Active);
        house.Host.Seconds(0.2);
        Assert.True(house.Character.Room2_Charactor.Active);
        Assert.False(house.Character.Charactor.Active);

        // The wipe takes taps, so it has to be over before the second question is answered.
        house.Host.Seconds(Wipe);
        Choices(house).Choice_Call(1);
        TapAnswer(house, 0);
        Assert.False(seated.Active);
        house.Host.Seconds(1.3);
        Assert.False(house.Character.Room2_Charactor.Active);
        Assert.True(house.Character.Charactor.Active);
        Assert.Equal(0, house.SavedInt("NadimSitFlag"));
    }

    [Fact]
    public void Hiding_from_the_visitor_plays_the_blow_at_once_then_the_blood_and_the_stairs()
    {
        using var house = new House(Views.Hall);
        Choices(house).Choice_Call(10);
        int mark = house.SoundMark();
        // Taken before the tap, so the delays count from the answer. Single, in the helper below,
        // also fails if a sound plays twice.
        double now = house.Host.Engine.Time;
        TapAnswer(house, 0);
        house.Host.Seconds(0.5);
        var sounds = house.SoundsSince(mark).Select(e => (e.Clip, Delay: e.Time - now)).ToList();
        (string Clip, double Delay) Of(string clip) => sounds.Single(s => s.Clip == clip);
        Assert.Equal(0, Of("PunchSound").Delay, 0.02);
        Assert.Equal(0.1, Of("BloodSound").Delay, 0.02);
        Assert.Equal(0.3, Of("StairsSound").Delay, 0.02);
    }

    [Fact]
    public void A_delayed_sound_of_a_name_that_is_no_sound_plays_nothing()
    {
        using var house = new House(Views.Hall);
        int mark = house.SoundMark();
        // CallWaitSound is the name of the very method called here, so a name that exists but is
        // no clip must stay silent too. The delay of 0 makes two frames enough to wait.
        foreach (var name in new[] { "Update", "CallWaitSound", "CallNoSound", "" }) Choices(house).StartSequence(house.Room.SE.CallWaitSound(name, 0));
        house.Host.Frames(2);
        Assert.Empty(house.SoundsSince(mark));
    }

    [Fact]
    public void The_sequences_an_answer_starts_outlive_the_room_controllers_stop()
    {
        using var house = new House(Views.LivingRoom);
        Choices(house).Choice_Call(0);
        TapAnswer(house, 0);
        // The answer's sequences run on the choice controller, so stopping those of the room must
        // leave the seating to finish.
        house.Room.StopAllSequences();
        house.Host.Seconds(Wipe);
        Assert.True(house.Character.Room2_Charactor.Active);

        house.Room.Nadim_sit_Flag = false;
        Choices(house).Choice_Call(10);
        TapAnswer(house, 1);
        Assert.Equal(Views.Hall, house.Room.nowRoom);
        house.Host.Seconds(1);
        // The stop falls while event 45 is still waiting: it has not begun after 1 second and has
        // by 1.6.
        house.Room.StopAllSequences();
        Assert.Equal(DB.None, house.Room.TalkIvent_Flag);
        house.Host.Seconds(0.6);
        Assert.Equal(45, house.Room.TalkIvent_Flag);
    }

    [Fact]
    public void Answering_with_words_keeps_the_prompt_up_with_its_close_control()
    {
        using var house = new House(Views.Bedroom);
        Choices(house).Choice_Call(8);
        TapAnswer(house, 1);
        Assert.True(house.Room.menuController.SystemMassageCloseButton.Active);
        Assert.False(house.Host.Shown(Panel));
    }

    [Theory]
    [InlineData(6, 1)]
    [InlineData(9, 3)]
    [InlineData(0, 2)]
    [InlineData(12, 2)]
    public void A_question_shows_its_own_number_of_answers_with_all_three_texts_set(int question, int answers)
    {
        using var house = new House(Views.Hall);
        // Question 9 fills all three cards first, so a question with one or two answers has to
        // hide what it left.
        Choices(house).Choice_Call(9);
        Choices(house).Choice_Call(question);
        Assert.Equal(question, Choices(house).Chekking_ChoiceNumber);
        for (int i = 0; i < 3; i++) Assert.Equal(i < answers, house.Host.Shown($"{Panel}/Answer{i}"));
        var texts = new[] { house.DB.Choice_Text_0, house.DB.Choice_Text_1, house.DB.Choice_Text_2 };
        for (int i = 0; i < 3; i++) Assert.Equal(texts[i][question], Choices(house).ChoiceContents_Text[i].Text);
    }

    /// <summary>
    /// Sitting refuses questions 2, 3 and 4 and leaves 0 and 1 open. The last two rows are about
    /// dishes: five still allow question 2, and six, which would stop that one, do not stop
    /// question 3.
    /// </summary>
    [Theory]
    [InlineData(2, true, 0, false)]
    [InlineData(3, true, 0, false)]
    [InlineData(4, true, 0, false)]
    [InlineData(0, true, 0, true)]
    [InlineData(1, true, 0, true)]
    [InlineData(2, false, 5, true)]
    [InlineData(3, false, 6, true)]
    public void Cooking_sleeping_and_the_plants_are_not_asked_while_the_host_sits(int question, bool seated, int dishes, bool opens)
    {
        using var house = new House(Views.LivingRoom);
        if (seated) house.SeatTheHost();
        house.Room.mInigameController.CoockingCount = dishes;
        Choices(house).Choice_Call(question);
        Assert.Equal(opens, house.Host.Shown(Panel));
        Assert.Equal(opens ? question : DB.None, Choices(house).Chekking_ChoiceNumber);
    }

    [Fact]
    public void After_six_dishes_the_host_says_so_instead_of_asking_and_the_open_question_stays()
    {
        using var house = new House(Views.LivingRoom);
        // Left open on purpose, to show that a refused question changes neither the number nor the
        // texts of the one before it.
        Choices(house).Choice_Call(7);
        house.Room.mInigameController.CoockingCount = ChoiceController.DishesADay;
        Choices(house).Choice_Call(2);
        Assert.Equal(ChoiceController.NoMoreDishesLine, house.Room.nowTalk);
        Assert.Equal(7, Choices(house).Chekking_ChoiceNumber);
        Assert.Equal(house.DB.Choice_Text_0[7], Choices(house).ChoiceContents_Text[0].Text);
        Assert.True(house.Host.Shown(Card(0)));
    }

    [Fact]
    public void An_answer_with_no_question_open_only_closes_the_panel()
    {
        using var house = new House(Views.LivingRoom);
        // Switched on by hand with no question set, so the answer has nothing to act on. It must
        // close the panel and not be taken for the first answer to question 0, which would seat
        // the host.
        Choices(house).ChoicePanel.Active = true;
        Choices(house).Choice(0);
        house.Host.Frames(1);
        Assert.False(house.Host.Shown(Panel));
        Assert.Equal(DB.None, house.Room.TalkIvent_Flag);
        Assert.Equal(DB.None, house.Room.nowTalk);
        Assert.False(house.Room.Nadim_sit_Flag);
    }

    [Fact]
    public void The_recall_view_puts_the_question_aside_and_brings_it_back_to_be_answered()
    {
        using var house = new House(Views.LivingRoom);
        Choices(house).Choice_Call(7);
        // Hides the panel but keeps the question's number, where an answer would clear it; that
        // number is what lets the same question be answered later.
        Choices(house).ChoiceClose_WordScene();
        Assert.False(house.Host.Shown(Panel));
        Assert.Equal(7, Choices(house).Chekking_ChoiceNumber);
        Choices(house).ChoiceOpne_WordScene();
        TapAnswer(house, 1);
        house.Host.Frames(1);
        Assert.Equal(17, house.Room.TalkIvent_Flag);
        Assert.Equal(DB.None, Choices(house).Chekking_ChoiceNumber);
    }

    /// <summary>
    /// Four things in their own rooms, with the question each asks. The host is on her feet and no
    /// dishes are cooked, so neither ground for refusal applies.
    /// </summary>
    [Theory]
    [InlineData(0, Views.Bedroom, 3)]
    [InlineData(29, Views.LivingRoom, 0)]
    [InlineData(39, Views.LivingRoom, 2)]
    [InlineData(103, Views.Greenhouse, 4)]
    public void A_thing_whose_name_is_a_question_is_named_and_asks_it(int thing, int room, int question)
    {
        using var house = new House(room);
        house.TapObject(thing);
        Assert.Equal(question, Choices(house).Chekking_ChoiceNumber);
        Assert.True(house.Host.Shown(Card(0)));
        Assert.Equal(Color.White, house.Room.ObjList[thing].Color);
        house.Host.Seconds(0.7);
        Assert.Equal(house.DB.word[house.DB.RoomObjData_word_0[thing]], house.Room.words[0].WordText.Text);
    }

    [Fact]
    public void Nothing_asks_in_the_tutorial_and_the_seated_host_is_the_one_who_asks_while_seated()
    {
        using var house = new House(Views.LivingRoom);
        // Thing 29 would otherwise ask question 0 here and thing 39 question 2; the tutorial stops
        // the first and the seated host the second, so each check has one cause.
        house.Room.TutorialFlag = true;
        house.TapObject(29);
        Assert.False(house.Host.Shown(Panel));
        house.Room.TutorialFlag = false;
        house.SeatTheHost();
        house.TapObject(39);
        Assert.False(house.Host.Shown(Panel));
        house.TapObject(RoomController.SeatedHostObject);
        Assert.Equal(1, Choices(house).Chekking_ChoiceNumber);
        Assert.True(house.Host.Shown("TalkLayer/TalkArea/TalkBox"));
    }

    /// <summary>
    /// Gives the first answers to questions 0 and 1 as in the table, but reaches them by tapping
    /// the things that ask and in one house, so the seat saved as 1 must go back to 0.
    /// </summary>
    [Fact]
    public void A_player_plays_a_game_with_the_host_and_asks_her_to_rise_again()
    {
        using var house = new House(Views.LivingRoom);
        house.TapObject(29);
        TapAnswer(house, 0);
        house.Host.Seconds(Wipe);
        Assert.True(house.Room.Nadim_sit_Flag);
        Assert.Equal(1, house.SavedInt("NadimSitFlag"));
        house.TapObject(RoomController.SeatedHostObject);
        TapAnswer(house, 0);
        house.Host.Seconds(Wipe);
        Assert.False(house.Room.Nadim_sit_Flag);
        Assert.Equal(0, house.SavedInt("NadimSitFlag"));
        Assert.True(house.Character.Charactor.Active);
        Assert.Equal(0, house.Room.nowTalk);
    }

    /// <summary>The font size an answer may shrink to and still read at 1280 x 720.</summary>
    private const float SmallestReadable = 10;

    [Fact]
    public void Every_answer_fits_its_card_readably_in_every_language()
    {
        using var house = new House(Views.Hall);
        var label = Choices(house).ChoiceContents_Text[0];
        // Collected and asserted once at the end, so a single run lists the texts that do not fit,
        // with their language and size.
        var tooSmall = new List<string>();
        for (int language = 0; language < DB.LanguageCount; language++)
        {
            house.DB.Langugage_call(language);
            // Looked up inside the loop, after the change of language, so that the texts measured
            // are those of that language. Entries that are a lone dash are left out.
            foreach (var texts in new[] { house.DB.Choice_Text_0, house.DB.Choice_Text_1, house.DB.Choice_Text_2 })
                foreach (var text in texts.Values.Where(t => t != "-"))
                {
                    label.Text = text;
                    // Has to follow the new text: overflow and the font size used are results of
                    // measuring, and without this call they would not belong to the text just set.
                    label.Measure(house.Host.Engine);
                    if (label.Overflows || label.UsedFontSize < SmallestReadable) tooSmall.Add($"{DB.LanguageTags[language]}: {text} at {label.UsedFontSize:0.0}");
                }
        }
        Assert.Empty(tooSmall);
    }
}
