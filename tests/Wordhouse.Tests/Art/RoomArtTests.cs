/*
 * Compares the art files with the views and objects the game data knows, so that a view or object
 * added without its picture fails here. File and group names are built from the numbers in the
 * data, which makes the naming scheme itself part of what is checked.
 */
using Wordhouse.Data;
using Wordhouse.Platform;

namespace Wordhouse.Tests.Art;

/// <summary>The house's pictures against the game data: every view has its art and every object its picture there.</summary>
public class RoomArtTests
{
    /// <summary>
    /// Range takes a start and a count, so these are views 0 to 9, 20 to 45, 90 to 94, 98 and 99.
    /// </summary>
    private static readonly int[] Views =
        [.. Enumerable.Range(0, 10), .. Enumerable.Range(20, 26), .. Enumerable.Range(90, 5), 98, 99];

    private static string FileOf(int view) => view < 10 ? $"art/room-{view}.svg" : $"art/view-{view}.svg";

    public static TheoryData<int> AllViews() => new(Views);

    [Theory]
    [MemberData(nameof(AllViews))]
    public void Every_view_has_its_picture(int view) => Assert.Contains(FileOf(view), ArtLibrary.Files);

    [Fact]
    public void Every_object_has_its_own_picture_in_the_view_that_holds_it()
    {
        var db = new DB();
        db.Create();
        var art = new ArtLibrary(new GameLog(null, false), rasteriseInBackground: false);
        // Each row maps an object to its view. All gaps are collected before the assertion, so one
        // failure lists every missing picture.
        var missing = db.RoomObjData_room
            .Where(row => !art.Exists(FileOf(row.Value), $"obj-{row.Key}"))
            .Select(row => $"obj-{row.Key} in {FileOf(row.Value)}")
            .ToList();
        Assert.Empty(missing);
    }

    [Theory]
    [InlineData("art/room-0.svg", new[] { "window-morning", "window-evening", "window-knight", "town-morning", "town-evening", "town-knight" })]
    [InlineData("art/room-1.svg", new[] { "clock-hand" })]
    [InlineData("art/room-8.svg", new[] { "garden-window" })]
    [InlineData("art/room-9.svg", new[] { "garden-window" })]
    [InlineData("art/greenhouse-window.svg", new[] { "morning", "evening", "knight" })]
    public void The_windows_and_the_clock_have_their_parts(string file, string[] groups)
    {
        var art = new ArtLibrary(new GameLog(null, false), rasteriseInBackground: false);
        Assert.All(groups, group => Assert.True(art.Exists(file, group), $"{file} has no group {group}"));
    }
}
