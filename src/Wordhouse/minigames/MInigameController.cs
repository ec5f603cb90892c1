using Wordhouse.Audio;
using Wordhouse.Character;
using Wordhouse.Data;
using Wordhouse.Effects;
using Wordhouse.Menu;
using Wordhouse.Platform;
using Wordhouse.Rooms;
using Wordhouse.State;

namespace Wordhouse.Minigames;

/// <summary>
/// The mini-games and puzzles of the game scene: the cooking, the plant care, the readables and the house's secrets,
/// and the dream's word choice. Each has its own file; this one holds what they share.
/// </summary>
public partial class MInigameController : Component
{
    public DB DB = null!;
    public UserData userData = null!;
    public SE SE = null!;
    public EffectController effectController = null!;
    public RoomController roomController = null!;
    public CaractorController caractorController = null!;
    public MenuController menuController = null!;

    /// <summary>The mini-games' input guard: while it is shown it takes every tap.</summary>
    public Node GuardPanel = null!;

    /// <summary>The layer that shows the host.</summary>
    public Node CharactorCanvas = null!;

    public override void Create()
    {
        DB = Peer<DB>()!;
        userData = Peer<UserData>()!;
        SE = Peer<SE>()!;
        effectController = Peer<EffectController>()!;
        roomController = Peer<RoomController>()!;
        caractorController = Peer<CaractorController>()!;
        menuController = Peer<MenuController>()!;
    }

    public override void Start()
    {
        Dic_Add_material_List();
        Dic_PrantSet();
    }

    /// <summary>After <paramref name="waitTime"/> seconds, shows (<paramref name="Flag"/> true) or hides the input guard.</summary>
    public IEnumerable<Wait> Guard_Call(bool Flag, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        GuardPanel.Active = Flag;
    }
}
