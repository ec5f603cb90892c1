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
        var sets = TimesOfDay.All.ToDictionary(time => time, _ => new List<Node>());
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
                if (group.StartsWith("slot-", StringComparison.Ordinal) || LaterWindows.Contains(group)) continue;
                if (number == Views.Storeroom && group == "shelf")
                {
                    parent = view.Add(new Node("Room4_shelf") { LocalPosition = MInigameController.ShelfClosed });
                    games.Room4_shelf = parent;
                }
                // The light of the time of day fills the whole room: it stays when the shelf slides.
                if (sets.ContainsKey(group)) parent = view;
                var picture = parent.Add(Image.OfArtGroup(art, group, file, group));
                if (parent != view) picture.LocalPosition -= parent.LocalPosition;
                if (group.StartsWith("obj-", StringComparison.Ordinal))
                {
                    int k = int.Parse(group.AsSpan(4));
                    objects[k] = picture;
                    picture.TakesTaps = true;
                    picture.OnTap = k == RoomController.SeatedHostObject ? room.Room2CaractorTap
                        : RoomController.ThingEvents.TryGetValue(k, out int talk) ? () => room.NameThenTalk(k, talk)
                        : () => room.RoomObjectChoice(k);
                    scene.Add(new RoomObject { RoomObjectNumber = k });
                    // The marks of the days lived are on the calendar's back, which shows when the calendar is turned.
                    if (k == CalendarBackMarks) picture.Active = false;
                    continue;
                }
                backgrounds.Add(picture);
                foreach (var (eventView, eventGroup, talkEvent) in RoomController.CloseUpEvents)
                {
                    if (eventView != number || eventGroup != group) continue;
                    picture.TakesTaps = true;
                    picture.OnTap = () => room.TalkIvent_Call_FromObj(talkEvent);
                }
                // The calendar's back and the tally's marks show as the readables fill them.
                if (group is "back" or "turn" || group.StartsWith("mark-", StringComparison.Ordinal)) picture.Active = false;
                switch (group)
                {
                    case TimesOfDay.Morning or TimesOfDay.Evening or TimesOfDay.Night:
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
        room.morning_obj = [.. sets[TimesOfDay.Morning]];
        room.evening_obj = [.. sets[TimesOfDay.Evening]];
        room.knight_obj = [.. sets[TimesOfDay.Night]];
        room.room0_window_Sprite = [.. TimesOfDay.All.Select(time => new ArtRef(BedroomFile, "window-" + time))];
        room.room0_window_town_Sprite = [.. TimesOfDay.All.Select(time => new ArtRef(BedroomFile, "town-" + time))];
        room.room8_window_Sprite = [.. TimesOfDay.All.Select(time => new ArtRef(GreenhouseWindow, time))];
        room.NadimFalseObjct = [objects[87], objects[88], objects[89]];
        room.NadimTrueObjct = [];
    }

    /// <summary>The bedroom window's pictures of the later times of day, which the morning's images show in turn.</summary>
    private static readonly string[] LaterWindows =
        [.. TimesOfDay.All.Skip(1).SelectMany(time => new[] { "window-" + time, "town-" + time })];

    private const string GreenhouseWindow = "art/greenhouse-window.svg";
    private const string BedroomFile = "art/room-0.svg";

    /// <summary>The greenhouse's pane, drawn in its own file the size of the window's place in rooms 8 and 9.</summary>
    private static Image GardenPane(Image place, ArtLibrary art)
    {
        // The place only marks where the pane goes; the pane is drawn within it.
        place.Color = new Color(1, 1, 1, 0);
        return place.Add(Image.OfArtGroup(art, "pane", GreenhouseWindow, TimesOfDay.Morning));
    }
}
