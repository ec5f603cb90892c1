using Wordhouse.Platform;

namespace Wordhouse.Rooms;

/// <summary>Changing rooms, and the host's two presences.</summary>
public partial class RoomController
{
    /// <summary>The host's line when the dial lock is tried while she walks about.</summary>
    private const int DialLockRefusal = 98;

    /// <summary>The lines of the visit, during which the visitor stands in the hall.</summary>
    private const int FirstVisitLine = 141;
    private const int LastVisitLine = 171;

    /// <summary>From this time unit on the night window may show a shooting star.</summary>
    private const int ShootingStarFrom = 12;

    /// <summary>Shows the seated host's set (true) or the walking host's set, and restarts the seated count.</summary>
    public void RoomObj_NadimSwitch(bool flag)
    {
        if (flag)
        {
            foreach (var obj in NadimFalseObjct) obj.Active = true;
            foreach (var obj in NadimTrueObjct) obj.Active = false;
        }
        else
        {
            foreach (var obj in NadimFalseObjct) obj.Active = false;
            foreach (var obj in NadimTrueObjct) obj.Active = true;
        }
        Nadim_sitTimeCount = 0;
    }

    /// <summary>The one way of changing the room: shows it, saves it, spends time and runs the room's own action.</summary>
    public void RoomMove(int Number, bool AddTimeFlag)
    {
        if (SleepIventFlag) return;
        ShowRoom(Number);
        if (nowRoom <= Views.Greenhouse) BeforeRoom = nowRoom;
        nowRoom = Number;
        userData.LastRoom = Number;
        userData.LastRoom_SAVE();
        if (AddTimeFlag)
        {
            if (Nadim_sit_Flag) Nadim_sitTimeCount++;
            else
            {
                userData.NowTime++;
                userData.Time_SAVE();
            }
            mInigameController.Cooking_Reset();
        }
        TimeChenge();
        if (Number == Views.NightWindow)
        {
            UpdateFlag = userData.NowTime >= ShootingStarFrom;
            if (UpdateFlag) ShootingStarCount = 0;
        }
        else
        {
            UpdateFlag = false;
            if (!RoomAction(Number)) return;
        }
        if (!Nadim_sit_Flag) StartSequence(caractorController.PositionChenge("Normal", 0));
    }

    /// <summary>A movement control that lets time pass.</summary>
    public void RoomMove_FromObj(int Number) => RoomMove(Number, true);

    /// <summary>A movement control that lets no time pass; the dial lock is only worked while the host sits.</summary>
    public void RoomMove_FromObj_false(int Number)
    {
        if (Number == Views.DialLock && userData.HideDoor_OpneFlag == 0 && !Nadim_sit_Flag) Talk_calll(DialLockRefusal);
        else RoomMove(Number, false);
    }

    public IEnumerable<Wait> RoomMoveWait(int Number, bool AddTimeFlag, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        RoomMove(Number, AddTimeFlag);
    }

    /// <summary>Shows a room for the notebook's recall view; the room on record, the time and the save stay.</summary>
    public void RoomMoveForWordScene(int Number, bool AddTimeFlag)
    {
        caractorController.Charactor_Opne();
        StartSequence(caractorController.PositionChenge("Normal", 0));
        ShowRoom(Number);
        if (Number == Views.LivingTalk) StartSequence(caractorController.PositionChenge("Living", 0));
        else if (Number == Views.MorningTalk) StartSequence(caractorController.PositionChenge("Morning", 0));
        else ViewAction(Number);
    }

    /// <summary>Puts the room on record back on screen when the recall view closes.</summary>
    public void RoomMove_FromWordscene(int Number, bool AddTimeFlag)
    {
        ShowRoom(Number);
        caractorController.VisitCaractor_Close();
        ViewAction(Number);
        if (Number is Views.LivingTalk or Views.MorningTalk) StartSequence(effectController.Flame_In(0, 1));
        StartSequence(caractorController.PositionChenge(Number switch { Views.LivingTalk => "Living", Views.MorningTalk => "Morning", _ => "Normal" }, 0));
        if (nowTalk is >= FirstVisitLine and <= LastVisitLine) caractorController.VisitCaractor_Opne();
        if (choiceController.Chekking_ChoiceNumber == 10) caractorController.VisitCaractor_Opne();
    }

    private void ShowRoom(int Number)
    {
        foreach (var room in RoomList) room.Active = false;
        effectController.FlameReset();
        RoomList[Number].Active = true;
    }

    /// <summary>The room's own action on an ordinary move; false when it ends the move (the two talk views).</summary>
    private bool RoomAction(int Number)
    {
        switch (Number)
        {
            case Views.LivingRoom:
                if (Nadim_sit_Flag) caractorController.Room2Charactor_idle();
                if (Nadim_sitTimeCount >= 5) caractorController.Room2Charactor_Sleep();
                break;
            case Views.Study:
                if (!Nadim_sit_Flag) HideDoorIvent_Call();
                break;
            case Views.Storeroom:
                BGM.StopBGM();
                break;
            case Views.LivingTalk:
                StartSequence(effectController.ChengeScene_LivingTalk(0));
                StartSequence(caractorController.PositionChenge("Living", 1.5f));
                return false;
            case Views.MorningTalk:
                StartSequence(effectController.ChengeScene_MorningTalk(0));
                StartSequence(caractorController.PositionChenge("Morning", 0));
                return false;
            default:
                ViewAction(Number);
                break;
        }
        return true;
    }

    /// <summary>What a close-up does on every way in: the room beneath it and the readable or puzzle it opens.</summary>
    private void ViewAction(int Number)
    {
        if (BaseRoom(Number) is { } baseRoom) RoomList[baseRoom].Active = true;
        var games = mInigameController;
        Action? open = Number switch
        {
            22 => games.Calendar_Opne,
            25 => games.Tarot_Opne,
            26 => games.DethBook_Opne,
            27 => games.CareBook_Opne,
            28 => games.Password_Opne,
            29 => games.formalinRavel_Opne,
            36 => games.Room3_memo_0_Opne,
            37 => games.Room3_memo_1_Opne,
            38 => games.Room3_memo_2_Opne,
            39 => games.BookInNote_Opne,
            40 => games.RedArcemyBook_Opne,
            41 => games.BlueArcemyBook_Opne,
            42 => games.GreenArcemyBook_Opne,
            _ => null,
        };
        open?.Invoke();
    }

    /// <summary>The room shown beneath a close-up, if any.</summary>
    public static int? BaseRoom(int view) => view switch
    {
        20 or 21 or 22 or 30 or 31 or 32 or 39 => Views.Bedroom,
        35 => Views.Hall,
        34 => Views.LivingRoom,
        29 or 36 or 37 or 38 or 40 or 41 or 42 => Views.Study,
        _ => null,
    };
}
