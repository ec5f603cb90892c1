using Wordhouse.Platform;
using Wordhouse.State;

namespace Wordhouse.Rooms;

/// <summary>The heart of the game scene: rooms, time of day, talk and the day cycle.</summary>
public partial class RoomController : Component
{
    public UserData userData = null!;
}
