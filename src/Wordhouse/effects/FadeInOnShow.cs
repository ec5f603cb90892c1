using Wordhouse.Platform;

namespace Wordhouse.Effects;

/// <summary>
/// Brings a picture and everything it holds in softly each time it is shown, instead of at once: a thing that comes
/// into a lit room does not pop.
/// </summary>
public sealed class FadeInOnShow(Image target, float seconds) : Component
{
    private bool shown;
    private float shownFor;

    /// <summary>After the frame's sequences, which may just have shown the picture, and before it is drawn.</summary>
    public override void LateUpdate()
    {
        bool now = target.ActiveInHierarchy;
        if (now && !shown) shownFor = 0;
        else if (now) shownFor += Engine.DeltaTime;
        shown = now;
        if (now) target.Color = target.Color.WithAlpha(Ease.InOutSine(Math.Min(1, shownFor / seconds)));
    }
}
