using System.Numerics;
using Wordhouse.Minigames;
using Wordhouse.Platform;

namespace Wordhouse.Rooms;

/// <summary>
/// Builds every view of the house from its art: one node per room number, the background, each object as a tappable
/// picture, the time-of-day sets, the windows, the clock's hand and the storeroom's shelf.
/// </summary>
public static class HouseViews
{
    /// <summary>Every room number the game shows: the rooms, the close-ups, the dreams and the two special views.</summary>
    public static readonly int[] Numbers =
        [.. Enumerable.Range(0, 10), .. Enumerable.Range(20, 26), .. Enumerable.Range(90, 5), 98, 99];

    /// <summary>The room list holds an entry for every number up to the last view.</summary>
    public const int ListLength = 100;

    /// <summary>Where the shelf of the storeroom sits, closed and open (the stairs show behind it when open).</summary>
    public static readonly Vector3 ShelfClosed = new(150.5f, 0, 0);

    /// <summary>The object on the calendar's back.</summary>
    public const int CalendarBackMarks = 109;

    public static string FileOf(int view) => view < 10 ? $"art/room-{view}.svg" : $"art/view-{view}.svg";

    /// <summary>Fills the room controller's view lists under <paramref name="layer"/>.</summary>
    public static void Build(Scene scene, Node layer, RoomController room, MInigameController games)
    {
        var art = scene.Engine.Art;
        var rooms = new Node[ListLength];
        var objects = new Image[130];
        var backgrounds = new List<Image>();
        var zooms = new List<Image>();
        var sets = new Dictionary<string, List<Node>> { ["morning"] = [], ["evening"] = [], ["knight"] = [] };
        for (int number = 0; number < ListLength; number++)
        {
            var view = layer.Add(new Node($"Room{number}") { Anchor = Anchors.Stretch, Active = false });
            rooms[number] = view;
            if (!Numbers.Contains(number)) continue;
            string file = FileOf(number);
            if (RoomController.BaseRoom(number) is not null)
            {
                // The room beneath a close-up is only a backdrop: the shade keeps its things out of reach.
                view.Add(new Image("Shade") { Anchor = Anchors.Stretch, Color = new Color(0.05f, 0.04f, 0.06f, 0.35f), TakesTaps = true });
            }
            var background = view.Add(new Image("Background") { Anchor = Anchors.Stretch, Art = new ArtRef(file) });
            (number < 10 ? backgrounds : zooms).Add(background);
            Node parent = view;
            foreach (var group in art.GroupIds(file))
            {
                // Slots only mark where words go; the other times' window pictures show through the morning's images.
                if (group.StartsWith("slot-", StringComparison.Ordinal) || group is "window-evening" or "window-knight" or "town-evening" or "town-knight") continue;
                if (number == 4 && group == "shelf")
                {
                    parent = view.Add(new Node("Room4_shelf") { LocalPosition = ShelfClosed });
                    games.Room4_shelf = parent;
                }
                var picture = parent.Add(Image.OfArtGroup(art, group, file, group));
                if (parent != view) picture.LocalPosition -= parent.LocalPosition;
                if (group.StartsWith("obj-", StringComparison.Ordinal))
                {
                    int k = int.Parse(group.AsSpan(4));
                    objects[k] = picture;
                    picture.TakesTaps = true;
                    picture.OnTap = () => room.RoomObjectChoice(k);
                    scene.Add(new RoomObject { RoomObjectNumber = k });
                    // The marks of the days lived are on the calendar's back, which shows when the calendar is turned.
                    if (k == CalendarBackMarks) picture.Active = false;
                    continue;
                }
                backgrounds.Add(picture);
                // The calendar's back and the tally's marks show as the readables fill them.
                if (group is "back" or "turn" || group.StartsWith("mark-", StringComparison.Ordinal)) picture.Active = false;
                switch (group)
                {
                    case "morning" or "evening" or "knight":
                        sets[group].Add(picture);
                        break;
                    case "window-morning":
                        picture.Name = "room0_window";
                        room.room0_window = picture;
                        break;
                    case "town-morning":
                        picture.Name = "room0_window_town";
                        room.room0_window_town = picture;
                        break;
                    case "clock-hand":
                        picture.Name = "clock";
                        room.clock = picture;
                        break;
                    case "shelf":
                        // The shelf hides the stairs: it takes the taps that would reach them.
                        picture.TakesTaps = true;
                        break;
                    case "garden-window":
                        backgrounds.Remove(picture);
                        var pane = GardenPane(picture, art);
                        if (number == 8) room.room8_window = pane;
                        else room.room9_window = pane;
                        backgrounds.Add(pane);
                        break;
                }
            }
        }
        room.RoomList = rooms;
        room.ObjList = objects;
        room.BackGroundObjList = [.. backgrounds];
        room.ZoomObjList = [.. zooms];
        room.morning_obj = [.. sets["morning"]];
        room.evening_obj = [.. sets["evening"]];
        room.knight_obj = [.. sets["knight"]];
        room.room0_window_Sprite = [new("art/room-0.svg", "window-morning"), new("art/room-0.svg", "window-evening"), new("art/room-0.svg", "window-knight")];
        room.room0_window_town_Sprite = [new("art/room-0.svg", "town-morning"), new("art/room-0.svg", "town-evening"), new("art/room-0.svg", "town-knight")];
        room.room8_window_Sprite = [new(GreenhouseWindow, "morning"), new(GreenhouseWindow, "evening"), new(GreenhouseWindow, "knight")];
        room.NadimFalseObjct = [objects[87], objects[88], objects[89]];
        room.NadimTrueObjct = [];
    }

    private const string GreenhouseWindow = "art/greenhouse-window.svg";

    /// <summary>The greenhouse's pane, drawn in its own file the size of the window's place in rooms 8 and 9.</summary>
    private static Image GardenPane(Image place, ArtLibrary art)
    {
        // The place only marks where the pane goes; the pane is drawn within it.
        place.Color = new Color(1, 1, 1, 0);
        return place.Add(Image.OfArtGroup(art, "pane", GreenhouseWindow, "morning"));
    }
}
