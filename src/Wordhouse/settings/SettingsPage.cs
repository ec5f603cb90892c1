using Wordhouse.Audio;
using Wordhouse.Data;
using Wordhouse.Platform;
using Wordhouse.State;

namespace Wordhouse.Settings;

/// <summary>
/// The settings page, in the menu and on the title: mutes beside the volume sliders, window or fullscreen, the
/// reading text's size and the interface language. Every change applies at once; the language is kept in the save
/// as the title keeps it, the rest in the preferences. The buttons show what holds now, whoever changed it.
/// </summary>
public sealed class SettingsPage : Component
{
    public Choice BGMMute = null!;
    public Choice SEMute = null!;
    public Choice Windowed = null!;
    public Choice Fullscreen = null!;
    public Choice[] TextSizes = [];
    public Label LanguageName = null!;

    private Setting setting = null!;
    private DB db = null!;
    private UserData userData = null!;
    private ReadingText? readingText;
    private int textSize;

    public override void Create()
    {
        setting = Peer<Setting>()!;
        db = Peer<DB>()!;
        userData = Peer<UserData>()!;
        readingText = Peer<ReadingText>();
        db.LanguageChanged += ShowLanguage;
    }

    public override void Start() => textSize = ReadingText.StoredStep(Engine.Prefs);

    public override void Update()
    {
        BGMMute.Show(setting.BGMMuted);
        SEMute.Show(setting.SEMuted);
        Windowed.Show(!Engine.Display.Fullscreen);
        Fullscreen.Show(Engine.Display.Fullscreen);
        for (int i = 0; i < TextSizes.Length; i++) TextSizes[i].Show(i == textSize);
    }

    public void ToggleBGMMute() => setting.MuteBGM(!setting.BGMMuted);
    public void ToggleSEMute() => setting.MuteSE(!setting.SEMuted);
    public void SetFullscreen(bool fullscreen) => Engine.Display.Set(fullscreen);

    public void SetTextSize(int step)
    {
        textSize = step;
        Engine.Prefs.SetInt(ReadingText.TextSizeKey, step);
        readingText?.Apply(step);
    }

    /// <summary>The language before or after the current one, round the list of twelve.</summary>
    public void StepLanguage(int by)
    {
        int language = ((db.CurrentLanguage + by) % DB.LanguageCount + DB.LanguageCount) % DB.LanguageCount;
        db.Langugage_call(language);
        userData.Language = language;
        userData.Language_SAVE();
    }

    private void ShowLanguage()
    {
        LanguageName.Text = DB.LanguageNames[db.CurrentLanguage];
        LanguageName.LanguageTag = DB.LanguageTags[db.CurrentLanguage];
    }
}
