using System.Numerics;
using Wordhouse.Minigames;
using Wordhouse.Platform;

namespace Wordhouse.Rooms;

/// <summary>
/// The movement controls of the house. Walking between rooms lets time pass (a day holds about nineteen such moves);
/// stepping back from a close-up does not (close-ups open from the talk box, see <see cref="CloserLook"/>; the coat
/// hooks, which are no thing of their own, from the hall). The kitchen, the talk views, the front door, the dreams and
/// the two special views are entered and left by the story, so they have none.
/// </summary>
public static class HouseExits
{
    /// <summary>One control: in <paramref name="Room"/>, an icon at a point of the canvas, leading to <paramref name="Target"/>, with or without time passing.</summary>
    public readonly record struct Exit(int Room, string Icon, float X, float Y, int Target, bool Time);

    public static readonly Exit[] Table =
    [
        new(0, "to-1", -214, 89, 1, true),
        new(1, "to-0", -257, 10, 0, true),
        new(1, "to-2", -210, -30, 2, true),
        new(1, "to-4", -175, 40, 4, true),
        new(1, "to-3", -148, -20, 3, true),
        new(1, "to-5", -102, 17, 5, true),
        new(1, "to-8", -43, 17, 8, true),
        new(1, "look", 122, 33, 35, false),
        new(2, "to-1", -296, 0, 1, true),
        new(3, "to-1", -296, 0, 1, true),
        new(4, "to-1", -296, 0, 1, true),
        new(4, "go-down", 40, -10, 7, true),
        new(5, "to-1", -296, 0, 1, true),
        new(7, "go-up", -236, 60, 4, true),
        new(8, "to-1", -296, 0, 1, true),
        new(9, "go-left", -296, 0, 8, false),
        new(20, "back", 290, 40, 0, false),
        new(21, "back", 290, 40, 0, false),
        new(22, "back", 290, 40, 0, false),
        new(25, "back", 290, 40, 2, false),
        new(26, "back", 290, 40, 3, false),
        new(27, "back", 290, 40, 3, false),
        new(28, "back", 290, 40, 3, false),
        new(29, "back", 290, 40, 3, false),
        new(30, "back", 290, 40, 0, false),
        new(31, "back", 290, 40, 0, false),
        new(32, "back", 290, 40, 0, false),
        new(34, "back", 290, 40, 2, false),
        new(35, "back", 290, 40, 1, false),
        new(36, "back", 290, 40, 3, false),
        new(37, "back", 290, 40, 3, false),
        new(38, "back", 290, 40, 3, false),
        new(39, "back", 290, 40, 0, false),
        new(40, "back", 290, 40, 3, false),
        new(41, "back", 290, 40, 3, false),
        new(42, "back", 290, 40, 3, false),
        new(43, "back", 290, 40, 0, false),
        new(44, "back", 290, 40, 0, false),
        new(45, "back", 290, 40, 0, false),
    ];

    public const string ControlsFile = "art/controls.svg";

    /// <summary>The size a control is drawn at.</summary>
    public const float ControlSize = 30;

    /// <summary>Adds every control to its room's view; the controls step aside while the talk box is open.</summary>
    public static void Build(Scene scene, RoomController room, MInigameController games)
    {
        var controls = new List<Node>();
        foreach (var exit in Table)
        {
            var view = room.RoomList[exit.Room];
            var control = view.Add(new Image($"Exit{exit.Target}", ControlSize, ControlSize)
            {
                Art = new ArtRef(ControlsFile, exit.Icon),
                LocalPosition = new Vector3(exit.X, exit.Y, 0),
                TakesTaps = true,
                HoverColor = new Color(1f, 0.93f, 0.8f, 1f),
            });
            int target = exit.Target;
            control.OnTap = exit.Time ? () => room.RoomMove_FromObj(target) : () => room.RoomMove_FromObj_false(target);
            controls.Add(control);
        }
        scene.Add(new QuietExits { Controls = [.. controls] });
        // The stairs' control lies behind the shelf until the shelf slides aside.
        games.Room4_shelf.BringToFront();
    }
}
