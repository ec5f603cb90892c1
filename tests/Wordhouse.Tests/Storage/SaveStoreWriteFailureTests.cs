/*
 * Checks how SaveStore behaves when its writes fail: values stay readable in memory, a notice and
 * a log line tell of the failure, and the data reaches the disk once the folder is usable again.
 * BreakFolder and MendFolder switch the folder between the two states, and Tick is given the time
 * in seconds, so no test waits on a real clock. Results are read from the shared notices and log,
 * and from a second store opened on the same folder.
 */
using Wordhouse.Platform;

namespace Wordhouse.Tests.Storage;

/// <summary>
/// Writes fail here because the data folder has been replaced by a file: running as root ignores
/// read-only folders, and a path through a file fails for every user.
/// </summary>
public sealed class SaveStoreWriteFailureTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Notices notices = new();
    private readonly GameLog log = new(null, verbose: false);

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The folder has to go first, because a file cannot take the name of an existing folder. A
    /// save file written earlier is lost with it.
    /// </summary>
    private void BreakFolder()
    {
        Directory.Delete(folder.Path, recursive: true);
        File.WriteAllText(folder.Path, "not a folder");
    }

    private void MendFolder()
    {
        File.Delete(folder.Path);
        Directory.CreateDirectory(folder.Path);
    }

    /// <summary>
    /// Empties the queue, so a later call returns just the notices raised since this one.
    /// </summary>
    private List<Notice> TakeNotices()
    {
        var taken = new List<Notice>();
        while (notices.TryTake(out var notice)) taken.Add(notice);
        return taken;
    }

    [Fact]
    public void A_failed_write_keeps_the_values_in_memory_and_is_retried_every_two_seconds_until_it_succeeds()
    {
        var store = new SaveStore(folder.Path, log, notices);
        store.SaveInt("NowDay", 1);
        BreakFolder();

        store.SaveInt("NowDay", 2);
        store.SaveString("Diary_text_0", "kettle");
        // The arguments are points on one clock, not steps: 1.9 is too early for a retry and 2.0
        // brings the first.
        store.Tick(1.9);
        store.Tick(2.0);

        Assert.True(store.WritePending);
        Assert.Equal(2, store.LoadInt("NowDay"));
        // Two saves and one retry have failed by now, yet a single notice is expected.
        Assert.Equal([Notice.SaveWriteFailed], TakeNotices());
        Assert.True(log.Contains("could not write"));

        // The retry at 2.0 failed too, so the next one is due at 4.0, even now that the folder is back.
        MendFolder();
        store.Tick(3.9);
        Assert.True(store.WritePending);
        // The mended folder starts out empty, so a file here would mean that a retry ran before
        // 4.0.
        Assert.False(File.Exists(store.FilePath));

        store.Tick(4.0);

        Assert.False(store.WritePending);
        Assert.Equal([Notice.SaveWriteRecovered], TakeNotices());
        Assert.True(log.Contains("written again"));
        Assert.False(log.Contains("kettle"));
        var reopened = new SaveStore(folder.Path, new GameLog(null, verbose: false), new Notices());
        Assert.Equal(2, reopened.LoadInt("NowDay"));
        Assert.Equal("kettle", reopened.LoadString("Diary_text_0"));
    }

    [Fact]
    public void A_save_after_the_cause_is_gone_writes_at_once_without_waiting_for_the_retry()
    {
        var store = new SaveStore(folder.Path, log, notices);
        BreakFolder();
        store.SaveInt("NowDay", 1);
        MendFolder();

        store.SaveInt("NowTime", 2);

        Assert.False(store.WritePending);
        Assert.Equal([Notice.SaveWriteFailed, Notice.SaveWriteRecovered], TakeNotices());
        // The write caused by NowTime must also carry NowDay, which was saved while the folder was
        // broken.
        Assert.Equal(1, new SaveStore(folder.Path, log, new Notices()).LoadInt("NowDay"));
    }

    [Fact]
    public void A_start_in_an_unusable_folder_goes_on_in_memory()
    {
        var file = folder.File("a file");
        File.WriteAllText(file, "");
        // The path leads through a file, so this folder can't be created and the store has no
        // usable place from its first moment.
        var store = new SaveStore(Path.Combine(file, "Wordhouse"), log, notices);

        store.SaveInt("NowDay", 3);
        store.DeleteFile();
        store.SaveInt("NowDay", 4);

        Assert.True(store.WritePending);
        Assert.Equal(4, store.LoadInt("NowDay"));
    }
}
