using Wordhouse.Platform;
using Wordhouse.State;

namespace Wordhouse.Audio;

/// <summary>
/// The two volume sliders: applies the stored volumes when the scene starts, and stores each change the player
/// makes. The first run writes the defaults, full effects and half music.
/// </summary>
public sealed class Setting : Component
{
    public const string FirstSettingFlagKey = "FirstSettingFlag";
    public const string SEKey = "SE";
    public const string BGMKey = "BGM";
    public const float DefaultSE = 1f;
    public const float DefaultBGM = 0.5f;

    public SE SE = null!;
    public BGM BGM = null!;
    public Slider SESlider = null!;
    public Slider BGMSlider = null!;
    public UserData userData = null!;

    private Preferences Prefs => Engine.Prefs;

    public override void Create()
    {
        SE = Peer<SE>()!;
        BGM = Peer<BGM>()!;
        userData = Peer<UserData>()!;
        SESlider.OnChanged = _ => SliderSE();
        BGMSlider.OnChanged = _ => SliderBGM();
    }

    public override void Start()
    {
        if (Prefs.GetInt(FirstSettingFlagKey, 0) == 0) FirstSettting();
        GetSE();
        GetBGM();
        SliderSE();
        SliderBGM();
    }

    public void FirstSettting()
    {
        SESlider.Value = DefaultSE;
        BGMSlider.Value = DefaultBGM;
        Prefs.SetInt(FirstSettingFlagKey, 1);
        Prefs.SetFloat(SEKey, DefaultSE);
        Prefs.SetFloat(BGMKey, DefaultBGM);
    }

    // A volume missing from the preferences (a file edited by hand) is taken at its default rather than as silence.
    public void GetSE() => SESlider.Value = Prefs.GetFloat(SEKey, DefaultSE);
    public void GetBGM() => BGMSlider.Value = Prefs.GetFloat(BGMKey, DefaultBGM);

    public void SliderSE()
    {
        SE.volume = SESlider.Value;
        SaveSEVolume();
    }

    public void SliderBGM()
    {
        BGM.volume = BGMSlider.Value;
        SaveBGMVolume();
    }

    // The preferences write their file at once on every change.
    private void SaveSEVolume() => Prefs.SetFloat(SEKey, SESlider.Value);
    private void SaveBGMVolume() => Prefs.SetFloat(BGMKey, BGMSlider.Value);
}
