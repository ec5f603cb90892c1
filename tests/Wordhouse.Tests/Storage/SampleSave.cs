using Wordhouse.Platform;

namespace Wordhouse.Tests.Storage;

/// <summary>
/// The game's save as the store sees it: its twenty keys, in the order the game first writes them, with
/// values that differ from one version to the next so that a test can tell which file a value came from.
/// </summary>
internal static class SampleSave
{
    /// <summary>Appears in every note, so that a test can look for note texts where they must not be.</summary>
    public const string NoteWord = "kettle";

    public static readonly string[] Keys =
    [
        "Word_Rubi", "Word_Color", "Word_Flag", "RoomObj_Flag", "Talk_Flag", "WordChoiceSucsess", "ES3SaveFlag",
        "LastRoom", "NowTime", "NowDay", "NowMonth", "LifeDay", "LifeCount", "FirstGameFlag", "TutorialFinifhFlag",
        "Diary_text_0", "Diary_text_1", "NadimSitFlag", "HideDoor_OpneFlag", "Language",
    ];

    /// <summary>The game's map sizes (130 words with key 999, 130 objects, 346 talk lines, 7 questions), or a few entries each.</summary>
    public static Dictionary<string, object> Values(int version, bool small = false)
    {
        var words = (small ? Enumerable.Range(0, 3) : Enumerable.Range(0, 129)).Append(999).ToList();
        var rows = (int count) => Enumerable.Range(0, small ? Math.Min(count, 3) : count);
        return new()
        {
            ["Word_Rubi"] = words.ToDictionary(k => k, k => k % 2 == 0 ? $"{NoteWord} {version}.{k} 日本語 🌙" : ""),
            ["Word_Color"] = words.ToDictionary(k => k, k => (k + version) % 5),
            ["Word_Flag"] = words.ToDictionary(k => k, k => (k + version) % 2),
            ["RoomObj_Flag"] = rows(130).ToDictionary(k => k, k => (k + version) % 2),
            ["Talk_Flag"] = rows(346).ToDictionary(k => k, k => (k + version + 1) % 2),
            ["WordChoiceSucsess"] = rows(7).ToDictionary(k => k, k => version % 2),
            ["ES3SaveFlag"] = version % 2 == 0,
            ["LastRoom"] = version + 10,
            ["NowTime"] = version + 20,
            ["NowDay"] = -version,
            ["NowMonth"] = version + 30,
            ["LifeDay"] = version * 1000,
            ["LifeCount"] = version - 1,
            ["FirstGameFlag"] = version + 40,
            ["TutorialFinifhFlag"] = version + 50,
            ["Diary_text_0"] = $"Day {version}: the {NoteWord} sang, \"twice\".\nСтраница ✍️",
            ["Diary_text_1"] = version % 2 == 0 ? "" : $"{NoteWord} {version}",
            ["NadimSitFlag"] = version % 2,
            ["HideDoor_OpneFlag"] = version % 3,
            ["Language"] = version % 12,
        };
    }

    /// <summary>
    /// The schema of the sample: its map keys, colour tags 0 to 4 and flags 0 or 1, and ints within ±100000, so
    /// that a test can put a value out of range.
    /// </summary>
    public static SaveSchema Schema(bool small = false)
    {
        var schema = new SaveSchema();
        foreach (var (key, value) in Values(1, small))
        {
            switch (value)
            {
                case Dictionary<int, string> notes: schema.StringMap(key, notes.Keys, ""); break;
                case Dictionary<int, int> map when key == "Word_Color": schema.IntMap(key, map.Keys, 0, tag => tag is >= 0 and <= 4); break;
                case Dictionary<int, int> map: schema.IntMap(key, map.Keys, 0, flag => flag is 0 or 1); break;
                case bool: schema.Bool(key, true); break;
                case int: schema.Int(key, 0, number => number is >= -100000 and <= 100000); break;
                case string: schema.String(key, ""); break;
            }
        }
        return schema;
    }

    /// <summary>The value a key, or an entry of a map, starts with in <see cref="Schema"/>.</summary>
    public static object Start(object like) => like switch
    {
        int => 0,
        bool => true,
        string => "",
        _ => throw new ArgumentException($"No start value for {like.GetType()}"),
    };

    public static void Save(SaveStore store, string key, object value)
    {
        switch (value)
        {
            case int number: store.SaveInt(key, number); break;
            case bool flag: store.SaveBool(key, flag); break;
            case string text: store.SaveString(key, text); break;
            case Dictionary<int, int> map: store.SaveIntMap(key, map); break;
            case Dictionary<int, string> map: store.SaveStringMap(key, map); break;
            default: throw new ArgumentException($"No kind of save value: {value.GetType()}");
        }
    }

    public static void SaveAll(SaveStore store, IReadOnlyDictionary<string, object> values)
    {
        using (store.Batch())
        {
            foreach (var key in values.Keys) Save(store, key, values[key]);
        }
    }

    /// <summary>The stored value of the kind of <paramref name="like"/>.</summary>
    public static object Load(SaveStore store, string key, object like) => like switch
    {
        int => store.LoadInt(key),
        bool => store.LoadBool(key),
        string => store.LoadString(key),
        Dictionary<int, int> => store.LoadIntMap(key),
        Dictionary<int, string> => store.LoadStringMap(key),
        _ => throw new ArgumentException($"No kind of save value: {like.GetType()}"),
    };

    /// <summary>The bytes of the save file that the store writes for <paramref name="values"/>.</summary>
    public static byte[] FileOf(IReadOnlyDictionary<string, object> values)
    {
        using var folder = new TempFolder();
        var store = new SaveStore(folder.Path, new GameLog(null, verbose: false), new Notices());
        SaveAll(store, values);
        return File.ReadAllBytes(store.FilePath);
    }
}
