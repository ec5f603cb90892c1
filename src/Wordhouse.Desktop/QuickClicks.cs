namespace Wordhouse.Desktop;

/// <summary>
/// Finds the left-button clicks that raylib lost. raylib reads a button's state once a frame, so a press and
/// its release handled in the same frame leave no trace there; the windowing system's raw button events still
/// count them. Each frame raylib's view is read first and the raw presses are drained after it, so a raw press
/// is seen in the same frame as raylib's press or one frame earlier. A raw press that raylib has not matched by
/// the next frame was lost.
/// </summary>
public sealed class QuickClicks
{
    /// <summary>Raw presses of the last frame that raylib has not shown yet.</summary>
    private int unmatched;

    /// <summary>
    /// Takes one frame: raylib's view of the left button (pressed in this frame, held), the raw presses drained
    /// in this frame (from the whole display), and whether the pointer is over our focused window now. Returns
    /// the clicks to hand the engine now, each as a press and a release.
    /// </summary>
    /// <remarks>
    /// Whether a lost click was ours is asked a frame after its raw press, when raylib has also seen the pointer
    /// move there: a pointer moved onto the window and clicked at once is seen by the raw events first.
    /// </remarks>
    public int Frame(bool raylibPressed, bool raylibDown, int rawPresses, bool overWindow)
    {
        // A press raylib shows belongs to an earlier raw press if one waits, else to one of this frame's.
        int earlier = unmatched;
        bool pressOfThisFrame = false;
        if (raylibPressed)
        {
            if (earlier > 0) earlier--;
            else pressOfThisFrame = true;
        }
        unmatched = Math.Max(0, rawPresses - (pressOfThisFrame ? 1 : 0));
        // A lost click is only handed over while the button is up in raylib's view, so that the engine never
        // sees a press inside a press; one lost while raylib holds another press is let go.
        return !raylibDown && overWindow ? earlier : 0;
    }
}
