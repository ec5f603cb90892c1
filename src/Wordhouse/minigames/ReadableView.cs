using Wordhouse.Platform;

namespace Wordhouse.Minigames;

/// <summary>Builds the readables' words over their close-ups, the diary and the host's small comments' controls.</summary>
public static class ReadableView
{
    public static void Build(Scene scene, MInigameController games) { }
}
