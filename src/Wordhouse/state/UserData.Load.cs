namespace Wordhouse.State;

/// <summary>
/// The load groups, the mirror of the save groups. The start-up has mended the save against <see cref="Schema"/>,
/// so every key is there and holds a value the game can use.
/// </summary>
public partial class UserData
{
    public void Word_LOAD()
    {
        Engine.Log.Write("wordLoad");
        Word_Rubi = Store.LoadStringMap("Word_Rubi");
        Word_Color = Store.LoadIntMap("Word_Color");
        Word_Flag = Store.LoadIntMap("Word_Flag");
    }

    public void RoomObj_LOAD() => RoomObj_Flag = Store.LoadIntMap("RoomObj_Flag");

    public void Talk_Flag_LOAD() => Talk_Flag = Store.LoadIntMap("Talk_Flag");

    public void WordChoiceSucsess_LOAD() => WordChoiceSucsess = Store.LoadIntMap("WordChoiceSucsess");

    public void Time_LOAD()
    {
        NowTime = Store.LoadInt("NowTime");
        NowDay = Store.LoadInt("NowDay");
        NowMonth = Store.LoadInt("NowMonth");
        LifeDay = Store.LoadInt("LifeDay");
        LifeCount = Store.LoadInt("LifeCount");
        FirstGameFlag = Store.LoadInt("FirstGameFlag");
        TutorialFinifhFlag = Store.LoadInt("TutorialFinifhFlag");
    }

    public void Diary_LOAD()
    {
        Diary_text_0 = Store.LoadString("Diary_text_0");
        Diary_text_1 = Store.LoadString("Diary_text_1");
    }

    public void LastRoom_LOAD() => LastRoom = Store.LoadInt("LastRoom");

    public void HideDoor_OpneFlag_LOAD() => HideDoor_OpneFlag = Store.LoadInt("HideDoor_OpneFlag");

    public void NadimSitFlag_LOAD() => NadimSitFlag = Store.LoadInt("NadimSitFlag");

    public void Language_LOAD() => Language = Store.LoadInt("Language");

    /// <summary>Reads every key, "ES3SaveFlag" included, into the fields.</summary>
    public void AllDataLoad_toES3()
    {
        Engine.Log.Write("Load");
        Word_LOAD();
        RoomObj_LOAD();
        Talk_Flag_LOAD();
        WordChoiceSucsess_LOAD();
        ES3SaveFlag = Store.LoadBool("ES3SaveFlag");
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
}
