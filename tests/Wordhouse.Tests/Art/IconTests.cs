/*
 * Checks the window icon drawn from its art file at several sides, and the PNG files written for
 * the package. Pixel positions are scaled from a 64 unit picture, so the same two spots are tested
 * at each side.
 */
using Wordhouse.Desktop;
using Wordhouse.Platform;

namespace Wordhouse.Tests.Art;

public class IconTests
{
    [Theory]
    [InlineData(32)]
    [InlineData(64)]
    [InlineData(256)]
    public void The_icon_draws_at_each_side_with_clear_corners_and_a_solid_middle(int side)
    {
        // Four bytes a pixel, alpha last. Integer division rounds the pane's position down: at
        // side 32 it is (14, 18), at 256 it is (116, 148).
        var pixels = ArtSnapshot.Rgba(WindowIcon.ArtFile, side);
        Assert.Equal(side * side * 4, pixels.Length);
        byte Alpha(int x, int y) => pixels[(y * side + x) * 4 + 3];
        Assert.Equal(0, Alpha(0, 0));
        // A pane of the lit window, 29 and 37 units into the 64 of the picture.
        int paneX = side * 29 / 64, paneY = side * 37 / 64;
        Assert.Equal(255, Alpha(paneX, paneY));
        // Straight colours: the lit pane is bright, not darkened by its edges' alpha.
        Assert.True(pixels[(paneY * side + paneX) * 4] > 200);
    }

    [Fact]
    public void The_package_pictures_are_png_files_of_every_side()
    {
        var folder = Path.Combine(Path.GetTempPath(), "wordhouse-test-" + Guid.NewGuid().ToString("N"));
        try
        {
            var files = WindowIcon.WriteAll(folder).ToList();
            Assert.Equal(WindowIcon.PackageSides.Length, files.Count);
            foreach (var file in files) Assert.Equal(new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G' }, File.ReadAllBytes(file)[..4]);
        }
        finally
        {
            // Runs when an assertion fails too, so no test folder is left behind.
            Directory.Delete(folder, recursive: true);
        }
    }
}
