using Wordhouse.Data;
using Wordhouse.Platform;

namespace Wordhouse.Rooms;

/// <summary>The turn of the day and the story events.</summary>
public partial class RoomController
{
    /// <summary>Ends the day: counts it, wraps the month after its 35th day, and saves the time and the diary.</summary>
    public void Sleep(bool DreamFlag)
    {
        userData.LifeDay++;
        userData.NowTime = 0;
        userData.NowDay++;
        userData.Time_SAVE();
        if (userData.NowDay >= 35)
        {
            userData.NowDay = 0;
            userData.NowMonth = (userData.NowMonth + 1) % 12;
        }
        userData.Diary_SAVE();
    }

    /// <summary>Entering the study once the hidden door is found plays its scene; the scene comes with the story events.</summary>
    public void HideDoorIvent_Call() { }

    /// <summary>The visitor's knock on the night of day 4; the visit comes with the story events.</summary>
    public void VisitIvent_Call() { }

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

    /// <summary>The relationship question of day 2; it comes with the story events.</summary>
    public void RelationshipIvent_Call() { }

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

    public void SleepIvent_Call() { }

    public IEnumerable<Wait> DreamIvent_Call(int Number)
    {
        yield break;
    }

    public void EndIvent_Call() { }
    public void EndTrue0Ivent_Call() { }
    public void EndTrue1Ivent_Call() { }
}
