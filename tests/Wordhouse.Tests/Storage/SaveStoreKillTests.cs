using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Wordhouse.Platform;

namespace Wordhouse.Tests.Storage;

/// <summary>
/// Kills a process that saves in a loop (tests/Wordhouse.SaveWorker) hundreds of times, at moments set by the
/// scheduler rather than by the loop, and checks after every kill that the save is whole and current.
/// </summary>
public sealed class SaveStoreKillTests
{
    private const int Lanes = 8;
    private const int KillsPerLane = 40;
    private const string CounterKey = "LifeDay";

    [Fact]
    public void A_process_killed_while_saving_never_leaves_a_torn_or_lost_save()
    {
        var worker = WorkerPath();
        var failures = new ConcurrentQueue<string>();
        var killsInsideWrites = 0;

        Parallel.For(0, Lanes, new ParallelOptions { MaxDegreeOfParallelism = Lanes }, lane =>
        {
            using var folder = new TempFolder();
            var random = new Random(lane);
            for (var kill = 0; kill < KillsPerLane && failures.IsEmpty; kill++)
            {
                try
                {
                    var committed = RunAndKill(worker, folder.Path, roundsBeforeKill: random.Next(1, 6));
                    if (File.Exists(folder.File(SaveStore.FileName + ".tmp"))) Interlocked.Increment(ref killsInsideWrites);
                    CheckSave(folder, committed);
                }
                catch (Exception e)
                {
                    failures.Enqueue($"lane {lane}, kill {kill}: {e.Message}");
                }
            }
        });

        Assert.True(failures.IsEmpty, string.Join("\n", failures));
        // Were the kills all to fall between writes, this test would prove nothing.
        Assert.True(killsInsideWrites > 0, "no kill landed inside a write");
    }

    private static void CheckSave(TempFolder folder, int committed)
    {
        var notices = new Notices();
        var store = new SaveStore(folder.Path, new GameLog(null, verbose: false), notices);
        Assert.Empty(notices.Posted);
        Assert.All(SampleSave.Keys, key => Assert.True(store.KeyExists(key), $"{key} is missing"));
        store.LoadStringMap("Word_Rubi");
        store.LoadIntMap("Talk_Flag");
        store.LoadBool("ES3SaveFlag");
        store.LoadString("Diary_text_0");
        // The counter is saved in the middle of a round, and a round is reported once it has been saved whole.
        Assert.InRange(store.LoadInt(CounterKey), committed, committed + 1);
        var backup = folder.File(SaveStore.FileName + ".bak");
        if (File.Exists(backup)) JsonDocument.Parse(File.ReadAllBytes(backup)).Dispose();
    }

    /// <summary>Starts the worker, kills it once it has reported some rounds, and gives the last round it reported.</summary>
    private static int RunAndKill(string worker, string folder, int roundsBeforeKill)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            ArgumentList = { worker, folder },
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        var reported = new List<string>();
        try
        {
            while (reported.Count < roundsBeforeKill && process.StandardOutput.ReadLine() is { } line) reported.Add(line);
        }
        finally
        {
            process.Kill(entireProcessTree: true);
            process.WaitForExit();
        }
        Assert.True(reported.Count == roundsBeforeKill, $"the worker stopped by itself: {errors.Result}");
        // Only lines with their end are whole; the kill may have cut the last one.
        var rest = process.StandardOutput.ReadToEnd().Split('\n');
        var last = rest.Length > 1 ? rest[^2] : reported[^1];
        return int.Parse(last);
    }

    private static string WorkerPath()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "Wordhouse.SaveWorker.dll");
        Assert.True(File.Exists(path), $"{path} is missing: the tests' project builds and copies it");
        return path;
    }

    /// <summary>The dotnet that runs these tests.</summary>
    private static string DotnetHost()
    {
        if (Path.GetFileNameWithoutExtension(Environment.ProcessPath) == "dotnet") return Environment.ProcessPath!;
        return Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
    }
}
