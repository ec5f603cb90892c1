using Wordhouse.Platform;

namespace Wordhouse.Minigames;

/// <summary>
/// Builds the mini-games' scene objects into the house's views, and their input guard over the house, the host and
/// the talk box. Call it after the talk box.
/// </summary>
public static class MinigameView
{
    public static void Build(Scene scene, MInigameController games)
    {
        games.CharactorCanvas = scene.Get<Node>("CharactorLayer/CharactorCanvas");
        KitchenView.Build(scene, games);
        FlowerBedView.Build(scene, games);
        ReadableView.Build(scene, games);
        PuzzleView.Build(scene, games);
        DreamView.Build(scene, games);
        games.GuardPanel = scene.AddNode(new Image("MinigameGuard") { Anchor = Anchors.Stretch, Color = Color.Clear, TakesTaps = true, Active = false });
    }
}
