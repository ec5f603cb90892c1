using Wordhouse.Platform;

namespace Wordhouse.Look;

/// <summary>
/// Moves a node by the time since it was last shown, so that each showing begins from the first pose (a mark fades
/// in, a sparkle rises from nothing) instead of popping up halfway through a loop.
/// </summary>
public sealed class ShownMotion(Node target, Action<Node, float> pose) : Component
{
    private bool wasShown;
    private float shownFor;

    public override void LateUpdate()
    {
        bool shown = target.ActiveInHierarchy;
        if (!shown)
        {
            wasShown = false;
            return;
        }
        shownFor = wasShown ? shownFor + Engine.DeltaTime : 0;
        wasShown = true;
        pose(target, shownFor);
    }

    /// <summary>A picture, and everything it holds, fades in over <paramref name="seconds"/> each time it is shown.</summary>
    public static ShownMotion FadeIn(Image image, float seconds) =>
        new(image, (_, t) => image.Color = image.Color.WithAlpha(Ease.InOutSine(Math.Min(1, t / seconds))));
}
