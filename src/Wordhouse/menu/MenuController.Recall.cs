using Wordhouse.Data;
using Wordhouse.Notes;

namespace Wordhouse.Menu;

/// <summary>
/// The recall view: every inspected object and every heard line that holds a word, replayed one place at a time,
/// objects first, while the menu waits aside; the music and the game's state are left as they were.
/// </summary>
public partial class MenuController
{
    /// <summary>"Recalling…"</summary>
    private const int RecallTitle = 9;

    /// <summary>The word was not taught, but seems to have been seen somewhere.</summary>
    private const int NothingToRecall = 2;

    /// <summary>The word widget of the recall view, which shows the recalled word with its note.</summary>
    public Notes.Words RecalledWord = null!;

    /// <summary>A tap on an entry's word: picks it for a word question, or recalls where it was met.</summary>
    public void WordScene_Opne(int WordNumber)
    {
        if (WordChoiceNow_Flag)
        {
            WordChoiceMode_Choice(WordNumber);
            return;
        }
        Tutorial_2();
        Chekking_wordScene_total = WordScene_Search(WordNumber);
        if (Chekking_wordScene_total == 0)
        {
            PopUp_Opne(NothingToRecall);
            return;
        }
        if (choiceController.Chekking_ChoiceNumber != DB.None) choiceController.ChoiceClose_WordScene();
        LeftUIButtonGuard.Active = false;
        caractorController.EndEffectReset();
        MenuPanel.SlideOut();
        Chekking_wordScene = 0;
        wordScene_Flag = true;
        Chekking_wordNumber = WordNumber;
        WordScence_Textbox.Art = WordColorSprite[userData.Word_Color[WordNumber]];
        WordScence_Text.Text = DB.word[WordNumber];
        dot_Opne(Chekking_wordScene_total);
        RemenberTitleText.Text = DB.SystemMassage[RecallTitle];
        WordScene_move(0);
        GuardPanel.Active = true;
        CloseUIButton.Active = true;
        WordScence_Dots.Active = true;
        OpneMenuButton.Active = false;
        CloseWordSceneButton.Active = true;
        BackRoomMoveIcon.Active = false;
        mInigameController.DreamWordPanel.Active = false;
        WordChiceMode_Scene.Active = false;
        RemenberWordPanel.Active = true;
        RecalledWord.WordSet(WordNumber, false);
    }

    /// <summary>Counts the places where a word was met: the inspected objects and the heard lines that hold it.</summary>
    public int WordScene_Search(int WordNumber)
    {
        Chekking_wordScene_ObjCount = RecalledObjects(WordNumber).Count();
        Chekking_wordScene_TalkCount = RecalledLines(WordNumber).Count();
        return Chekking_wordScene_ObjCount + Chekking_wordScene_TalkCount;
    }

    private IEnumerable<int> RecalledObjects(int word) => WordPlaces.Objects(DB, userData, word);

    private IEnumerable<int> RecalledLines(int word) => WordPlaces.Lines(DB, userData, word);

    /// <summary>Shows the first <paramref name="count"/> page dots.</summary>
    public void dot_Opne(int count)
    {
        for (int i = 0; i < Scence_Dot.Length; i++) Scence_Dot[i].Active = i < count;
    }

    /// <summary>Steps through the places, wrapping round at both ends, and replays the one reached.</summary>
    public void WordScene_move(int move)
    {
        StartSequence(caractorController.Room2_Charactor_close(0));
        int index = Chekking_wordScene + move;
        if (index >= Chekking_wordScene_total) index = 0;
        if (index < 0) index = Chekking_wordScene_total - 1;
        Chekking_wordScene = index;
        if (index < Chekking_wordScene_ObjCount)
        {
            roomController.WordScene_Opne(RecalledObjects(Chekking_wordNumber).ElementAt(index));
            RemenberTalkIcon.Active = false;
        }
        else
        {
            wordScene_Panel.Active = true;
            roomController.TalkScene_Opne(RecalledLines(Chekking_wordNumber).ElementAt(index - Chekking_wordScene_ObjCount));
            RemenberTalkIcon.Active = true;
        }
        foreach (var dot in Scence_Dot) dot.Art = Scene_Nodot;
        Scence_Dot[index].Art = Scene_Ondot;
    }

    /// <summary>Leaves the recall view: the notebook comes back over the room, the host and the talk box as they were.</summary>
    public void WordScene_Close()
    {
        Tutorial_3();
        LeftUIButtonGuard.Active = true;
        MenuPanel.SlideIn();
        roomController.ObjctColorReset();
        if (caractorController.CaractorActiveFlag) caractorController.Charactor_Opne();
        else caractorController.Charactor_Close();
        if (roomController.nowTalk == DB.None) roomController.CloseTalk();
        else roomController.Talk_calll(roomController.nowTalk);
        wordScene_Flag = false;
        Chekking_wordNumber = DB.None;
        Chekking_wordScene = DB.None;
        Chekking_wordScene_total = DB.None;
        roomController.RoomMove_FromWordscene(roomController.nowRoom, false);
        wordScene_Panel.Active = false;
        CloseUIButton.Active = false;
        WordScence_Dots.Active = false;
        OpneMenuButton.Active = true;
        CloseWordSceneButton.Active = false;
        BackRoomMoveIcon.Active = true;
        if (WordChoiceMode_Flag) WordChiceMode_Scene.Active = true;
        if (roomController.DreemIventFlag)
        {
            mInigameController.DreamWordPanel.Active = true;
            caractorController.Charactor_Close();
        }
        RemenberWordPanel.Active = false;
        if (roomController.Nadim_sit_Flag) StartSequence(caractorController.Room2_Charactor_set(0));
        if (choiceController.Chekking_ChoiceNumber != DB.None) choiceController.ChoiceOpne_WordScene();
        if (roomController.IventEnding_EndarmKorinFlag) StartSequence(caractorController.EndarmKorin_opne(0));
        if (roomController.IventEnding_EndarmNadimFlag) StartSequence(caractorController.EndarmNadim_opne(0));
    }
}
