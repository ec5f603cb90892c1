using Wordhouse.Platform;

namespace Wordhouse.Audio;

/// <summary>
/// The four tracks, each made once a process on a background worker and shared by every scene: a track is a
/// pending clip until its samples are ready, so asking for one never holds up a frame. The main track is made
/// while the title shows; the others the first time they are played.
/// </summary>
public static class MusicTracks
{
    public static readonly string[] Names = ["Main", "horror", "end", "restaurant"];

    private static readonly Dictionary<string, SoundClip> Clips = Names.ToDictionary(n => n, SoundClip.Pending, StringComparer.Ordinal);
    private static readonly Queue<string> Waiting = new();
    private static readonly HashSet<string> Asked = new(StringComparer.Ordinal);
    private static bool working;

    /// <summary>The clip of the track called <paramref name="name"/>, pending until it is made.</summary>
    public static SoundClip Get(string name) => Clips[name];

    /// <summary>Starts making the track in the background, after any asked for before it; asking again does nothing.</summary>
    public static void Make(string name)
    {
        lock (Waiting)
        {
            if (!Asked.Add(name)) return;
            Waiting.Enqueue(name);
            if (working) return;
            working = true;
        }
        // One worker below the game's own priority, so that the frames go first.
        new Thread(Work) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "music" }.Start();
    }

    private static void Work()
    {
        while (true)
        {
            string name;
            lock (Waiting)
            {
                if (Waiting.Count == 0) { working = false; return; }
                name = Waiting.Dequeue();
            }
            Clips[name].Fill(Music.Make(name).StereoSamples!);
        }
    }

    /// <summary>Waits until the track is made (for tools and tests; the game never waits).</summary>
    public static SoundClip WhenMade(string name)
    {
        Make(name);
        var clip = Clips[name];
        while (!clip.IsReady) Thread.Sleep(5);
        return clip;
    }
}
