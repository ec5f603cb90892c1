using Wordhouse.Audio;
using Wordhouse.Character;
using Wordhouse.Data;
using Wordhouse.Debug;
using Wordhouse.Effects;
using Wordhouse.Look;
using Wordhouse.Menu;
using Wordhouse.Minigames;
using Wordhouse.Notes;
using Wordhouse.Platform;
using Wordhouse.Rooms;
using Wordhouse.Settings;
using Wordhouse.State;

namespace Wordhouse.Scenes;

/// <summary>The game scene "Main": the house, its host and everything that happens there.</summary>
public static class GameScene
{
    public const string Name = SceneNames.Game;

    public static void Build(Scene scene) => Build(scene, new GameSceneOptions());

    /// <summary>
    /// Places the controllers, which find one another when the scene is created, then builds the layers from the back:
    /// the rooms, the host, the talk box, the menu and the overlays. The options open everything for testing the story
    /// or start in a given room.
    /// </summary>
    public static void Build(Scene scene, GameSceneOptions options)
    {
        var db = scene.Add(new DB());
        var room = scene.Add(new RoomController());
        var menu = scene.Add(new MenuController());
        scene.Add(new ChoiceController());
        var minigames = scene.Add(new MInigameController());
        var effects = scene.Add(new EffectController());
        scene.Add(new BGM());
        scene.Add(new SE());
        scene.Add(new UserData());
        scene.Add(new ReadingText());

        // Every picture of the house is laid out now: measure them all at once.
        scene.Engine.Art.Prepare(ArtLibrary.Files);
        scene.AddNode(new Image("Night") { Anchor = Anchors.Stretch, Color = new Color(0.06f, 0.07f, 0.12f, 1f) });
        HouseViews.Build(scene, scene.AddNode(new Node("RoomScene") { Anchor = Anchors.Stretch }), room, minigames);
        HouseExits.Build(scene, room, minigames);
        BedTime.Build(scene, room);
        EffectView.BuildOverRooms(scene, effects);
        HostFigure.BuildInHouse(scene, scene.AddNode(new Node("CharactorLayer") { Anchor = Anchors.Stretch }), room);
        TalkBoxView.Build(scene, scene.AddNode(new Node("TalkLayer") { Anchor = Anchors.Stretch }), room);
        MinigameView.Build(scene, minigames);
        ChoiceView.Build(scene);
        MenuView.Build(scene, menu);

        if (options.Debug) scene.Add(new DebugTool());
        if (options.StartRoom is { } start) scene.Add(new StartInRoom { Room = start });

        EffectView.Build(scene, effects);
        scene.Add(new NoticeBanner(notice => Captions.ForNotice(db, scene.Engine.Save, notice)));
        // Texts are drawn in the font of the saved language, also when the house is opened without the title.
        db.LanguageChanged += () => scene.Engine.InterfaceLanguage = DB.LanguageTags[db.CurrentLanguage];
    }
}
