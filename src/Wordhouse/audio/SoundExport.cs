using Wordhouse.Platform;

namespace Wordhouse.Audio;

/// <summary>Writes every track (one loop) and every effect as a WAV file named after it, for listening outside the game.</summary>
public static class SoundExport
{
    /// <summary>Writes the files into <paramref name="folder"/> and gives each one's name with the seconds it took to make.</summary>
    public static IEnumerable<(string File, double MakeSeconds)> WriteAll(string folder)
    {
        Directory.CreateDirectory(folder);
        var clips = MusicTracks.Names.Select(name => (Func<SoundClip>)(() => Music.Make(name)))
            .Concat(SoundEffects.Names.Select(name => (Func<SoundClip>)(() => SoundEffects.Make(name))));
        foreach (var make in clips)
        {
            var clock = System.Diagnostics.Stopwatch.StartNew();
            var clip = make();
            double seconds = clock.Elapsed.TotalSeconds;
            var file = Path.Combine(folder, clip.Name + ".wav");
            WavFile.Write(file, clip);
            yield return (file, seconds);
        }
    }
}
