using System.Numerics;
using Wordhouse.Data;
using Wordhouse.Platform;

namespace Wordhouse.Rooms;

/// <summary>
/// The bedroom's control for going to bed early: once night has fallen a player may end the day without walking
/// the rest of it away. It shows only while nothing else is going on in the bedroom.
/// </summary>
public sealed class BedTime : Component
{
    public RoomController roomController = null!;
    public Node Control = null!;

    public override void Create()
    {
        roomController = Peer<RoomController>()!;
    }

    /// <summary>Adds the control beside the bed.</summary>
    public static void Build(Scene scene, RoomController room)
    {
        var control = room.RoomList[Views.Bedroom].Add(new Image("GoToBed", HouseExits.ControlSize, HouseExits.ControlSize)
        {
            Art = new ArtRef(HouseExits.ControlsFile, "to-bed"),
            LocalPosition = new Vector3(Position, 0),
            TakesTaps = true,
            HoverColor = new Color(1f, 0.93f, 0.8f, 1f),
            Active = false,
        });
        control.OnTap = room.SleepIvent_Call;
        scene.Add(new BedTime { Control = control });
    }

    private static readonly Vector2 Position = new(-28, 50);

    public override void LateUpdate()
    {
        var room = roomController;
        int time = room.userData.NowTime;
        Control.Active = room.nowRoom == Views.Bedroom && time > TimesOfDay.LastEvening && time <= TimesOfDay.LastNight
            && !room.TalkArea.Active && room.TalkIvent_Flag == DB.None && !room.SleepIventFlag
            && !room.TutorialFlag && !room.IventEnding_Flag;
    }
}
