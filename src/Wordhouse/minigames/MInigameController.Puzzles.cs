using System.Numerics;
using Wordhouse.Notes;
using Wordhouse.Platform;
using Wordhouse.Rooms;

namespace Wordhouse.Minigames;

/// <summary>The house's secrets: the dial lock, the shelf over the hidden stairs, the hidden switch, the front door's panel and the search.</summary>
public partial class MInigameController
{
    /// <summary>The storeroom's sliding shelf that hides the stairs.</summary>
    public Node Room4_shelf = null!;

    /// <summary>Where the shelf sits, closed and open (the stairs show behind it when open).</summary>
    public static readonly Vector3 ShelfClosed = new(150.5f, 0, 0);
    public static readonly Vector3 ShelfOpen = new(230.5f, 0, 0);

    /// <summary>How far the shelf moves each frame of its slide.</summary>
    public const float ShelfStep = 0.2f;

    /// <summary>The letters shown by the lock's five dials.</summary>
    public Label[] Password_roles = [];

    /// <summary>The dials' drums, which roll each new letter into place.</summary>
    public DialDrum[] Password_drums = [];

    /// <summary>The words written on the memo beside the lock.</summary>
    public Words[] Password_memo = [];

    /// <summary>The word engraved over the dials.</summary>
    public Words Password_title = null!;

    /// <summary>The value of each dial, 0 ("a") to 25 ("z").</summary>
    public int[] NowSetPassWord = new int[5];

    /// <summary>The dial values that open the lock: the letters of the heading, gteqj.</summary>
    public static readonly int[] PasswordSolution = [6, 19, 4, 16, 9];

    public const int LastDialValue = 25;

    /// <summary>The heading over the dials and the memo's words.</summary>
    public const int PasswordTitleWord = 1;
    public static readonly int[] PasswordMemoWords = [40, 62, 59];

    /// <summary>The narration of the stairs found, and how long the input guard holds before it.</summary>
    public const int StairsNarration = 30;
    public const float StairsGuardSeconds = 4;

    /// <summary>The cover over the hidden switch, drawn by its fill.</summary>
    public Image HideSwitchCover = null!;

    /// <summary>The host's "No, no!!" when the switch is tried too early.</summary>
    public const int HideSwitchRefusal = 98;

    /// <summary>The share of the cover that each frame of its opening takes away.</summary>
    public const float CoverStep = 0.05f;

    /// <summary>The front door's sliding panel, closed and slid open a little.</summary>
    public Node Room33_Door = null!;
    public static readonly Vector3 Room33DoorClosed = new(80, 0, 0);
    public static readonly Vector3 Room33DoorOpen = new(100, 0, 0);

    /// <summary>The ring in its dish on the desk, and the three places where it turns up during the search.</summary>
    public Node SearchIventObj = null!;
    public Node[] SearchIventTargetObj = [];

    /// <summary>The ring, room object 57, and the talk events of the search begun and the ring found.</summary>
    public const int RingObject = 57;
    public const int SearchBegins = 50;
    public const int RingFound = 54;

    /// <summary>Entering the lock: the dials reset, or set to the solution once the host has seen the stairs found.</summary>
    public void Password_Opne()
    {
        NowSetPassWord = new int[5];
        foreach (var role in Password_roles) role.Text = chenge_IntToabc(0);
        Password_title.SetActivate(PasswordTitleWord);
        Password_title.WordSet(PasswordTitleWord, false);
        for (int k = 0; k < Password_memo.Length; k++)
        {
            Password_memo[k].SetActivate(PasswordMemoWords[k]);
            Password_memo[k].WordSet(PasswordMemoWords[k], false);
        }
        if (userData.HideDoor_OpneFlag != 2) return;
        NowSetPassWord = [.. PasswordSolution];
        for (int k = 0; k < Password_roles.Length; k++) Password_roles[k].Text = chenge_IntToabc(NowSetPassWord[k]);
    }

    /// <summary>
    /// A tap on the study's iron door: while the host sits, nothing in the house is named and the lock is the player's
    /// to work; while she walks about, the door is named like any thing, and its close-up is offered (and refused).
    /// In the tutorial and the ending the door, like every thing, does nothing.
    /// </summary>
    public void DialLockDoorTap()
    {
        var room = roomController;
        if (room.Nadim_sit_Flag && !room.TutorialFlag && !room.IventEnding_Flag) room.RoomMove_FromObj_false(Views.DialLock);
        else room.RoomObjectChoice(DialLockDoorObject);
    }

    /// <summary>The study's small iron door that holds the lock.</summary>
    public const int DialLockDoorObject = 66;

    /// <summary>The dial's upper control: one letter back, never before "a".</summary>
    public void Password_moveTop(int Number) => TurnDial(Number, Math.Max(0, NowSetPassWord[Number] - 1), -1);

    /// <summary>The dial's lower control: one letter on, never past "z".</summary>
    public void Password_moveUnder(int Number) =>
        TurnDial(Number, NowSetPassWord[Number] >= LastDialValue - 1 ? LastDialValue : NowSetPassWord[Number] + 1, 1);

    private void TurnDial(int Number, int value, int direction)
    {
        string before = Password_roles[Number].Text;
        NowSetPassWord[Number] = value;
        Password_roles[Number].Text = chenge_IntToabc(value);
        if (Password_roles[Number].Text != before) Password_drums[Number].Roll(Engine.Tweens, before, direction);
    }

    /// <summary>The letter of a dial value: 0 is "a", 25 is "z"; anything else reads "a".</summary>
    public string chenge_IntToabc(int Number) => Number is >= 1 and <= LastDialValue ? ((char)('a' + Number)).ToString() : "a";

    /// <summary>The lock's open control: the right letters lead back to the study and open the shelf; any others do nothing.</summary>
    public void Password_go()
    {
        if (!NowSetPassWord.SequenceEqual(PasswordSolution)) return;
        roomController.RoomMove(Views.Study, false);
        HideStairs_Opne();
    }

    /// <summary>Slides the shelf aside; the first time, the find is saved and told after the guard's hold.</summary>
    public void HideStairs_Opne()
    {
        StartSequence(Room4_shelf_Out(0));
        if (userData.HideDoor_OpneFlag != 0) return;
        userData.HideDoor_OpneFlag = 1;
        StartSequence(Guard_Call(true, 0));
        StartSequence(Guard_Call(false, StairsGuardSeconds));
        userData.HideDoor_OpneFlag_SAVE();
        StartSequence(roomController.SystemTalkIvent_Call(StairsNarration, StairsGuardSeconds));
    }

    /// <summary>The shelf's slide, a step a frame from its closed place until it has passed the open one.</summary>
    public IEnumerable<Wait> Room4_shelf_Out(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        SE.CallSlideDoorSoundSound();
        float x = ShelfClosed.X;
        float i = Room4_shelf.LocalPosition.X;
        while (i < ShelfOpen.X)
        {
            yield return Wait.Frame;
            x += ShelfStep;
            Room4_shelf.LocalPosition = new Vector3(x, 0, 0);
            i += ShelfStep;
        }
    }

    /// <summary>Puts the shelf open (true) or closed at once.</summary>
    public void Room4_shelf_Set(bool Flag)
    {
        Engine.Log.Write("call : " + (Flag ? "True" : "False"));
        Room4_shelf.LocalPosition = Flag ? ShelfOpen : ShelfClosed;
    }

    /// <summary>A tap on the switch's cover: the host stops the player until the stairs are found, unless she sits.</summary>
    public void Hideswitch()
    {
        if (userData.HideDoor_OpneFlag == 0 && !roomController.Nadim_sit_Flag)
        {
            roomController.Talk_calll(HideSwitchRefusal);
            return;
        }
        StartSequence(Hideswitch_Opne(0));
    }

    /// <summary>The cover draws back a twentieth a frame, then is gone.</summary>
    public IEnumerable<Wait> Hideswitch_Opne(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        SE.CallCardSound();
        float c = 0;
        yield return Wait.Frame;
        while (true)
        {
            HideSwitchCover.FillAmount -= CoverStep;
            c += CoverStep;
            if (c >= 1) break;
            yield return Wait.Frame;
        }
        yield return Wait.Seconds(0.1f);
        HideSwitchCover.Active = false;
    }

    /// <summary>Puts the front door's panel at its closed place.</summary>
    public void Room33_Call() => Room33_Door.LocalPosition = Room33DoorClosed;

    /// <summary>The panel slides open a little, to see who is outside.</summary>
    public void Room33_Door_Opne()
    {
        Room33_Door.LocalPosition = Room33DoorClosed;
        Engine.Tweens.Move(Room33_Door, Room33DoorOpen);
    }

    /// <summary>The host's ring goes missing: it lies in one of three places, and the host begins to search.</summary>
    public void SearchIvent_Call()
    {
        foreach (var place in SearchIventTargetObj) place.Active = false;
        SearchIventTargetObj[Engine.Random.Range(0, SearchIventTargetObj.Length)].Active = true;
        roomController.IventSearch_Flag = true;
        SearchIventObj.Active = false;
        StartSequence(roomController.TalkIvent_Call(SearchBegins, 0));
    }

    /// <summary>A tap on the ring where it turned up: found, while the host searches; otherwise it is named as a thing.</summary>
    public void SarchIvent_Get()
    {
        if (roomController.IventSearch_Flag) StartSequence(roomController.TalkIvent_Call(RingFound, 0));
        else roomController.RoomObjectChoice(RingObject);
    }

    /// <summary>The search over: the ring back in its dish.</summary>
    public void SarchIvent_Close()
    {
        foreach (var place in SearchIventTargetObj) place.Active = false;
        roomController.IventSearch_Flag = false;
        SearchIventObj.Active = true;
    }
}
