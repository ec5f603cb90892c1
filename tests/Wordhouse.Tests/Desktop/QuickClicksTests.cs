using Wordhouse.Desktop;

namespace Wordhouse.Tests.Desktop;

public class QuickClicksTests
{
    /// <summary>
    /// One frame as the window sees it: raylib's press in this frame (P) and held button (D), the raw presses
    /// drained (a digit), and whether the pointer is over the focused window (o: over, x: elsewhere).
    /// Frames are separated by spaces, e.g. "1o" (one raw press, raylib saw nothing) or "P1o".
    /// </summary>
    [Theory]
    [InlineData("raylib and raw see the press in the same frame", "PD1o Do -o", "0 0 0")]
    [InlineData("raw sees the press a frame before raylib", "1o PDo -o -o", "0 0 0 0")]
    [InlineData("a press and release within one frame", "1o -o -o", "0 1 0")]
    [InlineData("two quick clicks in one frame", "2o -o", "0 2")]
    [InlineData("quick clicks in consecutive frames", "1o 1o 1o -o", "0 1 1 1")]
    [InlineData("raylib's press matched late, then a quick click", "1o PD1o -o -o", "0 0 1 0")]
    [InlineData("a quick click right after a held one", "PD1o 1o -o", "0 0 1")]
    [InlineData("a click on another window", "1x -x", "0 0")]
    [InlineData("pointer moved onto the window and clicked at once", "1x -o", "0 1")]
    [InlineData("a lost click while raylib holds another press", "2o PDo Do -o", "0 0 0 0")]
    [InlineData("no raw events at all: raylib's clicks only", "PDo Do -o", "0 0 0")]
    public void HandsOverOnlyTheClicksRaylibLost(string why, string frames, string expected)
    {
        var clicks = new QuickClicks();
        var handed = frames.Split(' ').Select(frame => clicks.Frame(
            raylibPressed: frame.Contains('P'),
            raylibDown: frame.Contains('D'),
            rawPresses: frame.Where(char.IsDigit).Select(c => c - '0').Sum(),
            overWindow: frame.EndsWith('o')));
        Assert.True(expected == string.Join(' ', handed), why);
    }
}
