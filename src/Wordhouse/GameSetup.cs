using Wordhouse.Audio;
using Wordhouse.Debug;
using Wordhouse.Platform;
using Wordhouse.Scenes;

namespace Wordhouse;

/// <summary>Registers the game's fonts and scenes in an engine; every host starts the game through this.</summary>
public static class GameSetup
{
    /// <summary>The scene a player sees first.</summary>
    public const string FirstScene = TitleScene.Name;

    public static void Register(Engine engine) => Register(engine, new GameSceneOptions());

    /// <param name="engine">The engine to register the scenes in.</param>
    /// <param name="options">How the game scene starts (the debug tool, a first room).</param>
    public static void Register(Engine engine, GameSceneOptions options)
    {
        engine.Text.Fonts = GameFonts.Library;
        engine.Scenes.Register(TitleScene.Name, TitleScene.Build);
        engine.Scenes.Register(GameScene.Name, scene => GameScene.Build(scene, options));
        engine.Scenes.Register(GalleryScene.Name, GalleryScene.Build);
        // The house's music is made in the background while the title shows.
        MusicTracks.Make("Main");
    }
}
