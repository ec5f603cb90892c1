using Wordhouse.Menu;
using Wordhouse.Platform;

namespace Wordhouse.Audio;

/// <summary>The music player. Its tracks and fades arrive with the music; a room can already stop it.</summary>
public sealed class BGM : Component
{
    public float volume = 0.5f;

    /// <summary>The track last started; "" after a stop.</summary>
    public string NowBGM = "";

    public MenuController menuController = null!;
    public SoundSource audioSource = null!;

    public override void Create()
    {
        menuController = Peer<MenuController>()!;
        audioSource = Engine.Audio.Music;
    }

    public override void Update() => audioSource.Volume = volume;

    /// <summary>Plays the main track; the tracks arrive with the music.</summary>
    public void CallBGM_Main() { }

    /// <summary>Fades the music in; the fades arrive with the music.</summary>
    public IEnumerable<Wait> BGMfade_In(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
    }

    /// <summary>Fades the music out; the fades arrive with the music.</summary>
    public IEnumerable<Wait> BGMfade_Out(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
    }

    /// <summary>After the wait, fades to another track; the tracks arrive with the music.</summary>
    public IEnumerable<Wait> BGMChenge(string name, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
    }

    /// <summary>Stops the music, unless the notebook is replaying a memory.</summary>
    public void StopBGM()
    {
        if (menuController.wordScene_Flag) return;
        audioSource.Stop();
        NowBGM = "";
    }
}
