using Wordhouse.Platform;
using Wordhouse.State;

namespace Wordhouse.Audio;

/// <summary>
/// The two volume sliders and their mutes: applies the stored volumes when the scene starts, and stores each change
/// the player makes. The first run writes the defaults, full effects and half music, neither muted. A muted volume
/// keeps its slider's place, so that unmuting brings it back.
/// </summary>
public sealed class Setting : Component
{
    public const string FirstSettingFlagKey = "FirstSettingFlag";
    public const string SEKey = "SE";
    public const string BGMKey = "BGM";
    public const float DefaultSE = 1f;
    public const float DefaultBGM = 0.5f;
    public const string SEMuteKey = "SEMute";
    public const string BGMMuteKey = "BGMMute";

    public SE SE = null!;
    public BGM BGM = null!;
    public Slider SESlider = null!;
    public Slider BGMSlider = null!;
    public UserData userData = null!;
    public bool SEMuted;
    public bool BGMMuted;

    private Preferences Prefs => Engine.Prefs;

    public override void Create()
    {
        // The title plays nothing: there the page only keeps the volumes for the house.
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
        SEMuted = Prefs.GetChoice(SEMuteKey, 2, 0) == 1;
        BGMMuted = Prefs.GetChoice(BGMMuteKey, 2, 0) == 1;
        SliderSE();
        SliderBGM();
    }

    // A fade running when the music is muted steps the volume on towards where it began: the mute holds over it.
    public override void Update()
    {
        if (BGMMuted && BGM is not null) BGM.volume = 0;
    }

    public void FirstSettting()
    {
        SESlider.Value = DefaultSE;
        BGMSlider.Value = DefaultBGM;
        Prefs.SetInt(FirstSettingFlagKey, 1);
        Prefs.SetFloat(SEKey, DefaultSE);
        Prefs.SetFloat(BGMKey, DefaultBGM);
    }

    // A volume missing from the preferences, or outside 0 to 1 (a file edited by hand), is taken at its default rather
    // than as silence or as the nearest end.
    public void GetSE() => SESlider.Value = Prefs.GetFraction(SEKey, DefaultSE);
    public void GetBGM() => BGMSlider.Value = Prefs.GetFraction(BGMKey, DefaultBGM);

    public void SliderSE()
    {
        if (SE is not null) SE.volume = SEMuted ? 0 : SESlider.Value;
        SaveSEVolume();
    }

    public void SliderBGM()
    {
        if (BGM is not null) BGM.volume = BGMMuted ? 0 : BGMSlider.Value;
        SaveBGMVolume();
    }

    public void MuteSE(bool muted)
    {
        SEMuted = muted;
        Prefs.SetInt(SEMuteKey, muted ? 1 : 0);
        SliderSE();
    }

    public void MuteBGM(bool muted)
    {
        BGMMuted = muted;
        Prefs.SetInt(BGMMuteKey, muted ? 1 : 0);
        SliderBGM();
    }

    // The preferences write their file at once on every change.
    private void SaveSEVolume() => Prefs.SetFloat(SEKey, SESlider.Value);
    private void SaveBGMVolume() => Prefs.SetFloat(BGMKey, BGMSlider.Value);
}
