using System.Numerics;
using Wordhouse.Look;
using Wordhouse.Menu;
using Wordhouse.Notes;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Minigames;

/// <summary>Builds the dial lock's dials, the hidden switch's cover, the front door's panel and the search's places.</summary>
public static class PuzzleView
{
    /// <summary>The study's hidden things: the switch, the ring's empty dish and the places where the ring turns up.</summary>
    public const string SecretsFile = "art/study-secrets.svg";

    /// <summary>The small wooden cover over the hidden switch.</summary>
    public const int SwitchCoverObject = 67;

    private const int PasswordDials = 5;

    public const float DialLetterSize = 20;
    public const float MemoWordSize = 14;

    /// <summary>The heading and its note share the small plate over the dials.</summary>
    public const float TitleWordSize = 10;

    private static readonly Color ControlHover = new(1f, 0.93f, 0.8f, 1f);

    public static void Build(Scene scene, MInigameController games)
    {
        var room = scene.FindObjectOfType<RoomController>()!;
        BuildLock(scene, games, room.RoomList[Views.DialLock]);
        BuildStudy(scene, games, room);
        BuildFrontDoor(games, room.RoomList[Views.FrontDoor]);
    }

    private static void BuildLock(Scene scene, MInigameController games, Node view)
    {
        var art = scene.Engine.Art;
        string file = HouseViews.FileOf(Views.DialLock);
        var roles = new Label[PasswordDials];
        var drums = new DialDrum[PasswordDials];
        for (int n = 0; n < PasswordDials; n++)
        {
            var slot = art.Bounds(file, $"slot-letter-{n}");
            // The drum's window: a letter rolling in or out is seen only through it.
            var window = view.Add(new ClipArea($"Dial{n}", slot.Size.X, slot.Size.Y) { LocalPosition = new Vector3(slot.Center, 0) });
            roles[n] = window.Add(DialLetter("Letter", slot.Size));
            drums[n] = new DialDrum { Letter = roles[n], Leaving = window.Add(DialLetter("Leaving", slot.Size)), Pitch = slot.Size.Y };
            drums[n].Leaving.Active = false;
            int dial = n;
            Control(view, $"dial-up-{n}", () => games.Password_moveTop(dial));
            Control(view, $"dial-down-{n}", () => games.Password_moveUnder(dial));
        }
        Control(view, "open", games.Password_go);
        games.Password_roles = roles;
        games.Password_drums = drums;
        // The heading's word rises to the top of its plate, so that its note fits beneath it on the plate.
        games.Password_title = SlotWord(scene, view, file, "slot-title", "Title", TitleWordSize, TitleWordSize * 0.45f);
        games.Password_memo = [.. Enumerable.Range(0, MInigameController.PasswordMemoWords.Length)
            .Select(k => SlotWord(scene, view, file, $"slot-{k}", $"Memo{k}", MemoWordSize, 0))];
    }

    private static Label DialLetter(string name, Vector2 size) => new(name, "a", DialLetterSize, size.X, size.Y)
    {
        Face = GameFonts.Host,
        Color = InterfaceColors.Ink,
        Wrap = false,
    };

    /// <summary>Makes a picture of the view's art a control.</summary>
    private static void Control(Node view, string group, Action tap)
    {
        var picture = (Image)view.Find(group)!;
        picture.TakesTaps = true;
        picture.HoverColor = ControlHover;
        picture.OnTap = tap;
    }

    /// <summary>A word widget whose word sits on its slot, <paramref name="lift"/> above its middle, with the note just beneath.</summary>
    private static Words SlotWord(Scene scene, Node view, string file, string slot, string name, float wordSize, float lift)
    {
        var bounds = scene.Engine.Art.Bounds(file, slot);
        // The widget's centre lies between its word and its note, the word 0.45 of its size above it.
        return WordWidgets.Create(scene, view, name, bounds.Center + new Vector2(0, lift - wordSize * 0.45f), wordSize);
    }

    private static void BuildStudy(Scene scene, MInigameController games, RoomController room)
    {
        var art = scene.Engine.Art;
        var study = room.RoomList[Views.Study];
        room.ObjList[MInigameController.DialLockDoorObject].OnTap = games.DialLockDoorTap;
        var cover = room.ObjList[SwitchCoverObject];
        InsertBelow(Image.OfArtGroup(art, "HideSwitch", SecretsFile, "switch"), cover);
        // The cover draws back upwards, uncovering the switch from below.
        cover.FillDirection = FillDirection.Vertical;
        cover.FillFromEnd = true;
        cover.OnTap = games.Hideswitch;
        games.HideSwitchCover = cover;

        var ring = room.ObjList[MInigameController.RingObject];
        var dish = Image.OfArtGroup(art, "RingDish", SecretsFile, "dish");
        dish.TakesTaps = true;
        dish.OnTap = games.SarchIvent_Close;
        InsertBelow(dish, ring);
        games.SearchIventObj = ring;

        // The places lie among the study's things, under the light of the time of day.
        var light = study.Find(TimesOfDay.Morning)!;
        games.SearchIventTargetObj = [.. Enumerable.Range(0, 3).Select(k =>
        {
            var place = Image.OfArtGroup(art, $"RingPlace{k}", SecretsFile, $"ring-{k}");
            place.TakesTaps = true;
            place.Active = false;
            place.OnTap = games.SarchIvent_Get;
            InsertBelow(place, light);
            return place;
        })];
    }

    private static void BuildFrontDoor(MInigameController games, Node view)
    {
        var panel = view.Find("door-panel")!;
        var door = new Node("Room33_Door");
        InsertBelow(door, panel);
        games.Room33_Door = door;
        games.Room33_Call();
        // The panel's picture stays where the art puts it while the door sits at its closed place.
        panel.SetParent(door);
        panel.LocalPosition -= door.LocalPosition;
    }

    /// <summary>Adds <paramref name="node"/> to the parent of <paramref name="above"/>, drawn just beneath it.</summary>
    private static void InsertBelow(Node node, Node above)
    {
        var parent = above.Parent!;
        var later = parent.Children.SkipWhile(child => child != above).ToList();
        parent.Add(node);
        foreach (var child in later) child.BringToFront();
    }
}
