using System.Numerics;
using Wordhouse.Audio;
using Wordhouse.Character;
using Wordhouse.Data;
using Wordhouse.Debug;
using Wordhouse.Effects;
using Wordhouse.Menu;
using Wordhouse.Minigames;
using Wordhouse.Notes;
using Wordhouse.Platform;
using Wordhouse.Rooms;
using Wordhouse.State;

namespace Wordhouse.Scenes;

/// <summary>The game scene "Main": the house, its host and everything that happens there.</summary>
public static class GameScene
{
    public const string Name = "Main";

    public static void Build(Scene scene) => Build(scene, new GameSceneOptions());

    /// <summary>Builds the scene; the options open everything for testing the story or start in a given room.</summary>
    public static void Build(Scene scene, GameSceneOptions options)
    {
        var db = scene.Add(new DB());
        var room = scene.Add(new RoomController { DB = db });
        var menu = scene.Add(new MenuController());
        var choices = scene.Add(new ChoiceController());
        var minigames = scene.Add(new MInigameController { roomController = room });
        var effects = scene.Add(new EffectController());
        var music = scene.Add(new BGM { menuController = menu });
        var sounds = scene.Add(new SE());
        var userData = scene.Add(new UserData { DB = db, roomController = room, mInigameController = minigames });
        room.SE = sounds;
        room.BGM = music;
        room.menuController = menu;
        room.userData = userData;
        room.mInigameController = minigames;
        room.effectController = effects;
        room.choiceController = choices;

        // Every picture of the house is laid out now: measure them all at once.
        scene.Engine.Art.Prepare(ArtLibrary.Files);
        scene.AddNode(new Image("Night") { Anchor = Anchors.Stretch, Color = new Color(0.06f, 0.07f, 0.12f, 1f) });
        var rooms = scene.AddNode(new Node("RoomScene") { Anchor = Anchors.Stretch });
        HouseViews.Build(scene, rooms, room, minigames);
        HouseExits.Build(scene, room);
        // The stairs' control lies behind the shelf until the shelf slides aside.
        minigames.Room4_shelf.BringToFront();

        var host = HostFigure.Build(scene, scene.AddNode(new Node("CharactorLayer") { Anchor = Anchors.Stretch }), room);
        room.caractorController = host;
        room.CharactorCanvas = host.CharactorCanvas;
        // The seated host belongs to the living room: it shows only there.
        host.Room2_Charactor.SetParent(room.RoomList[2]);
        room.RoomObj29_Nadim = host.Room2_Charactor;
        host.Face.TakesTaps = true;
        host.Face.OnTap = host.headTouch;

        TalkBoxView.Build(scene, scene.AddNode(new Node("TalkLayer") { Anchor = Anchors.Stretch }), room, db, userData);
        BuildMenu(scene, menu);

        if (options.Debug) scene.Add(new DebugTool { userData = userData, mInigameController = minigames });
        if (options.StartRoom is { } start) scene.Add(new StartInRoom { roomController = room, Room = start });

        effects.BlackOut = scene.AddNode(new Image("BlackOut") { Anchor = Anchors.Stretch, Color = new Color(0, 0, 0, 0), Active = false });
        scene.Add(new NoticeBanner(notice => Captions.ForNotice(db, scene.Engine.Save, notice)));
    }

    /// <summary>The parts of the menu that the rooms already use: the back arrow's place and the recall view's title.</summary>
    private static void BuildMenu(Scene scene, MenuController menu)
    {
        var layer = scene.AddNode(new Node("MenuLayer") { Anchor = Anchors.Stretch });
        // The back arrow shows once the menu gives it its behaviour; the close-ups have their own way back meanwhile.
        layer.Add(new Image("BackRoomMoveIcon", HouseExits.ControlSize, HouseExits.ControlSize)
        {
            Art = new ArtRef(HouseExits.ControlsFile, "back"),
            LocalPosition = new Vector3(-Engine.CanvasWidth / 2 + 24, Engine.CanvasHeight / 2 - 24, 0),
            Active = false,
        });
        var recall = layer.Add(new Node("WordScene") { Anchor = Anchors.Stretch, Active = false });
        menu.RemenberTitleText = recall.Add(new Label("RemenberTitleText", "", 14, 400, 24)
        {
            Color = InterfaceColors.Cream,
            LocalPosition = new Vector3(0, Engine.CanvasHeight / 2 - 20, 0),
        });
    }
}
