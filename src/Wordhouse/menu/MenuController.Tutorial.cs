
namespace Wordhouse.Menu;

/// <summary>
/// The tutorial that teaches the notebook, in five steps, each with its pointer: open the notebook on the first word,
/// recall where it was met, come back, and close the menu. It is not saved.
/// </summary>
public partial class MenuController
{
    /// <summary>"When have they said this word before?"</summary>
    private const int TutorialRecallPrompt = 118;

    /// <summary>"They're asking me something in a language I don't know...": the menu was closed too early.</summary>
    private const int TutorialNotYet = 4;

    /// <summary>The word the tutorial recalls.</summary>
    private const int TutorialWord = 0;

    /// <summary>Begins the tutorial: the first pointer shows the menu's open control.</summary>
    public void Tutorial_0()
    {
        TutorialFlag = true;
        TutorialPointer[0].Active = true;
        TutorialScene = 0;
    }

    /// <summary>The open control, during the tutorial: the notebook opens on the first word, and the pointer moves to it.</summary>
    public void Tutorial_1()
    {
        if (!TutorialFlag) return;
        TutorialPointer[0].Active = false;
        TutorialPointer[1].Active = true;
        SystemMassage_Call(TutorialRecallPrompt);
        WordCheck(TutorialWord);
        TutorialScene = 1;
    }

    /// <summary>A recall opened: its prompt goes.</summary>
    public void Tutorial_2()
    {
        if (!TutorialFlag) return;
        TutorialPointer[1].Active = false;
        SystemMassage_Close();
        TutorialScene = 2;
    }

    /// <summary>The recall closed: the pointer shows the menu's close control and the narration goes on.</summary>
    public void Tutorial_3()
    {
        if (!TutorialFlag) return;
        TutorialPointer[2].Active = true;
        StartSequence(roomController.SystemTalkIvent_Call(3, 0));
        TutorialScene = 3;
    }

    /// <summary>The menu closes: before the recall came back the prompt says so and the tutorial waits; after it, the tutorial ends.</summary>
    public void Tutorial_4()
    {
        if (!TutorialFlag) return;
        if (TutorialScene != 3)
        {
            SystemMassage_Call(TutorialNotYet);
            return;
        }
        TutorialPointer[2].Active = false;
        StartSequence(roomController.SystemTalkIvent_Call(4, 0));
        TutorialFlag = false;
    }
}
