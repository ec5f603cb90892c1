using System.Numerics;
using Wordhouse.Data;
using Wordhouse.Platform;
using Wordhouse.State;

namespace Wordhouse.Title;

/// <summary>
/// The title scene: fades in the title, opens the title menu, asks before a new story replaces one in progress
/// or before all data is deleted, switches the interface language, shows the version, and fades to black
/// before the game scene loads.
/// </summary>
public class AwakeController : Component
{
    public DB DB = null!;
    public UserData userData = null!;

    public Image Title = null!;
    public Label StartButton = null!;
    public Node NewGamePopUp = null!;
    public Label NewGamePopUp_Text = null!;
    public Node MenuPanel = null!;
    public Node[] MenuContents = [];
    public Image BlackOutPanel = null!;
    public Dropdown LanguageDropDown = null!;
    public Label versionText = null!;
    public Node DataResetPanel = null!;
    public Label DataResetPanel_Text = null!;
    public Node SettingsPopUp = null!;

    /// <summary>Target local positions of the menu entries when the menu opens.</summary>
    public static readonly Vector3[] MenuPositions =
    [
        new(0, 40, 0),
        new(0, 0, 0),
        new(0, -40, 0),
        new(0, -90, 0),
        new(0, -115, 0),
    ];

    public override void Create()
    {
        DB = Peer<DB>()!;
        userData = Peer<UserData>()!;
    }

    public override void Start()
    {
        versionText.Text = "version : " + Engine.Version;
    }

    public void AwakeSetup()
    {
        titleOpne();
        LanguageDropDown.Value = userData.Language;
    }

    public void titleOpne()
    {
        StartSequence(title(0));
        if (userData.FirstGameFlag == 0) MenuContents[1].Active = false;
    }

    /// <summary>The title and its prompt fade in together, a step each frame.</summary>
    public IEnumerable<Wait> title(float waitTime)
    {
        var image = Title;
        var label = StartButton;
        yield return Wait.Seconds(waitTime);
        float alpha = 0;
        yield return Wait.Seconds(waitTime);
        // The fade starts once the title's pictures are made, so that none of them pops in while it runs.
        while (!Engine.PrepareArt(image)) yield return Wait.Frame;
        while (true)
        {
            image.Color = new Color(1, 1, 1, alpha);
            label.Color = new Color(75 / 255f, 75 / 255f, 75 / 255f, alpha);
            alpha += 0.01f;
            if (alpha < 1)
            {
                yield return Wait.Seconds(waitTime);
                continue;
            }
            yield return Wait.Frame;
            yield break;
        }
    }

    public void MenuOpne()
    {
        Title.Active = false;
        StartButton.Active = false;
        StartSequence(menuPanel(0));
    }

    public IEnumerable<Wait> menuPanel(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        MenuPanel.Active = true;
        for (int i = 0; i < MenuContents.Length; i++) Engine.Tweens.Move(MenuContents[i], MenuPositions[i]);
    }

    public void NewGame_Check()
    {
        if (userData.FirstGameFlag == 0)
        {
            GameStart_new();
            return;
        }
        NewGamePopUp.Active = true;
        NewGamePopUp_Text.Text = DB.SystemMassage[8];
    }

    public void GameStart_new()
    {
        userData.FirstGameFlag = 0;
        userData.Time_SAVE();
        StartSequence(MainLoad());
    }

    public void GameStart_continue() => StartSequence(MainLoad());

    public void LanguageSet()
    {
        int language = LanguageDropDown.Value;
        DB.Langugage_call(language);
        userData.Language = language;
        userData.Language_SAVE();
    }

    public void DataResetOpne()
    {
        DataResetPanel.Active = true;
        DataResetPanel_Text.Text = DB.SystemMassage[14];
    }

    public void DataResetClose() => DataResetPanel.Active = false;

    public void SettingsOpne() => SettingsPopUp.Active = true;
    public void SettingsClose() => SettingsPopUp.Active = false;

    public void DataReset()
    {
        Engine.Save.DeleteFile();
        Engine.Scenes.Load(SceneNames.Title);
    }

    /// <summary>Closes a pop-up without choosing (its cancel control).</summary>
    public void NewGamePopUp_Close() => NewGamePopUp.Active = false;

    /// <summary>The fade to black, then the game scene.</summary>
    public IEnumerable<Wait> MainLoad()
    {
        BlackOutPanel.Active = true;
        yield return Wait.Frame;
        NewGamePopUp.Active = false;
        MenuPanel.Active = false;
        yield return Wait.Seconds(1);
        var image = BlackOutPanel;
        float alpha = 0;
        yield return Wait.Frame;
        while (true)
        {
            image.Color = new Color(0, 0, 0, alpha);
            alpha += 0.01f;
            if (alpha < 1)
            {
                yield return Wait.Frame;
                continue;
            }
            Engine.Scenes.Load(SceneNames.Game);
            yield break;
        }
    }

    /// <summary>Esc closes the topmost pop-up; Enter or Space at the title opens the menu.</summary>
    public override bool OnKey(Key key)
    {
        if (key == Key.Escape)
        {
            if (DataResetPanel.Active) { DataResetClose(); return true; }
            if (SettingsPopUp.Active) { SettingsClose(); return true; }
            if (NewGamePopUp.Active) { NewGamePopUp_Close(); return true; }
            return false;
        }
        if ((key == Key.Enter || key == Key.Space) && StartButton.ActiveInHierarchy && !MenuPanel.Active)
        {
            MenuOpne();
            return true;
        }
        return false;
    }
}
