using Wordhouse.Audio;
using Wordhouse.Character;
using Wordhouse.Menu;
using Wordhouse.Platform;
using Wordhouse.Rooms;
using Wordhouse.State;

namespace Wordhouse.Effects;

/// <summary>
/// The screen effects of the game scene: the full-screen overlays above the rooms and the interface, and the timed
/// transitions that draw them. Each overlay starts in the state its builder gives it; no effect restores a state
/// it did not set.
/// </summary>
public partial class EffectController : Component
{
    public SE SE = null!;
    public UserData userData = null!;
    public CaractorController caractorController = null!;
    public RoomController roomController = null!;
    public MenuController menuController = null!;

    /// <summary>The card wipe: a full-screen picture drawn by fill amount.</summary>
    public Sweep ChengeScenePanel = null!;

    /// <summary>The talk view's frame, top and bottom, drawn by fill amount.</summary>
    public Image[] FlamePanel = [];

    /// <summary>The eyelids, upper and lower: together they cover the screen when both fills are 1.</summary>
    public Sweep[] EyePanel = [];

    /// <summary>The black overlay over everything.</summary>
    public Image BlackOut = null!;

    /// <summary>The black overlay over the room view, beneath the host and the talk box.</summary>
    public Image RoomBlackOut = null!;

    /// <summary>The picture of the morning talk view that the ending zooms into.</summary>
    public Node RoomZoom_24 = null!;

    /// <summary>The night over the whole screen, played by its states "night_Start", "night_End" and "ShootingStar".</summary>
    public AnimationPlayer nightPanel = null!;

    /// <summary>The shooting star in the sky of the night window, moved by the night panel's "ShootingStar".</summary>
    public Node ShootingStar = null!;

    /// <summary>The effects' input guard: takes every tap while the new day's banner or a dream's fade is up.</summary>
    public Node GuardPanel = null!;

    /// <summary>The new day's banner, sliding down from above the screen.</summary>
    public Panel DayEffect_Panel = null!;

    public Label DayEffect_Text = null!;

    /// <summary>The banner's marks of the days left; the first is never shown.</summary>
    public Node[] DayEffect_Life = [];

    /// <summary>The ending screen, with "END", the house's word for it and the button that leaves it.</summary>
    public Node EndPanel = null!;

    public Label EndPanel_Text = null!;
    public Label EndPanel_WordText = null!;

    /// <summary>The memo of the first true ending, on the restaurant's table, and the finger that slides it.</summary>
    public Node endingMemo = null!;

    public Node endingMemoFingur = null!;

    /// <summary>xlis's right hand on the table, keeping time with the waltz.</summary>
    public AnimationPlayer endingRightHund = null!;

    /// <summary>The ending screen last shown, which decides where its button leads.</summary>
    public int EndFlag;

    public override void Create()
    {
        SE = Peer<SE>()!;
        userData = Peer<UserData>()!;
        caractorController = Peer<CaractorController>()!;
        roomController = Peer<RoomController>()!;
        menuController = Peer<MenuController>()!;
    }

    /// <summary>
    /// The wipe and the eyelids take taps only while some of them is on the screen: a click during a wipe never reaches
    /// the room beneath, and a wipe left shown at its last fill (the recall view's talk scenes) blocks nothing.
    /// </summary>
    public override void Update()
    {
        ChengeScenePanel.TakesTaps = ChengeScenePanel.OnScreen;
        foreach (var lid in EyePanel) lid.TakesTaps = lid.OnScreen;
    }
}
