using System.Numerics;
using Wordhouse.Platform;

namespace Wordhouse.Menu;

/// <summary>
/// Slides an interface panel between its place on screen and its place off screen along an easing curve. A slide
/// starts from wherever the panel is; when slides overlap, the one started last moves the panel and the others stop.
/// </summary>
public sealed class Panel : Component
{
    public EasingCurve animCurve = EasingCurve.Linear;
    public Vector3 inPosition;
    public Vector3 outPosition;
    public float duration = 1;

    /// <summary>The panel's scene object.</summary>
    public Node Root = null!;

    private int slidesStarted;

    /// <summary>Shows the panel and slides it to its place on screen.</summary>
    public void SlideIn()
    {
        Root.Active = true;
        StartSequence(StartSlidePanel(true));
    }

    /// <summary>Slides the panel off screen; it stays shown there.</summary>
    public void SlideOut()
    {
        Root.Active = true;
        StartSequence(StartSlidePanel(false));
    }

    /// <summary>One slide, a frame at a time, ending exactly on its target.</summary>
    public IEnumerable<Wait> StartSlidePanel(bool isSlideIn)
    {
        int slide = ++slidesStarted;
        double start = Engine.Time;
        var p0 = Root.LocalPosition;
        var d = (isSlideIn ? inPosition : outPosition) - p0;
        while (Engine.Time - start < duration)
        {
            if (slide != slidesStarted) yield break;
            Root.LocalPosition = p0 + d * animCurve.Evaluate((float)((Engine.Time - start) / duration));
            yield return Wait.Frame;
        }
        if (slide == slidesStarted) Root.LocalPosition = p0 + d;
    }
}
