using Wordhouse.Data;
using Wordhouse.Platform;

namespace Wordhouse.Rooms;

/// <summary>Tapping a thing of the house: its name in the host's words, the thing lit and the room dimmed.</summary>
public partial class RoomController
{
    /// <summary>The room around an inspected object: 50 of 255.</summary>
    public static readonly Color DimmedColor = new(0.19607843f, 0.19607843f, 0.19607843f, 1f);

    /// <summary>The seated host, the one thing that can be inspected while the host sits.</summary>
    public const int SeatedHostObject = 87;

    /// <summary>The wood stove, whose second look draws a comment.</summary>
    public const int StoveObject = 18;

    /// <summary>A tap on a room object: the host names it, and it counts as seen.</summary>
    public void RoomObjectChoice(int ObjectNumber)
    {
        ClearTalkWords();
        if ((Nadim_sit_Flag && ObjectNumber != SeatedHostObject) || IventEnding_Flag || TutorialFlag) return;
        caractorController.Charactor_Opne();
        ObjctColorChenge(ObjectNumber);
        ShowObjectWords(ObjectNumber);
        TalkuserName.Text = HostName;
        TalkBoxSprite.Color = Color.White;
        StartReveals(ObjectNumber);
        WordColor_Call();
        if (userData.RoomObj_Flag[ObjectNumber] == 0) userData.RoomObj_Flag[ObjectNumber] = 1;
        userData.Word_SAVE();
        userData.RoomObj_SAVE();
        SE.CallTapSound();
        caractorController.Call_FacePattern(DB.RoomObjData_face[ObjectNumber], 0);
        if (ObjectNumber == StoveObject) mInigameController.FuelIvent_call();
    }

    /// <summary>The inspection as the notebook replays it: no refusal, nothing saved.</summary>
    public void RoomObjectChoiceFromWordCheck(int ObjectNumber)
    {
        ClearTalkWords();
        caractorController.Charactor_Opne();
        StartSequence(caractorController.PositionChenge("Normal", 0));
        ObjctColorChenge(ObjectNumber);
        ShowObjectWords(ObjectNumber);
        StartReveals(ObjectNumber);
        if (userData.RoomObj_Flag[ObjectNumber] == 0) userData.RoomObj_Flag[ObjectNumber] = 1;
        WordColor_Call();
        SE.CallTapSound();
        caractorController.Call_FacePattern(DB.RoomObjData_face[ObjectNumber], 0);
    }

    /// <summary>The notebook replays an inspection in the object's own room.</summary>
    public void WordScene_Opne(int ObjectNumber)
    {
        caractorController.VisitCaractor_Close();
        RoomObjectChoiceFromWordCheck(ObjectNumber);
        RoomMoveForWordScene(DB.RoomObjData_room[ObjectNumber], false);
        menuController.RemenberTitleText.Text = "";
        TalkuserName.Text = HostName;
        TalkBoxSprite.Color = Color.White;
        Item_Opne(0);
    }

    private void ShowObjectWords(int ObjectNumber)
    {
        TalkArea.Active = true;
        TalkBox.Active = true;
        for (int i = 0; i < 3; i++) words[i].SetActivate(ObjectWord(i, ObjectNumber));
    }

    /// <summary>Word <paramref name="index"/> (0 to 2) of an object's name; none where the name is shorter.</summary>
    private int ObjectWord(int index, int ObjectNumber) => index switch
    {
        0 => DB.RoomObjData_word_0[ObjectNumber],
        1 => DB.RoomObjData_word_1[ObjectNumber],
        _ => DB.RoomObjData_word_2[ObjectNumber],
    };

    /// <summary>The words at 0, 0.25 and 0.5 s and the punctuation at 0.6 s; a missing second word does not stop the third.</summary>
    private void StartReveals(int ObjectNumber)
    {
        StartSequence(Callwords(0, ObjectNumber, 0));
        if (ObjectWord(1, ObjectNumber) != DB.None) StartSequence(Callwords(1, ObjectNumber, 0.25f));
        if (ObjectWord(2, ObjectNumber) != DB.None) StartSequence(Callwords(2, ObjectNumber, 0.5f));
        if (DB.RoomObjData_symbols[ObjectNumber].Length > 0)
        {
            Talk_symbols.Active = true;
            StartSequence(Callwords(3, ObjectNumber, 0.6f));
        }
        else Talk_symbols.Active = false;
    }

    /// <summary>One step of an object's reveal, with the host's mouth and a message sound.</summary>
    public IEnumerable<Wait> Callwords(int Number, int ObjectNumber, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        if (Number < 3) words[Number].WordSet(ObjectWord(Number, ObjectNumber), true);
        else Talk_symbols.Text = DB.RoomObjData_symbols[ObjectNumber];
        StartSequence(caractorController.CallFacePattern_RipSink(0));
        SE.CallMessageSound();
    }

    /// <summary>Colours each shown word's bar with the player's colour tag for it.</summary>
    public void WordColor_Call()
    {
        for (int i = 0; i < 3; i++)
        {
            int id = words[i].wordNumber;
            if (id != DB.None) TalkWordColorBar[i].Color = DB.colorParet[userData.Word_Color[id]];
        }
    }

    /// <summary>Dims the whole room and lights the one object.</summary>
    public void ObjctColorChenge(int ObjectNumber)
    {
        foreach (var image in ObjList.Concat(BackGroundObjList).Concat(ZoomObjList)) image.Color = DimmedColor;
        ObjList[ObjectNumber].Color = Color.White;
    }

    public void ObjctColorReset()
    {
        foreach (var image in ObjList.Concat(BackGroundObjList).Concat(ZoomObjList)) image.Color = Color.White;
    }

    private static readonly int[] NoWords = [];

    /// <summary>Shows the close-up of the thing a line speaks of, with the words written on it.</summary>
    public void Item_Opne(int TalkNumber)
    {
        foreach (var item in Items) item.Active = false;
        var (index, written) = TalkNumber switch
        {
            2 or 40 => (5, NoWords),
            3 or 41 => (4, NoWords),
            4 or 42 => (3, NoWords),
            79 or 80 or 81 => (0, [114, 89, 70]),
            >= 107 and <= 114 => (1, [0, 59, 1, 0, 1, 99]),
            225 or 226 or 227 => (2, [71, 69, 87, 38, 31]),
            _ => (-1, NoWords),
        };
        if (index < 0) return;
        Items[index].Active = true;
        // The fourteen item words are numbered across the three items that carry words.
        int first = index switch { 0 => 0, 1 => 3, _ => 9 };
        for (int i = 0; i < written.Length; i++) ItemWords[first + i].WordSet(written[i], false);
    }
}
