using Wordhouse.Data;
using Wordhouse.Platform;

namespace Wordhouse.Rooms;

/// <summary>
/// Narration events: the inner voice in the message box, stepped with its advance control, each ending in the story's
/// next step. They share the talk events' script, index and flag.
/// </summary>
public partial class RoomController
{
    /// <summary>The opening narration of a new game, shown on a grey box.</summary>
    public const int OpeningNarration = 500;

    /// <summary>The message box's tint during the opening narration.</summary>
    public static readonly Color OpeningBoxColor = new(0.7f, 0.7f, 0.7f, 1f);

    /// <summary>After the wait: loads the script of narration event <paramref name="Number"/> and shows its first message.</summary>
    public IEnumerable<Wait> SystemTalkIvent_Call(int Number, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        DB.SystemTalkIvent_SpritCall(Number);
        TalkIvent_progress = 0;
        TalkIvent_Flag = Number;
        menuController.SystemTalkMoveButton.Active = true;
        // A narration is stepped to its end, never dismissed: a close control left from a question would strand it.
        menuController.SystemMassageCloseButton.Active = false;
        SystemTalkIvent_Move();
    }

    /// <summary>One step of the running narration event: the next message with its effect, or, after the last, the end action.</summary>
    public void SystemTalkIvent_Move()
    {
        int x = DB.TalkIvent_box[TalkIvent_progress];
        MessageEffect(x);
        if (x != DB.None)
        {
            menuController.SystemMassage.Color = TalkIvent_Flag == OpeningNarration ? OpeningBoxColor : Color.White;
            menuController.SystemMassage_Call(x);
            TalkIvent_progress++;
            return;
        }
        menuController.SystemMassage_Close();
        NarrationEnd(TalkIvent_Flag);
        TalkIvent_progress++;
    }

    /// <summary>Hides the advance control and slides the message box out.</summary>
    public void SystemTalkIvent_Close()
    {
        menuController.SystemTalkMoveButton.Active = false;
        menuController.SystemMassage_Close();
    }

    /// <summary>The opening: music, the eyes opening and the room's black fading onto the morning talk view; then the first narration.</summary>
    public IEnumerable<Wait> Opning()
    {
        BGM.CallBGM_Main();
        StartSequence(BGM.BGMfade_In(0));
        StartSequence(effectController.Eye_In(0));
        StartSequence(effectController.RoomBlackOut_Fade(0));
        StartSequence(effectController.ChengeScene_MorningTalk(0));
        RoomMove(Views.MorningTalk, false);
        yield return Wait.Seconds(3);
        StartSequence(SystemTalkIvent_Call(0, 0));
        TutorialFlag = true;
    }

    /// <summary>What a message starts before it shows: the eyes opening, the front door, the room darkening and clearing.</summary>
    private void MessageEffect(int key)
    {
        switch (key)
        {
            case 104:
                StartSequence(effectController.Eye_Out(0, 1));
                break;
            case 150:
                SE.CallPutSound();
                mInigameController.Room33_Door_Opne();
                break;
            case 184: StartSequence(effectController.RoomBlackOut_Call(255, 0)); break;
            case 185: StartSequence(effectController.RoomBlackOut_Call(220, 0)); break;
            case 186: StartSequence(effectController.RoomBlackOut_Call(180, 0)); break;
            case 187: StartSequence(effectController.RoomBlackOut_Call(140, 0)); break;
            case 188: StartSequence(effectController.RoomBlackOut_Call(100, 0)); break;
            case 190:
                StartSequence(effectController.RoomBlackOut_Close(0));
                break;
        }
    }

    /// <summary>The end of narration event <paramref name="e"/>: the story's next step. Every end but event 4's clears the flag first.</summary>
    private void NarrationEnd(int e)
    {
        if (e != 4) TalkIvent_Flag = DB.None;
        switch (e)
        {
            case 0:
                StartSequence(TalkIvent_Call(14, 0));
                break;
            case 1:
                TalkArea.Active = false;
                break;
            case 2:
                TalkArea.Active = false;
                menuController.Tutorial_0();
                break;
            case 4:
                WipeTo(Views.LivingRoom);
                StartSequence(SystemTalkIvent_Call(5, 2));
                break;
            case 5:
                TutorialFlag = false;
                userData.TutorialFinifhFlag = 1;
                userData.Time_SAVE();
                StartSequence(effectController.DayEffect_Opne(0));
                break;
            case 6:
                choiceController.Choice_Call(8);
                break;
            case 7:
                choiceController.Choice_Call(8);
                menuController.WordChoiceMode_Close();
                break;
            case 8:
                choiceController.Choice_Call(9);
                break;
            case 11:
                StartSequence(TalkIvent_Call(27, 0));
                break;
            case 12 or 13:
                IventRelationship_Flag = false;
                WipeTo(Views.LivingRoom);
                // Past the night's last unit: the wipe's room change announces bed time, so the event ends the day.
                userData.NowTime = 25;
                userData.Time_SAVE();
                break;
            case 14:
                IventVisit_Flag = true;
                StartSequence(TalkIvent_Call(28, 0));
                break;
            case 15:
                StartSequence(TalkIvent_Call(29, 0));
                break;
            case 16:
                StartSequence(TalkIvent_Call(30, 0));
                break;
            case 17:
                StartSequence(TalkIvent_Call(32, 0));
                caractorController.CaractorActiveFlag = true;
                caractorController.Charactor_Opne();
                caractorController.VisitCaractor_Opne();
                break;
            case 18:
                choiceController.Choice_Call(10);
                break;
            case 19:
                WipeTo(Views.Hall);
                caractorController.Charactor_Close();
                caractorController.VisitCaractor_Close();
                StartSequence(SystemTalkIvent_Call(20, 2));
                break;
            case 20:
                SE.CallStairsSound();
                caractorController.CaractorActiveFlag = true;
                caractorController.Charactor_Opne();
                StartSequence(TalkIvent_Call(42, 0));
                break;
            case 21:
                menuController.SystemMassageCloseButton.Active = true;
                menuController.WordChoiceMode_Call(2);
                break;
            case 22 or 23 or 24 or 27:
                IventVisit_Flag = false;
                IventVisit_EndFlag = true;
                StartSequence(BGM.BGMChenge("Main", 2));
                break;
            case 25:
                StartSequence(TalkIvent_Call(46, 0));
                break;
            case 26:
                StartSequence(TalkIvent_Call(49, 0));
                break;
            case 28:
                StartSequence(TalkIvent_Call(51, 0));
                break;
            case 31:
                StartSequence(TalkIvent_Call(65, 0));
                break;
            case 32:
                StartSequence(TalkIvent_Call(66, 0));
                break;
            case 33:
                menuController.WordChoiceMode_Call(3);
                break;
            case OpeningNarration:
                StartSequence(Opning());
                break;
            case >= 600 and <= 604:
                StartSequence(mInigameController.DreamWordChoicesCall(e - 600));
                break;
            default:
                SystemTalkIvent_Close();
                break;
        }
    }

    /// <summary>The card wipe, and the room change beneath it one second later.</summary>
    private void WipeTo(int room)
    {
        StartSequence(effectController.ChengeScene(0));
        StartSequence(RoomMoveWait(room, false, 1));
    }
}
