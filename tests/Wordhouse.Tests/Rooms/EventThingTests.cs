/*
 * Taps things in rooms and pictures in close-ups and checks which talk event each begins. A room's
 * thing is named first and its talk follows after NameSeconds, while a close-up's picture has
 * begun its talk by the next frame.
 */
using Wordhouse.Data;
using Wordhouse.Rooms;

namespace Wordhouse.Tests.Rooms;

/// <summary>The things that begin a talk event when the player reaches for them.</summary>
public class EventThingTests
{
    [Theory]
    [InlineData(15, Views.Hall, 23)]
    [InlineData(31, Views.LivingRoom, 21)]
    [InlineData(81, 5, 20)]
    public void A_thing_is_named_and_then_the_host_s_talk_begins(int thing, int room, int talk)
    {
        using var house = new House(room);
        Assert.Equal(room, house.DB.RoomObjData_room[thing]);
        house.Host.Tap(house.Room.ObjList[thing].WorldCenter.X, house.Room.ObjList[thing].WorldCenter.Y);
        house.Host.Seconds(0.7);
        Assert.Equal(1, house.State.RoomObj_Flag[thing]);
        // The thing is already marked as met, but the talk must still be waiting; for thing 15,
        // talk 23 comes only after the next step.
        Assert.Equal(DB.None, house.Room.TalkIvent_Flag);
        house.Host.Seconds(RoomController.NameSeconds);
        Assert.Equal(talk, house.Room.TalkIvent_Flag);
    }

    [Fact]
    public void During_the_tutorial_the_door_begins_nothing()
    {
        using var house = new House(1);
        // Thing 15 begins talk 23 in the theory above, so the flag makes the difference.
        house.Room.TutorialFlag = true;
        var door = house.Room.ObjList[15];
        house.Host.Tap(door.WorldCenter.X, door.WorldCenter.Y);
        house.Host.Seconds(2);
        Assert.Equal(DB.None, house.Room.TalkIvent_Flag);
    }

    [Theory]
    [InlineData(20, "reflection", 11)]
    [InlineData(39, "note", 73)]
    public void A_close_up_s_picture_begins_its_talk(int view, string group, int talk)
    {
        using var house = new House(view);
        house.Host.Tap($"{house.View(view)}/{group}");
        house.Host.Frames(1);
        Assert.Equal(talk, house.Room.TalkIvent_Flag);
    }
}
