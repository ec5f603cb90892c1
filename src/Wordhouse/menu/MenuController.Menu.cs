using Wordhouse.Platform;

namespace Wordhouse.Menu;

/// <summary>The menu and its pages, the hiding of the interface during a recall, the Esc key and the recall's arrow keys.</summary>
public partial class MenuController
{
    /// <summary>Refills the notebook and slides the menu in behind its guard.</summary>
    public void Menu_Opne()
    {
        WordSet();
        LeftUIButtonGuard.Active = true;
        MenuPanel.SlideIn();
        WordScence_Dots.Active = false;
        GuardPanel.Active = true;
    }

    /// <summary>
    /// Slides the menu out: the tutorial's last step, the host as she was, the notes stored and saved, and the talk box's
    /// words refilled so that a note edited in the notebook shows at once.
    /// </summary>
    public void Menu_Close()
    {
        Tutorial_4();
        LeftUIButtonGuard.Active = false;
        if (caractorController.CaractorActiveFlag) caractorController.Charactor_Opne();
        else caractorController.Charactor_Close();
        Word_Rubi_Save();
        userData.Word_SAVE();
        GuardPanel.Active = false;
        WordChoiceNow_Flag = false;
        MenuPanel.SlideOut();
        for (int i = 0; i < 3; i++)
        {
            var word = roomController.words[i];
            word.WordSet(word.wordNumber, false);
        }
        if (roomController.Nadim_sit_Flag) StartSequence(caractorController.Room2_Charactor_set(0));
    }

    /// <summary>Shows page <paramref name="number"/> of the menu: every page slides out, then that one in.</summary>
    public void SwichPanel(int number)
    {
        foreach (var page in MenuPanels) page.SlideOut();
        MenuPanels[number].SlideIn();
    }

    /// <summary>Hides the interface during a recall, so that the room shows whole; a tap anywhere brings it back.</summary>
    public void UI_Close()
    {
        WordScence_Dots.Active = false;
        LeftUIButton.Active = false;
        CloseUIPanel.Active = true;
        roomController.TalkBox.Active = false;
        caractorController.Charactor_Close();
        RemenberWordPanel.Active = false;
    }

    public void UI_Opne()
    {
        WordScence_Dots.Active = true;
        LeftUIButton.Active = true;
        CloseUIPanel.Active = false;
        roomController.TalkBox.Active = true;
        if (caractorController.CaractorActiveFlag) caractorController.Charactor_Opne();
        else caractorController.Charactor_Close();
        RemenberWordPanel.Active = true;
    }

    /// <summary>The menu is on screen (its guard covers the left-edge controls exactly while it is).</summary>
    public bool MenuShown => LeftUIButtonGuard.Active;

    /// <summary>
    /// Esc closes what lies on top (the attention message, a pop-up, the hidden interface, the recall view, the menu), else does what a tap
    /// on the menu's open control would do, where a tap could reach it.
    /// </summary>
    public override bool OnKey(Key key)
    {
        if (wordScene_Flag && key is Key.Left or Key.Right)
        {
            WordScene_move(key == Key.Right ? 1 : -1);
            return true;
        }
        if (key != Key.Escape) return false;
        if (AtentionMassage.Active) AtentionMassage_Close();
        else if (TitleBackPopUp.Active) TitleBackPopUp_Close();
        else if (PopUpPanel.Active) PopUp_Close();
        else if (CloseUIPanel.Active) UI_Opne();
        else if (wordScene_Flag) WordScene_Close();
        else if (MenuShown) Menu_Close();
        else if (Engine.Input.Reaches(OpneMenuButton)) OpneMenuButton.OnTap?.Invoke();
        else return false;
        return true;
    }
}
