using Wordhouse.Platform;
using Wordhouse.Scenes;

namespace Wordhouse;

/// <summary>Registers the game's scenes in an engine; every host starts the game through this.</summary>
public static class GameSetup
{
    /// <summary>The scene a player sees first.</summary>
    public const string FirstScene = "Gallery";

    public static void Register(Engine engine)
    {
        engine.Scenes.Register(GalleryScene.Name, GalleryScene.Build);
    }
}
