/*
 * Builds the whole file in one array, a 44-byte header followed by little-endian samples, and
 * writes it to the path in one call, replacing a file already there.
 */
using System.Buffers.Binary;

namespace Wordhouse.Platform;

/// <summary>Writes a clip as a 16-bit PCM WAV file at <see cref="SoundClip.SampleRate"/>, mono or stereo as the clip is.</summary>
public static class WavFile
{
    public static void Write(string path, SoundClip clip)
    {
        // Stereo samples go in unchanged; floats are clamped first, since a value beyond 1 would
        // not fit a short. So 1.5 and 1 both give 32767, and -1 gives -32767.
        short[] samples = clip.StereoSamples
            ?? Array.ConvertAll(clip.Samples, s => (short)Math.Round(Math.Clamp(s, -1f, 1f) * short.MaxValue));
        int channels = clip.Channels, dataBytes = samples.Length * 2;
        var bytes = new byte[44 + dataBytes];
        var span = bytes.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out its own first 8 bytes: 44 - 8 = 36, plus the samples.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], SoundClip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], SoundClip.SampleRate * channels * 2);
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(channels * 2));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (int i = 0; i < samples.Length; i++) BinaryPrimitives.WriteInt16LittleEndian(span[(44 + 2 * i)..], samples[i]);
        File.WriteAllBytes(path, bytes);
    }
}
