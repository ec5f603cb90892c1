/*
 * Lays a save and its backup in a temporary folder, spoils one or both, opens a SaveStore over
 * them with the sample schema and compares the outcome with the undamaged originals. Most tests
 * end in CheckStart, which takes a snapshot of both paths, opens the store twice and traces each
 * value to a source that the damage allows. The tracing rests on Current and Older, built from
 * versions 2 and 1 so that a value usually betrays its file. Files must be in place before Open,
 * which does the reading and mending. xUnit makes a new instance for each case, so cases share
 * only the static samples.
 */
using System.Text;
using System.Text.Json;
using Wordhouse.Platform;

namespace Wordhouse.Tests.Storage;

/// <summary>
/// The corruption corpus over a small save with notes, tags and the diary: each damage to the save alone, to the
/// backup alone, to both, and to the backup with the save missing. Every start must throw nothing, lose nothing
/// the undamaged copy holds, keep every damaged file as it was, and tell the truth in its notice.
/// </summary>
public sealed class SaveStoreRecoveryTests : IDisposable
{
    /// <summary>
    /// Version 2 plays the save and version 1 the older backup: Language is 2 in one and 1 in the
    /// other, while its start value is 0. Some slots cannot be told apart, such as note 1 of
    /// Word_Rubi, which is empty in both.
    /// </summary>
    private static readonly Dictionary<string, object> Current = SampleSave.Values(2, small: true);
    private static readonly Dictionary<string, object> Older = SampleSave.Values(1, small: true);
    /// <summary>
    /// Static fields are initialised in the order they are written, so the two byte arrays must
    /// stay below the dictionaries they are made from. Tests share these arrays and must copy them
    /// before changing a byte.
    /// </summary>
    private static readonly byte[] CurrentFile = SampleSave.FileOf(Current);
    private static readonly byte[] OlderFile = SampleSave.FileOf(Older);

    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    private string MainPath => folder.File(SaveStore.FileName);
    private string BackupPath => folder.File(SaveStore.FileName + ".bak");

    /// <summary>Where a value of the mended save may come from.</summary>
    private enum From { Main, Backup, Start }

    /// <summary>What one start of the game sees.</summary>
    private sealed record Start(SaveStore Store, Notices Notices, GameLog Log);

    /// <summary>
    /// Each call stands for one start of the game over the same folder. The notices and the log are
    /// new each time, so what a second start posts is not mixed with the first.
    /// </summary>
    private Start Open()
    {
        var notices = new Notices();
        var log = new GameLog(null, verbose: false);
        var store = new SaveStore(folder.Path, log, notices);
        store.Open(SampleSave.Schema(small: true));
        return new Start(store, notices, log);
    }

    /// <summary>One way of spoiling a file: what to put in its place, given the whole file's bytes.</summary>
    public sealed record Damage(string Name, Action<string, byte[]> Put)
    {
        /// <summary>
        /// Test runners show a case's argument through ToString; the one a record generates would
        /// print the delegate as well.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// The good bytes are handed in by the caller rather than read from the path, so nothing needs
    /// to exist there yet. The spoiling function must return a new array, since the one it gets is
    /// a shared sample.
    /// </summary>
    private static Damage Bytes(string name, Func<byte[], byte[]> spoil) => new(name, (path, good) => File.WriteAllBytes(path, spoil(good)));

    /// <summary>
    /// Spoils values and not syntax: the good file is read into fresh dictionaries, changed, and
    /// written again by a store without a schema. The result is well-formed JSON that only a check
    /// against the schema can reject.
    /// </summary>
    private static Damage Values(string name, Action<Dictionary<string, object>> spoil) =>
        new(name, (path, good) =>
        {
            var values = Read(good);
            spoil(values);
            File.WriteAllBytes(path, SampleSave.FileOf(values));
        });

    /// <summary>
    /// Three families: spoiled bytes, well-formed files with wrong values, and things that are no
    /// readable file at the path. The deep member makes five nested objects counting the root, one
    /// more than its name allows, and the huge one adds 8 &lt;&lt; 20 = 8,388,608 letters.
    /// </summary>
    public static TheoryData<Damage> Damages => new()
    {
        Bytes("empty", _ => []),
        Bytes("white space", _ => Utf8(" \n\t ")),
        Bytes("huge", good => [.. good[..^1], .. Utf8($",\"pad\": \"{new string('a', 8 << 20)}\"}}")]),
        Bytes("nested deeper than four", good => Insert(good, "\"Word_Color\"", "\"deep\": {\"1\": {\"2\": {\"3\": {\"4\": 1}}}},\n  ")),
        Bytes("binary garbage", _ => Garbage(2048)),
        Bytes("a JSON array", _ => Utf8("[1, 2, 3]")),
        Bytes("another program's settings", _ => Utf8("""{"version": 3, "window": {"width": 1280.5}, "recent": ["a", "b"], "theme": null}""")),
        Bytes("text after the object", good => [.. good, .. Utf8("{\"Language\": 8}")]),
        Bytes("invalid UTF-8 in a note", good => Replace(good, "kettle", [0xFF, 0xFE])),
        Bytes("a lone surrogate in a note", good => Replace(good, "kettle", Utf8("\\ud800"))),
        Bytes("a lone surrogate in a key", good => Replace(good, "\"NowDay\"", Utf8("\"\\udc00\""))),
        Bytes("a flipped letter in a key", good => Replace(good, "\"NowDay\"", Utf8("\"NowDaz\""))),
        Values("a note of the wrong kind", v => v["Diary_text_0"] = 5),
        Values("a map of the wrong kind", v => v["Word_Color"] = new Dictionary<int, string> { [0] = "red" }),
        Values("a number for a flag", v => v["ES3SaveFlag"] = 1),
        Values("values out of range", v =>
        {
            // These are still ints, so only the schema's ranges can catch them: plain ints stay
            // within ±100000, a colour tag within 0 to 4, and a flag is 0 or 1.
            v["NowDay"] = int.MaxValue;
            v["LifeDay"] = int.MinValue;
            ((Dictionary<int, int>)v["Word_Color"])[0] = 9;
            ((Dictionary<int, int>)v["Talk_Flag"])[1] = -1;
        }),
        Values("a flipped map key", v =>
        {
            // The small sample has word keys 0, 1, 2 and 999, so the file gains an unknown entry 7
            // and lacks entry 2. Entry 2 is used because even keys hold a text, which makes its
            // loss visible.
            var notes = (Dictionary<int, string>)v["Word_Rubi"];
            notes[7] = notes[2];
            notes.Remove(2);
        }),
        Values("a missing key", v => v.Remove("Language")),
        new("a folder", (path, _) => Directory.CreateDirectory(path)),
        new("a link to nothing", (path, _) => File.CreateSymbolicLink(path, path + ".nowhere")),
        new("a link to a folder", (path, _) => File.CreateSymbolicLink(path, Directory.CreateDirectory(path + ".folder").FullName)),
    };

    /// <summary>
    /// With a whole backup beside the damaged save, CheckStart allows values from either file but
    /// no start value, so nothing at all may be lost.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_save_takes_what_it_lost_from_the_backup(Damage damage)
    {
        damage.Put(MainPath, CurrentFile);
        File.WriteAllBytes(BackupPath, OlderFile);

        CheckStart(mainDamaged: true, backup: true, backupDamaged: false);
    }

    /// <summary>
    /// The save is whole, so CheckStart accepts its values only. The start still reports a
    /// recovery, because the backup had to be put aside.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_backup_is_kept_aside_and_the_whole_save_is_read_as_it_stands(Damage damage)
    {
        File.WriteAllBytes(MainPath, CurrentFile);
        damage.Put(BackupPath, OlderFile);

        var start = CheckStart(mainDamaged: false, backup: true, backupDamaged: true);

        // Equal bytes show that the save was not even rewritten with the same values.
        Assert.Equal(CurrentFile, File.ReadAllBytes(MainPath));
        Assert.Empty(start.Store.Recovery!.Lost);
    }

    /// <summary>
    /// The backup's damage is the same in each case: a whole older object with a second object
    /// after it. Its values are all still there to be read, yet the file counts as damaged, so
    /// CheckStart also allows start values.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void Both_files_damaged_give_what_either_still_holds(Damage damage)
    {
        damage.Put(MainPath, CurrentFile);
        Bytes("text after the object", good => [.. good, .. Utf8("{\"Language\": 8}")]).Put(BackupPath, OlderFile);

        CheckStart(mainDamaged: true, backup: true, backupDamaged: true);
    }

    /// <summary>
    /// A missing save is not a damaged one: nothing of it can be kept aside, so the report must
    /// call it missing and name one kept file, the backup's.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void A_damaged_backup_with_the_save_missing_gives_what_it_still_holds(Damage damage)
    {
        damage.Put(BackupPath, OlderFile);

        CheckStart(mainDamaged: false, backup: true, backupDamaged: true, mainMissing: true);
    }

    [Fact]
    public void Flipped_bytes_in_either_file_never_lose_what_the_other_holds()
    {
        // The fixed seed makes each round the same on every run, so a round number in a failure is
        // enough to repeat it.
        var random = new Random(1234);
        for (var round = 0; round < 150; round++)
        {
            folder.Empty();
            var inMain = round % 2 == 0;
            // The clone keeps the flips out of the sample arrays that the other tests compare
            // with.
            var flipped = (byte[])(inMain ? CurrentFile : OlderFile).Clone();
            // One to three flips. The mask is 1 to 255 and never 0, so each flip changes its byte,
            // though two flips on the same byte may cancel out; the check below sorts such a round
            // with the whole files.
            for (var flips = random.Next(1, 4); flips > 0; flips--) flipped[random.Next(flipped.Length)] ^= (byte)random.Next(1, 256);
            File.WriteAllBytes(MainPath, inMain ? flipped : CurrentFile);
            File.WriteAllBytes(BackupPath, inMain ? OlderFile : flipped);
            try
            {
                // Whether random flips do damage cannot be known beforehand, so the store is asked
                // about the flipped file on its own, and that answer sets what the pair must give.
                if (!SaveFileCheck(flipped))
                {
                    // Still a whole save of values in range (a changed digit or letter): read as it stands, not rewritten.
                    Assert.Null(Open().Store.Recovery);
                    Assert.Equal(inMain ? flipped : CurrentFile, File.ReadAllBytes(MainPath));
                    continue;
                }
                CheckStart(mainDamaged: inMain, backup: true, backupDamaged: !inMain);
            }
            catch (Exception e)
            {
                throw new Xunit.Sdk.XunitException($"round {round}: {e.Message}");
            }
        }
    }

    /// <summary>True when a file with these bytes is damaged: read alone, the store mends it.</summary>
    private static bool SaveFileCheck(byte[] bytes)
    {
        // A folder with no backup, so that a recovery can only be due to these bytes.
        using var alone = new TempFolder();
        File.WriteAllBytes(alone.File(SaveStore.FileName), bytes);
        var store = new SaveStore(alone.Path, new GameLog(null, verbose: false), new Notices());
        store.Open(SampleSave.Schema(small: true));
        return store.Recovery is not null;
    }

    [Theory]
    [InlineData("the save alone")]
    [InlineData("the save without a backup")]
    [InlineData("the backup alone")]
    [InlineData("both")]
    [InlineData("the backup with the save missing")]
    public void A_file_cut_at_any_byte_keeps_every_value_and_entry_whole_before_the_cut(string which)
    {
        // The ends are worked out once per file and looked up for each cut by key and entry.
        var mainEnds = Ends(CurrentFile);
        var backupEnds = Ends(OlderFile);
        // The length of the file whose cut is being swept. The cut stays below it, so that file
        // always lacks at least its last byte, and cut 0 leaves it empty.
        var length = which.Contains("backup alone") || which.Contains("save missing") ? OlderFile.Length : CurrentFile.Length;
        for (var cut = 0; cut < length; cut++)
        {
            // The start before this one left a mended save and copies kept aside, which would
            // otherwise count as input to this one.
            folder.Empty();
            // With both cut, the backup is cut a little further on than the save, as a later write would leave them.
            var backupCut = which == "both" ? Math.Min(OlderFile.Length - 1, cut + 200) : cut;
            // The swept cut applies to the save unless the case is about the backup; then the save
            // is either full length or not there.
            var (mainCut, mainHas) = which switch
            {
                "the backup alone" => (CurrentFile.Length, true),
                "the backup with the save missing" => (0, false),
                _ => (cut, true),
            };
            // In the case of both, the backup cut is held to one byte below the full length, so
            // the backup is damaged at every step.
            var (backupLength, backupHas) = which switch
            {
                "the save without a backup" => (0, false),
                "the save alone" => (OlderFile.Length, true),
                _ => (backupCut, true),
            };
            if (mainHas) File.WriteAllBytes(MainPath, CurrentFile[..mainCut]);
            if (backupHas) File.WriteAllBytes(BackupPath, OlderFile[..backupLength]);
            try
            {
                // Damage follows from the lengths: a file is damaged when it exists and is shorter
                // than its sample. An absent file is never passed as damaged.
                var start = CheckStart(
                    mainDamaged: mainHas && mainCut < CurrentFile.Length, backup: backupHas,
                    backupDamaged: backupHas && backupLength < OlderFile.Length, mainMissing: !mainHas);
                foreach (var (key, entry, _) in Slots(Current))
                {
                    // CheckStart accepts any allowed source; this demands the exact one: the save
                    // if its cut reaches the slot's end, else the backup, else the start value.
                    // Say both are cut, at 100 and 300: a slot that ends at byte 250 in the save
                    // and 240 in the backup must hold the older value.
                    var expected = mainHas && mainCut >= mainEnds[(key, entry)] ? Current
                        : backupHas && backupLength >= backupEnds[(key, entry)] ? Older
                        : null;
                    var actual = ValueOf(start.Store, key, entry);
                    Assert.True(Equals(expected is null ? StartOf(key, entry) : SlotOf(expected, key, entry), actual), $"{key} {entry}");
                }
            }
            catch (Exception e)
            {
                // A single case runs through every cut, so the message has to carry the byte at
                // which it failed.
                throw new Xunit.Sdk.XunitException($"{which}, cut at byte {cut}: {e.Message}");
            }
        }
    }

    /// <summary>For each value and map entry, the shortest cut of the file that still holds it whole.</summary>
    private static Dictionary<(string, int?), int> Ends(byte[] file)
    {
        // Walks the tokens of a whole file two levels deep, which is as deep as a save goes. Plain
        // values are filed under a null entry, map entries under their number.
        var ends = new Dictionary<(string, int?), int>();
        var reader = new Utf8JsonReader(file);
        reader.Read();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var key = reader.GetString()!;
            reader.Read();
            if (reader.TokenType == JsonTokenType.StartObject)
            {
                // This loop stops on the map's closing brace and has then consumed it, so the
                // outer loop goes on with the next key.
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    var entry = int.Parse(reader.GetString()!);
                    reader.Read();
                    // The reader has just consumed the value, so its count is the offset after the
                    // last byte. A string that ends at offset 40 gives 40, since its closing quote
                    // shows it is complete; a number there gives 41.
                    ends[(key, entry)] = End(ref reader);
                }
            }
            else ends[(key, null)] = End(ref reader);
        }
        return ends;
    }

    /// <summary>"12" cut after its "1" reads as 1: a number is whole only once the byte after it is there.</summary>
    private static int End(ref Utf8JsonReader reader) => (int)reader.BytesConsumed + (reader.TokenType == JsonTokenType.Number ? 1 : 0);

    /// <summary>
    /// A needless write would turn the save into the new backup, so the older bytes still standing
    /// there also prove that nothing was written.
    /// </summary>
    [Fact]
    public void A_whole_save_with_a_whole_backup_is_not_touched()
    {
        File.WriteAllBytes(MainPath, CurrentFile);
        File.WriteAllBytes(BackupPath, OlderFile);

        var start = Open();

        Assert.Empty(start.Notices.Posted);
        Assert.Null(start.Store.Recovery);
        Assert.Equal(CurrentFile, File.ReadAllBytes(MainPath));
        Assert.Equal(OlderFile, File.ReadAllBytes(BackupPath));
    }

    /// <summary>
    /// Only the backup is there, and it is whole. Nothing was damaged, so the store puts its exact
    /// bytes in the save's place and stays silent, unlike the case of a damaged backup with no
    /// save.
    /// </summary>
    [Fact]
    public void A_save_lost_between_the_two_renames_of_a_write_is_restored_from_the_backup_without_a_notice()
    {
        File.WriteAllBytes(BackupPath, OlderFile);

        var start = Open();

        Assert.Empty(start.Notices.Posted);
        Assert.All(Slots(Older), slot => Assert.Equal(slot.Value, ValueOf(start.Store, slot.Key, slot.Entry)));
        Assert.Equal(OlderFile, File.ReadAllBytes(MainPath));
    }

    [Fact]
    public void After_a_recovery_the_backup_keeps_the_last_good_save_until_a_good_save_follows()
    {
        Values("values out of range", v => v["NowDay"] = int.MaxValue).Put(MainPath, CurrentFile);
        File.WriteAllBytes(BackupPath, OlderFile);

        var start = Open();
        // Must be read before the next save, which replaces this file.
        var mended = File.ReadAllBytes(MainPath);
        // Mending writes a new save, but the damaged one must not take the backup's place as an
        // ordinary write would have it do.
        Assert.Equal(OlderFile, File.ReadAllBytes(BackupPath));

        start.Store.SaveInt("NowTime", 3);

        // The mended save is good, so the first write after it follows the usual rule: the file it
        // replaces becomes the backup.
        Assert.Equal(mended, File.ReadAllBytes(BackupPath));
    }

    [Fact]
    public void Each_damaged_file_is_kept_under_a_name_of_its_own()
    {
        // Both are cut off after a comma and differ in one digit, so the kept copies can be told
        // apart by content.
        var first = Utf8("{\"Language\": 1,");
        var second = Utf8("{\"Language\": 2,");
        File.WriteAllBytes(MainPath, first);
        Open();
        File.WriteAllBytes(MainPath, second);
        Open();

        var kept = folder.Files(SaveStore.FileName + ".damaged-").Select(File.ReadAllBytes).ToList();

        Assert.Equal(2, kept.Count);
        Assert.Contains(first, kept);
        Assert.Contains(second, kept);
    }

    [Fact]
    public void A_folder_in_the_backup_s_place_that_cannot_be_moved_never_stops_the_save()
    {
        File.WriteAllBytes(MainPath, CurrentFile);
        var store = new SaveStore(folder.Path, new GameLog(null, verbose: false), new Notices());
        store.Open(SampleSave.Schema(small: true));
        // Made after the start-up looked, as another program might.
        Directory.CreateDirectory(BackupPath);

        store.SaveInt("NowTime", 7);

        // No write is left waiting, and the new store below reads the 7 from disk, which the
        // memory of the first could not prove.
        Assert.False(store.WritePending);
        Assert.Equal(7, Open().Store.LoadInt("NowTime"));
    }

    [Theory]
    [InlineData("a byte order mark", "\uFEFF{\"Language\": 7}")]
    [InlineData("other keys of known kinds", "{\"volume\": 3, \"title\": \"Wordhouse\", \"loud\": true}")]
    [InlineData("an empty object", "{}")]
    public void Without_a_schema_a_whole_JSON_object_of_known_kinds_is_read_as_it_stands(string name, string text)
    {
        // No schema is given to the store, so unknown keys, absent keys and even an empty object
        // are no damage. None of the texts has the key asked for below.
        var file = Utf8(text);
        File.WriteAllBytes(MainPath, file);

        var notices = new Notices();
        var store = new SaveStore(folder.Path, new GameLog(null, verbose: false), notices);

        Assert.False(store.KeyExists("ES3SaveFlag"));
        Assert.True(notices.Posted.Count == 0, name);
        Assert.Equal(file, File.ReadAllBytes(MainPath));
    }

    /// <summary>
    /// Opens the store over what the test put in place and checks what every start must hold: nothing thrown, each
    /// damaged file kept as it was, a whole backup left alone, every value from a source the damage allows, a
    /// notice that names what came from the backup and what was lost, and a second start with nothing to mend.
    /// </summary>
    private Start CheckStart(bool mainDamaged, bool backup, bool backupDamaged, bool mainMissing = false)
    {
        // Taken before the start, which moves damaged files away from these paths.
        var mainBefore = Snapshot(MainPath);
        var backupBefore = Snapshot(BackupPath);

        var start = Open();

        var recovery = start.Store.Recovery;
        if (!mainDamaged && !backupDamaged)
        {
            Assert.Null(recovery);
            Assert.Empty(start.Notices.Posted);
        }
        else
        {
            Assert.NotNull(recovery);
            // One notice for the whole start, even when both files were damaged.
            Assert.Equal([Notice.SaveRecovered], start.Notices.Posted);
            Assert.Equal(mainMissing ? SaveFileCondition.Missing : mainDamaged ? SaveFileCondition.Damaged : SaveFileCondition.Whole, recovery.Main);
            Assert.Equal(!backup ? SaveFileCondition.Missing : backupDamaged ? SaveFileCondition.Damaged : SaveFileCondition.Whole, recovery.Backup);
            Assert.Equal((mainDamaged ? 1 : 0) + (backupDamaged ? 1 : 0), recovery.KeptAs.Count);
        }
        // Snapshots compare links and folders as well as files, so a link must be kept as a link
        // with the same target.
        if (mainDamaged) Assert.Equal(mainBefore, KeptCopy(SaveStore.FileName, recovery!));
        if (backupDamaged) Assert.Equal(backupBefore, KeptCopy(SaveStore.FileName + ".bak", recovery!));
        if (backup && !backupDamaged) Assert.Equal(backupBefore, Snapshot(BackupPath));

        var allowed = new List<From>();
        // A whole save allows only itself. A damaged save adds the backup if there is one, and a
        // missing save leaves the backup alone. Start values join when the save is damaged or
        // missing and no whole backup stands behind it.
        if (!mainMissing) allowed.Add(From.Main);
        if (backup && mainDamaged || mainMissing) allowed.Add(From.Backup);
        // Only what neither file holds may be lost.
        if ((mainDamaged || mainMissing) && (backupDamaged || !backup)) allowed.Add(From.Start);
        // The second start reads what the first left on disk; a notice here would mean that the
        // mending was not finished.
        var next = Open();
        Assert.Empty(next.Notices.Posted);
        foreach (var (key, entry, _) in Slots(Current))
        {
            var value = ValueOf(start.Store, key, entry);
            // Collects every source that holds an equal value, as there may be several: note 1 is
            // empty in the save, the backup and the start values alike.
            var sources = new[] { From.Main, From.Backup, From.Start }.Where(from => Equals(value, from switch
            {
                From.Main => SlotOf(Current, key, entry),
                From.Backup => SlotOf(Older, key, entry),
                _ => StartOf(key, entry),
            })).ToList();
            Assert.True(sources.Intersect(allowed).Any(), $"{key} {entry} holds a value from none of {string.Join(", ", allowed)}");
            // The report is held to a key only when the value has a single possible source.
            // Language 1 is found in the older sample alone, so its key must be listed; an
            // ambiguous value proves nothing.
            if (recovery is not null && sources.SequenceEqual([From.Backup])) Assert.Contains(key, recovery.FromBackup);
            if (recovery is not null && sources.SequenceEqual([From.Start])) Assert.Contains(key, recovery.Lost);
            Assert.Equal(value, ValueOf(next.Store, key, entry));
        }
        // The player's notes must not reach the log, even while a damaged file is being reported.
        Assert.False(start.Log.Contains(SampleSave.NoteWord));
        return start;
    }

    /// <summary>What stands at a path: a file's bytes, a folder's entries, a link's target, or null.</summary>
    private static string? Snapshot(string path)
    {
        // The link is looked at first because Directory.Exists follows links: a link to a folder
        // would pass for the folder itself.
        var info = new FileInfo(path);
        if (info.LinkTarget is { } target) return "link to " + target;
        if (Directory.Exists(path)) return "folder of " + string.Join(", ", Directory.GetFileSystemEntries(path).Select(Path.GetFileName));
        return File.Exists(path) ? Convert.ToBase64String(File.ReadAllBytes(path)) : null;
    }

    private string? KeptCopy(string name, SaveRecovery recovery)
    {
        // The dot before "damaged" keeps the two apart: a kept backup has ".bak" at that place, so
        // it does not match the save's prefix.
        var kept = Assert.Single(recovery.KeptAs, n => n.StartsWith(name + ".damaged-", StringComparison.Ordinal));
        return Snapshot(folder.File(kept));
    }

    /// <summary>
    /// Flattens a save into the smallest pieces that can be lost singly: one per map entry, and one
    /// with a null entry for each plain value.
    /// </summary>
    private static IEnumerable<(string Key, int? Entry, object Value)> Slots(Dictionary<string, object> values)
    {
        foreach (var (key, value) in values)
        {
            switch (value)
            {
                case Dictionary<int, int> map:
                    foreach (var (entry, v) in map) yield return (key, entry, v);
                    break;
                case Dictionary<int, string> map:
                    foreach (var (entry, v) in map) yield return (key, entry, v);
                    break;
                default:
                    yield return (key, null, value);
                    break;
            }
        }
    }

    private static object SlotOf(Dictionary<string, object> values, string key, int? entry) => values[key] switch
    {
        Dictionary<int, int> map => map[entry!.Value],
        Dictionary<int, string> map => map[entry!.Value],
        var value => value,
    };

    /// <summary>
    /// The current value serves only to tell the kind: an int starts at 0, a text empty, a bool as
    /// true.
    /// </summary>
    private static object StartOf(string key, int? entry) => SampleSave.Start(SlotOf(Current, key, entry));

    /// <summary>
    /// Wraps the loaded value in a dictionary of one key so that SlotOf can pick the entry. An
    /// entry that the store left out of a map throws here and fails the test.
    /// </summary>
    private static object ValueOf(SaveStore store, string key, int? entry) => SlotOf(
        new Dictionary<string, object> { [key] = SampleSave.Load(store, key, Current[key]) }, key, entry);

    /// <summary>
    /// Works only on an undamaged file, since loading a missing key throws. It uses a folder of its
    /// own, so the files under test are not disturbed.
    /// </summary>
    private static Dictionary<string, object> Read(byte[] file)
    {
        using var alone = new TempFolder();
        File.WriteAllBytes(alone.File(SaveStore.FileName), file);
        var store = new SaveStore(alone.Path, new GameLog(null, verbose: false), new Notices());
        return SampleSave.Keys.ToDictionary(key => key, key => SampleSave.Load(store, key, Current[key]));
    }

    private static byte[] Utf8(string text) => Encoding.UTF8.GetBytes(text);

    private static byte[] Insert(byte[] file, string before, string text)
    {
        var at = file.AsSpan().IndexOf(Utf8(before));
        // Should the file's format change so that the text is no longer found, the test stops here
        // and does not run on an undamaged file.
        Assert.True(at >= 0, before);
        return [.. file[..at], .. Utf8(text), .. file[at..]];
    }

    /// <summary>
    /// Changes the first match only; for the note word that is note 0 of Word_Rubi, the first value
    /// in the file. The replacement is bytes and not text, so it can be invalid UTF-8.
    /// </summary>
    private static byte[] Replace(byte[] file, string what, byte[] with)
    {
        var pattern = Utf8(what);
        var at = file.AsSpan().IndexOf(pattern);
        Assert.True(at >= 0, what);
        return [.. file[..at], .. with, .. file[(at + pattern.Length)..]];
    }

    private static byte[] Garbage(int length)
    {
        var bytes = new byte[length];
        // A fixed seed, so that each run meets the same garbage.
        new Random(99).NextBytes(bytes);
        return bytes;
    }
}
