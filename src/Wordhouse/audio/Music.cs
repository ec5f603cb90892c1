using Wordhouse.Platform;

namespace Wordhouse.Audio;

/// <summary>
/// The game's four tracks, written as music and played by instruments made in code, in a room, in stereo. Each is
/// a seamless loop of over ninety seconds in which nothing repeats, at the same loudness as the others and well
/// under the effects. The same name always gives the same samples.
/// </summary>
public static partial class Music
{
    /// <summary>The loudness of every track (root mean square): about -21 dB of full scale.</summary>
    public const double Loudness = 0.09;

    /// <summary>No sample of a track goes above this.</summary>
    public const double Peak = 0.5;

    private static readonly Dictionary<string, Func<Random, Arrangement>> Pieces = new(StringComparer.Ordinal)
    {
        ["Main"] = MainTheme,
        ["horror"] = Horror,
        ["end"] = End,
        ["restaurant"] = Restaurant,
    };

    private static readonly Dictionary<string, Func<Room>> Rooms = new(StringComparer.Ordinal)
    {
        ["Main"] = () => new Room(2.2, 1, 0.45),
        ["horror"] = () => new Room(4.5, 1.6, 0.55),
        ["end"] = () => new Room(3.0, 1.3, 0.5),
        ["restaurant"] = () => new Room(1.4, 0.8, 0.4),
    };

    /// <summary>The track called <paramref name="name"/>, one of <see cref="MusicTracks.Names"/>, made now.</summary>
    /// <exception cref="ArgumentException">No track has that name.</exception>
    public static SoundClip Make(string name)
    {
        if (!Pieces.TryGetValue(name, out var piece))
            throw new ArgumentException($"There is no track called \"{name}\".", nameof(name));
        // A fixed seed: the bow noise and the breaths are the same every time.
        var arrangement = piece(new Random(1931));
        return SoundClip.Stereo(name, LoopMix.Render(arrangement.LoopSeconds, arrangement.Sounds, Rooms[name](), Loudness, Peak));
    }

    /// <summary>The length of a track's loop, in seconds, without making it.</summary>
    public static double LoopSeconds(string name) => Pieces[name](new Random(1931)).LoopSeconds;
}
