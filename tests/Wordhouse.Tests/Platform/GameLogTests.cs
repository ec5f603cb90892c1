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
}
