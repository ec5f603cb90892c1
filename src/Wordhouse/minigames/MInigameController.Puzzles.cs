using System.Numerics;
using Wordhouse.Platform;

namespace Wordhouse.Minigames;

/// <summary>The house's secrets: the dial lock, the shelf over the hidden stairs, the hidden switch, the front door's panel and the search.</summary>
public partial class MInigameController
{
    /// <summary>The storeroom's sliding shelf that hides the stairs.</summary>
    public Node Room4_shelf = null!;

    /// <summary>Where the shelf sits, closed and open (the stairs show behind it when open).</summary>
    public static readonly Vector3 ShelfClosed = new(150.5f, 0, 0);
    public static readonly Vector3 ShelfOpen = new(230.5f, 0, 0);

    public void Password_Opne() { }
    public void SearchIvent_Call() { }
    public void Room33_Door_Opne() { }

    /// <summary>Puts the shelf open (true) or closed at once.</summary>
    public void Room4_shelf_Set(bool Flag)
    {
        Engine.Log.Write("call : " + (Flag ? "True" : "False"));
        Room4_shelf.LocalPosition = Flag ? ShelfOpen : ShelfClosed;
    }
}
