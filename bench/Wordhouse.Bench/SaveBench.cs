/*
 * Measures one complete save against a store in its own temporary folder. Setup opens the store
 * and fills the maps once, so building them is not timed. Each run then hands the same values to
 * the store inside one batch, and Cleanup removes the folder.
 */
using BenchmarkDotNet.Attributes;
using Wordhouse.Platform;

namespace Wordhouse.Bench;

/// <summary>A write of the whole 20-key save with its word, object and line maps, flushed to disk. Target: under 2 ms median.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class SaveBench
{
    private string folder = null!;
    private SaveStore store = null!;
    private readonly Dictionary<int, string> notes = new();
    private readonly Dictionary<int, int> words = new();
    private readonly Dictionary<int, int> objects = new();
    private readonly Dictionary<int, int> lines = new();
    private readonly Dictionary<int, int> answers = new();

    [GlobalSetup]
    public void Setup()
    {
        folder = Path.Combine(Path.GetTempPath(), "wordhouse-bench-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        var log = new GameLog(null, false);
        store = new SaveStore(folder, log, new Notices());
        for (int i = 0; i < 350; i++)
        {
            // Indexes 0, 3, 6 and so on to 348 get text, 117 of 350, with characters that take
            // several bytes in UTF-8; the others stay empty.
            notes[i] = i % 3 == 0 ? $"note {i} — ünïcødé 言葉" : "";
            words[i] = i % 5;
            objects[i] = i % 2;
            lines[i] = i % 2;
        }
        for (int i = 0; i < 7; i++) answers[i] = 1;
    }

    [Benchmark]
    public void WriteWholeSave()
    {
        // All keys go in before the batch is disposed: 1 string map, 5 int maps, 1 flag, 11 ints
        // and 2 strings make 20.
        using (store.Batch())
        {
            store.SaveStringMap("Word_Rubi", notes);
            store.SaveIntMap("Word_Color", words);
            store.SaveIntMap("Word_Flag", words);
            store.SaveIntMap("RoomObj_Flag", objects);
            store.SaveIntMap("Talk_Flag", lines);
            store.SaveIntMap("WordChoiceSucsess", answers);
            store.SaveBool("ES3SaveFlag", true);
            // This array is allocated on each run, so the memory figures include it.
            foreach (var key in new[] { "LastRoom", "NowTime", "NowDay", "NowMonth", "LifeDay", "LifeCount", "FirstGameFlag", "TutorialFinifhFlag" })
                store.SaveInt(key, 3);
            store.SaveString("Diary_text_0", "A diary line.");
            store.SaveString("Diary_text_1", "Another one.");
            store.SaveInt("NadimSitFlag", 0);
            store.SaveInt("HideDoor_OpneFlag", 0);
            store.SaveInt("Language", 0);
        }
    }

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(folder, recursive: true);
}
