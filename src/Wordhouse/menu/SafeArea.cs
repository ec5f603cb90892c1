using Wordhouse.Platform;

namespace Wordhouse.Menu;

/// <summary>
/// Fits an interface rectangle to the part of the screen that the device leaves free (the whole canvas on the
/// desktop), once, when the scene is created.
/// </summary>
public sealed class SafeArea : Component
{
    /// <summary>The rectangle that is fitted.</summary>
    public Node Root = null!;

    public override void Create()
    {
        var (min, max) = Engine.SafeArea;
        Root.Anchor = new Anchors(min, max);
    }
}
