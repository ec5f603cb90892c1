using Wordhouse.Platform;

namespace Wordhouse.Minigames;

/// <summary>Builds the kitchen: the pot, its lid and steam, the materials and the order card.</summary>
public static class KitchenView
{
    public static void Build(Scene scene, MInigameController games) { }
}
