using System.Numerics;
using Wordhouse.Notes;
using Wordhouse.Platform;

namespace Wordhouse.Minigames;

/// <summary>The house's readables, each filled with its words as its close-up opens, and the host's small comments.</summary>
public partial class MInigameController
{
    /// <summary>The diary as it lies shut on the study's desk.</summary>
    public Node ClosedDiary = null!;
    public Node OpnedDiary = null!;
    public TextInput Diary_Textbox_0 = null!;
    public TextInput Diary_Textbox_1 = null!;

    public Words[] calendarDays_0 = [];
    public Words[] calendarDays_1 = [];
    public Words MonthText = null!;

    /// <summary>The calendar's front and its back.</summary>
    public Node[] calendars = [];

    /// <summary>The marks of the days lived, on the calendar's back.</summary>
    public Node[] LastLifeCheck = [];

    public Words Tarot_judgement = null!;
    public Words Tarot_lovers = null!;
    public Words DethBookTitle = null!;
    public Words[] CareBookTitle = [];
    public Words[] RedArcemyBookTitle = [];
    public Words[] BlueArcemyBookTitle = [];
    public Words[] GreenArcemyBookTitle = [];
    public Words[] BookInNote = [];
    public Words[] formalinRacelWords = [];
    public Words[] news0_days = [];
    public Words[] news1_days = [];
    public Words[] news2_days = [];
    public Words[] news0_Tile = [];
    public Words[] news1_Tile = [];
    public Words[] news2_Tile = [];
    public Words[] Room3_Memo_0 = [];
    public Words[] Room3_Memo_1 = [];

    /// <summary>The tally sheet's marks.</summary>
    public Node[] Room3_Memo_2 = [];

    /// <summary>Inspections of the wood stove since its last comment.</summary>
    public int fuelCount;

    /// <summary>Touches of the host since the last comment.</summary>
    public int bodyTouchCount;

    /// <summary>The open diary's two pages and their cover, which open out as the diary does.</summary>
    public Node DiarySpread = null!;

    /// <summary>Seconds a page takes to open out or turn.</summary>
    public const float UnfoldSeconds = 0.3f;

    private static readonly Vector2 DiaryFolded = new(0.6f, 0.96f);
    private static readonly Vector2 CalendarEdgeOn = new(0.02f, 1f);

    /// <summary>Grows a page from <paramref name="from"/> to its full size, easing out, so that it opens rather than pops up.</summary>
    private IEnumerable<Wait> Unfold(Node page, Vector2 from)
    {
        double start = Engine.Time;
        for (float t = 0; t < 1; t = (float)((Engine.Time - start) / UnfoldSeconds))
        {
            float eased = 1 - (1 - t) * (1 - t);
            page.LocalScale = Vector2.Lerp(from, Vector2.One, eased);
            yield return Wait.Frame;
        }
        page.LocalScale = Vector2.One;
    }

    /// <summary>The message shown over the open diary.</summary>
    public const int DiaryMessage = 3;

    /// <summary>The marks the tally sheet always has, before one a completed game.</summary>
    public const int TallyMarksBase = 12;

    public void Diary_Opne()
    {
        Diary_Textbox_0.Text = userData.Diary_text_0;
        Diary_Textbox_1.Text = userData.Diary_text_1;
        ClosedDiary.Active = false;
        OpnedDiary.Active = true;
        StartSequence(Unfold(DiarySpread, DiaryFolded));
        menuController.SystemMassage_Call(DiaryMessage);
        menuController.SystemMassageCloseButton.Active = true;
    }

    public void Diary_Close()
    {
        ClosedDiary.Active = true;
        OpnedDiary.Active = false;
        Diary_SAVE();
        menuController.SystemMassageCloseButton.Active = false;
        menuController.SystemMassage_Close();
    }

    public void Diary_SAVE()
    {
        userData.Diary_text_0 = Diary_Textbox_0.Text;
        userData.Diary_text_1 = Diary_Textbox_1.Text;
        userData.Diary_SAVE();
    }

    public void Calendar_Opne()
    {
        calendars[0].Active = true;
        calendars[1].Active = false;
        // Every row reads the seven day words; the second words name the first four weeks.
        for (int k = 0; k < calendarDays_0.Length; k++) Put(calendarDays_0[k], k % 7 + 2);
        for (int k = 0; k < 28; k++) Put(calendarDays_1[k], k / 7 + 2);
        Put(MonthText, userData.NowMonth + 2);
        userData.Word_SAVE();
    }

    public void Calendar_BackOpne()
    {
        calendars[0].Active = false;
        calendars[1].Active = true;
        StartSequence(Unfold(calendars[1], CalendarEdgeOn));
        for (int i = 0; i < LastLifeCheck.Length; i++) LastLifeCheck[i].Active = i < userData.LifeDay;
        if (!roomController.Nadim_sit_Flag) roomController.Talk_calll(47);
    }

    public void Calendar_BackClose() { }

    public void Calendar_Close() => roomController.RoomMove(0, false);

    public void Tarot_Opne()
    {
        Fill([Tarot_judgement], 64);
        Fill([Tarot_lovers], 59);
    }

    public void Tarot_judgementTap()
    {
        if (!roomController.Nadim_sit_Flag) roomController.Talk_calll(87);
    }

    public void Tarot_loversTap()
    {
        if (!roomController.Nadim_sit_Flag) roomController.Talk_calll(88);
    }

    public void DethBook_Opne() => Fill([DethBookTitle], 62);
    public void CareBook_Opne() => Fill(CareBookTitle, 47, 98, 62);
    public void RedArcemyBook_Opne() => Fill(RedArcemyBookTitle, 47, 60);
    public void BlueArcemyBook_Opne() => Fill(BlueArcemyBookTitle, 47, 60);
    public void GreenArcemyBook_Opne() => Fill(GreenArcemyBookTitle, 47, 60);
    public void BookInNote_Opne() => Fill(BookInNote, 92, 101);
    public void formalinRavel_Opne() => Fill(formalinRacelWords, 7, 44, 3, 45, 57, 108, 60, 40);
    public void Room3_memo_0_Opne() => Fill(Room3_Memo_0, 38, 37, 60, 96, 47, 62, 40, 88, 127, 115, 60, 45, 57);
    public void Room3_memo_1_Opne() => Fill(Room3_Memo_1, 38, 37, 60, 34, 43, 61, 20, 40, 73, 122, 40, 73);

    /// <summary>The tally sheet: twelve marks and one for each completed game, as many as the sheet holds.</summary>
    public void Room3_memo_2_Opne()
    {
        for (int i = 0; i < Room3_Memo_2.Length; i++) Room3_Memo_2[i].Active = i < userData.LifeCount + TallyMarksBase;
    }

    public void news0_Opne() => News(30, news0_days, news0_Tile, [2, 4, 44, 6, 45], [63, 58]);
    public void news1_Opne() => News(31, news1_days, news1_Tile, [2, 6, 44, 6, 45], [1, 87]);
    public void news2_Opne() => News(32, news2_days, news2_Tile, [2, 4, 44, 6, 45], [40, 87]);

    private void News(int view, Words[] dateLine, Words[] headline, int[] date, int[] title)
    {
        roomController.RoomMove(view, false);
        Fill(dateLine, date);
        Fill(headline, title);
    }

    /// <summary>Sets the widgets in order to the words; they become met and are saved at once, as an inspection's are.</summary>
    private void Fill(Words[] widgets, params int[] wordIds)
    {
        for (int i = 0; i < wordIds.Length; i++) Put(widgets[i], wordIds[i]);
        userData.Word_SAVE();
    }

    private static void Put(Words widget, int wordId)
    {
        widget.WordSet(wordId, false);
        widget.SetActivate(wordId);
    }

    /// <summary>The host's word on the view from the window, by the time of day; none at bed time or while seated.</summary>
    public void WindowTalk()
    {
        if (roomController.Nadim_sit_Flag) return;
        int time = userData.NowTime;
        if (time < 7) roomController.Talk_calll(84);
        else if (time <= 12) roomController.Talk_calll(85);
        else if (time <= 18) roomController.Talk_calll(86);
    }

    /// <summary>Every second look at the wood stove draws the host's comment.</summary>
    public void FuelIvent_call()
    {
        fuelCount++;
        if (fuelCount <= 1) return;
        roomController.Talk_calll(340);
        fuelCount = 0;
    }

    /// <summary>Every third touch of the host draws a comment.</summary>
    public void bodyTouchIvent_call()
    {
        bodyTouchCount++;
        if (bodyTouchCount <= 2) return;
        roomController.Talk_calll(345);
        bodyTouchCount = 0;
    }
}
