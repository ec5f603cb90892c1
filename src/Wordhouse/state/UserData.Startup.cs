using Wordhouse.Data;
using Wordhouse.Effects;
using Wordhouse.Title;

namespace Wordhouse.State;

/// <summary>The start-up of the saved state and the resets of a playthrough.</summary>
public partial class UserData
{
    /// <summary>Every key of the save file.</summary>
    public static readonly string[] SaveKeys =
    [
        "Word_Rubi", "Word_Color", "Word_Flag", "RoomObj_Flag", "Talk_Flag", "WordChoiceSucsess", "ES3SaveFlag",
        "LastRoom", "NowTime", "NowDay", "NowMonth", "LifeDay", "LifeCount", "FirstGameFlag", "TutorialFinifhFlag",
        "Diary_text_0", "Diary_text_1", "NadimSitFlag", "HideDoor_OpneFlag", "Language",
    ];

    public override void Start()
    {
        AllDicSet();
        // The first start of a run reads the save, mending whatever damage it finds; a mended save has every key.
        Store.Open(Schema());
        if (!Store.KeyExists("ES3SaveFlag"))
        {
            // A first start speaks the system's language when the game has it.
            Language = DB.LanguageOfCulture(Engine.Options.SystemLanguage) ?? 0;
            AllDataSave_toES3();
        }
        AllDataLoad_toES3();
        DB.Langugage_call(Language);
        switch (Scene.Name)
        {
            case SceneNames.Game when FirstGameFlag != 0 && TutorialFinifhFlag != 0:
                ResumeDay();
                break;
            case SceneNames.Game:
                Flag_Reset();
                roomController?.GameStart();
                break;
            case SceneNames.Title:
                Peer<AwakeController>()?.AwakeSetup();
                break;
        }
    }

    /// <summary>Begins the saved day again from its morning: the night without a dream, behind a black-out.</summary>
    private void ResumeDay()
    {
        mInigameController?.Room4_shelf_Set(HideDoor_OpneFlag == 1);
        NowDay--;
        LifeDay--;
        var effects = Peer<EffectController>();
        if (effects is not null) StartSequence(effects.BlackOut_Call(255, 0));
        roomController?.Sleep(false);
        if (effects is not null) StartSequence(effects.BlackOut_Call(0, 2));
    }

    /// <summary>Clears the progress of a playthrough; notes, maps, the month and the life count stay.</summary>
    public void Flag_Reset()
    {
        LifeDay = 0;
        NowDay = 0;
        TutorialFinifhFlag = 0;
        NadimSitFlag = 0;
        HideDoor_OpneFlag = 0;
        LastRoom = 0;
        NowTime = 0;
        HideDoor_OpneFlag_SAVE();
    }

    /// <summary>The state a true ending leaves: an empty diary, the first day of month 5, no life ended.</summary>
    public void ClearReset()
    {
        Diary_text_0 = "";
        Diary_text_1 = "";
        NowDay = 0;
        NowMonth = 5;
        LifeCount = -1;
        Time_SAVE();
        Diary_SAVE();
    }
}
