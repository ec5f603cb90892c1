using Wordhouse.Platform;

namespace Wordhouse.Effects;

/// <summary>Builds the effects' overlays of the game scene, above the rooms and the interface.</summary>
public static class EffectView
{
    public static void Build(Scene scene, EffectController effects)
    {
        effects.BlackOut = scene.AddNode(new Image("BlackOut") { Anchor = Anchors.Stretch, Color = new Color(0, 0, 0, 0), Active = false });
    }
}
