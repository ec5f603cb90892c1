using Wordhouse.Platform;

namespace Wordhouse.Rooms;

/// <summary>Marks a tappable room object with its number; the tap itself is bound to the inspection.</summary>
public sealed class RoomObject : Component
{
    public int RoomObjectNumber;
}
