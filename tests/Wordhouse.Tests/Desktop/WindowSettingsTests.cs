/*
 * Saves window settings into a new temporary folder and loads them through a second Preferences
 * object, so the values have to pass through the folder. The result is printed as one string,
 * which lets a single comparison cover size and place together.
 */
using Wordhouse.Desktop;
using Wordhouse.Platform;

namespace Wordhouse.Tests.Desktop;

/// <summary>The window's remembered size and place, as the next run reads them back.</summary>
public class WindowSettingsTests
{
    [Theory]
    [InlineData("a size and a place", 1600, 900, 40, -20, "1600x900 at 40,-20")]
    [InlineData("a size with no place yet", 1024, 600, null, null, "1024x600")]
    [InlineData("a size too small for the canvas", 300, 200, 10, 10, "1280x720")]
    [InlineData("a size too large for any screen", 1600, 90000, 0, 0, "1280x720")]
    public void A_saved_window_reads_back_the_same_and_a_size_out_of_range_is_the_default_with_a_line_in_the_log(
        string what, int width, int height, int? x, int? y, string expected)
    {
        var folder = Path.Combine(Path.GetTempPath(), "wordhouse-test-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        try
        {
            var log = new GameLog(null, verbose: false);
            new WindowSettings(width, height, x, y).Save(new Preferences(folder, log));
            var read = WindowSettings.Load(new Preferences(folder, log), log);
            // Without a remembered X the place is left out, as in 1024x600.
            string shown = read.X is { } left ? $"{read.Width}x{read.Height} at {left},{read.Y}" : $"{read.Width}x{read.Height}";
            Assert.True(expected == shown, $"{what}: {shown}");
            // The log line is due only when the default came back for another saved width:
            // 1600x90000 expects it, 1600x900 does not.
            Assert.Equal(expected == "1280x720" && width != 1280, log.Contains("out of range"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
