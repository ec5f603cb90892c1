using Wordhouse.Platform;

namespace Wordhouse.Minigames;

/// <summary>Builds the dream's word panel and its eight choices.</summary>
public static class DreamView
{
    public static void Build(Scene scene, MInigameController games) { }
}
