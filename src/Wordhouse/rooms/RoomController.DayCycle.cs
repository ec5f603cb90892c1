using Wordhouse.Data;
using Wordhouse.Platform;

namespace Wordhouse.Rooms;

/// <summary>The turn of the day and the story events.</summary>
public partial class RoomController
{
    /// <summary>The visitor's six knocks after the first, in seconds from it.</summary>
    private static readonly float[] LaterKnocks = [1.5f, 2f, 2.5f, 3.5f, 4f, 4.5f];

    /// <summary>
    /// Ends the day: counts it, wraps the month after its 35th day, saves the time and the diary and begins the
    /// night, which brings the dream of the day when <paramref name="DreamFlag"/> is set.
    /// </summary>
    public void Sleep(bool DreamFlag)
    {
        userData.LifeDay++;
        userData.NowTime = 0;
        userData.NowDay++;
        mInigameController.CoockingCount = 0;
        caractorController.enough = false;
        SleepIventFlag = false;
        userData.Time_SAVE();
        if (userData.NowDay >= 35)
        {
            userData.NowDay = 0;
            userData.NowMonth = (userData.NowMonth + 1) % 12;
        }
        userData.Diary_SAVE();
        // The night belongs to the effects, so that no stop of the room's own sequences cuts it short.
        effectController.StartSequence(effectController.nightEffect(0, DreamFlag));
    }

    /// <summary>Going to bed: the bed-time narration, as when the clock reaches bed time.</summary>
    public void SleepIvent_Call()
    {
        StartSequence(SystemTalkIvent_Call(6, 0));
        SleepIventFlag = true;
    }

    /// <summary>Dream <paramref name="Number"/>: its view and sound, then its narration, whose end asks for its word.</summary>
    public IEnumerable<Wait> DreamIvent_Call(int Number)
    {
        Engine.Log.Write("DreamIvent_Call : " + Number);
        TalkBox.Active = false;
        caractorController.Charactor_Close();
        caractorController.CaractorActiveFlag = false;
        DreemIventFlag = true;
        if (Number is < 0 or > 4)
        {
            yield return Wait.Seconds(0);
            yield break;
        }
        RoomMove(Views.FirstDream + Number, false);
        if (Number == 0) SE.CallBeachSound();
        if (Number == 3) SE.CallWarSound();
        yield return Wait.Seconds(4);
        StartSequence(SystemTalkIvent_Call(600 + Number, 0));
    }

    /// <summary>Entering the study once the hidden door is found: the host is waiting there, once.</summary>
    public void HideDoorIvent_Call()
    {
        if (userData.HideDoor_OpneFlag != 1) return;
        userData.HideDoor_OpneFlag = 2;
        userData.HideDoor_OpneFlag_SAVE();
        StartSequence(TalkIvent_Call(72, 0));
    }

    /// <summary>The visitor's knock on the night of day 4, six more knocks after it, and the music turning to dread.</summary>
    public void VisitIvent_Call()
    {
        mInigameController.Cooking_Reset();
        SE.CallKnockSound();
        StartSequence(SystemTalkIvent_Call(14, 0));
        foreach (float t in LaterKnocks) StartSequence(SE.CallWaitSound("CallKnockSound", t));
        BGM.StopBGM();
        StartSequence(BGM.CallBGM_wait("horror", 2));
    }

    /// <summary>
    /// A tap on the seated host: during the tutorial the first lesson, on the evening of the relationship question
    /// its talk; otherwise the host is named and asked whether to rise.
    /// </summary>
    public void Room2CaractorTap()
    {
        int? talk = TutorialFlag ? 12 : IventRelationship_Flag ? 24 : null;
        if (talk is not { } Number)
        {
            RoomObjectChoice(SeatedHostObject);
            choiceController.Choice_Call(1);
            return;
        }
        Nadim_sit_Flag = false;
        caractorController.CaractorActiveFlag = true;
        RoomObj_NadimSwitch(false);
        StartSequence(caractorController.Room2_Charactor_close(0.5f));
        RoomMove(Views.LivingTalk, false);
        // Started on the host's component, so that the room's own stop does not cancel it.
        caractorController.StartSequence(TalkIvent_Call(Number, 2));
    }

    /// <summary>The relationship question of day 2: the host takes the armchair behind the card wipe.</summary>
    public void RelationshipIvent_Call()
    {
        mInigameController.Cooking_Reset();
        Nadim_sit_Flag = true;
        caractorController.CaractorActiveFlag = false;
        IventRelationship_Flag = true;
        RoomObj_NadimSwitch(true);
        StartSequence(caractorController.Room2_Charactor_set(1.2f));
        StartSequence(effectController.ChengeScene(0));
    }

    /// <summary>The morning of the seventh day: the ending begins at the bedside, and nothing more can be reached.</summary>
    public void EndIvent_Call()
    {
        IventEnding_Flag = true;
        RoomMove(Views.MorningTalk, false);
        StartSequence(SystemTalkIvent_Call(31, 0));
        StartSequence(effectController.RoomZoom(0));
        StartSequence(BGM.BGMChenge("end", 0));
    }

    /// <summary>After the first true ending's screen: the life is wiped clean and the two sit in a restaurant in town.</summary>
    public void EndTrue0Ivent_Call()
    {
        IventEnding0_Flag = true;
        userData.ClearReset();
        caractorController.CaractorActiveFlag = false;
        caractorController.Charactor_Close();
        RoomMove(Views.Restaurant, false);
        StartSequence(effectController.MoveEndingMemo(10));
        StartSequence(BGM.BGMChenge("restaurant", 0));
    }

    /// <summary>After the second true ending's screen: back at the bedside for the last talk.</summary>
    public void EndTrue1Ivent_Call()
    {
        caractorController.EndEffectReset();
        RoomMove(Views.MorningTalk, false);
        userData.ClearReset();
        StartSequence(TalkIvent_Call(70, 0));
    }

    /// <summary>Starts a new game: the room goes black, the opening narration begins, and a fresh first day is saved.</summary>
    public void GameStart()
    {
        foreach (var room in RoomList) room.Active = false;
        userData.FirstGameFlag = 1;
        BGM.StopBGM();
        caractorController.Charactor_Close();
        StartSequence(effectController.RoomBlackOut_Call(255, 0));
        StartSequence(SystemTalkIvent_Call(500, 0));
        userData.LifeDay = 0;
        userData.NowDay = 0;
        userData.TutorialFinifhFlag = 0;
        userData.NadimSitFlag = 0;
        userData.HideDoor_OpneFlag = 0;
        userData.LastRoom = 0;
        userData.NowTime = 0;
        userData.HideDoor_OpneFlag_SAVE();
        userData.Time_SAVE();
    }

    /// <summary>A life ends: counted, saved, and back to the title.</summary>
    public void GameEnd()
    {
        userData.LifeCount++;
        userData.FirstGameFlag = 0;
        userData.Time_SAVE();
        menuController.LoadScene(SceneNames.Title);
    }
}
