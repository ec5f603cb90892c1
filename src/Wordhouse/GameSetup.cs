using Wordhouse.Platform;
using Wordhouse.Scenes;

namespace Wordhouse;

/// <summary>Registers the game's scenes in an engine; every host starts the game through this.</summary>
public static class GameSetup
{
    /// <summary>The scene a player sees first.</summary>
    public const string FirstScene = TitleScene.Name;

    public static void Register(Engine engine) => Register(engine, debug: false);

    /// <param name="engine">The engine to register the scenes in.</param>
    /// <param name="debug">Start the game scene with the debug tool (every word met, notes from the gloss).</param>
    public static void Register(Engine engine, bool debug)
    {
        engine.Scenes.Register(TitleScene.Name, TitleScene.Build);
        engine.Scenes.Register(GameScene.Name, scene => GameScene.Build(scene, debug));
        engine.Scenes.Register(GalleryScene.Name, GalleryScene.Build);
    }
}
