/*
 * Checks how the art library turns SVG text into pictures: cutting groups out, measuring them,
 * rescaling, caching, releasing, prefetching and refusing bad input. Most tests build a fresh
 * ArtLibrary over two small inline drawings, so cached pictures and byte counts cannot leak from
 * one test into another, and then read single pixels back. The expected numbers follow from the
 * coordinates in those drawings, so a change to Room or Part means working them out again. The
 * tests near the end read the embedded art instead.
 */
using System.Numerics;
using Wordhouse.Platform;

namespace Wordhouse.Tests.Art;

public class ArtLibraryTests
{
    // A room view: a blue background, a red box and a ball in a palette colour, a moved group, and two
    // groups that are not cuts (no id; nested inside a cut).
    private const string Room = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 640 360">
          <rect width="640" height="360" fill="#0000ff"/>
          <g><rect x="0" y="0" width="10" height="10" fill="#00ff00"/></g>
          <g id="box"><rect x="100" y="50" width="40" height="20" fill="#ff0000"/></g>
          <g id="ball"><circle cx="500" cy="300" r="10" fill="@leaf"/><g id="inner"><rect x="495" y="295" width="2" height="2" fill="#ff0000"/></g></g>
          <g id="moved" transform="translate(200 100)"><rect width="10" height="10" fill="#ff0000"/></g>
        </svg>
        """;

    // A character part with its own viewBox, away from the origin.
    private const string Part = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="-20 -10 100 60" width="400" height="240">
          <rect x="-20" y="-10" width="100" height="60" fill="#ffffff"/>
          <g id="eye"><rect x="0" y="0" width="10" height="10" fill="#000000"/></g>
        </svg>
        """;

    /// <summary>
    /// Rasterising stays in the foreground unless a test asks otherwise, so a picture has its new
    /// pixels as soon as Get returns. An extra drawing is stored through the indexer, so one named
    /// like a built-in drawing would replace it.
    /// </summary>
    private static ArtLibrary Library(bool background = false, params (string Name, string Svg)[] extra)
    {
        var sources = new Dictionary<string, string> { ["room.svg"] = Room, ["part.svg"] = Part };
        foreach (var (name, svg) in extra) sources[name] = svg;
        return new ArtLibrary(new GameLog(null, false), background, sources);
    }

    /// <summary>
    /// Pixels are four bytes each, row by row from the top. In the 40 by 20 box, pixel (39, 19)
    /// starts at byte (19 * 40 + 39) * 4 = 3196, the last four of 3200.
    /// </summary>
    private static (byte R, byte G, byte B, byte A) Pixel(Picture picture, int x, int y)
    {
        var p = picture.Pixels.Slice((y * picture.Width + x) * 4, 4);
        return (p[0], p[1], p[2], p[3]);
    }

    [Fact]
    public void CutGroupsAreSeparatePicturesAbsentFromTheBackground()
    {
        var art = Library();
        var background = art.Get("room.svg", null, 1);
        Assert.Equal((640, 360), (background.Width, background.Height));
        // These two points are the middles of the box and the ball. Blue there proves that both
        // cuts were left out of the background, while the green at (5, 5) shows that a group
        // without an id stays in it.
        Assert.Equal((0, 0, 255, 255), Pixel(background, 120, 60));
        Assert.Equal((0, 0, 255, 255), Pixel(background, 500, 300));
        Assert.Equal((0, 255, 0, 255), Pixel(background, 5, 5));

        var box = art.Get("room.svg", "box", 1);
        Assert.Equal((40, 20), (box.Width, box.Height));
        // Opposite corners are both solid red, so the picture is cropped exactly to the rectangle,
        // with no margin and no lost row or column.
        Assert.Equal((255, 0, 0, 255), Pixel(box, 0, 0));
        Assert.Equal((255, 0, 0, 255), Pixel(box, 39, 19));

        // The ball alone: no red box in its corner, its nested group drawn with it, edges anti-aliased.
        var ball = art.Get("room.svg", "ball", 1);
        Assert.Equal((20, 20), (ball.Width, ball.Height));
        Assert.Equal(0, Pixel(ball, 0, 0).A);
        // The ball's picture starts at (490, 290) in the drawing, so the nested square at (495,
        // 295) lands on pixel (5, 5).
        Assert.Equal((255, 0, 0, 255), Pixel(ball, 5, 5));
        var alphas = Enumerable.Range(0, 400).Select(i => Pixel(ball, i % 20, i / 20).A).ToList();
        Assert.Contains(alphas, a => a is > 0 and < 255);
    }

    /// <summary>
    /// A nested group is not a cut of its own, so "inner" does not exist for callers although it is
    /// drawn inside "ball". Exists answers false for an unknown file instead of throwing, with or
    /// without a group.
    /// </summary>
    [Fact]
    public void OnlyGroupsWithAnIdDirectlyBelowTheRootAreCut()
    {
        var art = Library();
        Assert.Equal(["box", "ball", "moved"], art.GroupIds("room.svg"));
        Assert.True(art.Exists("room.svg"));
        Assert.True(art.Exists("room.svg", "ball"));
        Assert.False(art.Exists("room.svg", "inner"));
        Assert.False(art.Exists("nowhere.svg"));
        Assert.False(art.Exists("nowhere.svg", "box"));
    }

    /// <summary>
    /// Centres are measured from the middle of the viewBox, with y turned upwards. The box's middle
    /// is (120, 60) and the room's is (320, 180), which gives (120 - 320, 180 - 60) = (-200, 120).
    /// The part's viewBox is centred on (30, 20), so its eye at (5, 5) gives (-25, 15). Its width
    /// and height attributes of 400 by 240 do not count: the size stays 100 by 60.
    /// </summary>
    public static TheoryData<string, string?, Vector2, Vector2> BoundsCases => new()
    {
        { "room.svg", null, new(0, 0), new(640, 360) },
        { "room.svg", "box", new(-200, 120), new(40, 20) },
        { "room.svg", "ball", new(180, -120), new(20, 20) },
        { "room.svg", "moved", new(-115, 75), new(10, 10) },
        { "part.svg", null, new(0, 0), new(100, 60) },
        { "part.svg", "eye", new(-25, 15), new(10, 10) },
    };

    [Theory]
    [MemberData(nameof(BoundsCases))]
    public void BoundsAreInCanvasUnitsCentredWithYUp(string file, string? group, Vector2 center, Vector2 size)
    {
        Assert.Equal(new ArtBounds(center, size), Library().Bounds(file, group));
    }

    [Fact]
    public void AnotherScaleReplacesThePixelsOfTheSamePicture()
    {
        var art = Library();
        var box = art.Get("room.svg", "box", 1);
        int version = box.Version;

        // The same object must come back, because callers may hold on to it. A higher Version is
        // how they can tell that its pixels changed.
        Assert.Same(box, art.Get("room.svg", "box", 2));
        Assert.Equal((80, 40), (box.Width, box.Height));
        Assert.True(box.Version > version);
        // Only the new pixels are counted, 12800 bytes; the 3200 of the first scale are gone from
        // the total.
        Assert.Equal(80 * 40 * 4, art.CachedBytes);

        // A scale within 2% is the same scale: nothing is rasterised again.
        version = box.Version;
        Assert.Same(box, art.Get("room.svg", "box", 2.02f));
        Assert.Equal(version, box.Version);
    }

    [Fact]
    public void InTheBackgroundANewScaleKeepsTheOldPixelsUntilItIsReady()
    {
        var art = Library(background: true);
        // The first request has no older pixels to fall back on, so even with background
        // rasterising it returns a finished picture.
        var box = art.Get("room.svg", "box", 1);
        Assert.Equal((40, 20), (box.Width, box.Height));
        int version = box.Version;

        Assert.Same(box, art.Get("room.svg", "box", 3));
        Assert.Equal((40, 20), (box.Width, box.Height));

        // Waits for the pending work. Until then the picture keeps its old 40 by 20 pixels;
        // afterwards it is the same object at three times the size.
        art.FinishRendering();
        Assert.Equal((120, 60), (box.Width, box.Height));
        Assert.True(box.Version > version);
        Assert.Equal((255, 0, 0, 255), Pixel(box, 60, 30));
    }

    [Fact]
    public void ReleaseUnusedKeepsTheRecentlyUsedFilesWithinTheBudgetAndDropsTheirDocuments()
    {
        // The room's background and box, then the part's eye: the budget holds either file's pictures, not both.
        var art = new ArtLibrary(new GameLog(null, false), false, new Dictionary<string, string> { ["room.svg"] = Room, ["part.svg"] = Part })
        {
            // 921600 bytes for the background and 3200 for the box make 924800, exactly what the
            // room's two pictures take.
            UnusedBudgetBytes = 640 * 360 * 4 + 40 * 20 * 4,
        };
        var box = art.Get("room.svg", "box", 1);
        var background = art.Get("room.svg", null, 1);
        // The eye is fetched last, which leaves the room as the file used longer ago.
        var eye = art.Get("part.svg", "eye", 1);

        // Naming the part marks it as in use, so only the room's 924800 bytes count against the
        // budget. They just fit, and nothing is released.
        art.ReleaseUnused(["part.svg"]);
        Assert.False(box.Disposed);
        Assert.Equal(640 * 360 * 4 + 40 * 20 * 4 + 10 * 10 * 4, art.CachedBytes);

        // With no file in use the total is 925200 bytes, 400 over the budget. The room goes as a
        // whole, both pictures together, and the eye's 400 bytes remain.
        art.ReleaseUnused([]);
        Assert.True(box.Disposed);
        Assert.True(background.Disposed);
        Assert.False(eye.Disposed);
        Assert.Equal(10 * 10 * 4, art.CachedBytes);

        // The room's document was freed with its pictures; it is read again for the next one.
        var again = art.Get("room.svg", "box", 1);
        Assert.NotSame(box, again);
        Assert.Equal((255, 0, 0, 255), Pixel(again, 20, 10));
    }

    [Fact]
    public void AFileReadOnlyToBeLaidOutLetsItsDocumentGo()
    {
        var art = Library();
        // Prepare reads the files for their layout ahead of use. Bounds must still answer
        // afterwards, and a later Get must still be able to draw, whether or not the parsed
        // document was kept.
        art.Prepare(["room.svg", "part.svg"]);
        Assert.Equal(new ArtBounds(new(-200, 120), new(40, 20)), art.Bounds("room.svg", "box"));
        Assert.Equal((255, 0, 0, 255), Pixel(art.Get("room.svg", "box", 1), 20, 10));
    }

    [Fact]
    public void APrefetchedPictureIsMadeOnAWorkerAndNeverDrawnEmpty()
    {
        var art = Library(background: true);
        // Prefetch returns true only when the picture is ready at that scale, so the first call
        // starts the work and answers false.
        Assert.False(art.Prefetch("room.svg", "box", 2));

        // Drawn before it is ready, a prefetched picture is waited for, never shown empty.
        var box = art.Get("room.svg", "box", 2);
        Assert.Equal((80, 40), (box.Width, box.Height));
        Assert.Equal((255, 0, 0, 255), Pixel(box, 40, 20));
        Assert.True(art.Prefetch("room.svg", "box", 2));

        // A cut that does not exist fails when it is drawn, with the file's own message.
        Assert.False(art.Prefetch("part.svg", "nose", 1));
        Assert.Throws<KeyNotFoundException>(() => art.Get("part.svg", "nose", 1));
    }

    [Fact]
    public void PaletteNamesBecomeThePalettesColours()
    {
        var leaf = ArtPalette.Palette["leaf"];
        var ball = Library().Get("room.svg", "ball", 1);
        // Four pixels below the middle of the ball, well inside its edge and clear of the nested
        // red square, so the colour is pure and fully opaque.
        var (r, g, b, a) = Pixel(ball, 10, 14);
        Assert.Equal(255, a);
        Assert.Equal(((int)MathF.Round(leaf.R * 255), (int)MathF.Round(leaf.G * 255), (int)MathF.Round(leaf.B * 255)), (r, g, b));
    }

    /// <summary>
    /// Each row gives the file, the group to ask for, the exact exception type and a piece of text
    /// the message must hold. The empty group is requested by its id because the fault lies in that
    /// cut: its only shape has no fill, so there is nothing to draw.
    /// </summary>
    public static TheoryData<string, string?, Type, string> ErrorCases => new()
    {
        { "unknown-colour.svg", null, typeof(InvalidDataException), "@no-such-colour" },
        { "broken.svg", null, typeof(InvalidDataException), "broken.svg" },
        { "no-view.svg", null, typeof(InvalidDataException), "viewBox" },
        { "twice.svg", null, typeof(InvalidDataException), "\"a\"" },
        { "empty-group.svg", "a", typeof(InvalidDataException), "\"a\"" },
        { "nowhere.svg", null, typeof(KeyNotFoundException), "nowhere.svg" },
        { "room.svg", "lamp", typeof(KeyNotFoundException), "\"lamp\"" },
    };

    [Theory]
    [MemberData(nameof(ErrorCases))]
    public void ABadFileOrGroupThrowsAnErrorNamingIt(string file, string? group, Type error, string named)
    {
        // The opening tag is left unclosed, so each drawing built on it closes the svg itself,
        // except the broken one, which stops inside a tag.
        const string Open = """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10">""";
        var art = Library(false,
            ("unknown-colour.svg", Open + """<rect width="5" height="5" fill="@no-such-colour"/></svg>"""),
            ("broken.svg", Open + """<rect width="5" """),
            ("no-view.svg", """<svg xmlns="http://www.w3.org/2000/svg"><rect width="5" height="5"/></svg>"""),
            ("twice.svg", Open + """<g id="a"><rect width="5" height="5"/></g><g id="a"><rect width="2" height="2"/></g></svg>"""),
            ("empty-group.svg", Open + """<g id="a"><rect width="5" height="5" fill="none"/></g></svg>"""));

        var thrown = Assert.Throws(error, () => art.Get(file, group, 1));
        Assert.Contains(named, thrown.Message);
        Assert.Contains(file, thrown.Message);
    }

    /// <summary>
    /// Each text breaks one rule: a word after the colour, a capital in the name, no hash sign,
    /// five digits instead of six, and the same name twice.
    /// </summary>
    [Theory]
    [InlineData("wood #abcdef extra")]
    [InlineData("Wood #abcdef")]
    [InlineData("wood abcdef")]
    [InlineData("wood #abcde")]
    [InlineData("wood #abcdef\nwood #123456")]
    public void AMalformedPaletteLineIsRefused(string text)
    {
        Assert.Throws<InvalidDataException>(() => ArtPalette.Parse(text));
    }

    [Fact]
    public void PaletteCommentsAndBlankLinesAreSkipped()
    {
        // "#!" starts a comment at the start of a line or after a colour, while a plain "#"
        // belongs to the colour. Both kinds of line ending are accepted, and the digits come out
        // in lower case.
        var colours = ArtPalette.Parse("#! woods\n\nwood #AbCdEf  #! the table\r\nwood-dark #123456\n");
        Assert.Equal(new Dictionary<string, string> { ["wood"] = "#abcdef", ["wood-dark"] = "#123456" }, colours);
    }

    public static TheoryData<string> EmbeddedFiles => new(ArtLibrary.Files);

    [Theory]
    [MemberData(nameof(EmbeddedFiles))]
    public void EveryEmbeddedArtFileParsesWithItsPaletteColoursAndDrawsEveryCut(string file)
    {
        var art = new ArtLibrary(new GameLog(null, false), false);
        // The null stands for the background, which GroupIds does not list. Without it a file that
        // has no cuts would be parsed but never drawn.
        foreach (var group in new string?[] { null }.Concat(art.GroupIds(file)))
        {
            var picture = art.Get(file, group, 0.25f);
            Assert.True(picture.Width > 0 && picture.Height > 0);
        }
    }

    [Theory]
    [MemberData(nameof(EmbeddedFiles))]
    public void NoEmbeddedArtFileHoldsText(string file)
    {
        var text = ArtResources.Read(file)!;
        Assert.DoesNotContain("<text", text, StringComparison.Ordinal);
    }

    [Fact]
    public void TheGalleryHasItsLampPlantAndCup()
    {
        var art = new ArtLibrary(new GameLog(null, false), false);
        Assert.Contains("art/gallery.svg", ArtLibrary.Files);
        // The first set is the one that must contain the second, so the gallery may hold further
        // groups.
        Assert.Subset(art.GroupIds("art/gallery.svg").ToHashSet(), new HashSet<string> { "lamp", "plant", "cup" });
    }
}
