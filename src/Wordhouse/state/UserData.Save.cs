/*
 * Writes the game's state from the fields of UserData to the store, as the counterpart of the load
 * groups. Groups of several keys wrap a private Write method in a batch, and the full save calls
 * those same methods inside one batch of its own. A key must be spelled here as in the load groups
 * and the schema. A save overwrites what the store holds, so the fields must be loaded or set
 * first, as Alldatachenge does.
 */
namespace Wordhouse.State;

/// <summary>The save groups: each writes its keys from the current field values, at once, in one write.</summary>
public partial class UserData
{
    public void Word_SAVE()
    {
        Engine.Log.Write("wordSave");
        using (Store.Batch()) WriteWords();
    }

    public void RoomObj_SAVE() => Store.SaveIntMap("RoomObj_Flag", RoomObj_Flag);

    public void Talk_Flag_SAVE() => Store.SaveIntMap("Talk_Flag", Talk_Flag);

    public void WordChoiceSucsess_SAVE() => Store.SaveIntMap("WordChoiceSucsess", WordChoiceSucsess);

    public void Time_SAVE()
    {
        using (Store.Batch()) WriteTime();
    }

    public void Diary_SAVE()
    {
        using (Store.Batch()) WriteDiary();
    }

    public void LastRoom_SAVE() => Store.SaveInt("LastRoom", LastRoom);

    /// <summary>
    /// Not a plain flag: the schema accepts 0 to 2 here.
    /// </summary>
    public void HideDoor_OpneFlag_SAVE() => Store.SaveInt("HideDoor_OpneFlag", HideDoor_OpneFlag);

    public void NadimSitFlag_SAVE() => Store.SaveInt("NadimSitFlag", NadimSitFlag);

    public void Language_SAVE() => Store.SaveInt("Language", Language);

    /// <summary>Writes every key: the maps, then "ES3SaveFlag", then the integers and strings in field order.</summary>
    public void AllDataSave_toES3()
    {
        Engine.Log.Write("call : AllDataSave_toES3");
        // Keeps the field in step with the true written below.
        ES3SaveFlag = true;
        using (Store.Batch())
        {
            WriteWords();
            RoomObj_SAVE();
            Talk_Flag_SAVE();
            WordChoiceSucsess_SAVE();
            Store.SaveBool("ES3SaveFlag", true);
            LastRoom_SAVE();
            WriteTime();
            WriteDiary();
            NadimSitFlag_SAVE();
            HideDoor_OpneFlag_SAVE();
            Language_SAVE();
        }
    }

    /// <summary>
    /// Opens no batch itself, so the caller must. SaveNotice counts a lost Word_Rubi or Word_Color
    /// as the player's notes, but a lost Word_Flag as progress.
    /// </summary>
    private void WriteWords()
    {
        Store.SaveStringMap("Word_Rubi", Word_Rubi);
        Store.SaveIntMap("Word_Color", Word_Color);
        Store.SaveIntMap("Word_Flag", Word_Flag);
    }

    private void WriteTime()
    {
        Store.SaveInt("NowTime", NowTime);
        Store.SaveInt("NowDay", NowDay);
        Store.SaveInt("NowMonth", NowMonth);
        Store.SaveInt("LifeDay", LifeDay);
        Store.SaveInt("LifeCount", LifeCount);
        Store.SaveInt("FirstGameFlag", FirstGameFlag);
        Store.SaveInt("TutorialFinifhFlag", TutorialFinifhFlag);
    }

    private void WriteDiary()
    {
        Store.SaveString("Diary_text_0", Diary_text_0);
        Store.SaveString("Diary_text_1", Diary_text_1);
    }
}
