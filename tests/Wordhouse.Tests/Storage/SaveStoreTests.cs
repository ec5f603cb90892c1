/*
 * Checks how SaveStore keeps values in an undamaged folder: what survives a restart, how the file
 * is laid out, how kinds are told apart, and how batches and deletion behave. Open makes a new
 * store over the same folder, so a second call plays the part of a restart and sees only what
 * reached the disk. No test gives the store a schema, so they are free to use keys of their own.
 * The folder and the notices belong to one test, as xUnit makes a new instance for each.
 */
using System.Text;
using System.Text.Json;
using Wordhouse.Platform;

namespace Wordhouse.Tests.Storage;

public sealed class SaveStoreTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly Notices notices = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// All stores of a test post to the same notices, so one check at the end covers the first
    /// start and the restart.
    /// </summary>
    private SaveStore Open() => new(folder.Path, new GameLog(null, verbose: false), notices);

    /// <summary>
    /// The edges of each kind: the int limits as values and as map keys, empty texts, an empty key,
    /// characters that JSON must escape, and text outside ASCII. The big map has 351 entries of
    /// mixed sign; key 1 gives 7919 % 1000 - 500 = 419.
    /// </summary>
    private static readonly (string Key, object Value)[] EveryKind =
    [
        ("zero", 0),
        ("lowest", int.MinValue),
        ("highest", int.MaxValue),
        ("negative", -1),
        ("yes", true),
        ("no", false),
        ("empty text", ""),
        ("note", "メモ 🌙✍️ Ünïcödé, 한국어, 中文"),
        ("escapes", "a \"quoted\" \\ back\nslash\ttab \u0001 </script>"),
        ("long diary", string.Concat(Enumerable.Repeat("The kettle sang. 日記 ", 2000))),
        ("big map", Enumerable.Range(-5, 350).Append(999).ToDictionary(k => k, k => k * 7919 % 1000 - 500)),
        ("extreme map", new Dictionary<int, int> { [int.MinValue] = int.MaxValue, [int.MaxValue] = int.MinValue }),
        ("notes", new Dictionary<int, string> { [0] = "", [1] = "🌙", [-3] = "minus", [999] = "none" }),
        ("", "a key may be empty"),
        ("キー 🔑", 12),
    ];

    [Fact]
    public void Every_kind_of_value_survives_a_restart()
    {
        var store = Open();
        // There is no batch here, so each value is written by a save of its own and must also
        // outlast the writes that follow it.
        foreach (var (key, value) in EveryKind) SampleSave.Save(store, key, value);

        var reopened = Open();

        foreach (var (key, value) in EveryKind)
        {
            Assert.True(reopened.KeyExists(key), key);
            Assert.Equal(value, SampleSave.Load(reopened, key, value));
        }
        Assert.Empty(notices.Posted);
    }

    [Fact]
    public void An_empty_map_reads_back_as_either_kind_since_the_file_cannot_tell_them_apart()
    {
        // Both maps are stored as an object without members, which holds no value to show its
        // kind.
        var store = Open();
        store.SaveIntMap("ints", new Dictionary<int, int>());
        store.SaveStringMap("strings", new Dictionary<int, string>());

        var reopened = Open();

        Assert.Empty(reopened.LoadStringMap("ints"));
        Assert.Empty(reopened.LoadIntMap("strings"));
    }

    [Fact]
    public void The_file_is_one_indented_JSON_object_with_a_member_per_key_in_the_order_of_first_write()
    {
        var store = Open();
        store.SaveInt("NowDay", 1);
        // The entries are given out of order on purpose: the file must list them by ascending key,
        // as -2, 0, 999.
        store.SaveIntMap("Word_Flag", new Dictionary<int, int> { [999] = 0, [0] = 5, [-2] = 1 });
        store.SaveBool("ES3SaveFlag", true);
        store.SaveString("Diary_text_0", "日記 of the kettle");
        store.SaveStringMap("Word_Rubi", new Dictionary<int, string> { [3] = "メモ" });
        // A second save of the same key changes its value but not its place, so NowDay stays the
        // first member.
        store.SaveInt("NowDay", 2);

        var text = File.ReadAllText(store.FilePath, Encoding.UTF8);
        using var document = JsonDocument.Parse(text);
        var members = document.RootElement.EnumerateObject().ToList();

        Assert.Equal(["NowDay", "Word_Flag", "ES3SaveFlag", "Diary_text_0", "Word_Rubi"], members.Select(m => m.Name));
        Assert.Equal(JsonValueKind.Number, members[0].Value.ValueKind);
        Assert.Equal(2, members[0].Value.GetInt32());
        Assert.Equal([("-2", 1), ("0", 5), ("999", 0)], members[1].Value.EnumerateObject().Select(e => (e.Name, e.Value.GetInt32())));
        Assert.Equal(JsonValueKind.True, members[2].Value.ValueKind);
        Assert.Equal("日記 of the kettle", members[3].Value.GetString());
        Assert.Equal([("3", "メモ")], members[4].Value.EnumerateObject().Select(e => (e.Name, e.Value.GetString())));
        // Line endings are made the same first, so the check of the indentation holds on each
        // platform.
        Assert.Contains("\n  \"NowDay\": 2,\n", text.ReplaceLineEndings("\n"));
        // The raw text is searched because a parser would read escaped characters just as well;
        // this shows that they are stored unescaped.
        Assert.Contains("日記 of the kettle", text);
    }

    [Fact]
    public void Loading_a_missing_key_or_a_value_of_another_kind_throws_and_try_load_says_no()
    {
        var store = Open();
        store.SaveString("text", "x");
        store.SaveInt("number", 1);
        store.SaveIntMap("map", new Dictionary<int, int> { [0] = 1 });

        // Load tells an absent key from a value of another kind by the exception, while TryLoad
        // answers false to both. A map with entries does have a kind, unlike an empty one.
        Assert.Throws<KeyNotFoundException>(() => store.LoadInt("missing"));
        Assert.Throws<KeyNotFoundException>(() => store.LoadStringMap("missing"));
        Assert.Throws<InvalidDataException>(() => store.LoadInt("text"));
        Assert.Throws<InvalidDataException>(() => store.LoadBool("number"));
        Assert.Throws<InvalidDataException>(() => store.LoadString("number"));
        Assert.Throws<InvalidDataException>(() => store.LoadStringMap("map"));
        Assert.Throws<InvalidDataException>(() => store.LoadIntMap("text"));
        Assert.False(store.TryLoadInt("text", out _));
        Assert.False(store.TryLoadBool("missing", out _));
        Assert.False(store.TryLoadString("number", out _));
        Assert.False(store.TryLoadStringMap("map", out _));
        Assert.True(store.TryLoadIntMap("map", out var map));
        Assert.Equal(1, map[0]);
    }

    [Fact]
    public void Maps_are_copied_in_and_out_so_that_later_changes_of_the_game_s_maps_are_not_stored()
    {
        var store = Open();
        var flags = new Dictionary<int, int> { [0] = 0 };
        store.SaveIntMap("Talk_Flag", flags);
        flags[0] = 1;
        store.LoadIntMap("Talk_Flag")[0] = 2;
        // Saving another key writes the whole file again. Had the store kept the caller's map, or
        // handed out its own, the 1 or the 2 would now reach the disk.
        store.SaveInt("other", 1);

        Assert.Equal(0, Open().LoadIntMap("Talk_Flag")[0]);
    }

    [Fact]
    public void A_lone_surrogate_in_a_note_is_kept_as_a_replacement_character_instead_of_breaking_the_write()
    {
        var store = Open();
        // U+D83C is the first half of a surrogate pair and has no UTF-8 form by itself, so the
        // store has to replace it with U+FFFD to be able to write.
        store.SaveStringMap("Word_Rubi", new Dictionary<int, string> { [0] = "half \ud83c of a moon" });

        Assert.False(store.WritePending);
        Assert.Equal("half \ufffd of a moon", Open().LoadStringMap("Word_Rubi")[0]);
    }

    [Fact]
    public void Saves_in_a_batch_are_written_once_when_the_outermost_batch_ends()
    {
        var store = Open();
        store.SaveInt("NowDay", 1);
        var before = File.ReadAllBytes(store.FilePath);

        using (store.Batch())
        {
            store.SaveInt("NowDay", 2);
            using (store.Batch())
            {
                store.SaveInt("NowTime", 3);
            }
            store.SaveString("Diary_text_0", "x");
            // Checked after the inner batch has ended and another value was saved: neither may
            // write while the outer batch is open.
            Assert.Equal(before, File.ReadAllBytes(store.FilePath));
        }

        // One write makes the file before the batch the backup; a write per save would have left a later one.
        Assert.Equal(before, File.ReadAllBytes(store.FilePath + ".bak"));
        var reopened = Open();
        Assert.Equal(2, reopened.LoadInt("NowDay"));
        Assert.Equal(3, reopened.LoadInt("NowTime"));
        Assert.Equal("x", reopened.LoadString("Diary_text_0"));
    }

    [Fact]
    public void Ending_a_batch_twice_ends_it_once()
    {
        var store = Open();
        var outer = store.Batch();
        var inner = store.Batch();
        store.SaveInt("NowDay", 1);
        // Were the second call counted, two open batches would drop to none and the value would be
        // written while the outer one is still open.
        inner.Dispose();
        inner.Dispose();

        Assert.False(File.Exists(store.FilePath));
        outer.Dispose();
        Assert.Equal(1, Open().LoadInt("NowDay"));
    }

    [Fact]
    public void Deleting_the_file_removes_the_save_its_backup_and_temporary_file_and_forgets_the_values()
    {
        var store = Open();
        // Two saves are needed for a backup to exist, as the second write turns the first file
        // into it.
        store.SaveInt("NowDay", 1);
        store.SaveInt("NowDay", 2);
        File.WriteAllText(store.FilePath + ".tmp", "left by a crash");

        store.DeleteFile();

        Assert.False(store.KeyExists("NowDay"));
        Assert.Empty(folder.Files(SaveStore.FileName));
        Assert.False(Open().KeyExists("NowDay"));
        // A later save writes all the values that the store holds, so NowDay would come back here
        // if it had been deleted from the disk only.
        store.SaveInt("NowTime", 5);
        Assert.False(Open().KeyExists("NowDay"));
    }
}
