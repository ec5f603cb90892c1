/*
 * Plays the house's puzzles as a player would and checks what the screen, the state, the save and
 * the sounds then show. A test builds its own House in a chosen view, brings the puzzle about by
 * taps or by a direct call on a controller, lets frames or seconds pass, and asserts. Time has to
 * be advanced by hand, because slides, rolls and narrations run as the simulated host steps its
 * frames. AtTheLock and SearchBegun carry a house to the start of a puzzle and hand it to the
 * caller, which disposes it.
 */
using System.Numerics;
using Wordhouse.Minigames;
using Wordhouse.Platform;
using Wordhouse.Rooms;
using Wordhouse.Tests.Rooms;

namespace Wordhouse.Tests.Minigames;

/// <summary>The house's secrets as the player meets them: the dial lock, the shelf over the stairs, the hidden switch, the front door's panel and the search for the ring.</summary>
public class PuzzleTests
{
    private const string Lock = "RoomScene/Room28";
    private const string Shelf = "RoomScene/Room4/Room4_shelf";
    private const string TalkBox = "TalkLayer/TalkArea/TalkBox/Box";

    /// <summary>Down-presses that turn a dial from "a" to each letter of gteqj.</summary>
    private static readonly int[] Solution = [6, 19, 4, 16, 9];

    private static string Letter(House house, int dial) => house.Host.Text($"{Lock}/Dial{dial}/Letter");

    private static string Letters(House house) => string.Concat(Enumerable.Range(0, 5).Select(k => Letter(house, k)));

    /// <summary>In the study with the host seated in the living room: a tap on the iron door opens the lock.</summary>
    private static House AtTheLock(int doorFlag)
    {
        var house = new House(Views.Study);
        // Set before the tap, so that the lock opens on this flag: 2 brings the dials up already
        // at "gteqj", while 0 and 1 leave them at "a".
        house.State.HideDoor_OpneFlag = doorFlag;
        // The door opens the lock just while the host sits; without this the tap would name the
        // door and the assertion below would fail.
        house.SeatTheHost();
        house.TapObject(MInigameController.DialLockDoorObject);
        house.Host.Frames(1);
        Assert.Equal(Views.DialLock, house.Room.nowRoom);
        return house;
    }

    private static void Press(House house, string control, int times = 1)
    {
        for (int k = 0; k < times; k++) house.Host.Tap($"{Lock}/{control}");
    }

    private static void DialIn(House house, int[] downs)
    {
        // The counts are relative, so the dials must still be at "a": six presses on dial 0 then
        // give "g". The half second afterwards lets the last roll come to rest.
        for (int dial = 0; dial < downs.Length; dial++) Press(house, $"dial-down-{dial}", downs[dial]);
        house.Host.Seconds(0.5);
    }

    /// <summary>
    /// Three outcomes of one tap. Seated, the view changes and the door stays unnamed; seated in
    /// the tutorial, neither happens; walking about, the view stays and the door's flag goes to 1,
    /// which marks it as named.
    /// </summary>
    [Theory]
    [InlineData(true, false, Views.DialLock, 0)]
    [InlineData(true, true, Views.Study, 0)]
    [InlineData(false, false, Views.Study, 1)]
    public void The_iron_door_opens_the_lock_while_the_host_sits_and_is_named_while_she_walks_about(bool seated, bool tutorial, int room, int named)
    {
        using var house = new House(Views.Study);
        if (seated) house.SeatTheHost();
        house.Room.TutorialFlag = tutorial;
        house.TapObject(MInigameController.DialLockDoorObject);
        house.Host.Frames(1);
        Assert.Equal(room, house.Room.nowRoom);
        Assert.Equal(named, house.State.RoomObj_Flag[MInigameController.DialLockDoorObject]);
    }

    /// <summary>
    /// Presses past an end are dropped, not stored up: 30 down stops at "z" after 25, so 2 up then
    /// gives "x". Three down and one up goes a, d, c.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "a")]
    [InlineData(1, 0, "b")]
    [InlineData(3, 1, "c")]
    [InlineData(25, 0, "z")]
    [InlineData(30, 0, "z")]
    [InlineData(30, 2, "x")]
    public void A_dial_turns_one_letter_a_press_and_stops_at_a_and_at_z(int downs, int ups, string letter)
    {
        using var house = AtTheLock(0);
        Assert.Equal("aaaaa", Letters(house));
        Press(house, "dial-down-2", downs);
        Press(house, "dial-up-2", ups);
        Assert.Equal(letter, Letter(house, 2));
        // The controller keeps a dial as a number, from 0 for "a" to 25 for "z", so "c" must be
        // held as 2 as well as shown.
        Assert.Equal(letter[0] - 'a', house.Room.mInigameController.NowSetPassWord[2]);
        Assert.Equal("aa" + letter + "aa", Letters(house));
    }

    [Fact]
    public void A_turned_dial_rolls_its_new_letter_into_its_window()
    {
        using var house = AtTheLock(0);
        var window = house.Host.Get($"{Lock}/Dial0");
        Press(house, "dial-down-0");
        house.Host.Frames(3);
        // Halfway: the new letter rises from below, the old one leaves upwards, and the window hides what lies outside it.
        var (letter, leaving) = (house.Host.Get($"{Lock}/Dial0/Letter"), house.Host.Get($"{Lock}/Dial0/Leaving"));
        Assert.True(window is Wordhouse.Menu.ClipArea);
        Assert.InRange(letter.LocalPosition.Y, -window.Size.Y, -0.5f);
        Assert.InRange(leaving.LocalPosition.Y, 0.5f, window.Size.Y);
        Assert.Equal(("b", "a"), (house.Host.Text($"{Lock}/Dial0/Letter"), house.Host.Text($"{Lock}/Dial0/Leaving")));
        house.Host.Seconds(0.3);
        Assert.Equal(Vector3.Zero, letter.LocalPosition);
        Assert.False(leaving.Active);

        // The upper control rolls the other way; a dial at "a" does not move.
        Press(house, "dial-up-0");
        house.Host.Frames(3);
        // Going back from "b", the arriving "a" comes in from above, so its offset is positive
        // where the downward turn had it negative.
        Assert.True(letter.LocalPosition.Y > 0.5f);
        house.Host.Seconds(0.3);
        // The dial is at "a" again, so this press has no letter to bring in and the offset is
        // still zero three frames on.
        Press(house, "dial-up-0");
        house.Host.Frames(3);
        Assert.Equal(Vector3.Zero, letter.LocalPosition);
    }

    [Fact]
    public void The_lock_shows_its_heading_and_its_memo_and_makes_their_words_met()
    {
        using var house = AtTheLock(0);
        foreach (var (node, word) in new[] { ("Title", 1), ("Memo0", 40), ("Memo1", 62), ("Memo2", 59) })
        {
            Assert.True(house.Host.Shown($"{Lock}/{node}"));
            Assert.Equal(house.DB.word[word], house.Host.Text($"{Lock}/{node}/WordText"));
            Assert.Equal(1, house.State.Word_Flag[word]);
        }
    }

    /// <summary>
    /// The flag decides what an opening does. From 0 it is raised to 1 and saved, the guard goes up
    /// and the story is told; from 1 or 2 the lock still opens and the shelf still slides, with
    /// nothing saved or told.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_heading_s_letters_open_the_lock_and_the_first_opening_alone_is_saved_and_told(int doorFlag)
    {
        using var house = AtTheLock(doorFlag);
        // Once the host has seen the stairs found, the dials come set.
        if (doorFlag == 2) Assert.Equal("gteqj", Letters(house));
        else DialIn(house, Solution);
        Assert.Equal("gteqj", Letters(house));
        int saved = house.SavedInt("HideDoor_OpneFlag");
        var games = house.Room.mInigameController;

        Press(house, "open");
        Assert.Equal(Views.Study, house.Room.nowRoom);
        Assert.True(house.Host.Shown(house.View(Views.Study)));
        house.Host.Frames(2);
        Assert.Equal(doorFlag == 0, games.GuardPanel.Active);
        Assert.Equal("SlideDoorSound", house.Effects.Last());
        Assert.True(house.Host.Position(Shelf).X > MInigameController.ShelfClosed.X);
        Assert.Equal(doorFlag == 0 ? 1 : doorFlag, house.State.HideDoor_OpneFlag);
        Assert.Equal(doorFlag == 0 ? 1 : saved, house.SavedInt("HideDoor_OpneFlag"));

        // The narration waits for the guard to drop, four seconds on.
        house.Host.Seconds(3.9);
        // With the two frames above this is just short of four seconds, and the 0.2 seconds that
        // follow pass the mark, so the checks pin the delay from both sides.
        Assert.NotEqual(MInigameController.StairsNarration, house.Room.TalkIvent_Flag);
        house.Host.Seconds(0.2);
        Assert.False(games.GuardPanel.Active);
        Assert.Equal(doorFlag == 0, house.Room.TalkIvent_Flag == MInigameController.StairsNarration);
        Assert.Equal(doorFlag == 0, house.Room.menuController.SystemMassage_Text.Text == house.DB.SystemMassage[181]);
    }

    [Fact]
    public void A_wrong_combination_does_nothing_at_all()
    {
        using var house = AtTheLock(0);
        // Four dials are right and the last is one short, "i" at 8 for "j" at 9, so even the
        // nearest miss must count as wrong.
        DialIn(house, [6, 19, 4, 16, 8]);
        int mark = house.SoundMark();
        Press(house, "open");
        house.Host.Seconds(5);
        Assert.Equal(Views.DialLock, house.Room.nowRoom);
        Assert.Empty(house.SoundsSince(mark));
        Assert.Equal(MInigameController.ShelfClosed, house.Host.Position(Shelf));
        Assert.Equal((0, 0), (house.State.HideDoor_OpneFlag, house.SavedInt("HideDoor_OpneFlag")));
        Assert.False(house.Host.Shown(TalkBox));
        Assert.Equal("gteqi", Letters(house));
    }

    [Fact]
    public void The_shelf_slides_a_step_a_frame_past_its_open_place_and_uncovers_the_stairs()
    {
        // Found before, so that no guard holds the taps while the shelf slides.
        using var house = AtTheLock(1);
        DialIn(house, Solution);
        Press(house, "open");
        house.Room.RoomMove(Views.Storeroom, false);
        house.Host.Frames(1);
        // Still covered: a tap at the stairs lands on the shelf.
        var stairs = house.Host.Get($"{house.View(Views.Storeroom)}/Exit{Views.BelowTheStairs}").WorldCenter;
        house.Host.Tap(stairs.X, stairs.Y);
        Assert.Equal(Views.Storeroom, house.Room.nowRoom);

        house.Host.Frames(1);
        // The shelf moves 0.2 a frame: 150.7 + 399 × 0.2 = 230.5, and the next frame brings it to
        // 230.7, its last step.
        Assert.Equal(150.7f, house.Host.Position(Shelf).X, 3);
        house.Host.Frames(399);
        Assert.Equal(230.5f, house.Host.Position(Shelf).X, 2);
        house.Host.Frames(1);
        Assert.Equal(230.7f, house.Host.Position(Shelf).X, 2);
        house.Host.Frames(30);
        Assert.Equal(new Vector3(230.7f, 0, 0), house.Host.Position(Shelf), new Vector3Comparer(0.01f));

        house.Host.Tap($"{house.View(Views.Storeroom)}/Exit{Views.BelowTheStairs}");
        house.Host.Frames(1);
        Assert.Equal(Views.BelowTheStairs, house.Room.nowRoom);
    }

    [Fact]
    public void An_open_shelf_stays_where_it_is_and_only_sounds()
    {
        using var house = new House(Views.Storeroom);
        house.Room.mInigameController.Room4_shelf_Set(true);
        house.Room.mInigameController.HideStairs_Opne();
        // A slide would carry the shelf about 2 units in ten frames; exact equality with the open
        // place shows that it took no step.
        house.Host.Frames(10);
        Assert.Equal("SlideDoorSound", house.Effects.Last());
        Assert.Equal(MInigameController.ShelfOpen, house.Host.Position(Shelf));
    }

    [Fact]
    public void The_hidden_switch_is_refused_while_the_host_walks_about_before_the_stairs_are_found()
    {
        using var house = new House(Views.Study);
        house.TapObject(PuzzleView.SwitchCoverObject);
        house.Host.Seconds(1);
        Assert.Equal(MInigameController.HideSwitchRefusal, house.Room.nowTalk);
        Assert.True(house.Host.Shown(TalkBox));
        var cover = house.Room.mInigameController.HideSwitchCover;
        Assert.Equal((true, 1f), (cover.Active, cover.FillAmount));
    }

    /// <summary>
    /// One condition is enough: the first row has the host seated with no stairs found, the others
    /// have the flag at 1 or 2 with the host on her feet.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    public void The_hidden_switch_s_cover_draws_back_over_twenty_frames_and_shows_the_switch(int doorFlag, bool seated)
    {
        using var house = new House(Views.Study);
        house.State.HideDoor_OpneFlag = doorFlag;
        if (seated) house.SeatTheHost();
        var cover = house.Room.mInigameController.HideSwitchCover;
        var point = house.ReachablePoint(cover)!.Value;
        house.Host.Tap(point.X, point.Y);
        house.Host.Frames(1);
        Assert.Equal("CardSound", house.Effects.Last());
        // The first frame plays the sound and leaves the cover whole. After it each frame takes
        // 0.05: one gives 0.95, 18 more give 0.05, and the twentieth gives 0.
        Assert.Equal(1f, cover.FillAmount);
        house.Host.Frames(1);
        Assert.Equal(0.95f, cover.FillAmount, 4);
        house.Host.Frames(18);
        Assert.Equal(0.05f, cover.FillAmount, 4);
        house.Host.Frames(1);
        Assert.Equal(0f, cover.FillAmount, 4);
        Assert.True(cover.Active);
        house.Host.Seconds(0.12);
        Assert.False(cover.Active);
        Assert.NotEqual(MInigameController.HideSwitchRefusal, house.Room.nowTalk);
        Assert.True(house.Host.Shown($"{house.View(Views.Study)}/HideSwitch"));
    }

    [Fact]
    public void The_front_door_s_panel_slides_open_at_its_narration()
    {
        using var house = new House(Views.FrontDoor);
        var door = house.Host.Get($"{house.View(Views.FrontDoor)}/Room33_Door");
        var panel = door.Find("door-panel")!;
        // Closed, the panel lies where the art draws it.
        Assert.Equal(MInigameController.Room33DoorClosed, door.LocalPosition);
        Assert.Equal(house.Host.Engine.Art.Bounds("art/view-33.svg", "door-panel").Center, panel.WorldCenter, new Vector2Comparer(0.01f));

        house.Room.StartSequence(house.Room.SystemTalkIvent_Call(17, 0));
        house.Host.Seconds(2.1);
        int mark = house.SoundMark();
        var advance = house.Room.menuController.SystemTalkMoveButton;
        house.Host.Tap(advance.WorldCenter.X, advance.WorldCenter.Y);
        Assert.Equal(house.DB.SystemMassage[150], house.Room.menuController.SystemMassage_Text.Text);
        Assert.Contains("PutSound", house.SoundsSince(mark).Select(e => e.Clip));
        // A quarter second in, the door is caught on its way; 0.55 seconds after the tap it must
        // rest exactly at its open place.
        house.Host.Seconds(0.25);
        Assert.InRange(door.LocalPosition.X, 81f, 99f);
        house.Host.Seconds(0.3);
        Assert.Equal(MInigameController.Room33DoorOpen, door.LocalPosition);
    }

    /// <summary>The study on the morning of day 3: walking in from the hall starts the search.</summary>
    private static House SearchBegun()
    {
        // The walk from the hall matters, because entering the study is what starts the search;
        // the day has to be set before that step.
        var house = new House(Views.Hall);
        house.State.LifeDay = 3;
        house.TapExit(Views.Hall, Views.Study);
        house.Host.Frames(1);
        return house;
    }

    /// <summary>
    /// Single throws unless exactly one place is active, so a call to this is a check in itself,
    /// even where the result is dropped.
    /// </summary>
    private static Image ShownPlace(House house) => (Image)house.Room.mInigameController.SearchIventTargetObj.Single(place => place.Active);

    private static void TapPlace(House house)
    {
        var point = house.ReachablePoint(ShownPlace(house)) ?? throw new InvalidOperationException("The ring cannot be tapped where it lies.");
        house.Host.Tap(point.X, point.Y);
        house.Host.Frames(1);
    }

    [Fact]
    public void The_ring_goes_missing_into_one_of_three_places_as_the_search_begins_and_is_found_there()
    {
        using var house = SearchBegun();
        var games = house.Room.mInigameController;
        Assert.True(house.Room.IventSearch_Flag);
        Assert.Equal(MInigameController.SearchBegins, house.Room.TalkIvent_Flag);
        Assert.False(house.Room.ObjList[MInigameController.RingObject].Active);
        Assert.True(house.Host.Shown($"{house.View(Views.Study)}/RingDish"));
        ShownPlace(house);

        TapPlace(house);
        Assert.Equal(MInigameController.RingFound, house.Room.TalkIvent_Flag);
        Assert.Equal(230, house.Room.nowTalk);
    }

    [Fact]
    public void Each_of_the_three_places_can_hide_the_ring()
    {
        // The draw varies, so the loop runs until all three places have come up, with 60 goes as
        // the limit. Were the draw even, a place would be missed in under one run in a billion.
        using var house = SearchBegun();
        var games = house.Room.mInigameController;
        var seen = new HashSet<string>();
        for (int k = 0; k < 60 && seen.Count < 3; k++)
        {
            games.SearchIvent_Call();
            // A new draw must also clear the place before it, or ShownPlace would find two and
            // throw.
            seen.Add(ShownPlace(house).Name);
        }
        Assert.Equal(["RingPlace0", "RingPlace1", "RingPlace2"], seen.Order());
    }

    [Fact]
    public void With_no_search_running_the_ring_where_it_lies_is_named_and_goes_back_to_its_dish()
    {
        using var house = SearchBegun();
        // The player shakes the head: the host calls the search off.
        house.Room.StartSequence(house.Room.TalkIvent_Call(52, 0));
        house.Host.Seconds(0.7);
        house.TapTalkBox();
        house.Host.Frames(1);
        Assert.False(house.Room.IventSearch_Flag);

        // The ring still lies in its hiding place after the search is called off, so the tap that
        // would have found it now names it like any other thing.
        TapPlace(house);
        house.Host.Seconds(1.5);
        Assert.Equal(1, house.State.RoomObj_Flag[MInigameController.RingObject]);
        Assert.Equal(house.DB.word[house.DB.RoomObjData_word_0[MInigameController.RingObject]], house.Host.Text($"{TalkBox}/Word0/WordText"));
        Assert.NotEqual(MInigameController.RingFound, house.Room.TalkIvent_Flag);

        // The talk box is put away first, then the dish takes the ring back: the ring's own object
        // returns to view and no hiding place stays active.
        house.TapTalkBox();
        house.Host.Frames(1);
        house.Host.Tap($"{house.View(Views.Study)}/RingDish");
        Assert.True(house.Room.ObjList[MInigameController.RingObject].Active);
        Assert.DoesNotContain(house.Room.mInigameController.SearchIventTargetObj, place => place.Active);
    }

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;
        /// <summary>
        /// Vectors that count as equal must share a hash, and closeness does not sort them into
        /// separate groups, so one constant for all is what keeps that rule.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= tolerance;
        public int GetHashCode(Vector2 v) => 0;
    }
}
