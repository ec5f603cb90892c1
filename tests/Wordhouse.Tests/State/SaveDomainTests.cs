/*
 * Checks how the UserData save file survives a restart: a headless game runs on a temporary
 * folder, its state is filled and saved, and a second start on that folder shows what came back.
 * Between the two starts, tests spoil the JSON on disk with a value out of range, a changed map
 * key or a cut at a byte offset, and replace or delete the backup. Fields takes snapshots of the
 * state, and Json turns them into text that can be compared. Reading and mending happen during
 * start-up, so files have to be spoilt before the second Start.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Wordhouse.Platform;
using Wordhouse.Scenes;
using Wordhouse.State;

namespace Wordhouse.Tests.State;

/// <summary>
/// Every key survives a save and a start, and a value outside what the game can give is mended like damage:
/// from the backup when it holds a good one, else to the start value, and the damaged file is kept aside.
/// </summary>
public sealed class SaveDomainTests : IDisposable
{
    /// <summary>
    /// The test runner builds a new instance for each case, so the Guid gives each case a folder of
    /// its own and no save leaks into the next.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "wordhouse-domain-" + Guid.NewGuid().ToString("N"));
    private string SavePath => Path.Combine(folder, SaveStore.FileName);
    private string BackupPath => SavePath + ".bak";

    public void Dispose()
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Calling this again on the same folder stands for closing and reopening the game: what the
    /// second host knows of the first can only come from the files.
    /// </summary>
    private HeadlessHost Start() => new(GameSetup.Register, TitleScene.Name, folder);

    /// <summary>
    /// The state is an object in the running scene, so it has to be looked up again for each host.
    /// </summary>
    private static UserData State(HeadlessHost host) => host.Scene.FindObjectOfType<UserData>()!;

    /// <summary>A value the game can give to every key, none of them the start value.</summary>
    private static void Fill(UserData state)
    {
        // The moon takes four bytes in UTF-8 and a surrogate pair in a C# string, so the round
        // trip covers such text too. The map cases of OutOfRange spoil the entries under 107, so
        // they must be filled here.
        state.Word_Rubi[107] = "a kettle 🌙";
        state.Word_Rubi[999] = "none";
        state.Word_Color[107] = 4;
        state.Word_Flag[107] = 1;
        state.RoomObj_Flag[129] = 1;
        state.Talk_Flag[345] = 1;
        state.WordChoiceSucsess[6] = 1;
        state.LastRoom = 99;
        state.NowTime = 25;
        state.NowDay = 35;
        state.NowMonth = 11;
        // Some values here sit one step from those that OutOfRange expects to be refused: LifeDay
        // 6 against 7, LifeCount -1 against -2, and further down HideDoor_OpneFlag 2 against 3.
        state.LifeDay = 6;
        state.LifeCount = -1;
        state.FirstGameFlag = 1;
        state.TutorialFinifhFlag = 1;
        state.Diary_text_0 = "Day 3: the kettle sang.";
        state.Diary_text_1 = "日記";
        state.NadimSitFlag = 1;
        state.HideDoor_OpneFlag = 2;
        state.Language = 11;
    }

    /// <summary>The value of the field named after each key, maps copied, so that a later change cannot touch it.</summary>
    private static Dictionary<string, object> Fields(UserData state) => UserData.SaveKeys.ToDictionary(key => key, key =>
        typeof(UserData).GetField(key)!.GetValue(state) switch
        {
            Dictionary<int, int> map => new Dictionary<int, int>(map),
            Dictionary<int, string> map => new Dictionary<int, string>(map),
            var value => value!,
        });

    /// <summary>
    /// Plays one session that ends in a full save and returns the state as it was in memory then.
    /// The host is disposed on return, so the next Start is a new session, while the returned maps
    /// are copies and stay usable.
    /// </summary>
    private Dictionary<string, object> WriteFilledSave()
    {
        using var host = Start();
        var state = State(host);
        Fill(state);
        state.AllDataSave_toES3();
        return Fields(state);
    }

    [Fact]
    public void Every_key_survives_a_save_and_a_start()
    {
        var saved = WriteFilledSave();

        using var host = Start();

        // No notice means that the start found nothing to mend, so none of the filled values was
        // taken for damage.
        Assert.Empty(host.Engine.Notices.Posted);
        foreach (var (key, value) in Fields(State(host))) Assert.True(Json(saved[key]) == Json(value), key);
    }

    /// <summary>
    /// Pairs each load method with the keys it may change. AllData_LOAD leaves ES3SaveFlag alone
    /// and AllDataLoad_toES3 reads it, hence the filter on the first of the two.
    /// </summary>
    public static TheoryData<string, string[]> LoadGroups => new()
    {
        { nameof(UserData.Word_LOAD), ["Word_Rubi", "Word_Color", "Word_Flag"] },
        { nameof(UserData.RoomObj_LOAD), ["RoomObj_Flag"] },
        { nameof(UserData.Talk_Flag_LOAD), ["Talk_Flag"] },
        { nameof(UserData.WordChoiceSucsess_LOAD), ["WordChoiceSucsess"] },
        { nameof(UserData.Time_LOAD), ["NowTime", "NowDay", "NowMonth", "LifeDay", "LifeCount", "FirstGameFlag", "TutorialFinifhFlag"] },
        { nameof(UserData.Diary_LOAD), ["Diary_text_0", "Diary_text_1"] },
        { nameof(UserData.LastRoom_LOAD), ["LastRoom"] },
        { nameof(UserData.HideDoor_OpneFlag_LOAD), ["HideDoor_OpneFlag"] },
        { nameof(UserData.NadimSitFlag_LOAD), ["NadimSitFlag"] },
        { nameof(UserData.Language_LOAD), ["Language"] },
        { nameof(UserData.AllData_LOAD), UserData.SaveKeys.Where(k => k != "ES3SaveFlag").ToArray() },
        { nameof(UserData.AllDataLoad_toES3), UserData.SaveKeys },
    };

    /// <summary>
    /// Checks both halves of a load: keys in the group take the saved value, and keys outside it
    /// keep what they held just before the call. With Time_LOAD, NowDay must go from 3 to 35 while
    /// LastRoom stays at 3.
    /// </summary>
    [Theory]
    [MemberData(nameof(LoadGroups))]
    public void Each_load_group_reads_back_exactly_its_keys(string group, string[] keys)
    {
        var saved = WriteFilledSave();
        using var host = Start();
        var state = State(host);
        // The start has already loaded the save, so the state is first moved away from it. Without
        // this, a load method that did nothing would pass.
        state.AllDicSet();
        state.ES3SaveFlag = false;
        // 3 differs from what Fill gives to these fields, so a field that was read can be told
        // from one that was left alone.
        foreach (var field in new[] { "LastRoom", "NowTime", "NowDay", "NowMonth", "LifeDay", "LifeCount", "FirstGameFlag", "TutorialFinifhFlag", "NadimSitFlag", "HideDoor_OpneFlag", "Language" })
            typeof(UserData).GetField(field)!.SetValue(state, 3);
        state.Diary_text_0 = state.Diary_text_1 = "";
        // Must be taken after the reset and before the call. The maps in it are copies, so a load
        // that writes into the live maps cannot change it.
        var before = Fields(state);

        typeof(UserData).GetMethod(group)!.Invoke(state, null);

        foreach (var (key, value) in Fields(state))
            Assert.True(Json(keys.Contains(key) ? saved[key] : before[key]) == Json(value), $"{group} left {key} wrong");
    }

    /// <summary>Values no play can give, each with the file as it stands and the backup holding the game's own.</summary>
    public static TheoryData<string, Action<JsonObject>, string> OutOfRange => new()
    {
        { "a day far beyond the calendar", file => file["NowDay"] = int.MaxValue, "NowDay" },
        { "a day far before it", file => file["NowDay"] = int.MinValue, "NowDay" },
        { "a time no day reaches", file => file["NowTime"] = 999, "NowTime" },
        { "a room that does not exist", file => file["LastRoom"] = 77, "LastRoom" },
        { "a language beyond the twelve", file => file["Language"] = 99, "Language" },
        { "a language below the first", file => file["Language"] = -1, "Language" },
        { "a month before the first", file => file["NowMonth"] = -7, "NowMonth" },
        { "a day lived beyond the ending", file => file["LifeDay"] = 7, "LifeDay" },
        { "a life count below a true ending's", file => file["LifeCount"] = -2, "LifeCount" },
        { "a flag of 2", file => file["TutorialFinifhFlag"] = 2, "TutorialFinifhFlag" },
        { "a hidden door state of 3", file => file["HideDoor_OpneFlag"] = 3, "HideDoor_OpneFlag" },
        { "a colour tag of 9", file => file["Word_Color"]!["107"] = 9, "Word_Color" },
        { "a met mark of 5", file => file["Word_Flag"]!["107"] = 5, "Word_Flag" },
        { "a diary of the wrong kind", file => file["Diary_text_0"] = 5, "Diary_text_0" },
        {
            "a flipped map key",
            file =>
            {
                // The characters 1 and 3 differ in a single bit, so one flipped bit can turn 107
                // into 307. The map keeps its number of entries, so counting them would not reveal
                // the damage.
                var notes = file["Word_Rubi"]!.AsObject();
                // A JsonNode can have just one parent, so the note is cloned before it goes under
                // a second key.
                notes["307"] = notes["107"]!.DeepClone();
                notes.Remove("107");
            },
            "Word_Rubi"
        },
    };

    /// <summary>
    /// Spoils one key in the main file while the backup holds the untouched text. The state must
    /// come back as saved, with that key alone reported as taken from the backup.
    /// </summary>
    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_value_out_of_range_is_mended_from_the_backup_and_the_file_kept_aside(string name, Action<JsonObject> spoil, string key)
    {
        var saved = WriteFilledSave();
        var good = File.ReadAllText(SavePath);
        var file = JsonNode.Parse(good)!.AsObject();
        spoil(file);
        var spoilt = file.ToJsonString(new JsonSerializerOptions { WriteIndented = true });
        File.WriteAllText(SavePath, spoilt);
        // Written by hand, so the result does not depend on whether the single save before it left
        // a backup.
        File.WriteAllText(BackupPath, good);

        using var host = Start();

        var state = State(host);
        foreach (var (k, value) in Fields(state)) Assert.True(Json(saved[k]) == Json(value), $"{name}: {k}");
        Assert.Equal(SaveFileCondition.Damaged, host.Engine.Save.Recovery!.Main);
        Assert.Equal([key], host.Engine.Save.Recovery.FromBackup);
        Assert.Empty(host.Engine.Save.Recovery.Lost);
        Assert.Equal(spoilt, File.ReadAllText(Assert.Single(Directory.GetFiles(folder, "SaveFile.es3.damaged-*"))));
        // Mending must not move the damaged file into the backup's place, or the good copy would
        // be gone.
        Assert.Equal(good, File.ReadAllText(BackupPath));
        Assert.True(host.Engine.Log.Contains(key));
    }

    /// <summary>
    /// With nothing to mend from, the spoilt key counts as lost and the others must stay as saved.
    /// After a NowTime of 999, NowTime is that of a fresh game and NowDay is still 35.
    /// </summary>
    [Theory]
    [MemberData(nameof(OutOfRange))]
    public void A_value_out_of_range_with_no_backup_starts_afresh_and_keeps_every_other_value(string name, Action<JsonObject> spoil, string key)
    {
        var saved = WriteFilledSave();
        var file = JsonNode.Parse(File.ReadAllText(SavePath))!.AsObject();
        spoil(file);
        File.WriteAllText(SavePath, file.ToJsonString());
        // File.Delete does nothing if the file is absent, so this holds whether or not the save
        // left a backup.
        File.Delete(BackupPath);

        using var host = Start();

        var state = State(host);
        var fresh = Fresh();
        foreach (var (k, value) in Fields(state))
        {
            // A spoilt map is not compared with a fresh one, since its other entries may have been
            // kept. For maps, the check is that the key appears in Lost.
            if (k != key) Assert.True(Json(saved[k]) == Json(value), $"{name}: {k}");
            else if (value is not System.Collections.IDictionary) Assert.Equal(fresh[k], value);
        }
        Assert.Equal([key], host.Engine.Save.Recovery!.Lost);
    }

    [Fact]
    public void A_flipped_map_key_leaves_no_note_under_a_word_that_does_not_exist()
    {
        WriteFilledSave();
        // In the filled save, the text "a kettle" follows 107 in the notes alone, so the colour
        // and flag entries for 107 stay as they are. The match ends before the moon and so does
        // not depend on how the file encodes it.
        File.WriteAllText(SavePath, File.ReadAllText(SavePath).Replace("\"107\": \"a kettle", "\"307\": \"a kettle"));
        File.Delete(BackupPath);

        using var host = Start();

        Assert.False(State(host).Word_Rubi.ContainsKey(307));
        Assert.Equal("", State(host).Word_Rubi[107]);
        // The test saves nothing after the start, so a file without 307 shows that the start
        // itself wrote the mended state back.
        Assert.False(JsonNode.Parse(File.ReadAllText(SavePath))!["Word_Rubi"]!.AsObject().ContainsKey("307"));
    }

    /// <summary>Long enough that the notes run past the first 3,000 bytes of the file and end before 9,000.</summary>
    private static string Note(int word) => $"note {word} of the kettle by the window";

    /// <summary>A save with a note on every word, its bytes, and where each note ends in them.</summary>
    private (byte[] File, Dictionary<int, int> NoteEnds) WriteNotedSave()
    {
        using (var host = Start())
        {
            var state = State(host);
            Fill(state);
            // The keys are copied to a list first, so the loop does not write to the map it is
            // walking through.
            foreach (var word in state.Word_Rubi.Keys.ToList()) state.Word_Rubi[word] = Note(word);
            state.AllDataSave_toES3();
        }
        var file = File.ReadAllBytes(SavePath);
        var ends = new Dictionary<int, int>();
        var reader = new Utf8JsonReader(file);
        // Skips tokens up to the name Word_Rubi; the Read after the loop steps onto the opening
        // brace of its map.
        while (reader.Read() && !(reader.TokenType == JsonTokenType.PropertyName && reader.ValueTextEquals("Word_Rubi"))) { }
        reader.Read();
        // Names and values alternate until the closing brace, which is not a name and so ends the
        // loop.
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var word = int.Parse(reader.GetString()!);
            reader.Read();
            // BytesConsumed includes the closing quote of the value. A note that ends at 500 is
            // therefore whole in a file of 500 bytes, which is why the tests compare with <= and
            // not with <.
            ends[word] = (int)reader.BytesConsumed;
        }
        return (file, ends);
    }

    [Fact]
    public void A_backup_cut_300_bytes_short_with_no_save_keeps_every_note_before_the_cut()
    {
        var (file, ends) = WriteNotedSave();
        var cut = file.Length - 300;
        File.Delete(SavePath);
        File.WriteAllBytes(BackupPath, file[..cut]);

        using var host = Start();

        var notes = State(host).Word_Rubi;
        Assert.All(ends, end => Assert.Equal(end.Value <= cut ? Note(end.Key) : "", notes[end.Key]));
        // The check above looks only at words in the saved file; the count would also reveal a
        // note that turned up under another word.
        Assert.Equal(ends.Count(e => e.Value <= cut), notes.Values.Count(n => n.Length > 0));
        Assert.Equal(file[..cut], File.ReadAllBytes(Assert.Single(Directory.GetFiles(folder, "SaveFile.es3.bak.damaged-*"))));
        // The next save makes the mended file the backup; the damaged one stays aside.
        State(host).Language_SAVE();
        Assert.Single(Directory.GetFiles(folder, "SaveFile.es3.bak.damaged-*"));
    }

    [Fact]
    public void A_save_cut_at_3000_bytes_and_a_backup_cut_at_9000_keep_every_note_either_holds()
    {
        var (file, ends) = WriteNotedSave();
        // Both files are beginnings of the same bytes, so the backup holds what the save holds and
        // more. A note that ends at 5,000 can come only from the backup, and 9,000 is the limit to
        // expect.
        File.WriteAllBytes(SavePath, file[..3000]);
        File.WriteAllBytes(BackupPath, file[..9000]);

        using var host = Start();

        var notes = State(host).Word_Rubi;
        Assert.All(ends, end => Assert.Equal(end.Value <= 9000 ? Note(end.Key) : "", notes[end.Key]));
        // Guards the test's own data: if no note ended between the two cuts, the save alone would
        // satisfy the check above.
        Assert.True(ends.Count(e => e.Value <= 3000) < ends.Count(e => e.Value <= 9000));
        Assert.Equal(2, Directory.GetFiles(folder, "SaveFile.es3*.damaged-*").Length);
    }

    /// <summary>
    /// Takes the start values from a new game instead of listing them, so the tests follow when
    /// they change. It needs a separate folder because the test's own already holds a save.
    /// </summary>
    private Dictionary<string, object> Fresh()
    {
        using var other = new HeadlessHost(GameSetup.Register, TitleScene.Name, folder + "-fresh");
        try
        {
            return Fields(State(other));
        }
        finally
        {
            Directory.Delete(folder + "-fresh", recursive: true);
        }
    }

    /// <summary>
    /// Sorts map entries by key first, because two equal maps filled in a different order could
    /// otherwise give different text. The cast gives the branches the common type object, and the
    /// serializer then goes by the runtime type.
    /// </summary>
    private static string Json(object value) => JsonSerializer.Serialize(value switch
    {
        Dictionary<int, int> map => (object)map.OrderBy(e => e.Key).ToList(),
        Dictionary<int, string> map => map.OrderBy(e => e.Key).ToList(),
        _ => value,
    });
}
