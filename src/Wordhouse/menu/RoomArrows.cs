using Wordhouse.Effects;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Menu;

/// <summary>
/// Shows the back arrow in every view but the close-ups, which have their own way back, and the two special views, which
/// only the story enters and leaves (the black room of the opening among them: a way back there would break the opening
/// off); and the scroll arrows only on a view wider than the screen (no view of the house is, today: they all fit the canvas).
/// While the room is out of sight (the eyes shut, the room blacked out) the back arrow and the notebook's control rest.
/// </summary>
public sealed class RoomArrows : Component
{
    /// <summary>The views with a way back of their own, and the special views, with none.</summary>
    public static readonly HashSet<int> NoBackArrow = [.. HouseExits.Table.Where(e => e.Icon == "back").Select(e => e.Room), 98, 99];

    public RoomController roomController = null!;
    public EffectController effectController = null!;
    public Node BackArrow = null!;
    public Node MenuButton = null!;
    public Node ScrollArrows = null!;

    private HashSet<int> wideViews = [];

    public override void Create()
    {
        roomController = Peer<RoomController>()!;
        effectController = Peer<EffectController>()!;
    }

    public override void Start()
    {
        wideViews = [.. HouseViews.Numbers.Where(n => Engine.Art.Bounds(HouseViews.FileOf(n), null).Size.X > Engine.CanvasWidth)];
    }

    public override void Update()
    {
        int view = roomController.nowRoom;
        var effects = effectController;
        bool inSight = !effects.RoomBlackOut.Active && !effects.EyePanel.Any(lid => lid.Active);
        BackArrow.Active = inSight && !NoBackArrow.Contains(view);
        MenuButton.Active = inSight;
        ScrollArrows.Active = wideViews.Contains(view);
    }
}
