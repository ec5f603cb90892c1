using Wordhouse.Platform;

namespace Wordhouse.Audio;

/// <summary>
/// The game's sound effects, made in code from a few simple parts: tones that glide, filtered noise, wooden
/// bodies that ring when struck, and envelopes. Soft and warm: gentle attacks, low peaks, and every clip starts
/// and ends at zero. The same name always gives the same samples.
/// </summary>
public static partial class SoundEffects
{
    // Each effect by the name of the field of SE that plays it.
    private static readonly (string Name, Func<Random, float[]> Recipe)[] Recipes =
    [
        (nameof(SE.TapSound),       Tap),
        (nameof(SE.MessageSound),   _ => Message()),
        (nameof(SE.OpneDoorSound),  OpneDoor),
        (nameof(SE.CardSound),      Card),
        (nameof(SE.DropwaterSound), _ => Dropwater()),
        (nameof(SE.ChinSound),      _ => Chin()),
        (nameof(SE.BoilSound),      Boil),
        (nameof(SE.HeartSound),     Heart),
        (nameof(SE.PutSound),       Put),
        (nameof(SE.WalkSound),      Walk),
        (nameof(SE.StairsSound),    Stairs),
        (nameof(SE.SlideDoorSound), SlideDoor),
        (nameof(SE.BathroomSound),  Bathroom),
        (nameof(SE.KnockSound),     Knock),
        (nameof(SE.PunchSound),     Punch),
        (nameof(SE.BloodSound),     Blood),
        (nameof(SE.HundSound),      Hund),
        (nameof(SE.BeachSound),     Beach),
        (nameof(SE.WarSound),       War),
    ];

    private static readonly Dictionary<string, Func<Random, float[]>> RecipeByName =
        Recipes.ToDictionary(r => r.Name, r => r.Recipe, StringComparer.Ordinal);

    public static readonly string[] Names = Array.ConvertAll(Recipes, r => r.Name);

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Lazy<SoundClip>> Made = new(StringComparer.Ordinal);

    /// <summary>The effect called <paramref name="name"/>, made once a process: every scene shares its samples.</summary>
    public static SoundClip Get(string name) => Made.GetOrAdd(name, n => new Lazy<SoundClip>(() => Make(n))).Value;

    /// <summary>Synthesises the effect called <paramref name="name"/>, one of <see cref="Names"/>.</summary>
    /// <exception cref="ArgumentException">No effect has that name.</exception>
    public static SoundClip Make(string name)
    {
        if (!RecipeByName.TryGetValue(name, out var recipe))
            throw new ArgumentException($"There is no sound effect called \"{name}\".", nameof(name));
        // A fixed seed, so the noise in a clip is the same every time it is made.
        return new SoundClip(name, recipe(new Random(1931)));
    }
}
