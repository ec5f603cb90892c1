using Wordhouse.Data;
using Wordhouse.Debug;
using Wordhouse.Effects;
using Wordhouse.Minigames;
using Wordhouse.Platform;
using Wordhouse.Rooms;
using Wordhouse.State;

namespace Wordhouse.Scenes;

/// <summary>The game scene "Main": the house, its host and everything that happens there.</summary>
public static class GameScene
{
    public const string Name = "Main";

    public static void Build(Scene scene) => Build(scene, debug: false);

    /// <summary>Builds the scene; with <paramref name="debug"/> the debug tool opens everything for testing the story.</summary>
    public static void Build(Scene scene, bool debug)
    {
        var db = scene.Add(new DB());
        var room = scene.Add(new RoomController());
        var minigames = scene.Add(new MInigameController());
        var effects = scene.Add(new EffectController());
        var userData = scene.Add(new UserData { DB = db, roomController = room, mInigameController = minigames });
        room.userData = userData;
        if (debug) scene.Add(new DebugTool { userData = userData, mInigameController = minigames });

        scene.AddNode(new Image("Night") { Anchor = Anchors.Stretch, Color = new Color(0.06f, 0.07f, 0.12f, 1f) });
        minigames.Room4_shelf = scene.AddNode(new Node("Room4_shelf") { LocalPosition = new System.Numerics.Vector3(150.5f, 0, 0) });
        effects.BlackOut = scene.AddNode(new Image("BlackOut") { Anchor = Anchors.Stretch, Color = new Color(0, 0, 0, 0), Active = false });
        scene.Add(new NoticeBanner(notice => db.Caption[Captions.ForNotice(notice)]));
    }
}
