using Wordhouse.Platform;

namespace Wordhouse.Minigames;

/// <summary>The mini-games and puzzles of the game scene.</summary>
public partial class MInigameController : Component
{
    /// <summary>The storeroom's sliding shelf that hides the stairs.</summary>
    public Node Room4_shelf = null!;

    /// <summary>Puts the shelf open (true) or closed at once.</summary>
    public void Room4_shelf_Set(bool Flag)
    {
        Engine.Log.Write("call : " + (Flag ? "True" : "False"));
        Room4_shelf.LocalPosition = Flag ? new System.Numerics.Vector3(230.5f, 0, 0) : new System.Numerics.Vector3(150.5f, 0, 0);
    }
}
