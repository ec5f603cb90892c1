namespace Wordhouse.Platform;

/// <summary>Uniform random integers with an exclusive upper bound; seeded by tests, unseeded in play.</summary>
public sealed class RandomSource
{
    private Random random;

    public RandomSource(int? seed) => random = seed is { } s ? new Random(s) : new Random();

    /// <summary>An integer in [min, max); min when the range is empty.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    /// <summary>A float in [0, 1).</summary>
    public float Value() => random.NextSingle();

    public void Reseed(int seed) => random = new Random(seed);
}
