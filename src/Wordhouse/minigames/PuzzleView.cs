using Wordhouse.Platform;

namespace Wordhouse.Minigames;

/// <summary>Builds the dial lock's dials, the hidden switch's cover, the front door's panel and the search's places.</summary>
public static class PuzzleView
{
    public static void Build(Scene scene, MInigameController games) { }
}
