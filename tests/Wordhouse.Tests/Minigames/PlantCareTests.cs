using Wordhouse.Data;
using Wordhouse.Minigames;
using Wordhouse.Platform;
using Wordhouse.Rooms;
using Wordhouse.Tests.Rooms;

namespace Wordhouse.Tests.Minigames;

/// <summary>
/// The plant care, played as a player plays it: the watering can in the greenhouse, a nod, the host's four steps on
/// the guide card, then a care picked up from the tray and given to a plant, four times, and the host's reaction.
/// </summary>
public class PlantCareTests
{
    private const string Bed = "RoomScene/Room9/FlowerBed";
    private const string Marks = "RoomScene/Room9/Marks";
    private const string Card = Marks + "/GuidePanel";

    /// <summary>The watering can asks whether to tend the flowers together.</summary>
    private const int WateringCan = 103;

    private static MInigameController Games(House house) => house.Room.mInigameController;

    /// <summary>From the greenhouse: the watering can, its question, a nod; the host's first line in the flower bed.</summary>
    private static House AcceptPlantCare()
    {
        var house = new House(Views.Greenhouse);
        house.TapObject(WateringCan);
        house.Host.Seconds(1);
        house.TapTalkBox();
        house.Host.Seconds(1);
        var nod = house.Host.Get("ChoicePanel/Answer0/Card");
        house.Host.Tap(nod.WorldCenter.X, nod.WorldCenter.Y);
        house.Host.Seconds(3);
        return house;
    }

    /// <summary>The next line of the talk, shown as a player taps the talk box.</summary>
    private static void NextLine(House house)
    {
        house.TapTalkBox();
        house.Host.Seconds(0.5);
    }

    /// <summary>Steps through the host's instructions, shakes the head at "again?" and closes the talk: the bed is the player's.</summary>
    private static void WatchTheGuide(House house)
    {
        while (house.Room.TalkIvent_Flag == 7) NextLine(house);
        var again = house.Host.Get("ChoicePanel/Answer1/Card");
        house.Host.Tap(again.WorldCenter.X, again.WorldCenter.Y);
        house.Host.Seconds(3);
        NextLine(house);
        Assert.False(house.Host.Shown("TalkLayer/TalkArea"));
    }

    /// <summary>A game in the flower bed whose draw is the one given, ready to be played.</summary>
    private static House BedWithDraw(int[] plants, int[] cares)
    {
        var house = AcceptPlantCare();
        // The draw is read by the guide's first page, two lines on: a fixed draw makes the cases below exact.
        plants.CopyTo(Games(house).prant_Target, 0);
        cares.CopyTo(Games(house).prant_material, 0);
        WatchTheGuide(house);
        return house;
    }

    private static void PickUp(House house, int care) => house.Host.Tap($"{Bed}/Material{care}");

    private static void Give(House house, int plant)
    {
        house.Host.Tap($"{Bed}/Plant{plant}");
        house.Host.Frames(1);
    }

    private static void Plant(House house, int plant, int care)
    {
        PickUp(house, care);
        house.Host.Frames(1);
        Give(house, plant);
    }

    /// <summary>A draw, the player's four steps as (plant, care), and what the host makes of them.</summary>
    public sealed record Game(string Name, int[] Plants, int[] Cares, (int Plant, int Care)[] Steps, int Points, int Reaction)
    {
        public override string ToString() => Name;
    }

    public static readonly TheoryData<Game> Plays =
    [
        new("every step right", [0, 1, 2, 3], [4, 3, 2, 1], [(0, 4), (1, 3), (2, 2), (3, 1)], 8, 8),
        new("three steps right, the last on the right plant with the wrong care", [4, 0, 3, 1], [2, 2, 0, 4], [(4, 2), (0, 2), (3, 0), (1, 3)], 7, 9),
        new("every plant right, every care wrong", [1, 1, 4, 2], [0, 1, 2, 3], [(1, 1), (1, 2), (4, 3), (2, 4)], 4, 10),
        new("a plant drawn three times: the cares of its first two steps swapped", [2, 2, 0, 2], [1, 3, 1, 1], [(2, 3), (2, 1), (0, 1), (2, 1)], 6, 9),
        new("the right cares on the wrong plants, one plant right", [0, 1, 2, 3], [0, 1, 2, 3], [(1, 0), (0, 1), (3, 2), (3, 3)], 5, 10),
        new("nothing right", [0, 0, 0, 0], [0, 0, 0, 0], [(4, 4), (3, 3), (2, 2), (1, 1)], 0, 10),
    ];

    [Theory]
    [MemberData(nameof(Plays))]
    public void Four_plantings_are_scored_step_by_step_and_the_host_reacts_back_in_the_greenhouse(Game game)
    {
        using var house = BedWithDraw(game.Plants, game.Cares);
        int time = house.State.NowTime;
        foreach (var (plant, care) in game.Steps) Plant(house, plant, care);
        Assert.Equal(game.Points, Games(house).PrantCheckPoint);
        Assert.Equal(game.Reaction, house.Room.TalkIvent_Flag);
        Assert.Equal(Views.Greenhouse, house.Room.nowRoom);
        Assert.True(house.Host.Shown(house.View(Views.Greenhouse)));
        Assert.False(house.Host.Shown(house.View(Views.FlowerBed)));
        Assert.Equal(time, house.State.NowTime);
    }

    [Fact]
    public void The_guide_card_shows_each_step_of_the_draw_on_the_host_s_third_to_sixth_lines_and_closes_on_the_seventh()
    {
        using var house = AcceptPlantCare();
        var games = Games(house);
        Assert.Equal(Views.FlowerBed, house.Room.nowRoom);
        Assert.All(games.prant_Target.Concat(games.prant_material), drawn => Assert.InRange(drawn, 0, 4));
        for (int line = 0; line < 7; line++)
        {
            Assert.Equal(7, house.Room.TalkIvent_Flag);
            var plants = Enumerable.Range(0, 5).Where(k => house.Host.Shown($"{Card}/PlantGuide{k}")).ToArray();
            var cares = Enumerable.Range(0, 5).Where(k => house.Host.Shown($"{Card}/MaterialGuide{k}")).ToArray();
            if (line is >= 2 and <= 5)
            {
                Assert.Equal([games.prant_Target[line - 2]], plants);
                Assert.Equal([games.prant_material[line - 2]], cares);
            }
            else
            {
                Assert.False(house.Host.Shown(Card));
                Assert.Empty(plants);
                Assert.Empty(cares);
            }
            NextLine(house);
        }
        // "Again?": a nod shows the four steps once more.
        Assert.True(house.Host.Shown("ChoicePanel"));
    }

    [Fact]
    public void The_host_s_instructions_told_before_any_game_was_drawn_leave_the_card_away()
    {
        using var house = new House(Views.FlowerBed);
        house.Room.StartSequence(house.Room.TalkIvent_Call(7, 0));
        house.Host.Frames(1);
        for (int line = 0; line < 7; line++)
        {
            Assert.False(house.Host.Shown(Card));
            NextLine(house);
        }
        Assert.Equal(35, house.Room.nowTalk);
    }

    [Fact]
    public void A_care_in_hand_is_marked_replaced_by_another_and_dropped_once_given()
    {
        using var house = BedWithDraw([0, 1, 2, 3], [0, 1, 2, 3]);
        int[] HeldMarks() => [.. Enumerable.Range(0, 5).Where(k => house.Host.Shown($"{Marks}/Held{k}"))];
        int[] Sparkling() => [.. Enumerable.Range(0, 5).Where(k => house.Host.Shown($"{Marks}/Effect{k}"))];

        int mark = house.SoundMark();
        PickUp(house, 2);
        Assert.Equal([2], HeldMarks());
        PickUp(house, 4);
        Assert.Equal([4], HeldMarks());
        Assert.Equal(["PutSound", "PutSound"], house.SoundsSince(mark).Select(e => e.Clip));

        Give(house, 3);
        Assert.Empty(HeldMarks());
        Assert.Equal([3], Sparkling());
        Assert.Equal((3, 4), (Games(house).prant_TargetIn[0], Games(house).prant_materialIn[0]));

        // With nothing in hand a plant takes nothing: no step, no sound, the last plant still sparkles.
        mark = house.SoundMark();
        Give(house, 1);
        Assert.Empty(house.SoundsSince(mark));
        Assert.Equal(1, Games(house).now_plant);
        Assert.Equal(DB.None, Games(house).prant_TargetIn[1]);
        Assert.Equal([3], Sparkling());

        Plant(house, 1, 0);
        Assert.Equal([1], Sparkling());
        Assert.Equal("HeartSound", house.SoundsSince(mark).Last().Clip);
    }

    [Fact]
    public void The_lit_dot_follows_the_step_and_stays_on_the_last_after_the_fourth_planting()
    {
        using var house = BedWithDraw([0, 1, 2, 3], [0, 1, 2, 3]);
        int LitDot() => Enumerable.Range(0, 4).Single(k => ((Image)house.Host.Get($"{Marks}/Dot{k}")).Art == new ArtRef(FlowerBedView.ArtFile, "dot-on"));
        var lit = new List<int> { LitDot() };
        for (int step = 0; step < 4; step++)
        {
            Plant(house, step, step);
            lit.Add(LitDot());
        }
        Assert.Equal([0, 1, 2, 3, 3], lit);
    }

    [Fact]
    public void A_new_game_starts_again_from_the_first_step_and_a_fifth_planting_before_it_is_ignored()
    {
        using var house = BedWithDraw([0, 1, 2, 3], [0, 1, 2, 3]);
        for (int step = 0; step < 4; step++) Plant(house, step, step);
        var played = Games(house).prant_TargetIn.ToArray();

        // The host's reaction is read to its end; then the player finds a way back into the bed.
        for (int line = 0; line < 10 && house.Host.Shown("TalkLayer/TalkArea"); line++) NextLine(house);
        house.Room.RoomMove(Views.FlowerBed, false);
        house.Host.Frames(1);
        int mark = house.SoundMark();
        Plant(house, 4, 4);
        Assert.Equal(["PutSound"], house.SoundsSince(mark).Select(e => e.Clip));
        Assert.Equal(played, Games(house).prant_TargetIn);
        Assert.Equal(4, Games(house).now_plant);
        Assert.Equal(Views.FlowerBed, house.Room.nowRoom);
        Assert.Equal(4, Games(house).chekking_PrantMaterial);

        Games(house).Prant_Set();
        house.Host.Frames(1);
        Assert.Equal(0, Games(house).now_plant);
        Assert.Equal(DB.None, Games(house).chekking_PrantMaterial);
        Assert.All(Games(house).prant_TargetIn.Concat(Games(house).prant_materialIn), chosen => Assert.Equal(DB.None, chosen));
        Assert.False(house.Host.Shown($"{Marks}/Held4"));
        Assert.False(house.Host.Shown($"{Marks}/Effect3"));
        Assert.Equal(7, house.Room.TalkIvent_Flag);
    }
}
