using Wordhouse.Platform;

namespace Wordhouse.State;

/// <summary>
/// The load groups, the mirror of the save groups. A key that the file lacks or holds with another type keeps
/// the field's current value (the initial one at start-up) instead of stopping the game, and is remembered so
/// that the start-up can write the save whole again and tell the player.
/// </summary>
public partial class UserData
{
    private readonly List<string> unreadableKeys = new();

    /// <summary>Keys that the last loads could not read.</summary>
    public IReadOnlyList<string> UnreadableKeys => unreadableKeys;

    public void Word_LOAD()
    {
        Engine.Log.Write("wordLoad");
        Word_Rubi = LoadMap("Word_Rubi", Word_Rubi, Store.TryLoadStringMap);
        Word_Color = LoadMap("Word_Color", Word_Color, Store.TryLoadIntMap);
        Word_Flag = LoadMap("Word_Flag", Word_Flag, Store.TryLoadIntMap);
    }

    public void RoomObj_LOAD() => RoomObj_Flag = LoadMap("RoomObj_Flag", RoomObj_Flag, Store.TryLoadIntMap);

    public void Talk_Flag_LOAD() => Talk_Flag = LoadMap("Talk_Flag", Talk_Flag, Store.TryLoadIntMap);

    public void WordChoiceSucsess_LOAD() => WordChoiceSucsess = LoadMap("WordChoiceSucsess", WordChoiceSucsess, Store.TryLoadIntMap);

    public void Time_LOAD()
    {
        NowTime = LoadInt("NowTime", NowTime);
        NowDay = LoadInt("NowDay", NowDay);
        NowMonth = LoadInt("NowMonth", NowMonth);
        LifeDay = LoadInt("LifeDay", LifeDay);
        LifeCount = LoadInt("LifeCount", LifeCount);
        FirstGameFlag = LoadInt("FirstGameFlag", FirstGameFlag);
        TutorialFinifhFlag = LoadInt("TutorialFinifhFlag", TutorialFinifhFlag);
    }

    public void Diary_LOAD()
    {
        Diary_text_0 = LoadString("Diary_text_0", Diary_text_0);
        Diary_text_1 = LoadString("Diary_text_1", Diary_text_1);
    }

    public void LastRoom_LOAD() => LastRoom = LoadInt("LastRoom", LastRoom);

    public void HideDoor_OpneFlag_LOAD() => HideDoor_OpneFlag = LoadInt("HideDoor_OpneFlag", HideDoor_OpneFlag);

    public void NadimSitFlag_LOAD() => NadimSitFlag = LoadInt("NadimSitFlag", NadimSitFlag);

    public void Language_LOAD() => Language = LoadInt("Language", Language);

    /// <summary>Reads every key, "ES3SaveFlag" included, into the fields.</summary>
    public void AllDataLoad_toES3()
    {
        Engine.Log.Write("Load");
        Word_LOAD();
        RoomObj_LOAD();
        Talk_Flag_LOAD();
        WordChoiceSucsess_LOAD();
        ES3SaveFlag = Store.TryLoadBool("ES3SaveFlag", out var flag) ? flag : Unreadable("ES3SaveFlag", ES3SaveFlag);
        LastRoom_LOAD();
        Time_LOAD();
        Diary_LOAD();
        NadimSitFlag_LOAD();
        HideDoor_OpneFlag_LOAD();
        Language_LOAD();
    }

    /// <summary>The load groups in their fixed order ("ES3SaveFlag" is not read).</summary>
    public void AllData_LOAD()
    {
        Word_LOAD();
        RoomObj_LOAD();
        Talk_Flag_LOAD();
        Time_LOAD();
        Diary_LOAD();
        WordChoiceSucsess_LOAD();
        HideDoor_OpneFlag_LOAD();
        NadimSitFlag_LOAD();
        Language_LOAD();
        LastRoom_LOAD();
    }

    /// <summary>Re-reads the file and writes it back whole.</summary>
    public void Alldatachenge()
    {
        AllData_LOAD();
        AllDataSave_toES3();
    }

    private delegate bool TryLoad<T>(string key, [System.Diagnostics.CodeAnalysis.MaybeNullWhen(false)] out T value);

    private int LoadInt(string key, int current) => Store.TryLoadInt(key, out var value) ? value : Unreadable(key, current);

    private string LoadString(string key, string current) => Store.TryLoadString(key, out var value) ? value : Unreadable(key, current);

    /// <summary>
    /// Replaces a map by the stored one; keys the stored map lacks keep their current values, so that every
    /// lookup the game makes still finds its key.
    /// </summary>
    private Dictionary<int, T> LoadMap<T>(string key, Dictionary<int, T> current, TryLoad<Dictionary<int, T>> load)
    {
        if (!load(key, out var stored)) return Unreadable(key, current);
        bool complete = true;
        foreach (var (k, v) in current)
            if (!stored.ContainsKey(k)) { stored[k] = v; complete = false; }
        if (!complete) unreadableKeys.Add(key);
        return stored;
    }

    private T Unreadable<T>(string key, T current)
    {
        unreadableKeys.Add(key);
        return current;
    }

    /// <summary>After a load that met unreadable keys: write the save whole again and tell the player once.</summary>
    private void RepairIfNeeded()
    {
        if (unreadableKeys.Count == 0) return;
        Engine.Log.Write($"save repaired: {unreadableKeys.Count} keys fell back to their initial values ({string.Join(", ", unreadableKeys.Distinct())})");
        Engine.Notices.Post(Notice.SaveRecovered);
        unreadableKeys.Clear();
        AllDataSave_toES3();
    }
}
