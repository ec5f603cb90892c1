using System.Numerics;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Scenes;

/// <summary>
/// The movement controls of the house. Walking between rooms lets time pass (a day holds about nineteen such moves);
/// looking closer at something and stepping back from it does not. The kitchen, the talk views, the front door, the
/// dreams and the two special views are entered and left by the story, so they have none.
/// </summary>
public static class HouseExits
{
    /// <summary>
    /// One control: in <paramref name="Room"/>, an icon at an object's top corner (<paramref name="Object"/>) or at a
    /// point of the canvas, leading to <paramref name="Target"/>, with or without time passing. A control with a time
    /// of day shows only then.
    /// </summary>
    public readonly record struct Exit(int Room, string Icon, int Object, float X, float Y, int Target, bool Time, string? TimeOfDay = null);

    private const int None = -1;

    public static readonly Exit[] Table =
    [
        new(0, "door", 86, 0, 0, 1, true),
        new(0, "look", 3, 0, 0, 43, false, "morning"),
        new(0, "look", 3, 0, 0, 44, false, "evening"),
        new(0, "look", 3, 0, 0, 45, false, "knight"),
        new(0, "look", 7, 0, 0, 21, false),
        new(0, "look", 9, 0, 0, 22, false),
        new(0, "look", 14, 0, 0, 20, false),
        new(0, "look", 92, 0, 0, 39, false),
        new(1, "door", None, -230, -10, 0, true),
        new(1, "door", None, -150, -10, 2, true),
        new(1, "door", None, -70, -10, 3, true),
        new(1, "door", None, 70, -10, 4, true),
        new(1, "door", None, 150, -10, 5, true),
        new(1, "door", None, 230, -10, 8, true),
        new(1, "look", None, 0, 60, 35, false),
        new(2, "door", None, -296, 0, 1, true),
        new(2, "look", 30, 0, 0, 25, false),
        new(2, "look", 32, 0, 0, 34, false),
        new(3, "door", None, -296, 0, 1, true),
        new(3, "look", 55, 0, 0, 36, false),
        new(3, "look", 56, 0, 0, 37, false),
        new(3, "look", 58, 0, 0, 38, false),
        new(3, "look", 59, 0, 0, 29, false),
        new(3, "look", 60, 0, 0, 26, false),
        new(3, "look", 61, 0, 0, 27, false),
        new(3, "look", 62, 0, 0, 40, false),
        new(3, "look", 63, 0, 0, 41, false),
        new(3, "look", 64, 0, 0, 42, false),
        new(3, "look", 66, 0, 0, 28, false),
        new(4, "door", None, -296, 0, 1, true),
        new(4, "go-down", None, 190, -20, 7, true),
        new(5, "door", None, -296, 0, 1, true),
        new(7, "go-up", None, 270, 40, 4, true),
        new(8, "door", None, -296, 0, 1, true),
        new(9, "go-left", None, -296, 0, 8, false),
        new(20, "back", None, 290, 0, 0, false),
        new(21, "back", None, 290, 0, 0, false),
        new(22, "back", None, 290, 0, 0, false),
        new(25, "back", None, 290, 0, 2, false),
        new(26, "back", None, 290, 0, 3, false),
        new(27, "back", None, 290, 0, 3, false),
        new(28, "back", None, 290, 0, 3, false),
        new(29, "back", None, 290, 0, 3, false),
        new(30, "back", None, 290, 0, 0, false),
        new(31, "back", None, 290, 0, 0, false),
        new(32, "back", None, 290, 0, 0, false),
        new(34, "back", None, 290, 0, 2, false),
        new(35, "back", None, 290, 0, 1, false),
        new(36, "back", None, 290, 0, 3, false),
        new(37, "back", None, 290, 0, 3, false),
        new(38, "back", None, 290, 0, 3, false),
        new(39, "back", None, 290, 0, 0, false),
        new(40, "back", None, 290, 0, 3, false),
        new(41, "back", None, 290, 0, 3, false),
        new(42, "back", None, 290, 0, 3, false),
        new(43, "back", None, 290, 0, 0, false),
        new(44, "back", None, 290, 0, 0, false),
        new(45, "back", None, 290, 0, 0, false),
    ];

    public const string ControlsFile = "art/controls.svg";

    /// <summary>The size a control is drawn at.</summary>
    public const float ControlSize = 30;

    /// <summary>Adds every control to its room's view; controls of a time of day join that time's set.</summary>
    public static void Build(ArtLibrary art, RoomController room)
    {
        var sets = new Dictionary<string, List<Node>>
        {
            ["morning"] = [.. room.morning_obj],
            ["evening"] = [.. room.evening_obj],
            ["knight"] = [.. room.knight_obj],
        };
        foreach (var exit in Table)
        {
            var view = room.RoomList[exit.Room];
            var control = view.Add(new Image($"Exit{exit.Target}", ControlSize, ControlSize)
            {
                Art = new ArtRef(ControlsFile, exit.Icon),
                LocalPosition = new Vector3(Place(art, exit), 0),
                TakesTaps = true,
                HoverColor = new Color(1f, 0.93f, 0.8f, 1f),
            });
            int target = exit.Target;
            control.OnTap = exit.Time ? () => room.RoomMove_FromObj(target) : () => room.RoomMove_FromObj_false(target);
            if (exit.TimeOfDay is { } time) sets[time].Add(control);
        }
        room.morning_obj = [.. sets["morning"]];
        room.evening_obj = [.. sets["evening"]];
        room.knight_obj = [.. sets["knight"]];
    }

    /// <summary>A control on an object sits at the object's upper right corner, kept on the canvas.</summary>
    private static Vector2 Place(ArtLibrary art, Exit exit)
    {
        if (exit.Object == None) return new Vector2(exit.X, exit.Y);
        var bounds = art.Bounds(HouseViews.FileOf(exit.Room), $"obj-{exit.Object}");
        var corner = bounds.Center + bounds.Size / 2 - new Vector2(6, 6);
        float margin = ControlSize / 2 + 4;
        return new Vector2(
            Math.Clamp(corner.X, -Engine.CanvasWidth / 2 + margin, Engine.CanvasWidth / 2 - margin),
            Math.Clamp(corner.Y, -Engine.CanvasHeight / 2 + margin, Engine.CanvasHeight / 2 - margin));
    }
}
