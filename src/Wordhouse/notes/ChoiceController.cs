using Wordhouse.Audio;
using Wordhouse.Character;
using Wordhouse.Data;
using Wordhouse.Effects;
using Wordhouse.Menu;
using Wordhouse.Minigames;
using Wordhouse.Platform;
using Wordhouse.Rooms;
using Wordhouse.State;

namespace Wordhouse.Notes;

/// <summary>
/// The panel of answers to the host's questions: opens a numbered question with its one to three answers, takes the
/// tapped answer and carries out what it leads to through the other controllers.
/// </summary>
public partial class ChoiceController : Component
{
    public DB DB = null!;
    public SE SE = null!;
    public UserData userData = null!;
    public CaractorController caractorController = null!;
    public RoomController roomController = null!;
    public EffectController effectController = null!;
    public MInigameController mInigameController = null!;
    public MenuController menuController = null!;
    public Node ChoicePanel = null!;

    /// <summary>The answer buttons, in answer order.</summary>
    public Node[] ChoiceContents = [];

    /// <summary>The answers' texts, in answer order.</summary>
    public Label[] ChoiceContents_Text = [];

    /// <summary>The question waiting for an answer; none when no question is open.</summary>
    public int Chekking_ChoiceNumber = DB.None;

    public override void Create()
    {
        DB = Peer<DB>()!;
        SE = Peer<SE>()!;
        userData = Peer<UserData>()!;
        caractorController = Peer<CaractorController>()!;
        roomController = Peer<RoomController>()!;
        effectController = Peer<EffectController>()!;
        mInigameController = Peer<MInigameController>()!;
        menuController = Peer<MenuController>()!;
    }
}
