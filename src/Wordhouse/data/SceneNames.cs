namespace Wordhouse.Data;

/// <summary>The names of the game's scenes, which the start-up and the scene changes switch on.</summary>
public static class SceneNames
{
    /// <summary>The title.</summary>
    public const string Title = "Awake";

    /// <summary>The house.</summary>
    public const string Game = "Main";
}
