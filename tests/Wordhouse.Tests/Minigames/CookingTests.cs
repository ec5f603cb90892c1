/*
 * Plays the cooking game by taps in a house driven by the Kitchen helper. A dish runs in a fixed
 * order: the host asks for it and the order card shows, units go into the pot, the start control
 * boils them, and the verdict arrives as a talk event that must be stepped through before the next
 * order. The tests look at each stage: judging, the card, how units show, the limit of twenty, the
 * timing of the boil, the reset for a new dish, and the count of dishes after which the host has
 * had enough.
 */
using System.Numerics;
using Wordhouse.Data;
using Wordhouse.Minigames;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Tests.Minigames;

/// <summary>
/// The cooking game, played with taps: the order card, the pot, the limit, the boil's timing, the host's judgement
/// and the host having had enough.
/// </summary>
public class CookingTests
{
    /// <summary>A pot filled for an order, and the host's reaction: talk event 0 for all ten points, 1 for eight or nine, 2 below.</summary>
    public sealed record Judged(string Case, int Order, (int Material, int Count)[] Units, int Points, int Reaction)
    {
        /// <summary>
        /// Gives the test runner the case's description as its name, in place of the record's
        /// generated text with its array.
        /// </summary>
        public override string ToString() => Case;
    }

    /// <summary>
    /// Ten points, less one for each of the materials 0 to 9 whose count differs from the order;
    /// how far it is off does not matter. An empty pot for order 1 misses 4, 4 and 1 units of three
    /// materials and still scores 10 - 3 = 7. A material not asked for costs a point as well, and
    /// material 10 costs nothing.
    /// </summary>
    public static readonly TheoryData<Judged> Dishes =
    [
        new("order 1, empty pot: only its three materials are wrong", 1, [], 7, 2),
        new("order 1 exactly", 1, [(4, 4), (0, 4), (7, 1)], 10, 0),
        new("order 1 exactly, with love, which is never judged", 1, [(4, 4), (0, 4), (7, 1), (10, 3)], 10, 0),
        new("order 1 with one white bean too few", 1, [(4, 4), (0, 3), (7, 1)], 9, 1),
        new("order 2 with a material it does not ask for", 2, [(2, 3), (3, 3), (9, 3), (5, 1)], 9, 1),
        new("order 6 with two materials wrong", 6, [(4, 4), (2, 3), (0, 5)], 8, 1),
        new("order 0, one of each", 0, [(0, 1), (1, 1), (2, 1), (3, 1), (4, 1), (5, 1), (6, 1), (7, 1), (8, 1), (9, 1)], 10, 0),
        new("order 0, one missing", 0, [(0, 1), (1, 1), (2, 1), (3, 1), (4, 1), (6, 1), (7, 1), (8, 1), (9, 1)], 9, 1),
        new("order 0, one of each and a second water", 0, [(0, 1), (1, 1), (2, 1), (3, 1), (4, 1), (5, 1), (6, 1), (7, 1), (8, 1), (9, 2)], 9, 1),
    ];

    [Theory]
    [MemberData(nameof(Dishes))]
    public void The_host_judges_the_pot_against_the_order(Judged dish)
    {
        using var kitchen = new Kitchen();
        kitchen.Order(dish.Order);
        foreach (var (material, count) in dish.Units) kitchen.Put(material, count);
        Assert.Equal(dish.Reaction, kitchen.Cook());
        // The points are read from the engine's log, while Cook returns the talk event of the
        // reaction.
        Assert.True(kitchen.House.Host.Engine.Log.Contains($"point : {dish.Points}"));
        Assert.True(kitchen.House.Host.Engine.Log.Contains($"result : {dish.Reaction}"));
        Assert.True(kitchen.Games.caractorController.CaractorActiveFlag);
        Assert.True(kitchen.House.Host.Shown("CharactorLayer/CharactorCanvas"));
    }

    [Fact]
    public void Order_0_shows_only_its_first_row_one_of_everything()
    {
        using var kitchen = new Kitchen();
        kitchen.AskForDish(0);
        var host = kitchen.House.Host;
        var db = kitchen.House.DB;
        Assert.Equal(db.word[52], host.Text($"{Kitchen.Card}/Row0Word0/WordText"));
        Assert.False(host.Shown($"{Kitchen.Card}/Row0Word1"));
        // Word 2 stands for a quantity of one, as quantity n is written with word n + 1.
        Assert.Equal(db.word[2], host.Text($"{Kitchen.Card}/Row0Count/WordText"));
        foreach (var row in new[] { 1, 2 })
            foreach (var widget in new[] { "Word0", "Word1", "Count" })
                Assert.False(host.Shown($"{Kitchen.Card}/Row{row}{widget}"));
        Assert.Equal(db.word[MInigameController.OrderTitleWord], host.Text($"{Kitchen.Card}/Title/WordText"));
    }

    [Fact]
    public void An_order_s_words_are_written_on_the_card_with_the_player_s_notes_and_become_met()
    {
        using var kitchen = new Kitchen();
        var state = kitchen.House.State;
        // The note is written before the order is given, because the card copies it when it is
        // filled. Word 22 is the first word of the second row, so the note is looked for in
        // Row1Word0.
        state.Word_Rubi[22] = "bean?";
        kitchen.AskForDish(1);
        var host = kitchen.House.Host;
        // Order 1: small fish, four; white beans, four; red powder, one (quantity n is shown as word n + 1).
        int[][] rows = [[17, 24, 5], [22, 13, 5], [18, 11, 2]];
        for (int r = 0; r < 3; r++)
        {
            string[] widgets = [$"Row{r}Word0", $"Row{r}Word1", $"Row{r}Count"];
            for (int w = 0; w < 3; w++)
            {
                Assert.True(host.Shown($"{Kitchen.Card}/{widgets[w]}"));
                Assert.Equal(kitchen.House.DB.word[rows[r][w]], host.Text($"{Kitchen.Card}/{widgets[w]}/WordText"));
                Assert.Equal(1, state.Word_Flag[rows[r][w]]);
            }
        }
        Assert.Equal("bean?", host.Text($"{Kitchen.Card}/Row1Word0/RubiText"));
        Assert.Equal(1, state.Word_Flag[MInigameController.OrderTitleWord]);
    }

    [Fact]
    public void The_order_takes_the_player_to_the_kitchen_and_the_host_steps_aside_when_it_has_been_given()
    {
        using var kitchen = new Kitchen();
        // Noted before the order, since being taken to the kitchen must not let time pass as a
        // walk through the house does.
        int time = kitchen.House.State.NowTime;
        kitchen.AskForDish(3);
        Assert.Equal(Views.Kitchen, kitchen.House.Room.nowRoom);
        Assert.True(kitchen.House.Host.Shown(Kitchen.StartButton));
        Assert.Equal(time, kitchen.House.State.NowTime);
        // Steps through the rest of the order's talk; only then does the host leave the screen.
        kitchen.StepTalk(3);
        Assert.False(kitchen.House.Host.Shown("CharactorLayer/CharactorCanvas"));
        Assert.False(kitchen.Games.caractorController.CaractorActiveFlag);
    }

    /// <summary>Each kind of material shows its unit its own way, with its own sound.</summary>
    [Theory]
    [InlineData(0, "TapSound")]
    [InlineData(3, "TapSound")]
    [InlineData(5, "TapSound")]
    [InlineData(7, "DropwaterSound")]
    [InlineData(10, "HeartSound")]
    public void A_unit_shows_in_the_pot(int material, string sound)
    {
        using var kitchen = new Kitchen();
        kitchen.Order(1);
        // Marks the sound log after the order, so that only the sounds of the two units are
        // compared.
        int mark = kitchen.House.SoundMark();
        kitchen.Put(material, 2);
        Assert.Equal([sound, sound], kitchen.House.SoundsSince(mark).Select(s => s.Clip));
        var contents = kitchen.House.Host.Get(Kitchen.Contents).Children;
        // Materials 0 to 5 drop a separate piece into the pot for each unit, at an offset between
        // -30 and 29 on both axes. The others change a picture of their own and leave no piece.
        if (material <= 5)
        {
            Assert.Equal(2, contents.Count);
            Assert.All(contents, unit => Assert.InRange(unit.LocalPosition.X, -30, 29));
            Assert.All(contents, unit => Assert.InRange(unit.LocalPosition.Y, -30, 29));
            // The pieces are kept in Null_material_prefab in the order they went in, so index 1 is
            // the second unit.
            Assert.Same(contents[1], kitchen.Games.Null_material_prefab[1]);
            Assert.Equal(2, kitchen.Games.InstantiateMaterialCount);
        }
        else Assert.Empty(contents);
        if (material == 10)
            Assert.Equal("Add", kitchen.House.Host.Scene.Components.OfType<AnimationPlayer>().Single(p => p.Target == kitchen.Games.materialObject[10]).State);
        Assert.Equal(2, kitchen.Games.Add_material_List[material]);
        Assert.Equal(2, kitchen.Games.totalMaterial_count);
    }

    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(9)]
    public void A_growing_material_reaches_its_full_size_at_the_fourth_unit(int material)
    {
        using var kitchen = new Kitchen();
        kitchen.Order(2);
        var picture = kitchen.Games.materialObject[material]!;
        Assert.Equal(Vector2.Zero, picture.LocalScale);
        // The first unit shows at 0.4 and each further one adds 0.2, so the fourth reaches 1. The
        // fifth still goes in but must not grow the picture further.
        foreach (float scale in new[] { 0.4f, 0.6f, 0.8f, 1f, 1f })
        {
            kitchen.Put(material);
            Assert.True(picture.ActiveInHierarchy);
            Assert.Equal(scale, picture.LocalScale.X, 3);
            Assert.Equal(scale, picture.LocalScale.Y, 3);
        }
    }

    [Fact]
    public void A_full_pot_refuses_the_next_unit_of_any_material_with_the_pop_up_only()
    {
        using var kitchen = new Kitchen();
        kitchen.Order(4);
        // 8 + 4 + 4 + 4 = 20 units fill the pot. Material 10 takes up room although it is not
        // judged. Only materials 0 and 5 leave pieces, which gives the 8 + 4 = 12 children checked
        // below.
        kitchen.Put(0, 8);
        kitchen.Put(10, 4);
        kitchen.Put(6, 4);
        kitchen.Put(5, 4);
        var games = kitchen.Games;
        Assert.Equal(20, games.totalMaterial_count);
        Assert.False(games.menuController.PopUpPanel.ActiveInHierarchy);
        // A copy, because comparing the live map with itself would hide a change.
        var before = new Dictionary<int, int>(games.Add_material_List);
        var water = games.materialObject[6]!.LocalScale;
        // Tries one material of each kind: one that drops pieces, one that grows and the one that
        // plays an animation.
        foreach (int material in new[] { 1, 6, 10 })
        {
            int mark = kitchen.House.SoundMark();
            // Taps the material itself and then waits, as the unit is expected to be refused.
            kitchen.House.Host.Tap(Kitchen.Material(material));
            kitchen.House.Host.Seconds(0.4);
            Assert.True(games.menuController.PopUpPanel.ActiveInHierarchy);
            Assert.Equal(kitchen.House.DB.SystemMassage[MInigameController.PotFullMessage], games.menuController.PopUpText.Text);
            // The pop-up's own sound, and none of a unit going in.
            Assert.Equal(["TapSound"], kitchen.House.SoundsSince(mark).Select(s => s.Clip));
            Assert.Equal(before, games.Add_material_List);
            Assert.Equal(20, games.totalMaterial_count);
            Assert.Equal(12, kitchen.House.Host.Get(Kitchen.Contents).Children.Count);
            Assert.Equal(water, games.materialObject[6]!.LocalScale);
            // Closes the pop-up before the next material, so that its return shows a new refusal
            // and not the old one still standing.
            kitchen.House.Host.Tap(games.menuController.PopUpPanel.Path + "/Panel/Close");
            kitchen.House.Host.Frames(1);
        }
    }

    [Fact]
    public void The_boil_is_staged_under_the_guard_and_the_verdict_comes_at_7_1_seconds_then_the_host_goes_back_to_the_living_room()
    {
        using var kitchen = new Kitchen();
        kitchen.Order(5);
        kitchen.Put(3, 4);
        kitchen.Put(0);
        var host = kitchen.House.Host;
        var games = kitchen.Games;
        int mark = kitchen.House.SoundMark();
        // Later checks count from this moment on the engine's clock, just before the tap that
        // starts the boil.
        double start = host.Engine.Time;
        host.Tap(Kitchen.StartButton);
        Assert.False(host.Shown(Kitchen.StartButton));
        Assert.True(games.Nabe_huta.ActiveInHierarchy);
        host.Frames(1);
        Assert.True(games.GuardPanel.Active);

        // The guard takes the taps of the boil: a material tapped now adds nothing.
        host.Seconds(1);
        // Taps a point on the screen and not a named control, so the hit test decides who receives
        // it; with the guard in front the material gets nothing.
        var bowl = host.Get(Kitchen.Material(1)).WorldCenter;
        Assert.Same(games.GuardPanel, host.Engine.Input.HitTest(bowl));
        host.Engine.Input.Tap(bowl);
        Assert.Equal(0, games.Add_material_List[1]);

        // Brackets each change with a check shortly before and after it: the first steam comes
        // between 1.75 and 1.85 s, when the second is still hidden.
        RunTo(1.75);
        Assert.False(games.Nabe_yuge[0].Active);
        RunTo(1.85);
        Assert.True(games.Nabe_yuge[0].Active);
        Assert.False(games.Nabe_yuge[1].Active);
        RunTo(2.85);
        Assert.True(games.Nabe_yuge[1].Active);
        // The guard goes between 6.95 and 7.05 s, and the verdict comes after it, between 7.05 and
        // 7.15 s. For a moment the screen is free while no talk event has started yet.
        RunTo(6.95);
        Assert.True(games.GuardPanel.Active);
        Assert.Equal(DB.None, kitchen.House.Room.TalkIvent_Flag);
        RunTo(7.05);
        Assert.False(games.GuardPanel.Active);
        Assert.Equal(DB.None, kitchen.House.Room.TalkIvent_Flag);
        RunTo(7.15);
        Assert.Equal(2, kitchen.House.Room.TalkIvent_Flag);

        var sounds = kitchen.House.SoundsSince(mark).ToList();
        // Single makes sure that each sound starts once and that there is one stop. The lid's
        // sound must match the tap to two decimals, the timed ones to one.
        Assert.Equal(start, sounds.Single(s => s.Clip == "PutSound").Time, 2);
        Assert.Equal(start + 0.5, sounds.Single(s => s.Clip == "BoilSound").Time, 1);
        Assert.Equal(start + 5.5, sounds.Single(s => s.Action == "stop").Time, 1);
        Assert.Equal(start + 5.6, sounds.Single(s => s.Clip == "ChinSound").Time, 1);

        // The pot keeps its lid and steam while the host tastes; the reaction ends in the living room.
        kitchen.StepTalk(2);
        Assert.Equal(Views.LivingRoom, kitchen.House.Room.nowRoom);
        Assert.False(host.Shown(Kitchen.View));
        Assert.True(games.Nabe_huta.Active);
        Assert.True(games.Nabe_yuge[1].Active);

        // Runs up to a moment counted from the start of the boil, not for a length of time, so the
        // frames already spent are taken off and do not add up. After one second has run,
        // RunTo(1.75) advances about 0.75 s more.
        void RunTo(double seconds) => host.Seconds(start + seconds - host.Engine.Time);
    }

    [Fact]
    public void A_new_dish_starts_with_an_empty_open_pot()
    {
        using var kitchen = new Kitchen();
        // Fills the pot with dropped pieces, a growing material and material 10, and boils it, so
        // the next order has something of each kind to clear, besides lid, steam and counts.
        kitchen.Dish(1, (4, 4), (0, 4), (7, 1), (10, 1));
        kitchen.Order(2);
        var games = kitchen.Games;
        Assert.Empty(kitchen.House.Host.Get(Kitchen.Contents).Children);
        Assert.False(games.Nabe_huta.Active);
        Assert.All(games.Nabe_yuge, cloud => Assert.False(cloud.Active));
        for (int k = 6; k <= 10; k++) Assert.Equal(Vector2.Zero, games.materialObject[k]!.LocalScale);
        Assert.True(kitchen.House.Host.Shown(Kitchen.StartButton));
        Assert.All(games.Add_material_List.Values, count => Assert.Equal(0, count));
        Assert.Equal(0, games.totalMaterial_count);
    }

    [Fact]
    public void From_the_fifth_dish_of_the_day_the_host_has_had_enough_until_time_passes()
    {
        using var kitchen = new Kitchen();
        var host = kitchen.Games.caractorController;
        // Four whole dishes bring the count to 4, which is still one short of enough.
        for (int dish = 1; dish <= 4; dish++) kitchen.Dish(2);
        Assert.Equal(4, kitchen.Games.CoockingCount);
        Assert.False(host.enough);

        kitchen.Order(2);
        kitchen.Cook();
        // The fifth dish sets the flag and face 3 as the reaction starts, so two frames are enough
        // to see it.
        kitchen.House.Host.Frames(2);
        Assert.True(host.enough);
        Assert.Equal(host.FaceSprite[3], host.Face.Art);
        kitchen.StepTalk(2);

        // A sixth dish must keep counting and must not bring back a friendlier face, neither
        // during the reaction nor after its talk has ended.
        kitchen.Order(2);
        kitchen.Cook();
        kitchen.House.Host.Seconds(0.5);
        Assert.True(host.enough);
        Assert.Equal(6, kitchen.Games.CoockingCount);
        Assert.Equal(host.FaceSprite[3], host.Face.Art);
        kitchen.StepTalk(2);
        Assert.Equal(host.FaceSprite[3], host.Face.Art);

        // A walk through the house lets time pass: the count starts again.
        kitchen.House.TapTalkBox();
        // The reactions end in the living room, so the walk starts there. Passing time clears both
        // the count and the flag.
        kitchen.House.TapExit(Views.LivingRoom, Views.Hall);
        Assert.Equal(0, kitchen.Games.CoockingCount);
        Assert.False(host.enough);
    }
}
