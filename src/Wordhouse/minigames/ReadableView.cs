using System.Numerics;
using Wordhouse.Look;
using Wordhouse.Notes;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Minigames;

/// <summary>
/// Builds the readables' words over their close-ups, each on the slot its page marks for it; the open diary over the
/// study; and the taps of the host's small comments: the window glass, the tarot cards, the host's body.
/// </summary>
public static class ReadableView
{
    public static void Build(Scene scene, MInigameController games)
    {
        var room = scene.FindObjectOfType<RoomController>()!;
        BuildCalendar(scene, games, room.RoomList[22]);
        games.Tarot_judgement = Slot(scene, room.RoomList[25], 25, "slot-0");
        games.Tarot_lovers = Slot(scene, room.RoomList[25], 25, "slot-1");
        Tap(room.RoomList[25], "card-judgement", games.Tarot_judgementTap);
        Tap(room.RoomList[25], "card-lovers", games.Tarot_loversTap);
        games.DethBookTitle = Slot(scene, room.RoomList[26], 26, "slot-title");
        games.CareBookTitle = Slots(scene, room, 27, 3);
        games.formalinRacelWords = Slots(scene, room, 29, 8);
        games.news0_days = Slots(scene, room, 30, 5);
        games.news0_Tile = Slots(scene, room, 30, 2, first: 5);
        games.news1_days = Slots(scene, room, 31, 5);
        games.news1_Tile = Slots(scene, room, 31, 2, first: 5);
        games.news2_days = Slots(scene, room, 32, 5);
        games.news2_Tile = Slots(scene, room, 32, 2, first: 5);
        games.Room3_Memo_0 = Slots(scene, room, 36, 13);
        games.Room3_Memo_1 = Slots(scene, room, 37, 12);
        games.Room3_Memo_2 = Marks(room.RoomList[38], 38);
        games.BookInNote = Slots(scene, room, 39, 2);
        games.RedArcemyBookTitle = OneLineTitle(scene, room, 40);
        games.BlueArcemyBookTitle = OneLineTitle(scene, room, 41);
        games.GreenArcemyBookTitle = OneLineTitle(scene, room, 42);
        foreach (int window in WindowViews) BuildGlass(room.RoomList[window], games);
        BuildDiary(scene, games, room);
        foreach (var body in Bodies(scene))
        {
            body.TakesTaps = true;
            body.OnTap = games.bodyTouchIvent_call;
        }
    }

    /// <summary>The close-ups of the bedroom window, morning, evening and night.</summary>
    private static readonly int[] WindowViews = [Views.MorningWindow, Views.EveningWindow, Views.NightWindow];

    /// <summary>Where the two panes of the window close-ups are: the art clips the view outside to them.</summary>
    private static readonly Vector2 GlassCenter = new(0, 30);
    private static readonly Vector2 GlassSize = new(308, 208);

    /// <summary>A tap on the glass draws the host's word on the view; the things seen through it still answer to their own taps.</summary>
    private static void BuildGlass(Node view, MInigameController games)
    {
        view.Add(new Image("Glass", GlassSize.X, GlassSize.Y)
        {
            Color = Color.Clear,
            LocalPosition = new Vector3(GlassCenter, 0),
            TakesTaps = true,
            OnTap = games.WindowTalk,
        });
        foreach (var thing in view.Children.Where(child => child.Name.StartsWith("obj-", StringComparison.Ordinal)).ToArray())
            thing.BringToFront();
    }

    /// <summary>The diary, a thing of the study.</summary>
    public const int DiaryObject = 54;

    /// <summary>
    /// A word widget on a slot of a view's page, sized so that the word fills the slot and the player's note sits just
    /// beneath it.
    /// </summary>
    private static Words Slot(Scene scene, Node parent, int view, string slot) =>
        Slot(scene, parent, slot, scene.Engine.Art.Bounds(HouseViews.FileOf(view), slot));

    private static Words Slot(Scene scene, Node parent, string slot, ArtBounds bounds)
    {
        float wordSize = MathF.Min(bounds.Size.X / WordWidthPerSize, bounds.Size.Y / WordHeightPerSize);
        // The widget's word stands above its centre: lift the widget so that the word's middle is the slot's.
        var centre = bounds.Center - new Vector2(0, wordSize * WordRisePerSize);
        var words = WordWidgets.Create(scene, parent, slot, centre, wordSize);
        // The player's note sits just under the word, no wider than the slot, so that neighbours' notes never meet;
        // under a headline's big words it stays the size of a note.
        var note = words.RubiText;
        note.FontSize = MathF.Min(note.FontSize, NoteSizeMax);
        note.Size = note.Size with { X = bounds.Size.X };
        note.LocalPosition = new Vector3(0, -wordSize * WordDropPerSize - note.FontSize * 0.75f, 0);
        return words;
    }

    /// <summary>A calendar cell holds a day's word and a week's: their notes would be too small to read, so they show in the notebook only.</summary>
    private static Words WordOnly(Words words)
    {
        words.RubiText.Active = false;
        return words;
    }

    private const float NoteSizeMax = 8f;

    // The word widget's proportions (see WordWidgets): the word's line is 5 sizes wide and 1.4 high, 0.45 above the
    // centre, so that its foot is 0.25 below it.
    private const float WordWidthPerSize = 5f;
    private const float WordHeightPerSize = 1.4f;
    private const float WordRisePerSize = 0.45f;
    private const float WordDropPerSize = 0.25f;

    private static Words[] Slots(Scene scene, RoomController room, int view, int count, int first = 0) =>
        [.. Enumerable.Range(first, count).Select(k => Slot(scene, room.RoomList[view], view, $"slot-{k}"))];

    /// <summary>
    /// The alchemy books' two title words, marked one above the other with no room between for their notes, stand side
    /// by side on one line instead, centred where the two marks are.
    /// </summary>
    private static Words[] OneLineTitle(Scene scene, RoomController room, int view)
    {
        var art = scene.Engine.Art;
        var upper = art.Bounds(HouseViews.FileOf(view), "slot-0");
        var lower = art.Bounds(HouseViews.FileOf(view), "slot-1");
        var middle = (upper.Center + lower.Center) / 2;
        float half = upper.Size.X / 2 + TitleGap / 2;
        return
        [
            Slot(scene, room.RoomList[view], "slot-0", upper with { Center = middle - new Vector2(half, 0) }),
            Slot(scene, room.RoomList[view], "slot-1", lower with { Center = middle + new Vector2(half, 0) }),
        ];
    }

    private const float TitleGap = 4;

    /// <summary>A view's marks "mark-0", "mark-1", ... in order, as the house drew them.</summary>
    private static Node[] Marks(Node view, int number)
    {
        var marks = new List<Node>();
        while (view.Find($"mark-{marks.Count}") is { } mark) marks.Add(mark);
        if (marks.Count == 0) throw new InvalidOperationException($"view {number} has no marks");
        return [.. marks];
    }

    private static void Tap(Node view, string picture, Action action)
    {
        var node = view.Find(picture) ?? throw new KeyNotFoundException($"{view.Name} has no picture \"{picture}\"");
        node.TakesTaps = true;
        node.OnTap = action;
    }

    /// <summary>
    /// The calendar's two sides as two nodes: the front with its grid of words and the corner that turns it, the back
    /// with the marks of the days lived.
    /// </summary>
    private static void BuildCalendar(Scene scene, MInigameController games, Node view)
    {
        var front = view.Add(new Node("CalendarFront"));
        var back = view.Add(new Node("CalendarBack") { Active = false });
        foreach (var name in new[] { "back", $"obj-{HouseViews.CalendarBackMarks}" })
            Gather(view, name, back);
        var marks = Marks(view, 22);
        foreach (var mark in marks) mark.SetParent(back);
        Gather(view, "front", front);
        Gather(view, "turn", front);
        Tap(front, "turn", games.Calendar_BackOpne);
        Tap(back, "back", games.Calendar_BackClose);
        games.calendars = [front, back];
        games.LastLifeCheck = marks;
        var month = games.MonthText = Slot(scene, front, 22, "slot-month");
        // The month's word fills its paper label: its note goes just under the label, light on the red header.
        month.RubiText.Color = ArtPalette.Palette["linen"];
        month.RubiText.LocalPosition = new Vector3(0, MonthNoteY - month.Root.LocalPosition.Y, 0);
        games.calendarDays_0 = [.. Enumerable.Range(0, 35).Select(k => WordOnly(Slot(scene, front, 22, $"slot-{k}")))];
        games.calendarDays_1 = [.. Enumerable.Range(0, 28).Select(k => WordOnly(Slot(scene, front, 22, $"slot-week-{k}")))];
    }

    /// <summary>Between the month's label and the foot of the calendar's header.</summary>
    private const float MonthNoteY = 86;

    /// <summary>Moves a picture of a view under one of its sides, shown whenever that side is.</summary>
    private static void Gather(Node view, string name, Node side)
    {
        var picture = view.Find(name)!;
        picture.SetParent(side);
        picture.Active = true;
    }

    /// <summary>The diary lies shut on the desk; a tap opens it over the study, its two pages ready for the player's writing.</summary>
    private static void BuildDiary(Scene scene, MInigameController games, RoomController room)
    {
        var closed = room.ObjList[DiaryObject];
        closed.OnTap = games.Diary_Opne;
        games.ClosedDiary = closed;
        var open = games.OpnedDiary = room.RoomList[Views.Study].Add(new Node("OpnedDiary") { Anchor = Anchors.Stretch, Active = false });
        // The study stays in sight, dimmed, and out of reach while the diary is open.
        open.Add(new Image("Shade") { Anchor = Anchors.Stretch, Color = new Color(0.05f, 0.04f, 0.06f, 0.45f), TakesTaps = true });
        var spread = games.DiarySpread = open.Add(new Node("Spread"));
        spread.Add(Image.OfArtGroup(scene.Engine.Art, "Book", DiaryArt, "open"));
        games.Diary_Textbox_0 = spread.Add(Page("Diary_Textbox_0", -DiaryPageX));
        games.Diary_Textbox_1 = spread.Add(Page("Diary_Textbox_1", DiaryPageX));
        // A page saves as the player leaves it, so nothing typed waits on the diary being closed.
        games.Diary_Textbox_0.OnCommit = _ => games.Diary_SAVE();
        games.Diary_Textbox_1.OnCommit = _ => games.Diary_SAVE();
        open.Add(new Image("Diary_Close", HouseExits.ControlSize, HouseExits.ControlSize)
        {
            Art = new ArtRef(HouseExits.ControlsFile, "back"),
            LocalPosition = new Vector3(290, 40, 0),
            TakesTaps = true,
            HoverColor = new Color(1f, 0.93f, 0.8f, 1f),
            OnTap = games.Diary_Close,
        });
    }

    private const string DiaryArt = "art/diary.svg";

    // The two pages' writing areas, inside their margins.
    private const float DiaryPageX = 90;
    private const float DiaryPageY = 14;
    private static readonly Vector2 DiaryPageSize = new(146, 196);

    private static TextInput Page(string name, float x) => new(name, DiaryPageSize.X, DiaryPageSize.Y, 11)
    {
        Multiline = true,
        Face = FontFace.Interface,
        TextColor = InterfaceColors.Ink,
        BackgroundColor = Color.Clear,
        FocusColor = new Color(1, 1, 1, 0.18f),
        LocalPosition = new Vector3(x, DiaryPageY, 0),
    };

    /// <summary>The walking host's bodies, which a touch reaches where the face does not.</summary>
    private static IEnumerable<Node> Bodies(Scene scene)
    {
        var figure = scene.Get<Node>("CharactorLayer/CharactorCanvas/Position_Normal/Caractor/Charactor");
        return figure.Children.Where(child => child.Name.StartsWith("body-", StringComparison.Ordinal));
    }
}
