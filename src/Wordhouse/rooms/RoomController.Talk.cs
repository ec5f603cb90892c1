using Wordhouse.Data;
using Wordhouse.Platform;

namespace Wordhouse.Rooms;

/// <summary>The host's lines in the talk box.</summary>
public partial class RoomController
{
    /// <summary>The host's name word, shown over every line but the visitor's.</summary>
    public const string HostName = "xlis";

    /// <summary>The visitor's name word.</summary>
    public const string VisitorName = "ymje";

    /// <summary>The visitor's speech box: 150 of 255.</summary>
    public static readonly Color VisitorBoxColor = new(0.5882353f, 0.5882353f, 0.5882353f, 1f);

    /// <summary>The talk lines that the visitor speaks.</summary>
    public static readonly HashSet<int> VisitorLines =
        [140, 141, 142, 143, 147, 148, 149, 150, 151, 152, 153, 156, 157, 160, 161, 162, 163, 164, 165, 167, 169, 170, 195, 196, 205, 206];

    /// <summary>Shows one talk line: the speaker, its three words typed in turn, its punctuation and the host's face.</summary>
    public void Talk_calll(int n)
    {
        Engine.Log.Write("Talk_call : " + n);
        CharactorCanvas.Active = true;
        if (!menuController.wordScene_Flag) nowTalk = n;
        ClearTalkWords();
        TalkArea.Active = true;
        TalkBox.Active = true;
        TalkuserName.Text = HostName;
        if (VisitorLines.Contains(n))
        {
            TalkuserName.Text = VisitorName;
            TalkBoxSprite.Color = VisitorBoxColor;
        }
        else
        {
            TalkBoxSprite.Color = Color.White;
            StartSequence(caractorController.CallFacePattern_RipSink(0));
        }
        SE.CallMessageSound();
        for (int i = 0; i < 3; i++) words[i].SetActivate(LineWord(i, n));
        StartSequence(CallTalkwords(0, n, 0));
        if (LineWord(1, n) != DB.None) StartSequence(CallTalkwords(1, n, 0.25f));
        if (LineWord(2, n) != DB.None) StartSequence(CallTalkwords(2, n, 0.5f));
        if (DB.TalkData_symbols[n].Length > 0)
        {
            Talk_symbols.Active = true;
            StartSequence(CallTalkwords(3, n, 0.6f));
        }
        else Talk_symbols.Active = false;
        WordColor_Call();
        if (userData.Talk_Flag[n] == 0)
        {
            userData.Talk_Flag[n] = 1;
            userData.Talk_Flag_SAVE();
        }
        caractorController.Call_FacePattern(DB.TalkData_FacePattern[n], 0);
        Item_Opne(n);
        userData.Word_SAVE();
        SE.CallTapSound();
    }

    /// <summary>Types one word of a line, or writes its punctuation, after the wait.</summary>
    public IEnumerable<Wait> CallTalkwords(int Number, int n, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        if (Number < 3) words[Number].WordSet(LineWord(Number, n), true);
        else Talk_symbols.Text = DB.TalkData_symbols[n];
    }

    /// <summary>Word <paramref name="index"/> (0 to 2) of talk line <paramref name="n"/>; none where the line is shorter.</summary>
    private int LineWord(int index, int n) => index switch
    {
        0 => DB.TalkData_word_0[n],
        1 => DB.TalkData_word_1[n],
        _ => DB.TalkData_word_2[n],
    };

    /// <summary>The tap on the talk box: the next line of a running event, or the box closes.</summary>
    public void CloseTalk()
    {
        Engine.Log.Write("TalkIvent_Flag : " + TalkIvent_Flag);
        nowTalk = DB.None;
        if (TalkIvent_Flag != DB.None)
        {
            TalkIvent_Move();
            return;
        }
        TalkBox.Active = false;
        TalkArea.Active = false;
        ObjctColorReset();
        ClearTalkWords();
        StartSequence(caractorController.CallFacepattern_idel(0));
        if (Nadim_sit_Flag) caractorController.Charactor_Close();
        foreach (var item in Items) item.Active = false;
    }

    /// <summary>Empties the three word widgets and the punctuation.</summary>
    private void ClearTalkWords()
    {
        foreach (var word in words) word.WordReset();
        Talk_symbols.Active = false;
        Talk_symbols.Text = "";
    }
}
