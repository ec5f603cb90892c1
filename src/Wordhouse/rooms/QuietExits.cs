using Wordhouse.Platform;

namespace Wordhouse.Rooms;

/// <summary>
/// Shows only the movement controls of the view on top, and none while the talk box is open, so that one leaves a
/// room with the talk closed and the room lit, never into a dimmed room with the last thing's name still showing.
/// </summary>
public sealed class QuietExits : Component
{
    public RoomController roomController = null!;
    public Node[] Controls = [];

    public override void Create()
    {
        roomController = Peer<RoomController>()!;
    }

    public override void LateUpdate()
    {
        var room = roomController;
        bool quiet = !room.TalkArea.Active;
        var top = room.RoomList[room.nowRoom];
        foreach (var control in Controls) control.Active = quiet && control.Parent == top;
    }
}
