using System.Numerics;
using System.Text.Json;
using Wordhouse.Character;
using Wordhouse.Data;
using Wordhouse.Platform;
using Wordhouse.Rooms;
using Wordhouse.Scenes;
using Wordhouse.State;

namespace Wordhouse.Tests.Rooms;

/// <summary>The game scene started in one room with the host walking about, as --room starts it.</summary>
internal sealed class House : IDisposable
{
    public House(int room, string? dataFolder = null)
    {
        Host = new HeadlessHost(engine => GameSetup.Register(engine, new GameSceneOptions { StartRoom = room }), GameScene.Name, dataFolder);
        Host.Frames(1);
    }

    public HeadlessHost Host { get; }
    public RoomController Room => Host.Scene.FindObjectOfType<RoomController>()!;
    public CaractorController Character => Room.caractorController;
    public UserData State => Room.userData;
    public DB DB => Room.DB;

    /// <summary>The save file as it lies on disk: what a restart would find.</summary>
    public JsonElement SavedFile() => JsonDocument.Parse(File.ReadAllText(Path.Combine(Host.DataFolder, "SaveFile.es3"))).RootElement;

    public int SavedInt(string key) => SavedFile().GetProperty(key).GetInt32();

    public int SavedMapEntry(string key, int entry) => SavedFile().GetProperty(key).GetProperty(entry.ToString()).GetInt32();

    /// <summary>The clips the effect source played, in order.</summary>
    public IEnumerable<string> Effects => Host.Sounds.Where(e => e.Source == "effects").Select(e => e.Clip);

    /// <summary>A view of the house by its number.</summary>
    public string View(int number) => $"RoomScene/Room{number}";

    /// <summary>The sounds played from now on.</summary>
    public int SoundMark() => Host.Sounds.Count;

    public IEnumerable<SoundEvent> SoundsSince(int mark) => Host.Sounds.Skip(mark).Where(e => e.Source == "effects");

    /// <summary>A tap on the talk box's paper at its left end, clear of its words.</summary>
    public void TapTalkBox()
    {
        var box = Host.Get("TalkLayer/TalkArea/TalkBox/Box");
        Host.Tap(box.WorldCenter.X - box.Size.X / 2 + 8, box.WorldCenter.Y);
    }

    /// <summary>Taps the walking host's head wherever the host stands; false when the host's face is not there to take the tap.</summary>
    public bool TapHostHead()
    {
        var face = Character.Face;
        if (!face.ActiveInHierarchy || Host.Engine.Input.HitTest(face.WorldCenter) != face) return false;
        Host.Tap(face.WorldCenter.X, face.WorldCenter.Y);
        return true;
    }

    /// <summary>The host sits down in the living room, as the story seats the host.</summary>
    public void SeatTheHost()
    {
        Room.Nadim_sit_Flag = true;
        Room.RoomObj_NadimSwitch(true);
        Room.StartSequence(Character.Room2_Charactor_set(0));
        Host.Frames(1);
    }

    /// <summary>Taps a thing's picture where a player would, on a part of it that shows; first walks to its view if the player is elsewhere.</summary>
    public void TapObject(int number)
    {
        int view = DB.RoomObjData_room[number];
        if (Room.nowRoom != view)
        {
            Room.RoomMove(view, false);
            Host.Frames(1);
        }
        var point = ReachablePoint(Room.ObjList[number]) ?? throw new InvalidOperationException($"obj-{number} cannot be tapped");
        Host.Tap(point.X, point.Y);
    }

    /// <summary>Taps the control in the room shown now that leads to <paramref name="toRoom"/>.</summary>
    public void TapExit(int fromRoom, int toRoom)
    {
        if (Room.nowRoom != fromRoom) throw new InvalidOperationException($"The player is in view {Room.nowRoom}, not {fromRoom}.");
        // The controls follow the view on top from one frame to the next, as the player sees them.
        Host.Frames(1);
        Host.Tap($"{View(fromRoom)}/Exit{toRoom}");
        Host.Frames(1);
    }

    /// <summary>A point of the picture that takes a tap itself, if it is not wholly covered by controls, other things or the host.</summary>
    public Vector2? ReachablePoint(Image picture)
    {
        var size = picture.RectSize;
        for (float fx = 0.1f; fx < 1f; fx += 0.1f)
            for (float fy = 0.1f; fy < 1f; fy += 0.1f)
            {
                var local = new Vector2((fx - 0.5f) * size.X, (fy - 0.5f) * size.Y);
                var point = Vector2.Transform(local, picture.WorldMatrix);
                if (Host.Engine.Input.HitTest(point) == picture) return point;
            }
        return null;
    }

    public void Dispose() => Host.Dispose();
}
