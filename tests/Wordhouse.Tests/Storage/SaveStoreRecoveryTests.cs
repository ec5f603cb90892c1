using System.Text;
using System.Text.Json;
using Wordhouse.Platform;

namespace Wordhouse.Tests.Storage;

public sealed class SaveStoreRecoveryTests : IDisposable
{
    private const string Damaged = SaveStore.FileName + ".damaged-";

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private string MainPath => folder.File(SaveStore.FileName);
    private string BackupPath => folder.File(SaveStore.FileName + ".bak");

    /// <summary>What one start of the game sees.</summary>
    private sealed record Start(SaveStore Store, Notices Notices, GameLog Log);

    private Start Open()
    {
        var notices = new Notices();
        var log = new GameLog(null, verbose: false);
        return new Start(new SaveStore(folder.Path, log, notices), notices, log);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_file_cut_at_any_byte_keeps_the_members_before_the_cut_and_takes_the_rest_from_the_backup(bool withBackup)
    {
        var current = SampleSave.Values(2, small: true);
        var older = SampleSave.Values(1, small: true);
        var file = SampleSave.FileOf(current);
        var backup = SampleSave.FileOf(older);
        var keptFrom = CutThatKeeps(file);

        for (var cut = 0; cut < file.Length; cut++)
        {
            folder.Empty();
            var torn = file[..cut];
            File.WriteAllBytes(MainPath, torn);
            if (withBackup) File.WriteAllBytes(BackupPath, backup);
            try
            {
                var start = Open();
                var next = Open();

                Assert.Equal([Notice.SaveRecovered], start.Notices.Posted);
                Assert.Empty(next.Notices.Posted);
                Assert.Equal(torn, File.ReadAllBytes(Assert.Single(folder.Files(Damaged))));
                Assert.False(start.Log.Contains(SampleSave.NoteWord));
                foreach (var key in SampleSave.Keys)
                {
                    var expected = cut >= keptFrom[key] ? current[key] : withBackup ? older[key] : null;
                    foreach (var store in new[] { start.Store, next.Store })
                    {
                        if (expected is null) Assert.False(store.KeyExists(key), key);
                        else Assert.Equal(expected, SampleSave.Load(store, key, expected));
                    }
                }
            }
            catch (Exception e)
            {
                throw new Xunit.Sdk.XunitException($"cut at byte {cut} of {file.Length}: {e.Message}");
            }
        }
    }

    /// <summary>For each member, the shortest cut of the file that still holds it whole.</summary>
    private static Dictionary<string, int> CutThatKeeps(byte[] file)
    {
        var ends = new Dictionary<string, int>();
        var reader = new Utf8JsonReader(file);
        reader.Read();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            var isNumber = reader.TokenType == JsonTokenType.Number;
            reader.Skip();
            // "12" cut after its "1" reads as 1: a number is whole only once the byte after it is there.
            ends[key] = (int)reader.BytesConsumed + (isNumber ? 1 : 0);
        }
        return ends;
    }

    [Fact]
    public void A_file_that_the_cut_leaves_whole_is_not_touched()
    {
        var file = SampleSave.FileOf(SampleSave.Values(2, small: true));
        File.WriteAllBytes(MainPath, file);

        var start = Open();

        Assert.Empty(start.Notices.Posted);
        Assert.Equal(file, File.ReadAllBytes(MainPath));
        Assert.Empty(folder.Files(Damaged));
    }

    [Fact]
    public void Flipped_bytes_never_crash_never_lose_the_damaged_file_and_leave_a_good_file()
    {
        var current = SampleSave.Values(2, small: true);
        var file = SampleSave.FileOf(current);
        var backup = SampleSave.FileOf(SampleSave.Values(1, small: true));
        var random = new Random(1234);

        for (var round = 0; round < 300; round++)
        {
            folder.Empty();
            var flipped = (byte[])file.Clone();
            for (var flips = random.Next(1, 4); flips > 0; flips--) flipped[random.Next(flipped.Length)] ^= (byte)random.Next(1, 256);
            File.WriteAllBytes(MainPath, flipped);
            File.WriteAllBytes(BackupPath, backup);
            try
            {
                var start = Open();

                if (start.Notices.Posted.Count == 0)
                {
                    // Still whole JSON of known kinds (a changed digit or letter): read as it stands, not rewritten.
                    Assert.Equal(flipped, File.ReadAllBytes(MainPath));
                    continue;
                }
                Assert.Equal([Notice.SaveRecovered], start.Notices.Posted);
                Assert.Equal(flipped, File.ReadAllBytes(Assert.Single(folder.Files(Damaged))));
                Assert.All(SampleSave.Keys, key => Assert.True(start.Store.KeyExists(key), key));
                Assert.Empty(Open().Notices.Posted);
            }
            catch (Exception e)
            {
                throw new Xunit.Sdk.XunitException($"round {round}: {e.Message}");
            }
        }
    }

    /// <summary>Damaged or foreign files, and the values the store still takes from each; the rest comes from the backup.</summary>
    public static TheoryData<string, byte[], Dictionary<string, object>> DamagedFiles => new()
    {
        { "empty", [], new() },
        { "white space", Utf8(" \n\t "), new() },
        { "over the size limit", Utf8($"{{\"Language\": 7, \"Diary_text_0\": \"{new string('a', 8 << 20)}\"}}"), new() },
        { "nested deeper than four", Utf8("""{"Language": 7, "x": {"1": {"2": {"3": {"4": 1}}}}, "NowDay": 9}"""), new() { ["Language"] = 7 } },
        { "a map of objects", Utf8("""{"Language": 7, "x": {"1": {"2": 3}}, "NowDay": 9}"""), new() { ["Language"] = 7, ["NowDay"] = 9 } },
        { "binary garbage", Garbage(4096), new() },
        { "a JSON array", Utf8("[1, 2, 3]"), new() },
        { "a JSON string", Utf8("\"SaveFile\""), new() },
        { "another program's settings", Utf8("""{"version": 3, "window": {"width": 1280.5}, "recent": ["a", "b"], "ratio": 0.75, "theme": null}"""), new() { ["version"] = 3 } },
        { "text after the object", Utf8("""{"Language": 7} {"Language": 8}"""), new() { ["Language"] = 7 } },
        { "invalid UTF-8 in a note", [.. Utf8("{\"Language\": 7, \"Diary_text_0\": \""), 0xFF, 0xFE, .. Utf8("\", \"NowDay\": 9}")], new() { ["Language"] = 7 } },
        {
            "values of the wrong kind",
            Utf8("""
                {
                  "Language": "three",
                  "Word_Flag": {"0": 1, "1": "x", "x": 3, "2": 2.5, "3": 4, "4": true, "5": [1]},
                  "Word_Rubi": {"0": "kettle a", "1": 7, "2": "kettle b"},
                  "NowDay": true,
                  "LifeDay": 1.5,
                  "NowTime": 4294967296,
                  "Diary_text_0": null,
                  "Talk_Flag": [1, 2],
                  "NowMonth": 3
                }
                """),
            new()
            {
                ["Language"] = "three",
                ["Word_Flag"] = new Dictionary<int, int> { [0] = 1, [3] = 4 },
                ["Word_Rubi"] = new Dictionary<int, string> { [0] = "kettle a", [2] = "kettle b" },
                ["NowDay"] = true,
                ["NowMonth"] = 3,
            }
        },
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_or_foreign_file_is_moved_aside_and_what_it_still_holds_is_kept(string name, byte[] file, Dictionary<string, object> salvaged)
    {
        var older = SampleSave.Values(1, small: true);
        File.WriteAllBytes(MainPath, file);
        File.WriteAllBytes(BackupPath, SampleSave.FileOf(older));

        var start = Open();

        Assert.True(start.Notices.Posted.SequenceEqual([Notice.SaveRecovered]), name);
        Assert.Equal(file, File.ReadAllBytes(Assert.Single(folder.Files(Damaged))));
        var expected = new Dictionary<string, object>(older);
        foreach (var (key, value) in salvaged) expected[key] = value;
        var next = Open();
        foreach (var store in new[] { start.Store, next.Store })
        {
            foreach (var (key, value) in expected) Assert.Equal(value, SampleSave.Load(store, key, value));
        }
        Assert.Empty(next.Notices.Posted);
        Assert.False(start.Log.Contains(SampleSave.NoteWord));
        Assert.True(start.Log.Contains("damaged"));
    }

    [Theory]
    [InlineData("a byte order mark", "\uFEFF{\"Language\": 7}")]
    [InlineData("other keys of known kinds", "{\"volume\": 3, \"title\": \"Wordhouse\", \"loud\": true}")]
    [InlineData("an empty object", "{}")]
    public void A_whole_JSON_object_of_known_kinds_is_read_as_it_stands(string name, string text)
    {
        var file = Utf8(text);
        File.WriteAllBytes(MainPath, file);

        var start = Open();

        Assert.True(start.Notices.Posted.Count == 0, name);
        Assert.Equal(file, File.ReadAllBytes(MainPath));
        Assert.False(start.Store.KeyExists("ES3SaveFlag"));
    }

    [Fact]
    public void A_main_file_lost_between_the_two_renames_of_a_write_is_restored_from_the_backup_without_a_notice()
    {
        var values = SampleSave.Values(1);
        File.WriteAllBytes(BackupPath, SampleSave.FileOf(values));

        var start = Open();

        Assert.Empty(start.Notices.Posted);
        Assert.All(SampleSave.Keys, key => Assert.Equal(values[key], SampleSave.Load(start.Store, key, values[key])));
        Assert.True(File.Exists(MainPath));
        Assert.Empty(Open().Notices.Posted);
    }

    [Fact]
    public void A_damaged_backup_is_not_used_and_does_not_stop_the_start()
    {
        File.WriteAllBytes(MainPath, Utf8("""{"Language": 7, "NowDay": """));
        File.WriteAllBytes(BackupPath, Utf8("""{"NowDay": 1"""));

        var start = Open();

        Assert.Equal(7, start.Store.LoadInt("Language"));
        Assert.False(start.Store.KeyExists("NowDay"));
        Assert.True(start.Log.Contains("backup is damaged"));
    }

    [Fact]
    public void Each_damaged_file_is_kept_under_a_name_of_its_own()
    {
        var first = Utf8("{\"Language\": 1,");
        var second = Utf8("{\"Language\": 2,");
        File.WriteAllBytes(MainPath, first);
        Open();
        File.WriteAllBytes(MainPath, second);
        Open();

        var kept = folder.Files(Damaged).Select(File.ReadAllBytes).ToList();

        Assert.Equal(2, kept.Count);
        Assert.Contains(first, kept);
        Assert.Contains(second, kept);
    }

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    private static byte[] Garbage(int length)
    {
        var bytes = new byte[length];
        new Random(99).NextBytes(bytes);
        return bytes;
    }
}
