using Raylib_cs;
using Wordhouse.Platform;

namespace Wordhouse.Desktop;

/// <summary>
/// Plays the engine's mix through raylib: a stereo float stream topped up once a frame. Without an audio
/// device the game runs silent and the engine keeps only its record of what was played.
/// </summary>
public sealed class RaylibAudio : IDisposable
{
    private const int FramesPerBuffer = 2048;
    private const int Channels = 2;

    private readonly Engine engine;
    private readonly float[] buffer = new float[FramesPerBuffer * Channels];
    private readonly AudioStream stream;
    private readonly bool ready;

    public RaylibAudio(Engine engine)
    {
        this.engine = engine;
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            engine.Log.Write("no audio device: the game runs silent");
            return;
        }
        Raylib.SetAudioStreamBufferSizeDefault(FramesPerBuffer);
        stream = Raylib.LoadAudioStream(SoundClip.SampleRate, 32, Channels);
        Raylib.PlayAudioStream(stream);
        ready = true;
        engine.Audio.DeviceReady = true;
    }

    /// <summary>Refills the stream's buffers that the device has played; call once a frame.</summary>
    public unsafe void Pump()
    {
        if (!ready) return;
        // The stream has two buffers; at most both need filling.
        for (int i = 0; i < 2 && Raylib.IsAudioStreamProcessed(stream); i++)
        {
            engine.Audio.Mix(buffer);
            fixed (float* samples = buffer) Raylib.UpdateAudioStream(stream, samples, FramesPerBuffer);
        }
    }

    public void Dispose()
    {
        if (!ready) return;
        engine.Audio.DeviceReady = false;
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }
}
