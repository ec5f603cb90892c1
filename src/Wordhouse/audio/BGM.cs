using Wordhouse.Data;
using Wordhouse.Menu;
using Wordhouse.Platform;

namespace Wordhouse.Audio;

/// <summary>
/// The music player: one of four looping tracks, changed with fades. While the notebook replays a memory, every
/// music call does nothing, so that the replayed rooms never change the music.
/// </summary>
public sealed class BGM : Component
{
    /// <summary>One fade step a frame.</summary>
    private const float FadeStep = 0.01f;

    public float volume = 0.5f;

    /// <summary>The track last started; "" after a stop.</summary>
    public string NowBGM = "";

    public MenuController menuController = null!;
    public SoundClip BGM_Main = null!;
    public SoundClip BGM_end = null!;
    public SoundClip BGM_horror = null!;
    public SoundClip BGM_restaurant = null!;
    public Slider BGM_slider = null!;
    public SoundSource audioSource = null!;

    private bool Recalling => menuController.wordScene_Flag;

    public override void Create()
    {
        menuController = Peer<MenuController>()!;
        audioSource = Engine.Audio.Music;
        audioSource.Loop = true;
        BGM_Main = MusicTracks.Get("Main");
        BGM_end = MusicTracks.Get("end");
        BGM_horror = MusicTracks.Get("horror");
        BGM_restaurant = MusicTracks.Get("restaurant");
        BGM_slider = Peer<Setting>()?.BGMSlider!;
        if (Scene.Name == SceneNames.Game) CallBGM_Main();
    }

    public override void Update() => audioSource.Volume = volume;

    public void CallBGM_Main() => PlayTrack(BGM_Main, "Main");
    public void CallBGM_horror() => PlayTrack(BGM_horror, "horror");
    public void CallBGM_end() => PlayTrack(BGM_end, "end");
    public void CallBGM_restaurant() => PlayTrack(BGM_restaurant, "restaurant");

    /// <summary>Puts a track on the source and starts it; a track still being made starts when it is ready.</summary>
    private void PlayTrack(SoundClip track, string name)
    {
        if (Recalling) return;
        StopBGM();
        MusicTracks.Make(name);
        audioSource.Clip = track;
        audioSource.Play();
        NowBGM = name;
    }

    public void StopBGM()
    {
        if (Recalling) return;
        audioSource.Stop();
        NowBGM = "";
    }

    /// <summary>Plays the track of that name; any other name plays nothing.</summary>
    private void PlayByName(string name)
    {
        switch (name)
        {
            case "Main": CallBGM_Main(); break;
            case "horror": CallBGM_horror(); break;
            case "end": CallBGM_end(); break;
            case "restaurant": CallBGM_restaurant(); break;
        }
    }

    /// <summary>After the wait, fades the music out, changes to the track <paramref name="name"/> ("" for none) and fades back in.</summary>
    public IEnumerable<Wait> BGMChenge(string name, float waitTime)
    {
        if (Recalling) yield break;
        float v = volume;
        yield return Wait.Seconds(waitTime);
        for (float i = v; i > 0; i -= FadeStep)
        {
            yield return Wait.Frame;
            volume = i;
        }
        if (name == "" && !Recalling)
        {
            audioSource.Stop();
            audioSource.Clip = null;
        }
        else PlayByName(name);
        for (float i = 0; i < v; i += FadeStep)
        {
            yield return Wait.Frame;
            volume = i;
        }
    }

    /// <summary>After the wait, fades the music out; the track plays on, all but silent.</summary>
    public IEnumerable<Wait> BGMfade_Out(float waitTime)
    {
        if (Recalling) yield break;
        float v = volume;
        yield return Wait.Seconds(waitTime);
        for (float i = v; i > 0; i -= FadeStep)
        {
            yield return Wait.Frame;
            volume = i;
        }
    }

    /// <summary>After the wait, fades the music in from silence to the volume it had.</summary>
    public IEnumerable<Wait> BGMfade_In(float waitTime)
    {
        if (Recalling) yield break;
        yield return Wait.Seconds(waitTime);
        float b = volume;
        volume = 0;
        for (float i = 0; i < b; i += FadeStep)
        {
            yield return Wait.Frame;
            volume = i;
        }
    }

    /// <summary>After the wait, plays the track named <paramref name="name"/>, unless a memory is being replayed.</summary>
    public IEnumerable<Wait> CallBGM_wait(string name, float waitTime)
    {
        if (Recalling) yield break;
        yield return Wait.Seconds(waitTime);
        PlayByName(name);
    }
}
