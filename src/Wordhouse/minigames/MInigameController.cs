using System.Numerics;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Minigames;

/// <summary>The mini-games and puzzles of the game scene.</summary>
public partial class MInigameController : Component
{
    public RoomController roomController = null!;

    /// <summary>The storeroom's sliding shelf that hides the stairs.</summary>
    public Node Room4_shelf = null!;

    /// <summary>Where the shelf sits, closed and open (the stairs show behind it when open).</summary>
    public static readonly Vector3 ShelfClosed = new(150.5f, 0, 0);
    public static readonly Vector3 ShelfOpen = new(230.5f, 0, 0);

    /// <summary>Inspections of the wood stove since its last comment.</summary>
    public int fuelCount;

    public override void Create()
    {
        roomController = Peer<RoomController>()!;
    }

    /// <summary>Puts the shelf open (true) or closed at once.</summary>
    public void Room4_shelf_Set(bool Flag)
    {
        Engine.Log.Write("call : " + (Flag ? "True" : "False"));
        Room4_shelf.LocalPosition = Flag ? ShelfOpen : ShelfClosed;
    }

    /// <summary>Every second look at the wood stove draws the host's comment.</summary>
    public void FuelIvent_call()
    {
        fuelCount++;
        if (fuelCount <= 1) return;
        roomController.Talk_calll(340);
        fuelCount = 0;
    }
}
