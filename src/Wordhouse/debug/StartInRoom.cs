using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Debug;

/// <summary>
/// Starts the game scene in one room with the host walking about (--room): placed after the saved state, it sets the
/// opening or the resumed night aside and moves straight into the room, letting no time pass.
/// </summary>
public sealed class StartInRoom : Component
{
    public RoomController roomController = null!;
    public int Room;

    public override void Create()
    {
        roomController = Peer<RoomController>()!;
    }

    public override void Start()
    {
        roomController.userData.StopAllSequences();
        roomController.StopAllSequences();
        roomController.effectController.BlackOut.Active = false;
        roomController.caractorController.Charactor_Opne();
        roomController.RoomMove(Room, false);
        Engine.Log.Write("start in room " + Room);
    }
}
