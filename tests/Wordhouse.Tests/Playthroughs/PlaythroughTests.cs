using Wordhouse.Platform;

namespace Wordhouse.Tests.Playthroughs;

/// <summary>
/// Every script in tests/playthroughs plays from the title of a fresh save, headless and with seed 1, as
/// `--headless --script` plays it; its expect lines check the save it leaves, and the file on disk must read back.
/// </summary>
public class PlaythroughTests
{
    private static string Folder()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "tests", "playthroughs");
            if (Directory.Exists(candidate)) return candidate;
        }
        throw new DirectoryNotFoundException("tests/playthroughs was not found above the test assembly.");
    }

    public static TheoryData<string> Scripts() =>
        new(Directory.GetFiles(Folder(), "*.script").Select(Path.GetFileName).Order(StringComparer.Ordinal)!);

    [Theory]
    [MemberData(nameof(Scripts))]
    public void The_playthrough_plays_to_its_end_and_leaves_the_save_it_expects(string name)
    {
        using var host = new HeadlessHost(GameSetup.Register, GameSetup.FirstScene, seed: 1);
        var script = ScriptPlayer.Load(Path.Combine(Folder(), name), _ => { });
        var run = HeadlessRun.Play(host.Engine, script);
        Assert.True(run.Frames > 0);
        // It ends with quit, so that its replay in the window ends too.
        Assert.True(script.QuitRequested);
        Assert.Empty(host.Engine.Notices.Posted);

        // What the play left on disk reads back whole: a restart finds the same save, with nothing to recover.
        var notices = new Notices();
        var reread = new SaveStore(host.DataFolder, host.Engine.Log, notices);
        Assert.True(reread.KeyExists("ES3SaveFlag"));
        Assert.Empty(notices.Posted);
    }
}
