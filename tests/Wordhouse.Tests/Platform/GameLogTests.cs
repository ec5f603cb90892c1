/*
 * Covers how an oversized log is set aside and how lines outlast a failed write. Both tests work
 * in a temporary folder that is deleted even when an assertion fails, and the second steps a
 * ManualTime clock by hand, so its retry pause costs no real waiting.
 */
using Wordhouse.Platform;

namespace Wordhouse.Tests.Platform;

public class GameLogTests
{
    [Fact]
    public void A_large_log_is_set_aside_at_start_up_and_a_new_one_begun()
    {
        var folder = Directory.CreateTempSubdirectory("wordhouse-log-").FullName;
        try
        {
            var path = Path.Combine(folder, "debug.log");
            // One byte over the limit, as each x takes a single byte in the file.
            File.WriteAllText(path, new string('x', (int)GameLog.MaxFileBytes + 1));
            var log = new GameLog(path, verbose: false);
            log.Write("fresh line");
            Assert.Equal("fresh line" + Environment.NewLine, File.ReadAllText(path));
            Assert.True(File.Exists(path + ".old"));
            Assert.True(log.Contains("fresh"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_log_that_could_not_be_written_tries_again_later_with_the_lines_it_missed()
    {
        var folder = Directory.CreateTempSubdirectory("wordhouse-log-").FullName;
        var time = new ManualTime();
        try
        {
            var path = Path.Combine(folder, "logs", "debug.log");
            // No folder to write in, as when the disk was full: the lines wait.
            var log = new GameLog(path, verbose: false, time);
            log.Write("first");
            time.Advance(1);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            log.Write("second");
            // The folder exists by now, yet only 1 second has passed since the failure, so the log
            // is still holding back and keeps both lines.
            Assert.False(File.Exists(path));

            // The clock now stands 6 seconds past the failure, and the next write brings out the
            // waiting lines first, in their order.
            time.Advance(5);
            log.Write("third");

            Assert.Equal(["first", "second", "third"], File.ReadAllLines(path));
            // The clock has not moved, so a write that succeeds must have ended the pause.
            log.Write("fourth");
            Assert.Equal("fourth", File.ReadAllLines(path)[^1]);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private sealed class ManualTime : TimeProvider
    {
        private long ticks;

        /// <summary>
        /// Must agree with GetTimestamp, which counts ticks, or elapsed times worked out from the
        /// two would be wrong.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => ticks;

        public void Advance(double seconds) => ticks += (long)(seconds * TimeSpan.TicksPerSecond);
    }
}
