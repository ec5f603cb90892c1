/*
 * Steps a scripted conversation forward one tap at a time. TalkIvent_Call loads a script into
 * DB.TalkIvent_box, resets the index, sets the flag and shows the first line; while the flag is
 * set, a tap on the box reaches TalkIvent_Move through CloseTalk. A DB.None entry ends the script
 * and hands control to TalkIventEnd, which picks the follow-up by event number: another talk
 * event, a narration, a choice, a room change or an ending. Follow-up talk events start as
 * sequences and set the flag again behind their own wait.
 */
using Wordhouse.Data;
using Wordhouse.Platform;

namespace Wordhouse.Rooms;

/// <summary>
/// Talk events: scripts of the host's lines that the player steps through by tapping the talk box, each ending in the
/// story's next step. Talk events and narration events share one script, one index and one flag: starting either kind
/// abandons the event that runs, whose end action then never runs.
/// </summary>
public partial class RoomController
{
    /// <summary>After the wait: loads the script of event <paramref name="Number"/> and shows its first line.</summary>
    public IEnumerable<Wait> TalkIvent_Call(int Number, float waitTime)
    {
        // Switched to 0 before the wait, so it holds through the delay; TalkIvent_Move switches it
        // back to 1 once a line is up.
        menuController.RoomSceneMoveFlag_switch(0);
        yield return Wait.Seconds(waitTime);
        // Script, index and flag change together only after the wait, so an event still running
        // can be tapped onward until then. All three must be set before TalkIvent_Move, which
        // reads them.
        DB.TalkIvent_SpritCall(Number);
        TalkIvent_progress = 0;
        TalkIvent_Flag = Number;
        TalkIvent_Move();
    }

    /// <summary>A thing of the house that begins a talk event; the seated host starts none.</summary>
    public void TalkIvent_Call_FromObj(int Number)
    {
        if (!Nadim_sit_Flag) StartSequence(TalkIvent_Call(Number, 0));
    }

    /// <summary>Shows again the line that the next step would show, without advancing.</summary>
    public void TalkIvent_Colse() => Talk_calll(DB.TalkIvent_box[TalkIvent_progress]);

    /// <summary>One step of the running talk event: the next line with its effect, or, after the last, the end action.</summary>
    public void TalkIvent_Move()
    {
        // With a script of a, b, None: the call shows a and leaves the index at 1, the first tap
        // shows b and leaves 2, and the second tap reads None and runs the end action.
        int p = TalkIvent_progress;
        int e = TalkIvent_Flag;
        int x = DB.TalkIvent_box[p];
        if (x != DB.None)
        {
            TalkStepEffect(e, p);
            Talk_calll(x);
            menuController.RoomSceneMoveFlag_switch(1);
        }
        else
        {
            TalkIventEnd(e);
            // Needed for the end actions that do not call Close, such as 7 and 12: with the flag
            // empty, the next tap shuts the box instead of stepping again.
            TalkIvent_Flag = DB.None;
        }
        // The index moves on only after the end action, so during that action it still points at
        // the None entry.
        TalkIvent_progress++;
    }

    /// <summary>What a step of events 7, 55, 64 and 69 starts before its line: the plant guide's pages, the screen darkening.</summary>
    private void TalkStepEffect(int e, int p)
    {
        // The patterns name exact steps; any other event or step falls through and its line shows
        // with no effect.
        switch (e)
        {
            case 7 when p is >= 2 and <= 5:
                // Steps 2 to 5 open pages 0 to 3, and step 6 closes the guide.
                mInigameController.Prant_Guaid_Opne(p - 2);
                break;
            case 7 when p == 6:
                mInigameController.Prant_Guaid_Close();
                break;
            case 55 when p is >= 0 and <= 6:
                // Rises by 30 a step, from 30 at step 0 to 210 at step 6.
                StartSequence(effectController.BlackOut_Call(30 * (p + 1), 0));
                break;
            case 64 when p is >= 3 and <= 9:
                if (p == 5) StartSequence(caractorController.EndarmNadim_call(0));
                // Step 3 passes 0, where the formula would give 10; step 4 then passes 20, and
                // step 9 reaches 70.
                StartSequence(effectController.BlackOut_Call(p == 3 ? 0 : 10 * (p - 2), 0));
                break;
            case 69 when p is >= 1 and <= 7:
                // Runs from 80 at step 1 to 200 at step 7.
                StartSequence(effectController.BlackOut_Call(60 + 20 * p, 0));
                break;
        }
    }

    /// <summary>The end of talk event <paramref name="e"/>: the story's next step.</summary>
    private void TalkIventEnd(int e)
    {
        // Numbers without a case, such as 8 to 11, do nothing here; the caller still clears the
        // flag, so the next tap closes the box.
        switch (e)
        {
            case < 3:
                StopAllSequences();
                RoomMove(Views.LivingRoom, false);
                break;
            case 3:
                StopAllSequences();
                mInigameController.Cooking_GameStart();
                break;
            case 4:
                StopAllSequences();
                Sleep(true);
                break;
            case 5:
                StopAllSequences();
                menuController.WordChoiceMode_Close();
                Sleep(true);
                break;
            case 6:
                StopAllSequences();
                ShootingStarFlag = false;
                break;
            case 7:
                choiceController.Choice_Call(5);
                Talk_calll(35);
                break;
            case 12 or 13:
                choiceController.Choice_Call(7);
                break;
            case 14:
                Close();
                choiceController.Choice_Call(6);
                menuController.SystemMassage_Call(4);
                menuController.SystemMassageCloseButton.Active = true;
                break;
            case 15:
                // The flag is emptied before CloseTalk, as in Close. Event 16 waits 3 seconds,
                // which leaves time for the scene change and the move to the bedroom started here.
                TalkIvent_Flag = DB.None;
                StartSequence(RoomMoveWait(Views.Bedroom, false, 1));
                StartSequence(effectController.ChengeScene(0));
                CloseTalk();
                StartSequence(TalkIvent_Call(16, 3));
                break;
            case 16:
                TalkIvent_Flag = DB.None;
                // Set before CloseTalk, which then also calls Charactor_Close; from here on
                // TalkIvent_Call_FromObj starts nothing.
                Nadim_sit_Flag = true;
                caractorController.CaractorActiveFlag = false;
                RoomObj_NadimSwitch(true);
                StartSequence(caractorController.Room2_Charactor_set(0));
                SE.CallOpneDoorSound();
                CloseTalk();
                StartSequence(SystemTalkIvent_Call(1, 0.5f));
                break;
            case 17: CloseThenNarration(2); break;
            case 18: CloseThenTalk(5); break;
            case 19: CloseThenNarration(7); break;
            case 20:
                Close();
                StartSequence(effectController.BussRoomEffect(0));
                break;
            case 21: CloseThenNarration(8); break;
            case 22:
                Close();
                // Days 1 to 5 lead to narrations 9, 34, 35, 36 and 37; on any other day the box
                // just closes.
                int? morning = userData.LifeDay switch { 1 => 9, 2 => 34, 3 => 35, 4 => 36, 5 => 37, _ => null };
                if (morning is { } narration) StartSequence(SystemTalkIvent_Call(narration, 0));
                break;
            case 23: CloseThenNarration(10); break;
            case 24:
                Close();
                menuController.WordChoiceMode_Call(1);
                menuController.SystemMassageCloseButton.Active = true;
                menuController.SystemMassage_Call(7);
                break;
            case 25: CloseThenNarration(12); break;
            case 26: CloseThenNarration(13); break;
            case 27:
                Close();
                RelationshipIvent_Call();
                break;
            case 28:
                Close();
                StartSequence(SystemTalkIvent_Call(15, 2));
                StartSequence(effectController.ChengeScene(0));
                StartSequence(RoomMoveWait(Views.FrontDoor, false, 1));
                break;
            case 29:
                Close();
                SE.CallOpneDoorSound();
                caractorController.Charactor_Close();
                caractorController.CaractorActiveFlag = false;
                StartSequence(SystemTalkIvent_Call(16, 0));
                break;
            case 30: CloseThenTalk(31); break;
            case 31: CloseThenNarration(17); break;
            // A chain: the end of 32 starts 33, and so on until 40 starts 41, which has its own
            // end below.
            case >= 32 and <= 40: CloseThenTalk(e + 1); break;
            case 41:
                Close();
                SE.CallPunchSound();
                StartSequence(SystemTalkIvent_Call(18, 0));
                break;
            case 42: CloseThenNarration(21); break;
            case 43: CloseThenNarration(22); break;
            case 44: CloseThenNarration(24); break;
            case 45: CloseThenNarration(25); break;
            case 46: CloseThenTalk(47); break;
            case 47: CloseThenTalk(48); break;
            case 48:
                Close();
                caractorController.VisitCaractor_Close();
                StartSequence(SystemTalkIvent_Call(26, 0));
                break;
            case 49: CloseThenNarration(27); break;
            case 50: CloseThenNarration(28); break;
            case 51:
                Close();
                menuController.SystemMassage_Call(7);
                menuController.SystemMassageCloseButton.Active = true;
                choiceController.Choice_Call(11);
                break;
            case 52:
                Close();
                IventSearch_Flag = false;
                break;
            case 53 or 54:
                Close();
                break;
            case 55: CloseThenEnding(0, 7); break;
            case 56 or 60 or 61 or 62: CloseThenTalk(55); break;
            // Event 58 leads to a word choice, while 55 darkens the screen step by step and leads
            // to ending 0.
            case 57: CloseThenTalk(userData.HideDoor_OpneFlag > 0 ? 58 : 55); break;
            case 58:
                Close();
                menuController.WordChoiceMode_Call(4);
                break;
            case 59:
                Close();
                menuController.WordChoiceMode_Call(5);
                break;
            case 63:
                Close();
                choiceController.Choice_Call(12);
                menuController.SystemMassageCloseButton.Active = true;
                menuController.SystemMassage_Call(191);
                break;
            case 64:
                Close();
                menuController.WordChoiceMode_Call(6);
                break;
            case 65: CloseThenNarration(32); break;
            case 66: CloseThenNarration(33); break;
            case 67 or 68:
                CloseThenEnding(0, 3);
                // Runs as soon as the ending's sequences are started, not after their 3 seconds.
                userData.ClearReset();
                break;
            case 69: CloseThenEnding(1, 3); break;
            case 70:
                Close();
                StartSequence(effectController.Ending1_End(0));
                break;
            case 71: CloseThenEnding(2, 4); break;
        }
    }

    /// <summary>The end action's "close": no event runs any more, so the tap's close shuts the box.</summary>
    private void Close()
    {
        // Must come before CloseTalk. With the flag still set, CloseTalk would call
        // TalkIvent_Move, which would find the same None entry and run the end action again,
        // without end.
        TalkIvent_Flag = DB.None;
        CloseTalk();
    }

    /// <summary>
    /// Chains straight into another talk event. Closing first means the box is shut and the flag
    /// empty before the next script loads.
    /// </summary>
    private void CloseThenTalk(int Number)
    {
        Close();
        StartSequence(TalkIvent_Call(Number, 0));
    }

    /// <summary>
    /// The same chaining for a narration event, which uses the same script, index and flag.
    /// </summary>
    private void CloseThenNarration(int Number)
    {
        Close();
        StartSequence(SystemTalkIvent_Call(Number, 0));
    }

    /// <summary>Everything fades to black, and ending screen <paramref name="ending"/> shows after <paramref name="wait"/> seconds.</summary>
    private void CloseThenEnding(int ending, float wait)
    {
        Close();
        StartSequence(effectController.BlackOut_End(0));
        // The same wait goes to both calls, so that the closing of the blackout and the ending
        // screen are timed together.
        StartSequence(effectController.BlackOut_Close(wait));
        StartSequence(effectController.End_Call(ending, wait));
    }
}
