/*
 * Carries out the answer tapped on the choice panel. Choice passes the open question's number and
 * the answer's index to Outcome, which picks one case by the pair and drives the room, menu,
 * minigame, sound and effect controllers. Choice closes the panel as soon as Outcome returns, so a
 * question opened directly inside a case would be closed again at once. Sit changes the live seat
 * state and SaveSeat stores it, so a case that moves the host calls both with matching values.
 */
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Notes;

/// <summary>
/// What each answer leads to, by question and answer; an answer that the table lacks only closes the panel. Every
/// sequence is started on this controller, so that the room controller's stop of its own leaves it running.
/// </summary>
public partial class ChoiceController
{
    /// <summary>The seat flag's saved values.</summary>
    private const int Standing = 0;
    private const int Seated = 1;

    private void Outcome(int question, int answer)
    {
        var room = roomController;
        var host = caractorController;
        switch (question, answer)
        {
            case (0, 0): room.CloseTalk(); Sit(true); SaveSeat(Seated); break;
            case (0, 1): room.Talk_calll(0); StartSequence(host.CallFacepattern_rough(0)); break;
            case (1, 0): room.CloseTalk(); Sit(false); room.Talk_calll(0); StartSequence(host.CallFacepattern_rough(1.3f)); SaveSeat(Standing); break;
            case (1, 1): room.Talk_calll(1); break;
            // Choice_Call opens question 2 only while the host stands and CoockingCount is below
            // 6, so neither is checked again here.
            case (2, 0): room.CloseTalk(); mInigameController.Cooking_Set(); TalkEvent(3); break;
            case (2, 1): room.Talk_calll(1); break;
            case (3, 0): room.CloseTalk(); TalkEvent(5); break;
            case (3, 1): room.Talk_calll(15); break;
            case (4, 0): room.CloseTalk(); room.Talk_calll(28); mInigameController.Prant_Set(); room.RoomMove(Views.FlowerBed, false); break;
            case (4, 1): room.Talk_calll(29); break;
            case (5, 0): room.CloseTalk(); TalkEvent(7); break;
            case (5, 1): room.CloseTalk(); room.Talk_calll(36); break;
            case (6, 0): room.CloseTalk(); TalkEvent(15); menuController.SystemMassage_Close(); break;
            case (7, 0): room.CloseTalk(); TalkEvent(13); break;
            case (7, 1): room.CloseTalk(); TalkEvent(17); break;
            case (8, 0): TalkEvent(5); break;
            case (8, 1): menuController.WordChoiceMode_Call(0); menuController.SystemMassage_Call(129); menuController.SystemMassageCloseButton.Active = true; break;
            case (9, 0): mInigameController.news0_Opne(); break;
            case (9, 1): mInigameController.news1_Opne(); break;
            case (9, 2): mInigameController.news2_Opne(); break;
            // The sounds are named by strings, which the compiler does not check against the sound
            // controller.
            case (10, 0): SE.CallPunchSound(); StartSequence(SE.CallWaitSound("CallBloodSound", 0.1f)); StartSequence(SE.CallWaitSound("CallStairsSound", 0.3f)); StartSequence(room.SystemTalkIvent_Call(19, 0)); break;
            case (10, 1): room.RoomMove(Views.Hall, false); StartSequence(effectController.ChengeScene(0)); StartSequence(room.TalkIvent_Call(45, 1.5f)); break;
            case (11, 0): TalkEvent(53); break;
            case (11, 1): TalkEvent(52); break;
            case (12, 0): StartSequence(host.EndarmKorin_call(0.5f)); TalkEvent(64); break;
            case (12, 1): TalkEvent(71); break;
        }
    }

    /// <summary>The host sits down in the living room, or rises, behind the card wipe.</summary>
    private void Sit(bool seated)
    {
        // Set at once, ahead of the sequences below, so Choice_Call refuses questions 2, 3 and 4
        // from the moment the host sits.
        roomController.Nadim_sit_Flag = seated;
        roomController.RoomObj_NadimSwitch(seated);
        StartSequence(seated ? caractorController.Room2_Charactor_set(1.2f) : caractorController.Room2_Charactor_close(1.2f));
        StartSequence(effectController.ChengeScene(0));
    }

    private void SaveSeat(int flag)
    {
        // Assigned before the save call, which takes no argument and so cannot be handed the new
        // value.
        userData.NadimSitFlag = flag;
        userData.NadimSitFlag_SAVE();
    }

    /// <summary>
    /// Passes 0 as the second argument; case (10, 1) calls TalkIvent_Call itself because it needs
    /// 1.5 there.
    /// </summary>
    private void TalkEvent(int number) => StartSequence(roomController.TalkIvent_Call(number, 0));
}
