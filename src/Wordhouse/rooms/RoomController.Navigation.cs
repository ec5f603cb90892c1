using Wordhouse.Data;
using Wordhouse.Platform;

namespace Wordhouse.Rooms;

/// <summary>Changing rooms, the time of day, the shooting star and the host's two presences.</summary>
public partial class RoomController
{
    /// <summary>A shooting star shows after this count; 0.2 a fixed step makes 150 steps.</summary>
    private const float ShootingStarDue = 30f;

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
        if (nowRoom <= 8) BeforeRoom = nowRoom;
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
        if (Number == 45)
        {
            UpdateFlag = userData.NowTime > 11;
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
        if (Number == 28 && userData.HideDoor_OpneFlag == 0 && !Nadim_sit_Flag) Talk_calll(98);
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
        if (Number == 23) StartSequence(caractorController.PositionChenge("Living", 0));
        else if (Number == 24) StartSequence(caractorController.PositionChenge("Morning", 0));
        else ViewAction(Number);
    }

    /// <summary>Puts the room on record back on screen when the recall view closes.</summary>
    public void RoomMove_FromWordscene(int Number, bool AddTimeFlag)
    {
        ShowRoom(Number);
        caractorController.VisitCaractor_Close();
        ViewAction(Number);
        if (Number is 23 or 24) StartSequence(effectController.Flame_In(0, 1));
        StartSequence(caractorController.PositionChenge(Number switch { 23 => "Living", 24 => "Morning", _ => "Normal" }, 0));
        if (nowTalk is >= 141 and <= 171) caractorController.VisitCaractor_Opne();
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
            case 2:
                if (Nadim_sit_Flag) caractorController.Room2Charactor_idle();
                if (Nadim_sitTimeCount >= 5) caractorController.Room2Charactor_Sleep();
                break;
            case 3:
                if (!Nadim_sit_Flag) HideDoorIvent_Call();
                break;
            case 4:
                BGM.StopBGM();
                break;
            case 23:
                StartSequence(effectController.ChengeScene_LivingTalk(0));
                StartSequence(caractorController.PositionChenge("Living", 1.5f));
                return false;
            case 24:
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
        20 or 21 or 22 or 30 or 31 or 32 or 39 => 0,
        35 => 1,
        34 => 2,
        29 or 36 or 37 or 38 or 40 or 41 or 42 => 3,
        _ => null,
    };

    /// <summary>Shows what belongs to the time of day, or announces bed time.</summary>
    public void TimeChenge()
    {
        switch (userData.NowTime)
        {
            case <= 6:
                TimeChenge_obj("morning");
                break;
            case <= 12:
                TimeChenge_obj("evening");
                break;
            case <= 18:
                TimeChenge_obj("knight");
                break;
            default:
                StartSequence(SystemTalkIvent_Call(6, 0));
                SleepIventFlag = true;
                break;
        }
    }

    public void TimeChenge_obj(string time)
    {
        foreach (var obj in morning_obj) obj.Active = false;
        foreach (var obj in evening_obj) obj.Active = false;
        foreach (var obj in knight_obj) obj.Active = false;
        int index = time switch { "morning" => 0, "evening" => 1, "knight" => 2, _ => -1 };
        if (index >= 0)
        {
            foreach (var obj in index switch { 0 => morning_obj, 1 => evening_obj, _ => knight_obj }) obj.Active = true;
            ShowWindow(room0_window, room0_window_Sprite[index]);
            ShowWindow(room0_window_town, room0_window_town_Sprite[index]);
            ShowWindow(room8_window, room8_window_Sprite[index]);
            ShowWindow(room9_window, room8_window_Sprite[index]);
        }
        bool free = TalkIvent_Flag == 999 && !menuController.wordScene_Flag;
        switch (time)
        {
            case "morning" when free && userData.LifeDay == 3 && nowRoom == 3 && !IventSearch_Flag:
                mInigameController.SearchIvent_Call();
                break;
            case "evening" when free && userData.LifeDay == 2 && nowRoom == 1 && !IventRelationship_Flag:
                StartSequence(SystemTalkIvent_Call(11, 0));
                break;
            case "knight":
                Engine.Log.Write("life : " + userData.LifeDay);
                Engine.Log.Write("nowRoom : " + nowRoom);
                Engine.Log.Write("TalkIvent_Flag : " + TalkIvent_Flag);
                if (free && userData.LifeDay == 4 && nowRoom == 1 && !IventVisit_EndFlag && !IventVisit_Flag)
                {
                    Engine.Log.Write("call");
                    VisitIvent_Call();
                }
                break;
        }
        clock.Rotation = userData.NowTime * -40f - 100f;
    }

    private void ShowWindow(Image window, ArtRef picture) => window.ShowArtGroup(Engine.Art, picture.File, picture.Group!);

    /// <summary>The shooting-star counter: while it runs, a star shows after 150 fixed steps.</summary>
    public override void FixedStep()
    {
        if (!UpdateFlag) return;
        ShootingStarCount += 0.2f;
        if (ShootingStarCount < ShootingStarDue) return;
        UpdateFlag = false;
        ShootingStarCount = 0;
        if (!Nadim_sit_Flag) ShootingStarFlag = true;
        StartSequence(effectController.ShootingStarIn(0));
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
