using Wordhouse.Platform;

namespace Wordhouse.Minigames;

/// <summary>Builds the flower bed: the plants, the care materials, the guide panel and the dots.</summary>
public static class FlowerBedView
{
    public static void Build(Scene scene, MInigameController games) { }
}
